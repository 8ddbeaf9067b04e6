namespace Tarnoly.Workbench;

/// <summary>What a node draws that a player can see, and where it lies in the world.</summary>
public static class Shown
{
    /// <summary>
    /// The nodes under a root that draw a part of their own that can be seen (see <see cref="Sight"/>): active, not faded
    /// out, and not below a node that <paramref name="stop"/> hands to another control. A part that lets the pointer
    /// through is counted all the same: it still looks like what it sits in.
    /// </summary>
    /// <param name="light">Whether glows and rays count, as they do for what covers.</param>
    public static IEnumerable<Node> Parts(Node root, Func<Node, bool>? stop = null, bool light = false)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (!node.ActiveInTree || node != root && stop?.Invoke(node) == true)
                continue;
            if (Sight.ShowsPart(node, light))
                yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    /// <summary>
    /// The world rectangle that a node's picture covers where it can be seen: a sprite's ink about its pivot, a skeleton's
    /// pose, else the node's rectangle.
    /// </summary>
    public static Area Of(Node node)
    {
        if (node.Get<Sprite>() is { Picture: { } picture } sprite)
        {
            var ink = picture.Ink;
            var (min, max) = (new Vector2(ink.Left, ink.Top), new Vector2(ink.Right, ink.Bottom));
            // Sprites are drawn with y down from their pivot; the node's pixels run with y up.
            var area = new Area(new(min.X, -max.Y), new(max.X, -min.Y));
            if (sprite.FlipX)
                area = new(new(-area.Max.X, area.Min.Y), new(-area.Min.X, area.Max.Y));
            if (sprite.FlipY)
                area = new(new(area.Min.X, -area.Max.Y), new(area.Max.X, -area.Min.Y));
            return area.Transformed(node.PixelsToWorld);
        }
        if (node.Get<Skeleton>() is { } skeleton)
            return skeleton.PoseBounds().Transformed(node.PixelsToWorld);
        return node.WorldBounds;
    }

    /// <summary>A rectangle's middle and four points a little inside its corners, where a finger would press.</summary>
    public static IEnumerable<Vector2> Presses(Area area)
    {
        const float INSET = 0.12f;
        var (min, size) = (area.Min, area.Size);
        yield return area.Center;
        foreach (var (x, y) in new[] { (INSET, INSET), (1 - INSET, INSET), (INSET, 1 - INSET), (1 - INSET, 1 - INSET) })
            yield return min + size * new Vector2(x, y);
    }

    public static bool IsEmpty(Area area) => area.Size.X <= 0 || area.Size.Y <= 0;
}
