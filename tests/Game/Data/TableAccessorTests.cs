/*
 * Checks the lookups and sums that the config rows and their accessors offer, above all at the
 * ends of their lists. Most tests build rows by hand with small numbers, so the expected result
 * can be worked out from the test itself. Two of them read the shipped tables after calling Init,
 * and compare entries relative to the first or last row instead of fixed values. Log messages
 * matter only where a level past the end must warn.
 */
namespace Tarnoly.Tests;

public sealed class TableAccessorTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    /// <summary>
    /// In the first case icon 1 covers levels 1 to 3 at positions 0, 1, 2, while later runs start
    /// at position 1. A run's total is the position of its last level, so the first run has 2 and
    /// not 3. One closing 0 follows the totals, except when there are no levels at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 2, 2, 3 }, new[] { 0, 1, 2, 1, 2, 1 }, new[] { 2, 2, 2, 2, 2, 1, 0 })]
    [InlineData(new[] { 5, 7, 7 }, new[] { 0, 1, 2 }, new[] { 0, 2, 2, 0 })]
    [InlineData(new int[0], new int[0], new int[0])]
    public void A_dish_s_levels_are_grouped_into_runs_of_one_look(int[] icons, int[] positions, int[] lengths)
    {
        var dish = new SmallDishConfig { levelToIconIdList = [.. icons] };
        dish.FillConfig();

        Assert.Equal(positions, dish.levelToSameIconIndexList);
        Assert.Equal(lengths, dish.levelToSameIconTotalList);
        // Level 0 shows icon 1 whatever the list holds, even when its first icon is 5. Past the
        // last level the last icon stays, and an empty list gives 1 again.
        Assert.Equal(1, dish.GetIconId(0));
        Assert.Equal(icons.LastOrDefault(1), dish.GetIconId(icons.Length + 3));
    }

    [Fact]
    public void The_upgrade_button_walks_the_steps_from_the_first_to_the_last_and_stays_there()
    {
        var chefs = new ChefConfigAccessor();
        chefs.Init();
        var steps = chefs.chefAttributeUpgradeOrderConfigDict[1];
        var count = steps.Count;

        // The second argument counts the steps still left, so the index is the count minus that
        // number, held within the list. Three left gives steps[count - 3], none left stays on the
        // last step, and two more than exist gives the first.
        Assert.Equal(
            [steps[0], steps[count - 3], steps[^1], steps[0]],
            new[] { count, 3, 0, count + 2 }.Select(left => chefs.GetChefAttributeUpgradeOrderConfig(1, left))
        );
    }

    [Fact]
    public void Past_its_last_level_a_row_costs_nothing_and_keeps_its_last_value_with_a_warning()
    {
        List<string> warnings = [];
        void Record(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        }
        Log.Threshold = LogLevel.Warning;
        Log.Written.AddListener(Record);
        var row = new WaiterAttributeUpgradeConfig
        {
            sceneId = 4,
            id = WaiterAttributeIdEnum.MOVE_SPEED,
            levelToUpgradeCostCoinList = [new(0), new(10)],
            levelToAttributeList = [0, 20, 40],
        };

        // Two costs cover levels 0 and 1, and three attributes cover levels 0 to 2. Level 2 is
        // therefore the last with an attribute, read without a warning, but already has no cost.
        Assert.Equal(40, row.GetAttribute(2));
        Assert.Empty(warnings);
        Assert.Equal((BigNumber.ZERO, 40.0), (row.GetUpgradeCostCoin(2), row.GetAttribute(3)));
        // The max level in each message is the length of the list that was read.
        Assert.Equal(
            [
                "Get sceneId=[4] waiter=[MOVE_SPEED] upgrade cost fail, level=[2] larger than max level=[2]",
                "Get sceneId=[4] waiter=[MOVE_SPEED] attribute fail, level=[3] larger than max level=[3]",
            ],
            warnings
        );
        Log.Written.RemoveListener(Record);
    }

    [Fact]
    public void Bonuses_of_one_attribute_add_up_without_touching_the_rows_they_come_from()
    {
        AttributeConfig[] rows =
        [
            new() { id = AttributeIdEnum.A_FEATURE_DISH_PROFIT, additionPercent = 5 },
            new() { id = AttributeIdEnum.A_FEATURE_DISH_PROFIT, additionPercent = 10 },
            new() { id = AttributeIdEnum.FEATURE_DISH_APPEAR, additionPercent = 3 },
        ];
        List<(AttributeIdEnum, int)> Merge()
        {
            List<AttributeConfig> sum = [];
            // The appended null must be passed over without adding an entry.
            foreach (var row in rows.Append(null))
                sum.AddOrMergeSameAttribute(row);
            return [.. sum.Select(bonus => (bonus.id, bonus.additionPercent))];
        }

        Assert.Equal([(AttributeIdEnum.A_FEATURE_DISH_PROFIT, 15), (AttributeIdEnum.FEATURE_DISH_APPEAR, 3)], Merge());
        // The first row of a kind must go into the sum as a copy. If the row itself were used, it
        // would grow from 5 to 15, and a second merge would give 25.
        Assert.Equal(Merge(), Merge());
        Assert.Equal([5, 10, 3], rows.Select(row => row.additionPercent));
    }

    /// <summary>
    /// Star 1 costs the unlocking copy alone, and star 3 costs 1 + 2 + 3 = 6. Star 9 lies past the
    /// five entries and stops at their sum, 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 6)]
    [InlineData(9, 15)]
    public void Copies_to_reach_a_star_count_the_unlock_and_stop_at_the_last_star(int star, int copies)
    {
        var dish = new FeatureDishConfig { starToUpgradeNeedNumberList = [1, 2, 3, 4, 5] };
        Assert.Equal(copies, dish.GetUpgradeNeedTotalNumber(star));
    }

    [Fact]
    public void The_shipped_tables_answer_at_their_ends()
    {
        // The accessors below are shared instances whose tables must be filled before they are
        // asked for anything.
        MainConfigAccessor.INSTANCE.Init();
        var scenes = SceneConfigAccessor.INSTANCE;
        var levels = UserConfigAccessor.INSTANCE;
        var top = levels.GetMaxUserLevel();

        Assert.Null(scenes.GetPreSceneConfig(scenes.GetFirstSceneConfig()!.id));
        Assert.Null(scenes.GetNextSceneConfig(scenes.GetLastSceneConfig()!.id));
        Assert.Equal(scenes.GetAllSceneConfig()[1], scenes.GetNextSceneConfig(1));
        Assert.False(scenes.CheckSceneUnlockFunction(0, FunctionTypeEnum.TABLE));
        Assert.True(scenes.CheckSceneUnlockFunction(1, FunctionTypeEnum.TABLE));
        Assert.Same(levels.userLevelConfigList[^1], levels.GetUserLevelConfig(top));
        Assert.Null(levels.GetUserLevelConfig(top + 1));
        // The top level still has a row of its own, so the maximum counts as reached only one
        // level beyond it.
        Assert.Equal((false, true), (levels.ReachMaxUserLevel(top), levels.ReachMaxUserLevel(top + 1)));
    }

    static ProductConfig Bag(int id, ProductTargetUserEnum user, string store) =>
        new()
        {
            id = id,
            storeProductId = store,
            position = ProductPositionEnum.FIRST_RECHARGE_BAG,
            targetUserType = user,
            dollarPrice = $"${id}.99",
            introducePrice = "from the table",
            price = 599,
        };

    [Fact]
    public void Products_are_found_by_user_exactly_and_by_store_id_to_the_letter_and_priced_by_the_store_or_in_dollars()
    {
        var products = new ProductConfigAccessor
        {
            productConfigList =
            [
                Bag(1, ProductTargetUserEnum.ALL, "com.x.a"),
                Bag(2, ProductTargetUserEnum.NORMAL, "com.x.b"),
                Bag(3, ProductTargetUserEnum.VIP, "com.x.c"),
            ],
        };

        // The first lookup returns only rows for exactly this user type, leaving out the one for
        // ALL. The second returns every first recharge bag, even the one for VIP.
        Assert.Equal([2], products.GetFirstRechargeBagProduct(ProductTargetUserEnum.NORMAL).Select(row => row.id));
        Assert.Equal(
            [1, 2, 3],
            products.GetAllFirstRechargeBagProduct(ProductTargetUserEnum.NORMAL).Select(row => row.id)
        );
        Assert.Null(products.GetProductByStoreProductId("com.x.A"));
        // The price of 599 is in hundredths, and the division drops the rest: 5.
        Assert.Equal(5, products.GetProductById(2)!.GetPriceByYuan());

        // A null store price falls back to the row's dollar price, here $2.99. The third product
        // is missing from this batch and gets its price from the next, which leaves the first two
        // as they were.
        products.TakeStorePrices([("com.x.a", "1,99 €"), ("com.x.b", null)]);
        products.TakeStorePrices([("com.x.c", "4,99 €")]);

        Assert.True(products.IsInitProductPriceSuccess());
        Assert.Equal(["1,99 €", "$2.99", "4,99 €"], products.productConfigList.Select(row => row.introducePrice));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 72)]
    public void A_product_s_vip_time_is_its_second_item_in_whole_hours(int items, int hours)
    {
        var product = new ProductConfig
        {
            itemConfig =
            [
                new() { type = ItemTypeEnum.DIAMOND, number = new(600) },
                new() { type = ItemTypeEnum.VIP, validityTimeMs = 72 * 3_600_000 + 59_999 },
            ],
        };
        // Keeps the first items only, so the case with one item has no second to read and must
        // give 0 hours. With both, the extra 59,999 ms are dropped from the 72 hours.
        product.itemConfig.RemoveRange(items, product.itemConfig.Count - items);
        Assert.Equal(hours, product.GetTimeByHour());
    }

    [Fact]
    public void Lists_read_by_position_clamp_or_answer_nothing_past_their_end()
    {
        var explore = new ExploreConfigAccessor
        {
            exploreConfig = new() { exploreNeedOnlineTimeMsList = [10, 20, 30], coinProfitSecondList = [5, 10, 20] },
        };
        var praise = new PraiseConfigAccessor();

        // Index 5 is past both lists of three: the online time stays at the last entry, 30, while
        // the coin profit answers 0.
        Assert.Equal(
            (30, 0, 10),
            (explore.GetNeedOnlineTimeMs(5), explore.GetCoinProfitSecondByIndex(5), explore.GetNeedOnlineTimeMs(0))
        );
        Assert.Equal(
            (ExploreRewardTypeEnum.HIGH, 2),
            (explore.GetRewardTypeByRandomIndex(7), explore.GetRandomIndexByRewardType(ExploreRewardTypeEnum.BOMB))
        );
        // Without any counts the first goal is int.MaxValue, which no ordinary number of praises
        // reaches. Once there are counts, a box number past the end gives the last one.
        Assert.Equal(int.MaxValue, praise.GetFirstNeedPraiseCount());
        praise.praiseConfig.needPraiseCountList = [8, 12];
        Assert.Equal((8, 12), (praise.GetNeedPraiseCountByOpenBoxCount(0), praise.GetNeedPraiseCountByOpenBoxCount(9)));
    }
}
