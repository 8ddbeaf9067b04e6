namespace Tarnoly.Tests;

/// <summary>
/// The smallest reward-ad window: a plain button and an ad button that pays the same reward, the VIP state showing
/// only the ad button. It counts what it pays.
/// </summary>
public sealed class AdButtonWindow : WindowBase, IAdWindow
{
    public const string AD_NAME = "DoubleCollectReward";

    public RewardAdButtons buttons = null!;
    public int paid;

    public bool canRefreshByStateChange { get; set; }

    public static AdButtonWindow Open() =>
        WindowTestKit.Open(
            () => new AdButtonWindow(),
            template: window =>
            {
                window.buttons = RewardAdButtons.Build(
                    window,
                    "getRewardButton",
                    "kit_collect",
                    window.Close,
                    window.OnAdBtnClick,
                    RewardAd.ShowLimitToast
                );
                return new Node(nameof(AdButtonWindow)).Stretch().Having(window).With(window.buttons.row);
            }
        );

    /// <summary>Like the reward box, the offer to subscribe waits for the button phase.</summary>
    protected override void OnStart() =>
        onWindowShowFinish.AddListener(() => buttons.goSubscriptionButton.Active = false);

    public override void AddEvent() => MallEventHolder.ON_VIP_STATE_CHANGE.AddListener(OnVipStateChange);

    public override void RemoveEvent() => MallEventHolder.ON_VIP_STATE_CHANGE.RemoveListener(OnVipStateChange);

    /// <summary>The window's button phase.</summary>
    public void ShowButtons()
    {
        canRefreshByStateChange = true;
        RefreshBtnState();
    }

    void OnAdBtnClick()
    {
        if (isClosing)
            return;
        RewardAd.Watch(
            AD_NAME,
            () =>
            {
                paid++;
                Close();
            }
        );
    }

    public void OnVipStateChange(bool state)
    {
        if (canRefreshByStateChange)
            RefreshBtnState();
    }

    public void RefreshBtnState() => RewardAd.RefreshBtnState(this, AD_NAME);

    public void HadVipBtnState() => buttons.Show(false, true, false, false);

    public void HadAdBtnState()
    {
        buttons.Show(true, true, false, true);
        AnalysisMgr.SendShowAdRewardBtnEvent(AD_NAME);
    }

    public void NoAdBtnState() => buttons.Show(true, false, true, true);

    public void CloseAllBtn() => buttons.HideAll();
}
