/*
 * Builds the bank's coin offers and the products of the shop. Product fills in the common fields,
 * and the makers above it override what differs for a subscription, bag or diamond pack.
 * WithDiamonds, WithVip and Describe then change that same object and return it, so calls can be
 * chained. The contents go into itemConfig and the texts shown for them into descList, and the two
 * have to agree.
 */
using System.Globalization;

namespace Tarnoly.Workbench;

/// <summary>What the shop and the bank sell.</summary>
public static class ShopRows
{
    const int HoursAWeek = 7 * 24;

    /// <summary>
    /// Longer offers are cheaper by the minute: 5 diamonds, then 4.5, then 4.
    /// </summary>
    public static List<BankCoinConfig> Bank() =>
        [
            Offer(1, minutes: 10, diamonds: 50),
            Offer(2, minutes: 30, diamonds: 135),
            Offer(3, minutes: 120, diamonds: 480),
        ];

    /// <summary>
    /// The bags come in pairs at one price, the first for players without VIP and the second for
    /// subscribers. The first bag gives 600 diamonds and 24 hours of VIP, or 900 diamonds; the
    /// timed bag gives 1800 and 72 hours, or 2400.
    /// </summary>
    public static List<ProductConfig> Products() =>
        [
            Subscription(1, cents: 299),
            FirstBag(2, ProductConfigStoreProductId.SHOU_CHONG, extra: 300, vipHours: 24),
            FirstBag(3, ProductConfigStoreProductId.VIP_SHOU_CHONG, extra: 600, vipHours: 0),
            TimedBag(4, ProductConfigStoreProductId.XIAN_SHI, extra: 600, vipHours: 72),
            TimedBag(5, ProductConfigStoreProductId.VIP_XIAN_SHI, extra: 1200, vipHours: 0),
            Pack(6, ProductConfigStoreProductId.DIAMIND_600, size: 1, cents: 199, diamonds: 600, extra: 0),
            Pack(7, ProductConfigStoreProductId.DIAMIND_1200, size: 2, cents: 399, diamonds: 1200, extra: 100),
            Pack(8, ProductConfigStoreProductId.DIAMIND_4000, size: 3, cents: 1199, diamonds: 4000, extra: 500),
            Pack(9, ProductConfigStoreProductId.DIAMIND_8000, size: 4, cents: 2299, diamonds: 8000, extra: 1500),
            Pack(10, ProductConfigStoreProductId.DIAMIND_15000, size: 5, cents: 3999, diamonds: 15000, extra: 4000),
        ];

    /// <summary>
    /// The id also picks the picture, cash1 to cash3, so renumbering an offer changes its icon.
    /// </summary>
    static BankCoinConfig Offer(int id, int minutes, int diamonds) =>
        new()
        {
            id = id,
            name = "bank_offer_minutes",
            icon = $"cash{id}",
            earnCoinProfitTimeMs = Ms.Minutes(minutes),
            costDiamond = diamonds,
        };

    /// <summary>
    /// Replaces the consumable type that Product sets, and the whole item list, with a single item
    /// of 168 hours.
    /// </summary>
    static ProductConfig Subscription(int id, int cents)
    {
        var product = Product(id, ProductConfigStoreProductId.VIP, ProductPositionEnum.VIP_SUBSCRIPTION, "vip", cents);
        product.type = ProductTypeEnum.AUTO_RENEW_SUBSCRIPTION;
        product.itemConfig = [Reward.Vip(HoursAWeek)];
        return product;
    }

    static ProductConfig FirstBag(int id, string storeId, int extra, int vipHours) =>
        Product(id, storeId, ProductPositionEnum.FIRST_RECHARGE_BAG, "first_bag", cents: 99)
            .WithDiamonds(300, extra)
            .WithVip(vipHours);

    /// <summary>
    /// The 48 hours limit the offer itself and are separate from the VIP time inside the bag.
    /// </summary>
    static ProductConfig TimedBag(int id, string storeId, int extra, int vipHours)
    {
        var product = Product(id, storeId, ProductPositionEnum.TIME_LIMIT_PRODUCT, "timed_bag", cents: 399);
        product.timeLimit = Ms.Hours(48);
        return product.WithDiamonds(1200, extra).WithVip(vipHours);
    }

    static ProductConfig Pack(int id, string storeId, int size, int cents, int diamonds, int extra)
    {
        var product = Product(id, storeId, ProductPositionEnum.ITEM_EXCHANGE, "diamond_pack", cents);
        product.icon = $"diamond{size}";
        return product.WithDiamonds(diamonds, extra);
    }

    static ProductConfig Product(int id, string storeId, ProductPositionEnum position, string name, int cents)
    {
        // Dividing by a decimal keeps the cents exact, and the invariant culture keeps the point
        // on any machine: 199 becomes $1.99. The price field stays in whole cents.
        var shown = string.Create(CultureInfo.InvariantCulture, $"${cents / 100m:0.00}");
        return new()
        {
            id = id,
            storeProductId = storeId,
            position = position,
            targetUserType = ProductTargetUserEnum.ALL,
            type = ProductTypeEnum.CONSUMABLES,
            name = $"product_{name}",
            description = $"product_{name}_desc",
            icon = name,
            currencyType = ProductCurrencyTypeEnum.RMB,
            price = cents,
            introducePrice = shown,
            dollarPrice = shown,
        };
    }

    /// <summary>
    /// The item holds the sum while the texts list the parts: 1200 and 100 give one item of 1300
    /// diamonds, described as 1200 with 100 extra. Without an extra, those two lines are left out.
    /// </summary>
    static ProductConfig WithDiamonds(this ProductConfig product, int diamonds, int extra)
    {
        product.itemConfig.Add(Reward.Diamonds(diamonds + extra));
        product
            .Describe(ProductDescEnum.DIAMOND, "product_diamonds")
            .Describe(ProductDescEnum.DIAMOND_NUMBER, $"{diamonds}");
        return extra == 0
            ? product
            : product
                .Describe(ProductDescEnum.EXTRA_DIAMOND, "product_extra_diamonds")
                .Describe(ProductDescEnum.EXTRA_DIAMOND_NUMBER, $"{extra}");
    }

    // Subscribers have no use for VIP time: their bags hold more diamonds instead.
    static ProductConfig WithVip(this ProductConfig bag, int hours)
    {
        // The hours decide the audience as well: any VIP time makes it a bag for normal players,
        // and 0 makes it one for subscribers, with no VIP item.
        bag.targetUserType = hours > 0 ? ProductTargetUserEnum.NORMAL : ProductTargetUserEnum.VIP;
        if (hours > 0)
            bag.itemConfig.Add(Reward.Vip(hours));
        return bag.Describe(ProductDescEnum.VIP_TIME, "VIP {0}h");
    }

    /// <summary>
    /// Sets the text by key, so describing the same line twice keeps the later text and does not
    /// throw.
    /// </summary>
    static ProductConfig Describe(this ProductConfig product, ProductDescEnum line, string text)
    {
        product.descList[ProductConfig.GetKeyByEnum(line)] = text;
        return product;
    }
}
