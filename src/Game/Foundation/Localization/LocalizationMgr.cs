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
    TextFormat? curFormat;

    public static LocalizationMgr INSTANCE => field ??= new();

    public LanguageEnum CurLanguageEnum { get; private set; }

    public void Init(LanguageEnum languageEnum)
    {
        languageConfigDict = ConfigUtil.LoadJson<LanguageTable>(ResConfigPathConfig.LANGUAGE);
        language2TextDict.Clear();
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

    /// <summary>A text with its placeholders filled, its counted words in the current language's form.</summary>
    /// <exception cref="FormatException">A placeholder beyond the parameters, or a malformed brace.</exception>
    public string Format(string text, params object?[] parameters) =>
        (
            curFormat is { } format && format.Language == CurLanguageEnum
                ? format
                : curFormat = new(CurLanguageEnum, GetLocalizationText)
        ).Format(text, parameters);

    /// <summary>
    /// A text that needs neither <see cref="Init"/> nor the save, in the current language unless one is named. It reads
    /// the whole table: for rare use.
    /// </summary>
    public string GetBuiltInText(string key, LanguageEnum language = LanguageEnum.UNKNOWN)
    {
        if (language == LanguageEnum.UNKNOWN)
            language = curTextDict == null ? LanguageEnumUtil.GetSystemLanguage() : CurLanguageEnum;
        var table = JsonUtil.ToObject<LanguageTable>(ContentFolder.ReadText(ResConfigPathConfig.LANGUAGE));
        return table?.GetValueOrDefault(key)?.GetValueOrDefault(LanguageEnumUtil.GetString(language)) ?? key;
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
