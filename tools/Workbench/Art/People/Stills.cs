using static Tarnoly.Workbench.People.Pen;

namespace Tarnoly.Workbench.People;

/// <summary>Still pictures of people for windows and buttons, put together from the same parts as their skeletons.</summary>
static class Stills
{
    static readonly IReadOnlyList<string> Backdrops = ["#ffe7b8", "#c9ecff", "#d8f2bd", "#ffd6df", "#e4d9ff"];

    public static string Figure(Look look) =>
        Picture(At(0, 0, Props.All["shadow"] + look.Standing(Mood.Calm), 0, 1.04), new(-58, -151, 62, 9));

    public static string Avatar(Look look, int variant)
    {
        var disc = Ball(0, 0, 45.5, Backdrops[variant % Backdrops.Count]);
        var person = Clipped("disc", disc, At(1, 82, look.Standing(Mood.Calm)));
        return Picture(disc + person + Ball(0, 0, 45.5, "none"), new(-48, -48, 48, 48));
    }

    /// <summary>From the waist up, with the head as large as its headgear allows.</summary>
    public static string Portrait(Look look, double headScale, double bodyScale = 0.86)
    {
        const double neck = 19;
        var frame = look.Frame;
        var trunk = At(0, frame.Neck, look.Body + Pair(At(-frame.Shoulder, -frame.ShoulderHeight, look.Arm, 16)));
        var head = look.Head + look.Face(Mood.Joy);
        return Picture(At(0, neck, trunk, 0, bodyScale) + At(-1, neck + 2, head, 0, headScale), new(-56, -56, 56, 56));
    }
}
