namespace Ruzo.Enum;

// Saves and tables hold these numbers: never renumber a member.

/// <summary>Category of a dish; A to D are the feature-dish categories.</summary>
public enum DishCategoryEnum
{
    NORMAL = 0,
    A = 1,
    B = 2,
    C = 3,
    D = 4,
}

/// <summary>Dish kind in the dish tables.</summary>
public enum DishTypeEnum
{
    SMALL = 0,
    BIG = 1,
    FEATURE = 2,
}

/// <summary>Bonus attributes of dish categories.</summary>
public enum AttributeIdEnum
{
    NORMAL_DISH_PROFIT = 0,
    A_FEATURE_DISH_PROFIT = 1,
    B_FEATURE_DISH_PROFIT = 2,
    C_FEATURE_DISH_PROFIT = 3,
    D_FEATURE_DISH_PROFIT = 4,
    FEATURE_DISH_APPEAR = 10,
}

/// <summary>State of a collection reward.</summary>
public enum FeatureDishCollectStateEnum
{
    UNREACHED = 0,
    REACHED = 1,
    RECEIVED = 2,
}
