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
            var next = NextCondition(sceneCfg);
            SetConditionActive(next != null);
            if (next != null)
                ShowCondition(next);
            return;
        }
        SetUnlockImg();
        SetConditionActive(false);
    }

    /// <summary>
    /// The player level still to reach, which opens most restaurants; once it is reached, whichever other condition
    /// is still unmet, so that the pill never stands empty. None when all are met and the restaurant is about to open.
    /// </summary>
    static SceneUnlockConditionConfig? NextCondition(SceneConfig config)
    {
        var unmet = config
            .unlockConditionList.Where(condition =>
                StoreSceneSvr.INSTANCE.GetSceneUnlockConditionProgress(config.id, condition) < condition.totalProgress
            )
            .ToList();
        return unmet.FirstOrDefault(condition => condition.key == SceneUnlockConditionKeyEnum.USER_LEVEL)
            ?? unmet.FirstOrDefault();
    }

    void ShowCondition(SceneUnlockConditionConfig condition)
    {
        var level = condition.level.ToString(CultureInfo.InvariantCulture);
        if (condition.key == SceneUnlockConditionKeyEnum.USER_LEVEL)
            sceneCondition.SetKeyWithNonLocalizationParam("scene_map_unlock_level", level);
        else
            sceneCondition.SetKeyWithNonLocalizationParam(
                condition.description,
                condition.number.ToString(CultureInfo.InvariantCulture),
                level
            );
    }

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
