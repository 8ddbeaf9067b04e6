using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Ruzo.Config;

/// <summary>The player's stored copies: the only source that takes texts in.</summary>
public sealed partial class StorageConfigManager : AbsConfigManager
{
    /// <summary>Write-only copies of the stored texts, for whoever looks into the data folder.</summary>
    public static FileStorage STORAGE => field ??= new();

    public static StorageConfigManager INSTANCE => field ??= new();

    public override void InitVersionConfig(Action success, Action fail)
    {
        STORAGE.Init(UserModuleConfig.DEFAULT_USER_ID, false);
        versionDict = LocalStorageMgr.INSTANCE.Load<Dictionary<string, long>>(ResConfigPathConfig.VERSION);
        if (versionDict == null)
        {
            Log.Info("can't find [{0}] at storage, create one!", ResConfigPathConfig.VERSION);
            versionDict = [];
        }
        success();
    }

    public override void GetConfigContent(string config, Action<string> success, Action fail)
    {
        string? text;
        try
        {
            text = LocalStorageMgr.INSTANCE.LoadStr(config);
        }
        catch (Exception exception)
        {
            Log.Error("GetConfigContent fail, e:{0}", exception.Message);
            fail();
            return;
        }
        success(text ?? "");
    }

    /// <summary>
    /// A name from a server becomes a key of the save and a file path: only a table's name may pass, or a list could
    /// overwrite the player's records or the version table itself.
    /// </summary>
    protected override bool CanStore(string name)
    {
        if (TableName().IsMatch(name) && name != ResConfigPathConfig.VERSION)
            return true;
        Log.Error("Refuse to store config of illegal name:[{0}]", name);
        return false;
    }

    protected override bool UpdateConfigContent(ConfigItem configItem, string content)
    {
        Log.Info(
            "config:{0} upgrade from:{1} to:{2}",
            configItem.name,
            GetConfigVersion(configItem.name),
            configItem.version
        );
        if (!CanStore(configItem.name))
            return false;
        // A text that is no JSON at all would be read instead of the shipped table, and fail, at every start.
        if (!IsJson(content))
        {
            Log.Error("UpdateConfigContent fail, not json:[{0}]", configItem.name);
            return false;
        }
        var ok = LocalStorageMgr.INSTANCE.SaveStr(configItem.name, content);
        WriteFileCopy(configItem.name, content);
        if (!ok)
        {
            Log.Info("UpdateConfigContent fail, save fail");
            return false;
        }
        versionDict ??= [];
        versionDict[configItem.name] = configItem.version;
        LocalStorageMgr.INSTANCE.Save(ResConfigPathConfig.VERSION, versionDict);
        return true;
    }

    static void WriteFileCopy(string name, string content)
    {
        try
        {
            if (!STORAGE.SaveStr(name, content))
                Log.Warning("Write config file copy fail:[{0}]", name);
        }
        catch (Exception exception)
        {
            Log.Warning("Write config file copy fail:[{0}], e:{1}", name, exception.Message);
        }
    }

    static bool IsJson(string content)
    {
        try
        {
            JToken.Parse(content);
            return true;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

    [GeneratedRegex("^config/[a-z0-9_]+$")]
    private static partial Regex TableName();
}
