/*
 * Each shot starts its own game from the same save and differs only in the moment it waits for.
 * Take lets the restaurant run, refreshes the rate of special orders, then steps the game until
 * the shot's condition holds for the big-dish table.
 */
namespace Tarnoly.Workbench;

/// <summary>The second restaurant with a house special ordered: on the big-dish table, and on its way to the guest.</summary>
public sealed class FeatureDishShots : IShotList
{
    const int Scene = 2;

    public IEnumerable<Shot> Shots =>
        [
            new("feature-dish-making", (language, file) => Take(language, file, table => table.progress > 0.6f)),
            new(
                "feature-dish-serving",
                (language, file) =>
                    Take(language, file, table => table.ordering && !table.dishImg.Node.Active && Carried(), 1.2)
            ),
            new(
                "feature-dish-eating",
                (language, file) =>
                    Take(language, file, table => table.curOrder?.guest?.state == GuestStateEnum.EAT_DISH, 0.5)
            ),
        ];

    /// <summary>
    /// Looked up afresh at each use because every shot starts its own game; read it only once one
    /// is running.
    /// </summary>
    static StoreSceneFacade Facade => StoreSceneMgr.instance.GetAimSceneInner(Scene)!.facade!;

    /// <summary>
    /// False while no waiter is paired with a big dish, or while the pair's sprite has no picture
    /// yet.
    /// </summary>
    static bool Carried() => Facade.bigDishGuestMgr!.curBigDishWaiter is { } pair && pair.dishSprite.Picture != null;

    static void Take(string language, string file, Func<BigDishTable, bool> moment, double after = 0)
    {
        using var game = Playthrough.Start(Saves.FeatureDishRestaurant, new PlayOptions { Language = language });
        game.Wait(20);
        var orders = Facade.orderMgr!;
        orders.RefreshFeatureOrderRate(orders.featureOrderCreateInterval);
        orders.RefreshFeatureOrderRate(45_000);
        var table = Facade.kitchenMgr!.bigDishTable;
        game.WaitUntil(() => moment(table), 180);
        game.Wait(after);
        game.Capture(file);
    }
}
