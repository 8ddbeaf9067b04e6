/*
 * Renders the ship's deck as markup strings, one for each layer, with open sea both behind the
 * galley and below the street. Funnel serves two scales: full size in the skyline and half size on
 * the small ship in Landmark. The stall, deck and hull edge take their heights from WallFoot and
 * FenceFoot, so they move with those lines. LifeRing is drawn around zero and placed by its
 * centre, not by its foot.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Ocean Liner: a galley on the sun deck, red funnels, portholes, teak planks and the open sea.</summary>
sealed class Liner : Place
{
    public override int Id => 10;

    public override Furnish Furniture { get; } =
        new(
            Top: "#fffaf0",
            TopShade: "#cfd8e0",
            Leg: "#35477f",
            Seat: "#35477f",
            SeatShade: "#24305a",
            Grill: "#e8452f",
            GrillShade: "#ac2a1c",
            Counter: "#fffaf0",
            CounterShade: "#cfd8e0",
            Cloth: "#e8452f"
        );

    protected override string Sky() =>
        Fade("sky", "#3fa5f0", "#d8f2ff", 0, 0, Width, 460)
        + Puff(160, 120, 1.2, "#ffffff")
        + Puff(600, 200, 0.9, "#ffffff", 0.9);

    /// <summary>
    /// The gulls use relative curves, so each bird is moved by its M point alone. Two humps of 20
    /// make the first bird 40 wide.
    /// </summary>
    protected override string Skyline() =>
        Water(420, 640, "#2f7fd0", "#cdeeff", 101)
        + Funnel(200, 460)
        + Funnel(330, 440)
        + Flat(Line("M520,180 q10,-8 20,0 q10,-8 20,0 M600,140 q8,-6 16,0 q8,-6 16,0", Dark, 3));

    /// <summary>
    /// The sides narrow from 40 at the foot to 30 at the top, 160 higher. The soot cap is 31 to
    /// each side, between the 30 at its upper edge and the nearly 32 at its lower one, so it fits
    /// the slope without following it.
    /// </summary>
    static string Funnel(double x, double foot) =>
        Shape($"M{x - 40},{foot} L{x - 30},{foot - 160} H{x + 30} L{x + 40},{foot}Z", Red)
        + Flat(Rect(x - 31, foot - 160, 62, 30, "#2e150c"))
        + Flat(Line($"M{x},{foot - 170} q-20,-30 10,-60", "#ffffff", 14), 0.5);

    /// <summary>
    /// Each glint sits 6 left of and 6 above its porthole's centre, 74,534 against 80,540. Both
    /// rows step by 84 and count eight, so a change to one row must be made in the other.
    /// </summary>
    protected override string Stall() =>
        Rect(34, 470, 682, WallFoot - 470, "#fffaf0")
        + Flat(Rect(34, WallFoot - 36, 682, 14, "#35477f") + Rect(34, 470, 682, 12, "#35477f"))
        + Fine(string.Concat(Enumerable.Range(0, 8).Select(i => Ball(80 + i * 84, 540, 18, "#bfeaff"))))
        + Flat(string.Concat(Enumerable.Range(0, 8).Select(i => Ball(74 + i * 84, 534, 6, "#ffffff"))), 0.7)
        + Posts(450, "#35477f")
        + Slab(10, 440, 730, 26, 8, "#35477f")
        + Signboard("#35477f", "#24305a", "#ffd23c");

    protected override string Floor() =>
        Planks(WallFoot - 10, FenceFoot, 30, "#8a5a32", ["#d9a36a", "#cf9860", "#e0ac75"], 102);

    /// <summary>
    /// The white band from 230 to 270 and the red line on its last 8 form the ship's side, and the
    /// water starts exactly where they end.
    /// </summary>
    protected override string Street() =>
        Planks(FenceFoot - 40, FenceFoot + 230, 30, "#7a4a2a", ["#c48e58", "#bd8650", "#cb9560"], 103)
        + Flat(Rect(0, FenceFoot + 230, Width, 40, "#fffaf0") + Rect(0, FenceFoot + 262, Width, 8, Red))
        + Water(FenceFoot + 270, Height, "#2f7fd0", "#cdeeff", 104);

    protected override string Edge() => Rail(this, "#fffaf0", "#fffaf0", 50, 60);

    protected override string Props() => LifeRing(40, 820) + LifeRing(714, 1060);

    /// <summary>
    /// Each red quarter follows the outer circle of 22 one way and the inner circle of 10 back,
    /// which is why the sweep flag changes from 1 to 0. The second quarter is the first with its
    /// signs turned, so the two lie opposite each other.
    /// </summary>
    static string LifeRing(double x, double y) =>
        At(
            x,
            y,
            Fine(Ball(0, 0, 22, "#fffaf0") + Ball(0, 0, 10, "none"))
                + Flat(
                    Shape(
                        "M-22,0 A22,22 0 0 1 0,-22 V-10 A10,10 0 0 0 -10,0Z M22,0 A22,22 0 0 1 0,22 V10 A10,10 0 0 0 10,0Z",
                        Red
                    )
                )
        );

    /// <summary>
    /// The hull reaches 4 below the top of the water and is painted after it, so no gap opens
    /// between them. The funnel is drawn at zero and then halved, which makes it 80 high on the
    /// cabin roof at -110.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Flat(Rect(-120, -24, 240, 24, "#2f7fd0", 8))
        + Shape("M-110,-70 H110 L86,-20 H-90Z", "#fffaf0")
        + Flat(Rect(-104, -44, 200, 10, Red))
        + Slab(-60, -110, 110, 40, 6, "#fffaf0")
        + Fine(Ball(-40, -90, 7, "#bfeaff") + Ball(-14, -90, 7, "#bfeaff") + Ball(12, -90, 7, "#bfeaff"))
        + At(40, -110, Funnel(0, 0), 0, 0.5);
}
