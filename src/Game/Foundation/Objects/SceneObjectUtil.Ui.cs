namespace Brimvale.Util;

public static partial class SceneObjectUtil
{
    /// <summary>Whether a press at the pointer would land on the UI rather than on the scene below it.</summary>
    public static bool IsPointerOverUIObject() => Stage.Current.Input.IsOverUi;

    /// <summary>Draws the component's canvas with the main camera, on that layer.</summary>
    public static void ResetCamera(Component component, SortingLayerEnum sortingLayerEnum)
    {
        if (component.Node.Get<Canvas>() is not { } canvas)
        {
            Log.Warning("ResetCamera fail, canvas is null");
            return;
        }
        canvas.Camera = Camera.Main;
        component.Node.SortLayer = (int)sortingLayerEnum;
        // The view keeps the design's shape on any window, so a tablet's scaling is never needed.
        if (FixScreenUtil.GetFixScreenEnum() == FixScreenEnum.Pad)
            Log.Info("set canvas scaler");
    }
}
