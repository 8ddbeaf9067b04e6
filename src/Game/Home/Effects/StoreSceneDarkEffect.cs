/*
 * Lays a mask over one restaurant and fades its alpha, either switching between clear and half
 * dark or showing and hiding at the caller's own strength and pace.
 */
namespace Ruzo.Scene.Home;

/// <summary>A dimming veil laid over one restaurant.</summary>
public sealed class StoreSceneDarkEffect : Component
{
    const float DARK_ALPHA = 0.5f;
    const float SWITCH_TIME = 0.3f;

    public Sprite storeSceneDarkMask = null!;

    public void Init(int sceneId)
    {
        var scene = StoreSceneMgr.instance.GetAimSceneInner(sceneId)?.storeScene;
        if (scene == null || scene.IsGone)
        {
            Log.Warning("storeSceneDarkEffect get storeScene By Id is null, scene id: {0}", sceneId);
            Node.Destroy();
            return;
        }
        Node.WorldPosition = scene.Node.WorldPosition;
    }

    public void SwitchStoreSceneDarkEffect(bool isDark, bool isAni)
    {
        var mask = storeSceneDarkMask;
        // A fade left running would keep changing the alpha, and its end would set Active to the
        // older choice.
        mask.Node.KillTweens();
        if (!isAni)
        {
            mask.Node.Active = isDark;
            return;
        }
        mask.Node.Active = true;
        // Each fade starts from its opposite end, whatever the alpha was: 0 to 0.5 when darkening,
        // 0.5 to 0 when clearing.
        mask.Color = mask.Color.WithAlpha(isDark ? 0 : DARK_ALPHA);
        mask.FadeTo(isDark ? DARK_ALPHA : 0, SWITCH_TIME).OnComplete(() => mask.Node.Active = isDark);
    }

    public void Show(float fadeValue, float duration)
    {
        storeSceneDarkMask.Node.Active = true;
        storeSceneDarkMask.Color = storeSceneDarkMask.Color.WithAlpha(0);
        storeSceneDarkMask.FadeTo(fadeValue, duration);
    }

    /// <summary>
    /// Fades from the present alpha, then runs the callback; the node itself stays until Remove.
    /// </summary>
    public void HideAndRemove(float duration, Action? complete) =>
        storeSceneDarkMask.FadeTo(0, duration).OnComplete(complete);

    /// <summary>Destroys the veil: it does not go back to its pool.</summary>
    public void Remove() => Node.Destroy();
}
