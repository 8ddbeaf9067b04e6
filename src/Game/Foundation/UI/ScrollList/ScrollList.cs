namespace Brimvale.UI.ScrollList;

/// <summary>
/// A scroll view that keeps a light record per entry and a pooled view only for the entries near the visible part,
/// so that a list of any length costs only what is on screen. It sits on the node of the scroll view it drives.
/// </summary>
public abstract class ScrollList<T> : Tarnoly.Engine.Component
{
    public List<ItemHolder<T>> dataList = [];
    public Vector2 contentSize;
    public Padding listPadding = new(0, 0, 0, 0);
    public float itemSpacing = 10;

    public ScrollView scrollView => Node.Require<ScrollView>();

    public Node content => scrollView.Content;

    /// <summary>Like a scroll bar's: x runs from the left (0) to the right (1), y from the bottom (0) to the top (1).</summary>
    public abstract Vector2 normalizedPosition { get; set; }

    public void Add(ItemHolder<T> item) => dataList.Add(item);

    public void Add(T data, int width, int height, Type renderType) =>
        Add(new ItemHolder<T>(data, width, height, content, renderType));

    public void UpdatePadding(Padding listPadding, float itemPadding) =>
        (this.listPadding, itemSpacing) = (listPadding, itemPadding);

    public void RefreshItem() => dataList.ForEach(item => item.Refresh());

    public void ScrollTo(int index)
    {
        Log.Info("target idx:{0}", index);
        if (dataList.Count > 0)
            normalizedPosition = new((float)index / dataList.Count, 0);
    }

    public void HideAll() => dataList.ForEach(item => item.Hide());

    public ItemRender<T>? GetRender(int index) => dataList[index].GetRender();

    /// <summary>Lets a drag heard elsewhere scroll the list.</summary>
    public void OnBeginDrag(DragPos dragPos) => Handler.OnBeginDrag(dragPos.pointerEventData);

    public void OnDrag(DragPos dragPos) => Handler.OnDrag(dragPos.pointerEventData);

    public void OnEndDrag(DragPos dragPos) => Handler.OnEndDrag(dragPos.pointerEventData);

    public abstract void OnScroll(Vector2 pos);

    public abstract void UpdateLayout();

    public abstract void UpdateVisitable();

    /// <summary>How a view lies on the content: the corner its position is measured from, and its own point.</summary>
    protected abstract (Vector2 Anchor, Vector2 Pivot) RenderPlacement { get; }

    protected override void OnCreate() => Listen(scrollView.Scrolled, () => OnScroll(normalizedPosition));

    /// <summary>Entries added or resized are placed without further calls.</summary>
    protected override void OnStep()
    {
        UpdateLayout();
        UpdateVisitable();
    }

    protected void SetVisible(ItemHolder<T> item, bool visible)
    {
        if (!visible)
        {
            item.Hide();
            return;
        }
        item.Show();
        if (item.GetRender() is { } render)
        {
            (render.Node.Anchor, render.Node.Pivot) = RenderPlacement;
            render.Node.Size = new(item.GetWidth(), item.GetHeight());
        }
    }

    IDragHandler Handler => scrollView;
}
