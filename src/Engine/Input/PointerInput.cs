namespace Tarnoly.Engine;

/// <summary>The one pointer, its wheel and the back key. The host reports them; the next step hands them out.</summary>
public sealed class PointerInput
{
    readonly Stage stage;
    readonly Queue<(Report Kind, Vector2 Value)> reports = new();
    UiPress? uiPress;
    ClickArea? pressedArea;

    internal PointerInput(Stage stage) => this.stage = stage;

    enum Report
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        Back,
    }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>True in the step in which the button went down.</summary>
    public bool WentDown { get; private set; }

    /// <summary>True in the step in which the back key went down.</summary>
    public bool BackPressed { get; private set; }

    public bool IsOverUi => UiAt(Position) != null;

    /// <summary>Notches of the wheel while the pointer is not over UI; positive away from the player.</summary>
    public Signal<float> SceneWheel { get; } = new();

    internal List<ClickArea> Areas { get; } = [];

    public void ReportMove(Vector2 screen) => reports.Enqueue((Report.Move, screen));

    public void ReportPress() => reports.Enqueue((Report.Press, default));

    public void ReportRelease() => reports.Enqueue((Report.Release, default));

    /// <summary>Releases the button without a click, as when the window loses the focus.</summary>
    public void ReportCancel() => reports.Enqueue((Report.Cancel, default));

    public void ReportWheel(float notches) => reports.Enqueue((Report.Wheel, new(notches)));

    public void ReportBack() => reports.Enqueue((Report.Back, default));

    /// <summary>The front-most node that catches the pointer at a screen point.</summary>
    public Node? UiAt(Vector2 screen)
    {
        (Node? Node, long Rank) best = (null, -1);
        Search(stage.Root, Placement.OfRoot(stage), screen, control: null, ref best);
        return best.Node;
    }

    /// <summary>The area that a press at a screen point would reach if no UI covered it.</summary>
    public ClickArea? AreaAt(Vector2 screen)
    {
        ClickArea? best = null;
        foreach (var area in Areas)
        {
            if (area.IsUnder(screen) && (best == null || area.IsBefore(best)))
                best = area;
        }
        return best;
    }

    internal void Step()
    {
        WentDown = BackPressed = false;
        // One press, release or key a step, so that code which polls sees even the quickest click.
        while (reports.TryDequeue(out var report))
        {
            Handle(report.Kind, report.Value);
            if (report.Kind is not (Report.Move or Report.Wheel))
                break;
        }
        if (pressedArea is { IsLive: true } && !WentDown)
            pressedArea.Held.Invoke();
    }

    void Handle(Report kind, Vector2 value)
    {
        switch (kind)
        {
            case Report.Move when value != Position:
                Position = value;
                uiPress?.Move(value);
                break;
            case Report.Press when !IsDown && new Area(default, Stage.Size).Contains(Position):
                Press();
                break;
            case Report.Release or Report.Cancel when IsDown:
                Release(mayClick: kind == Report.Release);
                break;
            case Report.Wheel:
                Wheel(value.X);
                break;
            case Report.Back:
                BackPressed = true;
                break;
        }
    }

    void Press()
    {
        IsDown = WentDown = true;
        if (UiAt(Position) is { } hit)
            uiPress = new(hit, Camera.Seeing(hit.EffectiveLayer)!, Position);
        else
            (pressedArea = AreaAt(Position))?.Pressed.Invoke();
    }

    void Release(bool mayClick)
    {
        var (press, area) = (uiPress, pressedArea);
        (IsDown, uiPress, pressedArea) = (false, null, null);
        var hit = UiAt(Position);
        press?.End(mayClick ? hit : null);
        if (!area.Exists())
            return;
        if (mayClick && hit == null && AreaAt(Position) == area)
            area.Clicked.Invoke();
        area.Released.Invoke();
    }

    void Wheel(float notches)
    {
        if (UiAt(Position) is { } hit)
            UiPress.Tell<IWheelHandler>(UiPress.Nearest<IWheelHandler>(hit), handler => handler.OnWheel(notches));
        else
            SceneWheel.Invoke(notches);
    }

    /// <param name="control">The button that the node is drawn as part of, if any: the nearest node that catches the
    /// pointer, when it is one that is pressed.</param>
    void Search(Node node, Placement placement, Vector2 screen, Node? control, ref (Node? Node, long Rank) best)
    {
        if (!node.Active || node.IgnoresPointer)
            return;
        placement = placement.Enter(node, stage);
        // A panel's or a list's pictures let the pointer through to the buttons they overlap, as before.
        if (node.CatchesPointer)
            control = node.ComponentList.Exists(static component => component is IPressHandler) ? node : null;
        // What looks like part of a control takes its tap, also where it reaches past the control's rectangle.
        var catches = node.CatchesPointer || control != null && Sight.ShowsPart(node, placement.Alpha);
        if (catches && placement.CameraIndex >= 0 && placement.Rank(0) >= best.Rank)
        {
            var world = stage.CameraList[placement.CameraIndex].ScreenToWorld(screen);
            if (placement.Clip.Contains(world) && node.Contains(world))
                best = (node, placement.Rank(0));
        }
        foreach (var child in node.ChildList)
            Search(child, placement, screen, control, ref best);
    }
}
