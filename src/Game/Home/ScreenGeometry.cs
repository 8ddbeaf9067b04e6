namespace Ruzo.Scene.Home;

/// <summary>Where things of the worlds that the cameras see show on the screen, in screen pixels from the bottom left.</summary>
public static class ScreenGeometry
{
    /// <summary>Where a point of the world that a node's camera sees shows on the screen, in screen pixels.</summary>
    public static Vector2 ScreenPoint(Vector2 worldPos, Node seenWith) =>
        Camera.Seeing(seenWith.EffectiveLayer)?.WorldToScreen(worldPos) ?? worldPos;

    /// <summary>Where a node lies on the screen, in screen pixels from the bottom left.</summary>
    public static Area ScreenArea(Node node) => ScreenArea(node.WorldBounds, node);

    /// <summary>Where an area of the world that a node's camera sees shows on the screen, in screen pixels.</summary>
    public static Area ScreenArea(Area world, Node seenWith)
    {
        if (Camera.Seeing(seenWith.EffectiveLayer) is not { } camera)
            return world;
        var (a, b) = (camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where the letters of a label on show stand on the screen, or null for a label hidden or empty.</summary>
    public static Area? ScreenLetters(Label label) =>
        label.Node is { ActiveInTree: true, Alpha: > 0 } node && label.LetterArea is { } letters
            ? ScreenArea(letters, node)
            : null;

    /// <summary>Adds where the letters on show below a node stand on the screen.</summary>
    public static void AddLetters(Node root, List<Area> into)
    {
        if (!root.ActiveInTree)
            return;
        // Counted loops: an interface's enumerator would be made anew at every node.
        for (var i = 0; i < root.Components.Count; i++)
            if (root.Components[i] is Label label && ScreenLetters(label) is { } letters)
                into.Add(letters);
        for (var i = 0; i < root.Children.Count; i++)
            AddLetters(root.Children[i], into);
    }

    /// <summary>How much of two areas of the screen lie over each other, in square pixels.</summary>
    public static float AreaOf(Area a, Area b)
    {
        if (!a.Overlaps(b))
            return 0;
        var both = a.Intersect(b).Size;
        return both.X * both.Y;
    }
}
