namespace Tarnoly.Workbench;

/// <summary>
/// The moments of the on-top check, each taken when what it shows has settled: one finger where two crowded, the
/// table hint on its price, the first fever's finger off the meter's words, a tip's finger on what its words name and off them, the king's call and a tip gone from
/// another restaurant, and a collection's reward alone on the screen.
/// </summary>
public sealed class OnTopShots : IShotList
{
    /// <summary>How long a moment stands before it is taken: a tip has slid in, a finger has tapped once.</summary>
    const double Settled = 1;

    static GameTutorial Overlay => GameTutorial.instance!;

    static bool TipUp(string key) => WaiterTips.instance is { showFinish: true } tips && tips.contentText?.key == key;

    public IEnumerable<Shot> Shots =>
        [
            Moment(
                "on-top-level-up",
                "a new player's first minutes",
                () => Overlay.firstLevelUpTipsFingerAnimator.isShown && Overlay.softTutorialFingerAnimator.isAsked
            ),
            Moment("on-top-table", "a table to buy", () => Overlay.softTutorialFingerAnimator.isShown),
            Moment("on-top-fever", "the first fever", () => SoftTutorial.instance!.hotSellFinger.isShown),
            Moment("on-top-order-tip", "guests waiting to order", () => TipUp("waiter_tips_guest_order")),
            Moment("on-top-queue-tip", "no guests coming and an empty purse", () => TipUp("waiter_tips_line_up")),
            Moment("on-top-king-away", "the king's call over a locked restaurant", () => KingVisit.Offering),
            Moment(
                "on-top-moved-on",
                "a tip as the camera moves on",
                () => HomeCtrl.instance!.curSceneId == 2 && HomeFront.CameraStill
            ),
            Moment(
                "on-top-open-button",
                "an open button and the first level-up",
                () => HomeCtrl.instance!.curSceneId == 2 && HomeFront.CameraStill
            ),
            Moment(
                "on-top-collection-reward",
                "a collection's reward",
                () => WindowMgr.instance!.showingWindowList.OfType<RewardBoxWindow>().Any()
            ),
        ];

    static Shot Moment(string name, string scenario, Func<bool> when) =>
        new(name, (language, file) => Take(OnTopScenarios.Named(scenario), when, language, file));

    static void Take(OnTopScenario scenario, Func<bool> when, string language, string file)
    {
        using var game = Playthrough.Start(scenario.Save, scenario.Options(language));
        var watch = new OnTopWatcher(game, int.MaxValue);
        double? since = null;
        var taken = false;
        watch.OnLook = () =>
        {
            var now = game.Stage.Clock.Time;
            since ??= when() ? now : null;
            if (taken || since is not { } start || now < start + Settled)
                return;
            game.Capture(file);
            taken = true;
        };
        scenario.Play(watch);
        if (!taken)
            throw new InvalidOperationException(
                $"{scenario.Name} never came to the moment of {Path.GetFileName(file)}"
            );
    }
}
