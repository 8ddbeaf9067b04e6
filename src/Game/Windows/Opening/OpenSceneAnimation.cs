/*
 * Runs the opening as a chain of timed steps. OnStart halts the restaurant and shows the first
 * line; from then on each step sets the step number, fades its nodes in and books its successor
 * through Next or a tween's OnComplete. No loop drives the chain, so a step that books nothing
 * would leave the story standing under the mask. SetComplete has to be called before the last fade
 * ends, because HideAndComplete invokes the action once and then removes the window.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// The short story played once, on the first start: lines and two pictures fade in over a dark mask, then the mask
/// fades away over the restaurant. Meanwhile the restaurant on screen stands still; the beginner's tutorial that
/// follows switches it on again, one step of each switch.
/// </summary>
public sealed class OpenSceneAnimation : WindowBase
{
    public float duration = 1;
    public float textDuration = 0.2f;
    public string text6String = "......";
    public Action? completeAction;

    public Node text1 = null!;
    public Node text2 = null!;
    public Node text3 = null!;
    public Node text5 = null!;
    public Label text6 = null!;
    public Node text7 = null!;
    public Node text8 = null!;
    public Node text9 = null!;
    public Node face = null!;
    public Node hungry = null!;
    public Node part1 = null!;
    public Node part2 = null!;
    public Node mask = null!;

    /// <summary>The step under way, 1 to 10; 11 once the story has ended.</summary>
    public int step { get; private set; }

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    public void SetComplete(Action action) => completeAction = action;

    /// <summary>
    /// With the default durations the steps begin at 0, 1, 2, 3.5, 4.5, 5.5 (the dots), 7.4, 8.9
    /// and 10.4 seconds; the final fade starts at 12.4 and ends at 15.4.
    /// </summary>
    protected override void OnStart()
    {
        AnalysisMgr.SendGameEvent("StoryStart");
        StopTheRestaurant();
        step = 1;
        FadeIn(text1, 1);
        Next(duration, ShowText2);
    }

    static void StopTheRestaurant()
    {
        // Without a home controller or a facade this block is skipped, while the countdown and the
        // left menu below are still switched off.
        if (HomeCtrl.instance?.curFacade is { } facade)
        {
            facade.guestLineUpMgr?.SwitchAutoGenGuestForTutorial(false);
            if (facade.guestMgr is { } guests)
                guests.isAllotEnable = false;
            facade.taskMgr?.SwitchGenTaskForTutorial(false);
        }
        SpecialGuestMgr.INSTANCE.SwitchBigStomachKingCountDown(false);
        if (LeftMenuButtonCollection.instance is { } menu)
            menu.Node.Active = false;
    }

    void ShowText2()
    {
        step = 2;
        FadeIn(text2, 1.5f);
        Next(duration, ShowFace);
    }

    void ShowFace()
    {
        step = 3;
        FadeIn(face, 1);
        Next(1.5f, ShowText3);
    }

    void ShowText3()
    {
        step = 4;
        FadeIn(text3, 1);
        ShowText4();
    }

    /// <summary>
    /// There is no fourth line to show: this is only a pause before the fifth, and the step number
    /// stays at 4.
    /// </summary>
    void ShowText4() => Next(duration, ShowText5);

    void ShowText5()
    {
        step = 5;
        FadeIn(text5, 1);
        Next(duration, ShowText6);
    }

    /// <summary>The dots are typed one by one.</summary>
    void ShowText6()
    {
        step = 6;
        text6.Node.Active = true;
        text6.Text = "";
        var letters = text6String.Length;
        // The tween runs from 0 to the text's length and the fraction is cut off: six dots take
        // 1.2 seconds, and after 0.5 seconds the value 2.5 shows two of them.
        text6
            .Node.TweenNumber(
                0,
                letters,
                textDuration * letters,
                shown => text6.Text = text6String[..Math.Min(letters, (int)shown)],
                Ease.Linear
            )
            .OnComplete(() =>
            {
                // Sets the whole text, so the result does not hang on the tween's last rounded
                // value.
                text6.Text = text6String;
                Next(0.7f, ShowText7AndHungry);
            });
    }

    void ShowText7AndHungry()
    {
        step = 7;
        FadeIn(text7, 1.2f);
        FadeIn(hungry, 1.2f);
        Next(1.5f, ShowText8);
    }

    void ShowText8()
    {
        step = 8;
        FadeIn(text8, 1);
        Next(1.5f, HidePart1AndShowPart2);
    }

    void HidePart1AndShowPart2()
    {
        step = 9;
        part1
            .FadeTo(0, 1, Ease.Linear)
            .OnComplete(() =>
            {
                // The second picture is switched on only after the first has faded out, so the two
                // never overlap.
                part2.Active = true;
                FadeIn(text9, 1).OnComplete(HideAndComplete);
            });
    }

    void HideAndComplete()
    {
        step = 10;
        part2.FadeTo(0, 3, Ease.Linear);
        // Both fades last three seconds; the mask's carries the ending, so the completion runs
        // once.
        mask.FadeTo(0, 3, Ease.Linear)
            .OnComplete(() =>
            {
                step = 11;
                AnalysisMgr.SendGameEvent("StoryEnd");
                completeAction?.Invoke();
                Remove();
            });
    }

    static Tween FadeIn(Node node, float seconds)
    {
        // The node is made transparent as soon as it is switched on, so it starts from nothing
        // whatever alpha it had.
        node.Active = true;
        node.Alpha = 0;
        return node.FadeTo(1, seconds, Ease.Linear);
    }

    /// <summary>
    /// The parameter hides the step property here; the delay is bound to this window's node.
    /// </summary>
    void Next(float seconds, Action step) => Node.After(seconds, step);
}
