namespace Tarnoly.Workbench;

/// <summary>The shop over the first restaurant, with a player who can afford some coin packs and not others.</summary>
public sealed class ShopWindowShots : IShotList
{
    public IEnumerable<Shot> Shots => [new(nameof(ShoppingMall), Shop)];

    static void Shop(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        UserSvr.INSTANCE.IncreaseDiamond(200);
        WindowMgr.instance!.Show<ShoppingMall>(1);
        game.Wait(1);
        game.Capture(file);
    }
}
