namespace Brimvale.UI.Component;

/// <summary>The pointer of the drag under way, handed to the drag listeners.</summary>
public sealed class DragPos
{
    public PointerEvent pointerEventData { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 screenPos => pointerEventData.Position;

    /// <summary>Through the camera that the press came through.</summary>
    public Vector2 worldPos => pointerEventData.WorldPosition;

    public void UpdateData(PointerEvent eventData) => pointerEventData = eventData;
}

public sealed class DragEvent : Signal<DragPos>;
