/*
 * Builds small scenes, draws them through the headless host and judges the pixels, either against
 * the backdrop colour or against a second picture. A test adds nodes to Scene, steps the host,
 * captures and then compares, mostly by Distance, where a sum above 24 counts as a different
 * pixel. The limits on how many pixels may differ leave room for soft edges. The camera test goes
 * to a Renderer directly, because it needs the number of visuals drawn.
 */
using SkiaSharp;

namespace Tarnoly.Tests;

public class DrawingTests : StageTest
{
    const string Picture = "texture/ui/button_green";

    [Fact]
    public void A_flipped_sprite_is_the_mirror_image_of_the_plain_one()
    {
        var sprite = Scene.AddChild(Sprite.Of(Picture)).Scaled(3).Require<Sprite>();
        using var plain = Draw();
        sprite.FlipX = true;
        using var flipped = Draw();

        // The button's highlight sits on its left, so it is no mirror image of itself. A flip may land its sides a
        // pixel apart.
        var (asymmetry, unlike) = (UnlikeMirror(plain, plain), UnlikeMirror(flipped, plain));
        // The mismatch must stay under a quarter of the picture's own asymmetry: with 400
        // asymmetric pixels, 99 pass and 100 fail. An empty picture fails too, as 0 is not less
        // than 0.
        Assert.True(unlike * 4 < asymmetry, $"{unlike} pixels unlike the mirror image, against {asymmetry} unflipped");
    }

    [Theory]
    [InlineData("grey")]
    [InlineData("tint")]
    [InlineData("shine")]
    public void Grey_tint_and_shine_change_the_colours_and_nothing_else(string look)
    {
        var sprite = Scene.AddChild(Sprite.Of(Picture)).Scaled(3).Require<Sprite>();
        // The same sprite is drawn before and after the change, so the look is the only difference
        // between the pictures.
        using var plain = Draw();
        switch (look)
        {
            case "grey":
                sprite.Grey = true;
                break;
            case "tint":
                sprite.Color = new(1, 0, 0);
                break;
            default:
                sprite.Shine = 0.5f;
                break;
        }
        using var changed = Draw();

        var (changedPixels, brighter) = (0, 0);
        for (var y = 0; y < plain.Height; y++)
        {
            for (var x = 0; x < plain.Width; x++)
            {
                var (before, after) = (plain.GetPixel(x, y), changed.GetPixel(x, y));
                // Where nothing was drawn, nothing is; the rest is judged well inside the shape, off its soft edges.
                if (before == Backdrop)
                    Assert.True(Distance(after, Backdrop) <= 12, $"{after} drawn at {x}, {y}, outside the shape");
                if (Distance(before, Backdrop) < 150)
                    continue;
                // Equal channels make a grey; the 6 leaves room for rounding.
                if (look == "grey")
                    Assert.True(Math.Abs(after.Red - after.Green) + Math.Abs(after.Green - after.Blue) <= 6);
                // A tint multiplies the channels, so pure red takes green and blue to about
                // nothing and leaves red no higher than it was.
                if (look == "tint")
                    Assert.True(after.Green <= 12 && after.Blue <= 12 && after.Red <= before.Red + 1);
                if (Distance(before, after) > 24)
                    changedPixels++;
                if (Luminance(after) > Luminance(before) + 20)
                    brighter++;
            }
        }
        // Without this, a look that did nothing could pass the checks inside the loop.
        Assert.True(changedPixels > 100);
        // This cuts both ways: shine must brighten more than 100 pixels, grey and tint must not.
        Assert.Equal(look == "shine", brighter > 100);
    }

    /// <summary>
    /// The expected quarters stand in the order of the middles array, not in the order the fill
    /// reaches them. Clockwise at 0.75 sweeps from the top through TR, BR and BL, yet reads "TR BL
    /// BR".
    /// </summary>
    [Theory]
    [InlineData(FillKind.LeftToRight, 0.5f, "TL BL")]
    [InlineData(FillKind.RightToLeft, 0.5f, "TR BR")]
    [InlineData(FillKind.BottomToTop, 0.5f, "BL BR")]
    [InlineData(FillKind.TopToBottom, 0.5f, "TL TR")]
    [InlineData(FillKind.Clockwise, 0.25f, "TR")]
    [InlineData(FillKind.Clockwise, 0.75f, "TR BL BR")]
    [InlineData(FillKind.Anticlockwise, 0.25f, "TL")]
    [InlineData(FillKind.Clockwise, 1, "TL TR BL BR")]
    [InlineData(FillKind.Clockwise, 0, "")]
    public void A_fill_covers_the_part_it_names(FillKind fill, float amount, string quarters)
    {
        Scene.AddChild(
            Ui.Screen(
                "ui",
                Ui.Image("texture/ui/circle", 400, 400)
                    .Tune<Image>(image => (image.Fill, image.FillAmount) = (fill, amount))
            )
        );
        host.Step();
        using var picture = host.Capture();
        (string Name, int X, int Y)[] middles =
        [
            ("TL", -100, -100),
            ("TR", 100, -100),
            ("BL", -100, 100),
            ("BR", 100, 100),
        ];
        // Picture rows count downwards, so a negative Y is in the top half. Each point lies about
        // 141 pixels from the centre, inside the circle's radius of 200 and 100 pixels from the
        // cuts.
        var drawn = middles.Where(quarter =>
            picture.GetPixel(Stage.Width / 2 + quarter.X, Stage.Height / 2 + quarter.Y) != Backdrop
        );
        Assert.Equal(quarters, string.Join(' ', drawn.Select(quarter => quarter.Name)));
    }

    [Fact]
    public void A_nine_slice_picture_keeps_its_corners_however_far_it_stretches()
    {
        // The button's corners are 30 pixels wide; at twice the size on screen, 60.
        var native = Ui.Image(Picture).Docked(Side.TopLeft, 0, 0);
        // 200 units down is 400 pixels at the capture's double scale, hence the 400 added to each
        // row below.
        var stretched = Ui.Image(Picture, 300, 64).Docked(Side.TopLeft, 0, -200);
        Scene.AddChild(Ui.Screen("ui", native, stretched));
        host.Step();
        using var picture = host.Capture(2);

        var unlike = 0;
        // The 128 rows are the height of 64 doubled. Stopping at 56 of the corner's 60 columns
        // keeps clear of the seam where stretching begins.
        for (var y = 0; y < 128; y++)
        {
            for (var x = 0; x < 56; x++)
            {
                unlike += Distance(picture.GetPixel(x, y), picture.GetPixel(x, 400 + y)) > 24 ? 1 : 0;
                // Right corners are compared inwards from each picture's last column: 175 for the
                // native one, and 599 for the stretched one, which is 300 doubled.
                unlike += Distance(picture.GetPixel(175 - x, y), picture.GetPixel(599 - x, 400 + y)) > 24 ? 1 : 0;
            }
        }
        Assert.True(unlike < 40, $"{unlike} corner pixels changed");
        // The middle of the stretched picture must be filled, as matching corners alone would not
        // show that.
        Assert.NotEqual(Backdrop, picture.GetPixel(300, 400 + 64));
    }

    [Fact]
    public void Opacity_multiplies_down_the_tree()
    {
        var inner = Ui.Box(Color.White).Sized(200, 200).Faded(0.5f);
        var group = Ui.Group("group", inner).Faded(0.5f);
        Scene.AddChild(Ui.Screen("ui", group));
        host.Step();

        using var picture = host.Capture();
        var seen = picture.GetPixel(Stage.Width / 2, Stage.Height / 2);
        // Two halves leave a quarter of white over the backdrop: 42 + 213 / 4 = 95, give or take
        // 2.
        Assert.InRange(seen.Red, 0x2a + (255 - 0x2a) / 4 - 2, 0x2a + (255 - 0x2a) / 4 + 2);

        // The inner box keeps its own 0.5, so only the group's zero can hide it.
        group.Alpha = 0;
        using var none = host.Capture();
        Assert.Equal(Backdrop, none.GetPixel(Stage.Width / 2, Stage.Height / 2));
    }

    [Fact]
    public void Only_what_a_camera_sees_is_drawn()
    {
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(150, 267);
        using var canvas = new SKCanvas(bitmap);
        // The view is 7.5 units wide and 13.34 high, around the camera.
        float[] xs = [0, 3.9f, 4.5f, -3.9f, -4.5f, 20];
        // The view ends at 3.75 to each side: buttons centred at 3.9 still reach into it, those at
        // 4.5 and 20 do not.
        foreach (var x in xs)
            Scene.AddChild(Sprite.Of(Picture)).At(x, 0);
        Scene.AddChild(Sprite.Of(Picture)).At(0, 6.5f).Layer = 3;
        Scene.AddChild(Sprite.Of(Picture)).At(0, 6).Hidden();
        host.Step();

        renderer.Draw(host.Stage, canvas, bitmap.Width, bitmap.Height);
        // The four are those at 0, 3.9 and -3.9 and the one on layer 3; the hidden one does not
        // count.
        Assert.Equal(4, renderer.DrawnCount);

        // With the mask narrowed to layer 3, only the button at height 6.5 is left.
        Scene.Require<Camera>().LayerMask = Camera.MaskOf(3);
        renderer.Draw(host.Stage, canvas, bitmap.Width, bitmap.Height);
        Assert.Equal(1, renderer.DrawnCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Parts_drawn_from_one_sheet_look_as_they_do_drawn_one_by_one(bool grey)
    {
        // Overlapping, turned, squashed, mirrored and faded parts; the empty sheet makes every part a stray.
        string[] paths = ["texture/icon/coin", "texture/icon/heart", "texture/icon/star", "texture/icon/crown"];
        var pictures = paths.Select(path => Engine.Picture.Expect(path)!).ToArray();
        var batched = new Parts(new PictureSheet(pictures), grey);
        var alone = new Parts(new PictureSheet([]), grey);
        Scene.AddChild(new Node("batched").Having(batched)).At(-1.8f, 0);
        Scene.AddChild(new Node("alone").Having(alone)).At(1.8f, 0);
        foreach (var batch in new[] { batched.Batch, alone.Batch })
        {
            batch.Add(pictures[0], SKMatrix.CreateScale(1.5f, 1.5f), 1);
            // PostConcat applies the move after the turn, so the picture turns about its own
            // origin before it is shifted.
            batch.Add(
                pictures[1],
                SKMatrix.CreateRotationDegrees(30).PostConcat(SKMatrix.CreateTranslation(40, 20)),
                0.5f
            );
            batch.Add(
                pictures[2],
                SKMatrix.CreateScale(-1.5f, 0.6f).PostConcat(SKMatrix.CreateTranslation(-50, -40)),
                1
            );
            // Set 90 below the centre, the crown falls within the band that Crown counts.
            batch.Add(pictures[3], SKMatrix.CreateSkew(0.3f, 0).PostConcat(SKMatrix.CreateTranslation(0, 90)), 0.8f);
        }
        host.Step();
        using var full = host.Capture();
        Assert.True(Unlike(full) < 60, $"{Unlike(full)} pixels differ");

        // Fewer parts than the frame before: the last ones must be gone, not left where they were.
        foreach (var parts in new[] { batched, alone })
        {
            parts.Batch.Clear();
            parts.Batch.Add(pictures[0], SKMatrix.Identity, 1);
        }
        using var fewer = host.Capture();
        Assert.True(Unlike(fewer) < 20, $"{Unlike(fewer)} pixels differ with fewer parts");
        // Comparing the two sides cannot catch a leftover part that both still show, so the crown
        // is counted by itself: plainly there at first, then not one pixel.
        Assert.True((Crown(full), Crown(fewer)) is (> 100, 0), $"{Crown(full)} and {Crown(fewer)} crown pixels");

        static int Crown(SKBitmap picture)
        {
            var seen = 0;
            for (var y = 667 + 60; y < 667 + 140; y++)
            {
                for (var x = -60; x < 60; x++)
                    seen += picture.GetPixel(195 + x, y) == Backdrop ? 0 : 1;
            }
            return seen;
        }

        // The nodes stand 1.8 units either side of the centre, at 100 pixels to the unit: 375 -
        // 180 = 195 and 375 + 180 = 555. Pixels at the same offset from these two centres must
        // match.
        static int Unlike(SKBitmap picture)
        {
            var unlike = 0;
            for (var y = 667 - 150; y < 667 + 150; y++)
            {
                for (var x = -150; x < 150; x++)
                    unlike += Distance(picture.GetPixel(195 + x, y), picture.GetPixel(555 + x, y)) > 24 ? 1 : 0;
            }
            return unlike;
        }
    }

    /// <summary>
    /// Shows one batch under a fixed tint and opacity, so that both ways of drawing must apply the
    /// ink alike. The test fills Batch from outside, and its changes show at the next capture.
    /// </summary>
    sealed class Parts(PictureSheet sheet, bool grey) : Visual
    {
        public SheetBatch Batch { get; } = new(sheet);

        public override SKRect Bounds => new(-150, -150, 150, 150);

        protected override void Draw(Painter painter) =>
            painter.Draw(Batch, new Ink(new Color(1, 0.6f, 0.4f, 0.9f), grey));
    }

    /// <summary>
    /// What a capture shows where nothing is drawn. Several tests compare with it exactly, so it
    /// must match the colour the stage is cleared to.
    /// </summary>
    static readonly SKColor Backdrop = new(0x2a, 0x14, 0x0c);

    /// <summary>The middle of the view, an odd number of pixels wide around the centre pixel.</summary>
    SKBitmap Draw()
    {
        host.Step();
        using var whole = host.Capture(0.5f);
        // 140 columns on either side of the centre one make 281, so mirroring maps column 140 onto
        // itself.
        var middle = SKRectI.Create(whole.Width / 2 - 140, whole.Height / 2 - 110, 281, 220);
        var part = new SKBitmap(middle.Width, middle.Height);
        whole.ExtractSubset(part, middle);
        // ExtractSubset gives a view onto the pixels of the whole capture; the copy has its own,
        // and the caller disposes of it.
        return part.Copy();
    }

    /// <summary>
    /// Counts the pixels of one picture that differ from the other read right to left. Given the
    /// same picture twice, it measures how asymmetric that picture is. Both must have the same
    /// size.
    /// </summary>
    static int UnlikeMirror(SKBitmap picture, SKBitmap original)
    {
        var unlike = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (Distance(picture.GetPixel(x, y), original.GetPixel(picture.Width - 1 - x, y)) > 24)
                    unlike++;
            }
        }
        return unlike;
    }

    static float Luminance(SKColor color) => 0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue;

    /// <summary>
    /// Sums the channel differences, from 0 for equal colours to 765 for black against white. Alpha
    /// is left out.
    /// </summary>
    static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
