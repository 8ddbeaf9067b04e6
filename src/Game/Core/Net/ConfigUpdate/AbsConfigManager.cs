/*
 * Compares the versions of two configuration sources and copies the newer texts from one to the
 * other. InitVersionConfig has to fill the version table first. FindShouldUpdateConfigList, called
 * on the receiving source, then picks what the other has newer, and UpdateConfigContent fetches
 * those texts and hands each to the storing hook of the same name. Subclasses override the
 * loading, reading and storing they support; the base versions throw.
 */
namespace Ruzo.Config;

/// <summary>What the sources share: the version table, and fetching many texts at once.</summary>
public abstract class AbsConfigManager : IConfigManager
{
    public Dictionary<string, long>? versionDict;

    public virtual void InitVersionConfig(Action success, Action fail) => throw new NotImplementedException();

    public virtual void ForEachConfigItem(Action<string, long> action)
    {
        foreach (var (name, version) in versionDict ?? [])
            action(name, version);
    }

    public virtual List<ConfigItem> FindShouldUpdateConfigList(IConfigManager anotherConfigManager)
    {
        var list = new List<ConfigItem>();
        anotherConfigManager.ForEachConfigItem(
            (name, anotherVersion) =>
            {
                var version = GetConfigVersion(name);
                // A name unknown here has version 0, so one offered at version 1 is listed; 3
                // against 3, or 3 against 2, is skipped.
                var needUpdate = version < anotherVersion;
                Log.Info(
                    "config:{0} version, this:{1} another:{2}, {3}",
                    name,
                    version,
                    anotherVersion,
                    needUpdate ? "need update" : "skip update"
                );
                if (needUpdate)
                    list.Add(new() { name = name, version = anotherVersion });
            }
        );
        return list;
    }

    public virtual void UpdateConfigContent(
        IConfigManager anotherConfigManager,
        List<ConfigItem>? configItemList,
        Action finish
    )
    {
        if (configItemList == null || configItemList.Count == 0)
        {
            Log.Info("list is null or empty, not need update");
            finish();
            return;
        }
        // Taken before the loop, so that answers arriving at once, while later items are still
        // waiting, cannot end the count early.
        var total = configItemList.Count;
        var (success, fail) = (0, 0);
        // Each item counts once, stored or not. With three items, one stored and two failed,
        // finish runs at the third answer; failures show only in the log.
        void Count(bool ok)
        {
            if (ok)
                success++;
            else
                fail++;
            if (success + fail != total)
                return;
            Log.Info("UpdateConfigContent finish, total:{0}, success:{1}, fail:{2}", total, success, fail);
            finish();
        }
        foreach (var item in configItemList)
        {
            if (!CanStore(item.name))
            {
                // A refused item must still be counted, or the total would not be reached and
                // finish would not run.
                Count(false);
                continue;
            }
            anotherConfigManager.GetConfigContent(
                item.name,
                content => Count(UpdateConfigContent(item, content)),
                () =>
                {
                    Log.Error("GetConfigContent:{0} fail", item.name);
                    Count(false);
                }
            );
        }
    }

    public virtual void GetConfigContent(string config, Action<string> success, Action fail) =>
        throw new NotImplementedException();

    /// <summary>Whether a text of that name may be stored here at all; nothing is fetched for one that may not.</summary>
    protected virtual bool CanStore(string name) => true;

    protected virtual bool UpdateConfigContent(ConfigItem configItem, string content) =>
        throw new NotImplementedException();

    public long GetConfigVersion(string config) => versionDict?.GetValueOrDefault(config) ?? 0;
}
