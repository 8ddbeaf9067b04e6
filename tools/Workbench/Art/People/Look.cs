using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.People;

/// <summary>
/// One person's drawing, y down. Head pieces are drawn around the centre of the head (62 wide, 55 tall, face turned to
/// x = -5), clothes around the hips (shoulders at y = -32), an arm from the shoulder and a leg from the hip.
/// </summary>
sealed record Look(string Skin, string Shirt, string Trousers)
{
    public const string Fair = "#ffdcbb";
    public const string Tan = "#f0b686";
    public const string Brown = "#cb8d5e";
    public const string Deep = "#a4683f";

    const string Torso = "M-11,-33 H11 Q19,-30 19,-14 V-3 Q19,4 11,4 H-11 Q-19,4 -19,-3 V-14 Q-19,-30 -11,-33Z";
    const double NeckToCentre = 26;

    public Frame Frame { get; init; } = Frame.Person;
    public Eyes Eyes { get; init; }
    public double HeadScale { get; init; } = 1;

    public string Behind { get; init; } = "";
    public string? Skull { get; init; }
    public string Top { get; init; } = "";

    public string Back { get; init; } = "";
    public string Silhouette { get; init; } = Torso;

    /// <summary>Cut off at the silhouette, unlike <see cref="Front"/>.</summary>
    public string Pattern { get; init; } = "";
    public string Front { get; init; } = "";

    public string? Sleeve { get; init; }
    public bool ShortSleeves { get; init; }
    public string? Hand { get; init; }
    public string Shoes { get; init; } = "#6b3a24";
    public double LimbScale { get; init; } = 1;

    public string Head => OnNeck(Behind + (Skull ?? Heads.Human(Skin)) + Top);

    public string Body =>
        Back
        + Flat(Shape(Silhouette, Shirt))
        + Clipped(
            "torso",
            Shape(Silhouette, "#000"),
            Pattern
                + At(0, 0, Shade("M-30,-40 H30 V12 H-30 V3 Q12,5 12,-10 V-27 Q0,-22 -30,-28Z"), 0, Frame.Neck / 32.0)
        )
        + Shape(Silhouette, "none")
        + Front;

    public string Arm
    {
        get
        {
            var sleeve = Sleeve ?? Shirt;
            var arm = ShortSleeves
                ? Slab(-4.5, 0, 9, 23, 4.5, Skin) + Shape("M-6,9 V1 A6,6 0 0 1 6,1 V9Z", sleeve)
                : Ball(0, 18.5, 5, Hand ?? Skin) + Shape("M-5.5,15 V1 A5.5,5.5 0 0 1 5.5,1 V15Z", sleeve);
            return Limb(arm, LimbScale);
        }
    }

    public string Leg =>
        Limb(Slab(-5.5, -4, 11, 20, 4, Trousers) + Shape("M-9,19 Q-10,12 -2,12 H5.5 V19Z", Shoes), Frame.Hip / 20.0);

    public string Face(Mood mood) => OnNeck(Faces.Draw(Eyes, mood));

    /// <summary>The whole person standing, with the origin between the feet.</summary>
    public string Standing(Mood mood, double frontArm = 14, double rearArm = -14) =>
        At(Frame.Stance, -Frame.Hip, Leg)
        + At(-Frame.Stance, -Frame.Hip, Leg)
        + At(0, -Frame.Hip, Body + At(0, -Frame.Neck, Head + Face(mood)))
        + At(-Frame.Shoulder, -Frame.Hip - Frame.ShoulderHeight, Arm, frontArm)
        + At(Frame.Shoulder, -Frame.Hip - Frame.ShoulderHeight, Arm, rearArm);

    static string Limb(string shapes, double scale) =>
        $"""<g stroke-width="{Math.Round(2.8 / scale, 2)}">{At(0, 0, shapes, 0, scale)}</g>""";

    string OnNeck(string shapes) => At(0, -NeckToCentre * HeadScale, shapes, 0, HeadScale);
}
