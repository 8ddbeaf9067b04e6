namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// Once exploring is possible, a finger points at the explore button and the button keeps shaking, until the player
/// taps it. It also tells the exploration windows to show their own tutorial.
/// </summary>
public sealed class ExploreTutorial : Component
{
    public const float SHAKE_PAUSE = 0.5f;
    public const float SHAKE_SECONDS = 1;
    public const float SHAKE_DEGREES = -20;
    const int SHAKE_VIBRATO = 5;
    const float SHAKE_ELASTICITY = 2;

    public static ExploreTutorial? instance { get; private set; }

    public TutorialFinger? exploreFinger;
    public Node? exploreBtn;

    /// <summary>Read and cleared by the exploration windows; it lives in the save.</summary>
    public bool needExploreTutorial
    {
        get => TutorialSvr.INSTANCE.NeedExploreTutorial();
        set => TutorialSvr.INSTANCE.SetNeedExploreTutorial(value);
    }

    public Tween? shakeMotion;

    bool listening;

    public void Init()
    {
        if (TutorialSvr.INSTANCE.CheckAlreadyFinishSoftTutorial(TutorialPositionEnum.EXPLORE) || listening)
            return;
        exploreBtn ??= LeftMenuButtonCollection.instance?.buttonList[LeftMenuButtonCollection.EXPLORE];
        listening = true;
        if (ExploreSvr.INSTANCE.CanStartExplore())
            Point();
        else
            ExploreEventHolder.ON_CAN_EXPLORE.AddListener(Point);
        ExploreEventHolder.ON_EXPLORE_BTN_CLICK.AddListener(OnExploreClick);
    }

    void Point()
    {
        needExploreTutorial = true;
        if (exploreBtn.Exists())
            exploreFinger?.Show(exploreBtn.WorldPosition);
        Shake();
    }

    /// <summary>A short pause, a shake, and again, for as long as it points; a second call does not stack.</summary>
    void Shake()
    {
        shakeMotion?.Kill();
        if (!exploreBtn.Exists())
            return;
        exploreBtn.Rotation = 0;
        shakeMotion = exploreBtn
            .PunchRotation(SHAKE_DEGREES, SHAKE_SECONDS, SHAKE_VIBRATO, SHAKE_ELASTICITY)
            .Eased(Ease.Linear)
            .Delayed(SHAKE_PAUSE)
            .OnComplete(Shake);
    }

    void OnExploreClick()
    {
        TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.EXPLORE);
        exploreFinger?.Hide();
        shakeMotion?.Kill();
        shakeMotion = null;
        if (exploreBtn.Exists())
            exploreBtn.Rotation = 0;
        RemoveListeners();
    }

    void RemoveListeners()
    {
        ExploreEventHolder.ON_EXPLORE_BTN_CLICK.RemoveListener(OnExploreClick);
        ExploreEventHolder.ON_CAN_EXPLORE.RemoveListener(Point);
        listening = false;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        RemoveListeners();
        if (instance == this)
            instance = null;
    }
}
