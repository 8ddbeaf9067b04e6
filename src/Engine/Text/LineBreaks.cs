namespace Tarnoly.Engine;

/// <summary>
/// Where a line may end: after spaces, and between Chinese or Japanese characters. Korean has spaces. A word is never
/// broken: not a run of Latin letters and digits, hyphens included, nor a run of katakana with its marks. Closing
/// marks and small kana never start a line, opening marks never end one, in any script.
/// </summary>
static class LineBreaks
{
    const string NeverFirst =
        "、。，．：；！？）」』】》〉〕〗〙］｝｣､｡”’…‥・ー～％々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶｧｨｩｪｫｬｭｮｯｰ･"
        + ",.:;!?)]}%";
    const string NeverLast = "（「『【《〈〔〖〘［｛｢“‘([{";

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000';

    public static bool Allowed(int before, int after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsSmallKatakana(after) || IsIn(NeverLast, before))
            return false;
        if (IsSpace(before))
            return true;
        if (IsKatakana(before) && IsKatakana(after))
            return false;
        return IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Whether the break before <paramref name="after"/> parts a number from the word it counts: "10 stars", "10秒".
    /// Such a break is taken only when the two do not fit on a line together.
    /// </summary>
    public static bool PartsNumber(int beforeSpace, int before, int after) =>
        IsSpace(before) ? IsDigit(beforeSpace) && IsWordStart(after) : IsDigit(before);

    static bool IsDigit(int character) => character is >= '0' and <= '9';

    static bool IsWordStart(int character) =>
        character <= char.MaxValue ? char.IsLetter((char)character) : IsIdeographic(character);

    static bool IsKatakana(int character) =>
        character is (>= 0x30a0 and <= 0x30ff) or (>= 0x31f0 and <= 0x31ff) or (>= 0xff66 and <= 0xff9f);

    /// <summary>The small katakana of the extension block, which never start a line.</summary>
    static bool IsSmallKatakana(int character) => character is >= 0x31f0 and <= 0x31ff;

    static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    static bool IsIdeographic(int character) =>
        character
            is (>= 0x2e80 and <= 0x30ff)
                or (>= 0x3400 and <= 0x9fff)
                or (>= 0xf900 and <= 0xfaff)
                or (>= 0xff00 and <= 0xffef)
                or (>= 0x20000 and <= 0x3ffff);
}
