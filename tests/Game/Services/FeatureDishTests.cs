/*
 * Tests feature dishes and the collection goals that count them, against small tables the
 * constructor puts in place before each test: two dishes in category A, one in B, and goals asking
 * for one and then two A dishes. Copies go in through Add, and results are read back from DishSvr
 * and CollectSvr. The expected numbers follow from the rows that Dish and Goal make, so a change
 * there moves them.
 */
using static Ruzo.Enum.DishCategoryEnum;
using static Ruzo.Enum.FeatureDishCollectStateEnum;

namespace Tarnoly.Tests;

public sealed class FeatureDishTests : ServiceTest
{
    public FeatureDishTests()
    {
        var scenes = SceneConfigAccessor.INSTANCE.GetAllSceneConfig();
        scenes[0].unlockFunctionList.Add(FunctionTypeEnum.FEATURE_DISH);
        UseTable(ResConfigPathConfig.SCENE, scenes);
        UseTable(ResConfigPathConfig.FEATURE_DISH, new[] { Dish(901, A), Dish(902, A), Dish(903, B) });
        UseTable(
            ResConfigPathConfig.FEATURE_DISH_COLLECT,
            new[] { Goal(1, count: 1, percent: 20), Goal(2, count: 2, percent: 30) }
        );
    }

    static DishSvr Dishes => DishSvr.INSTANCE;

    static CollectSvr Goals => CollectSvr.INSTANCE;

    static (int, FeatureDishCollectStateEnum) LiveGoal =>
        Goals.GetFeatureDataCollectDataByDishCategory(A) is { } goal ? (goal.id, goal.state) : default;

    static FeatureDishConfig Dish(int id, DishCategoryEnum category) =>
        new()
        {
            id = id,
            dishCategory = category,
            starToUpgradeNeedNumberList = [5, 10, 20],
            starToProfitSecondList = [0, 10, 20, 30],
        };

    static FeatureDishCollectConfig Goal(int id, int count, int percent) =>
        new()
        {
            id = id,
            requireDishCategory = A,
            requireDishStar = 1,
            requireDishCount = count,
            totalProgress = count,
            additionAttribute = new() { id = AttributeIdEnum.A_FEATURE_DISH_PROFIT, additionPercent = percent },
            rewards = [new() { type = ItemTypeEnum.DIAMOND, number = new(7) }],
        };

    static void Add(int dishId, int copies) => Assert.True(Dishes.AddFeatureDishNumber(dishId, copies, true));

    /// <summary>
    /// Each star uses up its own copies: 5, then 10 more, then 20 more, 35 in all. So 19 copies pay
    /// for two stars (15), leave 4 spare, and 35 - 19 = 16 are still useful; 42 pay for all three
    /// and leave 7 spare.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4, 35)]
    [InlineData(5, 1, 0, 30)]
    [InlineData(19, 2, 4, 16)]
    [InlineData(42, 3, 7, 0)]
    public void Copies_unlock_a_dish_and_raise_its_stars(int copies, int star, int spare, int stillUseful)
    {
        Add(901, copies);
        Assert.Equal(star > 0, Dishes.GetNewUnlockFeatureDishIdListAndReset(true).Contains(901));
        // The first star counts as an unlock, not an upgrade. A jump straight to star 3 still
        // reads 1 here, so the value is not the number of stars gained.
        Assert.Equal(star > 1 ? 1 : 0, Dishes.GetNewUpgradeStarFeatureDishIdDictAndReset(true).GetValueOrDefault(901));
        Restart();

        var dish = Dishes.GetFeatureDishData(901)!;
        Assert.Equal((star, spare), (dish.star, dish.number));
        Assert.Equal(stillUseful, Dishes.GetAllFeatureDishRestNumberGroupByDishCategory()[A].GetValueOrDefault(901));
    }

    [Fact]
    public void Draws_follow_the_weights_of_the_average_stars_until_the_pool_is_dry()
    {
        Add(901, 5);
        Add(903, 13);
        // With 901 at one star and 902 at none, A averages half a star and takes the weight at
        // index 0. B averages one star, weight 10, and has 35 - 13 = 22 copies left to draw.
        var pool = Dishes.GetAllFeatureDishRestNumberGroupByDishCategory();

        // Category A averages no star, and so has no weight.
        for (var left = 22; left > 0; left--)
        {
            Assert.Equal(903, Dishes.RandomFeatureDishForNormal(pool, [0, 10, 5]));
            Dishes.ReduceFeatureDishRestNumber(903, pool);
        }
        Assert.Equal(DishSvr.NO_DISH, Dishes.RandomFeatureDishForNormal(pool, [0, 10, 5]));
    }

    [Fact]
    public void Goals_pay_once_each_and_raise_income_and_prices_for_good()
    {
        var (plainIncome, diamonds) = (Income, User.GetDiamond());
        Add(903, 1);
        // Dish 903 belongs to category B, so it does nothing for a goal that asks for A.
        Assert.False(Goals.ReceiveFeatureDishCollectReward(1));
        Add(901, 5);
        Add(902, 15);
        Assert.Equal((1, REACHED), LiveGoal);

        Assert.True(Goals.ReceiveFeatureDishCollectReward(1));
        Assert.False(Goals.ReceiveFeatureDishCollectReward(1));
        Assert.Equal((2, REACHED), LiveGoal);
        Assert.True(Goals.ReceiveFeatureDishCollectReward(2));
        // The gain matches 10 for 901 at one star plus 20 for 902 at two, taken as percent and
        // raised by the goals' 20 + 30 percent: 0.30 * 1.5 = 0.45.
        Assert.Equal(1.45, Income / plainIncome, precision: 6);
        Restart();

        // With no goal after it, the last one stays the live goal, now marked as received.
        Assert.Equal((2, RECEIVED), LiveGoal);
        Assert.False(Goals.ReceiveFeatureDishCollectReward(2));
        Assert.Equal(diamonds + 14, User.GetDiamond());
        Assert.Equal(20 * 1.5, Dishes.CalculateFeatureDishSellCoin(902).GetDoubleValue() / Income, precision: 6);
    }
}
