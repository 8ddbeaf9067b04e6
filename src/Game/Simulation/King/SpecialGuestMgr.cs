namespace Ruzo.Simulation;

/// <summary>
/// Decides when the big stomach king visits: after two minutes of play without one, in the newest restaurant, when
/// nothing else is asking for the player's attention. At most one king exists at a time.
/// </summary>
public sealed class SpecialGuestMgr
{
    public const string AD_NAME = "BigStomachKing";

    public static SpecialGuestMgr INSTANCE => field ??= new();

    public BigStomachKing? curBigStomachKing;
    public bool countDownEnable = true;
    public int curSceneId = -1;
    public int allotEnable = 1;
    public int stomachKingFlowEnable = 1;
    public int accumulationMs;

    /// <summary>A switch, not a counter: pausing all restaurants writes it.</summary>
    public bool isStomachKingAllotEnable
    {
        get => allotEnable > 0;
        set => allotEnable = value ? 1 : -1;
    }

    /// <summary>A switch, not a counter; it holds or frees the current king's movements.</summary>
    public bool isStomachKingFlowEnable
    {
        get => stomachKingFlowEnable > 0;
        set
        {
            stomachKingFlowEnable = value ? 1 : -1;
            if (curBigStomachKing is { isRemoved: false } king)
                king.SetFlowState(value);
        }
    }

    bool hasKing => curBigStomachKing is { isRemoved: false };

    public void Init()
    {
        accumulationMs = 0;
        RefreshEventHolder.ON_MAIN_REFRESH_DATA.RemoveListener(OnMainRefresh);
        RefreshEventHolder.ON_MAIN_REFRESH_DATA.AddListener(OnMainRefresh);
        SpecialGuestEventHolder.BIG_STOMACH_KING_LEAVE.RemoveListener(OnKingLeave);
        SpecialGuestEventHolder.BIG_STOMACH_KING_LEAVE.AddListener(OnKingLeave);
    }

    public void SwitchBigStomachKingCountDown(bool canCountDown) => countDownEnable = canCountDown;

    /// <summary>With -1, whether a king is anywhere; otherwise whether he is in that restaurant.</summary>
    public bool CheckHadBigStomachKing(int sceneId) => (sceneId == -1 || sceneId == curSceneId) && hasKing;

    void OnMainRefresh(int ms)
    {
        if (!countDownEnable)
            return;
        if (!hasKing)
            accumulationMs += ms;
        if (!CanGenKing())
            return;
        if (HomeCtrl.instance?.newestFacade is not { bigStomachKingInSceneMgr: { } mgr } facade)
            return;
        accumulationMs = 0;
        curSceneId = facade.GetSceneId();
        var king = mgr.TryToGenOneBigStomachKing();
        if (king is not { isRemoved: false })
        {
            curSceneId = -1;
            return;
        }
        curBigStomachKing = king;
        king.SetFlowState(isStomachKingFlowEnable);
    }

    bool CanGenKing() =>
        allotEnable > 0
        && accumulationMs >= BigStomachKingModuleConfig.GEN_BIG_STOMACH_KING_SPACE_MS
        && !hasKing
        && HomeBigStomachKingBtn.instance is not { isShowing: true }
        && BigStomachKingWindow.instance == null
        && !WaiterTips.IsShowing
        && !AdControlSvr.INSTANCE.CannotWatchRewardAd(AD_NAME);

    void OnKingLeave(bool complete)
    {
        accumulationMs = 0;
        curBigStomachKing = null;
        var sceneId = curSceneId;
        curSceneId = -1;
        StoreSceneMgr.instance?.GetAimSceneInner(sceneId)?.StoreSceneRunStateRestore();
    }
}
