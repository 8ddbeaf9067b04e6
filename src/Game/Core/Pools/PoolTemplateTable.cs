namespace Ruzo.Core;

/// <summary>One kind of pooled object: the type of its main component, its template's path and the function that
/// builds it.</summary>
public sealed record PoolTemplate(Type type, string path, Func<Node> build);

/// <summary>Every kind of object that <see cref="ObjectMgr"/> keeps pools of.</summary>
public static class PoolTemplateTable
{
    public static readonly IReadOnlyList<PoolTemplate> POOL_TEMPLATE_LIST =
    [
        // TODO(KitchenMgr): new(typeof(KitchenMgr), ResTemplatePathConfig.KITCHEN, KitchenMgrTemplate.Build),
        // TODO(TableMgr): new(typeof(TableMgr), ResTemplatePathConfig.TABLE_HOLDER, TableMgrTemplate.Build),
        // TODO(StoreScenePathMgr): new(typeof(StoreScenePathMgr), ResTemplatePathConfig.STORE_SCENE_PATH, StoreScenePathMgrTemplate.Build),
        // TODO(GuestLineUpMgr): new(typeof(GuestLineUpMgr), ResTemplatePathConfig.GUEST_LINE_UP, GuestLineUpMgrTemplate.Build),
        // TODO(WaiterLineUpMgr): new(typeof(WaiterLineUpMgr), ResTemplatePathConfig.WAITER_LINE_UP, WaiterLineUpMgrTemplate.Build),
        // TODO(SceneEffectMgr): new(typeof(SceneEffectMgr), ResTemplatePathConfig.SCENE_EFFECT_MGR, SceneEffectMgrTemplate.Build),
        // TODO(OrderGetCoinEffect): new(typeof(OrderGetCoinEffect), ResTemplatePathConfig.ORDER_COMPLETE_EFFECT, OrderGetCoinEffectTemplate.Build),
        // TODO(CommonUpgradeFx): new(typeof(CommonUpgradeFx), ResTemplatePathConfig.COMMON_UPGRADE_EFFECT, CommonUpgradeFxTemplate.Build),
        // TODO(ChefUpgradeEffect): new(typeof(ChefUpgradeEffect), ResTemplatePathConfig.CHEF_UPGRADE_EFFECT, ChefUpgradeEffectTemplate.Build),
        // TODO(WaiterUpgradeEffect): new(typeof(WaiterUpgradeEffect), ResTemplatePathConfig.WAITER_UPGRADE_EFFECT, WaiterUpgradeEffectTemplate.Build),
        // TODO(BottomBtnClickEffect): new(typeof(BottomBtnClickEffect), ResTemplatePathConfig.BOTTOM_BTN_CLICK_EFFECT, BottomBtnClickEffectTemplate.Build),
        // TODO(BottomBtnClickYellowEffect): new(typeof(BottomBtnClickYellowEffect), ResTemplatePathConfig.BOTTOM_BTN_CLICK_YELLOW_EFFECT, BottomBtnClickYellowEffectTemplate.Build),
        // TODO(DishUpgradeChangeImgBeforeEffect): new(typeof(DishUpgradeChangeImgBeforeEffect), ResTemplatePathConfig.DISH_UPGRADE_CHANGE_IMG_BEFORE_EFFECT, DishUpgradeChangeImgBeforeEffectTemplate.Build),
        // TODO(DishUpgradeEffect): new(typeof(DishUpgradeEffect), ResTemplatePathConfig.DISH_UPGRADE_EFFECT, DishUpgradeEffectTemplate.Build),
        // TODO(GuestLineUpClickEffect): new(typeof(GuestLineUpClickEffect), ResTemplatePathConfig.GUEST_LINE_UP_CLICK_EFFECT, GuestLineUpClickEffectTemplate.Build),
        // TODO(OrderDeskEffect): new(typeof(OrderDeskEffect), ResTemplatePathConfig.ORDER_DESK_EFFECT, OrderDeskEffectTemplate.Build),
        // TODO(BigStomachKingSitEffect): new(typeof(BigStomachKingSitEffect), ResTemplatePathConfig.BIG_STOMACH_KING_SIT_EFFECT, BigStomachKingSitEffectTemplate.Build),
        // TODO(StoreSceneDarkEffect): new(typeof(StoreSceneDarkEffect), ResTemplatePathConfig.STORE_SCENE_DARK_EFFECT, StoreSceneDarkEffectTemplate.Build),
        // TODO(BigDishGuestGetCoinEffect): new(typeof(BigDishGuestGetCoinEffect), ResTemplatePathConfig.BIG_DISH_GUEST_GET_COIN_EFFECT, BigDishGuestGetCoinEffectTemplate.Build),
        // TODO(FeatureDishGuestGetCoinEffect): new(typeof(FeatureDishGuestGetCoinEffect), ResTemplatePathConfig.FEATURE_DISH_GUEST_GET_COIN_EFFECT, FeatureDishGuestGetCoinEffectTemplate.Build),
        // TODO(ChefUnlockEffect): new(typeof(ChefUnlockEffect), ResTemplatePathConfig.CHEF_UNLOCK_EFFECT, ChefUnlockEffectTemplate.Build),
        new(typeof(SmallDishGuest), ResTemplatePathConfig.SMALL_DISH_GUEST, SmallDishGuestTemplate.Build),
        new(typeof(Waiter), ResTemplatePathConfig.NORMAL_WAITER, WaiterTemplate.Build),
        // TODO(FlyOrderItem): new(typeof(FlyOrderItem), ResTemplatePathConfig.FLY_ORDER_ITEM, FlyOrderItemTemplate.Build),
        // TODO(FlyItem): new(typeof(FlyItem), ResTemplatePathConfig.FLY_ITEM, FlyItemTemplate.Build),
        new(typeof(SeatItem), ResTemplatePathConfig.SEAT_ITEM, StoreSceneItemTemplates.SeatItem),
        new(typeof(DemandItem), ResTemplatePathConfig.DEMAND_ITEM, DemandItemTemplate.Build),
        // TODO(CoinDropItem): new(typeof(CoinDropItem), ResTemplatePathConfig.COIN_DROP_ITEM, CoinDropItemTemplate.Build),
        new(typeof(TableUnlockItem), ResTemplatePathConfig.TABLE_UNLOCK_ITEM, StoreSceneItemTemplates.TableUnlockItem),
        new(typeof(HotSellStarItem), ResTemplatePathConfig.HOT_SELL_STAR_ITEM, HotSellTemplate.Star),
        // TODO(StoreSceneUnlockItem): new(typeof(StoreSceneUnlockItem), ResTemplatePathConfig.STORE_SCENE_UNLOCK_ITEM, StoreSceneUnlockItemTemplate.Build),
        // TODO(StoreSceneConditionItem): new(typeof(StoreSceneConditionItem), ResTemplatePathConfig.STORE_SCENE_CONDITION_ITEM, StoreSceneConditionItemTemplate.Build),
        // TODO(StoreSceneUnlockContentItem): new(typeof(StoreSceneUnlockContentItem), ResTemplatePathConfig.STORE_SCENE_UNLOCK_CONTENT_ITEM, StoreSceneUnlockContentItemTemplate.Build),
        new(
            typeof(GuestWordBubbleItem),
            ResTemplatePathConfig.GUEST_WORD_BUBBLE_ITEM,
            GuestWordBubbleItemTemplate.Build
        ),
        // TODO(BigStomachKing): new(typeof(BigStomachKing), ResTemplatePathConfig.BIG_STOMACH_KING, BigStomachKingTemplate.Build),
        // TODO(BigStomachKingWaiter): new(typeof(BigStomachKingWaiter), ResTemplatePathConfig.BIG_STOMACH_KING_WAITER, BigStomachKingWaiterTemplate.Build),
        // TODO(BigDishWaiter): new(typeof(BigDishWaiter), ResTemplatePathConfig.BIG_DISH_WAITER, BigDishWaiterTemplate.Build),
        // TODO(ManyDiamondRemoveFx): new(typeof(ManyDiamondRemoveFx), ResTemplatePathConfig.MANY_DIAMOND_REMOVE_FX, ManyDiamondRemoveFxTemplate.Build),
        // TODO(SomeDiamondRemoveFx): new(typeof(SomeDiamondRemoveFx), ResTemplatePathConfig.SOME_DIAMOND_REMOVE_FX, SomeDiamondRemoveFxTemplate.Build),
        // TODO(LittleDiamondRemoveFx): new(typeof(LittleDiamondRemoveFx), ResTemplatePathConfig.LITTLE_DIAMOND_REMOVE_FX, LittleDiamondRemoveFxTemplate.Build),
        // TODO(SomeCoinRemoveFx): new(typeof(SomeCoinRemoveFx), ResTemplatePathConfig.SOME_CRASH_REMOVE_FX, SomeCoinRemoveFxTemplate.Build),
        // TODO(StringShowEffect): new(typeof(StringShowEffect), ResTemplatePathConfig.STR_SHOW_EFFECT, StringShowEffectTemplate.Build),
        new(typeof(PraiseItem), ResTemplatePathConfig.PRAISE_ITEM, PraiseTemplate.Heart),
        // TODO(GiftBagItem): new(typeof(GiftBagItem), ResTemplatePathConfig.GIFT_BAG_ITEM, GiftBagItemTemplate.Build),
        new(typeof(FourPeopleTable), ResTemplatePathConfig.FOUR_PEOPLE_TABLE, StoreSceneItemTemplates.FourPeopleTable),
        new(typeof(GuestTalkBubble), ResTemplatePathConfig.GUEST_TALK_BUBBLE, GuestTalkBubbleTemplate.Build),
        new(typeof(VipAdBtn), ResTemplatePathConfig.VIP_AD_BUTTON, VipAdBtnTemplate.Build),
    ];
}
