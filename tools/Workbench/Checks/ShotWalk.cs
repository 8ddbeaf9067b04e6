namespace Tarnoly.Workbench;

/// <summary>
/// Opens every window shot and the home HUD as their shots do, in each language, and hands what is on the screen to
/// an inspection in place of drawing it, so that a check reads each window as a player would see it.
/// </summary>
public static class ShotWalk
{
    /// <summary>The inspection's faults in every shot and language, and those of a shot that shows nothing.</summary>
    public static List<Fault> Run(Func<ShotView, IEnumerable<Fault>> inspect) => Run(TextSources.Codes, inspect);

    public static List<Fault> Run(IEnumerable<string> languages, Func<ShotView, IEnumerable<Fault>> inspect)
    {
        var shots = Shots;
        var faults = new List<Fault>();
        foreach (var language in languages)
        {
            foreach (var shot in shots)
                faults.AddRange(Take(shot, language, inspect));
        }
        return faults;
    }

    /// <summary>The shots of the game's own windows and the HUD.</summary>
    public static List<Shot> Shots => [.. Discover.All<IWindowShotList>().SelectMany(list => list.Shots)];

    /// <summary>The inspection's faults in one shot and language, and those of the shot itself.</summary>
    public static List<Fault> Take(Shot shot, string language, Func<ShotView, IEnumerable<Fault>> inspect)
    {
        var faults = new List<Fault>();
        var taken = false;
        var place = $"{shot.Name} {language}";
        Playthrough.CaptureInstead = game =>
        {
            taken = true;
            var scopes = Scopes(game.Stage).ToList();
            if (scopes.Count == 0)
                faults.Add(new(place, "shows neither a window nor the HUD"));
            faults.AddRange(inspect(new ShotView(shot.Name, language, game, scopes)));
        };
        try
        {
            shot.Take(language, "");
            if (!taken)
                faults.Add(new(place, "the shot never showed its scene"));
        }
        catch (Exception exception)
        {
            faults.Add(new(place, $"the shot failed: {exception.Message}"));
        }
        finally
        {
            Playthrough.CaptureInstead = null;
        }
        return faults;
    }

    /// <summary>The windows on the screen, each within its panel; the HUD within the screen when no window is up.</summary>
    static IEnumerable<ShotScope> Scopes(Stage stage)
    {
        var screen = Screen(stage);
        var windows = (WindowMgr.instance?.showingWindowList ?? [])
            .Where(window => window.IsLive && !window.isClosing && window.Node.WorldBounds.Overlaps(screen))
            .Select(window => new ShotScope(window.Node.Name, window.Node, Frame(window, screen)))
            .ToList();
        var toasts = Toasts(stage).Select(toast => new ShotScope(toast.Node.Name, toast.Node, screen));
        if (windows.Count > 0)
            return [.. windows, .. toasts];
        return stage.Root.Find("HomeUI") is { ActiveInTree: true } hud
            ? [new ShotScope("HomeUI", hud, screen), .. UnlockPanels(stage, screen), .. toasts]
            : [];
    }

    /// <summary>The panels over locked restaurants that the camera shows, each a board of its own.</summary>
    static IEnumerable<ShotScope> UnlockPanels(Stage stage, Area screen) =>
        stage
            .Root.GetAllInChildren<StoreSceneUnlockItem>()
            .Where(panel => panel.IsLive && panel.Node.ActiveInTree)
            .Select(panel => panel.Node.Find("Board"))
            .Where(board => board != null && board.WorldBounds.Overlaps(View(board, screen)))
            .Select(board => new ShotScope(nameof(StoreSceneUnlockItem), board!, board!.WorldBounds));

    /// <summary>What the camera that draws a node shows of the world, as the restaurants' camera does of theirs.</summary>
    public static Area View(Node node, Area screen) => Camera.Seeing(node.EffectiveLayer)?.View ?? screen;

    /// <summary>The part of the world that the view shows.</summary>
    public static Area Screen(Stage stage) => stage.Root.Find(nameof(WindowMgr))?.WorldBounds ?? Area.Everywhere;

    /// <summary>The toasts on the screen, which stand over the windows without being one.</summary>
    public static IEnumerable<GameToast> Toasts(Stage stage) =>
        stage.Root.GetAllInChildren<GameToast>().Where(toast => toast.IsLive && toast.Node.ActiveInTree);

    /// <summary>A window's panel; the screen for one whose body is a bare group over the dim.</summary>
    static Area Frame(WindowBase window, Area screen) =>
        window.body is { } body && Draws(body) ? body.WorldBounds : screen;

    /// <summary>Whether a node shows a picture of its own or one stretched over it, as a panel or a badge does.</summary>
    public static bool Draws(Node node) =>
        HasPicture(node)
        || node.Children.Any(child =>
            child.ActiveInTree && HasPicture(child) && Within(node.WorldBounds, child.WorldBounds)
        );

    static bool HasPicture(Node node) =>
        node.Components.Any(component => component is Visual { IsLive: true } and not Label);

    /// <summary>What the nearest clipping node between a node and the scope lets be seen, if there is one.</summary>
    public static Area? Clip(Node node, Node scope)
    {
        for (var parent = node.Parent; parent != null && parent != scope; parent = parent.Parent)
        {
            if (parent.Clips)
                return parent.WorldBounds;
        }
        return null;
    }

    /// <summary>In world units: the rounding of a box that was made to measure is no fault.</summary>
    public const float Tolerance = 0.02f;

    public static bool Within(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X - Tolerance
        && inner.Min.Y >= outer.Min.Y - Tolerance
        && inner.Max.X <= outer.Max.X + Tolerance
        && inner.Max.Y <= outer.Max.Y + Tolerance;
}
