namespace Ruzo.Scene.Window.RewardBox;

/// <summary>Where a reward item, or a reward box's own show, stands.</summary>
public enum RewardShowStateEnum
{
    PREPARE = 0,
    SHOWING = 1,
    SHOW_END = 2,
    FINISHED = 3,
    CLOSING = 4,
}
