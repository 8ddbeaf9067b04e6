namespace Tarnoly.Workbench;

/// <summary>
/// Presses every visible part of every button as a player would, in every window and the HUD in each language: the
/// picture, the price, the name and the badge of a button all take its tap, unless a window stands in front.
/// </summary>
public sealed class TapAreaCheck : ICheck
{
    public string Name => "tap-areas";

    public IEnumerable<Fault> Run() =>
        [
            .. ShotWalk.Run(view =>
                view.Scopes.SelectMany(scope =>
                    Faults(view.Game, scope.Node, $"{view.Place} {scope.Name}", view.Scopes.Select(other => other.Node))
                )
            ),
            .. RestaurantWalk.Run(view =>
            {
                var spawned = new List<Node>();
                var faults = FloorFaults(view.Place, FloorButtons(view, spawned)).ToList();
                spawned.ForEach(node => node.Destroy());
                return faults;
            }),
        ];

    /// <summary>A place of the floor that takes a tap, and the node whose pictures are its look.</summary>
    public sealed record FloorButton(string Name, ClickArea Tap, Node Look);

    /// <summary>The parts of each floor button's look that lie outside the place where it takes a tap.</summary>
    public static IEnumerable<Fault> FloorFaults(string place, IEnumerable<FloorButton> buttons)
    {
        foreach (var (name, tap, look) in buttons)
        {
            var taken = Area.Around(tap.Offset, tap.Size).Transformed(tap.Node.LocalToWorld);
            foreach (var part in Shown.Parts(look).Where(part => !ShotWalk.Within(Shown.Of(part), taken)))
                yield return new(
                    $"{place} {part.Path}",
                    $"is drawn as part of {name}, but lies outside where it takes a tap"
                );
        }
    }

    /// <summary>Every kind of button that stands on a restaurant's floor, shown as the game shows it.</summary>
    static List<FloorButton> FloorButtons(RestaurantView view, List<Node> spawned)
    {
        var facade = view.Facade;
        var buttons = new List<FloorButton>();
        foreach (var table in facade.tableMgr!.tableList)
        {
            if (table.tableUnlockItem is not { } item || !item.Node.ActiveInTree)
                continue;
            foreach (var offer in new[] { true, false })
            {
                item.AdUnlockShowState(offer);
                buttons.AddRange(
                    new[] { item.clickMask, item.clickMask2, item.adClickMask }
                        .Where(tap => tap.Node.ActiveInTree)
                        .Select(tap => new FloorButton($"a button of table {table.tableId}", tap, tap.Node))
                );
            }
        }
        if (facade.guestLineUpMgr is { } queue)
            buttons.Add(new("the queue", queue.queueClickMask, queue.boardTs));
        var seat = facade.tableMgr.tableList[0].seatList[0];
        foreach (var (name, template) in Standing)
        {
            var node = facade.orderBubbleHolder.AddChild(template());
            spawned.Add(node);
            node.WorldPosition = seat.guestPos;
            node.LayOut();
            buttons.Add(new(name, node.GetAllInChildren<ClickArea>().First(), node));
        }
        return buttons;
    }

    /// <summary>What stands over a guest or lies at its feet, built as the pools build them.</summary>
    static readonly (string Name, Func<Node> Build)[] Standing =
    [
        ("the order bubble", DemandItemTemplate.Build),
        ("the talk bubble", GuestTalkBubbleTemplate.Build),
        ("a star", HotSellTemplate.Star),
        ("a heart", PraiseTemplate.Heart),
    ];

    /// <summary>
    /// The parts of the buttons under a scope where a press misses the button, lights aside: a part that is marked to let
    /// the pointer through is a fault like any other. A press that lands in one of the
    /// <paramref name="fronts"/> other than the scope, or on a mask or panel that covers the whole button, finds the
    /// button behind something in front, which is no fault of the button; a backdrop that fills the scope is behind
    /// everything by design.
    /// </summary>
    public static IEnumerable<Fault> Faults(
        HeadlessHost game,
        Node scope,
        string place,
        IEnumerable<Node>? fronts = null
    )
    {
        var others = (fronts ?? []).Where(front => front != scope).ToList();
        var bounds = scope.WorldBounds;
        foreach (var button in scope.GetAllInChildren<Button>().Where(button => button.IsLive && !SwitchedOff(button)))
        {
            var control = button.Node;
            // A control inside the button takes its own taps.
            var parts = Shown
                .Parts(control, node => node.CatchesPointer)
                .Select(part => (Part: part, Area: Visible(part, scope, game.Stage)))
                .Where(part => !Shown.IsEmpty(part.Area))
                .ToList();
            if (parts.Count == 0 || ShotWalk.Within(bounds, control.WorldBounds))
                continue;
            var whole = parts.Select(part => part.Area).Aggregate((a, b) => a.Union(b));
            foreach (var (part, area) in parts)
            {
                if (Camera.Seeing(part.EffectiveLayer) is not { } camera)
                    continue;
                var miss = Shown
                    .Presses(area)
                    .Select(point => game.TargetAt(camera.WorldToScreen(point)))
                    .FirstOrDefault(
                        target =>
                            target?.IsWithin(control) != true
                            && (target == null || !others.Any(target.IsWithin) && !Covers(target, control, whole)),
                        control
                    );
                if (miss != control)
                    yield return new(
                        $"{place} {part.Path}",
                        $"is drawn as part of the button {control.Path}, but a press there lands on {miss?.Path ?? "nothing"}"
                    );
            }
        }
    }

    /// <summary>
    /// Whether what took a press stands in something in front of the whole button, as a mask, a panel or a window built
    /// into the window is: an ancestor of it, and not of the button, that spans every part of the button.
    /// </summary>
    static bool Covers(Node target, Node control, Area whole)
    {
        for (var cover = target; cover != null && !control.IsWithin(cover); cover = cover.Parent)
        {
            if (ShotWalk.Within(whole, cover.WorldBounds))
                return true;
        }
        return false;
    }

    /// <summary>A button that lets the pointer through as a whole takes no tap on purpose, as the HUD while a restaurant opens.</summary>
    static bool SwitchedOff(Button button)
    {
        for (var node = button.Node; node != null; node = node.Parent)
        {
            if (node.IgnoresPointer)
                return true;
        }
        return false;
    }

    /// <summary>What of a part can be seen: within the clipping lists that hold it and within the screen.</summary>
    static Area Visible(Node part, Node scope, Stage stage)
    {
        var area = Shown.Of(part).Intersect(ShotWalk.Screen(stage));
        return ShotWalk.Clip(part, scope) is { } clip ? area.Intersect(clip) : area;
    }
}
