/*
 * Runs the reward box from the closed box to the rewards flying off, as a chain of states held in
 * showStateState. Init leaves it in PREPARE; pressing the open button moves it to SHOWING and
 * starts ShowRewards, which builds the rows, lets them jump and ends in FINISHED. A tap on the
 * mask meanwhile stops that routine and brings everything to the same end at once. In FINISHED the
 * buttons appear, and either taking the reward or a watched ad leads through CLOSING to Close.
 * Each handler checks the state first, so a press at the wrong time changes nothing.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>
/// The reward of a completed feature-dish collection, already credited: the player opens the box, at most two rows
/// jump out, and the buttons offer to take it or to watch an ad for the same reward once more.
/// </summary>
public sealed class RewardBoxWindow : AdRewardWindow
{
    public const string AD_NAME = AdRewardAnalysisEvent.DOUBLE_COLLECT_REWARD;
    public const string CLOSE_BANNER_AD = "ExploreReward";
    public const float DIAMOND_FLY_DELAY = 0.5f;
    /// <summary>
    /// ShowRewards and OnClickMaskBtnClick have jumps for one row and for two only, so a higher
    /// limit needs new cases in both.
    /// </summary>
    public static int MAX_REWARD_ITEM = 2;

    /// <summary>A reward fills the screen by itself: the page it was opened from waits out of sight.</summary>
    public override bool showsAlone => true;

    protected override string adName => AD_NAME;

    public Node? openButton;
    public Node? getRewardButton;
    public Node? clickMaskButton;
    public Node? adButton;
    public Node? cannotClickAdButton;
    public Node? goSubscriptionButton;
    public Node? maskBg;
    public Node? titleImg;
    public Node? itemLayout;
    public BoxAnimator? boxTran;
    public Node? titleFx;
    public Node? leftFlowerFx;
    public Node? rightFlowerFx;
    /// <summary>
    /// The node it returns must carry a RewardBoxItem, which NewRow takes without a check.
    /// </summary>
    public Func<Node> rowTemplate = RewardBoxWindowTemplate.Row;
    public AttributeConfig? collectAttributeConfig;
    /// <summary>
    /// The items left after the cut in Init. The ad pays exactly these once more; the collection
    /// bonus is not among them.
    /// </summary>
    public List<ItemConfig> itemConfigList = [];
    public List<RewardBoxItem> showItemList = [];
    public RewardShowStateEnum showStateState;
    /// <summary>
    /// This flag and the next let each burst play once, since both the routine and a skipping tap
    /// ask for them.
    /// </summary>
    public bool hasPlayFlowerFx;
    public bool hasPlayTitleFx;
    public Routine? aniCor;

    /// <summary>An ad is on screen: a second press must not start another.</summary>
    bool adPlaying;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.FADE;

    public void Init(List<ItemConfig> configList, AttributeConfig? attributeConfig)
    {
        // Set before the other Init runs, which reads it to reserve a row for the bonus.
        collectAttributeConfig = attributeConfig;
        Init(configList);
    }

    public void Init(List<ItemConfig> configList)
    {
        // No bonus, or one of zero percent, takes no row. BuildRows makes the same test, and the
        // two must agree or the limit on rows breaks.
        var attrRows = collectAttributeConfig is { additionPercent: > 0 } ? 1 : 0;
        if (configList.Count + attrRows > MAX_REWARD_ITEM)
        {
            // The bonus keeps its row and the items give way: two items and a bonus make 3, so
            // only Take(2 - 1) = 1 item stays beside the bonus.
            configList = [.. configList.Take(MAX_REWARD_ITEM - attrRows)];
            Log.Warning("目前最多只支持播放两种奖励的动画!");
        }
        itemConfigList = configList;
        ChangeAwardState(RewardShowStateEnum.PREPARE);
        CloseAllBtn();
        if (maskBg != null)
        {
            maskBg.Alpha = 0;
            maskBg.FadeTo(RewardLook.MASK_ALPHA, 0.25f, Ease.InOutQuad);
        }
        // The open button grows only after the lock animation has played; without an animator the
        // wait is zero.
        var lockTime = boxTran?.Play(BoxAnimator.LOCK) ?? 0;
        if (openButton != null)
        {
            openButton.Scale = Vector2.Zero;
            openButton.ScaleTo(1, 0.25f, Ease.InOutCubic).Delayed(lockTime);
        }
    }

    /// <summary>
    /// GoSubscriptionBtn shows itself on this same event, while the box is still closed, so the
    /// offer is hidden again here. That works only if this listener runs after the button's own.
    /// </summary>
    protected override void OnStart() =>
        onWindowShowFinish.AddListener(() => buttons.goSubscriptionButton.Active = false);

    public override void Remove()
    {
        // Read before the base call, so that removing an already removed window does not refresh
        // the category list again.
        var first = !isRemoved;
        base.Remove();
        if (first)
            FeatureDishWindow.instance?.RefreshCategoryListView();
    }

    public void OnOpenBoxBtnClick()
    {
        AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_BUTTON_CLICK);
        if (showStateState != RewardShowStateEnum.PREPARE)
            return;
        ChangeAwardState(RewardShowStateEnum.SHOWING);
        aniCor = Node.Run(ShowRewards());
        if (openButton != null)
            openButton.Active = false;
    }

    public void OnClickMaskBtnClick()
    {
        if (showStateState != RewardShowStateEnum.SHOWING)
            return;
        Log.Warning("OnClickMaskBtnClick");
        if (clickMaskButton != null)
            clickMaskButton.Active = false;
        // Stopped first, or the routine would wake later and make the rows jump a second time.
        aniCor?.Stop();
        if (showItemList.Count == 1)
        {
            // Starting a jump shows the card and replaces one in progress, and ending it at once
            // puts the card in place. This serves rows that have landed, are in the air or have
            // not yet appeared.
            showItemList[0].ShowJumpMiddleAni();
            showItemList[0].EndJumpAni();
        }
        else if (showItemList.Count == 2)
        {
            showItemList[0].ShowJumpLeftAni();
            showItemList[1].ShowJumpRightAni();
            showItemList.ForEach(row => row.EndJumpAni());
        }
        PlayFlowerFx();
        PlayTitleFx();
        boxTran?.End();
        ChangeAwardState(RewardShowStateEnum.SHOW_END);
        ChangeAwardState(RewardShowStateEnum.FINISHED);
    }

    public void OnGetRewardBtnClick()
    {
        if (showStateState != RewardShowStateEnum.FINISHED || adPlaying)
            return;
        CloseWithRows();
    }

    public void OnAdBtnClick()
    {
        if (showStateState != RewardShowStateEnum.FINISHED || adPlaying)
            return;
        // Watch returns false when no ad may be watched, which leaves the buttons usable. If the
        // grant runs inside Watch, this assignment comes after GrantAgain and leaves the flag
        // true, but the state is CLOSING by then and refuses presses anyway.
        adPlaying = RewardAd.Watch(AD_NAME, GrantAgain, () => adPlaying = false, () => adPlaying = false);
    }

    public void OnCannotClickAdBtnClick() => RewardAd.ShowLimitToast();

    void GrantAgain()
    {
        adPlaying = false;
        // The first success moves the state on to CLOSING, so a second one stops here and pays
        // nothing.
        if (showStateState != RewardShowStateEnum.FINISHED || isRemoved)
            return;
        ItemSvr.INSTANCE.IncreaseMultipleItem(itemConfigList, true, CoinIncreaseReasonEnum.UNKNOWN);
        CloseWithRows();
    }

    public void ChangeAwardState(RewardShowStateEnum state)
    {
        showStateState = state;
        switch (state)
        {
            case RewardShowStateEnum.PREPARE:
                CloseAllBtn();
                break;
            case RewardShowStateEnum.SHOWING:
                SetActive(clickMaskButton, true);
                break;
            case RewardShowStateEnum.SHOW_END:
                SetActive(clickMaskButton, false);
                break;
            case RewardShowStateEnum.FINISHED:
                SetActive(clickMaskButton, false);
                // The box is open and the rows are out, so from here on a VIP change may alter the
                // buttons.
                canRefreshByStateChange = true;
                RefreshBtnState();
                break;
            case RewardShowStateEnum.CLOSING:
                buttons.Block();
                break;
        }
    }

    /// <summary>
    /// With two rows the buttons come after 0.25 + 0.55 + 0.55 = 1.35 seconds, with one row after
    /// 0.8.
    /// </summary>
    async Routine ShowRewards()
    {
        var openTime = boxTran?.Play(BoxAnimator.OPEN) ?? 0;
        SetActive(titleImg, true);
        if (titleImg != null)
        {
            titleImg.Scale = Vector2.Zero;
            _ = titleImg
                .Sequence()
                .Append(titleImg.ScaleTo(1.3f, 0.2f, Ease.OutQuad))
                .Append(titleImg.ScaleTo(1, 0.12f, Ease.InCubic));
        }
        // Timed apart from the routine's own waits. If a tap has already played the burst,
        // hasPlayTitleFx makes this call do nothing.
        Node.After(openTime, PlayTitleFx);
        // Done before the first wait, so that a tap during it finds the rows to land.
        BuildRows();
        await Wait.Seconds(0.25f);

        PlayFlowerFx();
        if (showItemList.Count == 1)
        {
            showItemList[0].ShowJumpMiddleAni();
            AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_ITEM_SHOW);
            await Wait.Seconds(showItemList[0].GetJumpAniTime());
        }
        else if (showItemList.Count == 2)
        {
            showItemList[0].ShowJumpLeftAni();
            AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_ITEM_SHOW);
            await Wait.Seconds(showItemList[0].GetJumpAniTime());
            showItemList[1].ShowJumpRightAni();
            AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_ITEM_SHOW);
            await Wait.Seconds(showItemList[1].GetJumpAniTime());
        }
        ChangeAwardState(RewardShowStateEnum.FINISHED);
    }

    void BuildRows()
    {
        if (itemLayout == null)
            return;
        // Items come first and the bonus last, so with one of each the item jumps left and the
        // bonus right.
        foreach (var config in itemConfigList)
            NewRow().Init(config);
        if (collectAttributeConfig is { additionPercent: > 0 } attribute)
            NewRow().Init(attribute);
    }

    RewardBoxItem NewRow()
    {
        var row = itemLayout!.AddChild(rowTemplate()).Get<RewardBoxItem>()!;
        row.jumpFrom = boxTran?.Node;
        showItemList.Add(row);
        return row;
    }

    /// <summary>The button shrinks, the rows leave one after the other, then the box; the rewards fly once the window
    /// is gone.</summary>
    void CloseWithRows()
    {
        // Set before the routine starts, so that a further press cannot start a second closing.
        ChangeAwardState(RewardShowStateEnum.CLOSING);
        Node.Run(CloseRows());
    }

    async Routine CloseRows()
    {
        await RewardLook.LeaveAfter(getRewardButton, showItemList);
        if (boxTran != null)
            await boxTran.Node.ScaleTo(0, 0.2f);
        // Added before Close, so that the listener is in place when the window is removed. The
        // rows are still held in showItemList then.
        onWindowRemove.AddListener(_ => PlayRewardEffects());
        AdMgr.HideBannerAd(CLOSE_BANNER_AD);
        Close();
    }

    void PlayRewardEffects()
    {
        // With both kinds on show the coins wait 0.5 seconds behind the diamonds; otherwise
        // everything flies at once.
        var hasDiamond = showItemList.Any(row => row.itemConfig?.type == ItemTypeEnum.DIAMOND);
        foreach (var row in showItemList)
            row.PlayRewardEffect(hasDiamond && row.itemConfig?.type == ItemTypeEnum.COIN ? DIAMOND_FLY_DELAY : 0);
    }

    void PlayFlowerFx()
    {
        if (hasPlayFlowerFx)
            return;
        hasPlayFlowerFx = true;
        RewardLook.Burst(leftFlowerFx);
        RewardLook.Burst(rightFlowerFx);
    }

    void PlayTitleFx()
    {
        if (hasPlayTitleFx)
            return;
        hasPlayTitleFx = true;
        RewardLook.Burst(titleFx);
    }

    static void SetActive(Node? node, bool active)
    {
        if (node != null)
            node.Active = active;
    }
}
