namespace Tarnoly.Engine;

public static partial class Ui
{
    /// <summary>A label whose node takes the size of its text.</summary>
    public static Node Label(string text, float fontSize) =>
        new Node("Label").Having(
            new Label
            {
                Text = text,
                FontSize = fontSize,
                FitWidth = true,
                FitHeight = true,
            }
        );

    /// <summary>A label in a box: text that does not fit takes more lines where the box holds them, then shrinks.</summary>
    public static Node Label(string text, float fontSize, float width, float height) =>
        new Node("Label").Sized(width, height).Having(new Label { Text = text, FontSize = fontSize });

    /// <summary>A label that wraps at a width and is as tall as it needs.</summary>
    public static Node Paragraph(string text, float fontSize, float width) =>
        Label(text, fontSize, width, 0).Tune<Label>(label => label.FitHeight = true);

    extension(Node node)
    {
        public Node Outlined(Color color, float width) =>
            node.Tune<Label>(label => (label.OutlineColor, label.OutlineWidth) = (color, width));

        /// <summary>Keeps the text to one line, which shrinks when it does not fit: for a number or a price in a pill.</summary>
        public Node SingleLine() => node.Tune<Label>(label => label.SingleLine = true);

        /// <summary>Draws the label at the size of the smallest label of its group, as the names of a menu are.</summary>
        public Node SharingSize(SizeGroup group) => node.Tune<Label>(label => label.SizeGroup = group);

        /// <summary>Lets the labels at one place in each of the node's cards or buttons share one size.</summary>
        public Node SharingSizes() => node.Having(new SharedSizes());

        public Node TextAligned(HorizontalAlign align, VerticalAlign vertical = VerticalAlign.Middle) =>
            node.Tune<Label>(label => (label.Align, label.VerticalAlign) = (align, vertical));
    }
}
