using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>A component that draws, in the scene or in a canvas alike. Drawing changes nothing in the game.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>What the visual may cover, in the space it draws in; outside the view it is skipped.</summary>
    public virtual SKRect Bounds => NodeRect;

    /// <summary>Whether it draws anything that can be seen.</summary>
    public virtual bool Draws => Color.A > 0;

    /// <summary>
    /// A glow, rays or a shine laid about a part: it spills past what it lights and is never taken for a part's face,
    /// so it takes no tap.
    /// </summary>
    public bool IsLight { get; set; }

    /// <summary>Whether it draws anything a player would take for part of the control it sits in.</summary>
    public virtual bool ShowsPart => Draws && !IsLight;

    /// <summary>The node's rectangle in the space that the visual draws in.</summary>
    protected SKRect NodeRect =>
        SKRect.Create(-Node.Pivot.X * Node.Width, (Node.Pivot.Y - 1) * Node.Height, Node.Width, Node.Height);

    /// <summary>Draws in pixels around the node's pivot, with y pointing down.</summary>
    protected internal abstract void Draw(Painter painter);
}
