namespace Ruzo.Scene.Window;

/// <summary>
/// A window that ends with the choice between taking its reward and watching a rewarded ad for more. Its bottom
/// buttons are in one of three states: VIP (no ad needed), ad, or no ads left today.
/// </summary>
public interface IAdWindow
{
    /// <summary>False until the window reaches its buttons, so that a VIP change earlier leaves them hidden.</summary>
    bool canRefreshByStateChange { get; set; }

    void OnVipStateChange(bool state);

    void RefreshBtnState();

    void HadVipBtnState();

    void HadAdBtnState();

    void NoAdBtnState();

    void CloseAllBtn();
}
