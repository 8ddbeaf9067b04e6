namespace Ruzo.Scene.Window;

/// <summary>
/// An <see cref="IAdWindow"/> with its bottom buttons in a <see cref="RewardAdButtons"/> row. The VIP state shows the
/// ad button alone, which then grants without an ad; a window that keeps its normal button beside it overrides
/// <see cref="HadVipBtnState"/>.
/// </summary>
public abstract class AdRewardWindow : WindowBase, IAdWindow
{
    public RewardAdButtons buttons = null!;

    public bool canRefreshByStateChange { get; set; }

    /// <summary>The ad placement, its analytics position and the key of its daily counters.</summary>
    protected abstract string adName { get; }

    public override void AddEvent() => MallEventHolder.ON_VIP_STATE_CHANGE.AddListener(OnVipStateChange);

    public override void RemoveEvent() => MallEventHolder.ON_VIP_STATE_CHANGE.RemoveListener(OnVipStateChange);

    public void OnVipStateChange(bool state)
    {
        if (canRefreshByStateChange)
            RefreshBtnState();
    }

    public void RefreshBtnState() => RewardAd.RefreshBtnState(this, adName);

    public virtual void HadVipBtnState() => buttons.Show(false, true, false, false);

    public void HadAdBtnState()
    {
        buttons.Show(true, true, false, true);
        AnalysisMgr.SendShowAdRewardBtnEvent(adName);
    }

    public void NoAdBtnState() => buttons.Show(true, false, true, true);

    public void CloseAllBtn() => buttons.HideAll();
}
