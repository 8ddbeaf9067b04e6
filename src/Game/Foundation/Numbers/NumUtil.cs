using System.Globalization;

namespace Brimvale.Util;

/// <summary>Short texts of counts, and numbers that count up on screen.</summary>
public static class NumUtil
{
    /// <summary>True for an optional sign followed by nothing but digits.</summary>
    public static bool IsInteger(string valStr) =>
        valStr.Skip(valStr is ['+' or '-', ..] ? 1 : 0).All(char.IsAsciiDigit);

    public static string ConvertNumber(long num) =>
        num switch
        {
            <= 9999 => num.ToString(CultureInfo.InvariantCulture),
            <= 9_999_999 => OneDecimal(num / 1e3) + "k",
            <= 9_999_999_999 => OneDecimal(num / 1e6) + "m",
            _ => OneDecimal(num / 1e9) + "b",
        };

    public static bool InRangeInclude<T>(T val, T low, T high)
        where T : IComparable<T> => low.CompareTo(val) <= 0 && val.CompareTo(high) <= 0;

    static string OneDecimal(double amount) => amount.ToString("0.0", CultureInfo.InvariantCulture);
}
