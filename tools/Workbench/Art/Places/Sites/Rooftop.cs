/*
 * Builds the night rooftop as SVG markup, one string per layer, each painted in the order its
 * terms are joined. Skyline generates its city from a table of towers, while the other layers are
 * composed by hand from shared helpers. Stall and street parts hang on WallFoot and FenceFoot, but
 * the towers and truck fittings have fixed coordinates. Nothing is stored between calls.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Skyline Rooftop: a food truck on a tower's roof, neon trim, glass rail, the city lit up at night.</summary>
sealed class Rooftop : Place
{
    public override int Id => 9;

    protected override string? Dusk => "#1a0f3a";

    public override Furnish Furniture { get; } =
        new(
            Top: "#eaf3ff",
            TopShade: "#a9b6c9",
            Leg: "#403a4c",
            Seat: "#2fa596",
            SeatShade: "#1f7469",
            Grill: "#c9d2de",
            GrillShade: "#8a96a8",
            Counter: "#35477f",
            CounterShade: "#24305a",
            Shape: TableShape.Round
        );

    protected override string Sky() => Fade("sky", "#120f3a", "#a0368f", 0, 0, Width, 640) + Stars(10, 240, 30, 91);

    /// <summary>
    /// Each row of the table gives a tower's left edge, top and width; the height is 640 minus the
    /// top, so all towers end on the same line whatever their height.
    /// </summary>
    protected override string Skyline()
    {
        (double X, double Top, double W)[] towers =
        [
            (-10, 200, 80),
            (80, 120, 70),
            (160, 260, 90),
            (260, 80, 60),
            (330, 220, 100),
            (440, 150, 70),
            (520, 240, 80),
            (610, 100, 90),
            (700, 200, 70),
        ];
        // Window columns come from the width, truncated: a 70-wide tower gets (70 - 10) / 18 = 3
        // and a 100-wide one gets 5. Twelve rows 24 apart need 288, so even the lowest tower, with
        // its top at 260, has them end by 562. Wall colours alternate and every third tower has
        // blue windows. The masts are placed by hand on the towers at 260 and 610 and must be
        // moved with them.
        return Flat(
                string.Concat(
                    towers.Select(
                        (t, i) =>
                            Rect(t.X, t.Top, t.W, 640 - t.Top, i % 2 == 0 ? "#2a2360" : "#352c72", 3)
                            + Windows(
                                t.X + 8,
                                t.Top + 14,
                                (int)((t.W - 10) / 18),
                                12,
                                18,
                                24,
                                i % 3 == 0 ? "#8fdcff" : "#ffd98a",
                                90 + i
                            )
                    )
                )
            )
            + Flat(Line("M290,80 V40 M645,100 V50", "#ff5f82", 3))
            + Flat(Ball(290, 40, 5, "#ff5f82") + Ball(645, 50, 5, "#ff5f82"));
    }

    /// <summary>
    /// The roof slab ends at 470 and the neon line runs just below it at 472. The glow is centred
    /// on 375, the middle of the body from 34 to 716, and comes before the signboard so that it
    /// does not tint the sign.
    /// </summary>
    protected override string Stall() =>
        Slab(34, 470, 682, WallFoot - 470, 20, "#ffd23c")
        + Flat(Rect(34, 560, 682, 20, "#35477f"))
        + Flat(Slab(70, 494, 140, 56, 10, "#8fdcff") + Slab(540, 494, 140, 56, 10, "#8fdcff"), 0.9)
        + Gleam("M84,504 L110,540 M556,504 L582,540", 4)
        + Slab(20, 440, 710, 30, 10, "#35477f")
        + Flat(Line("M28,472 H722", "#ff5f82", 5))
        + Glow("neon", "#ff5f82", 375, 470, 360, 0.25)
        + Signboard("#35477f", "#120f3a", "#ff5f82");

    protected override string Floor() =>
        Tiles(WallFoot - 10, FenceFoot, 90, 90, 4, "#6e6a80", ["#9a96ac", "#a39fb5", "#938fa6"], 92, 4);

    /// <summary>
    /// The roof unit is drawn around its foot and then placed by At. Its two fans, of radius 18 and
    /// centred 26 to each side, reach 44 out and stay within the 60 of the casing.
    /// </summary>
    protected override string Street() =>
        Speckled(FenceFoot - 40, Height, "#5e5a70", ["#7d7990", "#4a4660"], 93, 120)
        + At(
            150,
            FenceFoot + 300,
            Fine(Slab(-60, -50, 120, 50, 6, "#b4aaa1") + Ball(-26, -26, 18, "#84796f") + Ball(26, -26, 18, "#84796f"))
        )
        + Tube($"M420,{FenceFoot + 280} H700", "#aab6c4", 8);

    /// <summary>
    /// The faint glass tint goes over the finished rail, from FenceFoot - 54 to FenceFoot - 8.
    /// </summary>
    protected override string Edge() =>
        Flat(Rail(this, "#aab6c4", "#bfeaff", 58, 100), 0.95)
        + Flat(Rect(0, FenceFoot - 54, Width, 46, "#bfeaff"), 0.15);

    protected override string Props() =>
        Shrub(720, 800, 0.8, "#4fb34a", "#403a4c") + Shrub(30, 1040, 0.8, "#4fb34a", "#403a4c", "#ff86ab");

    /// <summary>
    /// Every tower's height equals its distance above zero, so all stand on y = 0. Windows follow
    /// the slabs, or the walls would hide them; the mast starts at the tallest roof, -210, and its
    /// light sits on the tip at -236.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Slab(-70, -150, 50, 150, 4, "#35477f")
        + Slab(-10, -210, 44, 210, 4, "#2a2360")
        + Slab(44, -120, 40, 120, 4, "#35477f")
        + Windows(-62, -136, 2, 5, 18, 24, "#ffd98a", 99)
        + Windows(-2, -196, 2, 7, 16, 24, "#8fdcff", 98)
        + Line("M12,-210 V-236", Dark, 3)
        + Flat(Ball(12, -236, 5, "#ff5f82"));
}
