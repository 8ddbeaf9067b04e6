namespace Ruzo.Scene.Window;

/// <summary>
/// The collection of house specials: a panel per category with its dishes, its collection goal and its price bonus.
/// It opens on the first panel with something new to see, and tells where the locked dishes come from.
/// </summary>
public sealed class FeatureDishWindow : WindowBase, IHasCloseBtn
{
    /// <summary>Before the page scrolls to what is new, so that the player sees where it starts.</summary>
    public const float SCROLL_DELAY = 0.75f;
    public const float SCROLL_SECONDS = 0.5f;

    static List<int>? newUnlockIds;

    /// <summary>The dishes unlocked since the window was last destroyed.</summary>
    static List<int> newUnlockFeatureDishIdList => newUnlockIds ??= [];

    public static FeatureDishWindow? instance { get; private set; }

    public Node returnBtn = null!;
    public Node unlockTipsMaskBtn = null!;
    public Node scrollCtrlMaskBtn = null!;
    public ScrollView dishScrollView = null!;
    public Node dishLayout = null!;
    public Node categoryListContentRect = null!;
    public Func<Node> categoryListViewTemplate = null!;
    public Node unlockPraiseTipsText = null!;
    public Node unlockPraiseAndExploreTipsText = null!;
    public DishCategoryEnum dishCategoryEnumToScroll { get; private set; } = DishCategoryEnum.A;
    public readonly List<FeatureDishCategoryListView> categoryListViewList = [];
    public readonly Dictionary<DishCategoryEnum, List<FeatureDishConfig>> dishCategoryDict = [];

    /// <summary>The NEW tags last until the window is next destroyed.</summary>
    public static void AddNewUnlockFeatureDishId(int featureDishId) => newUnlockFeatureDishIdList.Add(featureDishId);

    public static bool CheckIsNewUnlockFeatureDish(int featureDishId) =>
        newUnlockFeatureDishIdList.Contains(featureDishId);

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    /// <summary>The window, the reward box above its panels, and that box's sparkles.</summary>
    public override int GetUsedSortOrder() => 3;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        foreach (var config in DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig())
        {
            if (!dishCategoryDict.TryGetValue(config.dishCategory, out var dishes))
                dishCategoryDict[config.dishCategory] = dishes = [];
            dishes.Add(config);
        }
        foreach (var (category, dishes) in dishCategoryDict)
        {
            if (dishes.Count == 0)
                continue;
            var panel = dishLayout.AddChild(categoryListViewTemplate()).Require<FeatureDishCategoryListView>();
            categoryListViewList.Add(panel);
            panel.Init(category, dishes);
        }
        var first = categoryListViewList.Find(panel => panel.HasNewUnlockDish() || panel.HasCollectReach());
        if (first != null)
            dishCategoryEnumToScroll = first.dishCategory;
        var scroll = first != null && first.dishCategory != DishCategoryEnum.A;
        scrollCtrlMaskBtn.Active = scroll;
        if (scroll)
            Node.Run(ScrollLater());
    }

    async Routine ScrollLater()
    {
        await Wait.Seconds(SCROLL_DELAY);
        ScrollToCategory(dishCategoryEnumToScroll, SCROLL_SECONDS, _ => scrollCtrlMaskBtn.Active = false);
    }

    protected override void OnDestroy()
    {
        newUnlockFeatureDishIdList.Clear();
        if (instance == this)
            instance = null;
    }

    /// <summary>After the reward box of a goal closes.</summary>
    public void RefreshCategoryListView() => categoryListViewList.ForEach(panel => panel.RefreshCollectDataAndView());

    public void ShowUnlockTipsToast()
    {
        var explore = SceneConfigAccessor.INSTANCE.CheckSceneUnlockFunction(
            HomeCtrl.instance?.curSceneId ?? -1,
            FunctionTypeEnum.EXPLORE
        );
        unlockPraiseAndExploreTipsText.Active = explore;
        unlockPraiseTipsText.Active = !explore;
        unlockTipsMaskBtn.Active = true;
    }

    /// <summary>
    /// Brings the category's panel to the middle of the page in half a second. The completion runs at once without a
    /// panel, so that a mask waiting on it goes as the scroll begins, and again with the panel at the end.
    /// </summary>
    public void ScrollToCategory(
        DishCategoryEnum dishCategoryEnum,
        float time,
        Action<FeatureDishCategoryListView?>? complete
    )
    {
        foreach (var panel in categoryListViewList.Where(panel => panel.dishCategory == dishCategoryEnum))
        {
            dishScrollView.StopMovement();
            var target = dishScrollView.OffsetCentring(panel.Node);
            _ = categoryListContentRect
                .TweenNumber(dishScrollView.Offset, target, SCROLL_SECONDS, offset => dishScrollView.Offset = offset)
                .OnComplete(() => complete?.Invoke(panel));
        }
        complete?.Invoke(null);
    }

    public void OnCloseBtnClick()
    {
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        Close();
    }

    public void OnUnlockTipsMaskBtnClick() => unlockTipsMaskBtn.Active = false;
}
