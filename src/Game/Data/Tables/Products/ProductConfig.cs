namespace Ruzo.Config;

/// <summary>Something that the shop sells.</summary>
public sealed class ProductConfig
{
    const int MS_PER_HOUR = 3_600_000;

    public int id;
    public string storeProductId = "";

    /// <summary>The price as shown; the store's own text once it has answered.</summary>
    public string introducePrice = "";
    public ProductPositionEnum position;
    public ProductTargetUserEnum targetUserType;
    public ProductTypeEnum type;
    public string name = "";
    public string description = "";
    public string icon = "";
    public ProductCurrencyTypeEnum currencyType;

    /// <summary>For real money, in hundredths.</summary>
    public int price;
    public string dollarPrice = "";
    public List<ItemConfig> itemConfig = [];
    public Dictionary<string, string> descList = [];

    /// <summary>How long a time-limited offer stays on sale, in milliseconds.</summary>
    public long timeLimit;

    public int GetPriceByYuan() => price / 100;

    /// <summary>The VIP hours that come with the product.</summary>
    public int GetTimeByHour() => itemConfig.Count < 2 ? 0 : itemConfig[1].validityTimeMs / MS_PER_HOUR;

    public static string GetKeyByEnum(ProductDescEnum descEnum) =>
        descEnum switch
        {
            ProductDescEnum.DIAMOND => "diamond",
            ProductDescEnum.EXTRA_DIAMOND => "extraDiamond",
            ProductDescEnum.VIP_TIME => "vipTime",
            ProductDescEnum.DIAMOND_NUMBER => "diamondNumber",
            ProductDescEnum.EXTRA_DIAMOND_NUMBER => "extraDiamondNumber",
            _ => throw new ArgumentOutOfRangeException(nameof(descEnum)),
        };
}
