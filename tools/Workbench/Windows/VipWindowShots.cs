namespace Tarnoly.Workbench;

/// <summary>The crown of a VIP that has just started, in its rays before it flies to the head.</summary>
public sealed class VipWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots => [new(nameof(GetVipAniWindow), Take)];

    static void Take(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        MallSvr.INSTANCE.BuyLimitedTimeVip(24 * 3_600_000L);
        game.Wait(1.4);
        game.Capture(file);
    }
}
