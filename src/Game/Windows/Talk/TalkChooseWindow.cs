/*
 * Runs one talk with a guest from question to reward. Init shows the guest and its topic, and
 * Answer accepts one of three choices and refuses the rest. A discount or a watched ad goes
 * straight to ShowRewardWindow, while a chat first steps through its lines by way of MaskClick and
 * talkStep. ShowRewardItem then gets the result from the service, and RewardMaskClick passes the
 * choice to the guest and closes the window. The private flags, together with result, keep these
 * stages from running twice.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>
/// A guest wants a word: the owner offers a discount, chats a little, or watches an ad for a bigger reward. The
/// service grants the reward as the answer is chosen; the window shows it, and its last tap sends the order on.
/// </summary>
public sealed class TalkChooseWindow : WindowBase
{
    public const string AD_NAME = AdRewardAnalysisEvent.GUEST_TALK_REWARD;
    const string BANNER = "TalkChoose";
    const float GUEST_SCALE = 1.45f;
    const float GUEST_FEET = -105;

    public OrderData? order { get; private set; }
    public GuestTalkContentConfig? talkConfig { get; private set; }
    public TalkContentConfig? talkContent { get; private set; }
    public GuestTalkChoiceEnum chooseType { get; private set; } = GuestTalkChoiceEnum.DISCOUNT;
    public GuestTalkResultData? result { get; private set; }
    /// <summary>
    /// The next step of the chat: 0 brings the owner's line, 1 the guest's reply, 2 the reward. It
    /// stays at 2, since MaskClick sends later taps to the reward part.
    /// </summary>
    public int talkStep { get; private set; }
    public int adRewardMultiple { get; private set; }
    public float showTime = 0.7f;

    public Node maskBtn = null!;
    public Node guestHolder = null!;
    public Skeleton? guestImg;
    public Node guestSide = null!;
    public Node guestSpeech = null!;
    public LocalizationText guestLocalText = null!;
    public Node peopleChoosePart = null!;
    public Node adButton = null!;
    public LocalizationText adButtonText = null!;
    public Node cannotClickAdButton = null!;
    public LocalizationText cannotClickAdButtonText = null!;
    public Node peopleTalkPart = null!;
    public LocalizationText peopleLocalText = null!;
    public Node getRewardPart = null!;
    public Node rewardBg = null!;
    public List<TalkRewardItem> talkRewardItems = [];
    public Node continueClickText = null!;

    /// <summary>
    /// Set by Answer and not reset by Init, so one window instance serves one talk.
    /// </summary>
    bool answered;

    /// <summary>An ad is on screen: a second press must not ask for another.</summary>
    bool adPlaying;
    /// <summary>
    /// Stops further taps during the delay in PlayEffect, while the window is still open.
    /// </summary>
    bool finished;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    public override void AddEvent() => MallEventHolder.ON_VIP_STATE_CHANGE.AddListener(OnVipChange);

    public override void RemoveEvent() => MallEventHolder.ON_VIP_STATE_CHANGE.RemoveListener(OnVipChange);

    void OnVipChange(bool _) => RefreshAdState();

    public void Init(OrderData orderData)
    {
        order = orderData;
        adRewardMultiple = GuestTalkSvr.INSTANCE.GetAdRewardMultiple();
        // A missing guest counts as role 0. If no config or topic is found, the texts below fall
        // back to an empty key.
        var roleId = orderData.guest?.data.roleId ?? 0;
        ShowGuest(roleId);
        talkConfig = GuestTalkConfigAccessor.INSTANCE.GetGuestTalkConfig(roleId);
        talkContent = talkConfig?.RandomTalk();
        guestLocalText.SetKeyWithParam(talkContent?.topic ?? "", null);
        peopleChoosePart.Alpha = 0;
        RefreshMgr.instance.DelayDo(0, () => peopleChoosePart.FadeTo(1, 0.3f));
        AdMgr.ShowBannerAd(BANNER, null);
        RefreshAdState();
        adButtonText.SetNonLocalizationParam(adRewardMultiple.ToString(CultureInfo.InvariantCulture));
        cannotClickAdButtonText.SetNonLocalizationParam(adRewardMultiple.ToString(CultureInfo.InvariantCulture));
        // RefreshAdState has to run first, because this reads the two states it sets.
        if (adButton.Active || cannotClickAdButton.Active)
            AnalysisMgr.SendShowAdRewardBtnEvent(AD_NAME);
    }

    /// <summary>The guest who asked, in its own clothes, sitting.</summary>
    void ShowGuest(int roleId)
    {
        var name = roleId.ToString(CultureInfo.InvariantCulture);
        // A skeleton that already exists gets a new skin in place of a second one being built.
        // Either call may give null, and then there is nothing to scale or animate.
        guestImg =
            guestImg == null
                ? SkeletonAnimUtil.Build(name, true, guestHolder)
                : SkeletonAnimUtil.ChangeSkin(guestImg, name, guestHolder, true);
        if (guestImg == null)
            return;
        guestImg.Node.Scale = new(GUEST_SCALE);
        guestImg.Node.Position = new(0, GUEST_FEET);
        SkeletonAnimUtil.PlayAnim(guestImg, GuestMgr.GetGuestAniName(GuestAniEnum.SIT), -1);
    }

    void RefreshAdState()
    {
        // Any VIP lifts the block even when the ad control refuses. One of the two buttons is
        // active at a time, and OnVipChange runs this again, so they swap while the window is
        // open.
        var blocked = AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME) && !MallSvr.INSTANCE.CheckHadAnyVip();
        adButton.Active = !blocked;
        cannotClickAdButton.Active = blocked;
    }

    public void DiscountBtnClick()
    {
        if (!Answer(GuestTalkChoiceEnum.DISCOUNT, UserBehaviorAnalysisEvent.CLICK_GUEST_TALK_DISCOUNT))
            return;
        // This sets the guest's speech to alpha 0 before the reply replaces the topic below, so
        // the change of text is not seen.
        ShowRewardWindow(false);
        guestLocalText.SetKeyWithParam(talkConfig?.discountReply ?? "", null);
    }

    public void TalkBtnClick()
    {
        if (!Answer(GuestTalkChoiceEnum.CHAT, UserBehaviorAnalysisEvent.CLICK_GUEST_TALK_CHAT))
            return;
        // Made active but invisible, with its text ready; the first tap in TalkMaskClick fades it
        // in.
        peopleTalkPart.Alpha = 0;
        peopleTalkPart.Active = true;
        peopleLocalText.SetKeyWithParam(talkContent?.bossReply ?? "", null);
        // The hint comes up when this fade ends, after 0.7. MaskClick does not wait for it, so an
        // earlier tap already moves the chat on.
        guestSpeech.FadeTo(1, showTime).OnComplete(() => continueClickText.Active = true);
    }

    public void AdBtnClick()
    {
        // && binds tighter than ||, so the press is refused when an answer was given, when an ad
        // is running, or when ads are blocked and there is no VIP. The block is checked again here
        // and does not rely on which button was last shown.
        if (
            answered
            || adPlaying
            || AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME) && !MallSvr.INSTANCE.CheckHadAnyVip()
        )
            return;
        AnalysisMgr.SendClickAdRewardBtnEvent(AD_NAME);
        // Set before the call, so that a callback which runs at once still leaves it false.
        adPlaying = true;
        AdMgr.ShowRewardAd(
            AD_NAME,
            AD_NAME,
            () =>
            {
                adPlaying = false;
                // The watched ad is counted before Answer is asked, so it counts even if another
                // answer was chosen meanwhile; in that case the reward part is not opened from
                // here.
                AdControlSvr.INSTANCE.AddRewardAdCount(AD_NAME);
                if (!Answer(GuestTalkChoiceEnum.AD_REWARD, null))
                    return;
                ShowRewardWindow(false);
                guestLocalText.SetKeyWithParam("guest_talk_ad_reward_guest_reply", null);
            },
            () => adPlaying = false,
            () => adPlaying = false
        );
    }

    public void CannotClickAdBtnClick() =>
        WindowMgr.instance?.ShowNormalToast(AdControlConfigAccessor.INSTANCE.GetNotWatchAdCountTip(), false);

    /// <summary>One answer per talk.</summary>
    bool Answer(GuestTalkChoiceEnum choice, string? behaviour)
    {
        // Only the first caller gets true, and the others must stop there. The ad passes null as
        // behaviour because AdBtnClick has already sent its own click event.
        if (answered)
            return false;
        answered = true;
        if (behaviour != null)
            AnalysisMgr.SendUserBehaviorEvent(behaviour);
        chooseType = choice;
        peopleChoosePart.Active = false;
        return true;
    }

    /// <summary>The mask takes every tap: the chat's lines while they run, then the reward part's.</summary>
    public void MaskClick()
    {
        // Tested first, because after a chat the second condition stays true as well and the tap
        // would go back to the chat. Before any answer neither holds, and the tap does nothing.
        if (getRewardPart.Active)
            RewardMaskClick();
        else if (answered && chooseType == GuestTalkChoiceEnum.CHAT)
            TalkMaskClick();
    }

    public void TalkMaskClick()
    {
        switch (talkStep)
        {
            case 0:
                guestSide.Alpha = 0;
                peopleTalkPart.FadeTo(1, showTime);
                talkStep = 1;
                break;
            case 1:
                peopleTalkPart.Alpha = 0;
                // The guest's side has been at alpha 0 since step 0, so the text changes unseen
                // before it fades back in over 0.7 + 0.3 = 1.0.
                guestLocalText.SetKeyWithParam(talkContent?.guestReply ?? "", null);
                guestSide.FadeTo(1, showTime + 0.3f);
                talkStep = 2;
                break;
            case 2:
                peopleTalkPart.Active = false;
                ShowRewardWindow(true);
                break;
        }
    }

    public void ShowRewardWindow(bool talk)
    {
        getRewardPart.Alpha = 0;
        getRewardPart.Active = true;
        continueClickText.Active = false;
        // After a chat the guest's reply is already up, so only the reward fades in and the hint
        // follows at 0.7. Otherwise speech and reward fade in turn, and the hint follows at 1.4.
        if (talk)
            getRewardPart.FadeTo(1, showTime).OnComplete(() => continueClickText.Active = true);
        else
        {
            guestSpeech.Alpha = 0;
            Node.Sequence()
                .Append(guestSpeech.FadeTo(1, showTime))
                .Append(getRewardPart.FadeTo(1, showTime))
                .AppendCallback(() => continueClickText.Active = true);
        }
        // Runs at once and not after the fades, so the items are filled while the part is still
        // invisible and an early tap finds a result.
        ShowRewardItem();
    }

    /// <summary>The service draws and grants the reward here, so it runs once per talk whatever is tapped.</summary>
    public void ShowRewardItem()
    {
        if (result != null || order == null)
            return;
        // The discount needs no order item, while the other two pass its id. The last arm takes
        // the ad, the one remaining choice that Answer is called with.
        result = chooseType switch
        {
            GuestTalkChoiceEnum.DISCOUNT => GuestTalkSvr.INSTANCE.Discount(),
            GuestTalkChoiceEnum.CHAT => GuestTalkSvr.INSTANCE.Chat(order.item.id),
            _ => GuestTalkSvr.INSTANCE.GetAdReward(order.item.id),
        };
        // Without success the card is hidden and no item is filled; the guest's speech remains to
        // be read.
        if (!result.talkSuccess)
        {
            rewardBg.Active = false;
            return;
        }
        // Stops at the shorter list: with three items, two rewards fill two of them and a fourth
        // reward is not shown.
        for (var i = 0; i < result.rewardList.Count && i < talkRewardItems.Count; i++)
            talkRewardItems[i].Init(result.rewardList[i]);
    }

    /// <summary>The last tap: the answer reaches the guest once and the window closes once.</summary>
    public void RewardMaskClick()
    {
        if (finished || result == null)
            return;
        finished = true;
        Guest.OnTalkFinish(order?.guest, chooseType);
        PlayEffect(Close);
        AdMgr.HideBannerAd(BANNER);
    }

    public void PlayEffect(Action func)
    {
        // With no reward to animate, func runs at once. Otherwise it waits for a delay of 1, which
        // gives the items started below time to play.
        if (result is not { talkSuccess: true })
        {
            func();
            return;
        }
        RefreshMgr.instance.DelayDo(1, func);
        foreach (var item in talkRewardItems.Where(item => item.Node.Active && item.item != null))
            item.PlayAnim();
    }
}
