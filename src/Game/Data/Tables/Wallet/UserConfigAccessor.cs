/*
 * Loads the player levels in Init and reads them by position, as the rows carry no level number:
 * level 1 is entry 0.
 */
namespace Ruzo.Config;

/// <summary>The player levels. The level after the last row is the top.</summary>
public sealed class UserConfigAccessor : AbstractConfigAccessor
{
    public static UserConfigAccessor INSTANCE => field ??= new();

    public List<UserLevelConfig> userLevelConfigList = [];

    public override void Init() =>
        userLevelConfigList = ConfigUtil.LoadJson<List<UserLevelConfig>>(ResConfigPathConfig.USER_LEVEL);

    public UserLevelConfig? GetUserLevelConfig(int userLevel) => userLevelConfigList.EntryOrDefault(userLevel - 1);

    public int GetMaxUserLevel() => userLevelConfigList.Count;

    /// <summary>
    /// With 50 rows, level 50 still has a row to complete; only 51 counts.
    /// </summary>
    public bool ReachMaxUserLevel(int userLevel) => userLevel > userLevelConfigList.Count;
}
