/*
 * Places pictures and buttons on a 400x300 panel and asserts the single fault, or none, that
 * WindowPlacementCheck raises for them. Each case builds its own node; the test wraps it in the
 * panel, puts that on a screen, steps the host, and only then reads the bounds that the check
 * measures against.
 */
namespace Tarnoly.Tests;

public sealed class WindowPlacementCheckTests : StageTest
{
    const string Card = "texture/ui/card";

    static Node Picture(float width, float height) => Ui.Image(Card, width, height);

    /// <summary>Parts on a 400x300 panel in the middle of the screen, and the fault each must raise, if any.</summary>
    static readonly Dictionary<string, (Func<Node> Build, string? Problem)> Cases = new()
    {
        ["a card inside the panel"] = (() => Picture(300, 200), null),
        ["a button past the panel's edge"] = (
            () => Picture(100, 60).OnClick(() => { }).At(180, 0),
            "the button reaches 30 px out of its window"
        ),
        ["a switch that sticks out of its card"] = (
            () => Ui.Group("Setting", Picture(200, 80), Picture(80, 40).Named("Toggle").At(80, 0)).Sized(200, 80),
            "the picture sticks 20 px out of Setting"
        ),
        ["a badge across a card's corner"] = (
            () => Picture(200, 80).With(Kit.Badge("New").Docked(Side.TopRight, 20, 10)),
            null
        ),
        ["a badge that the screen's edge cuts"] = (
            () => Picture(200, 80).With(Kit.Badge("New").At(0, 650)),
            "short by the screen's edge"
        ),
        ["a glow that spills past the panel"] = (() => Ui.Image("texture/ui/glow", 600, 600), null),
        ["a row that its list has scrolled away"] = (
            () => Ui.Scroll(300, 200, Ui.Column(10, Picture(280, 150), Picture(280, 150), Picture(280, 150))),
            null
        ),
        ["a row wider than its list"] = (
            () => Ui.Scroll(300, 200, Ui.Column(10, Picture(280, 150), Picture(340, 150))),
            "the picture is cut 20 px short by the edge of its list"
        ),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// The expected distances follow from half widths: a 100 px button at x 180 reaches 230, 30
    /// past the panel's edge at 200. The 80 px toggle at x 80 reaches 120, 20 past its card's edge
    /// at 100, and a 340 px row in a 300 px list loses 20 at each side.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_picture_and_button_keeps_to_its_window_and_its_card(string name)
    {
        var (build, problem) = Cases[name];
        var panel = Ui.Group("Panel", build()).Sized(400, 300);
        var screen = Scene.AddChild(Ui.Screen("ui", panel));
        host.Step();

        var frame = new Frame(panel.WorldBounds, screen.WorldBounds, Framed: true);
        var faults = WindowPlacementCheck.Faults(panel, frame, "window en").ToList();

        // Exactly one fault is allowed, so a part that breaks two rules at once would fail its
        // case.
        if (problem == null)
            Assert.Empty(faults);
        else
            Assert.Contains(problem, Assert.Single(faults).Problem);
    }
}
