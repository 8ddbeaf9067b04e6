namespace Tarnoly.Engine;

/// <summary>A tween of one or two numbers, from what they are when it begins.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Node, Vector2> read;
    readonly Action<Node, Vector2> write;
    Vector2? from;
    Vector2 to;
    bool relative;

    internal ValueTween(
        Node owner,
        Func<Node, Vector2> read,
        Action<Node, Vector2> write,
        Vector2 to,
        float duration,
        Ease ease
    )
        : base(owner, duration, ease) => (this.read, this.write, this.to) = (read, write, to);

    /// <summary>A departure from the straight way by eased progress: a jump's arc, a punch's swing.</summary>
    internal Func<float, Vector2>? Detour { get; init; }

    /// <summary>Starts from this value, and shows it at once, even if the tween is delayed.</summary>
    public ValueTween From(Vector2 start)
    {
        from = start;
        write(Owner, start);
        return this;
    }

    public ValueTween From(float start) => From(new Vector2(start));

    /// <summary>
    /// Plays this tween once more, toward a new target, as if just made with the same channel (so a number tween
    /// starts from its first number again): for a holder that keeps its tween to itself and would otherwise make a
    /// new one for every move. Refused, and nothing changes, for a jump or a swing, while the tween plays, or before
    /// the stage has let go of one that ended in this step.
    /// </summary>
    public bool Replay(Vector2 target, float duration, Ease ease)
    {
        if (!IsFree || Detour != null)
            return false;
        (from, to, relative) = (null, target, false);
        Restart(duration, ease);
        return true;
    }

    /// <summary>Takes the target as a distance from the start.</summary>
    public ValueTween Relative()
    {
        relative = true;
        return this;
    }

    private protected override void Begin()
    {
        from ??= read(Owner);
        if (relative)
            to += from.Value;
    }

    private protected override void Show(float progress, bool backwards)
    {
        var eased = Easing.At(progress);
        var value = progress >= 1 ? to : from!.Value + (to - from.Value) * eased;
        write(Owner, Detour != null && progress < 1 ? value + Detour(eased) : value);
    }
}
