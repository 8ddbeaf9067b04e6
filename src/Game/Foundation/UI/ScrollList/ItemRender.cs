namespace Brimvale.UI.ScrollList;

/// <summary>The view of one list entry, on a pooled template. Subclasses draw the data in the one-argument update.</summary>
public abstract class ItemRender<T> : Tarnoly.Engine.Component
{
    public T? data;
    public Node rectTransform = null!;
    public ItemHolder<T>? itemHolder;

    public virtual void UpdateData(T data, Vector2 pos, ItemHolder<T> itemHolder)
    {
        this.itemHolder = itemHolder;
        rectTransform.Position = pos;
        UpdateData(data);
    }

    public virtual void UpdateData(T data) => this.data = data;

    public virtual void Refresh()
    {
        if (data != null)
            UpdateData(data);
    }

    /// <summary>Back to the pool of its own type.</summary>
    public virtual void Remove()
    {
        ObjectMgr.instance?.Free(GetType(), Node);
        RemoveProcess();
    }

    /// <summary>Cleans up once the view is back in its pool.</summary>
    public virtual void RemoveProcess() { }

    protected override void OnCreate() => rectTransform = Node;
}
