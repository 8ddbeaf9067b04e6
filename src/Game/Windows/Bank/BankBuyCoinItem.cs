/*
 * Runs one row of the bank, which trades diamonds for a span of coin income. Init binds the row to
 * its config, fills in the picture, text and price, and listens for diamond changes so that the
 * button's look follows the balance. A press checks the balance again, then either shows a toast
 * or makes the exchange and flies coins to the bar. OnDestroy ends the listening.
 */
namespace Ruzo.Windows;

/// <summary>One offer of the bank. Grey while the diamonds fall short, yet still tappable, so that the player hears why.</summary>
public sealed class BankBuyCoinItem : Tarnoly.Engine.Component
{
    const int FLY_COINS = 5;

    public BankCoinConfig bankCoinConfig = null!;
    public BankWindow? bankWindow;

    public Node coinImg = null!;
    public Node desc = null!;
    public Node needDiamond = null!;
    public Node buyBtn = null!;

    public void Init(int index, BankCoinConfig config, BankWindow window)
    {
        bankWindow = window;
        bankCoinConfig = config;
        UserEventHolder.ON_DIAMOND_CHANGE.AddListener(RefreshBtnStatus);
        // The event reports only later changes, so the first look is set by hand; the argument is
        // ignored.
        RefreshBtnStatus(0);
        if (coinImg.Get<Image>() is { } image)
            ImageUtil.ImageSizeFit(image, TextureMgr.instance.GetCoinSprite(config.icon));
        // The time is stored in milliseconds and shown in minutes: 3600000 / 60000 reads as 60.
        desc.Get<LocalizationText>()
            ?.SetKeyWithNonLocalizationParam(
                config.name,
                (config.earnCoinProfitTimeMs / 60000).ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
        if (needDiamond.Get<Label>() is { } price)
            price.Text = config.costDiamond.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void RefreshBtnStatus(long ignored)
    {
        if (buyBtn.Get<KitButton>() is { } look)
            look.affordable = CheckDiamondEnough();
    }

    public bool CheckDiamondEnough() => UserSvr.INSTANCE.GetDiamond() >= bankCoinConfig.costDiamond;

    public void DiamondBtnClick()
    {
        Log.Info("BankBuyCoinItemClick");
        AnalysisMgr.SendUserBehaviorEvent(
            UserBehaviorAnalysisEvent.USE_DIAMOND_EXCHANGE_COIN,
            new() { ["id"] = bankCoinConfig.id }
        );
        // The grey look does not stop a press, so this check is what keeps a short balance from
        // reaching ExchangeCoin.
        if (!CheckDiamondEnough())
        {
            WindowMgr.instance?.ShowDiamondNotEnoughToast();
            return;
        }
        BankSvr.INSTANCE.ExchangeCoin(bankCoinConfig.id);
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        EffectMgr.instance?.PlayCoinFlyToBar(
            coinImg.WorldPosition,
            FLY_COINS,
            null,
            FlyTypeEnum.UI_TO_UI,
            SortingLayerEnum.WINDOW_EFFECT
        );
    }

    /// <summary>
    /// Without this the event would keep calling into a row whose nodes are gone.
    /// </summary>
    protected override void OnDestroy() => UserEventHolder.ON_DIAMOND_CHANGE.RemoveListener(RefreshBtnStatus);
}
