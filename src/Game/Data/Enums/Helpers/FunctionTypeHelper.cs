/*
 * Turns a function, given as an enum member or as its number, into a text key or into the
 * localized name. The int overloads cast and pass on to the enum overloads, and both name lookups
 * go through the one switch, so a new function needs an arm only there.
 */
using static Ruzo.Enum.FunctionTypeEnum;

namespace Ruzo.Enum;

/// <summary>What the game's functions are called when a restaurant unlocks them.</summary>
public static class FunctionTypeHelper
{
    public static string GetFunctionNameKey(FunctionTypeEnum functionTypeEnum) =>
        functionTypeEnum switch
        {
            TABLE => "function_table",
            SMALL_DISH => "function_small_dish",
            CHEF => "function_chef",
            WAITER => "function_waiter",
            GUEST => "function_guest",
            HOT_SELLING => "function_hot_sell",
            TASK_ACHIEVEMENT => "function_achievement",
            SIGN_IN => "function_sign_in",
            LUCKY_BAG => "function_lucky_bag",
            OFFLINE_EARNING => "function_offline_earnings",
            LARGE_DEMAND_GUEST => "function_big_stmochking",
            FEATURE_DISH => "function_feature_dish",
            PRAISE_BOX => "function_praise_box",
            EXPLORE => "function_explore",
            STORY => "story_friend_circle",
            _ => throw new ArgumentOutOfRangeException(nameof(functionTypeEnum), functionTypeEnum, null),
        };

    /// <summary>
    /// The cast checks nothing; the switch does. Id 8 gives "function_sign_in", while 11, which no
    /// member has, throws ArgumentOutOfRangeException.
    /// </summary>
    public static string GetFunctionNameKey(int functionId) => GetFunctionNameKey((FunctionTypeEnum)functionId);

    /// <summary>
    /// Asks LocalizationMgr on each call and keeps no copy of the text.
    /// </summary>
    public static string GetFunctionName(FunctionTypeEnum functionType) =>
        LocalizationMgr.INSTANCE.GetLocalizationText(GetFunctionNameKey(functionType));

    public static string GetFunctionName(int functionId) => GetFunctionName((FunctionTypeEnum)functionId);
}
