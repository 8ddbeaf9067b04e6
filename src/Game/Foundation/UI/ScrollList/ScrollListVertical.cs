namespace Brimvale.UI.ScrollList;

/// <summary>
/// Entries in one column, counted from the bottom of the content upwards: the first entry lies lowest, and the list
/// opens at its bottom. Views live within the visible band and 300 units above it.
/// </summary>
public abstract class ScrollListVertical<T> : ScrollList<T>
{
    /// <summary>Keeps views alive for the entries just above the viewport.</summary>
    public const float ABOVE_MARGIN = 300;

    public readonly Signal onScrollEvent = new();
    public float minVisitableY;
    public float maxVisitableY;
    public Vector2 lastPos = new(-1, -1);

    bool laidOut;

    public override Vector2 normalizedPosition
    {
        get => new(0, scrollView.MaxOffset > 0 ? 1 - scrollView.Progress : 0);
        set => scrollView.Progress = 1 - value.Y;
    }

    /// <summary>A hook for lists that react to their own scrolling.</summary>
    public virtual void ProcessOnScroll(Vector2 pos, float scrollHeight) { }

    public override void UpdateLayout()
    {
        if (dataList.Count == 0)
            return;
        var y = listPadding.Bottom;
        foreach (var item in dataList)
        {
            item.SetPos(new(0, y));
            y += item.GetHeight() + itemSpacing;
        }
        contentSize = new(listPadding.Left + listPadding.Right + dataList[0].GetWidth(), y + listPadding.Top);
        Resize();
    }

    public override void UpdateVisitable()
    {
        foreach (var item in dataList)
        {
            var top = item.GetPos().Y + item.GetHeight();
            SetVisible(item, top >= minVisitableY && top <= maxVisitableY + ABOVE_MARGIN);
        }
    }

    public override void OnScroll(Vector2 pos)
    {
        if (dataList.Count == 0 || pos == lastPos)
            return;
        onScrollEvent.Invoke();
        lastPos = pos;
        var viewport = Node.Height;
        var scrollHeight = content.Height - viewport;
        var margin = dataList[0].GetHeight() / 2;
        minVisitableY = pos.Y * scrollHeight - margin;
        maxVisitableY = pos.Y * scrollHeight + viewport + margin;
        UpdateVisitable();
        ProcessOnScroll(pos, scrollHeight);
    }

    protected override (Vector2 Anchor, Vector2 Pivot) RenderPlacement => (Side.Bottom, Side.Bottom);

    protected override void OnCreate()
    {
        base.OnCreate();
        (minVisitableY, maxVisitableY) = (0, Node.Height);
    }

    /// <summary>The content grows at its top, so its bottom stays where the player sees it.</summary>
    void Resize()
    {
        if (contentSize == content.Size)
            return;
        var fromBottom = laidOut ? scrollView.MaxOffset - scrollView.Offset : 0;
        content.Size = contentSize;
        laidOut = true;
        scrollView.JumpTo(scrollView.MaxOffset - fromBottom);
    }
}
