/*
 * Tests the rewards of talking to a guest: the discount answer, the chat answer and the answer
 * that follows an ad. Rules supplies a talk table whose chat weights each test chooses so that a
 * single outcome can be drawn. The ad's reward is scaled by a multiple that climbs with each talk
 * made without the ad, so the order and number of calls to Talk decide the amounts expected.
 */
using static Ruzo.Enum.ItemTypeEnum;

namespace Tarnoly.Tests;

public sealed class GuestTalkTests : ServiceTest
{
    const int MISSING_DISH = 999_999;

    static GuestTalkSvr Talk => GuestTalkSvr.INSTANCE;

    static int FirstDish => DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(1)![0].id;

    static double Price => DishSvr.INSTANCE.CalculateNormalDishSellCoin(FirstDish).GetDoubleValue();

    /// <summary>
    /// Equal lower and upper chat multiples leave no chance in the amount, which is always
    /// threefold. The chat weights stand, in order, for a star, praise, coins and no win.
    /// </summary>
    static GuestTalkConfig Rules(params List<int> chatWeights) =>
        new()
        {
            discountRandomWeightList = [1, 1000],
            chatRandomWeightList = chatWeights,
            chatMinRandomRewardMultiple = 3,
            chatMaxRandomRewardMultiple = 3,
            adRewardDefaultStarNumber = 2,
            adRewardDefaultPraiseNumber = 1,
            adRewardDefaultDishPriceMultiple = 5,
            adRewardMultipleList = [1, 2, 4],
        };

    static (ItemTypeEnum, double)[] Rewards(GuestTalkResultData result) =>
        [.. result.rewardList.Select(item => (item.type, item.number.GetDoubleValue()))];

    [Fact]
    public void Before_the_praise_box_opens_no_answer_offers_praise()
    {
        UseTable(ResConfigPathConfig.GUEST_TALK, Rules(0, 1000, 0));
        Assert.False(StoreSceneSvr.INSTANCE.IsFunctionUnlocked(FunctionTypeEnum.PRAISE_BOX));
        var coins = Coins;

        Assert.Equal([(SCENE_STAR, 1)], Rewards(Talk.Discount()));
        Assert.Empty(Rewards(Talk.Chat(FirstDish)));
        // The discount and the lost chat before this were two talks without the ad, which brings
        // the multiple to the third entry, 4. Stars are then 2 * 4 and coins five dish prices
        // times 4.
        Assert.Equal([(SCENE_STAR, 2 * 4), (COIN, Price * 5 * 4)], Rewards(Talk.GetAdReward(FirstDish)));
        Assert.Equal(coins + Price * 5 * 4, Coins);
    }

    [Theory]
    [InlineData(new[] { 1, 0, 0 }, SCENE_STAR)]
    [InlineData(new[] { 0, 0, 1 }, COIN)]
    [InlineData(new[] { 0, 0, 0, 1 }, null)]
    public void A_chat_wins_its_drawn_outcome_times_the_multiple(int[] weights, ItemTypeEnum? won)
    {
        UseTable(ResConfigPathConfig.GUEST_TALK, Rules([.. weights]));
        var result = Talk.Chat(FirstDish);

        Assert.Equal(won != null, result.talkSuccess);
        Assert.Equal(won, result.reward?.type);
        var amount = won == COIN ? Price * 3 : 3;
        Assert.Equal(won == null ? [] : [(won.Value, amount)], Rewards(result));
        // One talk moves the multiple from 1 to 2, and a chat that wins nothing moves it as well.
        Assert.Equal(2, Talk.GetAdRewardMultiple());
    }

    [Fact]
    public void The_ad_multiple_grows_with_talks_without_the_ad_up_to_the_last_and_the_ad_starts_it_again()
    {
        UseTable(ResConfigPathConfig.GUEST_TALK, Rules(0, 0, 1));
        List<int> multiples = [Talk.GetAdRewardMultiple()];
        for (var talk = 0; talk < 4; talk++)
        {
            Talk.Discount();
            multiples.Add(Talk.GetAdRewardMultiple());
        }
        Restart();
        // Four talks climb 1, 2, 4 and then stay on the last entry. The reading after the restart
        // shows that the climb is saved.
        Assert.Equal([1, 2, 4, 4, 4], multiples);
        Assert.Equal(4, Talk.GetAdRewardMultiple());

        // A dish id without a config has no price, so the coin entry is still listed but with
        // zero, while the stars are paid in full.
        Assert.Equal([(SCENE_STAR, 2 * 4), (COIN, 0)], Rewards(Talk.GetAdReward(MISSING_DISH)));
        Assert.Equal(1, Talk.GetAdRewardMultiple());
        Assert.Equal((COIN, 0), Rewards(Talk.Chat(MISSING_DISH))[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_praise_box_is_open_the_ad_answer_offers_praise_until_the_box_is_done_for_the_day(bool boxDone)
    {
        var scenes = SceneConfigAccessor.INSTANCE.GetAllSceneConfig();
        // Without unlock conditions the second restaurant opens at once, and the praise box opens
        // with it.
        scenes.ForEach(scene => scene.unlockConditionList.Clear());
        UseTable(ResConfigPathConfig.SCENE, scenes);
        Assert.True(StoreSceneSvr.INSTANCE.UnlockStoreScene(2));
        if (boxDone)
            PraiseSvr.INSTANCE.data.todayOpenBoxCnt = PraiseConfigAccessor.INSTANCE.GetMaxOpenBoxCountDaily();

        var rewards = Talk.GetAdReward(FirstDish).rewardList.Select(item => item.type);
        // Only types are compared, since this test puts in no talk table of its own and so fixes
        // no amounts.
        Assert.Equal(boxDone ? [SCENE_STAR, COIN] : [SCENE_STAR, SCENE_PRAISE, COIN], rewards);
    }
}
