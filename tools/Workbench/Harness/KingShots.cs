namespace Tarnoly.Workbench;

/// <summary>The big stomach king's visit in a busy restaurant: his offer at the door, his landing, his feast.</summary>
public sealed class KingShots : IShotList
{
    /// <summary>Into the feast, with the line of waiters queueing beside him.</summary>
    const double FeastSeconds = 6;

    public IEnumerable<Shot> Shots =>
        [
            new(nameof(HomeBigStomachKingBtn), TakeOffer),
            new(nameof(BigStomachKing), (language, file) => TakeFeast(language, file, FeastSeconds)),
            new("BigStomachKingLanding", TakeLanding),
            new("BigStomachKingWaiting", TakeWaiting),
            new("BigStomachKingLeaving", TakeLeaving),
            new("BigStomachKingDropInForge", TakeDropInForge),
            new("BigStomachKingVipFeast", (language, file) => TakeFeast(language, file, FeastSeconds, VipInForge)),
        ];

    /// <summary>High in the chain, where the kitchen is drawn by its own plan and the king by his place.</summary>
    const int Forge = 11;

    /// <summary>In mid-air over the kitchen, which he drops in front of.</summary>
    const double MidAirSeconds = 0.27;

    /// <summary>A VIP, whose every amount shows its doubling, in a restaurant with every table open.</summary>
    static PreparedSave VipInForge =>
        field ??= new(
            Saves.Rich,
            _ =>
            {
                Saves.OpenRestaurants(Forge);
                Saves.OpenEveryTable(Forge);
                MallSvr.INSTANCE.BuyLimitedTimeVip((long)TimeSpan.FromDays(5).TotalMilliseconds);
            }
        );

    static Playthrough Busy(string language) =>
        Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });

    /// <summary>A second visit, so that the offer's line is one of the later ones.</summary>
    static void TakeOffer(string language, string file)
    {
        using var game = Busy(language);
        game.WaitForOffer();
        game.Wait(6);
        game.Capture(file);
    }

    static void TakeFeast(string language, string file, double seconds, PreparedSave? save = null)
    {
        using var game = Playthrough.Start(save ?? Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        var king = game.WelcomeKing();
        game.WaitUntil(() => king.curState == BigStomachKingStateEnum.EAT_DISH, 60);
        game.Wait(seconds);
        game.Capture(file);
    }

    /// <summary>The moment he hits the stool: the floor cracks and the dust flies.</summary>
    static void TakeLanding(string language, string file)
    {
        using var game = Busy(language);
        var king = game.WelcomeKing();
        game.WaitUntil(() => king.curState == BigStomachKingStateEnum.WALK_TO_TARGET_SEAT, 90);
        game.Wait(0.7);
        game.Capture(file);
    }

    static void TakeDropInForge(string language, string file)
    {
        using var game = Playthrough.Start(VipInForge, new PlayOptions { Language = language });
        var king = game.WelcomeKing();
        game.WaitUntil(() => king.curState == BigStomachKingStateEnum.WALK_TO_TARGET_SEAT, 90);
        game.Wait(MidAirSeconds);
        game.Capture(file);
    }

    /// <summary>Seated, calling for his meal, while the first of the line walks in.</summary>
    static void TakeWaiting(string language, string file)
    {
        using var game = Busy(language);
        var king = game.WelcomeKing();
        game.WaitUntil(() => king.curState == BigStomachKingStateEnum.WAIT_FOR_DISH, 90);
        game.Wait(1.6);
        game.Capture(file);
    }

    /// <summary>Full, on his way out, as the bill comes up.</summary>
    static void TakeLeaving(string language, string file)
    {
        using var game = Busy(language);
        var king = game.WelcomeKing();
        game.WaitForBill();
        game.Click("normalButton");
        game.Wait(1.4);
        game.Capture(file);
    }
}
