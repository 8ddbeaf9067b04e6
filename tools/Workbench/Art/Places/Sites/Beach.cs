/*
 * Composes the beach scene from markup strings, one for each layer, mostly by calling shared
 * helpers for water, sand, planks, palms and thatch. The sky, the sea and the islands use fixed
 * heights, while the floor and street hang on WallFoot and FenceFoot. Within a layer the text
 * order is the paint order, which the shoreline depends on. Landmark draws a parasol on a mound of
 * sand around its own zero point.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Sunny Beach: a thatched hut on the sand, palms and surfboards, the sea under a noon sun.</summary>
sealed class Beach : Place
{
    public override int Id => 3;

    public override Furnish Furniture { get; } =
        new(
            Top: "#fffaf0",
            TopShade: "#cfd8e0",
            Leg: "#3d8fc4",
            Seat: "#ff9430",
            SeatShade: "#d86a18",
            Grill: "#2fa596",
            GrillShade: "#1f7469",
            Counter: "#e3b06a",
            CounterShade: "#b8843f",
            Shape: TableShape.Round
        );

    protected override string Sky() =>
        Fade("sky", "#42b4f0", "#c9f0ff", 0, 0, Width, 520)
        + Glow("sun", "#fff6a0", 620, 150, 130, 0.7)
        + Flat(Ball(620, 150, 50, "#ffe866"))
        + Puff(180, 200, 1.3, "#ffffff", 0.95)
        + Puff(420, 110, 0.9, "#ffffff", 0.85);

    /// <summary>
    /// The islands end at y 384, just below the top of the sea at 380. The pale strip from 376 to
    /// 384 is painted after them, so it softens both their feet and the horizon.
    /// </summary>
    protected override string Skyline() =>
        Water(380, 640, "#2f9fd8", "#bff0ff", 31)
        + Flat(Shape("M430,384 Q480,330 540,384Z", "#4fb34a") + Shape("M520,384 Q560,350 600,384Z", "#3f9a3e"))
        + Flat(Rect(0, 376, Width, 8, "#bff0ff"), 0.7)
        + Palm(60, 520, 1.2)
        + Palm(700, 500, 1.1, "#3fa03e");

    /// <summary>
    /// The boards come last, to stand in front of the wall. Each is drawn upwards from zero and
    /// moved to WallFoot, so its foot stays on the ground if that line moves.
    /// </summary>
    protected override string Stall() =>
        Wall(480, "#e3b06a", "#b8843f")
        + Posts(460, "#c98a4f")
        + Thatch(430, 70, "#f2cd72", "#c99a3f")
        + Signboard("#42a5e0", "#1f5f8f", "#ffffff")
        + At(
            70,
            WallFoot,
            Fine(Shape("M-14,0 Q-20,-80 0,-120 Q20,-80 14,0Z", "#ff5f82") + Line("M0,-116 V-4", "#ffffff", 4))
        )
        + At(
            680,
            WallFoot,
            Fine(Shape("M-14,0 Q-20,-90 0,-130 Q20,-90 14,0Z", "#ffd23c") + Line("M-10,-60 H10", "#e8452f", 5))
        );

    protected override string Floor() =>
        Speckled(WallFoot - 10, FenceFoot, "#f7dca0", ["#e8c47f", "#fff0c8", "#f2a7a0"], 32, 90)
        + Star(60, 900, 1.1, "#ff9430")
        + Star(700, 1100, 0.9, "#ff86ab");

    /// <summary>
    /// T mirrors the control point before it, so the white edge swings 7 above and 7 below
    /// FenceFoot + 300. The white fills down to Height, and the water from 312 on covers all but a
    /// strip of foam, about 5 to 19 deep. Painting the water first would hide it under white.
    /// </summary>
    protected override string Street() =>
        Planks(FenceFoot - 40, FenceFoot + 200, 36, "#94502e", ["#d9a36a", "#e3b07a", "#cf9860"], 33)
        + Speckled(FenceFoot + 200, FenceFoot + 300, "#f7dca0", ["#e8c47f"], 34, 30)
        + Flat(
            Shape(
                $"M0,{FenceFoot + 300} Q90,{FenceFoot + 286} 180,{FenceFoot + 300} T360,{FenceFoot + 300} T540,{FenceFoot + 300} T760,{FenceFoot + 300} V{Height} H0Z",
                "#ffffff"
            )
        )
        + Water(FenceFoot + 312, Height, "#3fb8e8", "#dff7ff", 35);

    protected override string Edge() => Rail(this, "#c98a4f", "#e8c08a", 40, 70);

    /// <summary>
    /// The cooler's lid is 2 wider than the box on each side and overlaps its top by 4, so it must
    /// come after the box.
    /// </summary>
    protected override string Props() =>
        Palm(28, 1010, 0.7)
        + At(724, 820, Fine(Slab(-16, -30, 32, 30, 6, "#42a5e0") + Slab(-18, -34, 36, 8, 4, "#fffaf0")))
        + Shadow(724, 822, 20);

    /// <summary>
    /// The pole leans from 10,-10 to -10,-170, and the canopy is painted over its upper end. The
    /// pale stripe stays within the canopy, so the two curves have to be changed together.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Flat(Shape("M-120,-10 Q0,-40 120,-10 V0 H-120Z", "#f7dca0"))
        + Line("M10,-10 L-10,-170", Dark, 6)
        + Shape("M-100,-150 Q-10,-230 80,-180 Q-10,-190 -100,-150Z", Red)
        + Flat(Shape("M-70,-166 Q-20,-206 30,-190 Q-10,-186 -70,-166Z", "#fffaf0"))
        + Palm(70, -10, 0.9)
        + At(-60, -26, Fine(Shape("M-20,0 Q-22,-60 0,-90 Q22,-60 20,0Z", Gold) + Line("M-14,-44 H14", Red, 5)), -10);
}
