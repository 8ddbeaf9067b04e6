using System.Text;

namespace Tarnoly.Engine;

/// <summary>
/// Where a line of Japanese may begin between phrases, so that a wrap never parts a word from its particle or a verb
/// from its ending. Each text is asked of ICU once and remembered, as labels are laid out anew whenever they change.
/// </summary>
static class PhraseBreaks
{
    /// <summary>Texts remembered before all are forgotten: far more than the game shows at once.</summary>
    const int Remembered = 4096;

    static readonly Lock Gate = new();
    static readonly Dictionary<string, bool[]?> Known = [];

    /// <summary>
    /// For each letter, whether a line may begin at it; null where the text has no Japanese or ICU cannot tell.
    /// </summary>
    public static bool[]? Find(string text, List<Letter> letters)
    {
        if (!letters.Exists(letter => IsJapanese(letter.Character)))
            return null;
        lock (Gate)
        {
            if (Known.TryGetValue(text, out var known))
                return known;
            if (Known.Count >= Remembered)
                Known.Clear();
            return Known[text] = Ask(letters);
        }
    }

    static bool[]? Ask(List<Letter> letters)
    {
        var plain = new StringBuilder();
        var letterAt = new List<int>();
        for (var i = 0; i < letters.Count; i++)
        {
            var rune = new Rune(letters[i].Character);
            for (var unit = 0; unit < rune.Utf16SequenceLength; unit++)
                letterAt.Add(i);
            plain.Append(rune.ToString());
        }
        letterAt.Add(letters.Count);
        if (IcuPhrases.Boundaries(plain.ToString()) is not { } boundaries)
            return null;
        var starts = new bool[letters.Count + 1];
        foreach (var boundary in boundaries)
            starts[letterAt[Math.Clamp(boundary, 0, letterAt.Count - 1)]] = true;
        KeepWhatPhrasesPart(letters, starts);
        return starts;
    }

    /// <summary>
    /// Two partings the phrase rules still make: kana written after a Han character are its ending or its particle
    /// (選ぼう), and a Han character that makes a phrase alone leads the Han after it, as a prefix does (何時間).
    /// </summary>
    static void KeepWhatPhrasesPart(List<Letter> letters, bool[] starts)
    {
        for (var i = letters.Count - 1; i > 0; i--)
        {
            var (before, after) = (letters[i - 1].Character, letters[i].Character);
            if (IsHan(before) && (IsHiragana(after) || (IsHan(after) && starts[i - 1])))
                starts[i] = false;
        }
    }

    static bool IsHan(int character) => character is (>= 0x3400 and <= 0x9fff) or '々';

    static bool IsHiragana(int character) => character is >= 0x3041 and <= 0x309f;

    /// <summary>Kana and the Han characters that Japanese writes with them.</summary>
    static bool IsJapanese(int character) =>
        character is (>= 0x3040 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff66 and <= 0xff9f);
}
