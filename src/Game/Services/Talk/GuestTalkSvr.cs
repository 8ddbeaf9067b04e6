namespace Ruzo.Service;

/// <summary>
/// Rewards the answers to a guest who wants to talk: a discount, a chat, or the ad, whose reward grows with every talk
/// answered without it.
/// </summary>
public sealed class GuestTalkSvr() : RecordSvr<GuestTalkTotalData>(StorageKeyConfig.GUEST_TALK)
{
    const int STAR_INDEX = 0;
    const int PRAISE_INDEX = 1;
    const int COIN_INDEX = 2;

    public static GuestTalkSvr INSTANCE => field ??= new();

    static GuestTalkConfigAccessor Rules => GuestTalkConfigAccessor.INSTANCE;

    public GuestTalkResultData Discount()
    {
        var reward =
            RandomUtil.RandomIndexByWeight(Weights(Rules.GetDiscountRandomWeightList())) == STAR_INDEX
                ? Item(ItemTypeEnum.SCENE_STAR, new(1))
                : Item(ItemTypeEnum.SCENE_PRAISE, new(1));
        Grant(reward);
        CountTalkWithoutAd();
        return new()
        {
            talkSuccess = true,
            reward = reward,
            rewardList = [reward],
        };
    }

    /// <summary>A chat about the dish that the guest ordered; some chats win nothing.</summary>
    public GuestTalkResultData Chat(int dishId)
    {
        var reward = RandomUtil.RandomIndexByWeight(Weights(Rules.GetChatRandomWeightList())) switch
        {
            STAR_INDEX => Item(ItemTypeEnum.SCENE_STAR, new(ChatMultiple())),
            PRAISE_INDEX => Item(ItemTypeEnum.SCENE_PRAISE, new(ChatMultiple())),
            COIN_INDEX => Item(ItemTypeEnum.COIN, GetDishPrice(dishId) * ChatMultiple()),
            _ => null,
        };
        if (reward != null)
            Grant(reward);
        CountTalkWithoutAd();
        return new()
        {
            talkSuccess = reward != null,
            reward = reward,
            rewardList = reward == null ? [] : [reward],
        };
    }

    /// <summary>After the ad was watched: stars, praise and coins together, times the ad multiple.</summary>
    public GuestTalkResultData GetAdReward(int dishId)
    {
        var multiple = GetAdRewardMultiple();
        List<ItemConfig> rewards =
        [
            Item(ItemTypeEnum.SCENE_STAR, new(Rules.GetAdRewardDefaultStarNumber() * multiple)),
        ];
        if (IsPraiseAllowed())
            rewards.Add(Item(ItemTypeEnum.SCENE_PRAISE, new(Rules.GetAdRewardDefaultPraiseNumber() * multiple)));
        rewards.Add(
            Item(ItemTypeEnum.COIN, GetDishPrice(dishId) * Rules.GetAdRewardDefaultDishPriceMultiple() * multiple)
        );
        ItemSvr.INSTANCE.IncreaseMultipleItem(rewards, invokeEvent: true, CoinIncreaseReasonEnum.UNKNOWN);
        data.notWatchAdCount = 0;
        MarkSave();
        return new() { talkSuccess = true, rewardList = rewards };
    }

    /// <summary>Grows with each talk answered without the ad, up to the last entry.</summary>
    public int GetAdRewardMultiple()
    {
        var multiples = Rules.GetAdRewardMultipleList();
        if (multiples is not { Count: > 0 })
            return 1;
        return multiples[Math.Min(data.notWatchAdCount, multiples.Count - 1)];
    }

    /// <summary>Praise is offered only while the praise box takes it.</summary>
    static bool IsPraiseAllowed() =>
        !PraiseSvr.INSTANCE.CheckBoxCountMax()
        && StoreSceneSvr.INSTANCE.IsFunctionUnlocked(FunctionTypeEnum.PRAISE_BOX);

    /// <summary>A copy of the weights, without praise where it is not allowed.</summary>
    static List<int> Weights(List<int>? weights)
    {
        List<int> copy = [.. weights ?? []];
        if (copy.Count > PRAISE_INDEX && !IsPraiseAllowed())
            copy[PRAISE_INDEX] = 0;
        return copy;
    }

    static int ChatMultiple() =>
        RandomUtil.RandomInclude(Rules.GetChatMinRandomRewardMultiple(), Rules.GetChatMaxRandomRewardMultiple());

    static BigNumber GetDishPrice(int dishId) =>
        DishConfigAccessor.INSTANCE.GetDishConfig(dishId) switch
        {
            null => BigNumber.ZERO,
            { dishType: DishTypeEnum.SMALL } => DishSvr.INSTANCE.CalculateNormalDishSellCoin(dishId),
            _ => DishSvr.INSTANCE.CalculateFeatureDishSellCoin(dishId),
        };

    static ItemConfig Item(ItemTypeEnum type, BigNumber number) => new() { type = type, number = number };

    static void Grant(ItemConfig reward) =>
        ItemSvr.INSTANCE.IncreaseItem(reward, invokeEvent: true, CoinIncreaseReasonEnum.UNKNOWN);

    void CountTalkWithoutAd()
    {
        data.notWatchAdCount++;
        MarkSave();
    }
}
