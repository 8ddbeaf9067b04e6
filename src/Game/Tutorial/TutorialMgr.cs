namespace Ruzo.Scene.Home.Tutorial;

/// <summary>Starts the beginner's tutorial on a first play, and the soft hints and lessons on every play.</summary>
public sealed class TutorialMgr
{
    /// <summary>Gives the home screen a moment to settle before the hints look at it.</summary>
    public const float SOFT_TUTORIAL_DELAY = 0.1f;

    public static TutorialMgr instance { get; } = new();

    public void Init() { }

    /// <summary>Runs the beginner's tutorial, and then the action.</summary>
    public void ShowTutorialBeginner(Action action)
    {
        if (TutorialSvr.INSTANCE.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER))
            Log.Error("TutorialBeginner has finish!");
        if (GameTutorial.instance is not { } overlay)
        {
            Log.Error("no tutorial overlay, skip TutorialBeginner");
            action();
            return;
        }
        overlay.StartTutorial<TutorialBeginner>().SetComplete(action);
    }

    public void OnSoftTutorial() =>
        RefreshMgr.instance.Node.Run(
            DelayUtil.DelayDo(
                SOFT_TUTORIAL_DELAY,
                () =>
                {
                    SoftTutorial.instance?.Init();
                    ExploreTutorial.instance?.Init();
                    // Past the beginner's tutorial, whose lessons an angry guest's would cut across.
                    AngryTutorial.instance?.Init();
                }
            )
        );
}
