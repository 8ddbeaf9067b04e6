namespace Tarnoly.Engine;

/// <summary>
/// Makes a node the top of a piece of UI, whose children are placed in pixels. It can stand anywhere in the world or
/// inside another canvas; its draw order is its node's.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Whether the canvas covers its camera's whole view.</summary>
    public bool FillsScreen { get; init; }

    /// <summary>The camera that screen points are converted through; unless set, the one that draws the node.</summary>
    public Camera? Camera
    {
        get => field.Exists() ? field : Camera.Seeing(Node.EffectiveLayer);
        set
        {
            field = value;
            if (FillsScreen && value != null)
                Cover(value.View);
        }
    }

    /// <summary>The point of the canvas under a screen point, in pixels from its pivot.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => Node.ToLocal(Camera?.ScreenToWorld(screen) ?? default);

    public Vector2 CanvasToScreen(Vector2 point) => Camera?.WorldToScreen(Node.ToWorld(point)) ?? default;

    protected override void OnAttach()
    {
        Node.IsCanvas = true;
        if (FillsScreen)
            Node.Size = Stage.Size;
    }

    void Cover(Area view)
    {
        Node.WorldPosition = view.Center;
        Node.Scale = view.Size * Stage.PixelsPerUnit / Stage.Size;
    }
}
