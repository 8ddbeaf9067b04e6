/*
 * Drives the home screen's column of feature buttons from the state of the game's services. Init
 * first works out which buttons show, then subscribes to the events that can change them, binds
 * the clicks and sets each red dot once. Later events only trigger a fresh look at the services,
 * or light the feature-dish dot directly. Unlock checks all rest on highestLevelSceneId, which
 * CheckButtonShow refreshes, so that method must run before anything that asks whether a feature
 * is open. OnDestroy takes back the event subscriptions made in Init.
 */
namespace Ruzo.Scene.Home;

/// <summary>
/// The column of feature buttons on the home screen. Each shows by the player's progress and purchases, keeps its
/// red dot, and opens its window, or says with a toast why it cannot yet.
/// </summary>
public sealed class LeftMenuButtonCollection : Component
{
    /// <summary>
    /// These numbers are positions in buttonList, so a button must be stored at the index its
    /// constant names, or it gets another feature's click and visibility.
    /// </summary>
    public const int TASK = 0;
    public const int LUCKY_BAG = 2;
    public const int SIGN_IN = 3;
    public const int BANK = 5;
    public const int FEATURE_DISH = 6;
    public const int STORY = 7;
    public const int EXPLORE = 8;
    public const int SHOP = 9;

    static readonly Color LOCKED_TINT = Color.Rgb(0x8c8c8c);

    public static LeftMenuButtonCollection? instance { get; private set; }

    /// <summary>By fixed index; 1 and 4 are free places.</summary>
    public Node?[] buttonList = new Node?[10];

    public Node taskAchievementRedDotImage = null!;
    public Node featureDishRedDotImage = null!;
    public Node storyRedDotImage = null!;
    public Node exploreRedDotImage = null!;
    public Node featureImg = null!;
    public Node storyImg = null!;
    public Node exploreImg = null!;
    public Node featureLockImg = null!;
    public Node storyLockImg = null!;
    public Node exploreLockImg = null!;
    public Node exploreTime = null!;

    /// <summary>
    /// Cached by CheckButtonShow and read by IsUnlock; a change in the player's restaurants has no
    /// effect on the unlock checks until that method runs again.
    /// </summary>
    public int highestLevelSceneId { get; private set; }

    /// <summary>
    /// Kept so that the endless pulse can be stopped; null while the dot is off.
    /// </summary>
    Tween? featureDishPulse;

    static WindowMgr Windows => WindowMgr.instance!;

    bool featureDishUnlock => IsUnlock(FunctionTypeEnum.FEATURE_DISH);

    bool storyUnlock => IsUnlock(FunctionTypeEnum.STORY);

    bool exploreUnlock => IsUnlock(FunctionTypeEnum.EXPLORE);

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// CheckButtonShow comes first because UpdateExploreProgress, at the end, needs the scene id it
    /// stores. The dots are set by hand here since the events only report later changes.
    /// </summary>
    public void Init()
    {
        CheckButtonShow();
        StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.AddListener(OnStoreSceneUnlock);
        Bind(TASK, OnTaskAchievementClick);
        Bind(LUCKY_BAG, OnLuckyBagClick);
        Bind(SIGN_IN, OnSignInClick);
        Bind(BANK, OnBankClick);
        Bind(FEATURE_DISH, OnFeatureDishClick);
        Bind(STORY, OnStoryClick);
        Bind(EXPLORE, OnExploreClick);
        Bind(SHOP, OnShopClick);
        MallEventHolder.ON_VIP_STATE_CHANGE.AddListener(OnVipStateChange);
        ExploreEventHolder.ON_TIME_CHANGE.AddListener(OnExploreTimeChange);
        TaskAchievementHolder.TASK_REFRESH.AddListener(SetTaskRedDot);
        TaskAchievementHolder.TASK_FINISH.AddListener(SetTaskRedDot);
        TaskAchievementHolder.RECEIVED_TASK_REWARD.AddListener(SetTaskRedDot);
        TaskAchievementHolder.ACHIEVEMENT_FINISH.AddListener(SetTaskRedDot);
        TaskAchievementHolder.RECEIVED_ACHIEVEMENT_REWARD.AddListener(SetTaskRedDot);
        DishEventHolder.FEATURE_DISH_UNLOCK_EVENT.AddListener(OnFeatureDishUnlock);
        CollectEventHolder.COLLECT_REACH_EVENT.AddListener(FeatureDishRedDotOn);
        StoryEventHolder.ON_NEW_STORY_UNLOCK.AddListener(SetStoryRedDot);
        SetTaskRedDot();
        SetFeatureDishRedDot(CollectSvr.INSTANCE.GetReachCollectNumber() > 0);
        SetStoryRedDot();
        SetExploreRedDot();
        UpdateExploreProgress();
    }

    /// <summary>Where feature-dish rewards fly to.</summary>
    public Vector2 GetFeatureDishBtnPos() => buttonList[FEATURE_DISH]!.WorldPosition;

    /// <summary>
    /// The scene id is read before the three unlock properties, which are computed from it on each
    /// access.
    /// </summary>
    public void CheckButtonShow()
    {
        highestLevelSceneId = StoreSceneSvr.INSTANCE.GetHighestLevelSceneId();
        ShowFunction(FEATURE_DISH, featureDishUnlock, featureImg, featureLockImg);
        ShowFunction(STORY, storyUnlock, storyImg, storyLockImg);
        ShowFunction(EXPLORE, exploreUnlock, exploreImg, exploreLockImg);
        // The waiting time shows only while exploration is open but not ready; a locked or ready
        // one has no time to show.
        exploreTime.Active = exploreUnlock && !ExploreSvr.INSTANCE.CanStartExplore();
        // Shop and bank exclude each other: with purchases enabled the shop shows, otherwise the
        // bank does.
        var iap = ApplicationModuleConfig.IAP_MODULE_ENABLE;
        SetShown(SHOP, iap);
        SetShown(BANK, !iap);
        SetShown(LUCKY_BAG, !MallSvr.INSTANCE.CheckHadAnyVip());
    }

    /// <summary>
    /// Safe to repeat in either state: the old pulse is stopped and the scale put back to 1 first,
    /// because a pulse killed midway would leave the dot too large or too small.
    /// </summary>
    public void SetFeatureDishRedDot(bool active)
    {
        featureDishRedDotImage.Active = active;
        featureDishPulse?.Kill();
        featureDishPulse = null;
        featureDishRedDotImage.KillTweens();
        featureDishRedDotImage.Scale = Vector2.One;
        if (!active)
            return;
        // One round takes 1 + 1 + 0.4 = 2.4 s and goes from 1 to 1.3, to 0.8 and back to 1, so the
        // loop restarts without a jump.
        featureDishPulse = featureDishRedDotImage
            .Sequence()
            .Append(featureDishRedDotImage.ScaleTo(1.3f, 1, Ease.Linear))
            .Append(featureDishRedDotImage.ScaleTo(0.8f, 1, Ease.Linear))
            .Append(featureDishRedDotImage.ScaleTo(1, 0.4f, Ease.Linear))
            .Eased(Ease.OutSine)
            .Looped();
    }

    /// <summary>
    /// The id passed in is not used; the highest restaurant is asked for again, as the newly opened
    /// one alone does not decide what is unlocked.
    /// </summary>
    void OnStoreSceneUnlock(int sceneId)
    {
        CheckButtonShow();
        // A newly opened exploration shows its time at once, not at the next tick.
        UpdateExploreProgress();
    }

    /// <summary>
    /// Asks the service about any VIP rather than relying on the event's flag, which keeps the rule
    /// the same as in CheckButtonShow.
    /// </summary>
    void OnVipStateChange(bool hadVip) => SetShown(LUCKY_BAG, !MallSvr.INSTANCE.CheckHadAnyVip());

    void OnExploreTimeChange()
    {
        UpdateExploreProgress();
        SetExploreRedDot();
    }

    void OnFeatureDishUnlock(int dishId) => FeatureDishRedDotOn();

    void FeatureDishRedDotOn() => SetFeatureDishRedDot(true);

    /// <summary>
    /// Lets events that carry a number share the recount; the number itself does not matter.
    /// </summary>
    void SetTaskRedDot(int ignored) => SetTaskRedDot();

    void SetTaskRedDot() =>
        taskAchievementRedDotImage.Active = TaskAchievementSvr.INSTANCE.GetTaskAndAchievementFinishCount() > 0;

    void SetStoryRedDot() => storyRedDotImage.Active = StorySvr.INSTANCE.HasUnreadStory();

    void SetExploreRedDot() => exploreRedDotImage.Active = ExploreSvr.INSTANCE.CanStartExplore();

    /// <summary>
    /// Does nothing while exploration is locked. Once it is ready, ON_CAN_EXPLORE is raised on
    /// every call, not just on the change, so its listeners must cope with repeats.
    /// </summary>
    void UpdateExploreProgress()
    {
        if (!exploreUnlock)
            return;
        if (ExploreSvr.INSTANCE.CanStartExplore())
        {
            ExploreEventHolder.ON_CAN_EXPLORE.Invoke();
            exploreTime.Active = false;
            return;
        }
        exploreTime.Active = true;
        if (exploreTime.Get<Label>() is { } label)
            label.Text = ExploreRestTime();
    }

    /// <summary>
    /// Converts milliseconds to seconds before formatting: 90000 ms is passed on as 90.
    /// </summary>
    static string ExploreRestTime() => DateUtil.ConvertSecond(ExploreSvr.INSTANCE.GetRestOnlineTimeMs() / 1000);

    void OnTaskAchievementClick()
    {
        Windows.Show<TaskAchievementWindow>(1)?.ShowDailyTaskView();
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_TASK_ACHIEVEMENT);
    }

    void OnLuckyBagClick()
    {
        Windows.Show<LuckyBagWindow>(1);
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_LUCKY_BAG);
    }

    void OnSignInClick()
    {
        Windows.Show<SevenSignInRewardWindow>(1);
    }

    void OnBankClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_BANK);
        Windows.Show<BankWindow>(1);
    }

    void OnShopClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_SHOPPING_MALL);
        Windows.Show<ShoppingMall>(1)?.Init();
    }

    /// <summary>
    /// The unlock state is read once so that the report and the branch agree. A locked tap is
    /// reported too, but leaves the red dot as it was; an open one clears it until a dish unlocks
    /// or a collection goal is reached.
    /// </summary>
    void OnFeatureDishClick()
    {
        var unlock = featureDishUnlock;
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_FEATURE_DISH, new() { ["unlock"] = unlock });
        if (!unlock)
        {
            ShowLockedToast(FunctionTypeEnum.FEATURE_DISH, "function_feature_dish");
            return;
        }
        SetFeatureDishRedDot(false);
        Windows.Show<FeatureDishWindow>(1);
    }

    void OnStoryClick()
    {
        var unlock = storyUnlock;
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_STORY, new() { ["unlock"] = unlock });
        if (!unlock)
        {
            ShowLockedToast(FunctionTypeEnum.STORY, "story_friend_circle");
            return;
        }
        WindowMgr.instance?.Show<StoryWindow>(1)?.Init();
        // Switched off directly, without asking whether unread stories remain; the next story
        // unlock works the dot out again through SetStoryRedDot.
        storyRedDotImage.Active = false;
    }

    /// <summary>
    /// The refusals are tested in order: locked, still waiting, then a running fever, so the player
    /// sees only the first reason that applies. The report goes out before them and so counts
    /// refused taps as well.
    /// </summary>
    void OnExploreClick()
    {
        var unlock = exploreUnlock;
        var canExplore = ExploreSvr.INSTANCE.CanStartExplore();
        AnalysisMgr.SendUserBehaviorEvent(
            UserBehaviorAnalysisEvent.CLICK_HOME_EXPLORE_BTN,
            new() { ["unlock"] = unlock, ["canExplore"] = canExplore }
        );
        if (!unlock)
            ShowLockedToast(FunctionTypeEnum.EXPLORE, "function_explore");
        else if (!canExplore)
            ShowToast(Kit.Text("tips_explore_cd").Replace("{0}", ExploreRestTime(), StringComparison.Ordinal));
        else if (HotSellSvr.INSTANCE.hotSelling)
            ShowToast("tips_explore_after_hot_sell", needLocation: true);
        else
        {
            // Hidden only until the next time change, when OnExploreTimeChange sets it again from
            // whether exploration can start.
            exploreRedDotImage.Active = false;
            WindowMgr.instance?.Show<GoExploreWindow>(1);
            ExploreEventHolder.ON_EXPLORE_BTN_CLICK.Invoke();
        }
    }

    /// <summary>
    /// Names the lowest restaurant that opens the feature, or 0 when no configuration has it. The
    /// feature's name is translated first, because it is inserted into the message as finished
    /// text.
    /// </summary>
    static void ShowLockedToast(FunctionTypeEnum function, string nameKey)
    {
        var sceneId = SceneConfigAccessor.INSTANCE.GetUnlockFunctionLowestLevelSceneConfig(function)?.id ?? 0;
        ShowToast(LocalizationMgr.INSTANCE.FormatText("tips_function_unlock", Kit.Text(nameKey), sceneId));
    }

    /// <summary>A text given by its key follows a language switch while it shows.</summary>
    static void ShowToast(string text, bool needLocation = false) =>
        Windows.ShowNormalToast(text, needLocation, 1, 0.3f, 0.2f);

    bool IsUnlock(FunctionTypeEnum function) =>
        SceneConfigAccessor.INSTANCE.CheckSceneUnlockFunction(highestLevelSceneId, function);

    /// <summary>
    /// Sets tint and lock mark in both directions, so a picture greyed while locked turns white
    /// again once the feature opens.
    /// </summary>
    void ShowFunction(int index, bool unlock, Node picture, Node lockMark)
    {
        SetShown(index, unlock);
        picture.Tinted(unlock ? Color.White : LOCKED_TINT);
        lockMark.Active = !unlock;
    }

    /// <summary>
    /// An empty place in the list is skipped, so a layout may leave a button out; Bind allows the
    /// same.
    /// </summary>
    void SetShown(int index, bool shown)
    {
        if (buttonList[index] is { } button)
            button.Active = shown;
    }

    void Bind(int index, Action onClick) => buttonList[index]?.OnClick(onClick);

    /// <summary>
    /// The event holders are static and can outlive this component, so every listener added to them
    /// in Init needs its match here; otherwise they would go on calling a destroyed menu.
    /// </summary>
    protected override void OnDestroy()
    {
        StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.RemoveListener(OnStoreSceneUnlock);
        MallEventHolder.ON_VIP_STATE_CHANGE.RemoveListener(OnVipStateChange);
        ExploreEventHolder.ON_TIME_CHANGE.RemoveListener(OnExploreTimeChange);
        TaskAchievementHolder.TASK_REFRESH.RemoveListener(SetTaskRedDot);
        TaskAchievementHolder.TASK_FINISH.RemoveListener(SetTaskRedDot);
        TaskAchievementHolder.RECEIVED_TASK_REWARD.RemoveListener(SetTaskRedDot);
        TaskAchievementHolder.ACHIEVEMENT_FINISH.RemoveListener(SetTaskRedDot);
        TaskAchievementHolder.RECEIVED_ACHIEVEMENT_REWARD.RemoveListener(SetTaskRedDot);
        DishEventHolder.FEATURE_DISH_UNLOCK_EVENT.RemoveListener(OnFeatureDishUnlock);
        CollectEventHolder.COLLECT_REACH_EVENT.RemoveListener(FeatureDishRedDotOn);
        StoryEventHolder.ON_NEW_STORY_UNLOCK.RemoveListener(SetStoryRedDot);
        // Cleared only if it still points here, so a menu created before this one was destroyed
        // keeps its place.
        if (instance == this)
            instance = null;
    }
}
