namespace Tarnoly.Engine;

/// <summary>A bone relative to its parent: pixels with y up, and degrees anticlockwise.</summary>
public record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha, string? Picture)
{
    public Vector2 Position = Position;
    public Vector2 Scale = Scale;

    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Position);

    /// <summary>Pictures cannot be mixed, so the new one shows from the start.</summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float weight) =>
        new(
            Vector2.Lerp(from.Position, to.Position, weight),
            float.Lerp(from.Rotation, to.Rotation, weight),
            Vector2.Lerp(from.Scale, to.Scale, weight),
            float.Lerp(from.Alpha, to.Alpha, weight),
            to.Picture
        );
}
