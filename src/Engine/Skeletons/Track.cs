namespace Tarnoly.Engine;

/// <summary>What a track animates. Places and turns add to the rest pose, scales multiply it, the others replace it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
    Picture,
}

/// <summary>A value at a time in seconds, and the easing that leads up to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine, string? Picture = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>The keys of one channel of one bone, in order of time. The first and last keys hold outside them.</summary>
public sealed record Track(string Bone, Channel Channel, Keyframe[] Keys)
{
    public void Apply(float time, ref BonePose pose)
    {
        var index = 0;
        while (index + 1 < Keys.Length && Keys[index + 1].Time <= time)
            index++;
        var value = ValueAfter(index, time);
        switch (Channel)
        {
            case Channel.X:
                pose.Position.X += value;
                break;
            case Channel.Y:
                pose.Position.Y += value;
                break;
            case Channel.Rotation:
                pose.Rotation += value;
                break;
            case Channel.ScaleX:
                pose.Scale.X *= value;
                break;
            case Channel.ScaleY:
                pose.Scale.Y *= value;
                break;
            case Channel.Alpha:
                pose.Alpha = Math.Clamp(value, 0, 1);
                break;
            case Channel.Picture:
                pose.Picture = Keys[index].Picture;
                break;
        }
    }

    float ValueAfter(int index, float time)
    {
        var from = Keys[index];
        if (index + 1 == Keys.Length || time <= from.Time)
            return from.Value;
        var to = Keys[index + 1];
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
