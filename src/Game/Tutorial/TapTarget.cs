namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// What a press at a point of the screen lands on: a control of the bars, the menus and the windows, or else an area
/// of a restaurant such as the queue or a table's price; and the words written on it.
/// </summary>
public readonly record struct TapTarget(Node? Control, ClickArea? Spot)
{
    /// <summary>What a press at that point of the screen lands on, or nothing.</summary>
    public static TapTarget At(Vector2 screen)
    {
        if (!new Area(default, Stage.Size).Contains(screen))
            return default;
        var input = Stage.Current.Input;
        return input.UiAt(screen) is { } hit ? new(ControlOf(hit), null) : new(null, input.AreaAt(screen));
    }

    public bool IsNothing => Control == null && Spot == null;

    /// <summary>Whether a press at that point of the screen lands on this too.</summary>
    public bool IsAt(Vector2 screen)
    {
        var there = At(screen);
        return Control != null ? there.Control?.IsWithin(Control) == true : Spot != null && there.Spot == Spot;
    }

    /// <summary>Where it takes a press on the screen, in screen pixels.</summary>
    public Area? ScreenArea =>
        Control != null ? ScreenGeometry.ScreenArea(Control)
        : Spot != null
            ? ScreenGeometry.ScreenArea(
                Area.Around(Spot.Offset, Spot.Size).Transformed(Spot.Node.LocalToWorld),
                Spot.Node
            )
        : null;

    /// <summary>
    /// Adds where the letters written on it stand on the screen: those of a control's own labels, or for an area of a
    /// restaurant, of the labels of the thing it is the tap of (the queue's count, a price) that lie over it.
    /// </summary>
    public void AddLetters(List<Area> into)
    {
        if ((Control ?? Spot?.Node.Parent) is not { } owner || ScreenArea is not { } over)
            return;
        var from = into.Count;
        ScreenGeometry.AddLetters(owner, into);
        for (var i = into.Count - 1; i >= from; i--)
            if (!into[i].Overlaps(over))
                into.RemoveAt(i);
    }

    /// <summary>The nearest control that a press on a part of it goes to, or the part itself.</summary>
    static Node ControlOf(Node hit)
    {
        for (var at = hit; at != null; at = at.Parent)
        for (var i = 0; i < at.Components.Count; i++)
            if (at.Components[i] is IPressHandler)
                return at;
        return hit;
    }
}
