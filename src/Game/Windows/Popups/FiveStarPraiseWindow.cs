/*
 * Swaps between two sets of buttons: first go and reject, then the one that collects the diamonds.
 * Pressing go starts a short timer that makes the swap through ShowGetButton, and collecting pays
 * before it plays the flight that closes the window.
 */
namespace Ruzo.Scene.Window;

/// <summary>Asks for a store rating, and pays diamonds once for it.</summary>
public sealed class FiveStarPraiseWindow : WindowBase
{
    const float REVIEW_RETURN_SECONDS = 2;
    const string DETAIL_KEY = "five_star_praise_detail";
    const string APP_NAME_KEY = "app_name_vmqpr";

    public LocalizationText? praiseDetailText;
    public Node? diamondImg;
    public Label? rewardNumText;
    public Node? goPraiseBtn;
    public Node? rejectPraiseBtn;
    public Node? getRewardBtn;
    public bool hasGetReward;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (rewardNumText != null)
            rewardNumText.Text = FiveStarPraiseConfig.REWARD_DIAMOND_NUM.ToString();
        praiseDetailText?.SetKeyWithNeedLocalizationParam(DETAIL_KEY, APP_NAME_KEY);
        ShowGetButton(false);
    }

    /// <summary>
    /// The store page is opened on iOS alone; on either path it is the timer, not an answer from
    /// the store, that brings up the collect button.
    /// </summary>
    public void OnGoPraiseBtnClick()
    {
        if (Platform.IsIOS())
            BrimvaleSdkNativeBridge.ToStoreReview(Settings.Current.storeAppId);
        // The wait ends with the window, should it close first.
        Node.After(REVIEW_RETURN_SECONDS, () => ShowGetButton(true));
    }

    public void OnRejectPraiseBtnClick() => Close();

    public void OnGetRewardBtnClick()
    {
        if (hasGetReward)
            return;
        // Set before paying: the window stays open while the diamonds fly, and a second press in
        // that time must not pay again.
        hasGetReward = true;
        UserSvr.INSTANCE.IncreaseDiamond(FiveStarPraiseConfig.REWARD_DIAMOND_NUM);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_DIAMOND);
        if (EffectMgr.instance is not { } effects)
        {
            Close();
            return;
        }
        // Close is handed over as the flight's callback; without an effect manager the branch
        // above closes directly.
        effects.PlayDiamondFlyFx(EffectEnum.SOME, diamondImg?.WorldPosition ?? Node.WorldPosition, Close);
    }

    void ShowGetButton(bool show)
    {
        if (goPraiseBtn != null)
            goPraiseBtn.Active = !show;
        if (rejectPraiseBtn != null)
            rejectPraiseBtn.Active = !show;
        if (getRewardBtn != null)
            getRewardBtn.Active = show;
    }
}
