/*
 * Checks the buttons that sell upgrades, dishes and tables, by clicking their nodes in a running
 * game and reading the coins, levels and pictures that result. OnSale reduces the five kinds of
 * purchase to a price, a node and a level reader, so that one theory can test them alike. The
 * other tests look at a single kind and at what changes when the view moves to restaurant 2. Tests
 * set the purse first, because what a button shows and allows depends on the coins held.
 */
namespace Tarnoly.Tests;

public sealed class UpgradeButtonTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static BottomUpgradeBottomCollection Cards => BottomUpgradeBottomCollection.instance!;

    /// <summary>
    /// The index is a position in the button list, not a dish id.
    /// </summary>
    static DishUpgradeButton Dish(int index) => DishUpgradeButtonCollection.instance!.buttonList[index];

    static double Coins => UserSvr.INSTANCE.GetCoin().GetDoubleValue();

    static void Earn(double coins) => UserSvr.INSTANCE.Earn(new(coins), CoinIncreaseReasonEnum.CHEAT);

    public static TheoryData<string> Purchases => ["WaiterUpgrade", "ChefUpgrade", "GuestUpgrade", "Dish", "Table"];

    /// <summary>What the thing on sale costs now, the node to press, and how many levels it has been bought.</summary>
    static (double Price, Node Press, Func<int> Level) OnSale(string what)
    {
        switch (what)
        {
            // The price is worked out once, for the level held now, while the level comes back as
            // a delegate that is read again after each click.
            case "Dish":
                var dish = Dish(1);
                return (
                    dish.dishConfig!.GetUnlockOrUpgradeCostCoin(dish.dishAttributeData!.level).GetDoubleValue(),
                    dish.button.Node,
                    () => dish.dishAttributeData!.level
                );
            // Table 4 of restaurant 1 is either locked or unlocked, so its level counts as 0 or 1
            // and a purchase still raises it by one.
            case "Table":
                var table = HomeCtrl.instance!.curFacade!.tableMgr!.GetAimTable(4)!;
                var price = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(1)!.GetUnlockCostCoin(4);
                return (
                    price.GetDoubleValue(),
                    table.tableUnlockItem!.clickMask.Node,
                    () => TableSvr.INSTANCE.CheckTableIsUnlock(1, 4) ? 1 : 0
                );
            // A name that matches neither waiter nor chef ends at the guest card, so a new entry
            // in Purchases needs its own case here or it would test the guest card again.
            default:
                var card = what switch
                {
                    "WaiterUpgrade" => Cards.waiter,
                    "ChefUpgrade" => Cards.chef,
                    _ => Cards.guest,
                };
                return (
                    card.dataHolder.GetCurCostCoin().GetDoubleValue(),
                    card.mainBtn.Node,
                    () => card.dataHolder.GetCurLevel()
                );
        }
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_click_buys_what_is_on_sale_for_its_price_and_a_short_purse_buys_nothing(string what)
    {
        var (price, press, level) = OnSale(what);
        var before = level();
        // Emptying the purse first makes the balance exactly what Earn adds, here one coin less
        // than the price.
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNLOCK_TABLE);
        Earn(price - 1);

        game.Click(press);
        Assert.Equal(before, level());
        // The comparison rounds to six decimals, since coins are read back as doubles.
        Assert.Equal(price - 1, Coins, 6);

        // The missing coin brings the purse to exactly the price: equality must be enough to buy,
        // and nothing may be left over.
        Earn(1);
        game.Click(press);
        Assert.Equal(before + 1, level());
        Assert.Equal(0, Coins, 6);
    }

    [Fact]
    public void A_card_turns_grey_while_its_price_is_out_of_reach_and_the_restaurant_decides_if_it_is_for_sale()
    {
        var chef = Cards.chef;
        var price = chef.dataHolder.GetCurCostCoin();
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNLOCK_TABLE);
        Assert.Same(chef.notEnoughMoneyBtnSprite, chef.bottomBtnImg.Picture);
        // Being too poor only changes the picture. The button still takes clicks, unlike the
        // restaurant lock tested below.
        Assert.True(chef.mainBtn.Interactable);

        UserSvr.INSTANCE.Earn(price, CoinIncreaseReasonEnum.CHEAT);
        Assert.NotSame(chef.notEnoughMoneyBtnSprite, chef.bottomBtnImg.Picture);

        // Nothing steps the game after the move, so the cards must already be locked when the call
        // returns.
        HomeCameraMgr.instance.GoToStoreScene(2, 0, null);
        foreach (var card in new[] { Cards.waiter, Cards.chef, Cards.guest })
        {
            Assert.False(card.mainBtn.Interactable);
            Assert.True(card.sceneLockLayout.Active);
            Assert.Same(card.grayBg, card.bgImg.Picture);
        }
        // The list can also hold buttons that are not visitable, and those are left out of the
        // check.
        Assert.All(
            DishUpgradeButtonCollection.instance!.buttonList.Where(button => button.visitable),
            button => Assert.False(button.button.Interactable)
        );
    }

    [Fact]
    public void A_locked_dish_is_faded_and_priced_to_unlock_and_its_last_level_is_not_for_sale()
    {
        var dish = Dish(1);
        Assert.Equal(DishUpgradeButtonState.LOCK, dish.buttonState);
        Assert.Equal(0.4f, dish.dishImg.Node.Alpha);
        Assert.Equal(dish.dishConfig!.GetUnlockCostCoin().GetShowString(0), dish.dishCostCoinTxt.Text);

        // The sum is so large that coins do not stop the upgrades below, whose loop ends only when
        // the button reports UPGRADE_FINISH.
        Earn(1e30);
        game.Click(dish.button.Node);
        Assert.Equal(DishUpgradeButtonState.UPGRADE_DOING, dish.buttonState);
        Assert.True(dish.progressBarLayout.Active);
        // Unlocking brings the picture from an alpha of 0.4 to full.
        Assert.Equal(1, dish.dishImg.Node.Alpha);

        while (dish.buttonState != DishUpgradeButtonState.UPGRADE_FINISH)
            game.Click(dish.button.Node);
        Assert.Equal(dish.dishConfig.GetMaxLevel(), dish.dishAttributeData!.level);
        Assert.False(dish.button.Interactable);
        Assert.False(dish.progressBarLayout.Active);
        Assert.True(dish.clickNoticeReachMax.Active && dish.upgradeFinishLayout.Active);
    }

    [Fact]
    public void The_row_shows_a_button_for_each_dish_of_the_restaurant_on_screen()
    {
        // A delegate that counts the buttons active in the tree, because the length of the list
        // alone does not tell how many are on screen.
        var shown = () => DishUpgradeButtonCollection.instance!.buttonList.Count(button => button.Node.ActiveInTree);
        Assert.Equal(DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(1)!.Count, shown());
        Assert.All(
            DishUpgradeButtonCollection.instance!.buttonList.Where(button => button.visitable),
            button => Assert.Equal(1, button.dishAttributeData!.sceneId)
        );
    }

    [Fact]
    public void The_ring_of_the_restaurant_left_behind_stops_filling()
    {
        var dish = Dish(0);
        Earn(1e30);
        game.Click(dish.button.Node);
        // The image is held before the move, so that the same object is read on both sides of it.
        var ring = dish.progressBarCompleteImg;
        HomeCameraMgr.instance.GoToStoreScene(2, 0, null);
        // Read after the move, so whatever the move itself does to the ring belongs to the
        // baseline. Only filling during the two seconds that follow would fail the test.
        var left = ring.FillAmount;
        game.Wait(2);
        Assert.Equal(left, ring.FillAmount);
    }
}
