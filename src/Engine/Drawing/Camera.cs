namespace Tarnoly.Engine;

/// <summary>An upright view of some object layers. Screen points are design pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    public const float Aspect = (float)Stage.Width / Stage.Height;

    /// <summary>The camera of the UI: the one that sees object layer 0.</summary>
    public static Camera? Main => Seeing(0);

    /// <summary>In world units.</summary>
    public float HalfHeight { get; set; } = Stage.Height * Stage.UnitsPerPixel / 2;

    /// <summary>Cameras draw in rising depth, each over the last.</summary>
    public int Depth { get; init; }

    /// <summary>One bit for each object layer that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public Area View => Area.Around(Node.WorldPosition, new Vector2(Aspect, 1) * HalfHeight * 2);

    /// <summary>
    /// The node's rotation, which is for shakes: it turns the picture, zoomed just enough to keep the corners covered,
    /// and leaves screen points alone.
    /// </summary>
    internal Matrix3x2 Tilt
    {
        get
        {
            var angle = float.DegreesToRadians(Node.Rotation);
            return Matrix3x2.CreateRotation(-angle, Node.WorldPosition)
                * Matrix3x2.CreateScale(1 + Math.Abs(angle) / Aspect, Node.WorldPosition);
        }
    }

    float PixelsPerUnit => Stage.Height / (HalfHeight * 2);

    public static int MaskOf(params int[] layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);

    /// <summary>The front-most camera that sees an object layer.</summary>
    public static Camera? Seeing(int layer)
    {
        var cameras = Stage.Current.CameraList;
        var index = IndexSeeing(cameras, layer);
        return index < 0 ? null : cameras[index];
    }

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.WorldPosition) * PixelsPerUnit + Stage.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Stage.Size / 2) / PixelsPerUnit + Node.WorldPosition;

    internal static int IndexSeeing(List<Camera> cameras, int layer)
    {
        var index = cameras.Count - 1;
        while (index >= 0 && (cameras[index].LayerMask >> layer & 1) == 0)
            index--;
        return index;
    }

    protected override void OnEnable()
    {
        var cameras = Stage.Current.CameraList;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => Stage.Current.CameraList.Remove(this);
}
