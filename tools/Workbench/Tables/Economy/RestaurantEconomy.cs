namespace Tarnoly.Workbench;

/// <summary>Everything that one restaurant sells to the player, and what its dishes fetch.</summary>
public sealed class RestaurantEconomy
{
    static readonly double priceRise =
        Balance.DishPrice.Last * Math.Pow(Balance.NextLookPremium, Balance.DishLooks - 1);

    public static readonly IReadOnlyList<RestaurantEconomy> All =
    [
        .. Catalog.Restaurants.Select(place => new RestaurantEconomy(place)),
    ];

    readonly double firstPrice;

    RestaurantEconomy(Catalog.Restaurant place)
    {
        Place = place;
        Stage = Balance.Stages[Id - 1];
        firstPrice = Balance.FirstDishPrice * Math.Pow(priceRise * Balance.NextRestaurantPremium, Id - 1);
        Dishes = [.. place.Dishes.Select((_, dish) => DishLine(dish))];
        Tables = Purchase.Line(RestaurantLayouts.Get(Id).Tables.Count - 1, Balance.TableWeight, Balance.LastTableAt);
        Speed = Purchase.Line(Stage.SpeedLevels - 1, Balance.SpeedWeight, Balance.NextOpensAt);
        GuestSpeed = [.. Balance.GuestArrivalSeconds.Skip(1).Select(ArrivalDue)];
        Chefs = Purchase.Line(Stage.Chefs - 1, Balance.HireWeight, Balance.LastHireAt);
        Waiters = Purchase.Line(Stage.Waiters - 1, Balance.HireWeight, Balance.LastHireAt);
        Purchases =
        [
            .. Dishes.SelectMany(dish => dish).Skip(1),
            .. Tables,
            .. Chefs,
            .. Waiters,
            .. Speed,
            .. Speed,
            .. GuestSpeed,
        ];
        Prices = new(new(firstPrice, firstPrice * priceRise), Stage.Minutes, Purchases);
    }

    public Catalog.Restaurant Place { get; }

    public int Id => Place.Id;

    public Balance.Stage Stage { get; }

    /// <summary>For each dish, its unlock and then its levels. The first dish's unlock is never charged.</summary>
    public Purchase[][] Dishes { get; }

    /// <summary>The tables after the free first one.</summary>
    public Purchase[] Tables { get; }

    /// <summary>The speed levels, alike for chefs and waiters.</summary>
    public Purchase[] Speed { get; }

    /// <summary>The levels of how often guests come.</summary>
    public Purchase[] GuestSpeed { get; }

    public Purchase[] Chefs { get; }

    public Purchase[] Waiters { get; }

    public Purchase[] Purchases { get; }

    public PriceCurve Prices { get; }

    public BigNumber OpeningGift => Cost(new(0, Balance.OpeningGift));

    public BigNumber Cost(Purchase purchase) => Curve.Tidy(Prices.Cost(purchase));

    /// <summary>Prices by level or id for a line that starts at 1, so that entry 0 is never charged.</summary>
    public List<BigNumber> CostsFromOne(Purchase[] line) => [BigNumber.ZERO, .. line.Select(Cost)];

    public int BoughtBeforeNextRestaurant(Purchase[] line) => line.Count(Prices.ComesBeforeNextRestaurant);

    /// <summary>
    /// When guests should start coming every so many seconds: the arrivals grow by a steady factor, as the income
    /// that the prices are set against does, rather than by a steady second.
    /// </summary>
    static Purchase ArrivalDue(int seconds)
    {
        var (first, last) = (Balance.GuestArrivalSeconds[0], Balance.GuestArrivalSeconds[^1]);
        return new(
            Balance.LastGuestLevelAt * Math.Log((double)first / seconds) / Math.Log((double)first / last),
            Balance.SpeedWeight
        );
    }

    public int Look(int dishLevel) => 1 + Math.Max(dishLevel - 1, 0) * Balance.DishLooks / Stage.DishLevels;

    public BigNumber SellPrice(int dish, int level)
    {
        if (level == 0)
            return BigNumber.ZERO;
        // The look premium follows the menu rather than the dish, so that a dish added late sells for more than
        // the older ones at once, and adding it never lowers the average order.
        var progress = Dishes[dish][level - 1].Progress;
        var look = 1 + Math.Min((int)(progress * Balance.DishLooks), Balance.DishLooks - 1);
        var premium = Math.Pow(Balance.NextDishPremium, dish) * Math.Pow(Balance.NextLookPremium, look - 1);
        return Curve.Tidy(firstPrice * premium * Balance.DishPrice.At(progress));
    }

    Purchase[] DishLine(int dish)
    {
        var start = Curve.Spread(dish, Place.Dishes.Length, Balance.LastDishAt);
        var line = Purchase.Line(Stage.DishLevels, 1, 1 - start).Select(level => new Purchase(start + level.Progress));
        return [new(start, Balance.NewDishWeight), .. line.Skip(1)];
    }
}
