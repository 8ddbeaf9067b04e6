/*
 * Holds the entries of the latest list by name and downloads a text from the address in its entry.
 * A subclass requests the list in InitVersionConfig and ends in Listed or Failed. After Listed,
 * ForEachConfigItem offers the versions to the receiving source, which calls GetConfigContent for
 * the texts it wants.
 */
namespace Ruzo.Config;

/// <summary>
/// A list of configuration texts on the common service, asked for afresh at each start. It only offers texts: it
/// stores none, and its versions are not the stored ones.
/// </summary>
public abstract class RemoteConfigList<TEntry> : AbsConfigManager
    where TEntry : ConfigEntryDTO
{
    /// <summary>
    /// Hides the base field of the same name and holds whole entries, since the address is needed
    /// as well as the version. Methods inherited from the base class still read the base field,
    /// hence the override of ForEachConfigItem.
    /// </summary>
    public new Dictionary<string, TEntry> versionDict = [];

    /// <summary>Takes the service's answer as the whole list, then goes on.</summary>
    protected void Listed(object? reply, List<TEntry>? list, Action success)
    {
        // A null or empty list also ends in success: the table is then empty and nothing is
        // offered.
        Rebuild(reply, list);
        success();
    }

    protected static void Failed(int code, string msg, Action fail)
    {
        Log.Warning("GetGameConfigList fail, err:{0},{1}", code, msg);
        fail();
    }

    void Rebuild(object? reply, List<TEntry>? list)
    {
        Log.Info("SetVersionDictByGameConfigListDto");
        versionDict.Clear();
        if (reply == null || list == null || list.Count == 0)
        {
            Log.Warning("dtoIsNull?{0} listIsNull?{1}", reply == null, list == null || list.Count == 0);
            return;
        }
        foreach (var entry in list)
        {
            // Entries without a name are skipped; of two with the same name, the later one wins.
            if (entry?.name is { } name)
                versionDict[name] = entry;
        }
    }

    public override void ForEachConfigItem(Action<string, long> action)
    {
        foreach (var (name, entry) in versionDict)
            action(name, entry.version);
    }

    public override void GetConfigContent(string config, Action<string> success, Action fail)
    {
        var url = versionDict.GetValueOrDefault(config)?.url;
        // Covers both a name not in the list and an entry without an address.
        if (url == null)
        {
            Log.Warning("versionDict Not contain config:{0}", config);
            fail();
            return;
        }
        HttpUtil.Get(
            url,
            new WebRequestResult(
                content =>
                {
                    Log.Info("GetConfigContent of:{0} success, content.length:{1}", config, content.Length);
                    success(content);
                },
                (code, msg) =>
                {
                    Log.Warning("GetConfigContent fail, err:{0}, {1}", code, msg);
                    fail();
                }
            ),
            null,
            HttpUtil.WEB_REQUEST_TIMEOUT
        );
    }

    protected override bool UpdateConfigContent(ConfigItem configItem, string content) =>
        throw new NotImplementedException(GetType().Name + " 不能更新配置");
}
