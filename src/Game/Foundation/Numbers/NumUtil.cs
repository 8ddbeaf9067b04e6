using System.Globalization;

namespace Brimvale.Util;

/// <summary>Short texts of counts, and numbers that count up on screen.</summary>
public static class NumUtil
{
    /// <summary>The shortest step of a counting text, in seconds.</summary>
    const double DEFAULT_TIME = 0.02;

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

    /// <summary>Counts the label, as "x12", from one amount to another. It stops when the label goes inactive.</summary>
    public static Routine RefreshTextAnim(
        Label text,
        BigNumber startNum,
        BigNumber endNum,
        float aniTime,
        bool decreaseEnable = false
    ) => text.Node.Run(Count(text, startNum, endNum, aniTime, decreaseEnable));

    static async Routine Count(Label text, BigNumber startNum, BigNumber endNum, float aniTime, bool decreaseEnable)
    {
        var distance = endNum - startNum;
        if (distance > 0 || (distance < 0 && decreaseEnable))
        {
            // Beats are counted on the clock, because a wait would round each of them up to whole steps.
            var beat = Math.Max(aniTime / distance.GetDoubleValue(), DEFAULT_TIME);
            var clock = Stage.Current.Clock;
            for (var start = clock.Time; clock.Time - start < aniTime; await Wait.NextStep)
            {
                var share = (Math.Floor((clock.Time - start) / beat) + 1) * beat / aniTime;
                text.Text = "x" + (startNum + distance * Math.Min(share, 1)).GetShowString();
            }
        }
        text.Text = "x" + endNum.GetShowString();
    }

    static string OneDecimal(double amount) => amount.ToString("0.0", CultureInfo.InvariantCulture);
}
