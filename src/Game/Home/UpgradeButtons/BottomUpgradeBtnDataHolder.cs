namespace Ruzo.Scene.Home.BottomUpgradeButton;

/// <summary>What one staff or guest button shows, and the purchase it makes, for the restaurant on screen.</summary>
public interface BottomUpgradeBtnDataHolder
{
    void Init();

    string GetTitle();

    int GetCurLevel();

    int GetShowLevel();

    int GetMaxLevel();

    bool ReachMaxLevel();

    string GetAttributeDesc();

    string GetAttributeNumText();

    float GetProgressBarFillAmount();

    BigNumber GetCurCostCoin();

    bool IsThisLevelUnlockNumUpgrade();

    string GetUnlockNumUpgradeDesc();

    bool OnClick();
}

public enum AttributeUpgradeBtnTypeEnum
{
    WAITER = 0,
    CHEF = 1,
    GUEST = 2,
}

/// <summary>
/// The shape that the three holders share: the next step of the restaurant's upgrade order, the record of the
/// attribute it raises and that attribute's table, read again on every refresh.
/// </summary>
public abstract class StaffUpgradeBtnDataHolder<TId> : BottomUpgradeBtnDataHolder
    where TId : struct, System.Enum
{
    /// <summary>The attribute id of a speed; the other id is the number of staff.</summary>
    protected const int SPEED_ID = 1;
    protected const int NUMBER_ID = 2;

    public int curSceneId;
    public UpgradeOrderConfig<TId>? orderConfig;
    public StaffAttributeData<TId>? data;
    public AttributeUpgradeConfig<TId>? config;

    protected int attributeId => orderConfig == null ? 0 : Convert.ToInt32(orderConfig.id);

    /// <summary>Sent after every attempt, bought or not, with the level the record has now.</summary>
    protected void SendUpgradeEvent(string name, string newUserName)
    {
        var eventData = new Dictionary<string, object> { ["sceneId"] = curSceneId, ["level"] = GetCurLevel() };
        AnalysisMgr.SendUserBehaviorEvent(name, eventData);
        if (TimeFilterSvr.INSTANCE.DuringNewUserRegisterDay())
            AnalysisMgr.SendNewUserBehaviorEvent(newUserName, eventData);
    }

    public void Init()
    {
        curSceneId = HomeCtrl.instance?.curSceneId ?? -1;
        orderConfig = GetOrderConfig(curSceneId, GetCanUpgradeLevelNumber(curSceneId));
        data = orderConfig == null ? null : GetData(curSceneId, orderConfig.id);
        config = orderConfig == null ? null : GetConfig(curSceneId, orderConfig.id);
        Log.Info("upgrade button order=[{0}] data=[{1}] config=[{2}]", orderConfig?.id, data?.level, config?.id);
    }

    public abstract string GetTitle();

    public int GetCurLevel() => data?.level ?? 0;

    public int GetShowLevel() => ReachMaxLevel() ? GetMaxLevel() : GetCurLevel() + 1;

    public int GetMaxLevel() => config?.GetMaxLevel() ?? 0;

    public bool ReachMaxLevel() => GetCurLevel() >= GetMaxLevel();

    /// <summary>The waiter's and the chef's: a speed, or the number of staff.</summary>
    public virtual string GetAttributeDesc()
    {
        switch (attributeId)
        {
            case NUMBER_ID:
                return "home_ui_number";
            case SPEED_ID:
                return "home_ui_speed";
            default:
                Log.Error("unknown id:{0}", attributeId);
                return "home_ui_speed";
        }
    }

    /// <summary>The waiter's and the chef's: a speed in per cent, or one more member of staff.</summary>
    public virtual string GetAttributeNumText()
    {
        switch (attributeId)
        {
            case SPEED_ID:
                return PercentText();
            case NUMBER_ID:
                return "+1";
            default:
                Log.Error("unknown id:{0}", attributeId);
                return "";
        }
    }

    public float GetProgressBarFillAmount() =>
        orderConfig is { sameAttributeTotal: > 0 } row ? (float)row.sameAttributeIndex / row.sameAttributeTotal : 0;

    /// <summary>Nothing is for sale past the table's end.</summary>
    public BigNumber GetCurCostCoin() =>
        config == null || ReachMaxLevel() ? BigNumber.ZERO : config.GetUpgradeCostCoin(GetCurLevel());

    public virtual bool IsThisLevelUnlockNumUpgrade() => attributeId == NUMBER_ID;

    public abstract string GetUnlockNumUpgradeDesc();

    public abstract bool OnClick();

    protected abstract int GetCanUpgradeLevelNumber(int sceneId);

    protected abstract UpgradeOrderConfig<TId>? GetOrderConfig(int sceneId, int canUpgradeLevel);

    protected abstract StaffAttributeData<TId>? GetData(int sceneId, TId id);

    protected abstract AttributeUpgradeConfig<TId>? GetConfig(int sceneId, TId id);

    /// <summary>"+25%": the attribute's value at the level that the next purchase reaches.</summary>
    protected string PercentText() =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"+{config?.GetAttribute(GetShowLevel()) ?? 0:0.##}%"
        );
}

public sealed class WaiterUpgradeBtnDataHolder : StaffUpgradeBtnDataHolder<WaiterAttributeIdEnum>
{
    public static WaiterUpgradeBtnDataHolder INSTANCE => field ??= new();

    public override string GetTitle() => "home_ui_waiter";

    public override string GetUnlockNumUpgradeDesc() => "tips_waiter_unlock";

    public override bool OnClick()
    {
        var done = orderConfig != null && WaiterSvr.INSTANCE.UpgradeWaiter(curSceneId, orderConfig.id);
        SendUpgradeEvent(UserBehaviorAnalysisEvent.UPGRADE_WAITER, NewUserBehaviorAnalysisEvent.UPGRADE_WAITER);
        return done;
    }

    protected override int GetCanUpgradeLevelNumber(int sceneId) =>
        WaiterSvr.INSTANCE.GetCanUpgradeLevelNumberBySceneId(sceneId);

    protected override UpgradeOrderConfig<WaiterAttributeIdEnum>? GetOrderConfig(int sceneId, int canUpgradeLevel) =>
        WaiterConfigAccessor.INSTANCE.waiterAttributeUpgradeOrderConfigDict.ContainsKey(sceneId)
            ? WaiterConfigAccessor.INSTANCE.GetWaiterAttributeUpgradeOrderConfig(sceneId, canUpgradeLevel)
            : null;

    protected override StaffAttributeData<WaiterAttributeIdEnum>? GetData(int sceneId, WaiterAttributeIdEnum id) =>
        WaiterSvr.INSTANCE.GetWaiterAttributeData(sceneId, id);

    protected override AttributeUpgradeConfig<WaiterAttributeIdEnum>? GetConfig(
        int sceneId,
        WaiterAttributeIdEnum id
    ) => WaiterConfigAccessor.INSTANCE.GetWaiterAttributeUpgradeConfig(sceneId, id);
}

public sealed class ChefUpgradeBtnDataHolder : StaffUpgradeBtnDataHolder<ChefAttributeIdEnum>
{
    public static ChefUpgradeBtnDataHolder INSTANCE => field ??= new();

    public override string GetTitle() => "home_ui_chef";

    public override string GetUnlockNumUpgradeDesc() => "tips_chef_unlock";

    public override bool OnClick()
    {
        var done = orderConfig != null && ChefSvr.INSTANCE.UpgradeChef(curSceneId, orderConfig.id);
        SendUpgradeEvent(UserBehaviorAnalysisEvent.UPGRADE_CHEF, NewUserBehaviorAnalysisEvent.UPGRADE_CHEF);
        return done;
    }

    protected override int GetCanUpgradeLevelNumber(int sceneId) =>
        ChefSvr.INSTANCE.GetCanUpgradeLevelNumberBySceneId(sceneId);

    protected override UpgradeOrderConfig<ChefAttributeIdEnum>? GetOrderConfig(int sceneId, int canUpgradeLevel) =>
        ChefConfigAccessor.INSTANCE.chefAttributeUpgradeOrderConfigDict.ContainsKey(sceneId)
            ? ChefConfigAccessor.INSTANCE.GetChefAttributeUpgradeOrderConfig(sceneId, canUpgradeLevel)
            : null;

    protected override StaffAttributeData<ChefAttributeIdEnum>? GetData(int sceneId, ChefAttributeIdEnum id) =>
        ChefSvr.INSTANCE.GetChefAttributeData(sceneId, id);

    protected override AttributeUpgradeConfig<ChefAttributeIdEnum>? GetConfig(int sceneId, ChefAttributeIdEnum id) =>
        ChefConfigAccessor.INSTANCE.GetChefAttributeUpgradeConfig(sceneId, id);
}

public sealed class GuestUpgradeBtnDataHolder : StaffUpgradeBtnDataHolder<GuestAttributeIdEnum>
{
    public static GuestUpgradeBtnDataHolder INSTANCE => field ??= new();

    public override string GetTitle() => "home_ui_guest";

    public override string GetAttributeDesc() => "home_ui_guest_speed";

    public override string GetAttributeNumText() => PercentText();

    public override bool IsThisLevelUnlockNumUpgrade() => false;

    public override string GetUnlockNumUpgradeDesc() => "";

    public override bool OnClick()
    {
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.UPGRADE_GUEST);
        if (TimeFilterSvr.INSTANCE.DuringNewUserRegisterDay())
            AnalysisMgr.SendNewUserBehaviorEvent(NewUserBehaviorAnalysisEvent.UPGRADE_GUEST);
        return orderConfig != null && GuestSvr.INSTANCE.UpgradeGuest(curSceneId, orderConfig.id);
    }

    protected override int GetCanUpgradeLevelNumber(int sceneId) =>
        GuestSvr.INSTANCE.GetCanUpgradeLevelNumberBySceneId(sceneId);

    protected override UpgradeOrderConfig<GuestAttributeIdEnum>? GetOrderConfig(int sceneId, int canUpgradeLevel) =>
        GuestConfigAccessor.INSTANCE.guestAttributeUpgradeOrderConfigDict.ContainsKey(sceneId)
            ? GuestConfigAccessor.INSTANCE.GetGuestAttributeUpgradeOrderConfig(sceneId, canUpgradeLevel)
            : null;

    protected override StaffAttributeData<GuestAttributeIdEnum>? GetData(int sceneId, GuestAttributeIdEnum id) =>
        GuestSvr.INSTANCE.GetGuestAttributeData(sceneId, id);

    protected override AttributeUpgradeConfig<GuestAttributeIdEnum>? GetConfig(int sceneId, GuestAttributeIdEnum id) =>
        GuestConfigAccessor.INSTANCE.GetGuestAttributeUpgradeConfig(sceneId, id);
}
