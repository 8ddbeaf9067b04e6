namespace Brimvale.UI.Component;

// Drag listeners are components on the same node as a DragHelper, which hands them each drag.

public interface IBeginDrag
{
    void OnBeginDrag(DragPos dragPos);
}

public interface IDrag
{
    void OnDrag(DragPos dragPos);
}

public interface IEndDrag
{
    void OnEndDrag(DragPos dragPos);
}

public interface IHorizontalBeginDrag
{
    void OnHorizontalBeginDrag(DragPos dragPos);
}

public interface IHorizontalDrag
{
    void OnHorizontalDrag(DragPos dragPos);
}

public interface IHorizontalEndDrag
{
    void OnHorizontalEndDrag(DragPos dragPos);
}

public interface IVerticalBeginDrag
{
    void OnVerticalBeginDrag(DragPos dragPos);
}

public interface IVerticalDrag
{
    void OnVerticalDrag(DragPos dragPos);
}

public interface IVerticalEndDrag
{
    void OnVerticalEndDrag(DragPos dragPos);
}
