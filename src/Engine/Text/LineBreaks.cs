namespace Tarnoly.Engine;

/// <summary>
/// Where a line may end: after spaces, and between Chinese or Japanese characters. Korean has spaces. A word is never
/// broken: not a run of Latin letters and digits, hyphens included, nor a run of katakana with its ー and ・.
/// </summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．：；！？）」』】》〉”’…‥・ー～％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%";
    const string NeverLast = "（「『【《〈“‘([";

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000';

    public static bool Allowed(int before, int after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsKatakana(before) && IsKatakana(after))
            return false;
        return (IsIdeographic(before) || IsIdeographic(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before);
    }

    static bool IsKatakana(int character) =>
        character is (>= 0x30a0 and <= 0x30ff) or (>= 0x31f0 and <= 0x31ff) or (>= 0xff66 and <= 0xff9f);

    static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    static bool IsIdeographic(int character) =>
        character
            is (>= 0x2e80 and <= 0x30ff)
                or (>= 0x3400 and <= 0x9fff)
                or (>= 0xf900 and <= 0xfaff)
                or (>= 0xff00 and <= 0xffef)
                or (>= 0x20000 and <= 0x3ffff);
}
