/*
 * Checks how a restaurant's hub passes on global events, gains its managers on unlock and goes
 * away with its scene, and how StoreScene turns heights into scene ids and sorting orders. The
 * event, unlock and removal tests build their restaurants with Restaurant, then raise an event on
 * a static holder or remove the scene, and look at what the hub did. Those holders are shared by
 * the restaurants, so each hub has to pick out its own events by scene id.
 */
namespace Tarnoly.Tests;

public sealed class HubTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    StoreSceneFacade Restaurant(int sceneId)
    {
        // The node joins the tree before Init receives the scene data, and the hub is read only
        // after Init. The id must have scene data, as a null is not handled here.
        var node = game.Stage.Scene.AddChild(StoreSceneTemplate.Build());
        var scene = node.Require<StoreScene>();
        scene.Init(StoreSceneSvr.INSTANCE.GetSceneData(sceneId)!);
        return scene.facade!;
    }

    [Fact]
    public void A_global_upgrade_reaches_only_the_hub_of_its_own_restaurant()
    {
        var (first, second) = (Restaurant(1), Restaurant(2));
        var heard = new List<string>();
        foreach (var facade in new[] { first, second })
        {
            var id = facade.GetSceneId();
            facade.chefSpeedUpgradeEvent.AddListener(level => heard.Add($"{id}: chef level {level}"));
            facade.chefNumUpgradeEvent.AddListener(chef => heard.Add($"{id}: chef {chef}"));
            facade.tableUnlockEvent.AddListener(table => heard.Add($"{id}: table {table}"));
            facade.tableUpgradeEvent.AddListener((table, level) => heard.Add($"{id}: table {table} level {level}"));
            facade.guestUpgradeEvent.AddListener(() => heard.Add($"{id}: guests"));
            facade.waiterNumUpgradeEvent.AddListener(() => heard.Add($"{id}: waiters"));
            facade.waiterSpeedUpgradeEvent.AddListener(() => heard.Add($"{id}: waiter speed"));
        }

        // The first argument is the scene id: this call must reach restaurant 2 with level 5 and
        // leave restaurant 1 silent.
        ChefEventHolder.CHEF_SPEED_UPGRADE_EVENT.Invoke(2, 5);
        ChefEventHolder.CHEF_NUM_UPGRADE_EVENT.Invoke(1, 3);
        TableEventHolder.ON_TABLE_UNLOCK.Invoke(2, 4);
        TableEventHolder.ON_TABLE_UPGRADE.Invoke(1, 2, 6);
        // No restaurant here has id 7, so the expected list holds no guest entry.
        GuestEventHolder.ON_GUEST_UPGRADE.Invoke(7);
        WaiterEvent.WAITER_NUM_UPGRADE_EVENT.Invoke(1);
        WaiterEvent.WAITER_SPEED_UPGRADE_EVENT.Invoke(2);

        // Comparing the whole list in order also catches an event that is heard twice or by the
        // wrong hub.
        Assert.Equal(
            ["2: chef level 5", "1: chef 3", "2: table 4", "1: table 2 level 6", "1: waiters", "2: waiter speed"],
            heard
        );
    }

    [Fact]
    public void A_locked_restaurant_has_no_managers_until_it_is_unlocked()
    {
        var locked = Restaurant(2);
        Assert.False(locked.hadActive);
        Assert.Null(locked.sceneLayout);
        // Clearing a hub that has no managers yet must not throw; the call itself is the check.
        locked.Clear();

        StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK.Invoke(2);

        Assert.True(locked.hadActive);
        Assert.Equal(2, locked.sceneLayout?.layoutId);
        Assert.Equal(2, locked.sceneLayout!.Node.Parent!.Require<StoreSceneFacade>().GetSceneId());
    }

    [Fact]
    public void Restaurants_stand_one_above_the_other_and_are_removed_with_their_hub()
    {
        var (first, third) = (Restaurant(1), Restaurant(3));
        var removed = new List<int>();
        StoreSceneEventHolder.ON_STORE_SCENE_REMOVE.AddListener(removed.Add);

        // Restaurants are 18.636799 apart with the first at height 0, so the third stands two
        // spacings up.
        Assert.Equal((0f, 2 * 18.636799f), (first.rootPosition.Y, third.rootPosition.Y));
        third.storeScene.ForceRemove();
        game.Step();

        Assert.Equal([3], removed);
        Assert.True(third.IsGone);
        Assert.False(first.IsGone);
    }

    [Fact]
    public void A_restaurant_that_runs_earns_nothing_passively()
    {
        var coins = UserSvr.INSTANCE.GetCoin();
        game.Wait(3);
        // The equality also relies on no guest paying within these three seconds.
        Assert.Equal(coins, UserSvr.INSTANCE.GetCoin());
    }

    /// <summary>
    /// The rows fit an id of height divided by 18.636799, rounded, plus one, and held between 1 and
    /// 12. A height of 20 gives 1.07, so 1, so restaurant 2. A height of -18.6 would give 0 and is
    /// raised to 1, while 400 would give 22 and is lowered to 12.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-18.6f, 1)]
    [InlineData(9.3183995f, 1)] // halfway between 1 and 2 rounds to the even neighbour
    [InlineData(27.955198f, 3)] // halfway between 2 and 3
    [InlineData(20f, 2)]
    [InlineData(205.00479f, 12)]
    [InlineData(400f, 12)]
    public void A_height_belongs_to_the_nearest_restaurant_of_the_stack(float height, int sceneId) =>
        Assert.Equal(sceneId, StoreScene.PosToSceneId(height));

    /// <summary>
    /// The order follows y times -100. For 1.234 that is -123.4, which must become -124, where
    /// rounding to the nearest would give -123.
    /// </summary>
    [Theory]
    [InlineData(1.234f, -124)]
    [InlineData(-0.5f, 50)]
    [InlineData(0f, 0)]
    public void Lower_points_are_drawn_in_front(float y, int order) =>
        Assert.Equal(order, StoreScene.GetSortingOrder(y));
}
