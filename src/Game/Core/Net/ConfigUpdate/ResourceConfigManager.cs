/*
 * Reads the version table and the texts from the game's resources, and only gives texts out, since
 * storing one throws.
 */
namespace Ruzo.Config;

/// <summary>The texts that ship with the game.</summary>
public sealed class ResourceConfigManager : AbsConfigManager
{
    public static ResourceConfigManager INSTANCE => field ??= new();

    public override void InitVersionConfig(Action success, Action fail)
    {
        versionDict = ResourceUtil.LoadJson<Dictionary<string, long>>(ResConfigPathConfig.VERSION);
        // A missing table is logged but still ends in success: with an empty table nothing is
        // offered, and start-up goes on.
        if (versionDict == null)
        {
            Log.Error("can't find [{0}] at resource, fatal error!", ResConfigPathConfig.VERSION);
            versionDict = [];
        }
        success();
    }

    public override void GetConfigContent(string config, Action<string> success, Action fail)
    {
        string text;
        try
        {
            text = ResourceUtil.LoadStr(config);
        }
        catch (Exception exception)
        {
            Log.Error("GetConfigContent fail, e:{0}", exception.Message);
            fail();
            return;
        }
        // Called outside the try, so an exception from the receiver is not taken for a failed read
        // and does not run fail as well.
        success(text);
    }

    protected override bool UpdateConfigContent(ConfigItem configItem, string content) =>
        throw new NotImplementedException("ResourceConfigManager 不能更新配置");
}
