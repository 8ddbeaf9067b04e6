namespace Ruzo.Simulation;

/// <summary>
/// The one place that says how fast people walk, how long a chef cooks and how often guests arrive. The fever comes
/// first, then a restaurant's full level, then its upgrades.
/// </summary>
public sealed class PersonSpeedMgr
{
    const float GUEST_NORMAL_MOVE_SPEED = 2;
    const float HOT_SELL_MOVE_SPEED = 6;
    const float HOT_SELL_COOK_TIME = 2;
    const int HOT_SELL_LINE_UP_MS = 500;
    const float HOT_SELL_CHEF_ANIM_SCALE = 2;

    public static PersonSpeedMgr INSTANCE => field ??= new();

    static bool hotSelling => HotSellSvr.INSTANCE.hotSelling;

    public float GetGuestMoveSpeed(int sceneId) =>
        hotSelling ? HOT_SELL_MOVE_SPEED
        : CheckFullLevel(sceneId) ? (float)GetSkillFullLevelSpeed(SkillTypeEnum.GUEST_MOVE_SPEED)
        : GetGuestNormalMoveSpeed();

    public float GetWaiterMoveSpeed(int sceneId) =>
        hotSelling ? HOT_SELL_MOVE_SPEED
        : CheckFullLevel(sceneId) ? (float)GetSkillFullLevelSpeed(SkillTypeEnum.WAITER_MOVE_SPEED)
        : GetWaiterNormalMoveSpeed(sceneId);

    /// <summary>In seconds.</summary>
    public float GetChefCookTime(int sceneId) =>
        hotSelling ? HOT_SELL_COOK_TIME
        : CheckFullLevel(sceneId) ? (float)GetSkillFullLevelSpeed(SkillTypeEnum.CHEF_COOK_TIME)
        : GetChefNormalCookTime(sceneId);

    /// <summary>Milliseconds between two guests joining the queue.</summary>
    public int GetLineUpGuestGenTimeSpace(int sceneId) =>
        hotSelling ? HOT_SELL_LINE_UP_MS
        : CheckFullLevel(sceneId) ? (int)GetSkillFullLevelSpeed(SkillTypeEnum.GUEST_LINE_UP_TIME)
        : GetLineUpGuestNormalTimeSpace(sceneId);

    public float GetChefAnimTimeScale() => hotSelling ? HOT_SELL_CHEF_ANIM_SCALE : 1;

    public float GetGuestNormalMoveSpeed() => GUEST_NORMAL_MOVE_SPEED;

    public float GetWaiterNormalMoveSpeed(int sceneId) => WaiterSvr.INSTANCE.GetWaiterMoveSpeed(sceneId);

    public float GetChefNormalCookTime(int sceneId) => ChefSvr.INSTANCE.GetChefBuildTimeSec(sceneId);

    public int GetLineUpGuestNormalTimeSpace(int sceneId) =>
        (int)(GuestSvr.INSTANCE.GetGuestRefreshTimeSec(sceneId) * 1000);

    /// <summary>How fast the walk animation plays at a walking speed.</summary>
    public float GetGuestAniSpeed(float moveSpeed) => moveSpeed * 0.5f;

    public float GetWaiterAniSpeed(float moveSpeed) => moveSpeed;

    /// <summary>False for a restaurant that is not activated.</summary>
    public bool CheckFullLevel(int sceneId) =>
        StoreSceneMgr.instance.Exists()
        && StoreSceneMgr.instance.GetAimSceneInner(sceneId)?.facade?.skillFullLevelMgr is { skillFullLevelState: true };

    public double GetSkillFullLevelSpeed(SkillTypeEnum type) =>
        type switch
        {
            SkillTypeEnum.CHEF_COOK_TIME => 2.0,
            SkillTypeEnum.WAITER_MOVE_SPEED => 4.0,
            SkillTypeEnum.GUEST_MOVE_SPEED => 4.0,
            SkillTypeEnum.GUEST_LINE_UP_TIME => 1000.0,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
}
