namespace Tarnoly.Engine;

/// <summary>
/// Plays clips on plain nodes. A track's bone is the name of a node below this one, or <see cref="Self"/>; the rest
/// pose is how those nodes stand when the first clip starts. Offsets are pixels, in the scene too.
/// </summary>
public sealed class NodeAnimator(params AnimationClip[] clips) : Component
{
    public const string Self = ".";

    readonly Dictionary<string, int> bones = [];
    Node[] nodes = [];
    BonePose[] rest = [];
    BonePose[] poses = [];
    BonePose[] spare = [];

    public IReadOnlyList<AnimationClip> Clips => clips;

    public ClipPlayer Player { get; } = new();

    /// <summary>Starts the first clip each time the node is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    public void Play(string clip, int times = AnimationClip.OwnCount, float fade = 0)
    {
        if (Player.Clip == null)
            Bind();
        Player.Play(clips.First(candidate => candidate.Name == clip), times, fade);
        Apply();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play(clips[0].Name);
    }

    protected override void OnStep()
    {
        if (!Player.IsPlaying)
            return;
        Player.Advance(Stage.Current.Clock.Delta);
        Apply();
    }

    static float UnitsPerPixel(Node node) => node.Parent is { InCanvas: true } ? 1 : Stage.UnitsPerPixel;

    void Bind()
    {
        foreach (var track in clips.SelectMany(clip => clip.Tracks))
            bones.TryAdd(track.Bone, bones.Count);
        nodes = [.. bones.Keys.Select(Target)];
        rest = Array.ConvertAll(
            nodes,
            node => new BonePose(node.Position / UnitsPerPixel(node), node.Rotation, node.Scale, node.Alpha, null)
        );
        (poses, spare) = ([.. rest], [.. rest]);
    }

    Node Target(string name) =>
        name == Self ? Node : Node.Find(name) ?? throw new InvalidOperationException($"{Node} has no node {name}.");

    /// <summary>Only what the clip animates is written, so that the game may still place a node that a clip scales.</summary>
    void Apply()
    {
        Player.Sample(rest, bones, poses, spare);
        foreach (var track in Player.Clip!.Tracks)
        {
            var bone = bones[track.Bone];
            Write(nodes[bone], track.Channel, poses[bone]);
        }
    }

    static void Write(Node node, Channel channel, in BonePose pose)
    {
        switch (channel)
        {
            case Channel.X:
                node.X = pose.Position.X * UnitsPerPixel(node);
                break;
            case Channel.Y:
                node.Y = pose.Position.Y * UnitsPerPixel(node);
                break;
            case Channel.Rotation:
                node.Rotation = pose.Rotation;
                break;
            case Channel.ScaleX or Channel.ScaleY:
                node.Scale = pose.Scale;
                break;
            case Channel.Alpha:
                node.Alpha = pose.Alpha;
                break;
            case Channel.Picture:
                node.Require<PictureVisual>().Picture = pose.Picture == null ? null : Picture.Expect(pose.Picture);
                break;
        }
    }
}
