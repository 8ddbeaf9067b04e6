namespace Tarnoly.Workbench;

/// <summary>What a player does to get back to the restaurant, whatever is on screen.</summary>
public static class PlayerSteps
{
    /// <summary>Enough presses to get through any window's buttons to its end.</summary>
    const int MostTriesToClose = 60;

    /// <summary>Escape first, then the window's own buttons, the closing ones before the rest.</summary>
    public static bool CloseEveryWindow(Playthrough game, Random random)
    {
        for (var tries = 0; tries < MostTriesToClose; tries++)
        {
            game.Wait(1.5);
            if (WindowMgr.instance is not { showingWindowList.Count: > 0 })
                return true;
            CloseTopWindow(game, random);
        }
        return WindowMgr.instance is not { showingWindowList.Count: > 0 };
    }

    /// <summary>One try at the window on top: the back key, and if it stays, one of its buttons.</summary>
    public static void CloseTopWindow(Playthrough game, Random random)
    {
        if (WindowMgr.instance is not { showingWindowList: [.., var top] })
            return;
        game.Escape();
        game.Wait(0.5);
        if (WindowMgr.instance.showingWindowList is [.., var still] && still == top)
            ClickOneButton(game, top, random);
    }

    public static string OpenWindows() =>
        string.Join(", ", WindowMgr.instance?.showingWindowList.Select(window => window.GetType().Name) ?? []);

    /// <summary>Counted by the payments themselves: beside a fortune, a meal's coins don't change the sum.</summary>
    public static bool Earns(Playthrough game)
    {
        var earned = BigNumber.ZERO;
        void Count(BigNumber change)
        {
            if (change > 0)
                earned += change;
        }
        UserEventHolder.ON_COIN_CHANGE.AddListener(Count);
        game.Wait(120);
        UserEventHolder.ON_COIN_CHANGE.RemoveListener(Count);
        return earned > 0;
    }

    static void ClickOneButton(Playthrough game, WindowBase window, Random random)
    {
        var buttons = window
            .Node.GetAllInChildren<Button>()
            .Where(button => button.Interactable && game.CanClick(button.Node))
            .ToList();
        if (buttons.Count == 0)
            return;
        var closing = buttons.FindAll(button => button.Node.Name.Contains("close", StringComparison.OrdinalIgnoreCase));
        game.Click((closing.Count > 0 ? closing[0] : buttons[random.Next(buttons.Count)]).Node);
    }
}
