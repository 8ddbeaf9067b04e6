/*
 * Lists the kinds of object that can be pooled, each row joining a component type, a template path
 * and a builder. ObjectMgr reads the list twice: on creation it registers every path with its
 * builder, and for lookups it makes a dictionary from type to path. A request for a type then goes
 * from type to path, from path to template, and from template to a new pool. A type without a row
 * gets an error in the log and no pool, so a new kind needs a path constant and a row here before
 * it can be taken.
 */
namespace Ruzo.Core;

/// <summary>One kind of pooled object: the type of its main component, its template's path and the function that
/// builds it.</summary>
public sealed record PoolTemplate(Type type, string path, Func<Node> build);

/// <summary>Every kind of object that <see cref="ObjectMgr"/> keeps pools of.</summary>
public static class PoolTemplateTable
{
    /// <summary>
    /// Each type may appear once, because ObjectMgr builds its dictionary with ToDictionary, which
    /// throws on a repeated key; paths must differ too, since templates are registered and found by
    /// them. Builders are passed as functions, so making this list builds no template, and the
    /// lambdas read layout 1 only when they are called. The compiler does not check that type, path
    /// and builder belong together: SomeCoinRemoveFx, for instance, goes with SOME_CRASH_REMOVE_FX,
    /// so constant names are no proof of a match. Row order decides only the order of registration,
    /// not which pool a type gets.
    /// </summary>
    public static readonly IReadOnlyList<PoolTemplate> POOL_TEMPLATE_LIST =
    [
        // A restaurant's floor is built whole from its layout; these parts on their own are the first one's.
        new(
            typeof(KitchenMgr),
            ResTemplatePathConfig.KITCHEN,
            () => KitchenTemplate.Build(RestaurantLayouts.Get(1).Kitchen, out _)
        ),
        new(typeof(TableMgr), ResTemplatePathConfig.TABLE_HOLDER, StoreSceneLayoutTemplate.TableHolderTemplate),
        new(typeof(StoreScenePathMgr), ResTemplatePathConfig.STORE_SCENE_PATH, StoreSceneLayoutTemplate.PathTemplate),
        new(
            typeof(GuestLineUpMgr),
            ResTemplatePathConfig.GUEST_LINE_UP,
            () => QueueTemplate.Build(RestaurantLayouts.Get(1).Queue, out _)
        ),
        new(
            typeof(WaiterLineUpMgr),
            ResTemplatePathConfig.WAITER_LINE_UP,
            () => WaiterIdleTemplate.Build(RestaurantLayouts.Get(1).IdlePoints, out _)
        ),
        new(typeof(SceneEffectMgr), ResTemplatePathConfig.SCENE_EFFECT_MGR, SceneEffectMgrTemplate.Build),
        new(
            typeof(OrderGetCoinEffect),
            ResTemplatePathConfig.ORDER_COMPLETE_EFFECT,
            EffectTemplates.OrderGetCoinEffect
        ),
        new(typeof(CommonUpgradeFx), ResTemplatePathConfig.COMMON_UPGRADE_EFFECT, EffectTemplates.CommonUpgradeFx),
        new(typeof(ChefUpgradeEffect), ResTemplatePathConfig.CHEF_UPGRADE_EFFECT, EffectTemplates.ChefUpgradeEffect),
        new(
            typeof(WaiterUpgradeEffect),
            ResTemplatePathConfig.WAITER_UPGRADE_EFFECT,
            EffectTemplates.WaiterUpgradeEffect
        ),
        new(
            typeof(BottomBtnClickEffect),
            ResTemplatePathConfig.BOTTOM_BTN_CLICK_EFFECT,
            EffectTemplates.BottomBtnClickEffect
        ),
        new(
            typeof(BottomBtnClickYellowEffect),
            ResTemplatePathConfig.BOTTOM_BTN_CLICK_YELLOW_EFFECT,
            EffectTemplates.BottomBtnClickYellowEffect
        ),
        new(
            typeof(DishUpgradeChangeImgBeforeEffect),
            ResTemplatePathConfig.DISH_UPGRADE_CHANGE_IMG_BEFORE_EFFECT,
            EffectTemplates.DishUpgradeChangeImgBeforeEffect
        ),
        new(typeof(DishUpgradeEffect), ResTemplatePathConfig.DISH_UPGRADE_EFFECT, EffectTemplates.DishUpgradeEffect),
        new(
            typeof(GuestLineUpClickEffect),
            ResTemplatePathConfig.GUEST_LINE_UP_CLICK_EFFECT,
            EffectTemplates.GuestLineUpClickEffect
        ),
        new(typeof(OrderDeskEffect), ResTemplatePathConfig.ORDER_DESK_EFFECT, EffectTemplates.OrderDeskEffect),
        new(
            typeof(BigStomachKingSitEffect),
            ResTemplatePathConfig.BIG_STOMACH_KING_SIT_EFFECT,
            EffectTemplates.BigStomachKingSitEffect
        ),
        new(
            typeof(StoreSceneDarkEffect),
            ResTemplatePathConfig.STORE_SCENE_DARK_EFFECT,
            EffectTemplates.StoreSceneDarkEffect
        ),
        new(
            typeof(BigDishGuestGetCoinEffect),
            ResTemplatePathConfig.BIG_DISH_GUEST_GET_COIN_EFFECT,
            EffectTemplates.BigDishGuestGetCoinEffect
        ),
        new(
            typeof(FeatureDishGuestGetCoinEffect),
            ResTemplatePathConfig.FEATURE_DISH_GUEST_GET_COIN_EFFECT,
            EffectTemplates.FeatureDishGuestGetCoinEffect
        ),
        new(typeof(ChefUnlockEffect), ResTemplatePathConfig.CHEF_UNLOCK_EFFECT, EffectTemplates.ChefUnlockEffect),
        new(typeof(SmallDishGuest), ResTemplatePathConfig.SMALL_DISH_GUEST, SmallDishGuestTemplate.Build),
        new(typeof(Waiter), ResTemplatePathConfig.NORMAL_WAITER, WaiterTemplate.Build),
        new(typeof(FlyOrderItem), ResTemplatePathConfig.FLY_ORDER_ITEM, EffectTemplates.FlyOrderItem),
        new(typeof(FlyItem), ResTemplatePathConfig.FLY_ITEM, EffectTemplates.FlyItem),
        new(typeof(SeatItem), ResTemplatePathConfig.SEAT_ITEM, StoreSceneItemTemplates.SeatItem),
        new(typeof(DemandItem), ResTemplatePathConfig.DEMAND_ITEM, DemandItemTemplate.Build),
        new(typeof(CoinDropItem), ResTemplatePathConfig.COIN_DROP_ITEM, EffectTemplates.CoinDropItem),
        new(typeof(TableUnlockItem), ResTemplatePathConfig.TABLE_UNLOCK_ITEM, StoreSceneItemTemplates.TableUnlockItem),
        new(typeof(HotSellStarItem), ResTemplatePathConfig.HOT_SELL_STAR_ITEM, HotSellTemplate.Star),
        new(
            typeof(StoreSceneUnlockItem),
            ResTemplatePathConfig.STORE_SCENE_UNLOCK_ITEM,
            StoreSceneUnlockItemTemplate.Build
        ),
        new(
            typeof(StoreSceneConditionItem),
            ResTemplatePathConfig.STORE_SCENE_CONDITION_ITEM,
            StoreSceneUnlockItemTemplate.Condition
        ),
        new(
            typeof(StoreSceneUnlockContentItem),
            ResTemplatePathConfig.STORE_SCENE_UNLOCK_CONTENT_ITEM,
            StoreSceneUnlockItemTemplate.Content
        ),
        new(
            typeof(GuestWordBubbleItem),
            ResTemplatePathConfig.GUEST_WORD_BUBBLE_ITEM,
            GuestWordBubbleItemTemplate.Build
        ),
        new(typeof(BigStomachKing), ResTemplatePathConfig.BIG_STOMACH_KING, BigStomachKingTemplate.Build),
        new(
            typeof(BigStomachKingWaiter),
            ResTemplatePathConfig.BIG_STOMACH_KING_WAITER,
            BigStomachKingWaiterTemplate.Build
        ),
        new(typeof(BigDishWaiter), ResTemplatePathConfig.BIG_DISH_WAITER, BigDishWaiterTemplate.Build),
        new(
            typeof(ManyDiamondRemoveFx),
            ResTemplatePathConfig.MANY_DIAMOND_REMOVE_FX,
            EffectTemplates.ManyDiamondRemoveFx
        ),
        new(
            typeof(SomeDiamondRemoveFx),
            ResTemplatePathConfig.SOME_DIAMOND_REMOVE_FX,
            EffectTemplates.SomeDiamondRemoveFx
        ),
        new(
            typeof(LittleDiamondRemoveFx),
            ResTemplatePathConfig.LITTLE_DIAMOND_REMOVE_FX,
            EffectTemplates.LittleDiamondRemoveFx
        ),
        new(typeof(SomeCoinRemoveFx), ResTemplatePathConfig.SOME_CRASH_REMOVE_FX, EffectTemplates.SomeCoinRemoveFx),
        new(typeof(StringShowEffect), ResTemplatePathConfig.STR_SHOW_EFFECT, EffectTemplates.StringShowEffect),
        new(typeof(PraiseItem), ResTemplatePathConfig.PRAISE_ITEM, PraiseTemplate.Heart),
        new(typeof(GiftBagItem), ResTemplatePathConfig.GIFT_BAG_ITEM, GiftBagItemTemplate.Build),
        new(typeof(FourPeopleTable), ResTemplatePathConfig.FOUR_PEOPLE_TABLE, StoreSceneItemTemplates.FourPeopleTable),
        new(typeof(GuestTalkBubble), ResTemplatePathConfig.GUEST_TALK_BUBBLE, GuestTalkBubbleTemplate.Build),
        new(typeof(VipAdBtn), ResTemplatePathConfig.VIP_AD_BUTTON, VipAdBtnTemplate.Build),
    ];
}
