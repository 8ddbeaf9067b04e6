/*
 * Fills the shared staff button with the guest's texts, lookups and purchase. Init, inherited,
 * loads the order row, record and table through the lookups below, and OnClick then buys that
 * row's attribute. Unlike the base class, it shows a percentage whatever the attribute id and
 * never announces a rise in number.
 */
namespace Ruzo.Scene.Home.BottomUpgradeButton;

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
        // Sent before the attempt, even when there is no row to buy, and without the scene or
        // level.
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.UPGRADE_GUEST);
        if (TimeFilterSvr.INSTANCE.DuringNewUserRegisterDay())
            AnalysisMgr.SendNewUserBehaviorEvent(NewUserBehaviorAnalysisEvent.UPGRADE_GUEST);
        return orderConfig != null && GuestSvr.INSTANCE.UpgradeGuest(curSceneId, orderConfig.id);
    }

    protected override int GetCanUpgradeLevelNumber(int sceneId) =>
        GuestSvr.INSTANCE.GetCanUpgradeLevelNumberBySceneId(sceneId);

    /// <summary>
    /// A restaurant without an order table gives null, which makes OnClick return false.
    /// </summary>
    protected override UpgradeOrderConfig<GuestAttributeIdEnum>? GetOrderConfig(int sceneId, int canUpgradeLevel) =>
        GuestConfigAccessor.INSTANCE.guestAttributeUpgradeOrderConfigDict.ContainsKey(sceneId)
            ? GuestConfigAccessor.INSTANCE.GetGuestAttributeUpgradeOrderConfig(sceneId, canUpgradeLevel)
            : null;

    protected override StaffAttributeData<GuestAttributeIdEnum>? GetData(int sceneId, GuestAttributeIdEnum id) =>
        GuestSvr.INSTANCE.GetGuestAttributeData(sceneId, id);

    protected override AttributeUpgradeConfig<GuestAttributeIdEnum>? GetConfig(int sceneId, GuestAttributeIdEnum id) =>
        GuestConfigAccessor.INSTANCE.GetGuestAttributeUpgradeConfig(sceneId, id);
}
