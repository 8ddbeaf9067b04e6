namespace Brimvale.Util;

/// <summary>The display table of amounts: three parallel lists with one row per unit.</summary>
public static class BigNumberConfig
{
    public const int NUM_OF_DIGIT_DIFF = 3;
    public const double NUM_PRECISION = 1000;
    public const int ALPHA_NUM = 26;
    public const int MAX_NUM = 31;

    /// <summary>Amounts below this are never abbreviated.</summary>
    public static readonly BigNumber NOT_SHOW_DIGIT_MAX_NUM = new(10_000);

    public static readonly BigNumber POWER_DIFF = new(NUM_PRECISION);

    /// <summary>A row serves amounts with fewer digits than its limit.</summary>
    public static readonly IReadOnlyList<int> NUM_OF_DIGIT_LIST = InitNumOfDigitList();

    /// <summary>A row's divisor is its power times <see cref="NUM_PRECISION"/>.</summary>
    public static readonly IReadOnlyList<BigNumber> POWER_LIST = InitPowerList();

    public static readonly IReadOnlyList<string> SHOW_SUFFIX_LIST = InitShowSuffixList();

    static BigNumberConfig()
    {
        Log.Info("init...BigNumberConfig");
        CheckConfig();
    }

    /// <summary>The three lists are read side by side, so they must have a row each for every unit.</summary>
    public static void CheckConfig()
    {
        if (NUM_OF_DIGIT_LIST.Count != POWER_LIST.Count || POWER_LIST.Count != SHOW_SUFFIX_LIST.Count)
            Log.Error(
                "list.count NOT equal:{0},{1},{2}",
                NUM_OF_DIGIT_LIST.Count,
                POWER_LIST.Count,
                SHOW_SUFFIX_LIST.Count
            );
    }

    /// <summary>The place for cases of <see cref="AssertCase"/> while the display rule is being changed.</summary>
    public static void AssertValid() { }

    /// <summary>Logs an error when an amount does not show as expected.</summary>
    public static void AssertCase(double val, string expect)
    {
        var shown = new BigNumber(val).GetShowString(0);
        if (shown != expect)
            Log.Error("{0} GetShowString:{1} not equal to {2}!", val, shown, expect);
    }

    static int[] InitNumOfDigitList() => [.. Enumerable.Range(1, MAX_NUM).Select(row => row * NUM_OF_DIGIT_DIFF + 1)];

    static List<BigNumber> InitPowerList()
    {
        List<BigNumber> powers = [new(1), new(1)];
        while (powers.Count < MAX_NUM)
            powers.Add(powers[^1] * POWER_DIFF);
        return powers;
    }

    static string[] InitShowSuffixList() =>
        ["", "k", "m", "b", "t", .. Enumerable.Range('A', ALPHA_NUM).Select(char.ConvertFromUtf32)];
}
