/*
 * Names the path of each pooled template in one place, as compile-time constants that all start
 * with ROOT. PoolTemplateTable pairs them with a type and a builder, and ObjectMgr uses the same
 * string both to register a template and to find it again, so each value acts as a key and must
 * stay unique.
 */
namespace Ruzo.Config;

/// <summary>The paths of the pooled templates, below the folder that holds every template.</summary>
public static class ResTemplatePathConfig
{
    /// <summary>
    /// Ends with a slash because the constants below append their part directly: ROOT +
    /// "StoreScene/Kitchen" gives "Template/StoreScene/Kitchen".
    /// </summary>
    public const string ROOT = "Template/";

    public const string KITCHEN = ROOT + "StoreScene/Kitchen";
    public const string TABLE_HOLDER = ROOT + "StoreScene/TableHolder";
    public const string STORE_SCENE_PATH = ROOT + "StoreScene/StoreScenePathMgr";
    /// <summary>
    /// The last part of the path is LineUpArea, unlike the constant and unlike GuestLineUpMgr, the
    /// type it is pooled under.
    /// </summary>
    public const string GUEST_LINE_UP = ROOT + "StoreScene/LineUpArea";
    public const string WAITER_LINE_UP = ROOT + "StoreScene/WaiterLineUpMgr";
    public const string SCENE_EFFECT_MGR = ROOT + "StoreScene/SceneEffectMgr";
    /// <summary>
    /// Pooled under OrderGetCoinEffect, which the path follows and the constant does not.
    /// </summary>
    public const string ORDER_COMPLETE_EFFECT = ROOT + "Effect/OrderGetCoinEffect";
    public const string COMMON_UPGRADE_EFFECT = ROOT + "Effect/CommonUpgradeFx";
    public const string CHEF_UPGRADE_EFFECT = ROOT + "Effect/ChefUpgradeEffect";
    public const string WAITER_UPGRADE_EFFECT = ROOT + "Effect/WaiterUpgradeEffect";
    public const string BOTTOM_BTN_CLICK_EFFECT = ROOT + "Effect/BottomBtnClickEffect";
    public const string BOTTOM_BTN_CLICK_YELLOW_EFFECT = ROOT + "Effect/BottomBtnClickYellowEffect";
    public const string DISH_UPGRADE_CHANGE_IMG_BEFORE_EFFECT = ROOT + "Effect/DishUpgradeChangeImgBeforeEffect";
    public const string DISH_UPGRADE_EFFECT = ROOT + "Effect/DishUpgradeEffect";
    public const string GUEST_LINE_UP_CLICK_EFFECT = ROOT + "Effect/GuestLineUpClickEffect";
    public const string ORDER_DESK_EFFECT = ROOT + "Effect/OrderDeskEffect";
    public const string BIG_STOMACH_KING_SIT_EFFECT = ROOT + "Effect/BigStomachKingSitEffect";
    public const string STORE_SCENE_DARK_EFFECT = ROOT + "Effect/StoreSceneDarkEffect";
    /// <summary>
    /// The path says BigDishGetCoinEffect, without the Guest found in the constant and in the
    /// pooled type, so it cannot be derived from either name.
    /// </summary>
    public const string BIG_DISH_GUEST_GET_COIN_EFFECT = ROOT + "Effect/BigDishGetCoinEffect";
    public const string FEATURE_DISH_GUEST_GET_COIN_EFFECT = ROOT + "Effect/FeatureDishGuestGetCoinEffect";
    /// <summary>
    /// The path ends in New, while the pooled type is plain ChefUnlockEffect.
    /// </summary>
    public const string CHEF_UNLOCK_EFFECT = ROOT + "Effect/ChefUnlockEffectNew";
    public const string SMALL_DISH_GUEST = ROOT + "Person/SmallDishGuest";
    public const string NORMAL_WAITER = ROOT + "Person/NormalWaiter";
    public const string FLY_ORDER_ITEM = ROOT + "Effect/FlyOrderItem";
    public const string FLY_ITEM = ROOT + "Effect/FlyItem";
    public const string SEAT_ITEM = ROOT + "StoreScene/StoreSceneItem/SeatItem";
    public const string DEMAND_ITEM = ROOT + "StoreScene/StoreSceneItem/DemandItem";
    public const string COIN_DROP_ITEM = ROOT + "Effect/CoinDropItem";
    public const string TABLE_UNLOCK_ITEM = ROOT + "StoreScene/StoreSceneItem/TableUnlockItem";
    public const string HOT_SELL_STAR_ITEM = ROOT + "StoreScene/StoreSceneItem/HotSellStarItem";
    public const string STORE_SCENE_UNLOCK_ITEM = ROOT + "StoreScene/StoreSceneUnlock/StoreSceneUnlockItem";
    /// <summary>
    /// The word order differs from the type: StoreSceneConditionItem is pooled under
    /// UnlockConditionItem, and the content item below follows the same pattern.
    /// </summary>
    public const string STORE_SCENE_CONDITION_ITEM = ROOT + "StoreScene/StoreSceneUnlock/UnlockConditionItem";
    public const string STORE_SCENE_UNLOCK_CONTENT_ITEM = ROOT + "StoreScene/StoreSceneUnlock/UnlockContentItem";
    public const string GUEST_WORD_BUBBLE_ITEM = ROOT + "StoreScene/StoreSceneItem/GuestWordBubbleItem";
    public const string BIG_STOMACH_KING = ROOT + "Person/BigStomachKing";
    public const string BIG_STOMACH_KING_WAITER = ROOT + "Person/BigStomachKingWaiter";
    public const string BIG_DISH_WAITER = ROOT + "Person/BigDishWaiter";
    public const string MANY_DIAMOND_REMOVE_FX = ROOT + "Effect/ManyDiamondRemoveFx";
    public const string SOME_DIAMOND_REMOVE_FX = ROOT + "Effect/SomeDiamondRemoveFx";
    public const string LITTLE_DIAMOND_REMOVE_FX = ROOT + "Effect/LittleDiamondRemoveFx";
    /// <summary>
    /// Belongs to SomeCoinRemoveFx; search for the constant and not for the type's name when
    /// looking for its uses.
    /// </summary>
    public const string SOME_CRASH_REMOVE_FX = ROOT + "Effect/SomeCrashRemoveFx";
    public const string STR_SHOW_EFFECT = ROOT + "Effect/StringShowEffect";
    public const string PRAISE_ITEM = ROOT + "StoreScene/StoreSceneItem/PraiseItem";
    /// <summary>
    /// Lies below Window/Praise, apart from PRAISE_ITEM, which is kept with the scene items.
    /// </summary>
    public const string GIFT_BAG_ITEM = ROOT + "Window/Praise/GiftBagItem";
    public const string FOUR_PEOPLE_TABLE = ROOT + "StoreScene/StoreSceneItem/FourPeopleTable";
    public const string GUEST_TALK_BUBBLE = ROOT + "StoreScene/StoreSceneItem/GuestTalkBubble";
    /// <summary>
    /// The path ends in VipAdButtonIcon, while the pooled type is VipAdBtn.
    /// </summary>
    public const string VIP_AD_BUTTON = ROOT + "Effect/VipAdButtonIcon";
}
