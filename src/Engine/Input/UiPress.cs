namespace Tarnoly.Engine;

/// <summary>One press on UI, from the button going down to its release: a click or a drag.</summary>
internal sealed class UiPress
{
    const float DragThreshold = 12;

    readonly Node? dragTarget;
    Node? pressTarget;
    PointerEvent pointer;
    bool dragging;

    public UiPress(Node hit, Camera camera, Vector2 position)
    {
        pointer = new(position, position, default, camera);
        pressTarget = Nearest<IPressHandler>(hit);
        dragTarget = Nearest<IDragHandler>(hit);
        Tell<IPressHandler>(pressTarget, handler => handler.OnPress(pointer));
    }

    /// <summary>The node itself or its nearest ancestor with an enabled handler of that kind.</summary>
    public static Node? Nearest<THandler>(Node? node)
    {
        while (
            node != null && !node.ComponentList.Exists(static component => component is THandler && component.IsLive)
        )
            node = node.Parent;
        return node;
    }

    public static void Tell<THandler>(Node? node, Action<THandler> message)
    {
        for (var i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is THandler handler and Component { Enabled: true })
                Faults.Guard(message, handler);
        }
    }

    public void Move(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (!dragging && dragTarget != null && Vector2.Distance(position, pointer.PressPosition) > DragThreshold)
            BeginDrag();
        if (dragging)
            Tell<IDragHandler>(dragTarget, handler => handler.OnDrag(pointer));
    }

    /// <param name="hit">What is under the pointer now; null when the press was broken off.</param>
    public void End(Node? hit)
    {
        if (pressTarget != null && Nearest<IPressHandler>(hit) == pressTarget)
            Tell<IPressHandler>(pressTarget, handler => handler.OnClick(pointer));
        Release();
        if (dragging)
            Tell<IDragHandler>(dragTarget, handler => handler.OnEndDrag(pointer));
    }

    void BeginDrag()
    {
        dragging = true;
        if (pressTarget != dragTarget)
            Release();
        Tell<IDragHandler>(dragTarget, handler => handler.OnBeginDrag(pointer));
    }

    void Release()
    {
        Tell<IPressHandler>(pressTarget, handler => handler.OnRelease(pointer));
        pressTarget = null;
    }
}
