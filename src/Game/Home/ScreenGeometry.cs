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

    /// <summary>How much of two areas of the screen lie over each other, in square pixels.</summary>
    public static float AreaOf(Area a, Area b)
    {
        if (!a.Overlaps(b))
            return 0;
        var both = a.Intersect(b).Size;
        return both.X * both.Y;
    }
}
