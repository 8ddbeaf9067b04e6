/*
 * Converts skeletons between JSON text and the engine's Rig and SkeletonData. Reading parses the
 * text into private row records, then either builds a rig bone by bone and clip by clip or borrows
 * the rig of another skeleton through SkeletonData.Find. Writing runs the other way, from a rig or
 * a skin to the same records. The reading and writing helpers mirror each other, so a change to
 * the format has to be made in both.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tarnoly.Engine;

/// <summary>
/// The JSON form of a skeleton: either "bones" and "clips", or the name of another skeleton as its "rig" and a "skin".
/// A track is one line: "head Rotation: 0 0, 0.5 12 OutBack".
/// </summary>
public static class SkeletonFile
{
    const string NoPicture = "-";

    public static SkeletonData Read(string name, string text)
    {
        var file = JsonConvert.DeserializeObject<Contents>(text) ?? throw new FormatException($"{name} is empty.");
        // Find keeps what it has read, so skeletons that name the same rig share one Rig object,
        // and a clip added to it shows up in them all.
        var rig = file.rig == null ? ReadRig(file) : SkeletonData.Find(file.rig)?.Rig;
        return new(name, rig ?? throw new FormatException($"{name} needs the rig {file.rig}."), file.skin ?? []);
    }

    public static string Write(Rig rig) =>
        Write(
            new Contents(bones: [.. rig.BoneNames.Select(name => Row(rig, name))], clips: [.. rig.Clips.Select(Row)])
        );

    public static string Write(string rigName, Dictionary<string, string> skin) => Write(new Contents(rigName, skin));

    /// <summary>
    /// Nulls are left out of the JSON, which is how default values disappear from it; line endings
    /// are fixed so that the text is the same on every platform.
    /// </summary>
    static string Write(Contents contents) =>
        JsonConvert
            .SerializeObject(
                contents,
                Formatting.Indented,
                new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore }
            )
            .ReplaceLineEndings("\n") + "\n";

    static Rig ReadRig(Contents file)
    {
        var rig = new Rig();
        // Row order is drawing order and must be kept. A parent may come after its child, since
        // parents are looked up by name only later, but a repeated name throws.
        foreach (var row in file.bones ?? [])
            rig.Bone(
                row.name,
                row.parent,
                row.x,
                row.y,
                row.picture,
                row.rotation ?? 0,
                row.scale ?? 1,
                row.alpha ?? 1
            );
        return rig.With((file.clips ?? []).Select(ReadClip));
    }

    static AnimationClip ReadClip(ClipRow row)
    {
        var clip = new AnimationClip(row.name, row.length, row.plays) { Lingers = row.lingers ?? false };
        clip.Tracks.AddRange(row.tracks.Select(ReadTrack));
        foreach (var moment in row.events ?? [])
            clip.Event(moment.time, moment.name);
        return clip;
    }

    static Track ReadTrack(string line)
    {
        var halves = line.Split(": ");
        // The last space parts bone from channel, so a bone name may contain spaces: "left arm
        // Rotation" gives "left arm" and Rotation.
        var gap = halves[0].LastIndexOf(' ');
        var channel = Enum.Parse<Channel>(halves[0][(gap + 1)..]);
        return new(
            halves[0][..gap],
            channel,
            [.. halves[1].Split(", ").Select(key => ReadKey(channel, key.Split(' ')))]
        );
    }

    static Keyframe ReadKey(Channel channel, string[] words)
    {
        var time = float.Parse(words[0], CultureInfo.InvariantCulture);
        if (channel == Channel.Picture)
            return new(time, 0, Picture: words[1] == NoPicture ? null : words[1]);
        var key = new Keyframe(time, float.Parse(words[1], CultureInfo.InvariantCulture));
        // Without a third word the key keeps the default easing, InOutSine, the one that Words
        // leaves out.
        return words.Length > 2 ? key with { Ease = Enum.Parse<Ease>(words[2]) } : key;
    }

    static BoneRow Row(Rig rig, string name)
    {
        var (position, rotation, scale, alpha, picture) = rig.RestOf(name);
        // Scale X stands for both axes, because Rig.Bone sets both from one number.
        return new(
            name,
            rig.ParentOf(name),
            position.X,
            position.Y,
            picture,
            Unless(0, rotation),
            Unless(1, scale.X),
            Unless(1, alpha)
        );
    }

    /// <summary>
    /// The usual values must match the fallbacks in ReadRig, or an omitted value would come back
    /// different.
    /// </summary>
    static float? Unless(float usual, float value) => value == usual ? null : value;

    static ClipRow Row(AnimationClip clip) =>
        new(
            clip.Name,
            clip.Length,
            clip.Plays,
            clip.Lingers ? true : null,
            [.. clip.Tracks.Select(Line)],
            clip.Events.Count == 0 ? null : [.. clip.Events.Select(moment => new EventRow(moment.Time, moment.Name))]
        );

    static string Line(Track track) =>
        $"{track.Bone} {track.Channel}: {string.Join(", ", track.Keys.Select(key => Words(track.Channel, key)))}";

    static string Words(Channel channel, Keyframe key) =>
        channel == Channel.Picture
            ? $"{Number(key.Time)} {key.Picture ?? NoPicture}"
            : $"{Number(key.Time)} {Number(key.Value)}{(key.Ease == Ease.InOutSine ? "" : $" {key.Ease}")}";

    // Adding zero turns a rounded -0 into 0.
    static string Number(float value) => (MathF.Round(value, 3) + 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The parameter names here and in the row records are the JSON keys, so renaming one breaks
    /// existing files.
    /// </summary>
    sealed record Contents(
        string? rig = null,
        Dictionary<string, string>? skin = null,
        BoneRow[]? bones = null,
        ClipRow[]? clips = null
    );

    sealed record BoneRow(
        string name,
        string? parent,
        float x,
        float y,
        string? picture,
        float? rotation,
        float? scale,
        float? alpha
    );

    sealed record ClipRow(string name, float length, int plays, bool? lingers, string[] tracks, EventRow[]? events);

    sealed record EventRow(float time, string name);
}
