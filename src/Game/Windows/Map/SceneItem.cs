using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>One restaurant on the map: its picture, its name on the sign, and for a locked one what opens it. A tap on
/// an open restaurant takes the camera there.</summary>
public sealed class SceneItem : Component
{
    public LocalizationText sceneName = null!;
    public LocalizationText sceneCondition = null!;
    public Node sceneConditionBg = null!;
    public Image sceneImg = null!;
    public SceneConfig? sceneConfig;
    public SceneMap? parent;

    /// <summary>Set by <see cref="Init"/> for an open restaurant: only then does a tap travel.</summary>
    public bool unlocked { get; private set; }

    public void SetParent(SceneMap map) => parent = map;

    public void Init(SceneConfig sceneCfg, int highestId)
    {
        sceneConfig = sceneCfg;
        sceneName.SetKeyWithParam(sceneCfg.name, null);
        unlocked = sceneCfg.id <= highestId;
        if (!unlocked)
        {
            SetLockImg();
            SetConditionActive(true);
            if (NextLevelCondition(sceneCfg) is { } condition)
                sceneCondition.SetKeyWithNonLocalizationParam(
                    "scene_map_unlock_level",
                    condition.level.ToString(CultureInfo.InvariantCulture)
                );
            return;
        }
        SetUnlockImg();
        SetConditionActive(false);
    }

    /// <summary>The first player-level condition still to reach.</summary>
    static SceneUnlockConditionConfig? NextLevelCondition(SceneConfig config) =>
        config.unlockConditionList.FirstOrDefault(condition =>
            condition.key == SceneUnlockConditionKeyEnum.USER_LEVEL
            && StoreSceneSvr.INSTANCE.GetSceneUnlockConditionProgress(config.id, condition) < condition.totalProgress
        );

    public void SetLockImg() => sceneImg.Picture = TextureMgr.instance.GetMapMaskSprite(sceneConfig?.id ?? 0);

    public void SetUnlockImg() => sceneImg.Picture = TextureMgr.instance.GetMapSprite(sceneConfig?.id ?? 0);

    public void SetConditionActive(bool active) => sceneConditionBg.Active = active;

    public void OnSceneClick()
    {
        if (!unlocked || sceneConfig == null)
            return;
        HomeCameraMgr.instance.GoToStoreScene(sceneConfig.id, -1, null);
        parent?.OnCloseBtnClick();
    }
}
