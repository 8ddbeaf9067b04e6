/*
 * Maps each language to its code in the text table, and turns the system's language tag into a
 * language the game has. GetSystemLanguage parses the tag and passes the result through
 * GetValidLanguage, so "fr-FR" becomes UNKNOWN and then English. LocalizationMgr applies the same
 * check before it switches.
 */
using static Brimvale.UI.LocalizationText.LanguageEnum;

namespace Brimvale.UI.LocalizationText;

/// <summary>The languages' codes in the text table, and which of them the system speaks.</summary>
public static class LanguageEnumUtil
{
    public static readonly IReadOnlyList<LanguageEnum> VALID_LANGUAGE_LIST =
    [
        CHINESE_SIMPLIFIED,
        CHINESE_TRADITIONAL,
        JAPANESE,
        KOREAN,
        ENGLISH,
    ];

    /// <summary>
    /// Throws for UNKNOWN and for numbers without a name, so a language from outside has to go
    /// through GetValidLanguage first. The table's code for Japanese is "jp", while system tags are
    /// matched as "ja".
    /// </summary>
    public static string GetString(LanguageEnum languageEnum) =>
        languageEnum switch
        {
            CHINESE_SIMPLIFIED => "zh_CN",
            CHINESE_TRADITIONAL => "zh_TW",
            ENGLISH => "en",
            JAPANESE => "jp",
            KOREAN => "ko",
            _ => throw new ArgumentOutOfRangeException(nameof(languageEnum), languageEnum, null),
        };

    /// <param name="tag">Such as "en-US", "zh-Hant" or "zh_TW.UTF-8".</param>
    public static LanguageEnum ParseFromSystemLanguage(string tag) =>
        tag.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => CHINESE_TRADITIONAL,
            ["zh", ..] => CHINESE_SIMPLIFIED,
            ["en", ..] => ENGLISH,
            ["ja", ..] => JAPANESE,
            ["ko", ..] => KOREAN,
            _ => UNKNOWN,
        };

    public static LanguageEnum GetSystemLanguage()
    {
        Log.Info("systemLanguage:{0}", World.Current.Language);
        var language = ParseFromSystemLanguage(World.Current.Language);
        Log.Info("parseLanguage:{0}", language);
        return GetValidLanguage(language);
    }

    public static bool IsValidLanguage(LanguageEnum language) => VALID_LANGUAGE_LIST.Contains(language);

    /// <summary>
    /// A number that names no listed language, such as 3, also ends as the default.
    /// </summary>
    public static LanguageEnum GetValidLanguage(LanguageEnum language) =>
        IsValidLanguage(language) ? language : LocalizationMgr.DEFAULT_LANGUAGE;
}
