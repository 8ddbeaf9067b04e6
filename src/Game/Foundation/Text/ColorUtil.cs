/*
 * Reads hexadecimal texts through one shared parser, either as a colour, where bad input is logged
 * and gives black, or as a plain number and its fraction of 255.
 */
using System.Globalization;

namespace Brimvale.Util;

/// <summary>Colours from hexadecimal texts.</summary>
public static class ColorUtil
{
    /// <summary>The opaque colour of "RRGGBB"; black for anything else.</summary>
    public static Color GetColor(string? colorStr)
    {
        if (colorStr?.Length == 6 && TryParse(colorStr, out var rgb))
            return Color.Rgb(rgb);
        Log.Error("invalid color str:{0}", colorStr);
        return Color.Black;
    }

    public static int GetColorIntVal(string colorStr)
    {
        Log.Info("colorStr:{0}", colorStr);
        AssertUtil.True(TryParse(colorStr, out var value), "invalid color str:{0}", colorStr);
        return value;
    }

    public static float GetColorFloatVal(string colorStr) => GetColorFloatVal(GetColorIntVal(colorStr));

    /// <summary>
    /// Scales the whole number, not one channel of it: "80" is 128 and gives about 0.502, and "FF"
    /// gives 1.
    /// </summary>
    public static float GetColorFloatVal(int colorVal) => colorVal / 255f;

    static bool TryParse(string hex, out int value) =>
        int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out value);
}
