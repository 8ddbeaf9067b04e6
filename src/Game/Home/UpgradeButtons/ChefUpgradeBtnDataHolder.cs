/*
 * Fills the shared staff button with the chef's texts, lookups and purchase. The inherited Init
 * calls the lookups in turn to load the next order row, its record and its table, so it has to run
 * before OnClick, which buys the attribute of the row loaded last.
 */
namespace Ruzo.Scene.Home.BottomUpgradeButton;

public sealed class ChefUpgradeBtnDataHolder : StaffUpgradeBtnDataHolder<ChefAttributeIdEnum>
{
    public static ChefUpgradeBtnDataHolder INSTANCE => field ??= new();

    public override string GetTitle() => "home_ui_chef";

    public override string GetUnlockNumUpgradeDesc() => "tips_chef_unlock";

    public override bool OnClick()
    {
        // The purchase comes before the event because the event reports the level read after the
        // attempt.
        var done = orderConfig != null && ChefSvr.INSTANCE.UpgradeChef(curSceneId, orderConfig.id);
        SendUpgradeEvent(UserBehaviorAnalysisEvent.UPGRADE_CHEF, NewUserBehaviorAnalysisEvent.UPGRADE_CHEF);
        return done;
    }

    protected override int GetCanUpgradeLevelNumber(int sceneId) =>
        ChefSvr.INSTANCE.GetCanUpgradeLevelNumberBySceneId(sceneId);

    /// <summary>
    /// A restaurant without an order table gives null, and Init then leaves the record and table
    /// null too, so level, maximum and cost all read as zero.
    /// </summary>
    protected override UpgradeOrderConfig<ChefAttributeIdEnum>? GetOrderConfig(int sceneId, int canUpgradeLevel) =>
        ChefConfigAccessor.INSTANCE.chefAttributeUpgradeOrderConfigDict.ContainsKey(sceneId)
            ? ChefConfigAccessor.INSTANCE.GetChefAttributeUpgradeOrderConfig(sceneId, canUpgradeLevel)
            : null;

    protected override StaffAttributeData<ChefAttributeIdEnum>? GetData(int sceneId, ChefAttributeIdEnum id) =>
        ChefSvr.INSTANCE.GetChefAttributeData(sceneId, id);

    protected override AttributeUpgradeConfig<ChefAttributeIdEnum>? GetConfig(int sceneId, ChefAttributeIdEnum id) =>
        ChefConfigAccessor.INSTANCE.GetChefAttributeUpgradeConfig(sceneId, id);
}
