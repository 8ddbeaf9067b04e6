using System.Runtime.InteropServices;

namespace Brimvale.Util;

/// <summary>Hides a text from a casual look. This is not encryption.</summary>
public static class StringMixUtil
{
    const char MIX_CHAR = '\u5a3c';

    public static string Encode(string src) =>
        Base64Util.EncodeFromByte(MemoryMarshal.AsBytes(Mix(src).AsSpan()).ToArray());

    public static string Decode(string mix) => Mix(new(MemoryMarshal.Cast<byte, char>(Convert.FromBase64String(mix))));

    static string Mix(string text) => string.Concat(text.Select(unit => (char)(unit ^ MIX_CHAR)));
}
