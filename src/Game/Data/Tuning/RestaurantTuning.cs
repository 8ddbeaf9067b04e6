namespace Ruzo.Config;

/// <summary>The stack of restaurants. Sizes are in world units.</summary>
public static class StoreSceneModuleConfig
{
    public const int SCENE_MAX_COUNT = 12;
    public const float SCENE_BG_WEIGHT = 7.5f;
    public const float SCENE_BG_HEIGHT = 18.636799f;

    /// <summary>Seconds for which a restaurant outlives leaving the screen.</summary>
    public const float SCENE_DESTROY_INTERVAL = 10f;
}

/// <summary>Where people and dishes stand at a table.</summary>
public static class TableModuleConfig
{
    public const int TABLE_MAX_LEVEL = 6;
    public const int TABLE_SPRITE_CHANGE_SPACE = 4;
    public const int TABLE_LAYER_OFFSET = -35;
    public const int SEAT_ITEM_OFFSET = -20;
    public const int FOUR_TABLE_LAYER_OFFSET = -50;
    public const float WAITER_OFF_SET_X_RATE = 0.13f;
    public const float GUEST_OFF_SET_X_RATE = 0.3f;
    public const float WAITER_OFF_SET_Y_VALUE = -0.01f;
    public const float GUEST_OFF_SET_Y_VALUE = 0.3f;
    public const float DISH_OFF_SET_X_RATE = 0.137f;
    public const float DISH_OFF_SET_Y_VALUE = 0.07f;
}

/// <summary>The drawing order of things in a restaurant.</summary>
public static class SpriteSortOrderModuleConfig
{
    public const int HOT_SELL_STAR = 5;
    public const int PRAISE = 6;
    public const int DEMAND_ITEM = 8;
    public const int SEAT_ITEM = 9;
    public const int TABLE = 10;
    public const int LINE_UP_AREA = 11;
    public const int FAN = 12;
}

/// <summary>Pretend levels that ask for a dish's picture without level marks.</summary>
public static class SmallDishModuleConfig
{
    public const int NO_PLATE_NO_LEVEL_DISH_LEVEL_ID = -2;
    public const int HAS_PLATE_NO_LEVEL_DISH_LEVEL_ID = -3;
}

/// <summary>How often feature dishes are ordered, in milliseconds.</summary>
public static class FeatureDishModuleConfig
{
    public const int ADD_ONE_PERCENT_INTERVAL = 5000;
    public static readonly IntPoint2 ORDER_APPEAR_INTERVAL = new(45_000, 75_000);
}

/// <summary>Scrolling between restaurants.</summary>
public static class CameraModuleConfig
{
    public const float SCREEN_WIDTH = 7.5f;
    public const float SCREEN_HEIGHT = 13.34f;
    public const int LONG_SCREEN_DESIGN_HEIGHT_PX = 1664;
    public const int NORMAL_SCREEN_DESIGN_HEIGHT_PX = 1334;

    /// <summary>Pixels of pointer travel before a drag moves the camera.</summary>
    public const float DRAG_CHANGE_DIS_ACCEPT = 50f;

    /// <summary>Camera travel that turns a quick release into a fling.</summary>
    public const float DRAG_CHANGE_DIS_ACCEPT_2 = 3.5f;

    /// <summary>Milliseconds within which a release counts as quick.</summary>
    public const long DRAG_TIME_DIS = 500;
}
