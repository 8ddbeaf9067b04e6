/*
 * Offers two bags, each paid for with a rewarded ad. OnStart turns a VIP away, otherwise Init
 * fills the view; after that the refresh event keeps the cool-down current through
 * RefreshBtnState. Both buttons go through Watch, which checks the limit and shows the ad, and
 * OnAdSuccess then has LuckyBagSvr grant the item and plays sound and flight. Two separate states
 * shape the buttons: the daily ad limit changes their picture, the cool-down disables them and
 * swaps their texts for a timer.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// A bag of coins or of diamonds for a rewarded ad, then a cool-down. A VIP gets no lucky bag: the window goes as soon
/// as the player holds VIP.
/// </summary>
public sealed class LuckyBagWindow : WindowBase, IHasCloseBtn
{
    public const string AD_NAME = LuckyBagSvr.AD_PLACEMENT;
    public const int FLY_COUNT = 3;
    public const int DIAMOND_SOUNDS = 3;
    public const float DIAMOND_SOUND_GAP = 0.1f;

    public BigNumber coinNumber = BigNumber.ZERO;
    public Node? coinBtn;
    public Node? diamondBtn;
    public Node? coinBtnText;
    public Node? diamondBtnText;
    public LocalizationText? coinBtnNumText;
    public LocalizationText? diamondBtnNumText;
    public Label? coinBtnCountDownTimeText;
    public Label? diamondBtnCountDownTimeText;
    public Picture? btnCannotClickImage;
    public Picture? coinBtnOriginSprite;
    public Picture? diamondBtnOriginSprite;

    /// <summary>An ad is on screen: a second press, on either bag, must not ask for another.</summary>
    bool adPlaying;

    protected override void OnStart()
    {
        // Checked before anything is set up, so a VIP causes neither a banner ad nor a report that
        // the ad button was shown.
        if (MallSvr.INSTANCE.CheckHadAnyVip())
        {
            Remove();
            return;
        }
        Init();
        AdMgr.ShowBannerAd(AD_NAME, null);
    }

    public void Init()
    {
        // The normal pictures must be taken before RefreshView below, which may put the blocked
        // picture in their place.
        coinBtnOriginSprite = ButtonImage(coinBtn)?.Picture;
        diamondBtnOriginSprite = ButtonImage(diamondBtn)?.Picture;
        // Used for the text on the button; the payment itself is made by LuckyBagSvr.ReceiveCoin,
        // which is not given this number.
        coinNumber = LuckyBagSvr.INSTANCE.GetLuckyBagCoinNumber();
        // Starts from the layout without a timer; RefreshBtnState then corrects it if a cool-down
        // is running.
        SetCountDownShown(false);
        SetActive(coinBtn, true);
        SetActive(diamondBtn, true);
        coinBtnNumText?.SetNonLocalizationParam(coinNumber.GetShowString(0));
        diamondBtnNumText?.SetNonLocalizationParam(
            LuckyBagConfigAccessor
                .INSTANCE.GetDiamondRewardNumber()
                .ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        RefreshView();
        RefreshBtnState();
        AnalysisMgr.SendShowAdRewardBtnEvent(AD_NAME);
    }

    public override void AddEvent()
    {
        RefreshEventHolder.ON_COUNT_DOWN_REFRESH_UI.AddListener(OnEachRefresh);
        MallEventHolder.ON_VIP_STATE_CHANGE.AddListener(OnVipChange);
    }

    public override void RemoveEvent()
    {
        RefreshEventHolder.ON_COUNT_DOWN_REFRESH_UI.RemoveListener(OnEachRefresh);
        MallEventHolder.ON_VIP_STATE_CHANGE.RemoveListener(OnVipChange);
    }

    public void OnCloseBtnClick()
    {
        Close();
        AdMgr.HideBannerAd(AD_NAME);
    }

    public void VideoGetMoneyBtnClick() => Watch("coin", LuckyBagSvr.INSTANCE.ReceiveCoin, ItemTypeEnum.COIN, coinBtn);

    public void VideoGetDiamondBtnClick() =>
        Watch("diamond", LuckyBagSvr.INSTANCE.ReceiveDiamond, ItemTypeEnum.DIAMOND, diamondBtn);

    /// <summary>The blocked look once today's ads are spent.</summary>
    public void RefreshView()
    {
        // Only the picture changes. The buttons are not disabled here, so a press can still reach
        // Watch and get the limit toast.
        var blocked = AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME);
        SetPicture(coinBtn, blocked ? btnCannotClickImage : coinBtnOriginSprite);
        SetPicture(diamondBtn, blocked ? btnCannotClickImage : diamondBtnOriginSprite);
    }

    public void RefreshBtnState()
    {
        // Once the receive limit is reached the buttons and the timer are left as they stand.
        if (LuckyBagSvr.INSTANCE.ReachReceiveLimitNumber())
            return;
        var ms = LuckyBagSvr.INSTANCE.GetRefreshTimeCountDown();
        // Spares the work while both bags are already open. When a cool-down has just run out, ms
        // is 0 but the buttons are still disabled, so this test fails once and the code below
        // hides the timer and enables them.
        if (ms <= 0 && Interactable(coinBtn) && Interactable(diamondBtn))
            return;
        var cooling = ms > 0;
        SetCountDownShown(cooling);
        if (cooling)
        {
            // The countdown is in milliseconds and the formatter is given seconds: 65000 becomes
            // 65.
            var text = DateUtil.ConvertSecond(ms / 1000);
            // Unlike the other optional parts, both timer labels must be set by the time a
            // cool-down is shown.
            coinBtnCountDownTimeText!.Text = text;
            diamondBtnCountDownTimeText!.Text = text;
        }
        SetInteractable(coinBtn, !cooling);
        SetInteractable(diamondBtn, !cooling);
    }

    void OnEachRefresh(int ms) => RefreshBtnState();

    void OnVipChange(bool state)
    {
        // Losing VIP only refreshes the pictures; gaining it also removes the window.
        RefreshView();
        if (state)
            Remove();
    }

    /// <summary>
    /// Both bags share this path and one adPlaying flag; they differ in the reported type, the
    /// grant function, the item and the button from which it flies.
    /// </summary>
    void Watch(string type, Func<bool> receive, ItemTypeEnum item, Node? button)
    {
        if (adPlaying)
            return;
        if (AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME))
        {
            RewardAd.ShowLimitToast();
            return;
        }
        AnalysisMgr.SendClickAdRewardBtnEvent(AD_NAME, new() { ["type"] = type });
        // Set before the call, because an ad that ends at once runs its callback inside it, and a
        // later assignment would leave the flag stuck on.
        adPlaying = true;
        AdMgr.ShowRewardAd(
            AD_NAME,
            AD_NAME,
            () => OnAdSuccess(receive, item, button),
            () => adPlaying = false,
            () => adPlaying = false
        );
    }

    void OnAdSuccess(Func<bool> receive, ItemTypeEnum item, Node? button)
    {
        adPlaying = false;
        // The removal test comes first, so a window already gone never calls receive and grants
        // nothing.
        var granted = !isRemoved && receive();
        // The ad is counted even when nothing was granted, and before RefreshView, which reads the
        // limit again.
        AdControlSvr.INSTANCE.AddRewardAdCount(AD_NAME);
        // The cool-down starts now; waiting for the next tick would leave the buttons open to a second ad.
        RefreshBtnState();
        RefreshView();
        if (!granted)
            return;
        if (item == ItemTypeEnum.COIN)
            AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_COIN);
        else
            AudioMgr.instance.PlayRepeatEffect(AudioEffectEnum.GET_DIAMOND, DIAMOND_SOUNDS, DIAMOND_SOUND_GAP);
        // Only the show: the item was already granted by receive above. Without a button the
        // flight starts at the window's own node.
        EffectMgr.instance?.PlayItemFlyToTopBar(
            item,
            (button ?? Node).WorldPosition,
            FLY_COUNT,
            null,
            FlyTypeEnum.UI_TO_UI,
            SortingLayerEnum.WINDOW_EFFECT
        );
    }

    /// <summary>
    /// The timers and the normal texts are opposites, so each button shows one or the other.
    /// </summary>
    void SetCountDownShown(bool shown)
    {
        SetActive(coinBtnCountDownTimeText?.Node, shown);
        SetActive(diamondBtnCountDownTimeText?.Node, shown);
        SetActive(coinBtnText, !shown);
        SetActive(diamondBtnText, !shown);
        SetActive(coinBtnNumText?.Node, !shown);
        SetActive(diamondBtnNumText?.Node, !shown);
    }

    static Image? ButtonImage(Node? button) => button?.Get<Image>();

    static void SetPicture(Node? button, Picture? picture)
    {
        // A null picture leaves the current one in place, so a window without a blocked picture
        // keeps its normal look.
        if (ButtonImage(button) is { } image && picture != null)
            image.Picture = picture;
    }

    /// <summary>
    /// A missing button counts as not pressable, so RefreshBtnState then does its full pass on
    /// every refresh.
    /// </summary>
    static bool Interactable(Node? button) => button?.Get<Tarnoly.Engine.Button>()?.Enabled ?? false;

    static void SetInteractable(Node? button, bool on)
    {
        if (button?.Get<Tarnoly.Engine.Button>() is { } press)
            press.Enabled = on;
    }

    static void SetActive(Node? node, bool active)
    {
        if (node != null)
            node.Active = active;
    }
}
