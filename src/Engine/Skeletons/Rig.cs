namespace Tarnoly.Engine;

/// <summary>Bones and the clips that move them. Bones draw in the order they were added, the first at the back.</summary>
public sealed class Rig
{
    readonly List<string> names = [];
    readonly List<string?> parents = [];
    readonly List<BonePose> rest = [];

    public IReadOnlyList<string> BoneNames => names;

    /// <summary>The first one is the default.</summary>
    public List<AnimationClip> Clips { get; } = [];

    internal Dictionary<string, int> BoneIndex { get; } = [];

    internal ReadOnlySpan<BonePose> Rest => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(rest);

    /// <summary>Each bone with its parent (or -1), parents first.</summary>
    internal (int Bone, int Parent)[] Hierarchy =>
        field ??= [
            .. Enumerable
                .Range(0, names.Count)
                .OrderBy(Depth)
                .Select(bone => (bone, parents[bone] is { } parent ? BoneIndex[parent] : -1)),
        ];

    /// <summary>Adds a bone. Its picture, a resource path or a name in a skin, is drawn with its pivot on the bone.</summary>
    public Rig Bone(
        string name,
        string? parent = null,
        float x = 0,
        float y = 0,
        string? picture = null,
        float rotation = 0,
        float scale = 1,
        float alpha = 1
    )
    {
        BoneIndex.Add(name, names.Count);
        names.Add(name);
        parents.Add(parent);
        rest.Add(new(new(x, y), rotation, new(scale), alpha, picture));
        return this;
    }

    public Rig With(params IEnumerable<AnimationClip> clips)
    {
        Clips.AddRange(clips);
        return this;
    }

    public AnimationClip? FindClip(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    public string? ParentOf(string bone) => parents[BoneIndex[bone]];

    public BonePose RestOf(string bone) => rest[BoneIndex[bone]];

    int Depth(int bone) => parents[bone] is { } parent ? 1 + Depth(BoneIndex[parent]) : 0;
}
