/*
 * Credits a set of rewards, shows them coming out of a box and sends them to their counters when
 * the window goes. Either Init leads to Start, which copies the dishes, credits and runs Show as a
 * routine; Show builds the items from a pool and waits for each one's ShowAni before the next.
 * showState decides what a tap does, and ShowAll replaces the running routine with ShowRest. Close
 * plays the items out through CloseItems before the base close, and Remove gives the items back to
 * the pool.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>
/// The praise box: its rewards jump out of the gift box one by one and a tap shows the rest at once. They are credited as
/// the window opens, in the same moment as the box that holds them, so that no quit or kill during the show keeps the
/// box opened and loses what was in it; the show tells the dishes as they were before.
/// </summary>
public sealed class GiftBagWindow : WindowBase
{
    public const string BANNER_AD = "RewardBox";
    public const float ITEM_JUMP_TIME = 0.5f;
    public const float CLOSE_FADE_TIME = 0.5f;
    public const float DIAMOND_FLY_DELAY = 0.5f;
    public const float CHECK_STEP = 0.05f;

    public Node? itemLayout;
    public BoxAnimator? boxTran;
    public Node? titleText;
    public Node? bgLight;
    public Node? titleStar;
    public Node? shineLight;
    public List<ItemConfig> showConfigList = [];
    public List<GiftBagItem> showItemList = [];
    public RewardShowEnum showState;
    public bool isPraiseBox;
    public int praiseBoxCount;
    public Routine? aniCor;

    /// <summary>
    /// Keyed by dish id and filled before the credit; BuildItems hands each item its dish from
    /// here.
    /// </summary>
    Dictionary<int, FeatureDishData?> dishesBefore = [];
    bool shown;

    /// <summary>A reward fills the screen by itself: the page it was opened from waits out of sight.</summary>
    public override bool showsAlone => true;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.CUSTOM;

    public override void DoCustomTransOut(Action complete) => DoFadeOut(complete, CLOSE_FADE_TIME);

    public void Init(List<ItemConfig>? configList)
    {
        if (configList == null || configList.Count == 0)
        {
            Remove();
            return;
        }
        Start(configList);
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void Init(ItemConfig? config)
    {
        if (config == null)
        {
            Remove();
            return;
        }
        Start([config]);
    }

    /// <summary>
    /// The praise fields must be set before Init, because the show that Init starts reads them when
    /// it builds the items.
    /// </summary>
    public void InitAsPraiseAward(List<ItemConfig> configList, int index)
    {
        isPraiseBox = true;
        praiseBoxCount = index;
        Init(configList);
    }

    /// <summary>The tap on the window.</summary>
    public void GetClick()
    {
        // States without a case ignore the tap: during PREPARE_SHOWING the box is not out yet, and
        // during SHOW_END the rest is already on its way.
        switch (showState)
        {
            case RewardShowEnum.PREPARE:
                ShowAni();
                break;
            case RewardShowEnum.SHOWING:
                ShowAll();
                break;
            case RewardShowEnum.FINISHED:
                Close();
                break;
        }
    }

    /// <summary>
    /// A second call while the items are leaving does nothing, so CloseItems runs once. The show's
    /// routine is stopped first, or it would go on throwing rewards from a closing box.
    /// </summary>
    public override void Close()
    {
        if (showState == RewardShowEnum.CLOSING || isRemoved)
            return;
        showState = RewardShowEnum.CLOSING;
        aniCor?.Stop();
        Node.Run(CloseItems());
    }

    public override void Remove()
    {
        // Read before the base call, which may change it, so that a repeated Remove does not free
        // the same pooled nodes twice.
        var first = !isRemoved;
        base.Remove();
        if (!first)
            return;
        foreach (var item in showItemList)
        {
            if (item.Node.Exists())
                ObjectMgr.instance?.Free(typeof(GiftBagItem), item.Node);
        }
    }

    void Start(List<ItemConfig> configList)
    {
        showConfigList = configList;
        // The copy has to come before the credit on the next line; taken after it, a dish unlocked
        // by this very reward would already look unlocked and its story would be skipped.
        dishesBefore = BaseRewardItem.DishesAsTheyStand(configList);
        ItemSvr.INSTANCE.IncreaseMultipleItem(configList, true, CoinIncreaseReasonEnum.PRAISE_BOX);
        showState = RewardShowEnum.PREPARE;
        ShowAni();
    }

    void ShowAni()
    {
        if (showState != RewardShowEnum.PREPARE)
            return;
        showState = RewardShowEnum.PREPARE_SHOWING;
        aniCor = Node.Run(Show());
    }

    async Routine Show()
    {
        BuildItems();
        SetActive(boxTran?.Node, false);
        RewardLook.LightUp(bgLight, 0.5f);
        RewardLook.PopTitle(titleText);
        await Wait.Seconds(0.6f);

        SetActive(boxTran?.Node, true);
        SetActive(titleStar, true);
        // From here a tap skips to the end; the items exist by now, which ShowRest needs.
        showState = RewardShowEnum.SHOWING;
        await Wait.Seconds(PlayBox(BoxAnimator.IN));

        // Only the first 0.3 of the opening is waited for, 0.3 * 0.45 = 0.135 seconds, so the
        // first reward leaves while the lid still moves. Without a box PlayBox returns 0 and there
        // is no wait.
        await Wait.Seconds(0.3f * PlayBox(BoxAnimator.OPEN));

        var open1 = BoxAnimator.GetLength(BoxAnimator.OPEN_ONE);
        for (var i = 0; i < showItemList.Count; i++)
        {
            if (i > 0)
            {
                PlayBox(BoxAnimator.OPEN_ONE);
                await Wait.Seconds(0.3f * open1);
            }
            AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_ITEM_SHOW);
            var done = false;
            // Tells the callback that this is the final item, whose end is also the end of the
            // show.
            var last = i == showItemList.Count - 1;
            showItemList[i]
                .ShowAni(
                    BoxPosition,
                    () =>
                    {
                        done = true;
                        if (last)
                            ShowEnd();
                    },
                    ITEM_JUMP_TIME
                );
            // The callback comes after the jump and any dish story, so the wait has no fixed
            // length and is polled in steps of 0.05 seconds. If the item finishes sooner than 0.7
            // * 0.35 = 0.245 seconds, the remainder is waited out so that the box can complete its
            // bow.
            var waited = 0f;
            while (!done)
            {
                await Wait.Seconds(CHECK_STEP);
                waited += CHECK_STEP;
            }
            if (waited < 0.7f * open1)
                await Wait.Seconds(0.7f * open1 - waited);
        }
        PlayBox(BoxAnimator.OPENED);
    }

    void ShowAll()
    {
        // Set before anything else so that a further tap cannot start ShowRest again.
        showState = RewardShowEnum.SHOW_END;
        aniCor?.Stop();
        PlayBox(BoxAnimator.OPENED);
        Node.Run(ShowRest());
    }

    async Routine ShowRest()
    {
        foreach (var item in showItemList)
        {
            // Items that already jumped are no longer in PREPARE, so this call leaves them alone;
            // one still telling its dish story is waited for below.
            item.ShowAni(BoxPosition, null, ITEM_JUMP_TIME);
            // A feature dish tells its story, which may open windows, before the next item comes.
            if (item.CheckDoFeatureDishAni())
                await Wait.Until(() => item.showState >= RewardShowStateEnum.SHOW_END);
        }
        ShowEnd();
    }

    /// <summary>Runs once, however the show reaches its end.</summary>
    void ShowEnd()
    {
        // Two paths can arrive here: after a tap during the last item's jump, that item's callback
        // still fires while ShowRest also runs to its end.
        if (shown)
            return;
        shown = true;
        if (shineLight != null)
        {
            shineLight.Alpha = 0;
            shineLight.Active = true;
            _ = shineLight.FadeTo(1, 0.5f, Ease.Linear);
        }
        showState = RewardShowEnum.FINISHED;
    }

    async Routine CloseItems()
    {
        shineLight?.KillTweens();
        _ = shineLight?.FadeTo(0, 0.2f, Ease.Linear);
        _ = boxTran?.Node.ScaleTo(0, 0.2f);
        _ = bgLight?.FadeTo(0, 0.2f, Ease.Linear);
        await Wait.Seconds(0.2f);
        await RewardLook.LeaveInTurn(showItemList);
        // The flights are tied to the removal, not to this point, so they start once the window's
        // own fade is over.
        onWindowRemove.AddListener(_ => PlayRewardEffects());
        AdMgr.HideBannerAd(BANNER_AD);
        base.Close();
    }

    void PlayRewardEffects()
    {
        // With a diamond among the rewards, coins set off 0.5 seconds later than the rest;
        // otherwise all start at once.
        var hasDiamond = showItemList.Any(item => item.config?.type == ItemTypeEnum.DIAMOND);
        foreach (var item in showItemList)
            item.PlayRewardEffect(hasDiamond && item.config?.type == ItemTypeEnum.COIN ? DIAMOND_FLY_DELAY : 0);
    }

    void BuildItems()
    {
        if (itemLayout == null)
            return;
        foreach (var config in showConfigList)
        {
            if (ObjectMgr.instance?.Get(typeof(GiftBagItem), itemLayout)?.Get<GiftBagItem>() is not { } item)
                continue;
            // A pooled item may keep the tier of its last use, so it is reset to -1, which selects
            // the ordinary picture. The tier must be settled before Init, which picks the icon: a
            // count of 5 is capped at 3 and gives coin sprite 6.
            item.boxOpenTime = -1;
            if (isPraiseBox)
                item.SetAsPraiseAward(praiseBoxCount);
            // Rewards that are not dishes get whatever the lookup yields, and Init ignores it for
            // them.
            item.Init(config, dishesBefore.GetValueOrDefault(config.id));
            showItemList.Add(item);
        }
    }

    /// <summary>
    /// World position, as ShowAni expects; without a box the rewards jump from the window's own
    /// node.
    /// </summary>
    Vector2 BoxPosition => boxTran?.Node.WorldPosition ?? Node.WorldPosition;

    float PlayBox(string name) => boxTran?.Play(name) ?? 0;

    static void SetActive(Node? node, bool active)
    {
        if (node != null)
            node.Active = active;
    }
}
