/*
 * Links game events to BuffSvr, which keeps the buffs. After Init subscribes, each countdown event
 * ages them through Refresh, and each rewarded-ad event creates and starts a buff through
 * StartForAllScenes. Init must run before those events are raised, or they go unheard.
 */
namespace Ruzo.Simulation;

/// <summary>Ages the buffs by play time, and turns the head tips' two rewarded ads into timed buffs.</summary>
public sealed class BuffMgr : Component
{
    /// <summary>
    /// 15 * 60 * 1000 is 900,000 ms, a quarter of an hour; the line-up buff below lasts 3,600,000
    /// ms, a full hour.
    /// </summary>
    const long CHEF_AD_BUFF_MS = 15 * 60 * 1000;
    const long LINE_UP_AD_BUFF_MS = 60 * 60 * 1000;

    public static BuffMgr? instance { get; private set; }

    public void Init()
    {
        Listen(RefreshEventHolder.ON_COUNT_DOWN_REFRESH_DATA, Refresh);
        Listen(BuffEventHolder.ON_BUFF_START, OnBuffStart);
        Listen(BuffEventHolder.ON_BUFF_REMOVE, OnBuffEnd);
        Listen(WaiterAdTipsEventHolder.ON_CHEF_AD_SUCCESS, TryCreateChefAdBuff);
        Listen(WaiterAdTipsEventHolder.ON_LINE_UP_AD_SUCCESS, TryCreateGuestLineUpAdBuff);
        // One second of every timed buff passes at start.
        BuffSvr.INSTANCE.Refresh(RefreshMgr.COUNT_DOWN_REFRESH_MILLISECOND);
        BuffSvr.INSTANCE.IterateBuffList(OnBuffStart);
    }

    public void Refresh(int ms) => BuffSvr.INSTANCE.Refresh(ms);

    public void TryCreateChefAdBuff() => StartForAllScenes(BuffTypeEnum.CHEF_SPEED_UP, CHEF_AD_BUFF_MS);

    public void TryCreateGuestLineUpAdBuff() => StartForAllScenes(BuffTypeEnum.GUEST_LINE_UP_SPEED, LINE_UP_AD_BUFF_MS);

    public void OnBuffStart(BuffData buffData) { }

    public void OnBuffEnd(BuffData buffData) { }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Only the current holder clears the reference, so destroying an older instance leaves a
        // newer one in place.
        if (instance == this)
            instance = null;
    }

    static void StartForAllScenes(BuffTypeEnum type, long validityTimeMs)
    {
        var buff = BuffSvr.INSTANCE.CreateBuffData(type, validityTimeMs);
        // Set before BuffStart, so the buff already covers all scenes when it starts.
        buff.sceneId = StoreSceneSvr.ALL_SCENES;
        BuffSvr.INSTANCE.BuffStart(buff);
    }
}
