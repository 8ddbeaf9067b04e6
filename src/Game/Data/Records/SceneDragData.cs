namespace Ruzo.Model;

/// <summary>One drag over the restaurants: time stamps, camera and pointer at its start and its end.</summary>
public class SceneDragData
{
    public long startDragTimeMap;
    public long endDragTimeMap;
    public Vector2 startDragCameraPos;
    public Vector2 endDragCameraPos;
    public Vector2 startDragTouchPos;
    public Vector2 endDragTouchPos;

    public Vector2 curDragTouchPos => Stage.Current.Input.Position;

    public float GetDragTouchPosDis() => Math.Abs(curDragTouchPos.Y - startDragTouchPos.Y);

    public long GetTimeDis() => endDragTimeMap - startDragTimeMap;

    public Vector2 GetEndDragDis() => endDragCameraPos - startDragCameraPos;

    public float GetYChangeValue() => GetEndDragDis().Y;
}
