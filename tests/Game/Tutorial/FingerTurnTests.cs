namespace Tarnoly.Tests;

/// <summary>
/// The overlay lets one finger show at a time: the first asked for in the order of turns, a lesson's alone, and a
/// restaurant's only while that restaurant stands in front; the others wait and come back when it goes.
/// </summary>
public sealed class FingerTurnTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public FingerTurnTests()
    {
        game.Wait(0.5);
        // The new player's purchase hint stands from the start; these tests ask for their own fingers.
        Overlay.StopSoftTutorialFinger();
    }

    public void Dispose() => game.Dispose();

    static GameTutorial Overlay => GameTutorial.instance!;

    static readonly Dictionary<string, Action<Vector2>> Asks = new()
    {
        ["tip"] = pos => Overlay.PlaySoftTutorialFingerForTip(pos),
        ["hint"] = pos => Overlay.PlaySoftTutorialFingerClickAnim(pos),
        ["fever"] = pos => SoftTutorial.instance!.ShowHotSellFinger(pos),
        ["praise"] = pos => SoftTutorial.instance!.praiseFinger.Show(pos),
        ["level-up"] = pos => Overlay.PlayFirstTimeLevelUpFingerAnim(pos),
        ["explore"] = pos => ExploreTutorial.instance!.exploreFinger!.Show(pos),
    };

    static TutorialFinger FingerOf(string ask) =>
        ask switch
        {
            "tip" or "hint" => Overlay.softTutorialFingerAnimator,
            "fever" => SoftTutorial.instance!.hotSellFinger,
            "praise" => SoftTutorial.instance!.praiseFinger,
            "level-up" => Overlay.firstLevelUpTipsFingerAnimator,
            _ => ExploreTutorial.instance!.exploreFinger!,
        };

    static IEnumerable<TutorialFinger> Shown => Overlay.fingers.Where(finger => finger.isShown);

    [Theory]
    // The first goes before the second, whichever is asked for first.
    [InlineData("tip", "level-up")]
    [InlineData("fever", "level-up")]
    [InlineData("fever", "hint")]
    [InlineData("praise", "hint")]
    [InlineData("level-up", "hint")]
    [InlineData("hint", "explore")]
    public void Of_two_fingers_asked_for_only_the_first_in_turn_shows_and_the_other_comes_when_it_goes(
        string first,
        string second
    )
    {
        var (a, b) = (Stage.Size * 0.3f, Stage.Size * 0.6f);
        foreach (var firstAskedFirst in new[] { true, false })
        {
            if (firstAskedFirst)
            {
                Asks[first](a);
                Asks[second](b);
            }
            else
            {
                Asks[second](b);
                Asks[first](a);
            }
            Assert.Equal([FingerOf(first)], Shown);
            Assert.True(FingerOf(second).isAsked);

            FingerOf(first).Hide();
            Assert.Equal([FingerOf(second)], Shown);
            Assert.True(Vector2.Distance(b, FingerOf(second).Node.WorldPosition) < 0.01f);
            FingerOf(second).Hide();
            Assert.Empty(Shown);
        }
    }

    [Fact]
    public void A_lesson_holds_the_screen_and_the_waiting_finger_comes_back_when_it_ends()
    {
        Asks["level-up"](Stage.Size / 2);
        Overlay.StartHardTutorial();
        Overlay.ShowClickFinger(Vector2.Zero);
        Assert.Equal([Overlay.hardTutorialFingerAnimator], Shown);

        Overlay.HardTutorialComplete();
        Assert.Equal([Overlay.firstLevelUpTipsFingerAnimator], Shown);
    }

    [Fact]
    public void A_finger_of_a_restaurant_waits_while_another_is_in_front_and_one_of_the_bars_stays()
    {
        Asks["hint"](Stage.Size / 2);
        Assert.True(Overlay.softTutorialFingerAnimator.isShown);
        HomeCameraMgr.instance.GoToStoreScene(2, -1, null);
        game.Wait(0.1);
        // On its way the camera is at no restaurant, and then at the second.
        Assert.False(Overlay.softTutorialFingerAnimator.isShown);
        game.Wait(2);
        Assert.Equal(2, HomeCtrl.instance!.curSceneId);
        Assert.False(Overlay.softTutorialFingerAnimator.isShown);
        Asks["level-up"](Stage.Size / 3);
        Assert.Equal([Overlay.firstLevelUpTipsFingerAnimator], Shown);
        Overlay.StopFirstTimeLevelUpFingerAnim();

        HomeCameraMgr.instance.GoToStoreScene(1, -1, null);
        game.Wait(2);
        Assert.Equal([Overlay.softTutorialFingerAnimator], Shown);
    }
}
