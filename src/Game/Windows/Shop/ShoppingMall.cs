namespace Ruzo.Scene.Window;

/// <summary>
/// The shop page: the totals, the VIP, the two bags, the diamond packs for real money and the coin packs for diamonds.
/// It holds no rules of its own; every purchase goes through the payment manager and every grant through the services.
/// </summary>
public sealed class ShoppingMall : WindowBase
{
    public TopUI? topUI;
    public VipPart? vipPart;
    public FirstRecharge? firstRecharge;
    public LimitTimeBuy? limitTimeBuy;
    public Func<BuyDiamondItem>? buyDiamondItem;
    public Node? buyDiamondItemList;
    public Func<BuyCoinItem>? buyCoinItem;
    public Node? buyCoinItemList;
    public Node? storeNotice;

    bool initialised;

    public override WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.NONE;

    public override WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.NONE;

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }

    public void Init()
    {
        if (initialised)
            return;
        initialised = true;
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.SHOW_SHOPPING_MALL_PAGE);
        vipPart?.AddEvent();
        vipPart?.UpdateUi();
        firstRecharge?.AddEvent();
        firstRecharge?.UpdateUi();
        limitTimeBuy?.Init();
        var products = ProductConfigAccessor.INSTANCE.GetItemExchangeProduct(ProductTargetUserEnum.ALL);
        for (var i = 0; i < products.Count; i++)
            if (buyDiamondItem != null && buyDiamondItemList != null)
            {
                var item = buyDiamondItem();
                buyDiamondItemList.AddChild(item);
                item.Init(products[i], i);
            }
        foreach (var offer in BankConfigAccessor.INSTANCE.GetAllBankCoinConfig())
            if (buyCoinItem != null && buyCoinItemList != null)
            {
                var item = buyCoinItem();
                buyCoinItemList.AddChild(item);
                item.Init(0, offer);
            }
        if (storeNotice != null)
            storeNotice.Active = Settings.Current.store == StoreEnum.SIMULATED;
        if (!ProductConfigAccessor.INSTANCE.IsInitProductPriceSuccess())
        {
            Log.Info("Init product apple price...");
            ProductConfigAccessor.INSTANCE.InitProductIntroducePrice();
        }
    }

    public void CloseBtnClick() => Close();
}
