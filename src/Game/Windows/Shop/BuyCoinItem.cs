/*
 * Fills one coin-pack card from its config and spends diamonds on that pack when the button is
 * tapped. Init stores the config first, because the button picture, the price check and the click
 * all read it and do nothing, or answer false, while it is null. Later balance changes reach
 * RefreshBtnStatus through the listener, and the click reads the balance anew instead of relying
 * on the picture.
 */
namespace Ruzo.Scene.Window;

/// <summary>A coin pack bought with diamonds: so many minutes of the current income.</summary>
public sealed class BuyCoinItem : Tarnoly.Engine.Component
{
    public Picture? btnEnableImg;
    public Picture? btnDisableImg;
    public Image? btnBgImg;
    public Image? coinImg;
    public LocalizationText? desc;
    public Label? needDiamond;
    public BankCoinConfig? bankCoinConfig;

    public void Init(int index, BankCoinConfig config)
    {
        bankCoinConfig = config;
        Listen(UserEventHolder.ON_DIAMOND_CHANGE, RefreshBtnStatus);
        // The listener sets no picture until its event fires, so the first one comes from this
        // direct call.
        RefreshBtnStatus(UserSvr.INSTANCE.GetDiamond());
        if (coinImg != null)
            ImageUtil.ImageSizeFit(coinImg, TextureMgr.instance.GetCoinSprite(config.icon));
        desc?.SetKeyWithNonLocalizationParam(config.name, (config.earnCoinProfitTimeMs / 60_000).ToString());
        if (needDiamond != null)
            needDiamond.Text = config.costDiamond.ToString();
    }

    public void RefreshBtnStatus(long diamond)
    {
        // A balance equal to the price is enough: at a cost of 100, 100 diamonds give the enabled
        // picture and 99 the disabled one.
        if (btnBgImg != null && bankCoinConfig != null)
            btnBgImg.Picture = diamond >= bankCoinConfig.costDiamond ? btnEnableImg : btnDisableImg;
    }

    public bool CheckDiamondEnough() =>
        bankCoinConfig != null && UserSvr.INSTANCE.GetDiamond() >= bankCoinConfig.costDiamond;

    public void DiamondBtnClick()
    {
        if (bankCoinConfig == null)
            return;
        Log.Info("BankBuyCoinItemClick");
        // Sent before the balance check, so taps by players who cannot afford the pack are counted
        // too.
        AnalysisMgr.SendUserBehaviorEvent(
            UserBehaviorAnalysisEvent.USE_DIAMOND_EXCHANGE_COIN,
            new Dictionary<string, object> { ["id"] = bankCoinConfig.id }
        );
        if (!CheckDiamondEnough())
        {
            WindowMgr.instance?.ShowDiamondNotEnoughToast();
            return;
        }
        // The exchange comes before the window, because the amount it returns is the number the
        // window shows.
        var coins = BankSvr.INSTANCE.ExchangeCoin(bankCoinConfig.id);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        WindowMgr
            .instance?.Show<ShoppingGetItemWindow>(1)
            ?.Init(new ItemConfig { type = ItemTypeEnum.COIN, number = coins });
    }
}
