/*
 * Puts labels on a 400x300 panel and asserts what WindowTextCheck says of each: nothing, or one
 * fault whose text holds the expected words. The cases cover fit, drawn size, split words, overlap
 * with pictures and buttons, missing glyphs, raw keys, unfilled placeholders and rows of uneven
 * size. A separate test hands the check a set of opened window types and expects the one left
 * unopened to be named.
 */
namespace Tarnoly.Tests;

public sealed class WindowTextCheckTests : StageTest
{
    /// <summary>
    /// Shared by cases that must pass and cases that must fail, so its length matters: it has to
    /// wrap cleanly in a 300 px paragraph and still overflow boxes of 100x40 and 120x80.
    /// </summary>
    const string Long = "A title far too long for the little box it was given";

    /// <summary>
    /// The stand-alone word "Bank" is a fault only because it is listed here, whereas "kit_ok" is
    /// caught by its shape without being listed.
    /// </summary>
    static readonly HashSet<string> Keys = ["Bank"];

    /// <summary>Labels on a 400x300 panel, and the fault each must raise, if any.</summary>
    static readonly Dictionary<string, (Func<Node> Build, string? Problem)> Cases = new()
    {
        ["a word that fits"] = (() => Ui.Label("Open", 28, 200, 60), null),
        ["a text that takes a second line to fit"] = (() => Ui.Label("Collect everything", 28, 160, 70), null),
        ["a text that shrinks to fit one line"] = (() => Ui.Label("Collect everything", 28, 200, 36), null),
        ["a paragraph that wraps to fit"] = (() => Ui.Paragraph(Long, 28, 300), null),
        ["a text too long even at its smallest"] = (() => Ui.Label(Long, 28, 100, 40), "leaves its 100x40 box"),
        ["a text with more lines than its box holds"] = (() => Ui.Label(Long, 28, 120, 80), "leaves its 120x80 box"),
        ["a text set below the floor"] = (() => Ui.Label("Open", 18, 200, 60), "drawn at 18 px, below the floor"),
        ["a text scaled below the floor"] = (
            () => Ui.Label("Open", 28, 200, 60).Scaled(0.5f),
            "drawn at 14 px, below the floor"
        ),
        ["a word too long for any line"] = (
            () => Ui.Label("Grillmastersupreme", 28, 90, 200),
            "splits a word over two lines"
        ),
        ["a katakana word too long for any line"] = (
            () => Ui.Label("マグロステーキ", 28, 120, 200),
            "splits a word over two lines"
        ),
        ["a hyphenated word too long for any line"] = (
            () => Ui.Label("Check-in", 28, 60, 200),
            "splits a word over two lines"
        ),
        ["a name that runs into its button's picture"] = (
            () => Card(200, 120).With(Icon().At(0, 20), Ui.Label("Lucky Bag", 28, 180, 40).At(0, -20)),
            "\"Lucky Bag\" lies over Icon, a picture of Card"
        ),
        ["a name clear of its button's picture"] = (
            () => Card(200, 120).With(Icon().At(0, 36), Ui.Label("Lucky Bag", 28, 180, 40).At(0, -20)),
            null
        ),
        ["a name under its card's price"] = (
            () =>
                Card(240, 110)
                    .With(
                        Card(110, 46).Named("Price").OnClick(() => { }).At(60, -28),
                        Ui.Label("ウェイター", 22, 150, 30).At(-40, -35)
                    ),
            "lies over Price, a button of Card"
        ),
        ["a price on its pill and a count on its bar"] = (
            () =>
                Ui.Column(
                    10,
                    Card(120, 46).With(Kit.Amount("6.07t", 28, 100)),
                    Ui.Group("Progress", Kit.Bar(300, 34, Kit.GOLD, 0.5f), Kit.Amount("3/5", 24, 280)).Sized(300, 34)
                ),
            null
        ),
        ["a text cut short where that is allowed"] = (
            () => Ui.Label(Long, 28, 100, 40).Tune<Label>(label => label.Ellipsis = true),
            null
        ),
        ["a character no font has"] = (() => Ui.Label("Hi \U0010FFFD", 28, 200, 60), "no glyph for '\U0010FFFD'"),
        ["a snake_case key"] = (() => Ui.Label("kit_ok", 28, 200, 60), "looks like a key"),
        ["a key of the text table"] = (() => Ui.Label("Bank", 28, 200, 60), "is a text's key"),
        ["a placeholder left in"] = (() => Ui.Label("Earn {0}", 28, 200, 60), "placeholder left unfilled"),
        ["a text past the panel's edge"] = (
            () => Ui.Label("Open", 28, 200, 60).At(300, 0),
            "reaches out of its window"
        ),
        ["a badge across the panel's rim"] = (
            () =>
                Ui.Group("Badge", Ui.Box(Color.White).Stretch(), Ui.Label("New!", 24, 80, 30))
                    .Sized(100, 40)
                    .At(200, 0),
            null
        ),
        ["a row that a list scrolls past the panel"] = (
            () =>
            {
                // The label is 60 px high and centred on y 150, the panel's top edge, so it spans
                // 120 to 180 and half of it lies outside.
                var list = Ui.Group("List", Ui.Label("Row", 28, 200, 60).At(0, 150)).Sized(400, 300);
                // Clipping is what the case turns on: without it, the label would simply be a text
                // reaching out of its window.
                list.Clips = true;
                return list;
            },
            null
        ),
        ["a hidden label"] = (() => Ui.Label("kit_ok", 28, 200, 60).Hidden(), null),
        ["a name of a row that shrank alone"] = (
            () => Ui.Row(10, Cell("Tasks"), Cell("Lucky bag")),
            "beside \"Tasks\" at 28 px in one row"
        ),
        ["the names of a row sharing one size"] = (
            () => Ui.Row(10, Cell("Tasks"), Cell("Lucky bag")).SharingSizes(),
            null
        ),
        ["a name and its value side by side"] = (
            () => Ui.Row(10, Ui.Label("Tasks", 28, 120, 40), Ui.Label("Lucky bag", 28, 120, 40)),
            null
        ),
    };

    /// <summary>A menu's cell: its name in a box of its own.</summary>
    static Node Cell(string name) => Ui.Group("Cell", Ui.Label(name, 28, 120, 40)).Sized(120, 40);

    /// <summary>
    /// The name appears in the expected messages as "a picture of Card". A later Named call
    /// replaces it, which is how one of these becomes the Price button.
    /// </summary>
    static Node Card(float width, float height) => Ui.Image("texture/ui/card", width, height).Named("Card");

    /// <summary>
    /// At y 20 this 80 px picture reaches down to -20 and runs 20 px into a 40 px name box centred
    /// on -20. At y 36 it reaches -4, which still overlaps the box by 4 px, yet that case expects
    /// no fault.
    /// </summary>
    static Node Icon() => Ui.Image(Kit.IconPicture("lucky_bag"), 80, 80).Named("Icon");

    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// In the row cases both names get a 120 px box at 28 px. Only names in cells of their own are
    /// held to one size: the same two labels placed directly in a row pass, and so do cells after
    /// SharingSizes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_label_is_read_as_a_player_sees_it(string name)
    {
        var (build, problem) = Cases[name];
        var panel = Ui.Group("Panel", Ui.Box(Color.White).Stretch(), build()).Sized(400, 300);
        Scene.AddChild(Ui.Screen("ui", panel));
        host.Step();

        // The window's limits are passed in as the panel's own bounds, which are read after the
        // step.
        var faults = WindowTextCheck.Faults(panel, panel.WorldBounds, "window en", Keys).ToList();

        // Only part of the message is compared, but there must be exactly one fault, so each
        // failing case may break a single rule.
        if (problem == null)
            Assert.Empty(faults);
        else
            Assert.Contains(problem, Assert.Single(faults).Problem);
    }

    [Fact]
    public void A_window_that_no_shot_opens_is_named()
    {
        // Two window types are left out of the opened set, yet one fault is expected below:
        // TalkChooseWindow must be reported and HotSellFeverWindow must not.
        var opened = WindowTemplateTable
            .WINDOW_TEMPLATE_LIST.Select(template => template.type)
            .Where(type => type != typeof(TalkChooseWindow) && type != typeof(HotSellFeverWindow))
            .ToHashSet();

        var fault = Assert.Single(WindowTextCheck.Unseen(opened));

        // The place is the template's path, not the type's bare name.
        Assert.Equal("Template/Window/Talk/TalkChooseWindow", fault.Place);
    }
}
