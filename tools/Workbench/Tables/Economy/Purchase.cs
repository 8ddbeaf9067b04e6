namespace Tarnoly.Workbench;

/// <summary>Something to buy: how far into its restaurant it is due, and its weight against a dish level.</summary>
public readonly record struct Purchase(double Progress, double Weight = 1)
{
    /// <summary>So many purchases, the first due at once and the last at <paramref name="end"/>.</summary>
    public static Purchase[] Line(int count, double weight, double end) =>
        [.. Enumerable.Range(0, count).Select(index => new Purchase(Curve.Spread(index, count, end), weight))];
}
