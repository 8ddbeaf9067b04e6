/*
 * Fills a locked restaurant's panel with pooled condition lines and content entries, and keeps its
 * button and pointing finger in step with the conditions. Init builds the panel and subscribes; a
 * condition change then refreshes the lines and the button. When the restaurant's conditions are
 * all finished, or it is unlocked, OnSceneDue calls Remove, which unsubscribes and gives the
 * entries and the panel back to ObjectMgr. Since the panel can be used again, Remove has to undo
 * what Init set up before the next Init.
 */
namespace Ruzo.Simulation;

/// <summary>
/// What a locked restaurant shows: the conditions to meet in the restaurant below, with their progress, what it
/// brings, and the button that opens it. It goes as soon as the conditions are met, for the unlock sequence to play.
/// </summary>
public sealed class StoreSceneUnlockItem : Component
{
    public const string NO_CONDITION_KEY = "store_scene_unlock_no_condition";
    public const float BUTTON_PUNCH = 0.2f;
    public const float BUTTON_PUNCH_TIME = 1;

    /// <summary>How far right of the button's middle the finger taps, as a share of its width: beside its word.</summary>
    const float FINGER_SHARE = 0.3f;

    public Node conditionHolder = null!;
    public Node contentHolder = null!;
    public Picture? canUnlockSprite;
    public Picture? canNotUnlockSprite;
    public TutorialFinger teachHand = null!;
    public int unlockSceneId;
    public readonly List<StoreSceneConditionItem> conditionItemList = [];
    public readonly List<StoreSceneUnlockContentItem> contentItemList = [];
    public ClickArea unlockBtn = null!;
    public Image unlockBtnImage = null!;
    public LocalizationText? titleText;
    public SceneConfig? config;
    public readonly Signal onMaskRemove = new();
    public bool btnAniState;

    /// <summary>
    /// True while the listeners are attached, so that AddEvent and RemoveEvent can be called
    /// repeatedly without doubling or missing one.
    /// </summary>
    bool listening;

    public void Init(int sceneId)
    {
        unlockSceneId = sceneId;
        config = SceneConfigAccessor.INSTANCE.GetSceneConfig(sceneId);
        titleText?.SetKeyWithParam(config?.name ?? "", null);
        InitConditions();
        InitContents();
        // Remove stops the button's pulse but leaves this flag as it was. A reused panel starts
        // from false, or RefreshButton could take the pulse for already running and return early.
        btnAniState = false;
        RefreshButton();
        AddEvent();
        // The button's world position is right only after layout, so the tap area is placed a step
        // later.
        Node.NextStep(PlaceTap);
    }

    /// <summary>
    /// The tap is taken in the restaurant's space, where the button has come to lie once laid out; the finger, which
    /// waits its turn with the overlay's others, goes there too.
    /// </summary>
    void PlaceTap()
    {
        unlockBtn.Node.WorldPosition = unlockBtnImage.Node.WorldCenter;
        // RefreshButton may have pointed the finger before layout; this aims it again at the final
        // place.
        if (btnAniState)
            PointAtButton();
    }

    void PointAtButton()
    {
        var button = unlockBtnImage.Node.WorldBounds;
        GameTutorial.instance?.Adopt(teachHand, FingerTurn.Unlock);
        // For a button 200 wide with its centre at x = 500, the finger goes to 500 + 200 * 0.3 =
        // 560, at the same height.
        teachHand.ShowIn(unlockSceneId, button.Center + new Vector2(button.Size.X * FINGER_SHARE, 0));
    }

    void InitConditions()
    {
        // A missing config and an empty list both end in one UNSET line, so the panel shows at
        // least one line.
        var conditions = config?.unlockConditionList is { Count: > 0 } list
            ? list
            :
            [
                new SceneUnlockConditionConfig
                {
                    key = SceneUnlockConditionKeyEnum.UNSET,
                    description = NO_CONDITION_KEY,
                },
            ];
        foreach (var condition in conditions)
        {
            var line = Take<StoreSceneConditionItem>(conditionHolder);
            line.Init(unlockSceneId, condition);
            conditionItemList.Add(line);
        }
        conditionHolder.LayOut();
    }

    void InitContents()
    {
        foreach (var function in config?.unlockFunctionList ?? [])
        {
            var entry = Take<StoreSceneUnlockContentItem>(contentHolder);
            entry.Init(ItemTypeEnum.FUNCTION, (int)function);
            contentItemList.Add(entry);
        }
        var guests = Take<StoreSceneUnlockContentItem>(contentHolder);
        // InitAsGuestItem gives the entry back itself when there are no guests. Listing it anyway
        // would make Remove free it a second time.
        if (guests.InitAsGuestItem(GuestConfigAccessor.INSTANCE.GetAllGuestInfoConfigBySceneId(unlockSceneId)))
            contentItemList.Add(guests);
    }

    static T Take<T>(Node parent)
        where T : Component => ObjectMgr.instance!.Get(typeof(T), parent)!.Require<T>();

    void RefreshButton()
    {
        var met = StoreSceneSvr.INSTANCE.CheckSceneUnlockCondition(unlockSceneId);
        unlockBtnImage.Picture = met ? canUnlockSprite : canNotUnlockSprite;
        // Nothing is done while flag and finger both agree with the result, so a progress change
        // does not restart the pulse. If the conditions are still met but the finger is no longer
        // asked for, the code goes on and points it again.
        if (met == btnAniState && teachHand.isAsked == met)
            return;
        btnAniState = met;
        if (met)
            PointAtButton();
        else
            teachHand.Hide();
        var button = unlockBtnImage.Node;
        // A pulse stopped midway leaves the button at an odd size, so the scale is reset before a
        // new punch starts from it.
        button.KillTweens();
        button.Scale = Vector2.One;
        if (met)
            button.PunchScale(new(BUTTON_PUNCH), BUTTON_PUNCH_TIME, 1, 1).Looped();
    }

    /// <summary>
    /// The sounds play only if the service reports success. The panel is not removed here; that is
    /// left to the unlock event.
    /// </summary>
    public void TryUnlockScene()
    {
        if (!StoreSceneSvr.INSTANCE.UnlockStoreScene(unlockSceneId))
            return;
        AudioMgr.instance.PlayEffect(AudioEffectEnum.SPRINKLE_FLOWER);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.ATTRIBUTE_UPGRADE);
    }

    void AddEvent()
    {
        if (listening)
            return;
        listening = true;
        StoreSceneEventHolder.ON_STORE_SCENE_CONDITION_CHANGE.AddListener(OnConditionChange);
        StoreSceneEventHolder.ON_STORE_SCENE_ALL_CONDITION_FINISHED.AddListener(OnSceneDue);
        StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.AddListener(OnSceneDue);
        unlockBtn.Clicked.AddListener(TryUnlockScene);
    }

    void RemoveEvent()
    {
        if (!listening)
            return;
        listening = false;
        StoreSceneEventHolder.ON_STORE_SCENE_CONDITION_CHANGE.RemoveListener(OnConditionChange);
        StoreSceneEventHolder.ON_STORE_SCENE_ALL_CONDITION_FINISHED.RemoveListener(OnSceneDue);
        StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.RemoveListener(OnSceneDue);
        unlockBtn.Clicked.RemoveListener(TryUnlockScene);
    }

    void OnConditionChange(SceneUnlockConditionKeyEnum key, int configId)
    {
        // A configId of -1 concerns every panel; any other id must match this one. The key is not
        // looked at: each line reads its own progress again.
        if (configId != -1 && configId != unlockSceneId)
            return;
        foreach (var line in conditionItemList)
            line.Refresh();
        RefreshButton();
    }

    /// <summary>
    /// Both the finished and the unlock event lead here. Whichever comes first removes the panel
    /// and its listeners, so the later one does not free it twice.
    /// </summary>
    void OnSceneDue(int sceneId)
    {
        if (sceneId == unlockSceneId)
            Remove();
    }

    public void Remove()
    {
        RemoveEvent();
        foreach (var line in conditionItemList)
            line.Remove();
        conditionItemList.Clear();
        foreach (var entry in contentItemList)
            entry.Remove();
        contentItemList.Clear();
        unlockBtnImage.Node.KillTweens();
        GameTutorial.instance?.Release(teachHand);
        // Listeners are told before the panel goes back to its pool, then dropped, so that those
        // of this use are not called at the end of the next.
        onMaskRemove.Invoke();
        onMaskRemove.RemoveAllListeners();
        ObjectMgr.instance?.Free(typeof(StoreSceneUnlockItem), Node);
    }

    /// <summary>
    /// Covers a panel destroyed without Remove; after Remove, the listening flag turns RemoveEvent
    /// into a no-op.
    /// </summary>
    protected override void OnDestroy()
    {
        RemoveEvent();
        GameTutorial.instance?.Release(teachHand);
    }
}
