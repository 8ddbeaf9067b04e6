namespace Ruzo.Simulation;

/// <summary>Whether a restaurant exists as an object, and whether it simulates; see <see cref="StoreSceneInner"/>.</summary>
public enum StoreSceneStateEnum
{
    UNSET = 0,
    NEWEST = 1,
    SHOW_IN_SCREEN = 2,
    SHOW_OUT_SCREEN = 3,
    PREPARE_HIDE = 4,
    HIDE = 5,
}
