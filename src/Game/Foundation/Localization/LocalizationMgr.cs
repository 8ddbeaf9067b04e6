using LanguageTable = System.Collections.Generic.Dictionary<
    string,
    System.Collections.Generic.Dictionary<string, string>
>;

namespace Brimvale.UI.LocalizationText;

public sealed class SwitchLanguageEvent : Signal;

/// <summary>Every text the player reads, by key, in the current language.</summary>
public sealed class LocalizationMgr
{
    public const LanguageEnum DEFAULT_LANGUAGE = LanguageEnum.ENGLISH;

    public static readonly SwitchLanguageEvent SWITCH_LANGUAGE_EVENT = new();

    readonly Dictionary<LanguageEnum, Dictionary<string, string>> language2TextDict = [];
    LanguageTable languageConfigDict = [];
    Dictionary<string, string>? curTextDict;
    Dictionary<string, string>? defaultTextDict;
    readonly HashSet<(string Key, LanguageEnum Language)> reported = [];
    LanguageTable? shippedTable;
    TextFormat? curFormat;

    public static LocalizationMgr INSTANCE => field ??= new();

    public LanguageEnum CurLanguageEnum { get; private set; }

    public void Init(LanguageEnum languageEnum)
    {
        languageConfigDict = ConfigUtil.LoadJson<LanguageTable>(ResConfigPathConfig.LANGUAGE);
        language2TextDict.Clear();
        reported.Clear();
        defaultTextDict = GetTextDict(DEFAULT_LANGUAGE);
        RealSwitchLanguage(languageEnum);
    }

    public void SwitchLanguage(LanguageEnum languageEnum)
    {
        if (languageEnum != CurLanguageEnum)
            RealSwitchLanguage(languageEnum);
    }

    /// <summary>A missing text is marked for developers; players get the English one, or else the key.</summary>
    public string GetLocalizationText(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (Find(curTextDict, key, CurLanguageEnum) is { } text)
            return text;
        if (!ApplicationModuleConfig.IsProduction)
            return $"[{key} 未翻译]";
        return Find(defaultTextDict, key, DEFAULT_LANGUAGE) ?? key;
    }

    /// <summary>
    /// The text of a key with its placeholders filled, its counted words in the current language's form: the door for
    /// every table text that takes parameters. The stored table may be a downloaded copy, so a text that cannot take
    /// them gives way to the shipped text of its key, or else shows as it stands; either is logged once as an error.
    /// </summary>
    public string FormatText(string key, params object?[] parameters)
    {
        var text = GetLocalizationText(key);
        if (TryFormat(text, parameters, out var formatted, out var error))
            return formatted;
        var shipped = ShippedText(key, CurLanguageEnum);
        var fallback = shipped != null && TryFormat(shipped, parameters, out var filled, out _) ? filled : text;
        ReportOnce(key, text, error, fallback == text ? "as it stands" : "shipped");
        return fallback;
    }

    /// <summary>
    /// A text that is not a key, such as a line of a product, with its placeholders filled; one that cannot take them
    /// shows as it stands, logged once as an error.
    /// </summary>
    public string FormatLiteral(string text, params object?[] parameters)
    {
        if (TryFormat(text, parameters, out var formatted, out var error))
            return formatted;
        ReportOnce(text, text, error, "as it stands");
        return text;
    }

    /// <summary>False, with the reason, for a placeholder beyond the parameters or a malformed brace.</summary>
    public bool TryFormat(string text, object?[] parameters, out string formatted, out string error) =>
        (
            curFormat is { } format && format.Language == CurLanguageEnum
                ? format
                : curFormat = new(CurLanguageEnum, GetLocalizationText)
        ).TryFormat(text, parameters, out formatted, out error);

    /// <summary>
    /// A text that needs neither <see cref="Init"/> nor the save, in the current language unless one is named.
    /// </summary>
    public string GetBuiltInText(string key, LanguageEnum language = LanguageEnum.UNKNOWN)
    {
        if (language == LanguageEnum.UNKNOWN)
            language = curTextDict == null ? LanguageEnumUtil.GetSystemLanguage() : CurLanguageEnum;
        return ShippedText(key, language) ?? key;
    }

    /// <summary>The text of a key in the table that ships with the game, which no download replaces.</summary>
    string? ShippedText(string key, LanguageEnum language)
    {
        shippedTable ??= JsonUtil.ToObject<LanguageTable>(ContentFolder.ReadText(ResConfigPathConfig.LANGUAGE)) ?? [];
        return
            shippedTable.GetValueOrDefault(key)?.GetValueOrDefault(LanguageEnumUtil.GetString(language))
                is { Length: > 0 } text
            ? text
            : null;
    }

    // A label redrawn every second would otherwise fill the log with the same line.
    void ReportOnce(string key, string text, string error, string shown)
    {
        if (reported.Add((key, CurLanguageEnum)))
            Log.Error(
                "text:{0} language:{1} can't be formatted, err={2}, value={3}, shown {4}",
                key,
                CurLanguageEnum,
                error,
                text,
                shown
            );
    }

    static string? Find(Dictionary<string, string>? texts, string key, LanguageEnum language)
    {
        if (texts?.GetValueOrDefault(key) is { Length: > 0 } text)
            return text;
        Log.Warning("key:{0} language:{1} is NOT translate", key, language);
        return null;
    }

    void RealSwitchLanguage(LanguageEnum requested)
    {
        Log.Info("switch language from:{0} to:{1}", CurLanguageEnum, requested);
        CurLanguageEnum = LanguageEnumUtil.GetValidLanguage(requested);
        if (CurLanguageEnum != requested)
            Log.Error("language:{0} is invalid", requested);
        curTextDict = GetTextDict(CurLanguageEnum);
        SWITCH_LANGUAGE_EVENT.Invoke();
    }

    Dictionary<string, string> GetTextDict(LanguageEnum language)
    {
        if (language2TextDict.TryGetValue(language, out var texts))
            return texts;
        var code = LanguageEnumUtil.GetString(language);
        texts = language2TextDict[language] = new(languageConfigDict.Count);
        foreach (var (key, translations) in languageConfigDict)
        {
            var text = translations?.GetValueOrDefault(code);
            if (text == null)
                Log.Warning("key:{0}, language:{1} not exist", key, language);
            texts[key] = text ?? "";
        }
        return texts;
    }
}
