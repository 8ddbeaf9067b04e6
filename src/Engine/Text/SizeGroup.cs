namespace Tarnoly.Engine;

/// <summary>
/// Labels read together, as the names down a menu or on the buttons of a row: they share one size, the smallest that
/// any of them shown needs to fit its box, so that none stands out smaller than its neighbours.
/// </summary>
public sealed class SizeGroup
{
    readonly List<Label> members = [];

    internal void Add(Label label)
    {
        if (!members.Contains(label))
            members.Add(label);
    }

    internal void Remove(Label label) => members.Remove(label);

    /// <summary>The size each member is drawn at: the smallest that a member shown needs alone.</summary>
    internal float? SharedSize()
    {
        float? smallest = null;
        foreach (var member in members)
        {
            if (!member.IsLive || string.IsNullOrWhiteSpace(member.Text))
                continue;
            var size = member.OwnFontSize;
            smallest = smallest is { } known ? Math.Min(known, size) : size;
        }
        return smallest;
    }
}
