namespace Tarnoly.Workbench;

/// <summary>
/// Effects caught in the middle: a new chef stepping out of its light under the dark veil, a table dropping in, the
/// grill's fire while the kitchen is held, a coin burst streaming into the top bar, and a dish's price rise over the
/// street after a level is bought.
/// </summary>
public sealed class EffectShots : IShotList
{
    const int Scene = 1;

    public IEnumerable<Shot> Shots =>
        [
            new("chef-unlock", (language, file) => ChefUnlock(language, file)),
            new("table-unlock", (language, file) => TableUnlock(language, file)),
            new("grill-fire", (language, file) => GrillFire(language, file)),
            new("coin-burst", (language, file) => CoinBurst(language, file)),
            new("price-rise", (language, file) => PriceRise(language, file)),
        ];

    static Playthrough Rich(string language)
    {
        var game = Playthrough.Start(Saves.Rich, new PlayOptions { Language = language });
        game.Wait(2);
        return game;
    }

    static void ChefUnlock(string language, string file)
    {
        using var game = Rich(language);
        ChefSvr.INSTANCE.UpgradeChef(Scene, ChefAttributeIdEnum.CHEF_NUMBER);
        game.Wait(1.5);
        game.Capture(file);
    }

    static void TableUnlock(string language, string file)
    {
        using var game = Rich(language);
        TableSvr.INSTANCE.UnlockTable(Scene, 3, reduceCoin: false);
        game.Wait(0.35);
        game.Capture(file);
    }

    static void GrillFire(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        var kitchen = StoreSceneMgr.instance.GetAimSceneInner(Scene)!.facade!.kitchenMgr!;
        game.WaitUntil(() => kitchen.chefList.Any(chef => chef.GetIsChefCooking()), 120);
        game.Press(game.FindAll("PressArea").First(game.CanClick));
        game.Wait(1.2);
        game.Capture(file);
        game.Release();
    }

    static void CoinBurst(string language, string file)
    {
        using var game = Rich(language);
        EffectMgr.instance!.PlaySomeCoinFlyFx(0, null);
        game.Wait(0.6);
        game.Capture(file);
    }

    static void PriceRise(string language, string file)
    {
        using var game = Rich(language);
        var dish = DishUpgradeButtonCollection.instance!.buttonList.First(button =>
            button.buttonState == DishUpgradeButtonState.UPGRADE_DOING
        );
        dish.OnClick();
        game.Wait(1.2);
        game.Capture(file);
    }
}
