/*
 * Checks the overlay on a locked table: how its price looks as the coins change, how its ad offer
 * opens the table, and whether it still works after being removed and reused. Each test fetches
 * the overlay through the current restaurant's table manager and then changes the coins or clicks
 * a mask. Coin balances taken before and after a click show whether the price was paid.
 */
namespace Tarnoly.Tests;

public sealed class OverlayTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static TableMgr Tables => HomeCtrl.instance!.curFacade!.tableMgr!;

    static TableUnlockItem Overlay(int tableId) => Tables.GetAimTable(tableId)!.tableUnlockItem!;

    static double Price(int tableId) =>
        TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(1)!.GetUnlockCostCoin(tableId).GetDoubleValue();

    [Fact]
    public void The_price_looks_affordable_exactly_while_the_coins_reach_it()
    {
        var overlay = Overlay(4);
        // A lambda rather than a stored value, so each call looks at the picture as it is at that
        // moment.
        var looks = () => overlay.unlockBgSprite.Picture == overlay.canUnlockSprite;
        // The first start's earnings may reach it already.
        if (UserSvr.INSTANCE.GetCoin().GetDoubleValue() >= Price(4))
            UserSvr.INSTANCE.ReduceCoin(
                new BigNumber(UserSvr.INSTANCE.GetCoin().GetDoubleValue() - Price(4) + 10),
                CoinReduceReasonEnum.UNLOCK_TABLE
            );
        // With 500 coins and a price of 300, the step above takes 210 and leaves 290, so 10 are
        // missing here.
        var short_ = Price(4) - UserSvr.INSTANCE.GetCoin().GetDoubleValue();
        Assert.False(looks());

        // Brings the coins exactly to the price, which must already count as affordable; one coin
        // less must not.
        UserSvr.INSTANCE.Earn(new(short_), CoinIncreaseReasonEnum.CHEAT);
        Assert.True(looks());
        UserSvr.INSTANCE.ReduceCoin(1, CoinReduceReasonEnum.UNLOCK_TABLE);
        Assert.False(looks());
    }

    [Fact]
    public void The_ad_offer_moves_the_price_aside_and_opens_its_table_for_free()
    {
        var overlay = Overlay(2);
        var coins = UserSvr.INSTANCE.GetCoin();
        Assert.True(overlay.adCanvas.ActiveInTree && overlay.clickMask2.Node.ActiveInTree);
        // The offer swaps the click areas: the second mask takes over while the usual one is
        // hidden, and both texts must show the same price.
        Assert.False(overlay.clickMask.Node.ActiveInTree);
        Assert.Equal(overlay.unlockCostText.Text, overlay.unlockCostText2.Text);

        game.Click(overlay.adClickMask.Node);
        // The ad's answer comes on the next step.
        game.Step();
        game.WaitUntil(() => Tables.GetAimTable(2)!.unlock, 3);

        Assert.Equal(coins, UserSvr.INSTANCE.GetCoin());
        // Once table 2 is open the offer moves on to table 3.
        Assert.Equal(3, Tables.curAdTable!.tableId);
        // An open table has no overlay to show the offer on.
        Tables.GetAimTable(2)!.AdUnlockShowState(true);
    }

    [Fact]
    public void A_reused_overlay_answers_its_buttons_again()
    {
        var overlay = Overlay(3);
        overlay.Remove();
        var table = Tables.GetAimTable(3)!;
        // With the field empty, Refresh has to fetch an overlay again. Getting the same object
        // back shows that it was reused and not built anew.
        table.tableUnlockItem = null;
        table.Refresh(false);
        Assert.Same(overlay, table.tableUnlockItem);
        UserSvr.INSTANCE.Earn(new(Price(3)), CoinIncreaseReasonEnum.CHEAT);
        // Read after the earning, so that the price is the only difference left to check.
        var coins = UserSvr.INSTANCE.GetCoin().GetDoubleValue();

        game.Click(overlay.clickMask.Node);
        game.WaitUntil(() => table.unlock, 3);

        Assert.Equal(coins - Price(3), UserSvr.INSTANCE.GetCoin().GetDoubleValue(), 6);
    }
}
