/*
 * Fills the bank's rows from the config table and keeps the diamond count at the top current.
 * OnStart runs Init and asks for the banner ad; Init finds the rows under content, so the template
 * must have built them by then. Closing by the button and removal each detach the diamond
 * listener, and removal ends with a full-screen ad.
 */
namespace Ruzo.Windows;

/// <summary>Sells spans of the chain's income for diamonds, one row per offer of the bank's table.</summary>
public sealed class BankWindow : WindowBase, IHasCloseBtn
{
    const string BANNER_NAME = "Bank";
    const string FULL_SCREEN_AD_NAME = "CloseBank";

    public Node diamondNumber = null!;
    public Node content = null!;
    public BankBuyCoinItem[] itemList = [];

    protected override void OnStart()
    {
        Init();
        AdMgr.ShowBannerAd(BANNER_NAME, null);
    }

    public void Init()
    {
        itemList = [.. content.Subtree().Select(node => node.Get<BankBuyCoinItem>()).OfType<BankBuyCoinItem>()];
        var configs = BankConfigAccessor.INSTANCE.GetAllBankCoinConfig();
        // Rows of the table beyond the layout's are not offered; layout rows beyond the table stay hidden.
        for (var i = 0; i < itemList.Length; i++)
        {
            itemList[i].Node.Active = i < configs.Count;
            if (i < configs.Count)
                itemList[i].Init(i, configs[i], this);
        }
        // Shows the present balance at once, as the listener added next reports only later
        // changes.
        RefreshDiamond(0);
        AddNewEvent();
    }

    public void AddNewEvent() => UserEventHolder.ON_DIAMOND_CHANGE.AddListener(RefreshDiamond);

    void RefreshDiamond(long ignored)
    {
        if (diamondNumber.Get<Label>() is { } label)
            label.Text = UserSvr.INSTANCE.GetDiamond().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnCloseBtnClick()
    {
        UserEventHolder.ON_DIAMOND_CHANGE.RemoveListener(RefreshDiamond);
        Close();
        AdMgr.HideBannerAd(BANNER_NAME);
    }

    public override void Remove()
    {
        // A second call returns here, so the full-screen ad is not asked for twice.
        if (isRemoved)
            return;
        // Detached here as well, for a removal that did not come through the close button.
        UserEventHolder.ON_DIAMOND_CHANGE.RemoveListener(RefreshDiamond);
        base.Remove();
        AdMgr.ShowFullScreenAd(FULL_SCREEN_AD_NAME, null);
    }
}
