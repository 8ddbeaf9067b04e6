namespace Ruzo.Scene.Home;

/// <summary>
/// Keeps a menu button's picture clear of its name: over a name of one line it has its full size, and a name that
/// takes a second line pushes it up and makes it smaller, as the language's words ask.
/// </summary>
public sealed class LeftMenuCell : Component
{
    public Node picture = null!;
    public Label name = null!;

    /// <summary>The picture's largest size and where its middle stands over one line, from the cell's middle.</summary>
    public float pictureSize;
    public float pictureY;

    /// <summary>Kept between the picture and the name's letters, and between the picture and the cell's top.</summary>
    public float margin;

    int lines;

    protected override void OnStart() => Fit();

    protected override void OnStep() => Fit();

    void Fit()
    {
        var layout = name.Layout;
        if (layout.LineCount == lines)
            return;
        lines = layout.LineCount;
        if (lines <= 1)
        {
            picture.Size = new(pictureSize, pictureSize);
            picture.Y = pictureY;
            return;
        }
        // From the cell's middle up: the top of the name's letters, whose bounds run down from the top of its box, and
        // the room above them.
        var nameTop = name.Node.Y + name.Node.Height - Node.Height / 2 - layout.LetterBounds.Top;
        var top = Node.Height / 2 - margin;
        var size = Math.Min(pictureSize, top - nameTop - margin);
        picture.Size = new(size, size);
        picture.Y = top - size / 2;
    }
}
