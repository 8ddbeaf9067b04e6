/*
 * Writes each UTF-16 unit as a six-character escape, and reads escapes back through a
 * little-endian byte array that the Unicode encoding turns into text.
 */
using System.Globalization;
using System.Text;

namespace Brimvale.Util;

/// <summary>A text as a row of "\u4e2d" escapes, and back.</summary>
public static class UnicodeUtil
{
    const int ESCAPE_LENGTH = 6;

    /// <summary>
    /// A character outside the basic plane is two units, so it becomes two escapes.
    /// </summary>
    public static string Encode(string str) => string.Concat(str.Select(unit => $"\\u{(int)unit:x4}"));

    public static byte[] EncodeToByte(string str) => Encoding.Unicode.GetBytes(str);

    public static string Decode(string? unicode)
    {
        if (string.IsNullOrEmpty(unicode) || unicode.Length % ESCAPE_LENGTH != 0)
        {
            Log.Error("invalid unicode length:{0}", unicode?.Length ?? 0);
            return "";
        }
        var bytes = unicode
            .Chunk(ESCAPE_LENGTH)
            .SelectMany(escape => new[] { HexToByte(new(escape[4..6])), HexToByte(new(escape[2..4])) });
        return DecodeFromByte([.. bytes]);
    }

    public static string DecodeFromByte(byte[] bytes) => Encoding.Unicode.GetString(bytes);

    public static byte HexToByte(string hex)
    {
        if (hex.Length == 2 && byte.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return value;
        Log.Error("invalid hex length:{0}", hex.Length);
        return byte.MaxValue;
    }
}
