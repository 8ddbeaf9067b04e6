/*
 * Wraps amounts, dishes, VIP time and bundles as new ItemConfig objects, and converts minutes and
 * hours to the milliseconds used for VIP time and elsewhere in the tables.
 */
namespace Tarnoly.Workbench;

/// <summary>Short ways to write the items in the tables.</summary>
public static class Reward
{
    public static ItemConfig Coins(BigNumber amount) => new() { type = ItemTypeEnum.COIN, number = amount };

    public static ItemConfig Diamonds(int count) => new() { type = ItemTypeEnum.DIAMOND, number = new(count) };

    public static ItemConfig FeatureDish(string name) =>
        new()
        {
            type = ItemTypeEnum.FEATURE_DISH,
            id = Catalog.FeatureDishId(name),
            number = new(1),
        };

    /// <summary>
    /// The length is in validityTimeMs, not in number, which stays 1.
    /// </summary>
    public static ItemConfig Vip(int hours) =>
        new()
        {
            type = ItemTypeEnum.VIP,
            number = new(1),
            validityTimeMs = Ms.Hours(hours),
        };

    public static ItemConfig Bag(params ItemConfig[] items) =>
        new()
        {
            type = ItemTypeEnum.BAG,
            number = new(1),
            itemList = [.. items],
        };
}

/// <summary>The tables count time in milliseconds.</summary>
public static class Ms
{
    /// <summary>
    /// An int holds at most 35,791 minutes in milliseconds; checked makes a longer time throw
    /// instead of wrapping to a wrong value. For Hours the limit is 596.
    /// </summary>
    public static int Minutes(int minutes) => checked(minutes * 60_000);

    public static int Hours(int hours) => Minutes(hours * 60);
}
