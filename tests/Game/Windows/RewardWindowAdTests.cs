/*
 * Puts four windows through the same sequences of clicks and ad results. Open prepares a window
 * and returns it with the name of its plain button and the amount its ad pays; Play then carries
 * out the steps. Coin changes are collected in credits from the constructor on, and the tests
 * count the entries equal to that amount, besides the ads requested and the removals.
 */
namespace Tarnoly.Tests;

/// <summary>
/// The windows whose ad pays their reward once more, under a real ad: one that fails or is closed early pays nothing
/// and leaves the buttons usable, one that succeeds pays once however often it is pressed, and the window goes.
/// </summary>
public sealed class RewardWindowAdTests : IDisposable
{
    readonly ScriptedClass sdk = new();
    readonly Playthrough game;

    public RewardWindowAdTests()
    {
        game = Playthrough.Start(
            Saves.AfterTutorial,
            ScriptedClass.Into(new PlayOptions { Production = false }, "com.rizuvuraraz.lib.SdkMgr", sdk)
        );
        game.Step();
        // Listening starts after the first step, so what the start itself credits is left out. The
        // list exists by now, because field initialisers run before the constructor body.
        UserEventHolder.ON_COIN_CHANGE.AddListener(credits.Add);
    }

    public void Dispose() => game.Dispose();

    readonly List<BigNumber> credits = [];

    /// <summary>Opens the window, waits until its buttons may be pressed, and answers what its ad pays.</summary>
    (WindowBase Window, string Plain, BigNumber Reward) Open(string name)
    {
        // Each branch returns the amount the window worked out in Init rather than the number
        // passed in, so the tests hold whatever formula the window uses.
        switch (name)
        {
            case nameof(HotSellDetailWindow):
            {
                var window = WindowMgr.instance!.Show<HotSellDetailWindow>(1)!;
                window.Init(new BigNumber(12_345));
                game.Wait(0.5);
                return (window, "normalButton", window.earning);
            }
            case nameof(BigStomachKingDetailWindow):
            {
                var window = WindowMgr.instance!.Show<BigStomachKingDetailWindow>(1)!;
                window.Init(new BigNumber(41_000));
                game.Wait(0.5);
                return (window, "normalButton", window.earning);
            }
            case nameof(SceneUpgradeAniWindow):
            {
                var window = WindowMgr.instance!.Show<SceneUpgradeAniWindow>(1)!;
                window.Init(2);
                // Being clickable is not enough here: the sure button appears later, so its show
                // time is waited out as well.
                game.WaitUntil(() => window.clickable, 5);
                game.Wait(SceneUpgradeAniWindow.SURE_BUTTON_SHOW_TIME);
                return (window, "sureButton", window.addCoin);
            }
            // Any name without a branch of its own ends up here, so a new window in Cases needs a
            // new branch.
            default:
            {
                var window = WindowMgr.instance!.Show<LevelUpWindow>(1)!;
                window.Init(2);
                game.Wait(0.5);
                return (window, "getBtn", window.money!.Value);
            }
        }
    }

    /// <summary>Clicks by button name ("plain" for the window's own), the back key, or "ad:RESULT".</summary>
    void Play(string steps, string plain)
    {
        foreach (var step in steps.Split(' '))
        {
            // A button that cannot be clicked at the moment is passed over, so a sequence may name
            // buttons that have already gone or are blocked. Every word still takes one step of
            // the game.
            if (step == "Escape")
                game.Escape();
            else if (step.StartsWith("ad:", StringComparison.Ordinal))
                NativeCallbackDispatcher.instance!.OnNativeCallback("REWARD_AD*" + step[3..]);
            else if (game.CanClick(step == "plain" ? plain : step))
                game.Click(step == "plain" ? plain : step);
            game.Step();
        }
    }

    public static TheoryData<string, string, int, int> Cases()
    {
        // The first play requests three ads that fail, close early or are skipped, then leaves by
        // the plain button: 3 ads, 0 payments. The second presses twice, and one success gives 1
        // ad and 1 payment.
        string[] windows =
        [
            nameof(HotSellDetailWindow),
            nameof(BigStomachKingDetailWindow),
            nameof(SceneUpgradeAniWindow),
            nameof(LevelUpWindow),
        ];
        (string Steps, int Ads, int Paid)[] plays =
        [
            ("adButton ad:PLAY_FAILED adButton ad:SHOW ad:CLOSE adButton ad:SHOW ad:SKIP ad:CLOSE plain Escape", 3, 0),
            ("adButton adButton Escape ad:SHOW ad:PLAY_SUCCESS ad:CLOSE adButton plain", 1, 1),
        ];
        // Each window is paired with each play, 4 × 2 = 8 cases.
        var cases = new TheoryData<string, string, int, int>();
        foreach (var window in windows)
        foreach (var (steps, ads, paid) in plays)
            cases.Add(window, steps, ads, paid);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_ad_pays_once_more_only_when_it_succeeds_and_the_window_goes_once(
        string name,
        string steps,
        int ads,
        int paid
    )
    {
        var (window, plain, reward) = Open(name);
        // An amount of zero would make the count of matching credits meaningless.
        Assert.True(reward > 0);
        var removals = 0;
        window.onWindowRemove.AddListener(_ => removals++);
        Play(steps, plain);
        game.Wait(3);
        // Each request to the SDK is one ad, so presses made while an ad is undecided must not
        // raise this number.
        Assert.Equal(ads, sdk.ArgsOf("showRewardAd").Count());
        // The restaurants earn meanwhile; only the window's amount counts.
        Assert.Equal(paid, credits.Count(credit => credit == reward));
        // Both plays must end with the window removed, whether by the plain button or by the
        // successful ad, and the listener must have heard it once.
        Assert.True(window.isRemoved);
        Assert.Equal(1, removals);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_vip_celebrating_a_new_restaurant_keeps_the_plain_button_and_the_ad_pays_at_once_without_an_ad()
    {
        MallSvr.INSTANCE.BuyLimitedTimeVip(3_600_000);
        // The crown that flies when VIP starts would cover the buttons, so it has to finish before
        // the window opens.
        VipCrown.WaitOut(game);
        var (window, _, reward) = Open(nameof(SceneUpgradeAniWindow));
        string[] buttons = ["sureButton", "adButton", "cannotClickAdButton", "goSubscriptionButton"];
        // For a VIP neither the grey button nor the subscription button may be offered.
        Assert.Equal("sureButton adButton", string.Join(" ", buttons.Where(game.CanClick)));

        game.Click("adButton");
        game.Click("adButton");
        game.Wait(3);
        // The SDK gets no request at all, and no result is sent by the test, yet the amount is
        // credited exactly once despite the second click.
        Assert.Empty(sdk.ArgsOf("showRewardAd"));
        Assert.Equal(1, credits.Count(credit => credit == reward));
        Assert.True(window.isRemoved);
    }
}
