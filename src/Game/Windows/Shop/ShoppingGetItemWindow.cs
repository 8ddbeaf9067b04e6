/*
 * Presents rewards that the caller passes to one of the Init overloads, then closes behind a
 * flight of coins or diamonds. showState steers it: PREPARE, PREPARE_SHOWING and SHOWING lead to
 * FINISHED, with SHOW_END in between when a tap cuts the sequence short. OnClick reads that state
 * to choose what a tap does, and RewardReveal does the showing and reports the end through Finish.
 * PlayClose ends in EndClose, which also hides the banner.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>
/// What a purchase or a coin pack brought, shown one item after another; a tap shows the rest at once, and once all
/// are shown a tap sends them flying to their counters and closes the window.
/// </summary>
public sealed class ShoppingGetItemWindow : WindowBase
{
    public const string BANNER_AD = "ExploreReward";
    public const float POLL_TIME = 0.05f;
    public const float ITEM_INTERVAL = 0.33f;

    public Node? bgMask;
    public Node? bgLight;
    public Node? titleText;
    public Node? titleStar;
    public Node? layout;
    public Func<VipRewarItem>? rewardItemTemplate;
    public Routine? aniCor;
    public RewardShowEnum showState;
    public List<ItemConfig> itemConfigList = [];
    public List<VipRewarItem> showItemList = [];
    public ItemTypeEnum itemTypeEnum;

    bool closingStarted;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.FADE;

    public void Init(ItemConfig config)
    {
        itemConfigList = [config];
        itemTypeEnum = ItemTypeEnum.COIN;
        Begin();
    }

    public void Init(ProductConfig productConfig)
    {
        // Copied into a new list, so the window never shares the product's own. The type set below
        // covers the whole product: it picks one sound and one flight, whatever the items are.
        itemConfigList = [.. productConfig.itemConfig];
        itemTypeEnum = ItemTypeEnum.DIAMOND;
        Begin();
    }

    void Begin()
    {
        // StartShow returns in any other state, so this has to be set first.
        showState = RewardShowEnum.PREPARE;
        StartShow();
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    void StartShow()
    {
        if (showState != RewardShowEnum.PREPARE)
            return;
        showState = RewardShowEnum.PREPARE_SHOWING;
        aniCor = Node.Run(ShowSequence());
    }

    async Routine ShowSequence()
    {
        RewardReveal.Fill(showItemList, itemConfigList, layout, rewardItemTemplate);
        RewardReveal.Opening(Node, bgMask, bgLight, titleText);
        // Taps do nothing during this wait, as OnClick has no case for PREPARE_SHOWING. It
        // outlasts the title's pop in RewardReveal.Opening, which takes 0.28 + 0.23 + 0.1 = 0.61
        // seconds.
        await Wait.Seconds(0.81f);
        RewardReveal.TitleStar(titleStar);
        showState = RewardShowEnum.SHOWING;
        await RewardReveal.OneByOne(showItemList, POLL_TIME, ITEM_INTERVAL, Finish);
    }

    void Finish() => showState = RewardShowEnum.FINISHED;

    public void OnClick()
    {
        switch (showState)
        {
            case RewardShowEnum.PREPARE:
                StartShow();
                break;
            case RewardShowEnum.SHOWING:
                ShowAll();
                break;
            case RewardShowEnum.FINISHED:
                PlayClose();
                break;
        }
    }

    public void CloseBtnClick() => PlayClose();

    void ShowAll()
    {
        // Set before AllFrom, which can call Finish before it returns; set afterwards, it would
        // overwrite FINISHED and no tap would close the window. Meanwhile it makes further taps do
        // nothing.
        showState = RewardShowEnum.SHOW_END;
        // Stops the one-by-one routine, which would otherwise go on starting items that AllFrom is
        // already showing.
        aniCor?.Stop();
        AudioMgr.instance.PlayEffect(AudioEffectEnum.UNLOCK_SCENE_SHOW_ITEM);
        RewardReveal.AllFrom(showItemList, 0, Finish);
    }

    /// <summary>The flight and the close run once, however often it is tapped or closed meanwhile.</summary>
    void PlayClose()
    {
        if (closingStarted || itemTypeEnum is not (ItemTypeEnum.COIN or ItemTypeEnum.DIAMOND))
            return;
        closingStarted = true;
        aniCor?.Stop();
        if (bgMask != null)
        {
            var mask = bgMask;
            Node.After(0.8f, () => mask.FadeTo(0, 0.4f));
        }
        // The delay runs on RefreshMgr, not on this window's node, so it can fire after the window
        // has gone; hence the IsGone check.
        RefreshMgr.instance.DelayDo(
            0.5f,
            () =>
            {
                if (IsGone)
                    return;
                // The body vanishes as the flight starts at 0.5 seconds, while the mask stays and
                // fades from 0.8 to 1.2. A body that is the window's own node is left alone, as
                // hiding it would take the mask along.
                if (body != null && body != Node)
                    body.Active = false;
                AudioMgr.instance.PlayEffect(
                    itemTypeEnum == ItemTypeEnum.COIN ? AudioEffectEnum.GET_COIN : AudioEffectEnum.GET_STAR
                );
                // Without an effects manager there is no flight to wait for, so the window closes
                // at once; otherwise the flight calls EndClose.
                if (EffectMgr.instance is not { } effects)
                    EndClose();
                else if (itemTypeEnum == ItemTypeEnum.COIN)
                    effects.PlaySomeCoinFlyFx(0, EndClose, Node.WorldPosition);
                else
                    effects.PlayDiamondFlyFx(EffectEnum.SOME, Node.WorldPosition, EndClose);
            }
        );
    }

    void EndClose()
    {
        AdMgr.HideBannerAd(BANNER_AD);
        Close();
    }
}
