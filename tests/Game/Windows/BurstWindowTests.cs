/*
 * Checks two paying windows with one scenario, so that both keep the same rule about their bursts.
 * Open hides their differences behind a window, an answer action and a reader of the paid
 * currency. The test presses the answer and escape repeatedly while the burst plays, then compares
 * the total paid and the number of removals.
 */
namespace Tarnoly.Tests;

/// <summary>Windows that pay with a coin or diamond burst stay until it has streamed into the top bar, and go once.</summary>
public sealed class BurstWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    static readonly BigNumber FeverEarning = new(12_345);

    /// <summary>How to open each window, answer it, and read what it pays.</summary>
    static (WindowBase Window, Action Answer, Func<double> Paid) Open(string name, Playthrough game)
    {
        switch (name)
        {
            case "rating":
                var rating = WindowMgr.instance!.Show<FiveStarPraiseWindow>(1)!;
                game.Wait(0.5);
                game.Click("GoPraiseButton");
                game.Wait(2.1);
                // The answer is the handler itself, not a click by name, so it can be repeated
                // even if the button no longer takes clicks.
                return (rating, rating.OnGetRewardBtnClick, () => UserSvr.INSTANCE.GetDiamond());
            default:
                var detail = WindowMgr.instance!.Show<HotSellDetailWindow>(1)!;
                detail.Init(FeverEarning);
                game.Wait(0.5);
                return (
                    detail,
                    () =>
                    {
                        detail.AdBtnClick();
                        // The ad's answer comes on the next step.
                        game.Step();
                    },
                    () => UserSvr.INSTANCE.GetCoin().GetDoubleValue()
                );
        }
    }

    public static TheoryData<string, double> Windows =>
        new() { { "rating", FiveStarPraiseConfig.REWARD_DIAMOND_NUM }, { "fever", FeverEarning.GetDoubleValue() } };

    /// <summary>
    /// Looks for an active ring burst among the direct children of the effect holder.
    /// </summary>
    static bool BurstPlaying() =>
        EffectMgr.instance!.uiHolder.Children.Any(node => node.Active && node.Get<RingBurstFx>() != null);

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_window_pays_once_and_goes_once_when_its_burst_ends_whatever_is_pressed_meanwhile(
        string name,
        double pays
    )
    {
        var (window, answer, paid) = Open(name, game);
        var removals = 0;
        // Counted by an event because isRemoved alone could not tell one removal from two.
        window.onWindowRemove.AddListener(_ => removals++);
        var before = paid();

        answer();
        answer();
        game.Escape();
        game.Wait(1);
        answer();
        game.Escape();

        // More than a second after the first answer the burst must still hold the window open;
        // without this check a window that left early could pass.
        Assert.True(BurstPlaying());
        Assert.False(window.isRemoved);
        game.WaitUntil(() => window.isRemoved, 2);
        Assert.False(BurstPlaying());
        // The extra two seconds give a late second payment or removal time to show up in the
        // totals.
        game.Wait(2);
        Assert.Equal((before + pays, 1), (paid(), removals));
        Assert.Empty(game.Errors);
    }
}
