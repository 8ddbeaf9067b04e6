namespace Ruzo.Config;

/// <summary>
/// Reads the skeleton sets before any armature is built from them: all of them once, and again the sets that carry
/// text in the player's language whenever it changes.
/// </summary>
public sealed class SkeletonDataLoader
{
    const float ARMATURE_SCALE = 0.01f;
    const float TEXTURE_SCALE = 1;

    /// <summary>The language whose sets were read last; none before the first load of the process.</summary>
    public static LanguageEnum curLanguage = LanguageEnum.UNKNOWN;

    /// <summary>Sets for every language; an entry may be empty.</summary>
    public List<string?> dbDataList = [];
    public List<SkeletonLanguageConfigList> languageDbDataList = [];
    public Dictionary<LanguageEnum, List<SkeletonData>> allDbLanguageDataList = [];

    internal ISkeletonFactory factory = SkeletonFactory.INSTANCE;

    /// <summary>The sets that ship with the game: those named with a language's suffix belong to that language.</summary>
    public static SkeletonDataLoader Shipped()
    {
        var names = ContentFolder
            .List(SkeletonData.Folder, ".json")
            .Select(path => path[(SkeletonData.Folder.Length + 1)..])
            .ToList();
        var languageSets = LanguageEnumUtil.VALID_LANGUAGE_LIST.Select(language => new SkeletonLanguageConfigList
        {
            language = language,
            dbDataList = names.FindAll(name =>
                name.EndsWith("_" + LanguageEnumUtil.GetString(language), StringComparison.Ordinal)
            ),
        });
        var loader = new SkeletonDataLoader { languageDbDataList = [.. languageSets] };
        var ofLanguages = loader.languageDbDataList.SelectMany(sets => sets.dbDataList).ToHashSet();
        loader.dbDataList = [.. names.Where(name => !ofLanguages.Contains(name))];
        return loader;
    }

    public void LoadAllData()
    {
        foreach (var set in dbDataList)
            Register(set);
        LoadByLanguage(true);
    }

    public void LoadByLanguage(bool unlockOld)
    {
        var language = UserSvr.INSTANCE.GetLanguage();
        if (language == curLanguage)
            return;
        if (unlockOld)
            UnLoadByLanguage(curLanguage);
        curLanguage = language;
        Log.Info("LoadByLanguage:{0}", curLanguage);
        if (GetDbDataListByLanguage(curLanguage) is not { Count: > 0 } sets)
            return;
        foreach (var set in sets)
        foreach (var data in Register(set))
            AddToLanguageList(curLanguage, data);
    }

    /// <summary>Sets stay read: armatures of a language left behind may still be on screen.</summary>
    public void UnLoadByLanguage(LanguageEnum language) => Log.Info("UnLoadByLanguage:{0}", language);

    public void UnloadAll() => UnLoadByLanguage(curLanguage);

    public List<string>? GetDbDataListByLanguage(LanguageEnum language) =>
        languageDbDataList.Find(sets => sets.language == language)?.dbDataList;

    public void AddToLanguageList(LanguageEnum language, SkeletonData? data)
    {
        if (data == null)
            return;
        if (!allDbLanguageDataList.TryGetValue(language, out var list))
            allDbLanguageDataList[language] = list = [];
        if (!list.Contains(data))
            list.Add(data);
    }

    /// <summary>Once for armatures in the scene and once for those in a canvas.</summary>
    SkeletonData?[] Register(string? set) =>
        string.IsNullOrEmpty(set)
            ? []
            :
            [
                factory.LoadData(set, isUi: false, ARMATURE_SCALE, TEXTURE_SCALE),
                factory.LoadData(set, isUi: true, ARMATURE_SCALE, TEXTURE_SCALE),
            ];
}

/// <summary>The skeleton sets of one language.</summary>
public sealed class SkeletonLanguageConfigList
{
    public LanguageEnum language = LanguageEnum.UNKNOWN;
    public List<string> dbDataList = [];
}

/// <summary>Where armatures come from.</summary>
public interface ISkeletonFactory
{
    SkeletonData? LoadData(string set, bool isUi, float armatureScale, float textureScale);
}

/// <summary>The engine reads a set once and serves both kinds of armature from it, at any scale.</summary>
public sealed class SkeletonFactory : ISkeletonFactory
{
    public static SkeletonFactory INSTANCE => field ??= new();

    public SkeletonData? LoadData(string set, bool isUi, float armatureScale, float textureScale) =>
        SkeletonData.Find(set);
}
