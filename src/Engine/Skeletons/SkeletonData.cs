namespace Tarnoly.Engine;

/// <summary>A rig dressed in a skin, which gives the resource paths for the rig's picture names.</summary>
public sealed class SkeletonData(string name, Rig rig, IReadOnlyDictionary<string, string>? skin = null)
{
    public const string Folder = "skeleton";

    static readonly Dictionary<string, SkeletonData> loaded = [];

    readonly Dictionary<string, Picture?> pictures = [];

    public string Name => name;

    public Rig Rig => rig;

    /// <summary>A generous guess at how far from the origin anything is ever drawn, in pixels.</summary>
    public float Reach => field > 0 ? field : field = MeasureReach();

    /// <summary>The skeleton shipped under a name, read once; null when there is none.</summary>
    public static SkeletonData? Find(string name)
    {
        if (loaded.TryGetValue(name, out var data))
            return data;
        return ContentFolder.ReadText($"{Folder}/{name}") is { } text
            ? loaded[name] = SkeletonFile.Read(name, text)
            : null;
    }

    /// <summary>A name that the skin lacks shows nothing, so one clip serves skins with fewer parts.</summary>
    public string? PathOf(string? picture) =>
        picture == null || picture.Contains('/') ? picture : skin?.GetValueOrDefault(picture);

    /// <summary>The names of all pictures that the rest pose or a clip shows.</summary>
    public IEnumerable<string> PictureNames() =>
        Rig
            .BoneNames.Select(bone => Rig.RestOf(bone).Picture)
            .Concat(Tracks.SelectMany(track => track.Keys).Select(key => key.Picture))
            .OfType<string>()
            .Distinct();

    /// <summary>Every picture that the skeleton may show, for drawing all its parts in one call.</summary>
    internal PictureSheet Sheet => field ??= new(PictureNames().Select(PictureOf).OfType<Picture>());

    internal Picture? PictureOf(string? name)
    {
        if (name == null)
            return null;
        if (!pictures.TryGetValue(name, out var picture))
            pictures[name] = picture = PathOf(name) is { } path ? Picture.Expect(path) : null;
        return picture;
    }

    IEnumerable<Track> Tracks => Rig.Clips.SelectMany(clip => clip.Tracks);

    float MeasureReach()
    {
        float Most(Channel first, Channel second) =>
            Tracks
                .Where(track => track.Channel == first || track.Channel == second)
                .SelectMany(track => track.Keys)
                .Aggregate(1f, (most, key) => Math.Max(most, Math.Abs(key.Value)));
        float Span(string? bone) => bone == null ? 0 : Rig.RestOf(bone).Position.Length() + Span(Rig.ParentOf(bone));
        var picture = PictureNames().Max(name => PictureOf(name)?.Size.Length()) ?? 0;
        return (Rig.BoneNames.Max(Span) + picture) * Most(Channel.ScaleX, Channel.ScaleY) + Most(Channel.X, Channel.Y);
    }
}
