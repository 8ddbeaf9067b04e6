using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>
/// The end of a trip that the player leaves or finishes: everything gathered drops in item by item, then the get
/// button takes it and the ad doubles it. The board has paid the trip once as this window opened, so that a quit or a
/// kill while it shows keeps the haul; the ad pays it the second time, once, with the ad counted.
/// </summary>
public sealed class ExploreRewardWindow : AdRewardWindow
{
    public const string AD_NAME = "DoubleExploreReward";
    public const string BANNER_AD = "ExploreReward";
    public const string CLOSE_FULL_SCREEN_AD = "CloseExploreReward";
    public const float POLL_TIME = 0.05f;
    public const float ITEM_INTERVAL = 0.33f;
    public const int ONE_LINE = 3;
    public const int TWO_LINES = 6;
    public const float THREE_LINES_SCALE = 0.78f;
    public const float THREE_LINES_Y = 30;

    protected override string adName => AD_NAME;

    public Node? getButton;
    public Node? adButton;
    public Node? cannotClickAdButton;
    public Node? goSubscriptionButton;
    public Node? bgMask;
    public Node? bgLight;
    public Node? titleText;
    public Node? titleStar;
    public Node? layout;
    public Func<VipRewarItem> itemTemplate = ShoppingGetItemWindowTemplate.Item;
    public Node? buttonList;
    public Node? oneListPosition;
    public Node? twoListPosition;
    public Node? threeListPosition;
    public Routine? aniCor;
    public RewardShowEnum showState;
    public List<ItemConfig> itemConfigList = [];

    /// <summary>The haul's dishes before it was paid: the show tells their unlock and stars from there.</summary>
    public IReadOnlyDictionary<int, FeatureDishData?>? dishesBefore;
    public List<VipRewarItem> showItemList = [];

    bool adPlaying;
    bool showEnded;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.FADE;

    /// <param name="dishesBefore">The dishes of a haul already paid as they were before; none for one that is not.</param>
    public void Init(List<ItemConfig> list, IReadOnlyDictionary<int, FeatureDishData?>? dishesBefore = null)
    {
        itemConfigList = list;
        this.dishesBefore = dishesBefore;
        var place = list.Count switch
        {
            <= ONE_LINE => oneListPosition,
            <= TWO_LINES => twoListPosition,
            _ => threeListPosition,
        };
        if (buttonList != null && place != null)
            buttonList.Position = place.Position;
        if (layout != null && list.Count > TWO_LINES)
        {
            // Three lines only fit below the title a little smaller and lower.
            layout.Scale = new(THREE_LINES_SCALE);
            layout.Y = THREE_LINES_Y;
        }
        showState = RewardShowEnum.PREPARE;
        ShowAni();
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void OnClick()
    {
        switch (showState)
        {
            case RewardShowEnum.SHOWING:
                ShowAll();
                break;
            case RewardShowEnum.PREPARE:
                ShowAni();
                break;
        }
    }

    void ShowAni()
    {
        if (showState != RewardShowEnum.PREPARE)
            return;
        showState = RewardShowEnum.PREPARE_SHOWING;
        aniCor = Node.Run(ShowSequence());
    }

    async Routine ShowSequence()
    {
        RewardReveal.Fill(showItemList, itemConfigList, layout, itemTemplate, dishesBefore);
        RewardReveal.Opening(Node, bgMask, bgLight, titleText);
        await Wait.Seconds(0.81f);
        RewardReveal.TitleStar(titleStar);
        showState = RewardShowEnum.SHOWING;
        await RewardReveal.OneByOne(
            showItemList,
            POLL_TIME,
            ITEM_INTERVAL,
            ShowEnd,
            () => AudioMgr.instance.PlayEffect(AudioEffectEnum.UNLOCK_SCENE_SHOW_ITEM)
        );
    }

    void ShowAll()
    {
        showState = RewardShowEnum.SHOW_END;
        aniCor?.Stop();
        AudioMgr.instance.PlayEffect(AudioEffectEnum.UNLOCK_SCENE_SHOW_ITEM);
        RewardReveal.AllFrom(showItemList, 0, ShowEnd);
    }

    /// <summary>Once, however the show reaches its end.</summary>
    void ShowEnd()
    {
        if (showEnded || isClosing)
            return;
        showEnded = true;
        if (buttonList != null)
            buttonList.Active = true;
        canRefreshByStateChange = true;
        RefreshBtnState();
        showState = RewardShowEnum.FINISHED;
    }

    public void GetBtnClick()
    {
        if (showState != RewardShowEnum.FINISHED || adPlaying)
            return;
        AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_BUTTON_CLICK);
        CloseBtnClick(false);
    }

    public void CloseBtnClick(bool isDoubleReward)
    {
        if (showState != RewardShowEnum.FINISHED)
            return;
        FeatureDishWindowQueueMgr.ResetFeatureDish();
        if (isDoubleReward)
            ExploreSvr.INSTANCE.PayHaulAgain(itemConfigList);
        Close();
    }

    public void AdBtnClick()
    {
        if (showState != RewardShowEnum.FINISHED || adPlaying)
            return;
        AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_BUTTON_CLICK);
        adPlaying = RewardAd.Watch(
            AD_NAME,
            () =>
            {
                adPlaying = false;
                CloseBtnClick(true);
            },
            () => adPlaying = false,
            () => adPlaying = false
        );
    }

    public void CannotClickAdBtnClick()
    {
        if (showState == RewardShowEnum.FINISHED)
            RewardAd.ShowLimitToast();
    }

    /// <summary>The button shrinks, the items leave one after another, and the rewards fly once the window is gone.</summary>
    public override void Close()
    {
        if (showState == RewardShowEnum.CLOSING || isClosing || isRemoved)
            return;
        showState = RewardShowEnum.CLOSING;
        buttons.Block();
        aniCor?.Stop();
        Node.Run(CloseItems());
    }

    async Routine CloseItems()
    {
        await RewardLook.LeaveAfter(getButton, showItemList);
        var items = showItemList.ToList();
        onWindowRemove.AddListener(_ => items.ForEach(item => item.PlayRewardEffect(0)));
        AdMgr.HideBannerAd(BANNER_AD);
        base.Close();
    }

    public override void Remove()
    {
        var first = !isRemoved;
        base.Remove();
        if (first)
            AdMgr.ShowFullScreenAd(CLOSE_FULL_SCREEN_AD, null);
    }
}
