namespace Ruzo.Core;

/// <summary>
/// Opens every window and toast, in three stacked layers: 1 for windows, 2 for those that stay while layer 1 is
/// hidden, 3 for toasts. A newer window always draws above an older one; the back key closes the top one.
/// </summary>
public sealed class WindowMgr : Component
{
    public const int TOAST_LAYER = 3;
    public const float TOAST_SHOW_TIME = 1;
    public const float TOAST_APPEAR_TIME = 0.3f;
    public const float TOAST_DIS_TIME = 0.2f;

    /// <summary>World units between a toast and the newer one below it.</summary>
    const float TOAST_GAP = 0.1f;

    /// <summary>The check for the last window waits until removed windows have left their layer.</summary>
    const float ALL_CLOSE_CHECK_DELAY = 0.1f;

    /// <summary>Toasts draw above every window, whatever order the windows have reached.</summary>
    const int TOAST_SORTING_ORDER = 30_000;

    public static readonly Vector2 hidePos = new(5000, 0);

    /// <summary>Window and toast types, and the paths of their templates.</summary>
    public static Dictionary<Type, string> OBJ_TYPE_2_PATH_DICT =>
        field ??= WindowTemplateTable.WINDOW_TEMPLATE_LIST.ToDictionary(entry => entry.type, entry => entry.path);

    public static WindowMgr? instance { get; private set; }

    public Node layer1 = null!;
    public Node layer2 = null!;
    public Node layer3 = null!;
    public int nextWindowSortingOrder;
    public readonly List<WindowBase> showingWindowList = [];

    /// <summary>Windows on layers 1 and 2, closing ones included; toasts do not count.</summary>
    public int windowCount => layer1.Children.Count + layer2.Children.Count;

    public bool noWindow => windowCount <= 0;

    /// <summary>The window root as it stands in the persistent scene.</summary>
    public static Node Build() =>
        Ui.Screen(
                nameof(WindowMgr),
                Layer("Layer1"),
                Layer("Layer2"),
                Layer("Layer3").Sorted((int)SortingLayerEnum.WINDOW, TOAST_SORTING_ORDER)
            )
            .Sorted((int)SortingLayerEnum.WINDOW)
            .Having(new WindowMgr());

    /// <summary>Layer 3 for 3, layer 2 for 2, layer 1 for any other number.</summary>
    public Node GetWindowLayer(int layer) =>
        layer switch
        {
            3 => layer3,
            2 => layer2,
            _ => layer1,
        };

    /// <summary>The new window or toast, its opening already under way; null when its type has no template.</summary>
    public T? Show<T>(int layer)
        where T : class
    {
        var type = typeof(T);
        if (!OBJ_TYPE_2_PATH_DICT.TryGetValue(type, out var path) || Stage.Current.Templates.Find(path) == null)
        {
            Log.Error("window type:{0} can't find path", type);
            return null;
        }
        var component = Stage.Current.Templates.Instantiate(path, GetWindowLayer(layer)).Get<T>();
        if (component is WindowBase window)
            Track(window);
        return component;
    }

    public void ShowNormalToast(
        string msg,
        bool needLocation,
        float showTime = TOAST_SHOW_TIME,
        float appearTime = TOAST_APPEAR_TIME,
        float disTime = TOAST_DIS_TIME
    ) => ShowToast<GameToast>(msg, needLocation, showTime, appearTime, disTime);

    public void ShowTipsToast(
        string msg,
        bool needLocation,
        float showTime = TOAST_SHOW_TIME,
        float appearTime = TOAST_APPEAR_TIME,
        float disTime = TOAST_DIS_TIME
    ) => ShowToast<GameTipsToast>(msg, needLocation, showTime, appearTime, disTime);

    public void ShowCoinNotEnoughToast()
    {
        ShowNormalToast("tips_lack_of_coin", true);
        TryShowLuckyBag();
    }

    public void ShowDiamondNotEnoughToast()
    {
        ShowNormalToast("tips_lack_of_diamond", true);
        TryShowLuckyBag();
    }

    /// <summary>A shortage may bring up the lucky bag by itself, never for a VIP.</summary>
    void TryShowLuckyBag()
    {
        if (LuckyBagSvr.INSTANCE.CheckShouldAutoShowLuckyBagWindow() && !MallSvr.INSTANCE.CheckHadAnyVip())
            Show<LuckyBagWindow>(1);
    }

    /// <summary>Moves the layers named by the flags out of sight; layer 1 goes with every call.</summary>
    public void HideSomeWindow(WindowLayerEnum layer)
    {
        layer1.WorldPosition = hidePos;
        if (layer.HasFlag(WindowLayerEnum.LAYER2))
            layer2.WorldPosition = hidePos;
        if (layer.HasFlag(WindowLayerEnum.LAYER3))
            layer3.WorldPosition = hidePos;
    }

    public void ReshowAllWindow()
    {
        foreach (var layer in new[] { layer1, layer2, layer3 })
            layer.Position = Vector2.Zero;
    }

    /// <summary>Windows follow the camera of the scene that has just started.</summary>
    public void ResetCamera()
    {
        Node.SortLayer = (int)SortingLayerEnum.WINDOW;
        if (Node.Get<Canvas>() is { } canvas && Camera.Main is { } main)
            canvas.Camera = main;
    }

    public float GetWindowHeight() => Node.Height;

    /// <summary>The back key closes the newest window, only if it has a close button; older ones are never skipped to.</summary>
    public void OnExitDetect()
    {
        if (windowCount <= 0 || showingWindowList.Count == 0)
            return;
        if (showingWindowList[^1] is IHasCloseBtn closable)
            closable.OnCloseBtnClick();
    }

    protected override void OnCreate()
    {
        instance = this;
        (layer1, layer2, layer3) = (Layer(1), Layer(2), Layer(3));
        foreach (var entry in WindowTemplateTable.WINDOW_TEMPLATE_LIST)
            Stage.Current.Templates.Register(entry.path, entry.build);
    }

    protected override void OnStart() => ExitDetectionUtil.instance.SetExitDetectAction(OnExitDetect);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    static Node Layer(string name) => new Node(name).Stretch();

    Node Layer(int number) => Node.Find("Layer" + number) ?? Node.AddChild(Layer("Layer" + number));

    void Track(WindowBase window)
    {
        window.windowCanvas = window.Node;
        window.Node.SortLayer = (int)SortingLayerEnum.WINDOW;
        nextWindowSortingOrder = window.SetSortingOrder(nextWindowSortingOrder);
        showingWindowList.Add(window);
        window.onWindowRemove.AddListener(CheckAllWindowClose);
        ShowAloneOnTop();
    }

    /// <summary>Where the windows out of sight under one that shows alone stood.</summary>
    readonly Dictionary<WindowBase, Vector2> outOfSight = [];

    /// <summary>
    /// The windows under the newest one that shows alone stand out of sight, as a hidden layer does, and keep running;
    /// the others stand where they were.
    /// </summary>
    void ShowAloneOnTop()
    {
        var alone = showingWindowList.FindLastIndex(window => window.showsAlone);
        for (var i = 0; i < showingWindowList.Count; i++)
        {
            var window = showingWindowList[i];
            var hide = i < alone;
            if (hide && !outOfSight.ContainsKey(window))
            {
                outOfSight[window] = window.Node.Position;
                window.Node.WorldPosition = hidePos;
            }
            else if (!hide && outOfSight.Remove(window, out var place))
                window.Node.Position = place;
        }
    }

    /// <summary>Whether a window stands out of sight under one that shows alone.</summary>
    public bool IsOutOfSight(WindowBase window) => outOfSight.ContainsKey(window);

    void CheckAllWindowClose(WindowBase window)
    {
        showingWindowList.Remove(window);
        outOfSight.Remove(window);
        ShowAloneOnTop();
        RefreshMgr.instance.DelayDo(
            ALL_CLOSE_CHECK_DELAY,
            () =>
            {
                if (windowCount > 0)
                    return;
                nextWindowSortingOrder = 0;
                WindowEventHolder.ALL_WINDOW_CLOSE.Invoke();
            }
        );
    }

    void ShowToast<T>(string msg, bool needLocation, float showTime, float appearTime, float disTime)
        where T : GameToast
    {
        if (string.IsNullOrEmpty(msg))
            return;
        // The same message again, as when a button is tapped fast, takes the older one's place rather than piling up.
        foreach (var older in Toasts().Where(older => older.message == msg))
            older.Node.Destroy();
        if (Show<T>(1) is not { } toast)
            return;
        toast.Node.SetParent(layer3, keepWorld: true);
        toast.ShowToast(msg, needLocation, showTime, appearTime, disTime);
        toast.Node.LayOut();
        FloatStack.MakeRoom(toast, Toasts(), TOAST_GAP);
    }

    IEnumerable<GameToast> Toasts() =>
        layer3.Children.Select(node => node.Get<GameToast>()).OfType<GameToast>().Where(toast => !toast.IsGone);
}
