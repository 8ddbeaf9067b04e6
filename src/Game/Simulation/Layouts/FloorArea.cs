namespace Ruzo.Simulation;

/// <summary>An upright rectangle in world units, y up.</summary>
public readonly record struct FloorArea(Vector2 Centre, Vector2 Size)
{
    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    /// <summary>The area whose bottom edge has its middle at <paramref name="foot"/>.</summary>
    public static FloorArea Above(Vector2 foot, float width, float height) =>
        new(foot + new Vector2(0, height / 2), new Vector2(width, height));
}
