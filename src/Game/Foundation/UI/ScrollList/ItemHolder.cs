using System.Globalization;

namespace Brimvale.UI.ScrollList;

/// <summary>One entry of a recycling list: its data, size and place, and a view only while it is near the visible part.</summary>
public class ItemHolder<T>(T data, float width, float height, Node parentTransform, Type renderType)
{
    public T data = data;
    public float width = width;
    public float height = height;
    public Node parentTransform = parentTransform;

    /// <summary>The type of the view's component, which is also the kind of its object pool.</summary>
    public Type renderType = renderType;
    public ItemRender<T>? render;
    public Vector2 pos;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{data}");

    public virtual float GetWidth() => width;

    public virtual float GetHeight() => height;

    /// <summary>Takes a view from the pools when the entry has none.</summary>
    public virtual void Show()
    {
        if (render != null)
            return;
        render = ObjectMgr.instance?.Get(renderType, parentTransform)?.Get<ItemRender<T>>();
        render?.UpdateData(data, pos, this);
    }

    /// <summary>Gives the view back to its pool.</summary>
    public virtual void Hide()
    {
        if (render == null)
            return;
        render.Remove();
        render = null;
    }

    public virtual void Refresh() => render?.Refresh();

    public T GetData() => data;

    public ItemRender<T>? GetRender() => render;

    public void SetPos(Vector2 position) => pos = position;

    public Vector2 GetPos() => pos;
}
