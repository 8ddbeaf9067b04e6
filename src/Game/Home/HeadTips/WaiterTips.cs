namespace Ruzo.Scene.Home;

/// <summary>
/// The hint that slides in from the left edge: a speech bubble over the head of whoever it is about, either a plain
/// hint or an offer of a rewarded speed-up with its button. It lives as long as the home screen.
/// </summary>
public sealed class WaiterTips : Tarnoly.Engine.Component
{
    public const float SLIDE_TIME = 0.25f;
    public const float OFFSET_UNIT = 100;
    public const float CHEF_AD_CLOSE_SECONDS = 3;
    public const string CHEF_AD = "ChefBuildSpeedUp";
    public const string LINE_UP_AD = "GuestRefreshSpeedUp";

    /// <summary>In screen pixels: how far the panel keeps from the point it makes way for.</summary>
    const float MAKE_WAY_MARGIN = 30;

    /// <summary>In screen pixels: the gap between the menu and the coach's head when the head must pass it.</summary>
    const float MENU_MARGIN = 8;

    /// <summary>Raised whenever the panel has slid out of view.</summary>
    public static readonly Signal ON_HIDE_TIPS = new();

    public static WaiterTips? instance { get; private set; }

    /// <summary>Whether a hint or an offer is out, or on its way in.</summary>
    public static bool IsShowing => instance is { isShowing: true };

    public LocalizationText? contentText;
    public Node? bg;
    public LocalizationText? contentAdText;
    public Node? adBg;
    public Node? adBtn;
    public Node? tipsGroup;
    public Image? headImg;
    public Picture? waiterHead;
    public Picture? chefHead;
    public Picture? guestHead;

    /// <summary>The round portrait beside the bubble.</summary>
    public Node? head;

    public bool isShowing;
    public bool showFinish;
    public WaiterHeadTipsEnum tipType;
    public Delay? hideDelay;
    public Delay? countDown;
    public Tween? slide;
    public Vector2 homePosition;

    bool chefListening;

    /// <summary>The restaurant a plain tip speaks of: the one in front when it came.</summary>
    public int sceneId { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        homePosition = Node.Position;
        Node.Position = homePosition with { X = -Node.Width };
        if (tipsGroup != null)
            tipsGroup.Active = false;
    }

    protected override void OnStart()
    {
        Listen(ClickedOf(adBtn), OnAdBtnClick);
        // The bubbles and the coach take the tap, not the panel's whole box: its empty corners would take the taps of
        // the menu, the queue or the kitchen beside them.
        foreach (var part in new[] { bg, adBg, head?.Parent })
            Listen(ClickedOf(part), OnPanelClick);
        Listen(StoreSceneSwitchEventHolder.ON_TOUCH_DRAG, _ => OnSceneDrag());
        Listen(WaiterAdTipsEventHolder.ON_GUEST_LINE_UP_CLICK_CANCEL, OnCloseRule);
    }

    protected override void OnDestroy()
    {
        StopChefListening();
        if (instance == this)
            instance = null;
    }

    static Signal ClickedOf(Node? node) => node?.GetOrAdd<Tarnoly.Engine.Button>().Clicked ?? new Signal();

    public void ShowTips(string msg, float offsetY, bool needLocation, WaiterHeadTipsEnum type)
    {
        tipType = type;
        sceneId = HomeFront.SceneId;
        SetAdLook(false);
        hideDelay?.Cancel();
        hideDelay = RefreshMgr.instance.DelayDo(WaiterHeadTipsModuleConfig.TIPS_AUTO_HIDE_TIME, HideTips);
        if (needLocation)
            contentText?.SetKeyWithParam(msg, null);
        else
            contentText?.SetKeyAsText(msg);
        SlideIn(offsetY);
    }

    public void ShowTipsAd(string msg, WaiterHeadTipsEnum state, float offsetY, bool needLocation)
    {
        if (isShowing)
        {
            slide?.Kill();
            Node.X = -Node.Width;
        }
        tipType = state;
        AnalysisMgr.SendShowAdRewardBtnEvent(Placement(state));
        if (state == WaiterHeadTipsEnum.CHEF_AD)
            StartChefListening();
        SetAdLook(true);
        if (needLocation)
            contentAdText?.SetKeyWithParam(msg, null);
        else
            contentAdText?.SetKeyAsText(msg);
        countDown?.Cancel();
        SlideIn(offsetY);
    }

    /// <summary>The ad placement of an offer; other kinds have none.</summary>
    public static string Placement(WaiterHeadTipsEnum type) =>
        type switch
        {
            WaiterHeadTipsEnum.LINE_UP_AD => LINE_UP_AD,
            WaiterHeadTipsEnum.CHEF_AD => CHEF_AD,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not an ad offer"),
        };

    /// <summary>One look at a time: the words of the other stay behind with it, or the two would be read over each other.</summary>
    void SetAdLook(bool ad)
    {
        if (adBg != null)
            adBg.Active = ad;
        if (adBtn != null)
            adBtn.Active = ad;
        if (contentAdText != null)
            contentAdText.Node.Active = ad;
        if (bg != null)
            bg.Active = !ad;
        if (contentText != null)
            contentText.Node.Active = !ad;
        if (headImg != null)
            headImg.Picture = tipType switch
            {
                WaiterHeadTipsEnum.CHEF_LEVEL_UP or WaiterHeadTipsEnum.CHEF_AD => chefHead,
                WaiterHeadTipsEnum.GUEST_LINE_UP_LEVEL_UP or WaiterHeadTipsEnum.LINE_UP_AD => guestHead,
                _ => waiterHead,
            };
    }

    void SlideIn(float offsetY)
    {
        isShowing = true;
        showFinish = false;
        Node.Position = new(-Node.Width, homePosition.Y + offsetY * OFFSET_UNIT);
        shownX = 0;
        SlideTo(ClearOfMenu());
    }

    /// <summary>Where the panel stands once slid in: at the left edge, or right of the menu where it would cover it.</summary>
    float shownX;

    void SlideTo(float x)
    {
        shownX = x;
        slide?.Kill();
        slide = Node.MoveXTo(x, SLIDE_TIME)
            .OnComplete(() =>
            {
                showFinish = true;
                if (tipsGroup != null)
                    tipsGroup.Active = true;
            });
    }

    /// <summary>
    /// Where the panel stands with the coach's head clear of the left menu's buttons: at the left edge when the head
    /// sits below them, as it does at home, else just right of the menu, so that the picture hides no button.
    /// </summary>
    float ClearOfMenu()
    {
        if (head == null)
            return 0;
        var x = Node.X;
        Node.X = 0;
        var face = ScreenGeometry.ScreenArea(head);
        var covered = (LeftMenuButtonCollection.instance?.buttonList ?? [])
            .OfType<Node>()
            .Where(button => button.ActiveInTree)
            .Select(ScreenGeometry.ScreenArea)
            .Where(button => button.Overlaps(face))
            .ToList();
        var at = 0f;
        if (covered.Count > 0 && Camera.Seeing(Node.EffectiveLayer) is { } camera)
        {
            var shift = covered.Max(button => button.Max.X) + MENU_MARGIN - face.Min.X;
            Node.WorldPosition += camera.ScreenToWorld(new(shift, 0)) - camera.ScreenToWorld(Vector2.Zero);
            at = Node.X;
        }
        Node.X = x;
        return at;
    }

    /// <summary>What of the panel shows once it has slid in: the bubble on show and the coach's head.</summary>
    IEnumerable<Node> Parts() => new[] { Bubble, head }.OfType<Node>();

    /// <summary>Where the bubble with the words stands on the screen once the panel has slid in, in screen pixels.</summary>
    public Area? WordsArea() => Bubble is { } bubble ? SlidIn(() => ScreenGeometry.ScreenArea(bubble)) : null;

    Node? Bubble => adBg is { Active: true } ? adBg : bg;

    /// <summary>
    /// Rises above a point of the screen that its bubble or its head would cover once slid in, so that the words never
    /// hide what the finger points at; the finger's hand then hangs below the point, clear of the words.
    /// </summary>
    public void MakeWayFor(Vector2 screenPoint)
    {
        var parts = SlidIn(() => Parts().Select(ScreenGeometry.ScreenArea).ToList());
        var near = new Vector2(MAKE_WAY_MARGIN);
        if (!parts.Any(part => new Area(part.Min - near, part.Max + near).Contains(screenPoint)))
            return;
        var rise = screenPoint.Y + MAKE_WAY_MARGIN - parts.Min(part => part.Min.Y);
        if (Camera.Seeing(Node.EffectiveLayer) is { } camera)
            Node.WorldPosition += camera.ScreenToWorld(new(0, rise)) - camera.ScreenToWorld(Vector2.Zero);
        // Risen, it may reach the menu; it keeps clear of it as it comes.
        if (isShowing && ClearOfMenu() is var x && x != shownX)
            SlideTo(x);
    }

    /// <summary>What is measured with the panel where it slides to, however far it has come.</summary>
    T SlidIn<T>(Func<T> measure)
    {
        var x = Node.X;
        Node.X = shownX;
        var measured = measure();
        Node.X = x;
        return measured;
    }

    public void HideTips()
    {
        isShowing = false;
        countDown?.Cancel();
        hideDelay?.Cancel();
        if (tipsGroup != null)
            tipsGroup.Active = false;
        StopChefListening();
        slide?.Kill();
        slide = Node.MoveXTo(-Node.Width, SLIDE_TIME).OnComplete(OnSlidOut);
    }

    void OnSlidOut()
    {
        GameTutorial.instance?.StopSoftTutorialFinger();
        ON_HIDE_TIPS.Invoke();
        if (SoftTutorial.instance is { } soft)
            soft.usingHandTutorial = false;
    }

    void OnPanelClick()
    {
        if (showFinish)
            HideTips();
    }

    /// <summary>
    /// A plain tip speaks of the restaurant in front and goes as soon as that is not in front, however the camera
    /// leaves it or whatever window comes over it; an offer speeds up every restaurant and keeps to its own close rule.
    /// </summary>
    protected override void OnStep()
    {
        if (isShowing && !WaiterHeadTipsEnumHelper.CheckIsAdTips(tipType) && !HomeFront.IsInFront(sceneId))
            HideTips();
    }

    void OnSceneDrag()
    {
        if (isShowing && !WaiterHeadTipsEnumHelper.CheckIsAdTips(tipType))
            HideTips();
    }

    /// <summary>A line-up offer goes at once; a kitchen offer 3 s after the pressing stopped.</summary>
    void OnCloseRule()
    {
        countDown?.Cancel();
        if (!isShowing)
            return;
        if (tipType == WaiterHeadTipsEnum.LINE_UP_AD)
            HideTips();
        else if (tipType == WaiterHeadTipsEnum.CHEF_AD)
            countDown = RefreshMgr.instance.DelayDo(CHEF_AD_CLOSE_SECONDS, HideTips);
    }

    void OnChefPressStart() => countDown?.Cancel();

    void StartChefListening()
    {
        if (chefListening)
            return;
        chefListening = true;
        ChefEventHolder.CHEF_START_CLICK_TO_SPEED_UP_EVENT.AddListener(OnChefPressStart);
        ChefEventHolder.CHEF_STOP_CLICK_TO_SPEED_UP_EVENT.AddListener(OnCloseRule);
    }

    void StopChefListening()
    {
        if (!chefListening)
            return;
        chefListening = false;
        ChefEventHolder.CHEF_START_CLICK_TO_SPEED_UP_EVENT.RemoveListener(OnChefPressStart);
        ChefEventHolder.CHEF_STOP_CLICK_TO_SPEED_UP_EVENT.RemoveListener(OnCloseRule);
    }

    void OnAdBtnClick()
    {
        var type = tipType;
        var placement = Placement(type);
        AnalysisMgr.SendClickAdRewardBtnEvent(placement);
        AdMgr.ShowRewardAd(placement, placement, () => OnAdWatched(type, placement), null, null);
    }

    void OnAdWatched(WaiterHeadTipsEnum type, string placement)
    {
        AdControlSvr.INSTANCE.AddRewardAdCount(placement);
        if (type == WaiterHeadTipsEnum.CHEF_AD)
            WaiterAdTipsEventHolder.ON_CHEF_AD_SUCCESS.Invoke();
        else
            WaiterAdTipsEventHolder.ON_LINE_UP_AD_SUCCESS.Invoke();
        HideTips();
    }
}
