namespace Ruzo.Simulation;

/// <summary>
/// What a locked table shows in its place: the greyed table, a lock and the price. On the one locked table that the
/// manager picks, a rewarded-ad button sits beside the price and opens the table for free.
/// </summary>
public sealed class TableUnlockItem : Component
{
    const string UNLOCK_TABLE_AD = AdRewardAnalysisEvent.UNLOCK_TABLE;
    const int TAP_LAYER_ORDER = 10;

    public Picture? canUnlockSprite,
        canNotUnlockSprite,
        canUnlockLeftSprite,
        canNotUnlockLeftSprite;
    public Image unlockBgSprite = null!,
        unlockBgSprite2 = null!;
    public Label unlockCostText = null!,
        unlockCostText2 = null!;
    public Sprite coinSprite = null!,
        coinSprite2 = null!;
    public ClickArea clickMask = null!,
        clickMask2 = null!,
        adClickMask = null!;
    public Node adCanvas = null!;
    double? shownCost;
    public Sprite tablePicture = null!,
        lockSprite = null!;

    public int sceneId { get; private set; }

    public int tableId { get; private set; }

    public TableUpgradeConfig? tableConfig { get; private set; }

    /// <summary>False only while a rewarded ad started here is pending.</summary>
    public bool clickable { get; private set; } = true;

    public bool fourPeoPleTable { get; private set; }

    public bool hadInit { get; private set; }

    public bool adShowState { get; private set; }

    bool hadAddEvent;

    Node centred => clickMask.Node;

    /// <summary>The middle of the price that a tap buys the table with, beside the ad button when that shows.</summary>
    public Vector2 pricePos => (adShowState ? clickMask2 : clickMask).WorldCenter;

    Node left => clickMask2.Node;

    public void Init(int sceneIdx, int tableIdx, bool fourPeoPle)
    {
        if (hadInit)
        {
            Log.Warning("TableUnlockItem Error Init Many Time");
            return;
        }
        hadInit = true;
        (sceneId, tableId, fourPeoPleTable, clickable) = (sceneIdx, tableIdx, fourPeoPle, true);
        tableConfig = TableConfigAccessor.INSTANCE.GetTableUpgradeConfig(sceneIdx);
        clickMask.Z = clickMask2.Z = adClickMask.Z = TAP_LAYER_ORDER;
        adShowState = true;
        AdUnlockShowState(false);
        Refresh();
        AddEvent();
    }

    /// <summary>With the ad button shown, the price moves to its left.</summary>
    public void AdUnlockShowState(bool state)
    {
        if (state == adShowState)
            return;
        adShowState = state;
        adCanvas.Active = left.Active = state;
        centred.Active = !state;
        if (state)
            AnalysisMgr.SendShowAdRewardBtnEvent(UNLOCK_TABLE_AD);
    }

    public void SetPos(Vector2 pos)
    {
        Node.WorldPosition = pos;
        var order = StoreScene.GetSortingOrder(pos.Y);
        tablePicture.Node.SortOrder = order;
        lockSprite.Node.SortOrder = order + 1;
        unlockBgSprite.Node.SortOrder = unlockBgSprite2.Node.SortOrder = order + 2;
        coinSprite.Node.SortOrder = coinSprite2.Node.SortOrder = order + 3;
        unlockCostText.Node.SortOrder = unlockCostText2.Node.SortOrder = adCanvas.SortOrder = order + 4;
    }

    public void Refresh()
    {
        RefreshCostText();
        RefreshTableSprite();
    }

    /// <summary>The price turns to its affordable look the moment the coins reach it.</summary>
    public void RefreshCostText()
    {
        var cost = tableConfig?.GetUnlockCostCoin(tableId) ?? default;
        var affordable = UserSvr.INSTANCE.GetCoin() >= cost;
        unlockBgSprite.Picture = affordable ? canUnlockSprite : canNotUnlockSprite;
        unlockBgSprite2.Picture = affordable ? canUnlockLeftSprite : canNotUnlockLeftSprite;
        // Coins change all the time and the price seldom, so the price is written out only when it changes.
        if (shownCost == cost.GetDoubleValue())
            return;
        shownCost = cost.GetDoubleValue();
        unlockCostText.Text = unlockCostText2.Text = cost.GetShowString(0);
    }

    public void RefreshTableSprite() =>
        tablePicture.Picture = fourPeoPleTable
            ? TextureMgr.instance.GetFourPeopleTableLockSprite(sceneId)
            : TextureMgr.instance.GetTableLockSprite(sceneId);

    public int GetTableSpriteId() => sceneId;

    /// <summary>Takes every listener away, so that the next use of this overlay adds them afresh.</summary>
    public void Remove()
    {
        hadInit = false;
        RemoveEvent();
        Node.GetInParents<StoreSceneFacade>()?.GiveBack(Node);
    }

    void AddEvent()
    {
        if (hadAddEvent)
            return;
        hadAddEvent = true;
        UserEventHolder.ON_COIN_CHANGE.AddListener(OnCoinChange);
        clickMask.Clicked.AddListener(OnClick);
        clickMask2.Clicked.AddListener(OnClick);
        adClickMask.Clicked.AddListener(OnClickByAd);
    }

    void RemoveEvent()
    {
        // A pooled overlay comes back through Init, which must find its buttons dead so that it wires them again.
        hadAddEvent = false;
        UserEventHolder.ON_COIN_CHANGE.RemoveListener(OnCoinChange);
        clickMask.Clicked.RemoveAllListeners();
        clickMask2.Clicked.RemoveAllListeners();
        adClickMask.Clicked.RemoveAllListeners();
    }

    protected override void OnDestroy() => RemoveEvent();

    void OnCoinChange(BigNumber coins) => RefreshCostText();

    void OnClick()
    {
        if (!clickable)
            return;
        Log.Info("TableUnlockItemClick");
        AnalysisMgr.SendUserBehaviorEvent(UNLOCK_TABLE_AD, new() { ["sceneId"] = sceneId, ["tableId"] = tableId });
        if (TableSvr.INSTANCE.CheckTableCanUnlock(sceneId, tableId))
            TableSvr.INSTANCE.UnlockTable(sceneId, tableId, reduceCoin: true);
        else if (TableSvr.INSTANCE.CheckTableCanNotUnlockBecauseCoinNotEnough(sceneId, tableId))
            WindowMgr.instance?.ShowCoinNotEnoughToast();
    }

    void OnClickByAd()
    {
        if (!clickable)
            return;
        clickable = false;
        AnalysisMgr.SendClickAdRewardBtnEvent(UNLOCK_TABLE_AD);
        AdMgr.ShowRewardAd(UNLOCK_TABLE_AD, UNLOCK_TABLE_AD, OnAdSuccess, OnAdMissed, OnAdMissed);
    }

    void OnAdMissed() => clickable = true;

    void OnAdSuccess()
    {
        var (scene, table) = (sceneId, tableId);
        if (!TableSvr.INSTANCE.UnlockTable(scene, table, reduceCoin: false))
            clickable = true;
        AdControlSvr.INSTANCE.AddRewardAdCount(UNLOCK_TABLE_AD);
    }
}
