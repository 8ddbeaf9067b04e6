namespace Ruzo.Scene.Home;

/// <summary>
/// Offers the big stomach king for twenty seconds: a tap opens his window, which takes the answer; running out counts
/// as a refusal. Pausing the restaurants holds the countdown.
/// </summary>
public sealed class HomeBigStomachKingBtn : Component
{
    public static HomeBigStomachKingBtn? instance { get; private set; }

    public LocalizationText descText = null!;
    public Image progressBarImg = null!;
    public Node button = null!;

    /// <summary>His call, which speaks of his restaurant and shows only while that restaurant stands in front.</summary>
    public Node? bubble;

    public Action? successCallBack;
    public Action? refuseCallBack;
    public Action? windowShowCallBack;

    const float POP_TIME = 0.3f;
    const float BOB_SCALE = 1.08f;
    const float BOB_TIME = 0.45f;

    Tween? countDown;
    Tween? bob;

    public bool isShowing => Node.Active;

    public void Init() => Hide();

    public void ShowAndCountDown(Action successCb, Action refuseCb, Action windowShowCb)
    {
        successCallBack = successCb;
        refuseCallBack = refuseCb;
        windowShowCallBack = windowShowCb;
        Node.Active = true;
        countDown?.Kill();
        progressBarImg.FillAmount = 1;
        countDown = progressBarImg
            .FillTo(0, BigStomachKingModuleConfig.BIG_STOMACH_KING_WAIT_CLICK_SEC, Ease.Linear)
            .OnComplete(CountDownEnd);
        descText.SetKeyWithParam(PickText(), null);
        StartBob();
        AnalysisMgr.SendGameEvent("AppearBigStomachKing");
        AudioMgr.instance.PlayExtractBgm(AudioEffectEnum.BIG_STOMACH_KING_COUNT_DOWN);
    }

    /// <summary>False holds the countdown and its sound; true lets both go on.</summary>
    public void CountDownState(bool state)
    {
        if (countDown is not { IsAlive: true } running || running.Paused != state)
            return;
        running.Paused = !state;
        if (state)
            AudioMgr.instance.PlayExtractBgm(AudioEffectEnum.BIG_STOMACH_KING_COUNT_DOWN);
        else
            AudioMgr.instance.StopExtractBgm(AudioEffectEnum.BIG_STOMACH_KING_COUNT_DOWN);
    }

    public void Hide()
    {
        successCallBack = null;
        refuseCallBack = null;
        countDown?.Kill();
        countDown = null;
        bob?.Kill();
        bob = null;
        Node.Active = false;
        AudioMgr.instance.StopExtractBgm(AudioEffectEnum.BIG_STOMACH_KING_COUNT_DOWN);
    }

    public void OnClick()
    {
        if (!isShowing)
            return;
        AnalysisMgr.SendUserBehaviorEvent("ClickBigStomachKingBtn");
        var (success, refuse, shown) = (successCallBack, refuseCallBack, windowShowCallBack);
        var window = WindowMgr.instance?.Show<BigStomachKingWindow>(1);
        if (window == null)
        {
            // An offer that cannot be answered would hold the king at the door for good.
            Hide();
            refuse?.Invoke();
            return;
        }
        if (success != null)
            window.agree.AddListener(success);
        if (refuse != null)
            window.refuse.AddListener(refuse);
        shown?.Invoke();
        Hide();
    }

    void CountDownEnd()
    {
        countDown = null;
        refuseCallBack?.Invoke();
        Hide();
    }

    static string PickText() =>
        GuestSvr.INSTANCE.GetBigStomachKingGuestServeNumber() == 0
            ? BigStomachKingModuleConfig.BTN_DESC_TEXT_FOR_FIRST_TIME
            : RandomUtil.RandomElement(BigStomachKingModuleConfig.BTN_DESC_TEXT_LIST);

    /// <summary>The king bounces in his frame, so that the offer is noticed.</summary>
    void StartBob()
    {
        bob?.Kill();
        button.Scale = Vector2.Zero;
        bob = button.ScaleTo(1, POP_TIME, Ease.OutBack);
        bob.OnComplete(() => bob = button.ScaleTo(BOB_SCALE, BOB_TIME, Ease.InOutSine).Looped(yoyo: true));
    }

    protected override void OnStep()
    {
        if (bubble != null)
            bubble.Active = HomeFront.IsInFront(SpecialGuestMgr.INSTANCE.curSceneId);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}

/// <summary>The king's face in a gold frame on the right edge, his call in a bubble and the time left in a bar.</summary>
public static class HomeBigStomachKingBtnTemplate
{
    // Under the top bar at the right, over the back of the kitchen: lower down it would cover the first row of tables,
    // their prices and the stars dropped there, for all the twenty seconds of the offer, and the time bar would cover
    // the top of a four-line word over the back right seat.
    const float SIZE = 112;
    const float BAR_WIDTH = 108;
    const float TOP = 186;

    /// <summary>The call's height over the button's middle: low enough to stay clear of the restaurant's sign.</summary>
    const float CALL_Y = -4;

    public static Node Build()
    {
        var btn = new HomeBigStomachKingBtn();
        var bar = Kit.Bar(BAR_WIDTH, 24, Kit.GOLD);
        btn.progressBarImg = Kit.BarFill(bar);
        return Ui.Group(
                nameof(HomeBigStomachKingBtn),
                Ui.Image("texture/ui/round_gold", SIZE, SIZE)
                    .Named("KingButton")
                    .OnClick(btn.OnClick)
                    .Keep(out btn.button)
                    .With(Ui.Image(Kit.IconPicture("portrait_king"), SIZE * 0.8f, SIZE * 0.8f).At(0, 8)),
                bar.Named("KingTimeBar").At(0, -SIZE / 2 - 16),
                Ui.Image("texture/ui/bubble", 236, 78)
                    .Named("KingCall")
                    .At(-SIZE / 2 - 110, CALL_Y)
                    .Keep(out btn.bubble)
                    .With(
                        // Tall enough for a call that names him in full on two lines.
                        Ui.Label("", 26, 204, 66)
                            .Named("KingCallText")
                            .Tinted(Kit.OUTLINE)
                            .Having(btn.descText = new LocalizationText()),
                        Ui.Image("texture/ui/bubble_tail", 36, 26).Named("KingCallTail").At(125, 3).Rotated(90)
                    )
            )
            .Sized(SIZE, SIZE + 40)
            .Docked(Side.TopRight, -22, -TOP)
            .Having(btn);
    }
}
