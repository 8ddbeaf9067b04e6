/*
 * Celebrates a completed restaurant and shows the coins that come with the next one. Init looks up
 * the config, lets SetUpView reset the view and starts Celebrate, which brings on the light, the
 * fireworks, the counting number and at last the buttons. Until ShowSureButton sets clickable, the
 * button handlers do nothing. From there the player either closes through OnClick or watches an
 * ad, after which PayAgain pays and closes. Close stops the fireworks routine and cleans up before
 * the base class closes the window.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// The first window of a restaurant's unlock: the restaurant just completed, its building and guests under
/// fireworks, while the new restaurant's coin reward counts up. The unlock itself pays the reward; an ad pays it once
/// more.
/// </summary>
public sealed class SceneUpgradeAniWindow : AdRewardWindow
{
    public const string AD_NAME = "DoubleUnlockSceneReward";
    public const string BANNER_AD = "SceneUpgrade";
    public const float FIREWORK_INTERVAL = 1.1f;
    public const float SURE_BUTTON_SHOW_TIME = 0.3f;

    protected override string adName => AD_NAME;

    /// <summary>A firework goes this long after the next one starts.</summary>
    public const float FIREWORK_OVERLAP = 0.5f;

    /// <summary>The bursts of one firework go off one after the other.</summary>
    const float FIREWORK_STAGGER = 0.3f;

    public readonly Signal onAniComplete = new();
    public Node bossShine = null!;
    public Func<Node> fireWork = () => new Node("FireWork");
    public Node fireworkLayout = null!;
    public Node sureButton = null!;
    public Node adButton = null!;
    public Node cannotClickAdButton = null!;
    public Node goSubscriptionButton = null!;
    public Label rewardText = null!;
    public Image sceneBuildingImage = null!;
    public List<Image> guestImageList = [];
    public LocalizationText? sceneNameText;
    public int sceneId;
    public bool clickable;
    public BigNumber addCoin;
    /// <summary>
    /// Equal to the wait in Celebrate between the start of the count and the button, so the number
    /// is complete when the button appears. Change the two together.
    /// </summary>
    public float rewardNumberShowTime = 0.5f;
    public float sureBtnShowTime = SURE_BUTTON_SHOW_TIME;
    public SceneConfig? config;
    public Routine? mainAniCor;
    public Routine? fireWorkAniCor;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.FADE;

    public void Init(int sceneIdx)
    {
        sceneId = sceneIdx;
        config = SceneConfigAccessor.INSTANCE.GetSceneConfig(sceneIdx);
        // An unknown scene removes the window before any sound, routine or banner has started.
        if (config == null)
        {
            Remove();
            return;
        }
        AudioMgr.instance.PlayEffect(AudioEffectEnum.SCENE_UPGRADE);
        SetUpView();
        // Only the first coin entry is counted up on screen, while PayAgain pays the whole list.
        addCoin =
            config.unlockRewardList.FirstOrDefault(item => item.type == ItemTypeEnum.COIN)?.number ?? BigNumber.ZERO;
        mainAniCor?.Stop();
        mainAniCor = Node.Run(Celebrate());
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    /// <summary>The restaurant below the new one is the one celebrated.</summary>
    void SetUpView()
    {
        rewardText.Text = "0";
        bossShine.Active = false;
        goSubscriptionButton.Active = false;
        CloseAllBtn();
        // ShowSureButton grows the button from zero to 1.
        sureButton.Scale = Vector2.Zero;
        if (SceneConfigAccessor.INSTANCE.GetSceneConfig(sceneId) is { } next)
            sceneNameText?.SetKeyWithParam(next.name, null);
        // For sceneId 3 the name shown is that of restaurant 3, while the building and guests are
        // those of restaurant 2.
        var completed = sceneId - 1;
        if (TextureMgr.instance.GetSceneBuilding(completed) is { } building)
        {
            sceneBuildingImage.Picture = building;
            sceneBuildingImage.SetNativeSize();
        }
        // A list of its own, so the guest added below doesn't end up in the accessor's list.
        var guests = new List<GuestInfoConfig>(
            GuestConfigAccessor.INSTANCE.GetAllGuestInfoConfigBySceneId(completed) ?? []
        );
        // One guest from an older restaurant is added when there are too few: 3 guests become 4
        // and fill four images. Images beyond the guests keep the picture they were built with.
        if (guests.Count < guestImageList.Count)
        {
            var oldScene = GuestSvr.INSTANCE.GetRanOldSceneId(completed);
            guests.Add(GuestConfigAccessor.INSTANCE.GetRanGuestInfoConfigBySceneId(oldScene));
        }
        for (var i = 0; i < guestImageList.Count && i < guests.Count; i++)
            guestImageList[i].Picture = TextureMgr.instance.GetGuestPic(guests[i].id);
    }

    async Routine Celebrate()
    {
        // Counted from the start, the light comes on at 1.5 seconds, the number starts at about
        // 2.47, the button at 2.97, and onAniComplete fires at 3.27, when the button has grown.
        await Wait.Seconds(1.21f);
        await Wait.Seconds(0.29f);
        bossShine.Active = true;
        await Wait.NextStep;
        fireWorkAniCor?.Stop();
        fireWorkAniCor = Node.Run(Fireworks());
        await Wait.Seconds(0.97f);
        _ = NumUtil.RefreshTextAnim(rewardText, BigNumber.ZERO, addCoin, rewardNumberShowTime);
        await Wait.Seconds(0.5f);
        ShowSureButton();
        await Wait.Seconds(0.3f);
        onAniComplete.Invoke();
    }

    void ShowSureButton()
    {
        clickable = true;
        canRefreshByStateChange = true;
        RefreshBtnState();
        // The shine is attached only once the button has reached full size, so it doesn't meet the
        // growing tween.
        sureButton
            .ScaleTo(1, sureBtnShowTime, Ease.OutBack)
            .OnComplete(() => sureButton.GetOrAdd<ShineScaleButton>().imageShine = sureButton.GetOrAdd<ImageShine>());
    }

    async Routine Fireworks()
    {
        while (Node.ActiveInTree)
        {
            var firework = fireworkLayout.AddChild(fireWork());
            firework.Active = true;
            // The particles are found anywhere under the firework and start 0.3 seconds apart:
            // three bursts go off at 0, 0.3 and 0.6.
            var bursts = firework.Subtree().Select(node => node.Get<Particles>()).OfType<Particles>().ToList();
            for (var i = 0; i < bursts.Count; i++)
                firework.After(i * FIREWORK_STAGGER, bursts[i].Play);
            // Each firework is destroyed 1.6 seconds after it starts, while the next begins at
            // 1.1, so they don't pile up under the layout.
            firework.After(FIREWORK_INTERVAL + FIREWORK_OVERLAP, firework.Destroy);
            await Wait.Seconds(FIREWORK_INTERVAL);
        }
    }

    public void OnClick()
    {
        if (!clickable)
            return;
        clickable = false;
        Close();
    }

    public void AdBtnClick()
    {
        if (!clickable || AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME))
            return;
        // Blocks both buttons while the ad runs. The last two callbacks give the clicks back;
        // PayAgain doesn't, since it ends in closing.
        clickable = false;
        RewardAd.Watch(AD_NAME, PayAgain, () => clickable = true, () => clickable = true);
    }

    public void CannotClickAdBtnClick()
    {
        if (clickable)
            RewardAd.ShowLimitToast();
    }

    /// <summary>The unlock has paid the reward once; the ad pays the whole list again, then the coins burst.</summary>
    void PayAgain()
    {
        // The ad can report back when the window is already closing; then nothing is paid.
        if (isClosing || isRemoved || config == null)
            return;
        ItemSvr.INSTANCE.IncreaseMultipleItem(config.unlockRewardList, true, CoinIncreaseReasonEnum.UNKNOWN);
        // The window stays open while the coins fly, so the buttons are blocked until Close runs
        // as the effect's callback. Without an EffectMgr it closes at once.
        buttons.Block();
        if (EffectMgr.instance is { } effects)
            effects.PlaySomeCoinFlyFx(0, Close);
        else
            Close();
    }

    public override void Close()
    {
        // Close can be reached from a button and from the coin effect's callback; the cleanup
        // below must run only once.
        if (isClosing || isRemoved)
            return;
        // Stopped before the layout is destroyed, because the routine adds each new firework to
        // that layout.
        fireWorkAniCor?.Stop();
        adButton.Get<ImageShine>()?.StopAni();
        bossShine.Active = false;
        fireworkLayout.Destroy();
        AdMgr.HideBannerAd(BANNER_AD);
        base.Close();
    }

    public override void HadVipBtnState() => buttons.Show(true, true, false, false);
}
