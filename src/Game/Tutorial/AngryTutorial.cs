namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// Turns an angry guest in the first restaurant into a lesson: a guest tired of waiting to order points the player at
/// the waiter upgrade, one tired of waiting for the dish at the chef upgrade. A lesson ends with that upgrade, or with
/// a tap when the player cannot afford it, and is never shown again.
/// </summary>
public sealed class AngryTutorial : Component
{
    public const string WAITER_TIP_KEY = "tutorial_angry_waiter";
    public const string CHEF_TIP_KEY = "tutorial_angry_chef";
    const string QUEUED_LOG = "加入一个引导在等待队列{0}";
    static readonly Vector2 ButtonFocus = new(230, 140);

    public static AngryTutorial? instance { get; private set; }

    public GameTutorial? gameTutorial;
    public bool isUsing;
    public readonly List<GuestStateEnum> needTutorList = [];

    readonly Action<Guest, GuestStateEnum> onGuestStateChange;
    Lesson? current;
    bool listening;

    public AngryTutorial() => onGuestStateChange = OnGuestStateChange;

    /// <summary>One lesson: the flag it records, the upgrade it points at, and the events that end it.</summary>
    sealed record Lesson(
        GuestStateEnum angryState,
        TutorialPositionEnum position,
        BottomUpgradeBtnDataHolder holder,
        Func<BottomUpgradeBottomCollection, Vector2> button,
        string tipKey,
        Signal<int>? waiterSpeed = null,
        Signal<int>? waiterNum = null,
        Signal<int, int>? chefSpeed = null,
        Signal<int, int>? chefNum = null
    );

    static Lesson Waiter =>
        new(
            GuestStateEnum.WAIT_PLACE_ORDER_ANGRY,
            TutorialPositionEnum.UPGRADE_WAITER,
            WaiterUpgradeBtnDataHolder.INSTANCE,
            buttons => buttons.GetButtonPosForTutorialWaiterUpgrade(),
            WAITER_TIP_KEY,
            waiterSpeed: WaiterEvent.WAITER_SPEED_UPGRADE_EVENT,
            waiterNum: WaiterEvent.WAITER_NUM_UPGRADE_EVENT
        );

    static Lesson Chef =>
        new(
            GuestStateEnum.WAIT_COOK_DISH_ANGRY,
            TutorialPositionEnum.UPGRADE_CHEF,
            ChefUpgradeBtnDataHolder.INSTANCE,
            buttons => buttons.GetButtonPosForTutorialChefUpgrade(),
            CHEF_TIP_KEY,
            chefSpeed: ChefEventHolder.CHEF_SPEED_UPGRADE_EVENT,
            chefNum: ChefEventHolder.CHEF_NUM_UPGRADE_EVENT
        );

    /// <summary>Starts listening to the guests, once the beginner's tutorial is over.</summary>
    public void Init()
    {
        gameTutorial = GameTutorial.instance;
        if (listening)
            return;
        listening = true;
        GuestEventHolder.ON_GUEST_STATE_CHANGE.AddListener(onGuestStateChange);
    }

    void OnGuestStateChange(Guest guest, GuestStateEnum state)
    {
        if (HomeCtrl.instance?.curSceneId > 1)
            return;
        if (LessonOf(state) is { } lesson)
            StartLesson(lesson);
    }

    static Lesson? LessonOf(GuestStateEnum state) =>
        state switch
        {
            GuestStateEnum.WAIT_PLACE_ORDER_ANGRY => Waiter,
            GuestStateEnum.WAIT_COOK_DISH_ANGRY => Chef,
            _ => null,
        };

    void StartLesson(Lesson lesson)
    {
        if (TutorialSvr.INSTANCE.CheckAlreadyFinishSoftTutorial(lesson.position))
            return;
        if (isUsing)
        {
            if (!needTutorList.Contains(lesson.angryState))
            {
                Log.Info(QUEUED_LOG, lesson.angryState);
                needTutorList.Add(lesson.angryState);
            }
            return;
        }
        if (lesson.holder.ReachMaxLevel())
        {
            TutorialSvr.INSTANCE.FinishSoftTutorial(lesson.position);
            return;
        }
        if (gameTutorial is not { } overlay || BottomUpgradeBottomCollection.instance is not { } buttons)
            return;
        isUsing = true;
        current = lesson;
        if (SoftTutorial.instance is { } soft)
        {
            soft.usingHandTutorial = true;
            soft.CancelFinger();
        }
        overlay.StartHardTutorial();
        HoldOtherCoaching(overlay, true);
        if (TopUserBar.instance is { } bar)
        {
            bar.CheckAndStopFirstTimeLevelUpTutorial();
            bar.isInFirstLevelUpTutorial = true;
        }
        HomeCameraMgr.instance.ChangeLockType(SubSceneChangeLockEnum.LOCK_ALL);
        // The button stands on the HUD; the overlay takes points of the restaurants' world.
        var b = HomeCameraMgr.instance.GetUIToStoreSceneWorldPos(lesson.button(buttons));
        // The beginner's tutorial leaves its last spot lit under the hidden overlay; the lesson lights only its own.
        overlay.HideFocus();
        overlay.FocusByAnchoredPosition(overlay.WorldPosToAnchoredPos(b), ButtonFocus, FocusShape.Box);
        overlay.ShowClickFinger(b);
        overlay.ShowTipsLocal(new(0, b.Y + 2), lesson.tipKey, false, null);
        CoinCheck();
        UserEventHolder.ON_COIN_CHANGE_NO_PARAM.AddListener(CoinCheck);
        lesson.waiterSpeed?.AddListener(OnUpgrade);
        lesson.waiterNum?.AddListener(OnUpgrade);
        lesson.chefSpeed?.AddListener(OnUpgrade);
        lesson.chefNum?.AddListener(OnUpgrade);
    }

    /// <summary>A player who cannot afford the upgrade may tap it, or anywhere outside the masks, to go on.</summary>
    void CoinCheck()
    {
        if (current == null || gameTutorial == null)
            return;
        if (UserSvr.INSTANCE.GetCoin() < current.holder.GetCurCostCoin())
        {
            gameTutorial.HideEveryWhereClickLayer();
            gameTutorial.ShowEveryWhereClickLayer(EndLesson, true);
        }
        else
            gameTutorial.HideEveryWhereClickLayer();
    }

    void OnUpgrade(int _) => EndLesson();

    void OnUpgrade(int _, int __) => EndLesson();

    void EndLesson()
    {
        if (current is not { } lesson)
            return;
        Unsubscribe(lesson);
        current = null;
        TutorialSvr.INSTANCE.FinishSoftTutorial(lesson.position);
        EndStatus();
    }

    void Unsubscribe(Lesson lesson)
    {
        UserEventHolder.ON_COIN_CHANGE_NO_PARAM.RemoveListener(CoinCheck);
        lesson.waiterSpeed?.RemoveListener(OnUpgrade);
        lesson.waiterNum?.RemoveListener(OnUpgrade);
        lesson.chefSpeed?.RemoveListener(OnUpgrade);
        lesson.chefNum?.RemoveListener(OnUpgrade);
    }

    /// <summary>
    /// A lesson is the one coaching on screen, as any hard tutorial is: the soft fingers go, and so does a head tip,
    /// which would name another button. Completing the hard tutorial brings the soft fingers back.
    /// </summary>
    static void HoldOtherCoaching(GameTutorial overlay, bool hold)
    {
        if (hold)
            overlay.softTutorialContainer.Active = false;
        WaiterHeadTipsMgr.instance?.SetCanShow(!hold);
        if (hold && WaiterTips.IsShowing)
            WaiterTips.instance!.HideTips();
    }

    void EndStatus()
    {
        gameTutorial?.HideFinger();
        gameTutorial?.HardTutorialComplete();
        if (gameTutorial != null)
            HoldOtherCoaching(gameTutorial, false);
        isUsing = false;
        if (SoftTutorial.instance is { } soft)
        {
            soft.usingHandTutorial = false;
            soft.CheckAll(BigNumber.ZERO);
        }
        HomeCameraMgr.instance.ChangeLockType(SubSceneChangeLockEnum.UNLOCK);
        if (TopUserBar.instance is { } bar)
        {
            bar.isInFirstLevelUpTutorial = false;
            bar.CheckAndPlayFirstTimeLevelUpTutorial();
        }
        // Entries stay: the first unfinished one takes the screen, the rest meet it and are already listed.
        foreach (var state in needTutorList.ToList())
        {
            if (LessonOf(state) is { } lesson)
                StartLesson(lesson);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (current != null)
            Unsubscribe(current);
        GuestEventHolder.ON_GUEST_STATE_CHANGE.RemoveListener(onGuestStateChange);
        if (instance == this)
            instance = null;
    }
}
