namespace Ruzo.Config;

/// <summary>The common service's list of game configuration texts.</summary>
public sealed class RemoteConfigManager : AbsConfigManager
{
    public GetGameConfigListDTO? gameConfigListDto;
    public new Dictionary<string, GameConfigDTO> versionDict = [];

    public static RemoteConfigManager INSTANCE => field ??= new();

    public override void InitVersionConfig(Action success, Action fail) =>
        HttpCommonServerMgr.INSTANCE.GetGameConfigList(
            dto =>
            {
                gameConfigListDto = dto;
                RemoteConfigLists.Rebuild(versionDict, dto, dto?.configList, entry => entry.name);
                success();
            },
            (code, msg) =>
            {
                Log.Warning("GetGameConfigList fail, err:{0},{1}", code, msg);
                gameConfigListDto = new();
                fail();
            }
        );

    public override void ForEachConfigItem(Action<string, long> action)
    {
        foreach (var (name, entry) in versionDict)
            action(name, entry.version);
    }

    public override void GetConfigContent(string config, Action<string> success, Action fail) =>
        RemoteConfigLists.Download(versionDict.GetValueOrDefault(config)?.url, config, success, fail);

    protected override bool UpdateConfigContent(ConfigItem configItem, string content) =>
        throw new NotImplementedException("RemoteConfigManager 不能更新配置");
}

/// <summary>The common service's list of ad configuration texts for the player's country.</summary>
public sealed class RemoteAdConfigManager : AbsConfigManager
{
    public GetAdConfigListDTO? adConfigListDto;
    public new Dictionary<string, AdConfigDTO> versionDict = [];

    public static RemoteAdConfigManager INSTANCE => field ??= new();

    public override void InitVersionConfig(Action success, Action fail) =>
        RegionMgr.INSTANCE.GetCurCountryCode(region =>
            HttpCommonServerMgr.INSTANCE.GetAdConfigList(
                region,
                dto =>
                {
                    adConfigListDto = dto;
                    RemoteConfigLists.Rebuild(versionDict, dto, dto?.configList, entry => entry.name);
                    success();
                },
                (code, msg) =>
                {
                    Log.Warning("GetGameConfigList fail, err:{0},{1}", code, msg);
                    adConfigListDto = new();
                    fail();
                }
            )
        );

    public override void ForEachConfigItem(Action<string, long> action)
    {
        foreach (var (name, entry) in versionDict)
            action(name, entry.version);
    }

    public override void GetConfigContent(string config, Action<string> success, Action fail) =>
        RemoteConfigLists.Download(versionDict.GetValueOrDefault(config)?.url, config, success, fail);

    protected override bool UpdateConfigContent(ConfigItem configItem, string content) =>
        throw new NotImplementedException("RemoteAdConfigManager 不能更新配置");
}

/// <summary>The two remote lists differ only in their entries' type.</summary>
static class RemoteConfigLists
{
    public static void Rebuild<TEntry>(
        Dictionary<string, TEntry> map,
        object? reply,
        List<TEntry>? list,
        Func<TEntry, string?> nameOf
    )
    {
        Log.Info("SetVersionDictByGameConfigListDto");
        map.Clear();
        if (reply == null || list == null || list.Count == 0)
        {
            Log.Warning("dtoIsNull?{0} listIsNull?{1}", reply == null, list == null || list.Count == 0);
            return;
        }
        foreach (var entry in list)
        {
            if (entry != null && nameOf(entry) is { } name)
                map[name] = entry;
        }
    }

    public static void Download(string? url, string config, Action<string> success, Action fail)
    {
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
}
