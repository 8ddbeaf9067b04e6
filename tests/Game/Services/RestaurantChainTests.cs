/*
 * Plays the chain of restaurants with nothing but their own income, and checks how they are
 * unlocked, stored and repaired. PlayUntil pays out an hour of income and SpendEverything turns it
 * into levels, upgrades and tables, until the condition given by the test holds. Records turns the
 * state of the services into text, so that it can be compared across a restart. The other tests
 * change the stored scene table or the scene record and start again, or sample the guests that a
 * restaurant draws.
 */
using Newtonsoft.Json.Linq;

namespace Tarnoly.Tests;

public sealed class RestaurantChainTests : ServiceTest
{
    const int LAST = StoreSceneModuleConfig.SCENE_MAX_COUNT;

    static StoreSceneSvr Scenes => StoreSceneSvr.INSTANCE;

    /// <summary>Tries each of the restaurant's purchases once and tells whether any went through.</summary>
    static bool BuyOneOfEach(int sceneId) => Purchases.TryEachUpgrade(sceneId) | Purchases.TryEachTable(sceneId);

    /// <summary>
    /// Purchases are tried only when no level can be gained, and the loop ends at the first pass in
    /// which neither succeeds. BuyOneOfEach joins its halves with a single bar, so tables are tried
    /// even after an upgrade went through.
    /// </summary>
    static void SpendEverything(int sceneId)
    {
        while (User.UpgradeLevel() || BuyOneOfEach(sceneId)) { }
    }

    /// <summary>
    /// Text is compared because a restart loads new objects, and because a kept reference would
    /// follow later changes and always equal itself. Income is included as a figure derived from
    /// several of the records.
    /// </summary>
    static string[] Records() =>
        [
            .. new object[]
            {
                User.data,
                Scenes.data,
                DishSvr.INSTANCE.data,
                TableSvr.INSTANCE.data,
                ChefSvr.INSTANCE.data,
                WaiterSvr.INSTANCE.data,
                GuestSvr.INSTANCE.data,
                CollectSvr.INSTANCE.GetAllFeatureDishCollectData(),
                Income,
            }.Select(JsonUtil.ToString),
        ];

    /// <summary>Lives on the restaurants' own income, an hour at a time.</summary>
    static void PlayUntil(int sceneId, Func<bool> done)
    {
        // Makes a chain that can no longer advance fail with the restaurant's number instead of
        // looping for ever.
        const int HOURS_OF_PATIENCE = 2000;
        for (var hour = 0; !done(); hour++)
        {
            Assert.True(hour < HOURS_OF_PATIENCE, $"Stuck in restaurant {sceneId}.");
            // Income is read anew each hour, so what was bought in one hour already pays in the
            // next.
            Give(Income * 3600);
            SpendEverything(sceneId);
        }
    }

    [Fact]
    public void A_new_player_earns_all_twelve_restaurants_and_finds_them_again_after_each_restart()
    {
        // Ends at the last but one, since each pass opens the restaurant after its own. The last
        // is played to its limits below.
        for (var sceneId = 1; sceneId < LAST; sceneId++)
        {
            var next = sceneId + 1;
            // A new list for each pass, so that the check below sees this restaurant announced
            // exactly once.
            List<int> announced = [];
            StoreSceneEventHolder.ON_STORE_SCENE_ALL_CONDITION_FINISHED.AddListener(announced.Add);
            Assert.False(Scenes.UnlockStoreScene(next));

            PlayUntil(sceneId, () => Scenes.CheckSceneUnlockCondition(next));
            Assert.Equal([next], announced);
            Assert.True(Scenes.UnlockStoreScene(next));
            Assert.False(Scenes.UnlockStoreScene(next));
            // Moving in matters for the end of the test, where the game must start in the last
            // restaurant.
            Scenes.ChangeStayStoreScene(next);
            RestartAndCompare();
        }
        PlayUntil(
            LAST,
            () => Scenes.IsLastSceneAllUpgradeReachMaxLevel() && TableSvr.INSTANCE.IsAllTableUnlockBySceneId(LAST)
        );
        RestartAndCompare();

        Assert.Equal((LAST, LAST), (Scenes.GetAllUnlockSceneData().Count, Scenes.GetInitSceneId()));
        Assert.Equal(0, ChefSvr.INSTANCE.GetCanUpgradeLevelNumberBySceneId(LAST));
        Assert.Empty(box.Errors);

        void RestartAndCompare()
        {
            var before = Records();
            Restart();
            Assert.Equal(before, Records());
        }
    }

    [Fact]
    public void Nothing_is_sold_without_coins_or_past_its_last_level()
    {
        User.ReduceCoin(User.GetCoin(), default);
        // Taken after the wallet is emptied, so any difference would come from a purchase that was
        // refused but still left a trace.
        var before = Records();
        Assert.False(BuyOneOfEach(1));
        Assert.Equal(before, Records());

        PlayUntil(1, () => Scenes.IsSceneAllUpgradeReachMaxLevel(1) && TableSvr.INSTANCE.IsAllTableUnlockBySceneId(1));
        // With this much money a refusal can only come from the levels and tables being exhausted.
        Give(1e30);
        Assert.False(BuyOneOfEach(1));
    }

    [Fact]
    public void A_restaurant_that_was_earned_but_not_opened_is_opened_by_the_repair()
    {
        PlayUntil(1, () => Scenes.CheckSceneUnlockCondition(2));
        // The condition is met but UnlockStoreScene isn't called, so the game is stored with the
        // second restaurant earned and still closed.
        Restart();
        Scenes.CheckDataLegal();

        Assert.Equal(2, Scenes.GetHighestLevelSceneId());
        Assert.True(StoreSceneEarningSvr.INSTANCE.GetStoreScenePerSecondEarning(2) > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stored_scene_table_without_the_conditions_of_a_restaurant_asks_nothing_for_it(bool asNull)
    {
        // Starts from the shipped table and changes only the second row, index 1, in one of two
        // ways: the key is present with null, or missing altogether.
        var table = JArray.Parse(ContentFolder.ReadText(ResConfigPathConfig.SCENE)!);
        var second = (JObject)table[1];
        if (asNull)
            second["unlockConditionList"] = null;
        else
            second.Remove("unlockConditionList");
        LocalStorageMgr.INSTANCE.SaveStr(ResConfigPathConfig.SCENE, table.ToString());
        Restart();

        // Restaurant 3 keeps its conditions, which shows that the gap in one row doesn't open the
        // others.
        Assert.False(Scenes.CheckSceneUnlockCondition(3));
        Assert.True(Scenes.UnlockStoreScene(2));
    }

    [Fact]
    public void Restaurants_added_by_a_newer_table_join_a_stored_game_locked_and_in_order()
    {
        // Drops the records of restaurants 10 to 12. The restart stores the shortened list and
        // must then fill it up from the table, logging one error for each record it misses.
        Scenes.data.storeSceneDataList.RemoveRange(9, 3);
        Restart();

        Assert.Equal(Enumerable.Range(1, LAST), Scenes.data.storeSceneDataList.Select(scene => scene.sceneId));
        Assert.Equal([1], Scenes.GetAllUnlockSceneData().Select(scene => scene.sceneId));
        Assert.Equal(
            ["sceneData of sceneId:10 is null", "sceneData of sceneId:11 is null", "sceneData of sceneId:12 is null"],
            box.Errors
        );
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.1)]
    [InlineData(12, 0.6)]
    public void Regulars_of_earlier_restaurants_make_up_a_growing_share(int sceneId, double share)
    {
        var homes = Enumerable
            .Range(0, 2000)
            .Select(_ => GuestSvr.INSTANCE.CreateSmallDishGuest(sceneId).roleId)
            .Select(roleId => GuestConfigAccessor.INSTANCE.GetGuestInfoConfig(roleId)!.sceneId)
            .ToList();

        Assert.Equal(Enumerable.Range(1, sceneId), homes.Distinct().Order());
        // With 2000 guests and a share of 0.6 the standard deviation is about 0.011, so the
        // tolerance of 0.04 leaves more than three of them for chance.
        Assert.Equal(share, homes.Average(home => home < sceneId ? 1 : 0), tolerance: 0.04);
    }
}
