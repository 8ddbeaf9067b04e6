namespace Tarnoly.Engine;

/// <summary>The bounds of a random draw; a single number stands for itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>How particles are emitted and how they live, in pixels (y up), seconds and degrees anticlockwise.</summary>
public sealed record ParticleStyle(params string[] Pictures)
{
    /// <summary>How many appear at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear in each second of a round.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The size of the rectangle that they start in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction each one starts, which makes a ring.</summary>
    public Spread Radius { get; init; }

    /// <summary>0 is right and 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they flutter from side to side.</summary>
    public float Sway { get; init; }

    public Spread Scale { get; init; } = 1;

    /// <summary>The scale at death, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Turns the picture's right-hand side the way it was thrown, as for sparks and rays.</summary>
    public bool Aligned { get; init; }

    /// <summary>The share of its life that a particle takes to appear.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life that a particle takes to vanish.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Leaves particles where they were born when the node moves on.</summary>
    public bool Trails { get; init; }

    internal float Reach =>
        Area.Length() / 2
        + Radius.Max
        + Sway
        + Math.Max(Speed.Max, -Speed.Min) * Life.Max
        + Math.Abs(Gravity) * Life.Max * Life.Max / 2;
}
