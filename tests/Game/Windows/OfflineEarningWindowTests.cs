/*
 * Checks what a player is paid for time away, both after minimising the game and after a new
 * start. ComeBack and EndAndStartAgain produce the absence and get past the VIP offer, Play
 * presses buttons and reports ad results, and the tests compare balances and pending earnings with
 * the amount the welcome showed. Earnings are held by two services, one for resuming and one for
 * login.
 */
namespace Tarnoly.Tests;

public sealed class OfflineEarningWindowTests : IDisposable
{
    readonly ScriptedClass sdk = new();
    readonly Playthrough game;

    /// <summary>
    /// The save is past the tutorial, and the scripted class takes the place of SdkMgr, so an ad
    /// stays undecided until a test reports its result through the dispatcher.
    /// </summary>
    public OfflineEarningWindowTests()
    {
        game = Playthrough.Start(
            Saves.AfterTutorial,
            ScriptedClass.Into(new PlayOptions { Production = false }, "com.rizuvuraraz.lib.SdkMgr", sdk)
        );
        game.Step();
    }

    public void Dispose() => game.Dispose();

    static OfflineEarningWindow? Window => OfflineEarningWindow.instance;

    static BigNumber Coins => UserSvr.INSTANCE.GetCoin();

    static BigNumber Pending => OfflineEarningComputeSvrForResume.INSTANCE.GetOfflineEarning();

    /// <summary>Away for a while, then back to the welcome; answers the amount it shows.</summary>
    BigNumber ComeBack(double hours)
    {
        game.Minimise(TimeSpan.FromHours(hours));
        // A welcome that has just paid stays for its coin burst, and the new one follows it; the VIP offer comes first.
        game.WaitUntil(() => Window is { isPaid: false } || SubscriptionWindow.instance != null, 3);
        // The offer holds the welcome back, so it has to be closed before the second wait can find
        // one.
        DeclineOffer();
        game.WaitUntil(() => Window is { isPaid: false }, 3);
        // An unpaid welcome that is already open meets both conditions from the start, so this
        // pause gives it time to take in the new absence.
        game.Wait(0.5);
        Assert.NotNull(Window);
        Assert.Equal(Window.offlineEarning.GetShowString(3), Window.offlineGetCoinText.Get<Label>()!.Text);
        return Window.offlineEarning;
    }

    /// <summary>Ends the game, in order or as a crash does, starts it again and goes on to the welcome if one comes.</summary>
    void EndAndStartAgain(bool crash, TimeSpan away = default)
    {
        // With the default of no time away, the new start should add no earnings, so a welcome
        // after it shows what was left unpaid.
        if (crash)
            game.Kill(away);
        else
            game.Restart(away);
        game.Wait(0.5);
        game.CloseSubscriptionOffer();
        game.Wait(0.5);
    }

    /// <summary>The VIP offer comes first after an absence; the player closes it and the welcome follows.</summary>
    void DeclineOffer()
    {
        if (SubscriptionWindow.instance == null)
            return;
        Assert.Null(Window);
        game.Click(SubscriptionWindow.instance.Node.Find("CloseButton")!);
        game.Wait(0.5);
    }

    /// <summary>Clicks by button name, the back key, or "ad:RESULT" for what the ad reports.</summary>
    void Play(string steps)
    {
        // The game advances one step after each word, so a click or an ad result can take effect
        // before the next. For example, "ad:SKIP" loses its first three characters and is sent as
        // REWARD_AD*SKIP.
        foreach (var step in steps.Split(' '))
        {
            if (step == "Escape")
                game.Escape();
            else if (step.StartsWith("ad:", StringComparison.Ordinal))
                NativeCallbackDispatcher.instance!.OnNativeCallback("REWARD_AD*" + step[3..]);
            else
                game.Click(step);
            game.Step();
        }
    }

    /// <summary>
    /// The number is the multiple of the shown amount that must arrive. PLAY_SUCCESS after a
    /// doubled click gives 2, and the later AcceptBtn adds nothing; after SKIP the plain button
    /// pays 1, and a late AcceptDoubleBtn cannot raise it.
    /// </summary>
    [Theory]
    [InlineData("AcceptBtn AcceptBtn AcceptDoubleBtn", 1)]
    [InlineData("Escape Escape AcceptBtn", 1)]
    [InlineData("AcceptDoubleBtn AcceptDoubleBtn ad:SHOW ad:PLAY_SUCCESS ad:CLOSE AcceptBtn", 2)]
    [InlineData("AcceptDoubleBtn ad:SHOW ad:SKIP ad:CLOSE AcceptBtn AcceptDoubleBtn", 1)]
    [InlineData("AcceptDoubleBtn ad:PLAY_FAILED AcceptDoubleBtn ad:SHOW ad:PLAY_SUCCESS ad:CLOSE", 2)]
    public void The_welcome_back_pays_once_what_its_button_shows(string steps, int times)
    {
        var before = Coins;
        var shown = ComeBack(2);
        Assert.True(shown > 0);
        Assert.Equal((shown * 2).GetShowString(3), Window!.doubleCoinTexts[0].Get<Label>()!.Text);

        Play(steps);
        game.Wait(2);
        Assert.Null(Window);
        Assert.Equal(before + shown * times, Coins);
        Assert.True(Pending == 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_welcome_stays_for_its_coin_burst_and_goes_once_when_the_burst_ends()
    {
        ComeBack(2);
        var window = Window!;
        var removals = 0;
        window.onWindowRemove.AddListener(_ => removals++);

        // Escape right after accepting must neither cut the burst short nor cause a second
        // removal.
        Play("AcceptBtn Escape");
        game.Wait(1);
        Assert.False(window.isRemoved);
        game.WaitUntil(() => window.isRemoved, 2);
        game.Wait(1);

        Assert.Equal(1, removals);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_missed_ad_leaves_the_earnings_waiting_and_both_buttons_usable()
    {
        var before = Coins;
        var shown = ComeBack(2);
        // SHOW and CLOSE without PLAY_SUCCESS is an ad that earned nothing. Escape afterwards must
        // neither pay nor dismiss the welcome.
        Play("AcceptDoubleBtn ad:SHOW ad:CLOSE Escape");
        game.Wait(1);
        Assert.NotNull(Window);
        Assert.Equal((before, shown), (Coins, Pending));
        Assert.True(game.CanClick("AcceptBtn") && game.CanClick("AcceptDoubleBtn"));
    }

    [Fact]
    public void A_second_absence_while_the_vip_offer_waits_brings_one_welcome_with_both_earnings()
    {
        var before = Coins;
        game.Minimise(TimeSpan.FromHours(1));
        game.WaitUntil(() => SubscriptionWindow.instance != null, 3);
        Assert.NotNull(SubscriptionWindow.instance);
        var first = Pending;
        // The offer is still open during this second hour, so the first hour is unpaid and Pending
        // must grow rather than start over.
        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(0.5);
        var total = Pending;
        Assert.True(first > 0 && total > first);

        DeclineOffer();
        game.WaitUntil(() => Window != null, 3);
        Assert.Single(WindowMgr.instance!.showingWindowList.OfType<OfflineEarningWindow>());
        Assert.Equal(total, Window!.offlineEarning);
        Play("AcceptBtn");
        game.Wait(2);
        Assert.Null(Window);
        Assert.Null(SubscriptionWindow.instance);
        Assert.Equal(before + total, Coins);
    }

    [Fact]
    public void Another_absence_while_the_welcome_is_open_joins_what_it_shows()
    {
        var before = Coins;
        var first = ComeBack(1);
        // The first welcome has not been accepted, so it stays open and its amount rises: total
        // covers both hours, not the second alone.
        var total = ComeBack(1);
        Assert.True(total > first);
        Assert.Equal(total, Pending);

        Play("AcceptBtn");
        game.Wait(2);
        Assert.Null(Window);
        Assert.Equal(before + total, Coins);
    }

    [Fact]
    public void An_absence_after_the_welcome_has_paid_gets_a_welcome_of_its_own()
    {
        var before = Coins;
        var first = ComeBack(1);
        Play("AcceptBtn");
        // The welcome just paid may still be playing its burst. ComeBack passes over it through
        // isPaid, so this is the amount of a new welcome and is added to the first.
        var second = ComeBack(1);
        Assert.True(second > 0);

        Play("AcceptBtn");
        game.Wait(2);
        Assert.Null(Window);
        Assert.Equal(before + first + second, Coins);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_welcome_ended_by_a_quit_or_a_crash_is_offered_again_and_once_taken_never_again(
        bool fromBackground,
        bool crash
    )
    {
        var before = Coins;
        BigNumber shown;
        if (fromBackground)
            shown = ComeBack(2);
        else
        {
            EndAndStartAgain(crash: false, TimeSpan.FromHours(2));
            shown = Window!.offlineEarning;
        }
        Assert.True(shown > 0);

        // No time passes across this end, so the welcome must come back with the unpaid amount
        // unchanged.
        EndAndStartAgain(crash);
        // Even when the absence was a minimise, the welcome after a new start belongs to the login
        // service, which must have taken over the amount.
        Assert.Same(OfflineEarningComputeSvrForLogin.INSTANCE, Window?.computeSvr);
        Assert.Equal(shown.GetShowString(3), Window!.offlineGetCoinText.Get<Label>()!.Text);
        Assert.Equal(shown, Window.offlineEarning);
        Play("AcceptBtn");
        game.Wait(2);
        // One more start shows whether the payment was saved: a lost one would change the balance
        // or bring the welcome back.
        EndAndStartAgain(crash);

        Assert.Null(Window);
        Assert.Equal(before + shown, Coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_minimise_keeps_the_welcome_of_the_start_as_it_was_shown_through_a_crash()
    {
        EndAndStartAgain(crash: false, TimeSpan.FromHours(2));
        var shown = Window!.offlineEarning;
        // No second welcome comes while the first is up, and what it would have paid is not owed either.
        game.Minimise(TimeSpan.FromHours(2));
        game.Wait(2);
        // A welcome for resuming grows with another absence, but the one from the start keeps its
        // amount.
        Assert.Equal(shown, Window!.offlineEarning);
        EndAndStartAgain(crash: true);

        Assert.Equal(shown, Window!.offlineEarning);
    }

    [Fact]
    public void A_later_start_welcomes_the_player_with_the_time_the_game_was_closed()
    {
        game.Restart(TimeSpan.FromHours(2));
        game.Wait(0.5);
        // The subscription is offered first, and the welcome follows it.
        game.CloseSubscriptionOffer();
        var login = OfflineEarningComputeSvrForLogin.INSTANCE;
        Assert.Same(login, Window?.computeSvr);
        var (before, shown) = (Coins, Window!.offlineEarning);
        Assert.Equal(login.GetOfflineEarning(), shown);

        Play("AcceptBtn AcceptBtn");
        game.Wait(2);
        Assert.Equal((before + shown, null), (Coins, Window));
        Assert.True(login.GetOfflineEarning() == 0);
    }
}
