/*
 * Selects which full-level value PersonSpeedMgr.GetSkillFullLevelSpeed returns; undefined values
 * throw there.
 */
namespace Ruzo.Simulation;

public enum SkillTypeEnum
{
    CHEF_COOK_TIME = 0,
    WAITER_MOVE_SPEED = 1,
    GUEST_MOVE_SPEED = 2,
    GUEST_LINE_UP_TIME = 3,
}
