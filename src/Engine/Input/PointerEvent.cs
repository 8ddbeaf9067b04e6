namespace Tarnoly.Engine;

/// <summary>The pointer during one press on UI, in screen pixels, with the camera that the press came through.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, Camera Camera)
{
    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);
}

/// <summary>Hears of presses on its node or below it, unless a nearer handler takes them.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The press ended over the node it began on. Comes before the release.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnRelease(PointerEvent pointer) { }
}

/// <summary>Hears of drags that begin on its node or below it. A drag cancels the press of any other node.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Positive away from the player.</summary>
    void OnWheel(float notches);
}
