/*
 * Does bounds arithmetic on immutable corner pairs; nothing here reorders the corners, so an area
 * whose Min exceeds its Max on either axis contains no point.
 */
namespace Tarnoly.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Everywhere = new(new(-1e9f), new(1e9f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: spans 0 to 1 and 1 to 2 share an edge but do not overlap.
    /// </summary>
    public bool Overlaps(Area other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Disjoint areas give crossed corners: 0 to 1 with 2 to 3 yields Min 2, Max 1.
    /// </summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around both.</summary>
    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Area Transformed(Matrix3x2 matrix)
    {
        var size = Size;
        // Absolute axis vectors keep turns from cancelling out: a quarter turn makes 4 by 2 into 2
        // by 4.
        var extent =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y;
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
