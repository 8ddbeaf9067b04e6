namespace Ruzo.Scene.Home.Top;

/// <summary>The name of the highest restaurant, with the button that opens the map.</summary>
public sealed class UserTitleUI : Component
{
    public LocalizationText titleText = null!;
    public Node mapBtn = null!;
    public Node redDotImg = null!;

    /// <summary>Set while the beginner's tutorial runs, so that the map does not open.</summary>
    public bool cantShow;

    public static UserTitleUI? instance { get; private set; }

    /// <param name="sceneId">Not used: the title always names the highest restaurant.</param>
    public void Refresh(int sceneId)
    {
        var id = StoreSceneSvr.INSTANCE.GetHighestLevelSceneId();
        if (SceneConfigAccessor.INSTANCE.GetSceneConfig(id) is not { } config)
            return;
        titleText.SetKeyWithParam(config.name, null);
        redDotImg.Active = false;
    }

    public void MapBtnClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.CLICK_MAP);
        if (cantShow)
            return;
        redDotImg.Active = false;
        WindowMgr.instance?.Show<SceneMap>(1)?.Init(true);
    }

    protected override void OnCreate()
    {
        instance = this;
        mapBtn.OnClick(MapBtnClick);
    }

    protected override void OnStart()
    {
        Refresh(0);
        Listen(StoreSceneEventHolder.ON_STORE_SCENE_UNLOCK, Refresh);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
