using Ruzo.Simulation;
using SkiaSharp;
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>
/// One restaurant's look. Its background is as wide as the view and as tall as the band the restaurant fills in the
/// world, centred on the restaurant's origin, so the layout's positions fall on the floor, kitchen and street drawn.
/// </summary>
abstract class Place
{
    public const int Width = (int)(StoreSceneModuleConfig.SCENE_BG_WEIGHT * Stage.PixelsPerUnit);

    /// <summary>Rounded up, so that stacked backgrounds overlap by a fraction of a pixel rather than leave a gap.</summary>
    public static readonly int Height = (int)
        MathF.Ceiling(StoreSceneModuleConfig.SCENE_BG_HEIGHT * Stage.PixelsPerUnit);

    /// <summary>Where the back wall of the stall meets the floor.</summary>
    public const double WallFoot = 640;

    public abstract int Id { get; }

    public abstract Furnish Furniture { get; }

    public RestaurantLayout Layout => RestaurantLayouts.Get(Id);

    /// <summary>The picture's pixels of a world position, x right and y up from the restaurant's origin.</summary>
    public static double X(double x) => Width / 2 + x * Stage.PixelsPerUnit;

    public static double Y(double y) => Height / 2 - y * Stage.PixelsPerUnit;

    public static double FenceFoot => Y(RestaurantLayout.FenceY);

    public static double StreetLine => Y(RestaurantLayout.StreetY);

    /// <summary>The gap in the fence where guests come in.</summary>
    public (double Left, double Right) Gate => (X(Layout.AisleX - 0.55), X(Layout.AisleX + 0.55));

    protected abstract string Sky();

    protected abstract string Skyline();

    /// <summary>The back of the kitchen: wall, roof and the signboard.</summary>
    protected abstract string Stall();

    protected abstract string Floor();

    protected abstract string Street();

    /// <summary>What parts the floor from the street, open at the gate.</summary>
    protected abstract string Edge();

    protected virtual string Props() => "";

    /// <summary>The tint that darkens the picture's sides at night, or null by day.</summary>
    protected virtual string? Dusk => null;

    string Vignette() =>
        Dusk == null
            ? ""
            : $"""<radialGradient id="dusk" r=".72"><stop offset=".6" stop-color="{Dusk}" stop-opacity="0"/><stop offset="1" stop-color="{Dusk}" stop-opacity=".45"/></radialGradient>"""
                + Flat($"""<rect width="{Width}" height="{Height}" fill="url(#dusk)"/>""");

    /// <summary>The place's sight in the exploration game, standing on (0, 0) in a box 240 wide and 220 high.</summary>
    public abstract string Landmark();

    public string Background() =>
        Picture(
            Sky()
                + Skyline()
                + Street()
                + Floor()
                + Stall()
                + Counter()
                + Edge()
                + Props()
                + Vignette()
                + Joins(Height),
            new SKRectI(0, 0, Width, Height)
        );

    /// <summary>The storefront alone, as the unlock window shows it.</summary>
    public string Building()
    {
        const double scale = 0.56;
        const double top = 330;
        const double bottom = 760;
        var frame =
            $"""<rect x="8" y="8" width="{N(Width * scale - 16)}" height="{N((bottom - top) * scale - 16)}" rx="34"/>""";
        var view = At(0, -top * scale, Sky() + Skyline() + Floor() + Stall() + Counter(), 0, scale);
        var width = (int)(Width * scale);
        var height = (int)((bottom - top) * scale);
        return Picture(
            Clipped($"building{Id}", frame, view)
                + $"""<rect x="8" y="8" width="{N(Width * scale - 16)}" height="{N((bottom - top) * scale - 16)}" rx="34" fill="none" stroke-width="6"/>""",
            new SKRectI(0, 0, width, height)
        );
    }

    /// <summary>A round vignette of the place for the map; locked, it is fogged over.</summary>
    public string Map(bool locked)
    {
        const double scale = 0.4;
        const double top = 170;
        const int size = 300;
        var view = At(0, -top * scale, Sky() + Skyline() + Floor() + Stall() + Counter(), 0, scale);
        var window =
            $"""<rect x="10" y="10" width="{size - 20}" height="{(int)((WallFoot + 50 - top) * scale) - 20}" rx="46"/>""";
        var height = (int)((WallFoot + 50 - top) * scale);
        var fog = locked
            ? Flat(Rect(0, 0, size, height, "#4d4a66"), 0.78) + Flat(Rect(0, 0, size, height / 2, "#ffffff"), 0.06)
            : "";
        return Picture(
            Flat(Slab(14, 18, size - 20, height - 16, 46, "#2e150c"), 0.25)
                + Clipped($"map{Id}{(locked ? "l" : "")}", window, view + fog)
                + $"""<rect x="10" y="10" width="{size - 20}" height="{height - 20}" rx="46" fill="none" stroke-width="6"/>""",
            new SKRectI(0, 0, size, height)
        );
    }

    /// <summary>The landmark, greyed for a round already played.</summary>
    public string LandmarkPicture(bool masked)
    {
        var drawing = At(120, 226, Landmark());
        var filter =
            """<filter id="past" color-interpolation-filters="sRGB"><feColorMatrix type="matrix" values=".27 .27 .27 0 0  .26 .26 .26 0 0  .31 .31 .31 0 0  0 0 0 .85 0"/></filter>""";
        return Picture(
            masked ? $"""{filter}<g filter="url(#past)">{drawing}</g>""" : drawing,
            new SKRectI(0, 0, 240, 240)
        );
    }

    /// <summary>The counter where cooked dishes wait, standing on the layout's counter place.</summary>
    string Counter()
    {
        var foot = Layout.Kitchen.Counter;
        var half = KitchenPlan.CounterWidth * 50 - 4;
        var lift = KitchenPlan.CounterDishLift * 100;
        var f = Furniture;
        return Shadow(X(foot.X), Y(foot.Y) - 2, half + 10, 10)
            + At(
                X(foot.X),
                Y(foot.Y),
                Slab(-half, -lift + 6, half * 2, lift - 6, 6, f.Counter)
                    + Flat(Slab(-half + 8, -lift + 16, half * 2 - 16, lift - 26, 4, f.CounterShade), 0.5)
                    + Flat(
                        Line($"M{N(-half / 3)},{N(-lift + 16)} V-10 M{N(half / 3)},{N(-lift + 16)} V-10", f.Counter, 3),
                        0.8
                    )
                    + Slab(-half - 8, -lift - 8, half * 2 + 16, 18, 7, f.Top)
                    + Gleam($"M{N(-half + 4)},{N(-lift - 3)} H{N(half - 30)}")
            );
    }

    /// <summary>The signboard whose blank middle carries the restaurant's name.</summary>
    protected string Signboard(string board, string face, string trim)
    {
        var sign = Layout.Sign;
        var (x, y) = (X(sign.Centre.X), Y(sign.Centre.Y));
        var (w, h) = (sign.Size.X * 100, sign.Size.Y * 100);
        return Shadow(x, y + h / 2 + 22, w / 2 + 10, 8)
            + Line(
                $"M{N(x - w / 2 + 20)},{N(y - h / 2 - 30)} V{N(y - h / 2)} M{N(x + w / 2 - 20)},{N(y - h / 2 - 30)} V{N(y - h / 2)}",
                Dark,
                4
            )
            + Rect(x - w / 2 - 18, y - h / 2 - 14, w + 36, h + 28, board, 18)
            + Rect(x - w / 2, y - h / 2, w, h, face, 10)
            + Flat(Rect(x - w / 2 + 10, y - h / 2 + 5, w - 20, 5, "#fff", 3), 0.18)
            + Dots(trim, 4, (x - w / 2 - 9, y), (x + w / 2 + 9, y));
    }
}
