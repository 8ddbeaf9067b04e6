/*
 * Requests the game configuration list and passes the reply to the base class, which rebuilds its
 * version table before success runs.
 */
namespace Ruzo.Config;

/// <summary>The common service's list of game configuration texts.</summary>
public sealed class RemoteConfigManager : RemoteConfigList<GameConfigDTO>
{
    public GetGameConfigListDTO? gameConfigListDto;

    public static RemoteConfigManager INSTANCE => field ??= new();

    public override void InitVersionConfig(Action success, Action fail) =>
        HttpCommonServerMgr.INSTANCE.GetGameConfigList(
            dto =>
            {
                gameConfigListDto = dto;
                Listed(dto, dto?.configList, success);
            },
            (code, msg) =>
            {
                // Replaces the reply of an earlier call, while the version table stays as it was.
                gameConfigListDto = new();
                Failed(code, msg, fail);
            }
        );
}
