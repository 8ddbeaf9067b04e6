/*
 * Finds the player's country code, asks the common service for that country's ad list, and passes
 * the reply to the base class, which rebuilds its version table before success runs.
 */
namespace Ruzo.Config;

/// <summary>The common service's list of ad configuration texts for the player's country.</summary>
public sealed class RemoteAdConfigManager : RemoteConfigList<AdConfigDTO>
{
    public GetAdConfigListDTO? adConfigListDto;

    public static RemoteAdConfigManager INSTANCE => field ??= new();

    public override void InitVersionConfig(Action success, Action fail) =>
        RegionMgr.INSTANCE.GetCurCountryCode(region =>
            HttpCommonServerMgr.INSTANCE.GetAdConfigList(
                region,
                dto =>
                {
                    adConfigListDto = dto;
                    Listed(dto, dto?.configList, success);
                },
                (code, msg) =>
                {
                    // Only the kept reply is emptied; versionDict still holds what an earlier
                    // answer listed.
                    adConfigListDto = new();
                    Failed(code, msg, fail);
                }
            )
        );
}
