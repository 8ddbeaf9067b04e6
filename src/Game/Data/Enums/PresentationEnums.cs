namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Which scroll directions between store scenes are locked.</summary>
public enum SubSceneChangeLockEnum
{
    UNLOCK = 0,
    LOCK_ALL = 1,
    LOCK_UP = 2,
    LOCK_DOWN = 3,
}

/// <summary>Phases of a reward presentation window.</summary>
public enum RewardShowEnum
{
    PREPARE = 0,
    PREPARE_SHOWING = 1,
    SHOWING = 2,
    SHOW_END = 3,
    FINISHED = 4,
    CLOSING = 5,
}

/// <summary>Opening and closing animation of a window.</summary>
public enum WindowAniTypeEnum
{
    NONE = 0,
    SCALE = 1,
    FADE = 2,
    CUSTOM = 3,
}

/// <summary>Size of a flying-item effect.</summary>
public enum EffectEnum
{
    LITTLE = 1,
    SOME = 2,
    MANY = 3,
}

/// <summary>Special sprites.</summary>
public enum SpecialTextureEnum
{
    NORMAL_FEATURE_DISH_BG = 0,
    NEW_FEATURE_DISH_BG = 1,
}

/// <summary>Drawing layers.</summary>
public enum SortingLayerEnum
{
    BACKGROUND = 0,
    STORE_SCENE = 1,
    FOR_GROUND = 2,
    SCENE_EFFECT = 3,
    UI = 4,
    UI_EFFECT = 5,
    WINDOW = 6,
    WINDOW_EFFECT = 7,
}

/// <summary>Render layer numbers of scene objects.</summary>
public enum LayerEnum
{
    UI = 7,
    StoreScene = 8,
    Top = 9,
}

/// <summary>Skeletal animations that exist once per language.</summary>
public enum SkeletonArmatureNameEnum
{
    HOT_SELL_FEVER = 0,
    EXPLORE = 1,
}
