using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>Draws a stage onto any Skia canvas: a window's, through its OpenGL context, or a bitmap's.</summary>
public sealed class Renderer(GRContext? context = null) : IDisposable
{
    const float Invisible = 1 / 255f;
    static readonly SKColor Backdrop = new(0x2a, 0x14, 0x0c);

    readonly Painter painter = new(context);
    readonly List<Item> items = [];
    readonly List<long> ranks = [];
    readonly List<(Area View, Matrix3x2 ToDevice)> views = [];
    readonly List<PictureVisual> nearby = [];

    /// <summary>How many visuals the last frame drew, after culling.</summary>
    public int DrawnCount => ranks.Count;

    public void Draw(Stage stage, SKCanvas canvas, int width, int height)
    {
        var viewport = Viewport.Fit(width, height);
        views.Clear();
        foreach (var camera in stage.CameraList)
            views.Add((camera.View, camera.Tilt * viewport.WorldToDevice(camera.View)));
        items.Clear();
        ranks.Clear();
        Collect(stage, stage.Root, Placement.OfRoot(stage));
        ranks.Sort();

        painter.BeginFrame(canvas, viewport.Scale);
        foreach (var visual in nearby)
            painter.Prefetch(visual.Picture!, visual.Place(visual.Picture!));
        nearby.Clear();
        canvas.Clear(Backdrop);
        var depth = canvas.Save();
        canvas.ClipRect(viewport.Rect);
        foreach (var rank in ranks)
            DrawItem(canvas, items[Placement.IndexOf(rank)]);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Rasterises every picture below the folders ahead on a thread of its own, at the scale of the frames drawn,
    /// so that a window first brought up by a press has its pictures ready.
    /// </summary>
    public void RasteriseAhead(params string[] folders) =>
        painter.RasteriseAhead([
            .. folders.SelectMany(folder => ContentFolder.List(folder, ".svg")).Select(Picture.Load).OfType<Picture>(),
        ]);

    public void Dispose() => painter.Dispose();

    void Collect(Stage stage, Node node, Placement placement)
    {
        placement = placement.Enter(node, stage);
        if (placement.Alpha < Invisible)
            return;
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { IsLive: true } visual && placement.CameraIndex >= 0)
                Add(visual, placement);
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Collect(stage, child, placement);
        }
    }

    void Add(Visual visual, Placement placement)
    {
        var toWorld = Matrix3x2.CreateScale(1, -1) * visual.Node.PixelsToWorld;
        var bounds = visual.Bounds;
        var covered = new Area(new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Bottom)).Transformed(toWorld);
        var (view, toDevice) = views[placement.CameraIndex];
        if (!covered.Overlaps(view) || !covered.Overlaps(placement.Clip) || toWorld.GetDeterminant() == 0)
        {
            // A picture within a view's reach, such as the next restaurant's, may be scrolled to at any moment.
            if (visual is PictureVisual { Picture: not null } near && covered.Overlaps(Reach(view)))
                nearby.Add(near);
            return;
        }
        var clip = covered.Intersect(placement.Clip) == covered ? (Area?)null : placement.Clip.Transformed(toDevice);
        ranks.Add(placement.Rank(items.Count));
        items.Add(new(visual, toWorld * toDevice, placement.Alpha, clip));
    }

    static Area Reach(Area view) => new(view.Min - view.Size, view.Max + view.Size);

    void DrawItem(SKCanvas canvas, Item item)
    {
        var depth = canvas.Save();
        if (item.Clip is { } clip)
            canvas.ClipRect(new(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
        var m = item.ToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        painter.Alpha = Math.Min(item.Alpha, 1);
        Faults.Guard(static (visual, painter) => visual.Draw(painter), item.Visual, painter);
        canvas.RestoreToCount(depth);
    }

    readonly record struct Item(Visual Visual, Matrix3x2 ToDevice, float Alpha, Area? Clip);
}
