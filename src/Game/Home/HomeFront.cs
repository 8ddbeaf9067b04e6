namespace Ruzo.Scene.Home;

/// <summary>
/// What stands in front on the home screen: the restaurant on the screen, whether the camera is still at it and
/// whether a window covers it. Fingers, head tips and the king's button show only for what is in front.
/// </summary>
public static class HomeFront
{
    /// <summary>The restaurant on the screen, or -1 before the restaurants are up.</summary>
    public static int SceneId => HomeCtrl.instance?.curSceneId ?? -1;

    /// <summary>Whether the camera stands at the restaurant in front rather than moving between two.</summary>
    public static bool CameraStill => !HomeCameraMgr.instance.Exists() || HomeCameraMgr.instance.isAtScene;

    /// <summary>Whether a window stands over the home screen, which then is not in front.</summary>
    public static bool WindowInFront =>
        WindowMgr.instance?.showingWindowList.Exists(window => !window.isClosing && !window.isRemoved) == true;

    /// <summary>Whether that restaurant stands on the screen with the camera still at it and no window over it.</summary>
    public static bool IsInFront(int sceneId) => sceneId == SceneId && CameraStill && !WindowInFront;
}
