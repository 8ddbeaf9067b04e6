namespace Ruzo.Config;

/// <summary>One text to update, and the version it has once stored.</summary>
public sealed class ConfigItem
{
    public string name = "";
    public long version;
}

/// <summary>A source of configuration texts and their versions.</summary>
public interface IConfigManager
{
    void InitVersionConfig(Action success, Action fail);

    void ForEachConfigItem(Action<string, long> action);

    /// <summary>The texts that this source should take from the other one.</summary>
    List<ConfigItem> FindShouldUpdateConfigList(IConfigManager anotherConfigManager);

    void UpdateConfigContent(IConfigManager anotherConfigManager, List<ConfigItem>? configItemList, Action finish);

    void GetConfigContent(string config, Action<string> success, Action fail);
}
