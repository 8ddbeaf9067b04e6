namespace Ruzo.Scene.Window;

using LocalizationText = Brimvale.UI.LocalizationText.LocalizationText;

/// <summary>
/// The opening story on a dark mask: the cold grill in the night street with its lines, the hungry passer-by and the
/// empty plate; then the lit grill and the welcome, which fade away over the restaurant.
/// </summary>
public static class OpenSceneAnimationTemplate
{
    const string ART = "texture/opening/";
    const float LINE_WIDTH = 640;
    static readonly Color Night = Color.Rgb(0x1b1230);
    static readonly Color Cream = Color.Rgb(0xfff4dc);
    static readonly Color Gold = Color.Rgb(0xffd23c);

    public static Node Build()
    {
        var window = new OpenSceneAnimation();
        var mask = Ui.Box(Night).Named("mask").Stretch().Blocking();
        var part1 = Ui.Group(
                "part1",
                Ui.Image(ART + "night", 660, 500).Named("Night").At(0, 340),
                Line("opening_1", 36, Cream).At(0, 50).Keep(out window.text1),
                Line("opening_2", 36, Cream).At(0, -6).Keep(out window.text2),
                Ui.Image(ART + "face", 190, 190).Named("face").At(-210, -160).Hidden().Keep(out window.face),
                Line("opening_3", 32, Cream, 420).At(110, -104).Keep(out window.text3),
                Line("opening_5", 32, Cream, 420, lines: 2).At(110, -170).Keep(out window.text5),
                Line("", 40, Cream, 400).Named("text6").At(110, -244),
                Line("opening_7", 36, Gold, 420).At(-100, -350).Keep(out window.text7),
                Ui.Image(ART + "hungry", 190, 190).Named("hungry").At(220, -350).Hidden().Keep(out window.hungry),
                Line("opening_8", 44, Gold).At(0, -500).Keep(out window.text8)
            )
            .Stretch();
        window.text6 = part1.Find("text6")!.Require<Label>();
        var part2 = Ui.Group(
                "part2",
                Ui.Image(ART + "lit", 660, 560).Named("Lit").At(0, 150),
                Line("opening_9", 50, Gold).At(0, -250).Keep(out window.text9)
            )
            .Stretch()
            .Hidden();
        window.part1 = part1;
        window.part2 = part2;
        window.mask = mask;
        return new Node(nameof(OpenSceneAnimation)).Stretch().Having(window).With(mask, part1, part2);
    }

    /// <summary>A hidden line of light outlined text, or two; an empty key leaves it to be typed.</summary>
    static Node Line(string key, float size, Color color, float width = LINE_WIDTH, int lines = 1)
    {
        var label = Ui.Label(key == "" ? "" : Kit.Text(key), size, width, size * (1.5f + 1.2f * (lines - 1)))
            .Named(key == "" ? "Line" : key)
            .Outlined(Kit.OUTLINE, 5)
            .Tinted(color)
            .Hidden();
        return key == "" ? label : label.Having(new LocalizationText { key = key });
    }
}
