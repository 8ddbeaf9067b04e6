using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Moon Base: a white module on grey dust among craters, domes and a rocket, the blue planet overhead.</summary>
sealed class Moon : Place
{
    public override int Id => 12;

    protected override string? Dusk => "#05051a";

    public override Furnish Furniture { get; } =
        new(
            Top: "#eaf3ff",
            TopShade: "#a9b6c9",
            Leg: "#8a96a8",
            Seat: "#42a5e0",
            SeatShade: "#2878bd",
            Grill: "#aab6c4",
            GrillShade: "#6e7a8c",
            Counter: "#eaf3ff",
            CounterShade: "#a9b6c9",
            Shape: TableShape.Round
        );

    protected override string Sky() =>
        Fade("sky", "#05051a", "#1c1a48", 0, 0, Width, 640)
        + Stars(10, 600, 120, 121)
        + Glow("earthglow", "#8fdcff", 160, 180, 110, 0.4)
        + Fine(
            Ball(160, 180, 54, "#42a5e0")
                + Flat(
                    Shape(
                        "M130,150 q20,-20 40,0 q10,20 -10,30 q-20,10 -30,-30Z M170,200 q20,-6 30,10 q-10,14 -30,6Z",
                        "#7ed957"
                    )
                )
        );

    protected override string Skyline() =>
        Hills(520, 640, 80, 3, "#8a8aa0", 122)
        + Dome(560, 530, 1)
        + Dome(680, 540, 0.6)
        + At(
            90,
            540,
            Shape("M-16,0 V-120 Q0,-160 16,-120 V0Z", "#fffaf0")
                + Shape("M-16,-30 L-34,0 H-16Z M16,-30 L34,0 H16Z", Red)
                + Fine(Ball(0, -100, 7, "#8fdcff"))
        );

    static string Dome(double x, double foot, double scale) =>
        At(
            x,
            foot,
            Shape("M-70,0 A70,64 0 0 1 70,0Z", "#bfeaff")
                + Flat(
                    Shape("M-50,-20 A56,50 0 0 1 -10,-56", "none") + Line("M-50,-22 Q-40,-50 -10,-56", "#ffffff", 5),
                    0.7
                )
                + Slab(-76, -6, 152, 12, 4, "#aab6c4"),
            0,
            scale
        );

    protected override string Stall() =>
        Slab(34, 470, 682, WallFoot - 470, 30, "#eaf3ff")
        + Flat(Rect(34, 560, 682, 14, "#42a5e0"))
        + Fine(string.Concat(Enumerable.Range(0, 6).Select(i => Ball(90 + i * 114, 516, 22, "#35477f"))))
        + Flat(string.Concat(Enumerable.Range(0, 6).Select(i => Ball(84 + i * 114, 510, 7, "#8fdcff"))), 0.8)
        + Slab(0, 440, 750, 28, 12, "#aab6c4")
        + Flat(string.Concat(Enumerable.Range(0, 10).Select(i => Rect(10 + i * 74, 446, 66, 16, "#35477f", 3))))
        + Signboard("#aab6c4", "#1c1a48", "#8fdcff");

    protected override string Floor() =>
        Tiles(WallFoot - 10, FenceFoot, 120, 80, 6, "#6e7a8c", ["#c9d2de", "#d3dbe6", "#c0c9d6"], 123, 6)
        + Flat(
            string.Concat(
                Enumerable
                    .Range(0, 6)
                    .SelectMany(r =>
                        Enumerable.Range(0, 6).Select(c => Ball(12 + c * 126, WallFoot + r * 86 + 4, 2.5, "#8a96a8"))
                    )
            )
        );

    protected override string Street() =>
        Speckled(FenceFoot - 40, Height, "#9a9ab0", ["#7a7a90", "#b8b8cc"], 124, 80)
        + Fine(Oval(140, FenceFoot + 300, 80, 22, "#7a7a90") + Oval(600, FenceFoot + 420, 60, 18, "#7a7a90"))
        + Flat(Oval(140, FenceFoot + 296, 64, 14, "#8a8aa0") + Oval(600, FenceFoot + 416, 46, 11, "#8a8aa0"));

    protected override string Edge() =>
        Rail(this, "#aab6c4", "#8fdcff", 36, 80)
        + Flat(string.Concat(Enumerable.Range(0, 10).Select(i => Ball(8 + i * 80, FenceFoot - 40, 4, "#8fdcff"))), 0.8);

    protected override string Props() =>
        Dome(40, 800, 0.35) + At(714, 1040, Fine(Slab(-16, -40, 32, 40, 6, "#aab6c4") + Ball(0, -50, 10, "#8fdcff")));

    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Flat(Shape("M-120,0 Q0,-40 120,0Z", "#9a9ab0"))
        + Shape("M-24,-10 V-150 Q0,-210 24,-150 V-10Z", "#fffaf0")
        + Shape("M-24,-60 L-54,-10 H-24Z M24,-60 L54,-10 H24Z", Red)
        + Fine(Ball(0, -120, 12, "#8fdcff"))
        + Flat(Shape("M-14,-10 L0,30 L14,-10Z", "#ff9430"), 0.9)
        + Star(-80, -150, 1, "#ffd23c")
        + Star(84, -120, 0.7, "#ffd23c");
}
