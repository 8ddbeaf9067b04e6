/*
 * Paints the harbour at sunset as markup strings, one for each layer of the scene. Small groups
 * such as the lighthouse, the boats and the barrel are drawn around their own zero point and then
 * put in place with At, so a group moves by changing one pair of numbers. The quay and the water
 * follow FenceFoot, while the far view uses fixed heights. Landmark draws a second, larger
 * lighthouse with shapes of its own, so a change to the one in Skyline does not reach it.
 */
using static Tarnoly.Workbench.People.Pen;
using static Tarnoly.Workbench.Places.Builds;
using static Tarnoly.Workbench.Places.Nature;
using static Tarnoly.Workbench.Places.Scenery;

namespace Tarnoly.Workbench.Places;

/// <summary>Lighthouse Harbour: a fisher's shack on the pier, nets and buoys, a striped lighthouse at sunset.</summary>
sealed class Harbour : Place
{
    public override int Id => 5;

    public override Furnish Furniture { get; } =
        new(
            Top: "#c98a4f",
            TopShade: "#94502e",
            Leg: "#4a2416",
            Seat: "#42a5e0",
            SeatShade: "#2878bd",
            Grill: "#7a8596",
            GrillShade: "#4e5766",
            Counter: "#6f8fa8",
            CounterShade: "#4a6680",
            Shape: TableShape.Round
        );

    /// <summary>
    /// The sun's disc spans y 364 to 456, while the sea in Skyline starts at 400, so with the sea
    /// painted over it only the upper part shows and the sun seems to sink.
    /// </summary>
    protected override string Sky() =>
        Fade("sky", "#6b4aa0", "#ffb060", 0, 0, Width, 520)
        + Glow("sun", "#ffd06a", 300, 400, 140, 0.7)
        + Flat(Ball(300, 410, 46, "#ffc24a"))
        + Puff(520, 180, 1.1, "#ffc9a0", 0.7);

    /// <summary>
    /// The headland's curve passes about y 351 at x 650, which is why the tower's foot is set at
    /// 650,350. The glow is centred at -130, the middle of the lamp room between -140 and -120, and
    /// comes last to shine over the tower.
    /// </summary>
    protected override string Skyline() =>
        Water(400, 640, "#4a6fa8", "#ffcf9a", 51)
        + Flat(Shape("M560,420 Q620,330 760,340 V420Z", "#5a4a6a"))
        + At(
            650,
            350,
            Slab(-16, -120, 32, 120, 4, "#fffaf0")
                + Flat(Rect(-16, -96, 32, 20, Red) + Rect(-16, -50, 32, 20, Red))
                + Slab(-22, -140, 44, 20, 4, "#ffd23c")
                + Shape("M-22,-140 L0,-162 L22,-140Z", Red)
                + Glow("beam", "#fff3a0", 0, -130, 70, 0.6)
        )
        + At(
            120,
            410,
            Fine(
                Shape("M-40,0 H40 L30,14 H-30Z", "#fffaf0")
                    + Line("M0,0 V-60", Dark, 3)
                    + Shape("M2,-58 L30,-6 H2Z", "#fffaf0")
                    + Shape("M-2,-50 L-24,-6 H-2Z", "#ffd6c0")
            )
        );

    /// <summary>
    /// The nets come before the posts, so they hang behind them. The red band from 440 to 480
    /// covers the post tops, and the two lanterns hang from its lower edge.
    /// </summary>
    protected override string Stall() =>
        Wall(480, "#5d8fb8", "#3c6a90")
        + Flat(Line("M60,500 Q160,600 260,500 M80,520 Q160,590 240,520 M520,500 Q600,590 690,500", "#fffaf0", 2), 0.6)
        + Posts(460, "#6b3a22")
        + Rect(10, 440, 730, 40, "#e8452f", 6)
        + Flat(Line("M10,452 H740", "#fffaf0", 4))
        + Signboard("#fffaf0", "#35477f", Red)
        + Fine(Ball(90, 580, 14, Red) + Ball(116, 590, 12, "#ffd23c") + Ball(640, 584, 14, "#ffffff"))
        + Lantern("l1", 40, 480, "#ffd23c", 0.7)
        + Lantern("l2", 710, 480, "#ffd23c", 0.7);

    protected override string Floor() =>
        Planks(WallFoot - 10, FenceFoot, 46, "#5e4a3a", ["#a08a72", "#ab947a", "#958068"], 52);

    /// <summary>
    /// The bands meet without a gap: cobbles to 220 below FenceFoot, the quay's edge to 240, then
    /// water. The boat at 330 has to stay below that edge to float.
    /// </summary>
    protected override string Street() =>
        Cobbles(FenceFoot - 40, FenceFoot + 220, "#6e6a60", ["#9a948a", "#a8a296", "#8d877d"], 53, 54)
        + Flat(Rect(0, FenceFoot + 220, Width, 20, "#4a4640"))
        + Water(FenceFoot + 240, Height, "#3f6f9f", "#9fd0ff", 54)
        + At(560, FenceFoot + 330, Fine(Shape("M-70,0 H70 L50,30 H-50Z", Red) + Slab(-30, -26, 50, 26, 4, "#fffaf0")));

    protected override string Edge()
    {
        var rail = Rail(this, "#6b3a22", "#d9b877", 44, 90);
        return rail;
    }

    /// <summary>
    /// The ring's centre is 22 above its foot, equal to its radius, so it rests on the ground. Its
    /// two red patches mirror each other through that centre: -20,-30 answers to 20,-14. A change
    /// to one needs the same change, mirrored, in the other.
    /// </summary>
    protected override string Props() =>
        Shadow(40, 800, 26)
        + At(40, 800, Slab(-24, -50, 48, 50, 12, "#94502e") + Line("M-24,-36 H24 M-24,-14 H24", "#4a2416", 3))
        + Shadow(712, 1010, 26)
        + At(
            712,
            1010,
            Fine(
                Ball(0, -22, 22, "#fffaf0")
                    + Flat(Shape("M-20,-30 A22,22 0 0 1 -4,-43 V-22Z M20,-14 A22,22 0 0 1 4,-1 V-22Z", Red))
            )
        );

    /// <summary>
    /// The tower narrows from a half width of 26 at -40 to 18 at -170, and the red bands follow
    /// that slope: at -80 the side is at about 23.5, drawn as 24, and at -140 at 19.8, drawn as 20.
    /// A new tower shape needs new band corners.
    /// </summary>
    public override string Landmark() =>
        Flat(Oval(0, -4, 110, 16, "#2e150c"), 0.2)
        + Flat(Shape("M-110,0 Q-60,-40 0,-40 Q60,-40 110,0Z", "#8d877d"))
        + Shape("M-26,-40 L-18,-170 H18 L26,-40Z", "#fffaf0")
        + Flat(Shape("M-24,-80 L-22,-110 H22 L24,-80Z M-20,-140 L-19,-160 H19 L20,-140Z", Red))
        + Slab(-28, -186, 56, 18, 4, "#ffd23c")
        + Shape("M-30,-186 L0,-214 L30,-186Z", Red)
        + Glow("beam", "#fff3a0", 0, -178, 60, 0.7);
}
