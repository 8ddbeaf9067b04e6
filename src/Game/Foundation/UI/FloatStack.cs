namespace Brimvale.UI.Component;

/// <summary>
/// Floating messages that start from one place, as toasts do: each new one comes in at the bottom, and those still
/// showing move up just enough to stand clear above it, so that none is drawn over another.
/// </summary>
public static class FloatStack
{
    /// <summary>A message that can make room for a newer one.</summary>
    public interface IItem
    {
        /// <summary>Where it comes to rest in world units, with every lift it was given in full.</summary>
        Vector2 Place { get; }

        /// <summary>Its width and height in world units.</summary>
        Vector2 Size { get; }

        void Lift(float height);
    }

    /// <summary>
    /// Lifts those of <paramref name="others"/> that stand over the newest message's column and lower than they should,
    /// so that each keeps <paramref name="gap"/> above the one below it.
    /// </summary>
    public static void MakeRoom(IItem newest, IEnumerable<IItem> others, float gap)
    {
        var below = newest;
        var column = others
            .Where(item => item != newest && SharesColumn(item, newest))
            .OrderBy(item => item.Place.Y)
            .ToList();
        foreach (var item in column)
        {
            var lowest = below.Place.Y + (below.Size.Y + item.Size.Y) / 2 + gap;
            if (item.Place.Y < lowest)
                item.Lift(lowest - item.Place.Y);
            below = item;
        }
    }

    static bool SharesColumn(IItem a, IItem b) => MathF.Abs(a.Place.X - b.Place.X) < (a.Size.X + b.Size.X) / 2;
}
