/*
 * Wraps a double for amounts, with arithmetic that returns new values and comparisons that all go
 * through CompareTo(BigNumber), except the one with a boxed object. For display, GetShowString
 * counts the digits, FindRow picks the unit's row in BigNumberConfig, and Shorten chooses the
 * decimals. Numbers are parsed and formatted with the invariant culture, so the decimal mark stays
 * a point on every device.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Brimvale.Util;

/// <summary>The money type: a double that compares with a tolerance and shows itself as "12.35k".</summary>
[JsonConverter(typeof(BigNumberConverter))]
public readonly struct BigNumber(double value) : IComparable, IComparable<BigNumber>, IEquatable<BigNumber>
{
    /// <summary>
    /// An absolute tolerance, not scaled to the amount: 1 and 1.000000001 count as equal.
    /// </summary>
    const double EPS = 1e-8;

    public static readonly BigNumber ZERO = new(0);

    readonly double value = value;

    public BigNumber(int value)
        : this((double)value) { }

    /// <summary>
    /// A double holds whole numbers exactly only up to 2^53, so larger ones may be rounded.
    /// </summary>
    public BigNumber(long value)
        : this((double)value) { }

    /// <summary>
    /// Throws on text that is not a number.
    /// </summary>
    public BigNumber(string text)
        : this(double.Parse(text, CultureInfo.InvariantCulture)) { }

    public BigNumber(BigNumber other)
        : this(other.value) { }

    public double GetDoubleValue() => value;

    public float GetFloatValue() => (float)value;

    /// <summary>
    /// Drops the fraction, so 3.9 gives 3. An amount outside the int range is logged and held at
    /// the nearest limit.
    /// </summary>
    public int GetIntValue()
    {
        if (value > int.MaxValue)
            Log.Error("Excess int max value, real value=[{0}]", value);
        else if (value < int.MinValue)
            Log.Error("Excess int min value, real value=[{0}]", value);
        return (int)Math.Clamp(value, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Counts the digits before the point for values from 1 up: 12345 has a logarithm of about
    /// 4.09, which gives 5. Zero and negative values have no usable logarithm; GetShowString
    /// catches them with its test on the value itself.
    /// </summary>
    public int GetNumOfDigit() => (int)Math.Log10(value) + 1;

    /// <summary>Small amounts whole and rounded up, large ones with a unit.</summary>
    /// <param name="validDigit">How many significant digits to aim for; 0 shows up to two decimals.</param>
    public string GetShowString(int validDigit = 0)
    {
        var digits = GetNumOfDigit();
        // Adding zero turns the -0 of a tiny debt into 0.
        if (digits < BigNumberConfig.NUM_OF_DIGIT_LIST[0] || value < BigNumberConfig.NOT_SHOW_DIGIT_MAX_NUM.value)
            return Format(Math.Ceiling(value) + 0.0, "0");

        // For 12345 the 5 digits pass row 0, whose limit is 4, and stop at row 1, whose limit is
        // 7. The amount is 12345 / 1 / 1000 = 12.345, shown as "12.35k".
        var row = FindRow(digits);
        var amount = value / BigNumberConfig.POWER_LIST[row].value / BigNumberConfig.NUM_PRECISION;
        return Shorten(amount, validDigit) + BigNumberConfig.SHOW_SUFFIX_LIST[row];
    }

    /// <summary>
    /// Counts digits only, without point or sign: "12.35" has 4.
    /// </summary>
    public static int ValidDigitNum(string text) => text.Count(char.IsAsciiDigit);

    /// <summary>
    /// The limits rise from row to row, so the first one above the digit count is the right unit.
    /// Amounts past the last limit are logged and shown in the last unit.
    /// </summary>
    int FindRow(int digits)
    {
        var limits = BigNumberConfig.NUM_OF_DIGIT_LIST;
        for (var row = 0; row < limits.Count; row++)
            if (digits < limits[row])
                return row;
        Log.Error("val:{0}, numOfDigit:{1}, is more than UPPER:{2}", value, digits, limits[^1]);
        return limits.Count - 1;
    }

    /// <summary>
    /// Takes the shortest form with exactly validDigit digits. For 12.345, 2 gives "12", 3 gives
    /// "12.3" and 4 gives "12.35".
    /// </summary>
    static string Shorten(double amount, int validDigit)
    {
        if (validDigit <= 0)
            return Format(amount, "0.##");
        var whole = Format(amount, "0");
        if (ValidDigitNum(whole) == validDigit)
            return whole;
        var tenths = Format(amount, "0.#");
        if (ValidDigitNum(tenths) == validDigit)
            return tenths;
        var hundredths = Format(amount, "0.##");
        // With no exact match, the whole number wins only if it alone has too many digits: 12.345
        // with 1 gives "12". Otherwise two decimals stay: 1.96 with 2 gives "1.96", because its
        // tenths round to a bare "2".
        return ValidDigitNum(hundredths) != validDigit && ValidDigitNum(whole) > validDigit ? whole : hundredths;
    }

    static string Format(double amount, string format) => amount.ToString(format, CultureInfo.InvariantCulture);

    public int CompareTo(BigNumber other)
    {
        var difference = value - other.value;
        if (Math.Abs(difference) < EPS)
            return 0;
        return difference > 0 ? 1 : -1;
    }

    /// <summary>Compares with a boxed double, without the tolerance.</summary>
    public int CompareTo(object? other) => value.CompareTo(other);

    public bool Equals(BigNumber other) => CompareTo(other) == 0;

    public override bool Equals(object? obj) => obj is BigNumber other && Equals(other);

    public override int GetHashCode() => value.GetHashCode();

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"value:{value}");

    public static BigNumber operator +(BigNumber a, BigNumber b) => new(a.value + b.value);

    public static BigNumber operator +(BigNumber a, int b) => new(a.value + b);

    public static BigNumber operator -(BigNumber a, BigNumber b) => new(a.value - b.value);

    public static BigNumber operator -(BigNumber a, int b) => new(a.value - b);

    public static BigNumber operator *(BigNumber a, BigNumber b) => new(a.value * b.value);

    public static BigNumber operator *(BigNumber a, double b) => new(a.value * b);

    /// <summary>
    /// Division follows double rules: a zero divisor gives infinity or NaN and does not throw.
    /// </summary>
    public static BigNumber operator /(BigNumber a, BigNumber b) => new(a.value / b.value);

    public static BigNumber operator /(BigNumber a, double b) => new(a.value / b);

    public static BigNumber operator %(BigNumber a, BigNumber b) => new(a.value % b.value);

    public static bool operator <(BigNumber a, BigNumber b) => a.CompareTo(b) < 0;

    public static bool operator <=(BigNumber a, BigNumber b) => a.CompareTo(b) <= 0;

    public static bool operator >(BigNumber a, BigNumber b) => a.CompareTo(b) > 0;

    public static bool operator >=(BigNumber a, BigNumber b) => a.CompareTo(b) >= 0;

    /// <summary>
    /// Uses the tolerance, as do &lt; and &gt;, so two amounts closer than EPS are neither less nor
    /// greater.
    /// </summary>
    public static bool operator ==(BigNumber a, BigNumber b) => a.CompareTo(b) == 0;

    public static bool operator !=(BigNumber a, BigNumber b) => a.CompareTo(b) != 0;

    public static bool operator <(BigNumber a, long b) => a < new BigNumber(b);

    public static bool operator <=(BigNumber a, long b) => a <= new BigNumber(b);

    public static bool operator >(BigNumber a, long b) => a > new BigNumber(b);

    public static bool operator >=(BigNumber a, long b) => a >= new BigNumber(b);

    public static bool operator ==(BigNumber a, long b) => a == new BigNumber(b);

    public static bool operator !=(BigNumber a, long b) => a != new BigNumber(b);
}
