using System.Globalization;

namespace Tarnoly.Workbench;

/// <summary>A value that grows by a steady factor as progress goes from 0 to 1.</summary>
public readonly record struct Curve(double First, double Last)
{
    public double At(double progress) => First * Math.Pow(Last / First, progress);

    /// <summary>Where step <paramref name="index"/> lies when so many steps are spread evenly from 0 to <paramref name="end"/>.</summary>
    public static double Spread(int index, int count, double end = 1) => count < 2 ? 0 : end * index / (count - 1);

    /// <summary>A whole amount of three significant digits, which reads well and bakes the same on every machine.</summary>
    public static BigNumber Tidy(double amount) => new(Math.Round(amount).ToString("G3", CultureInfo.InvariantCulture));
}
