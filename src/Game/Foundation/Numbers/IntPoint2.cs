namespace Brimvale.Util;

/// <summary>A pair of integers, mostly the two ends of a range.</summary>
public readonly record struct IntPoint2
{
    public IntPoint2(int first, int second) => (x, y) = (first, second);

    // Without setters a pair is written to a save and never read back: ranges start afresh with each run.
    public int x { get; }

    public int y { get; }

    public static IntPoint2 operator +(IntPoint2 a, IntPoint2 b) => new(a.x + b.x, a.y + b.y);
}
