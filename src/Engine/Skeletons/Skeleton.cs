using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>A dressed rig that plays its clips, in the scene or in a canvas. The colour is a tint.</summary>
public sealed class Skeleton(SkeletonData data) : Visual
{
    /// <summary>Seconds of a cross-fade that is short enough for any two clips.</summary>
    public const float UsualFade = 0.1f;

    readonly BonePose[] poses = new BonePose[data.Rig.BoneNames.Count];
    readonly BonePose[] spare = new BonePose[data.Rig.BoneNames.Count];
    readonly Matrix3x2[] places = new Matrix3x2[data.Rig.BoneNames.Count];
    readonly bool[] hidden = new bool[data.Rig.BoneNames.Count];
    readonly List<(int Bone, Node Node)> attached = [];
    readonly SheetBatch parts = new(data.Sheet);

    public SkeletonData Data => data;

    /// <summary>Time, speed, stopping, and the completion and frame events. Switch the component off to hide and halt it.</summary>
    public ClipPlayer Player { get; } = new();

    /// <summary>Holds the clip still, whatever is played or resumed meanwhile.</summary>
    public bool Paused { get; set; }

    public bool FlipX { get; set; }

    public bool Grey { get; set; }

    public override SKRect Bounds => new(-data.Reach, -data.Reach, data.Reach, data.Reach);

    /// <summary>A node with a shipped skeleton on it, playing a clip if one is named.</summary>
    public static Node Of(string name, string? clip = null)
    {
        var skeleton = new Skeleton(
            SkeletonData.Find(name) ?? throw new ArgumentException($"There is no skeleton {name}.")
        );
        if (clip != null)
            skeleton.Play(clip);
        return new Node(name).Having(skeleton);
    }

    /// <summary>False, and nothing changes, when there is no such clip.</summary>
    public bool Play(string clip, int times = AnimationClip.OwnCount, float fade = 0)
    {
        if (data.Rig.FindClip(clip) is not { } found)
            return false;
        Player.Play(found, times, fade);
        return true;
    }

    /// <summary>Goes on with the last clip, or starts the default one.</summary>
    public void Resume()
    {
        if (Player.Clip == null && data.Rig.Clips is [var first, ..])
            Player.Play(first);
        Player.Resume();
    }

    /// <summary>Shows or hides one bone's picture. An unknown bone is passed over.</summary>
    public void ShowSlot(string bone, bool shown)
    {
        if (data.Rig.BoneIndex.TryGetValue(bone, out var index))
            hidden[index] = !shown;
    }

    /// <summary>Makes a node a child that moves, scales and fades with a bone. A flip moves it but does not mirror it.</summary>
    public Node Attach(string bone, Node node)
    {
        var holder = Node.AddChild(new Node(bone).With(node));
        attached.Add((data.Rig.BoneIndex[bone], holder));
        PlaceAttached();
        return node;
    }

    /// <summary>Where a point of a bone is now, in pixels from the skeleton's origin.</summary>
    public Vector2 Locate(string bone, Vector2 point = default)
    {
        Pose();
        return Vector2.Transform(point, places[data.Rig.BoneIndex[bone]]) * new Vector2(Facing, 1);
    }

    /// <summary>Around what the pose of this moment draws, in pixels from the skeleton's origin, y up.</summary>
    public Area PoseBounds()
    {
        Pose();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var bone = 0; bone < poses.Length; bone++)
        {
            if (hidden[bone] || poses[bone].Alpha <= 0 || data.PictureOf(poses[bone].Picture) is not { } picture)
                continue;
            var place = picture.Ink;
            // Pictures have y down and bones y up.
            foreach (
                var corner in new Vector2[]
                {
                    new(place.Left, place.Top),
                    new(place.Right, place.Bottom),
                    new(place.Left, place.Bottom),
                    new(place.Right, place.Top),
                }
            )
            {
                var point = Vector2.Transform(corner * new Vector2(1, -1), places[bone]) * new Vector2(Facing, 1);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X > max.X ? default : new(min, max);
    }

    int Facing => FlipX ? -1 : 1;

    protected override void OnStart() => PlaceAttached();

    protected override void OnStep()
    {
        if (!Paused)
            Player.Advance(Stage.Current.Clock.Delta);
        PlaceAttached();
    }

    protected internal override void Draw(Painter painter)
    {
        Pose();
        parts.Clear();
        for (var bone = 0; bone < poses.Length; bone++)
        {
            if (hidden[bone] || poses[bone].Alpha <= 0 || data.PictureOf(poses[bone].Picture) is not { } picture)
                continue;
            // Bones have y up and pictures y down.
            var m = places[bone];
            var local = new SKMatrix(Facing * m.M11, -Facing * m.M21, Facing * m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1);
            parts.Add(picture, local, poses[bone].Alpha);
        }
        painter.Draw(parts, new Ink(Color, Grey), Math.Max(1, painter.NodeZoom));
    }

    void Pose()
    {
        Player.Sample(data.Rig.Rest, data.Rig.BoneIndex, poses, spare);
        foreach (var (bone, parent) in data.Rig.Hierarchy)
        {
            places[bone] = parent < 0 ? poses[bone].Matrix : poses[bone].Matrix * places[parent];
            poses[bone].Alpha *= parent < 0 ? 1 : poses[parent].Alpha;
        }
    }

    void PlaceAttached()
    {
        if (attached.Count == 0)
            return;
        Pose();
        foreach (var (bone, holder) in attached)
        {
            var m = places[bone];
            holder.Position = m.Translation * new Vector2(Facing, 1) * (Node.InCanvas ? 1 : Stage.UnitsPerPixel);
            holder.Rotation = Facing * float.RadiansToDegrees(MathF.Atan2(m.M12, m.M11));
            holder.Scale = new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
            holder.Alpha = poses[bone].Alpha;
        }
    }
}
