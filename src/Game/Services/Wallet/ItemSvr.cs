/*
 * Routes each reward or price by its type to the service that holds that kind of value, keeping no
 * balance of its own. Granting starts in IncreaseItem; a bag goes on to IncreaseMultipleItem,
 * which calls IncreaseItem again for its contents, so bags inside bags unpack too. Paying tests
 * the wallet through CheckItemEnough before ReduceItem takes anything, and works for coins and
 * diamonds alone. Display names are resolved in two steps, a localization key first and then its
 * text.
 */
namespace Ruzo.Service;

/// <summary>Grants rewards and takes prices, by handing each item to the service that owns its kind.</summary>
public sealed class ItemSvr
{
    const string NO_NAME = "---";

    public static ItemSvr INSTANCE => field ??= new();

    /// <summary>Grants one item. <paramref name="invokeEvent"/> lets a feature dish announce its unlock or new star.</summary>
    public bool IncreaseItem(
        ItemConfig itemConfig,
        bool invokeEvent = true,
        CoinIncreaseReasonEnum reasonEnum = CoinIncreaseReasonEnum.UNKNOWN
    )
    {
        // Stars, praise, specials and VIP time are not in the wallet, and are as much the half of a claim.
        MainSvr.INSTANCE.WriteTogether();
        // The result is the owning service's own answer, so false means that service refused the
        // grant.
        switch (itemConfig.type)
        {
            // Goes through Earn and not IncreaseCoin, so granted coins also bring the same amount
            // of experience.
            case ItemTypeEnum.COIN:
                return UserSvr.INSTANCE.Earn(itemConfig.number, reasonEnum);
            case ItemTypeEnum.DIAMOND:
                return UserSvr.INSTANCE.IncreaseDiamond(itemConfig.number.GetIntValue());
            case ItemTypeEnum.SCENE_STAR:
                return HotSellSvr.INSTANCE.IncreaseProgress(itemConfig.number.GetIntValue());
            case ItemTypeEnum.SCENE_PRAISE:
                return PraiseSvr.INSTANCE.IncreaseProgress(itemConfig.number.GetIntValue());
            case ItemTypeEnum.FEATURE_DISH:
                return DishSvr.INSTANCE.AddFeatureDishNumber(
                    itemConfig.id,
                    itemConfig.number.GetIntValue(),
                    invokeEvent
                );
            case ItemTypeEnum.VIP:
                return MallSvr.INSTANCE.BuyLimitedTimeVip(itemConfig.validityTimeMs);
            // The reason and the event flag pass on to the contents. A refused content is logged
            // by IncreaseMultipleItem, and the bag itself still reports true.
            case ItemTypeEnum.BAG:
                return IncreaseMultipleItem(itemConfig.GetBagAllNumberItemList(), invokeEvent, reasonEnum);
            // A type without a case here, such as NORMAL_DISH or GUEST, grants nothing but reports
            // true, so the caller goes on as after a successful grant.
            default:
                Log.Info("Increase Unknown item type=[{0}]", itemConfig.type);
                return true;
        }
    }

    /// <summary>Grants every item; one that is refused does not stop the rest.</summary>
    public bool IncreaseMultipleItem(
        IEnumerable<ItemConfig>? itemConfigList,
        bool invokeEvent = true,
        CoinIncreaseReasonEnum reasonEnum = CoinIncreaseReasonEnum.UNKNOWN
    )
    {
        // A null list counts as an empty one: nothing is granted and the result is true.
        foreach (var item in itemConfigList ?? [])
        {
            if (!IncreaseItem(item, invokeEvent, reasonEnum))
                Log.Warning("Increase item failed.Item=[{0}]", JsonUtil.ToString(item));
        }
        return true;
    }

    /// <summary>
    /// A price equal to the balance is enough: 100 coins pay a price of 100. A type other than coin
    /// or diamond is answered with false, which also makes ReduceItem refuse it.
    /// </summary>
    public bool CheckItemEnough(ItemConfig itemConfig)
    {
        switch (itemConfig.type)
        {
            case ItemTypeEnum.COIN:
                return itemConfig.number <= UserSvr.INSTANCE.GetCoin();
            case ItemTypeEnum.DIAMOND:
                return itemConfig.number <= UserSvr.INSTANCE.GetDiamond();
            default:
                Log.Info("Get Unknown item type=[{0}]", itemConfig.type);
                return false;
        }
    }

    /// <summary>Whether each item is affordable on its own.</summary>
    public bool CheckMultipleItemEnough(IEnumerable<ItemConfig> itemConfigList) => itemConfigList.All(CheckItemEnough);

    public bool ReduceItem(ItemConfig itemConfig, CoinReduceReasonEnum reasonEnum = CoinReduceReasonEnum.UNKNOWN)
    {
        if (!CheckItemEnough(itemConfig))
            return false;
        // The check above lets through coins and diamonds only, so whatever is not a diamond here
        // is a coin. A new payable type needs a branch here as well as a case in CheckItemEnough.
        return itemConfig.type == ItemTypeEnum.DIAMOND
            ? UserSvr.INSTANCE.ReduceDiamond(itemConfig.number.GetIntValue())
            : UserSvr.INSTANCE.ReduceCoin(itemConfig.number, reasonEnum);
    }

    public bool ReduceMultipleItem(
        IReadOnlyList<ItemConfig> itemConfigList,
        CoinReduceReasonEnum reasonEnum = CoinReduceReasonEnum.UNKNOWN
    )
    {
        // Runs over the whole list before the first reduction, so one item beyond the balance
        // leaves the wallet untouched. An empty list passes and counts as paid.
        if (!CheckMultipleItemEnough(itemConfigList))
            return false;
        foreach (var item in itemConfigList)
        {
            if (!ReduceItem(item, reasonEnum))
                Log.Warning("Reduce item failed.Item=[{0}]", JsonUtil.ToString(item));
        }
        return true;
    }

    /// <summary>
    /// A null config, a type without a name and an id whose config is not found end alike in
    /// NO_NAME, so the result is never null.
    /// </summary>
    public string GetItemNameKey(ItemConfig? config) =>
        config?.type switch
        {
            ItemTypeEnum.COIN => "common_coin",
            ItemTypeEnum.DIAMOND => "common_diamond",
            ItemTypeEnum.NORMAL_DISH => DishConfigAccessor.INSTANCE.GetDishConfig(config.id)?.name,
            ItemTypeEnum.GUEST => GuestConfigAccessor.INSTANCE.GetGuestInfoConfig(config.id)?.name,
            ItemTypeEnum.FUNCTION => FunctionTypeHelper.GetFunctionNameKey(config.id),
            ItemTypeEnum.FEATURE_DISH => DishConfigAccessor.INSTANCE.GetFeatureDishConfigByDishId(config.id)?.name,
            ItemTypeEnum.VIP => "VIP",
            _ => null,
        } ?? NO_NAME;

    public string GetItemName(ItemConfig? config) =>
        LocalizationMgr.INSTANCE.GetLocalizationText(GetItemNameKey(config));
}
