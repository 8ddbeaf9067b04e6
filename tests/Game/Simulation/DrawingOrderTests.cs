namespace Tarnoly.Tests;

/// <summary>What stands in a restaurant is drawn by its height there, in every restaurant, whatever moves it.</summary>
public sealed class DrawingOrderTests
{
    const int Restaurants = StoreSceneModuleConfig.SCENE_MAX_COUNT;
    const int KingsRestaurant = 7;

    static readonly PreparedSave AllOpen = new(
        Saves.Rich,
        _ =>
        {
            Saves.OpenRestaurants(Restaurants, stay: 1);
            for (var scene = 1; scene <= Restaurants; scene++)
                Saves.OpenEveryTable(scene);
        }
    );

    /// <summary>The king's restaurant with every table open, and a VIP, whose amounts show their doubling.</summary>
    static readonly PreparedSave VipAtTheKing = new(
        Saves.Rich,
        _ =>
        {
            Saves.OpenRestaurants(KingsRestaurant);
            Saves.OpenEveryTable(KingsRestaurant);
            MallSvr.INSTANCE.BuyLimitedTimeVip((long)TimeSpan.FromDays(5).TotalMilliseconds);
        }
    );

    static StoreSceneFacade Facade(int scene) => StoreSceneMgr.instance.GetAimSceneInner(scene)!.facade!;

    /// <summary>Every picture of the kitchen, its grills, chefs, counter, board and fan, as the scene draws them.</summary>
    static List<Node> KitchenPictures(StoreSceneFacade facade) =>
        [
            .. facade
                .kitchenMgr!.Node.Subtree()
                .Where(node =>
                    node.ActiveInTree
                    && node.EffectiveSortLayer == (int)SortingLayerEnum.STORE_SCENE
                    && node.Get<Visual>() != null
                ),
        ];

    static void AssertInFrontOfTheKitchen(Node person, StoreSceneFacade facade, string who)
    {
        Assert.Equal((int)SortingLayerEnum.STORE_SCENE, person.EffectiveSortLayer);
        var behind = KitchenPictures(facade).Where(picture => picture.EffectiveSortOrder >= person.EffectiveSortOrder);
        Assert.True(
            !behind.Any(),
            $"{who} in restaurant {facade.GetSceneId()} is drawn behind {string.Join(", ", behind.Select(p => p.Name))}"
        );
    }

    [Fact]
    public void In_every_restaurant_a_seated_guest_is_drawn_in_front_of_the_kitchen_behind_it()
    {
        using var game = Playthrough.Start(AllOpen);
        for (var scene = 1; scene <= Restaurants; scene++)
        {
            HomeCameraMgr.instance.GoToStoreScene(scene, 0, null);
            var facade = Facade(scene);
            game.WaitUntil(() => facade.guestMgr!.GetAimStateGuestCnt(GuestStateEnum.WAIT_PLACE_ORDER, 0) > 0, 90);
            Assert.NotEmpty(KitchenPictures(facade));
            facade.guestMgr!.IterateAimStateGuest(
                GuestStateEnum.WAIT_PLACE_ORDER,
                guest => AssertInFrontOfTheKitchen(guest.aniCtrl!.Node, facade, "a seated guest")
            );
        }
    }

    [Fact]
    public void The_king_drops_in_front_of_the_kitchen_shows_one_amount_at_a_time_and_pays_and_leaves()
    {
        using var game = Playthrough.Start(VipAtTheKing);
        var king = game.WelcomeKing();
        Assert.Same(Facade(KingsRestaurant), king.facade);
        game.WaitUntil(() => king.curState == BigStomachKingStateEnum.WALK_TO_TARGET_SEAT, 90);
        AssertInFrontOfTheKitchen(king.aniCtrl!.Node, king.facade, "the king");

        // His amounts spring up from above his belly, in a column of their own: his table is his alone, and the payers
        // at the next table sit across the aisle.
        var over = king.position + new Vector2(0, BigStomachKing.COIN_HEIGHT);
        int Amounts() =>
            game.FindAll(nameof(OrderGetCoinEffect))
                .Count(node =>
                    MathF.Abs(node.WorldPosition.X - over.X) < 0.3f && MathF.Abs(node.WorldPosition.Y - over.Y) < 1.2f
                );
        var most = 0;
        game.WaitUntil(
            () =>
            {
                most = Math.Max(most, Amounts());
                return game.FindAll(nameof(BigStomachKingDetailWindow)).Any();
            },
            KingVisit.FeastSeconds
        );
        Assert.Equal(1, most);
        Assert.Equal(
            BigStomachKingModuleConfig.GEN_WAITER_NUM + 1,
            king.facade.bigStomachKingInSceneMgr!.curServeDishNum
        );

        var bill = game.WaitForBill();
        // A VIP's bill has one button, which pays the meal once more without an ad.
        game.Click("adButton");
        game.WaitUntil(() => king.isRemoved && bill.isRemoved, 20);
        Assert.Null(KingVisit.King);
        Assert.Empty(game.Errors);
    }
}
