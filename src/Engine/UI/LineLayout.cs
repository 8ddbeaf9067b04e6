/*
 * Multiplying by Along or Across keeps one axis of a vector, so the same code serves rows and
 * columns.
 */
namespace Tarnoly.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; init; }

    Vector2 Along => Vertical ? Vector2.UnitY : Vector2.UnitX;

    Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(List<Node> children)
    {
        // The maximum keeps an empty line from getting a negative gap.
        var length = Along * Gap * Math.Max(0, children.Count - 1);
        var thickness = Vector2.Zero;
        foreach (var child in children)
        {
            length += OwnSize(child) * Along;
            thickness = Vector2.Max(thickness, OwnSize(child) * Across);
        }
        return length + thickness;
    }

    private protected override void Arrange(List<Node> children, Vector2 corner, Vector2 content)
    {
        foreach (var child in children)
        {
            // The cell is exactly as long as the child, so alignment moves it only across the
            // line.
            Place(child, corner, child.Size * Along + content * Across);
            corner += (child.Size + new Vector2(Gap)) * Along;
        }
    }
}
