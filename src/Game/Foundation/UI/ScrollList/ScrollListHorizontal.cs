/*
 * Lays out a row of pooled views and decides which entries hold one. On each step the base class
 * calls UpdateLayout, then UpdateVisitable, since the band test reads the positions just set.
 * OnScroll moves the band, which OnCreate starts at the node's own width.
 */
namespace Brimvale.UI.ScrollList;

/// <summary>Entries in one row from the left; views live for the entries whose middle lies in the visible band.</summary>
public abstract class ScrollListHorizontal<T> : ScrollList<T>
{
    public readonly Signal onScrollEvent = new();
    public float minVisitableX;
    public float maxVisitableX;
    /// <summary>
    /// The getter's y is always 0, so this start value never passes for a repeat of the first
    /// scroll.
    /// </summary>
    public Vector2 lastPos = new(-1, -1);

    public override Vector2 normalizedPosition
    {
        get => new(scrollView.Progress, 0);
        set => scrollView.Progress = value.X;
    }

    public override void UpdateLayout()
    {
        if (dataList.Count == 0)
            return;
        var (w0, h0) = (dataList[0].GetWidth(), dataList[0].GetHeight());
        // Positions are middles: with no padding, width 100 and spacing 10 they run 50, 160, 270.
        var x = listPadding.Left + w0 / 2;
        var widths = 0f;
        foreach (var item in dataList)
        {
            item.SetPos(new(x, -(listPadding.Top + h0 / 2)));
            x += item.GetWidth() + itemSpacing;
            widths += item.GetWidth();
        }
        contentSize = new(
            listPadding.Left + widths + dataList.Count * itemSpacing + listPadding.Right,
            listPadding.Top + listPadding.Bottom + h0
        );
        content.Size = contentSize;
    }

    public override void UpdateVisitable()
    {
        foreach (var item in dataList)
        {
            var x = item.GetPos().X;
            SetVisible(item, x >= minVisitableX && x <= maxVisitableX);
        }
    }

    public override void OnScroll(Vector2 pos)
    {
        if (dataList.Count == 0 || pos == lastPos)
            return;
        onScrollEvent.Invoke();
        lastPos = pos;
        var viewport = Node.Width;
        var scrollWidth = content.Width - viewport;
        // Half an entry more on both sides keeps views whose middle has left but whose edge still
        // shows: content 1000, viewport 400, width 100 at 0.5 gives 250 to 750.
        var margin = dataList[0].GetWidth() / 2;
        minVisitableX = pos.X * scrollWidth - margin;
        maxVisitableX = pos.X * scrollWidth + viewport + margin;
        UpdateVisitable();
    }

    protected override (Vector2 Anchor, Vector2 Pivot) RenderPlacement => (Side.TopLeft, Side.Center);

    protected override void OnCreate()
    {
        base.OnCreate();
        (minVisitableX, maxVisitableX) = (0, Node.Width);
    }
}
