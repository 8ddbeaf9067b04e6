namespace Brimvale.UI.LocalizationText;

/// <summary>
/// How a language chooses the form of the words that a count governs: English has one form for a count of one and
/// another for every other count; Chinese, Japanese and Korean have one form for every count.
/// </summary>
public static class PluralRule
{
    const int ONE = 0;
    const int OTHER = 1;

    /// <summary>How many forms a text gives the counted words in the language, in the order of <see cref="FormOf"/>.</summary>
    public static int FormCount(LanguageEnum language) => language == LanguageEnum.ENGLISH ? 2 : 1;

    /// <summary>The form, from 0, for a count as it is shown: in English "1" takes the first, "0", "1.5" and "2K" the other.</summary>
    public static int FormOf(LanguageEnum language, string shownCount)
    {
        if (FormCount(language) == 1)
            return ONE;
        return shownCount == "1" ? ONE : OTHER;
    }
}
