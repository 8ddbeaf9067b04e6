/*
 * Compares the cost of a frame drawn by the engine's renderer with that of the same frame drawn by
 * plain Skia calls, and reports the ratio as a bench figure. Place builds each sprite and label
 * twice over, as a node on the stage and as a texture or glyph blob, and ties the two together in
 * one Placed. Measure then alternates between the two ways, calling Turn before each timed draw so
 * that both see the same angles. Both draw to one window's canvas and graphics context, and
 * medians of the frame times are compared.
 */
using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Tarnoly.Workbench;

/// <summary>
/// Turning sprites and outlined labels, drawn through the engine and, for comparison, straight to Skia with the same
/// textures and glyphs, frame by frame in the same window. The engine may cost a quarter more, for its culling,
/// sorting, clipping and tints.
/// </summary>
public sealed class DrawingRow : IBenchRow
{
    const int Sprites = 300;
    const int Labels = 30;
    const int Width = 540;
    const int Height = 960;
    const int WarmUpFrames = 60;
    /// <summary>
    /// Gives 40 × 10 = 400 timings for each way, after the warm-up.
    /// </summary>
    const int Rounds = 40;
    const int FramesPerRound = 10;
    const float LabelSize = 30;
    const float OutlineWidth = 3;
    const float Scale = (float)Width / Stage.Width;

    static readonly string[] Pictures =
    [
        "texture/icon/coin",
        "texture/icon/diamond",
        "texture/icon/heart",
        "texture/icon/star",
        "texture/icon/gift",
        "texture/icon/chef",
        "texture/icon/flame",
        "texture/icon/crown",
    ];

    /// <summary>
    /// The colour Place gives the engine's labels as 0x4a2416; change both together, or the two
    /// ways draw different outlines.
    /// </summary>
    static readonly SKColor Outline = new(0x4a, 0x24, 0x16);

    public string Name => "drawing";

    public bool NeedsDisplay => true;

    /// <summary>
    /// An iterator, so nothing opens or draws until the figures are enumerated. The using
    /// declarations unwind in reverse, which releases the textures and the renderer before the
    /// window whose graphics they were made with.
    /// </summary>
    public IEnumerable<Figure> Measure()
    {
        using var window = new Desktop.GameWindow(new(Width, Height), exactSize: true);
        using var host = new HeadlessHost();
        using var renderer = new Renderer(window.Graphics);
        using var straight = new Straight(window.Graphics);
        var placed = Place(host.Stage, straight);
        // The stage is stepped only here; from now on all movement comes from Turn.
        host.Step();

        var engineFrames = new List<double>();
        var straightFrames = new List<double>();
        var frame = 0;
        // Round -1 is the warm-up: 60 frames each way, drawn but not recorded. Round 0 then starts
        // at frame 60 for both ways.
        for (var round = -1; round < Rounds; round++)
        {
            // Each way draws the same turns, in alternating rounds, so that neither gets the warmer machine.
            var (engineRun, straightRun) = (frame, frame);
            for (var i = 0; i < (round < 0 ? WarmUpFrames : FramesPerRound); i++)
            {
                Turn(placed, engineRun++);
                var time = Timed(window, () => renderer.Draw(host.Stage, window.Canvas, Width, Height));
                if (round >= 0)
                    engineFrames.Add(time);
            }
            for (var i = 0; i < (round < 0 ? WarmUpFrames : FramesPerRound); i++)
            {
                Turn(placed, straightRun++);
                var time = Timed(window, () => straight.Draw(window.Canvas, placed));
                if (round >= 0)
                    straightFrames.Add(time);
            }
            // Both runs advanced by the same count, so either would serve as the next start.
            frame = engineRun;
            window.Present();
        }

        var (engine, plain) = (Median(engineFrames), Median(straightFrames));
        yield return new($"{Sprites} sprites and {Labels} labels, engine", engine, "ms");
        yield return new($"the same straight to Skia", plain, "ms");
        // The one timing figure that can fail the bench, since a ratio holds on any machine: 2.5
        // ms against 2 ms gives 1.25 and just passes. The two times above carry no bound.
        yield return new("engine / straight", engine / plain, "times", 1.25);
        // Guards the comparison against an engine that is quick because it skips work: 320 visuals
        // drawn of 330 reports 10, over the bound of 0.
        if (renderer.DrawnCount != Sprites + Labels)
            yield return new("visuals the engine left out", Sprites + Labels - renderer.DrawnCount, "", 0);
    }

    static double Timed(Desktop.GameWindow window, Action draw)
    {
        var watch = Stopwatch.StartNew();
        draw();
        // Inside the timed span, so that both ways pay for finishing the frame as well as for
        // issuing it; Present stays outside.
        window.Finish();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// With an even count this takes the upper of the two middle values, index 200 of 400, without
    /// averaging. An empty list throws.
    /// </summary>
    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    static void Turn(List<Placed> placed, int frame)
    {
        foreach (var each in placed)
        {
            // Worked out from the frame number rather than added up, so replaying a frame gives
            // the same angle: speed 1.5 at frame 60 is 90 degrees both times.
            each.Angle = each.Speed * frame;
            each.Node.Rotation = each.Angle;
        }
    }

    /// <summary>Sprites spread over the view, on the scene's layer, and labels over them on a canvas.</summary>
    static List<Placed> Place(Stage stage, Straight straight)
    {
        // The fixed seed repeats the layout on every run, as long as the order of the draws from
        // it stays the same.
        var random = new Random(3);
        var placed = new List<Placed>();
        stage.Scene.With(new Node("Camera").Having(new Camera()));
        for (var i = 0; i < Sprites; i++)
        {
            var path = Pictures[i % Pictures.Length];
            var at = new Vector2(random.NextSingle() * Stage.Width, random.NextSingle() * Stage.Height);
            // Moves the origin from the top left to the centre, flips y to point up and divides by
            // 100: a point 100 right of and 50 below the centre becomes (1, -0.5).
            var node = stage.Scene.AddChild(Sprite.Of(path).At((at - Stage.Size / 2) * new Vector2(1, -1) / 100));
            placed.Add(new(node, at, random.NextSingle() * 6 - 3, straight.Texture(Picture.Load(path)!)));
        }
        var canvas = stage.Scene.AddChild(Ui.Screen("Labels"));
        for (var i = 0; i < Labels; i++)
        {
            var text = $"Alley Grill {i * 1234:N0}";
            // The margins of 300 and 60 leave room for the text, which runs right and down from
            // this point.
            var at = new Vector2(random.NextSingle() * (Stage.Width - 300), random.NextSingle() * (Stage.Height - 60));
            var label = Ui.Label(text, LabelSize)
                .Outlined(Color.Rgb(0x4a2416), OutlineWidth)
                .Docked(new(0, 1), at.X, -at.Y)
                .Tinted(Color.Rgb(0xffe7b8));
            canvas.AddChild(label);
            placed.Add(new(label, at, 0, null) { Text = straight.Blob(text) });
        }
        return placed;
    }

    sealed class Placed(Node node, Vector2 at, float speed, SKImage? texture)
    {
        public Node Node => node;

        /// <summary>In design pixels from the top left.</summary>
        public Vector2 At => at;

        public float Speed => speed;

        public SKImage? Texture => texture;

        public SKTextBlob? Text { get; init; }

        public float Angle { get; set; }
    }

    /// <summary>The same work with nothing in between: textures at the view's scale, glyph blobs made once.</summary>
    sealed class Straight(GRContext context) : IDisposable
    {
        readonly Dictionary<Picture, SKImage> textures = [];
        readonly List<SKTextBlob> blobs = [];
        readonly SKPaint image = new();
        readonly SKPaint fill = new() { IsAntialias = true, Color = new(0xff, 0xe7, 0xb8) };
        readonly SKPaint stroke = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * OutlineWidth,
            Color = Outline,
        };
        readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

        public SKImage Texture(Picture picture)
        {
            // Sprites that share a picture share its texture, which this class owns and releases
            // in Dispose.
            if (textures.TryGetValue(picture, out var texture))
                return texture;
            var size = Vector2.Round(picture.Size * Scale);
            using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
            using var svg = new SKSvg();
            // The size was rounded to whole pixels, so each axis gets its own factor to make the
            // picture fill the surface exactly.
            surface.Canvas.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
            surface.Canvas.DrawPicture(svg.Load(picture.File));
            using var snapshot = surface.Snapshot();
            return textures[picture] = snapshot.ToTextureImage(context);
        }

        public SKTextBlob Blob(string text)
        {
            var face = SKFontManager.Default.MatchFamily("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default;
            // Sized in window pixels, because Draw sets no scale on the canvas.
            using var font = new SKFont(face, LabelSize * Scale) { Edging = SKFontEdging.Antialias, Subpixel = true };
            var blob = SKTextBlob.Create(text, font)!;
            blobs.Add(blob);
            return blob;
        }

        public void Draw(SKCanvas canvas, List<Placed> placed)
        {
            canvas.ResetMatrix();
            canvas.Clear(new SKColor(0x2a, 0x14, 0x0c));
            foreach (var each in placed)
            {
                var at = each.At * Scale;
                if (each.Texture is { } texture)
                {
                    // Skia's y axis points down, so positive degrees turn clockwise there; the
                    // minus sign turns the other way.
                    canvas.SetMatrix(SKMatrix.CreateRotationDegrees(-each.Angle, at.X, at.Y));
                    var (w, h) = (texture.Width, texture.Height);
                    canvas.DrawImage(texture, SKRect.Create(at.X - w / 2f, at.Y - h / 2f, w, h), smooth, image);
                }
                else if (each.Text is { } text)
                {
                    // Clears the rotation left by the last sprite, which would otherwise tilt the
                    // label.
                    canvas.ResetMatrix();
                    // The y given to DrawText is the baseline, hence the shift down by the font
                    // size. The stroke goes first so that the fill covers its inner half.
                    canvas.DrawText(text, at.X, at.Y + LabelSize * Scale, stroke);
                    canvas.DrawText(text, at.X, at.Y + LabelSize * Scale, fill);
                }
            }
        }

        public void Dispose()
        {
            foreach (var texture in textures.Values)
                texture.Dispose();
            blobs.ForEach(blob => blob.Dispose());
            image.Dispose();
            fill.Dispose();
            stroke.Dispose();
        }
    }
}
