using Newtonsoft.Json;

namespace Ruzo.Model;

/// <summary>A timed or permanent boost for one restaurant or for all.</summary>
public sealed class BuffData
{
    public const long PERMANENT = -1;

    public int sceneId = StoreSceneSvr.ALL_SCENES;

    /// <summary>Whether the time runs on the wall clock, even while the game is closed.</summary>
    public bool timeLostOutGame;
    public BuffTypeEnum type;
    public long effectiveStartTimeMs;
    public long validityTimeMs;
    public long gamePlayTime;

    public long restTimeMs =>
        timeLostOutGame
            ? effectiveStartTimeMs + validityTimeMs - DateUtil.GetCurMillisecond()
            : validityTimeMs - gamePlayTime;

    [JsonIgnore]
    public bool IsPermanent => validityTimeMs == PERMANENT;
}
