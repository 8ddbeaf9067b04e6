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

    /// <summary>A label in a box that it shrinks to fit.</summary>
    public static Node Label(string text, float fontSize, float width, float height) =>
        new Node("Label").Sized(width, height).Having(new Label { Text = text, FontSize = fontSize });

    /// <summary>A label that wraps at a width and is as tall as it needs.</summary>
    public static Node Paragraph(string text, float fontSize, float width) =>
        Label(text, fontSize, width, 0).Tune<Label>(label => (label.Wrap, label.FitHeight) = (true, true));

    extension(Node node)
    {
        public Node Outlined(Color color, float width) =>
            node.Tune<Label>(label => (label.OutlineColor, label.OutlineWidth) = (color, width));

        public Node Wrapped() => node.Tune<Label>(label => label.Wrap = true);

        public Node TextAligned(HorizontalAlign align, VerticalAlign vertical = VerticalAlign.Middle) =>
            node.Tune<Label>(label => (label.Align, label.VerticalAlign) = (align, vertical));
    }
}
