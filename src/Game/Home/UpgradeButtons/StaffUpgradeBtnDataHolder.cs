namespace Ruzo.Scene.Home.BottomUpgradeButton;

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
