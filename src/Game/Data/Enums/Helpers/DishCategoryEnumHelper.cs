/*
 * Maps a dish category to its text key and to the attribute that raises its profit, and lists the
 * feature categories.
 */
using static Ruzo.Enum.DishCategoryEnum;

namespace Ruzo.Enum;

/// <summary>The name and the bonus attribute of each dish category.</summary>
public static class DishCategoryEnumHelper
{
    static readonly IReadOnlyList<DishCategoryEnum> FEATURE_DISH_CATEGORY_ENUM_LIST = [A, B, C, D];

    /// <summary>The text key of the category's name.</summary>
    public static string GetDishCategoryName(DishCategoryEnum category)
    {
        AssertUtil.True(System.Enum.IsDefined(category), "error dishCategory, {0}!!!", category);
        // NORMAL has no arm of its own and takes the default one.
        return category switch
        {
            A => "feature_dish_category_tkesx",
            B => "feature_dish_category_snjs",
            C => "feature_dish_category_bxgh",
            D => "feature_dish_category_jydf",
            _ => "common_normal_dish",
        };
    }

    public static IReadOnlyList<DishCategoryEnum> GetAllFeatureDishCategory() => FEATURE_DISH_CATEGORY_ENUM_LIST;

    public static AttributeIdEnum TransDishCategoryEnumToAttributeIdEnum(DishCategoryEnum category)
    {
        // The cast works because both enums number these members alike: B is 2, and so is
        // B_FEATURE_DISH_PROFIT. Renumbering either would silently pick another bonus.
        if (category is >= NORMAL and <= D)
            return (AttributeIdEnum)category;
        Log.Error("不支持转换的菜品类型：{0}", category);
        return AttributeIdEnum.NORMAL_DISH_PROFIT;
    }
}
