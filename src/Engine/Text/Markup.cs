using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>A character of a text, with the colour that a tag gave it, if any.</summary>
readonly record struct Letter(int Character, Glyph Glyph, SKColor? Color);

/// <summary>Reads text with &lt;color=#rrggbb&gt; spans, which may nest. Anything else is shown as it stands.</summary>
static class Markup
{
    const string Open = "<color=#";
    const string Close = "</color>";

    static readonly Stack<SKColor> Colors = [];

    public static void Read(ReadOnlySpan<char> text, FontSet fonts, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && ReadTag(text) is > 0 and var tagLength)
            {
                text = text[tagLength..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            var glyph = fonts[Rune.IsControl(rune) ? ' ' : rune.Value];
            letters.Add(new(rune.Value, glyph, Colors.TryPeek(out var color) ? color : null));
        }
    }

    /// <summary>The length of the tag at the start of the text, or 0 when it is none.</summary>
    static int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Close))
            return Colors.TryPop(out _) ? Close.Length : 0;
        var end = text.IndexOf('>');
        if (!text.StartsWith(Open) || end - Open.Length is not (6 or 8))
            return 0;
        var digits = text[Open.Length..end];
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return 0;
        var rgba = digits.Length == 6 ? value << 8 | 0xff : value;
        Colors.Push(new(BitOperations.RotateRight(rgba, 8)));
        return end + 1;
    }
}
