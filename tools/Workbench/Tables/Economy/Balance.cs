namespace Tarnoly.Workbench;

/// <summary>
/// The knobs of the economy. No price is typed anywhere: <see cref="PriceCurve"/> sets each one to a wait at the income
/// that the player should have by then, so that a restaurant takes its <see cref="Stage.Minutes"/>.
/// </summary>
public static class Balance
{
    /// <summary>
    /// One restaurant's length: minutes until the next opens (for the last, until the end), levels a dish, and the
    /// largest staff. The minutes are set against what `scripts/dev autoplay` measures, which fevers, goals and the
    /// bank shift a little from restaurant to restaurant.
    /// </summary>
    public sealed record Stage(double Minutes, int DishLevels, int SpeedLevels, int Chefs, int Waiters);

    public static readonly IReadOnlyList<Stage> Stages =
    [
        new(Minutes: 11, DishLevels: 15, SpeedLevels: 10, Chefs: 3, Waiters: 4),
        new(Minutes: 12, DishLevels: 30, SpeedLevels: 12, Chefs: 3, Waiters: 4),
        new(Minutes: 24, DishLevels: 45, SpeedLevels: 15, Chefs: 4, Waiters: 5),
        new(Minutes: 71, DishLevels: 51, SpeedLevels: 15, Chefs: 4, Waiters: 5),
        new(Minutes: 44, DishLevels: 54, SpeedLevels: 15, Chefs: 4, Waiters: 6),
        new(Minutes: 80, DishLevels: 60, SpeedLevels: 15, Chefs: 4, Waiters: 6),
        new(Minutes: 97, DishLevels: 60, SpeedLevels: 15, Chefs: 4, Waiters: 6),
        new(Minutes: 115, DishLevels: 66, SpeedLevels: 15, Chefs: 4, Waiters: 6),
        new(Minutes: 129, DishLevels: 66, SpeedLevels: 15, Chefs: 4, Waiters: 6),
        new(Minutes: 147, DishLevels: 75, SpeedLevels: 15, Chefs: 4, Waiters: 6),
        new(Minutes: 162, DishLevels: 75, SpeedLevels: 15, Chefs: 4, Waiters: 6),
        new(Minutes: 177, DishLevels: 75, SpeedLevels: 15, Chefs: 4, Waiters: 6),
    ];

    /// <summary>What play really earns for each coin of listed dish price: orders pay double, and fevers, the king and bonuses add to it.</summary>
    public const double TakingsPerListedCoin = 3.5;

    /// <summary>Orders served each second, in a new restaurant and in a finished one.</summary>
    public static readonly Curve OrdersPerSecond = new(0.07, 0.45);

    /// <summary>How the wait for a purchase lengthens from a restaurant's first to its last.</summary>
    public static readonly Curve Wait = new(1, 3);

    /// <summary>How a dish's price rises over a restaurant, its new looks aside.</summary>
    public static readonly Curve DishPrice = new(1, 12);

    public const double FirstDishPrice = 100;

    /// <summary>A restaurant's first dish against the last price before it. It must outweigh starting again with one table.</summary>
    public const double NextRestaurantPremium = 20;

    /// <summary>Each dish against the one before it on the menu, and each look against the one before.</summary>
    public const double NextDishPremium = 1.1,
        NextLookPremium = 1.25;

    public const int DishLooks = 3;

    /// <summary>
    /// Orders a finished kitchen cooks each second, all its chefs together. It matches the guests that a finished
    /// door lets in, so that the kitchen is never so far ahead of the guests that a chef is bought for nothing.
    /// </summary>
    public const double KitchenOrdersPerSecond = 0.55;

    /// <summary>Waiters' speed bonus in percent, at the first and the last level.</summary>
    public static readonly (int First, int Last) WaiterSpeed = (40, 260);

    /// <summary>
    /// Seconds between two guests at each level of that line. The door lets guests in on whole seconds, so a level
    /// that did not take a whole second off would buy nothing.
    /// </summary>
    public static readonly int[] GuestArrivalSeconds = [10, 9, 8, 7, 6, 5, 4, 3, 2];

    /// <summary>What these cost against a dish level bought at the same time.</summary>
    public const double NewDishWeight = 3,
        TableWeight = 3,
        SpeedWeight = 2,
        HireWeight = 4;

    /// <summary>
    /// How far into a restaurant its last guest level, dish, table and hire come, from 0 to 1. The guests come
    /// faster a little ahead of the seats and hands, so that in its turn each of those is what the guests wait for.
    /// </summary>
    public const double LastGuestLevelAt = 0.7,
        LastDishAt = 0.4,
        LastTableAt = 0.8,
        LastHireAt = 0.8;

    /// <summary>How far into a restaurant the next one opens.</summary>
    public const double NextOpensAt = 0.9;

    /// <summary>The coins that come with a new restaurant, in its first dish levels.</summary>
    public const double OpeningGift = 6;

    public const int UserLevelsPerRestaurant = 8;

    /// <summary>The share of a player level's experience that is paid back in coins.</summary>
    public const double LevelUpReward = 0.08;
}
