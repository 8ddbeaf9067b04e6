namespace Ruzo.Config;

/// <summary>What holds for every character outside the fever.</summary>
public static class PersonModuleConfig
{
    public const float PERSON_DEFAULT_MOVE_SPEED = 2f;
    public const float NORMAL_SPEED_RATE = 1f;
}

/// <summary>A waiter before any upgrade.</summary>
public static class WaiterModuleConfig
{
    public const float WAITER_MOVE_SPEED = 1f;
    public const float WAITER_ANI_SPEED = 1f;
}

/// <summary>Cooking times and what speeds them up.</summary>
public static class ChefModuleConfig
{
    /// <summary>What the kitchen speed-up adds to the cooking speed at level 1.</summary>
    public const float CHEF_ADD_SPEED_RATE_BASE = 1f;

    /// <summary>What it loses with each level after that.</summary>
    public const float CHEF_ADD_SPEED_REDUCE_RATE_EACH_LEVEL = 0.07f;

    public const float CHEF_HOT_SELL_ANIM_TIME_SCALE = 2f;
    public const float CHEF_MOUSE_DOWN_ADD_SPEED_RATE = 0.5f;
    public const float DEFAULT_CHEF_BUILD_TIME_SEC = 12f;
    public const float DEFAULT_CHEF_BUILD_SPEED = 1f;
}

/// <summary>The pace of a restaurant whose upgrades are all bought.</summary>
public static class SkillFullLevelModuleConfig
{
    public const float FULL_LEVEL_GUEST_MOVE_SPEED = 4f;
    public const float FULL_LEVEL_WAITER_MOVE_SPEED = 4f;

    /// <summary>Milliseconds between two guests.</summary>
    public const float FULL_LEVEL_GEN_GUEST_TIME = 1000f;

    /// <summary>Seconds per dish.</summary>
    public const float FULL_LEVEL_CHEF_TIME = 2f;
}
