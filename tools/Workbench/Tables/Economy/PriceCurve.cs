namespace Tarnoly.Workbench;

/// <summary>Prices a restaurant's purchases so that those before the next restaurant take the given time to earn.</summary>
public sealed class PriceCurve
{
    readonly Curve listedPrice;
    readonly double firstWaitSeconds;

    public PriceCurve(Curve listedPrice, double minutes, IEnumerable<Purchase> purchases)
    {
        this.listedPrice = listedPrice;
        var waits = purchases.Where(ComesBeforeNextRestaurant).Sum(purchase => Balance.Wait.At(DueAt(purchase)));
        firstWaitSeconds = minutes * 60 / waits;
    }

    public double Cost(Purchase purchase) => firstWaitSeconds * RelativeCost(purchase);

    /// <summary>When a player who always buys the cheapest thing gets to it: a heavy purchase waits for lighter ones.</summary>
    public double DueAt(Purchase purchase) =>
        purchase.Progress + Math.Log(purchase.Weight) / Math.Log(RelativeCost(new(1)) / RelativeCost(new(0)));

    public bool ComesBeforeNextRestaurant(Purchase purchase) => DueAt(purchase) <= Balance.NextOpensAt;

    double RelativeCost(Purchase purchase)
    {
        var income =
            listedPrice.At(purchase.Progress)
            * Balance.OrdersPerSecond.At(purchase.Progress)
            * Balance.TakingsPerListedCoin;
        return income * Balance.Wait.At(purchase.Progress) * purchase.Weight;
    }
}
