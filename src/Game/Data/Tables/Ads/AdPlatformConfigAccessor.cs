/*
 * Init loads the platform ranges from JSON, and the getter hands out the loaded list itself, not a
 * copy; before Init that list is empty.
 */
namespace Ruzo.Config;

/// <summary>The ranges of the ad platforms.</summary>
public sealed class AdPlatformConfigAccessor : AbstractConfigAccessor
{
    public static AdPlatformConfigAccessor INSTANCE => field ??= new();

    public AdPlatformConfig adPlatformConfig = new();

    public override void Init() =>
        adPlatformConfig = ConfigUtil.LoadJson<AdPlatformConfig>(ResConfigPathConfig.AD_PLATFORM);

    public List<AdPlatformNumberConfig> GetAdPlatformNumberConfigList() => adPlatformConfig.adPlatformNumberList;
}
