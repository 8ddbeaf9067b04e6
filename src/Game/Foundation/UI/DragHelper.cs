namespace Brimvale.UI.Component;

/// <summary>
/// Hands the drags of a piece of UI to the other components of its node. A drag ends at the first step after the
/// button is let go, whether or not the press ended over the node.
/// </summary>
public class DragHelper : Tarnoly.Engine.Component, IDragHandler
{
    public IBeginDrag[] beginDrags = [];
    public IDrag[] drags = [];
    public IEndDrag[] endDrags = [];
    public readonly DragPos dragPos = new();

    public bool isDragging { get; private set; }

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        Log.Info("DragHelper.OnBeginDrag");
        dragPos.UpdateData(eventData);
        Log.Info("DragHelper.RealOnBeginDrag");
        if (isDragging)
            return;
        isDragging = true;
        foreach (var listener in beginDrags)
            listener.OnBeginDrag(dragPos);
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        Log.Info("DragHelper.OnDrag");
        dragPos.UpdateData(eventData);
        Log.Info("DragHelper.RealOnDrag");
        if (!isDragging)
            return;
        foreach (var listener in drags)
            listener.OnDrag(dragPos);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnCreate()
    {
        beginDrags = [.. Node.Components.OfType<IBeginDrag>()];
        drags = [.. Node.Components.OfType<IDrag>()];
        endDrags = [.. Node.Components.OfType<IEndDrag>()];
    }

    protected override void OnStep()
    {
        if (!isDragging || Stage.Current.Input.IsDown)
            return;
        Log.Info("DragHelper: drag ended, pointer released at [{0}]", Stage.Current.Input.Position);
        RealOnEndDrag();
    }

    void RealOnEndDrag()
    {
        Log.Info("DragHelper.RealOnEndDrag");
        if (!isDragging)
            return;
        Log.Info("DragHelper.RealOnEndDrag...process");
        isDragging = false;
        foreach (var listener in endDrags)
            listener.OnEndDrag(dragPos);
    }
}
