/*
 * Shows the sign-in days and gives out today's reward on a tap. OnStart runs Init once, which
 * fills the day views, or removes the window when no rewards are configured. CloseBtnClick claims
 * the reward through SignInSvr, marks its day and lets PlayEffect choose the ending by reward
 * type: coins and diamonds fly and then close the window, while a bag is opened and its contents
 * go to SignInGetRewardWindow.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>
/// The seven days of sign-in rewards, the received ones marked and today's lit. The one button takes today's reward and
/// sends it flying, or opens the bag; with nothing to take today it only closes.
/// </summary>
public sealed class SevenSignInRewardWindow : WindowBase
{
    public const string BANNER_AD = "SevenSignIn";
    public const float MASK_FADE_DELAY = 0.8f;
    public const float MASK_FADE_TIME = 0.4f;
    public const float BODY_HIDE_DELAY = 0.5f;

    /// <summary>How long the coins or diamonds fly before they land in the top bar.</summary>
    public List<SmallRewardItem> rewardItemList = [];
    public SmallRewardItem? day7RewardItem;
    public Node? leftBlock;
    public Node? mask;
    public BoxAnimator? boxAni;
    public Node? receiveButton;
    public LocalizationText? receiveButtonText;

    /// <summary>Set by the first tap: a second one must not claim or fly again.</summary>
    public bool received { get; private set; }

    bool started;

    protected override void OnStart()
    {
        if (!started)
        {
            started = true;
            Init();
        }
    }

    public void Init()
    {
        var list = SignInConfigAccessor.INSTANCE.GetSignInRewardList();
        // Without rewards there is nothing to show or claim, so the window goes before any day
        // view is touched.
        if (list.Count == 0)
        {
            Log.Warning("Login reward list is null or empty");
            AdMgr.HideBannerAd(BANNER_AD);
            Remove();
            return;
        }
        UpdateRewardList();
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public static bool HasRewardToReceive() =>
        !SignInSvr.INSTANCE.AlreadyReceivedAllReward() && !SignInSvr.INSTANCE.IsReceivedTodayReward();

    public void UpdateRewardList()
    {
        // The count of days received is also the zero-based offset of the next day: after 3 days,
        // offset 3 is the fourth day.
        var signedDay = SignInSvr.INSTANCE.GetAlreadyReceivedDay();
        // The position in this list is taken as the day offset, so the views under leftBlock must
        // be found in the order of the days. Without a leftBlock the list keeps what it already
        // holds.
        if (leftBlock != null)
            rewardItemList = leftBlock.GetAllInChildren<SmallRewardItem>().ToList();
        var list = SignInConfigAccessor.INSTANCE.GetSignInRewardList();
        var canReceive = HasRewardToReceive();
        for (var dayOffset = 0; dayOffset < list.Count; dayOffset++)
            ViewOfDay(dayOffset)?.Init(dayOffset, signedDay, list[dayOffset]);
        // With nothing to take today, the next day is not lit as if it could be.
        if (!canReceive && signedDay < list.Count)
            ViewOfDay(signedDay)?.NormalStatus();
        receiveButtonText?.SetKeyWithParam(canReceive ? "kit_collect" : "sign_in_come_back", null);
    }

    /// <summary>
    /// Offsets past the end of the list fall to the separate last view: with six views in the list,
    /// 0 to 5 come from it and 6 gives day7RewardItem.
    /// </summary>
    public SmallRewardItem? ViewOfDay(int dayOffset) =>
        dayOffset < rewardItemList.Count ? rewardItemList[dayOffset] : day7RewardItem;

    /// <summary>The receive button.</summary>
    public void CloseBtnClick()
    {
        // Set before the claim and never reset here, the flag also stops taps during the half
        // second before the body is hidden.
        if (received || isClosing || isRemoved)
            return;
        received = true;
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_SIGN_IN_RECEIVE);
        // Read before the claim, while the count still points at the day being taken; once the
        // claim has raised it, it would mark the following day.
        var dayOffset = SignInSvr.INSTANCE.GetAlreadyReceivedDay();
        // Opened again after today's reward was taken, the window has nothing to give: it says so and closes.
        if (SignInSvr.INSTANCE.ReceiveSignInReward() == null)
        {
            AdMgr.HideBannerAd(BANNER_AD);
            Close();
            return;
        }
        AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_BUTTON_CLICK);
        if (ViewOfDay(dayOffset) is { } view)
        {
            view.SignedStatus();
            PlayEffect(view);
        }
        AdMgr.HideBannerAd(BANNER_AD);
    }

    /// <summary>
    /// The limits are uneven: 30 is still LITTLE, 31 to 119 give SOME, and 120 already gives MANY.
    /// </summary>
    public static EffectEnum GetDiamondFlySize(int diamonds) =>
        diamonds switch
        {
            <= 30 => EffectEnum.LITTLE,
            < 120 => EffectEnum.SOME,
            _ => EffectEnum.MANY,
        };

    void PlayEffect(SmallRewardItem view)
    {
        view.PlayEffect();
        var reward = view.config?.reward;
        switch (reward?.type)
        {
            case ItemTypeEnum.COIN:
                // The mask waits on its own timer, so the body goes at 0.5 seconds and the mask
                // fades from 0.8 to 1.2, while the coins are on their way.
                FadeMask();
                Node.After(
                    BODY_HIDE_DELAY,
                    () =>
                    {
                        HideBody();
                        AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_COIN);
                        // Close is handed to the effect as its callback, so the window stays until
                        // the effect calls it. With no effect manager nothing would call it, so it
                        // is called directly.
                        if (EffectMgr.instance is { } effects)
                            effects.PlaySomeCoinFlyFx(0, Close);
                        else
                            Close();
                    }
                );
                break;
            case ItemTypeEnum.DIAMOND:
                FadeMask();
                Node.After(
                    BODY_HIDE_DELAY,
                    () =>
                    {
                        HideBody();
                        AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_DIAMOND);
                        // The flight starts from the place of the day's view, and its size follows
                        // the number of diamonds in the reward.
                        if (EffectMgr.instance is { } effects)
                            effects.PlayDiamondFlyFx(
                                GetDiamondFlySize(reward.number.GetIntValue()),
                                view.Node.WorldPosition,
                                Close
                            );
                        else
                            Close();
                    }
                );
                break;
            case ItemTypeEnum.BAG:
                Node.After(BODY_HIDE_DELAY, () => OpenBag(reward));
                break;
        }
    }

    void FadeMask() => mask?.After(MASK_FADE_DELAY, () => mask.FadeTo(0, MASK_FADE_TIME));

    /// <summary>
    /// When the body is the window's own node it is left on, because the window's timers and the
    /// bag routine run on that node.
    /// </summary>
    void HideBody()
    {
        if (body != null && body != Node)
            body.Active = false;
    }

    void OpenBag(ItemConfig bag)
    {
        HideBody();
        Node.Run(OpenBagRoutine(bag));
    }

    /// <summary>
    /// Plays the box, then swaps this window for the one that lists the contents. Play returns a
    /// time to wait, so awaiting it lets the box come in fully before it opens. Without a box the
    /// routine goes straight to the swap.
    /// </summary>
    async Routine OpenBagRoutine(ItemConfig bag)
    {
        if (boxAni != null)
        {
            boxAni.Node.Active = true;
            AudioMgr.instance.PlayEffect(AudioEffectEnum.FEATURE_DISH_COLLECT_REWARD_BOX_CLICK);
            await Wait.Seconds(boxAni.Play(BoxAnimator.IN));
            await Wait.Seconds(boxAni.Play(BoxAnimator.OPEN));
            boxAni.Node.Active = false;
        }
        // Closed before the next window is shown, so the two do not compete; the bag is passed on
        // as the list of items inside it.
        Close();
        WindowMgr.instance?.Show<SignInGetRewardWindow>(1)?.InitBySignReward(bag.GetBagAllNumberItemList());
    }
}
