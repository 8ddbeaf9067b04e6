namespace Ruzo.Config;

/// <summary>The shop's products, and their prices as the store shows them.</summary>
public sealed class ProductConfigAccessor
{
    public static ProductConfigAccessor INSTANCE => field ??= new();

    public List<ProductConfig> productConfigList = [];
    public bool initProductPriceSuccess;

    // The store lists subscriptions and in-app products apart, so a later answer must not undo an earlier one.
    readonly Dictionary<string, string> storePrices = [];

    public void Init() => productConfigList = ConfigUtil.LoadJson<List<ProductConfig>>(ResConfigPathConfig.PRODUCT);

    /// <summary>Asks the store for its prices unless they are known. Completes once, whatever the store answers.</summary>
    public void InitProductIntroducePrice(Action? complete = null)
    {
        if (initProductPriceSuccess)
        {
            complete?.Invoke();
            return;
        }
        PayMgr.INSTANCE.GetValidProdInfoList(
            list =>
            {
                TakeStorePrices(list.Select(product => (product.productIdentifier ?? "", product.regularPrice)));
                CompleteOnce();
            },
            _ => CompleteOnce()
        );

        void CompleteOnce() => Interlocked.Exchange(ref complete, null)?.Invoke();
    }

    /// <summary>Joins one answer of the store to the earlier ones. Products that it has not priced show their dollar price.</summary>
    public void TakeStorePrices(IEnumerable<(string StoreProductId, string? Price)> answer)
    {
        foreach (var (storeProductId, price) in answer)
        {
            if (!string.IsNullOrEmpty(price))
                storePrices[storeProductId] = price;
        }
        foreach (var product in productConfigList)
            product.introducePrice = storePrices.GetValueOrDefault(product.storeProductId, product.dollarPrice);
        initProductPriceSuccess = true;
    }

    public bool IsInitProductPriceSuccess() => initProductPriceSuccess;

    public List<string> GetAllProductStoreProductId() =>
        productConfigList.ConvertAll(product => product.storeProductId);

    public List<ProductConfig>? GetAllProduct() => productConfigList.Count == 0 ? null : [.. productConfigList];

    public ProductConfig? GetVipSubscriptionProduct() =>
        productConfigList.Find(product => product.position == ProductPositionEnum.VIP_SUBSCRIPTION);

    public ProductConfig? GetProductById(int productId) => productConfigList.RowWith(productId, product => product.id);

    public ProductConfig? GetProductByStoreProductId(string storeProductId) =>
        productConfigList.Find(product => product.storeProductId == storeProductId);

    public List<ProductConfig> GetProductList(ProductPositionEnum position) =>
        productConfigList.FindAll(product => product.position == position);

    /// <summary>Products for exactly that kind of user: those for all are listed only when all is asked.</summary>
    public List<ProductConfig> GetProductListWithUserType(
        ProductPositionEnum position,
        ProductTargetUserEnum userType
    ) => productConfigList.FindAll(product => product.position == position && product.targetUserType == userType);

    public List<ProductConfig> GetFirstRechargeBagProduct(ProductTargetUserEnum userType) =>
        GetProductListWithUserType(ProductPositionEnum.FIRST_RECHARGE_BAG, userType);

    public List<ProductConfig> GetAllFirstRechargeBagProduct(
        ProductTargetUserEnum userType = ProductTargetUserEnum.ALL
    ) => GetProductList(ProductPositionEnum.FIRST_RECHARGE_BAG);

    public List<ProductConfig> GetTimeLimitProduct(ProductTargetUserEnum userType) =>
        GetProductListWithUserType(ProductPositionEnum.TIME_LIMIT_PRODUCT, userType);

    public List<ProductConfig> GetAllTimeLimitProduct(ProductTargetUserEnum userType = ProductTargetUserEnum.ALL) =>
        GetProductList(ProductPositionEnum.TIME_LIMIT_PRODUCT);

    public List<ProductConfig> GetItemExchangeProduct(ProductTargetUserEnum userType) =>
        GetProductListWithUserType(ProductPositionEnum.ITEM_EXCHANGE, userType);

    public List<ProductConfig> GetAllItemExchangeProduct(ProductTargetUserEnum userType = ProductTargetUserEnum.ALL) =>
        GetProductList(ProductPositionEnum.ITEM_EXCHANGE);

    public void IterateProductLIst(Action<ProductConfig>? action)
    {
        if (action != null)
            productConfigList.ForEach(action);
    }
}
