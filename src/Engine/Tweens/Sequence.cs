namespace Tarnoly.Engine;

/// <summary>Tweens and callbacks on one time line. Set a tween's delay and loops before handing it over.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> entries = [];
    float lastAppendedAt;

    internal Sequence(Node owner)
        : base(owner, 0, Ease.Linear) { }

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays alongside the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence(Owner).OnComplete(action));

    public Sequence InsertCallback(float at, Action action) => Insert(at, new Sequence(Owner).OnComplete(action));

    public Sequence Insert(float at, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween; loop the sequence.", nameof(tween));
        tween.IsNested = true;
        entries.Insert(PlaceFor(at), (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    /// <summary>After the entries that start at the same time or before.</summary>
    int PlaceFor(float at)
    {
        var place = entries.Count;
        while (place > 0 && entries[place - 1].At > at)
            place--;
        return place;
    }

    private protected override void BeginLoop() => entries.ForEach(static entry => entry.Tween.Rearm());

    private protected override void Show(float progress, bool backwards)
    {
        var time = Easing.At(progress) * Duration;
        if (backwards)
        {
            ShowBackwards(time);
            return;
        }
        for (var i = 0; i < entries.Count && IsAlive; i++)
        {
            var (at, tween) = entries[i];
            tween.Seek(progress >= 1 ? tween.TotalDuration : time - at);
        }
    }

    /// <summary>The way back of a yoyo undoes the tweens, last first, and runs no callback.</summary>
    void ShowBackwards(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (at, tween) = entries[i];
            if (tween.HasBegun && time < at + tween.TotalDuration)
                tween.Rewind(time - at);
        }
    }
}
