/*
 * Makes a TextureMgr whose fixed pictures are already in place. Build gets each one by path
 * through Picture.Expect, turning the rows of FunctionIcons into function sprites and listing the
 * special backgrounds by hand. InitScene attaches the result to the main manager's node, and the
 * manager's OnCreate then indexes both lists by their enum values.
 */
namespace Ruzo.Core;

/// <summary>The pictures that the texture manager is handed rather than finding them by name.</summary>
public static class TextureMgrTemplate
{
    /// <summary>
    /// Each function may have one row only, as a second would make the manager's OnCreate throw.
    /// The icon is a file name under texture/icon and need not resemble the enum name: HOT_SELLING
    /// uses flame.
    /// </summary>
    static readonly IReadOnlyList<(FunctionTypeEnum function, string icon)> FunctionIcons =
    [
        (FunctionTypeEnum.TABLE, "table"),
        (FunctionTypeEnum.SMALL_DISH, "small_dish"),
        (FunctionTypeEnum.CHEF, "chef"),
        (FunctionTypeEnum.WAITER, "waiter"),
        (FunctionTypeEnum.GUEST, "guest"),
        (FunctionTypeEnum.HOT_SELLING, "flame"),
        (FunctionTypeEnum.TASK_ACHIEVEMENT, "task"),
        (FunctionTypeEnum.SIGN_IN, "sign_in"),
        (FunctionTypeEnum.LUCKY_BAG, "lucky_bag"),
        (FunctionTypeEnum.OFFLINE_EARNING, "offline_earning"),
        (FunctionTypeEnum.LARGE_DEMAND_GUEST, "big_stomach_king"),
        (FunctionTypeEnum.FEATURE_DISH, "feature_dish"),
        (FunctionTypeEnum.PRAISE_BOX, "praise_box"),
        (FunctionTypeEnum.EXPLORE, "explore"),
        (FunctionTypeEnum.STORY, "story"),
    ];

    /// <summary>
    /// The initializer fills the fields before the component is put on a node, so the lists are
    /// complete when OnCreate reads them.
    /// </summary>
    public static TextureMgr Build() =>
        new()
        {
            coinSprite = Picture.Expect("texture/icon/coin"),
            diamondSprite = Picture.Expect("texture/icon/diamond"),
            emptyPlateSprite = Picture.Expect("texture/icon/empty_plate"),
            functionSpriteList =
            [
                .. FunctionIcons.Select(entry => new GameFunctionSprite
                {
                    typeEnum = entry.function,
                    sprite = Picture.Expect("texture/icon/" + entry.icon),
                }),
            ],
            specialSpriteList =
            [
                new()
                {
                    typeEnum = SpecialTextureEnum.NORMAL_FEATURE_DISH_BG,
                    sprite = Picture.Expect("texture/ui/feature_dish_normal"),
                },
                new()
                {
                    typeEnum = SpecialTextureEnum.NEW_FEATURE_DISH_BG,
                    sprite = Picture.Expect("texture/ui/feature_dish_new"),
                },
            ],
        };
}
