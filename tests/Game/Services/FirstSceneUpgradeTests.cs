/*
 * Checks, for chefs, waiters and guests alike, that the first restaurant's next upgrade is offered
 * exactly when its price is held. Line pairs each service's question with a price that Price works
 * out from the config table, independently of the answer under test. The test then leaves the
 * player one coin short, asks, adds that coin and asks again.
 */
namespace Tarnoly.Tests;

public sealed class FirstSceneUpgradeTests : ServiceTest
{
    public static TheoryData<string> Lines => ["chef", "waiter", "guest"];

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_first_restaurants_step_is_offered_once_its_price_is_held(string line)
    {
        var (ask, price) = Line(line);
        // Spending all but price - 1 leaves the player one short: with 1000 coins and a price of
        // 50, 951 go and 49 stay.
        Assert.True(User.ReduceCoin(new BigNumber(Coins - price + 1), CoinReduceReasonEnum.UNKNOWN));
        Assert.False(ask());

        Give(1);
        Assert.True(ask());
    }

    static (Func<bool> Ask, double Price) Line(string line)
    {
        const int first = StoreSceneSvr.FIRST_SCENE_ID;
        // The question is handed over as a delegate, not an answer, because it is asked twice with
        // different coins. An unknown name falls to the guest arm, so a new entry in Lines needs
        // its own arm here.
        return line switch
        {
            "chef" => (
                ChefSvr.INSTANCE.HasFirstSceneCanUpgradeChef,
                Price(
                    ChefConfigAccessor.INSTANCE,
                    ChefSvr.INSTANCE.GetAlreadyUpgradeLevel(first),
                    ChefSvr.INSTANCE.GetLevel
                )
            ),
            "waiter" => (
                WaiterSvr.INSTANCE.HasFirstSceneCanUpgradeWaiter,
                Price(
                    WaiterConfigAccessor.INSTANCE,
                    WaiterSvr.INSTANCE.GetAlreadyUpgradeLevel(first),
                    WaiterSvr.INSTANCE.GetLevel
                )
            ),
            _ => (
                GuestSvr.INSTANCE.HasFirstSceneCanUpgradeGuest,
                Price(
                    GuestConfigAccessor.INSTANCE,
                    GuestSvr.INSTANCE.GetAlreadyUpgradeLevel(first),
                    GuestSvr.INSTANCE.GetLevel
                )
            ),
        };
    }

    /// <summary>
    /// The number of steps already bought picks the next step in the scene's order; that step's row
    /// then gives the cost at the level its id has now. A step must remain, or the lookup yields
    /// null and the test throws.
    /// </summary>
    static double Price<TId, TRow, TStep>(
        UpgradeLineConfigAccessor<TId, TRow, TStep> table,
        int bought,
        Func<int, TId, int> level
    )
        where TId : struct, System.Enum
        where TRow : AttributeUpgradeConfig<TId>
        where TStep : UpgradeOrderConfig<TId>
    {
        const int first = StoreSceneSvr.FIRST_SCENE_ID;
        var step = table.FindStep(first, bought)!;
        return table.GetRow(first, step.id)!.GetUpgradeCostCoin(level(first, step.id)).GetDoubleValue();
    }
}
