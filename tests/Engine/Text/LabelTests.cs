namespace Tarnoly.Tests;

public class LabelTests
{
    const float Size = 32;
    const string Name = "Whole Roast Chicken";

    static readonly float Width = WidthOf(Name);

    /// <summary>
    /// The name in a box of a share of its width and a height in lines of the full size, and what it must become: the
    /// font size as a share of the full one (or the floor), the lines, and whether it still leaves its box.
    /// </summary>
    public static TheoryData<string, float, float, bool, float, int, bool> Cases =>
        new()
        {
            { "a box that holds it", 1.1f, 1.3f, false, 1, 1, false },
            { "a second line before shrinking", 0.75f, 2.4f, false, 1, 2, false },
            { "a one-line label shrinks instead", 0.75f, 2.4f, true, 0.75f, 1, false },
            { "one line shrinks where two lines would need less", 0.8f, 1.3f, false, 0.8f, 1, false },
            { "never below the floor", 0.4f, 1.3f, true, 0, 1, true },
            { "a box too low for two lines keeps one", 0.4f, 1.3f, false, 0, 1, true },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_text_too_wide_takes_more_lines_then_shrinks_to_the_floor(
        string _,
        float widthShare,
        float heightInLines,
        bool singleLine,
        float sizeShare,
        int lines,
        bool overflows
    )
    {
        var label = Build(widthShare, heightInLines, singleLine);

        var expected = sizeShare > 0 ? Size * sizeShare : Label.FloorFontSize;
        Assert.InRange(label.Layout.FontSize, expected * 0.95f, expected + 0.01f);
        Assert.Equal((lines, overflows), (label.Layout.LineCount, label.Overflows));
    }

    [Fact]
    public void A_lower_minimum_still_stops_at_the_floor_and_a_word_split_for_want_of_room_is_noticed()
    {
        var label = Build(0.2f, 4, singleLine: false);
        label.MinFontSize = 2;

        Assert.Equal(Label.FloorFontSize, label.Layout.FontSize);
        Assert.True(label.SplitsWord);
    }

    [Fact]
    public void A_name_shrinks_rather_than_leave_one_character_on_a_line()
    {
        const string shop = "ショップ";
        var label = Build(0.9f, 2.4f, singleLine: false, shop, WidthOf(shop));

        Assert.Equal([shop], label.Layout.Lines);
        Assert.InRange(label.Layout.FontSize, Size * 0.85f, Size * 0.9f);
    }

    static float WidthOf(string text) =>
        new Node().Having(new Label { Text = text, FontSize = Size }).Require<Label>().PreferredSize.X;

    /// <summary>
    /// The names of a menu share the size the longest shown needs: a hidden one has no say, and once the long name is
    /// short again every name takes its own size back.
    /// </summary>
    [Fact]
    public void Labels_of_a_row_share_the_smallest_size_that_any_shown_needs()
    {
        using var host = new HeadlessHost();
        var names = new[] { "Tasks", "Lucky bag", Name }
            .Select(name => Ui.Label(name, Size, Width * 0.35f, 40))
            .ToList();
        var menu = Ui.Column(4, [.. names.Select(name => Ui.Group("Cell", name).Sized(Width * 0.35f, 40))]);
        host.Stage.Scene.AddChild(Ui.Screen("ui", menu.SharingSizes()));
        names[2].Active = false;
        host.Step();
        var labels = names.Select(name => name.Require<Label>()).ToList();

        var bag = labels[1].Layout.FontSize;
        Assert.InRange(bag, Label.FloorFontSize, Size * 0.9f);
        Assert.Equal(bag, labels[0].Layout.FontSize);

        names[2].Active = true;
        host.Step();
        Assert.Equal(Label.FloorFontSize, labels[0].Layout.FontSize);

        labels[1].Text = labels[2].Text = "Bag";
        Assert.Equal([Size, Size, Size], labels.Select(label => label.Layout.FontSize));
    }

    static Label Build(
        float widthShare,
        float heightInLines,
        bool singleLine,
        string text = Name,
        float? width = null
    ) =>
        new Node()
            .Sized((width ?? Width) * widthShare, Size * heightInLines)
            .Having(
                new Label
                {
                    Text = text,
                    FontSize = Size,
                    SingleLine = singleLine,
                }
            )
            .Require<Label>();
}
