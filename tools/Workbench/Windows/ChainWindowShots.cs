namespace Tarnoly.Workbench;

/// <summary>The windows of a growing chain, each as a player meets it, with the numbers of a real game.</summary>
public sealed class ChainWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(OfflineEarningWindow), TakeOfflineEarning),
            new(nameof(BankWindow), TakeBank),
            new(nameof(BigStomachKingWindow), TakeKing),
            new(nameof(BigStomachKingDetailWindow), TakeKingDetail),
        ];

    /// <summary>
    /// Two hours in the background, then back to the welcome. The subscription offer greets the player first; it is
    /// closed, so that the earnings window is seen alone.
    /// </summary>
    static void TakeOfflineEarning(string language, string file)
    {
        using var game = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Language = language });
        game.Step();
        game.Minimise(TimeSpan.FromHours(2));
        game.Wait(0.6);
        if (SubscriptionWindow.instance is { } offer)
            game.Click(offer.Node.Find("CloseButton")!);
        game.Wait(0.6);
        if (WindowMgr.instance?.showingWindowList is not [OfflineEarningWindow])
            throw new InvalidOperationException("The earnings window is not alone on the screen after an absence.");
        game.Capture(file);
    }

    /// <summary>A chain with some income, and diamonds for the first two offers only.</summary>
    static void TakeBank(string language, string file)
    {
        using var game = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Language = language });
        game.Step();
        UserSvr.INSTANCE.IncreaseDiamond(200 - (int)UserSvr.INSTANCE.GetDiamond());
        WindowMgr.instance!.Show<BankWindow>(1);
        game.Wait(0.6);
        game.Capture(file);
    }

    /// <summary>The king's first visit: free, and not to be refused.</summary>
    static void TakeKing(string language, string file)
    {
        using var game = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Language = language });
        game.Step();
        WindowMgr.instance!.Show<BigStomachKingWindow>(1);
        game.Wait(0.6);
        game.Capture(file);
    }

    /// <summary>The bill of a whole feast, as the king leaves.</summary>
    static void TakeKingDetail(string language, string file)
    {
        using var game = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Language = language });
        game.WelcomeKing();
        game.WaitForBill();
        game.Capture(file);
    }
}
