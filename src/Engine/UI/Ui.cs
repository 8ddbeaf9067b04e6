namespace Tarnoly.Engine;

/// <summary>The plain building blocks of templates. They have no look of their own.</summary>
public static partial class Ui
{
    /// <summary>A canvas over the whole view.</summary>
    public static Node Screen(string name, params IEnumerable<Node?> children) =>
        new Node(name).Having(new Canvas { FillsScreen = true }).With(children);

    /// <summary>A piece of UI that stands in the world: placed in units, laid out in pixels.</summary>
    public static Node WorldCanvas(string name, params IEnumerable<Node?> children) =>
        new Node(name).Having(new Canvas()).With(children);

    public static Node Group(string name, params IEnumerable<Node?> children) => new Node(name).With(children);

    /// <summary>An empty rectangle: a spacer, or a frame to anchor things in.</summary>
    public static Node Space(float width, float height) => new Node("Space").Sized(width, height);

    /// <summary>A picture at its own size.</summary>
    public static Node Image(string path) => Image(Picture.Expect(path));

    public static Node Image(string path, float width, float height) => Image(path).Sized(width, height);

    public static Node Image(Picture? picture) =>
        new Node("Image") { Size = picture?.Size ?? default }.Having(new Image { Picture = picture });

    /// <summary>An image whose picture is set later.</summary>
    public static Node Image(float width, float height) => Image(picture: null).Sized(width, height);

    public static Node Box(Color color, float cornerRadius = 0) =>
        new Node("Box").Having(new Box { Color = color, CornerRadius = cornerRadius });

    public static Node Row(float gap, params IEnumerable<Node?> children) =>
        new Node("Row").Having(new LineLayout { Gap = gap }).With(children);

    public static Node Column(float gap, params IEnumerable<Node?> children) =>
        new Node("Column").Having(new LineLayout { Gap = gap, Vertical = true }).With(children);

    public static Node Grid(int columns, float gap, params IEnumerable<Node?> children) =>
        new Node("Grid").Having(new GridLayout { Columns = columns, Gap = gap }).With(children);

    public static Node Scroll(float width, float height, Node content, bool horizontal = false) =>
        new Node("Scroll").Sized(width, height).Having(new ScrollView { Content = content, Horizontal = horizontal });

    extension(Node node)
    {
        public Node Padded(Padding padding) => node.Tune<Layout>(layout => layout.Padding = padding);

        public Node Aligned(Vector2 side) => node.Tune<Layout>(layout => layout.Alignment = side);

        /// <summary>Gives a row, column or grid a width, a height or both in place of its content's.</summary>
        public Node Fixed(float? width = null, float? height = null) =>
            node.Tune<Layout>(layout => (layout.FitWidth, layout.FitHeight) = (width == null, height == null))
                .Sized(width ?? node.Width, height ?? node.Height);

        public Node Tinted(Color color) => node.Tune<Visual>(visual => visual.Color = color);

        /// <summary>Makes the node a button, if it is not one yet.</summary>
        public Node OnClick(Action action)
        {
            node.GetOrAdd<Button>().Clicked.AddListener(action);
            return node;
        }
    }
}
