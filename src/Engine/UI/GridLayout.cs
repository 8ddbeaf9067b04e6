/*
 * Measure and Arrange share Pitch, the largest child's size plus one gap, so the size asked for
 * matches the cells placed.
 */
namespace Tarnoly.Engine;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    private protected override Vector2 Measure(List<Node> children)
    {
        // The division rounds up: 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(Columns, children.Count), (children.Count + Columns - 1) / Columns);
        return children.Count == 0 ? default : cells * Pitch(children) - new Vector2(Gap);
    }

    private protected override void Arrange(List<Node> children, Vector2 corner, Vector2 content)
    {
        var pitch = Pitch(children);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Empty cells in this row. With those 7 children the last row lacks 2, so a centred
            // alignment shifts it by one cell.
            var missing = Math.Max(0, Math.Min(Columns, children.Count) - (children.Count - row * Columns));
            Place(
                children[i],
                corner + new Vector2(column + missing * Alignment.X, row) * pitch,
                pitch - new Vector2(Gap)
            );
        }
    }

    Vector2 Pitch(List<Node> children)
    {
        var cell = Vector2.Zero;
        foreach (var child in children)
            cell = Vector2.Max(cell, OwnSize(child));
        return cell + new Vector2(Gap);
    }
}
