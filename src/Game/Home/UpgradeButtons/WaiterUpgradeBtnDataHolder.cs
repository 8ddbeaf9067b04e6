/*
 * Fills the shared staff button with the waiter's texts, lookups and purchase. The inherited Init
 * uses the lookups to load the next order row, then the record and table for that row's attribute.
 * OnClick works on what Init loaded last, so Init has to run again before the button can offer the
 * following step.
 */
namespace Ruzo.Scene.Home.BottomUpgradeButton;

public sealed class WaiterUpgradeBtnDataHolder : StaffUpgradeBtnDataHolder<WaiterAttributeIdEnum>
{
    public static WaiterUpgradeBtnDataHolder INSTANCE => field ??= new();

    public override string GetTitle() => "home_ui_waiter";

    public override string GetUnlockNumUpgradeDesc() => "tips_waiter_unlock";

    public override bool OnClick()
    {
        // A missing row skips the service and counts as not bought, yet the event below is still
        // sent.
        var done = orderConfig != null && WaiterSvr.INSTANCE.UpgradeWaiter(curSceneId, orderConfig.id);
        SendUpgradeEvent(UserBehaviorAnalysisEvent.UPGRADE_WAITER, NewUserBehaviorAnalysisEvent.UPGRADE_WAITER);
        return done;
    }

    protected override int GetCanUpgradeLevelNumber(int sceneId) =>
        WaiterSvr.INSTANCE.GetCanUpgradeLevelNumberBySceneId(sceneId);

    /// <summary>
    /// Checks for the restaurant's key first, so an unlisted one yields null and an empty button.
    /// </summary>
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
