namespace Tarnoly.Engine;

/// <summary>A named keyframed animation. The methods that add tracks chain, and tracks of one channel layer.</summary>
public sealed class AnimationClip(string name, float length, int plays = 1)
{
    /// <summary>The play count of a clip that loops for ever.</summary>
    public const int Forever = 0;

    /// <summary>The play count that stands for the one stored with the clip.</summary>
    public const int OwnCount = -1;

    public string Name => name;

    /// <summary>Seconds of one play.</summary>
    public float Length => length;

    public int Plays => plays;

    /// <summary>Keeps cycling for the eye after it has completed, so that an idle pose never freezes.</summary>
    public bool Lingers { get; init; }

    public List<Track> Tracks { get; } = [];

    public List<(float Time, string Name)> Events { get; } = [];

    public AnimationClip Add(string bone, Channel channel, params Keyframe[] keys)
    {
        Tracks.Add(new(bone, channel, keys));
        return this;
    }

    public AnimationClip X(string bone, params Keyframe[] keys) => Add(bone, Channel.X, keys);

    public AnimationClip Y(string bone, params Keyframe[] keys) => Add(bone, Channel.Y, keys);

    public AnimationClip Turn(string bone, params Keyframe[] keys) => Add(bone, Channel.Rotation, keys);

    public AnimationClip ScaleX(string bone, params Keyframe[] keys) => Add(bone, Channel.ScaleX, keys);

    public AnimationClip ScaleY(string bone, params Keyframe[] keys) => Add(bone, Channel.ScaleY, keys);

    public AnimationClip Scale(string bone, params Keyframe[] keys) => ScaleX(bone, keys).ScaleY(bone, keys);

    /// <summary>Scales the height and lets the width give way, as a soft thing does.</summary>
    public AnimationClip Squash(string bone, params Keyframe[] keys) =>
        ScaleY(bone, keys).ScaleX(bone, [.. keys.Select(key => key with { Value = 2 - key.Value })]);

    public AnimationClip Fade(string bone, params Keyframe[] keys) => Add(bone, Channel.Alpha, keys);

    /// <summary>Swaps the bone's picture; null shows none.</summary>
    public AnimationClip Show(string bone, params (float Time, string? Picture)[] keys) =>
        Add(bone, Channel.Picture, [.. keys.Select(key => new Keyframe(key.Time, 0, Picture: key.Picture))]);

    public AnimationClip Show(string bone, string? picture) => Show(bone, (0, picture));

    public AnimationClip Hold(string bone, Channel channel, float value) => Add(bone, channel, new Keyframe(0, value));

    /// <summary>Goes from one value to the other and back, a number of times in one play.</summary>
    public AnimationClip Swing(string bone, Channel channel, float from, float to, int times = 1) =>
        Add(
            bone,
            channel,
            [
                .. Enumerable
                    .Range(0, 2 * times + 1)
                    .Select(beat => new Keyframe(Length * beat / (2 * times), beat % 2 == 0 ? from : to)),
            ]
        );

    public AnimationClip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        return this;
    }

    /// <summary>Moves poses from rest to where they are at a time. Tracks of unknown bones are passed over.</summary>
    internal void Apply(float time, Dictionary<string, int> bones, Span<BonePose> poses)
    {
        foreach (var track in Tracks)
        {
            if (bones.TryGetValue(track.Bone, out var bone))
                track.Apply(time, ref poses[bone]);
        }
    }
}
