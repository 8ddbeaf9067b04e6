/*
 * Names what a new player does: upgrades, star collection, and progress through the guide. The
 * strings carry no family prefix, so "NUB_" or another one has to be joined by the sender.
 */
namespace Ruzo.Config;

/// <summary>Player actions reported for new players; the callers decide when.</summary>
public static class NewUserBehaviorAnalysisEvent
{
    public const string ACTIVE_HOT_SELL = "ActiveHotSell";
    public const string COLLECT_STAR = "CollectStar";
    public const string UPGRADE_CHEF = "UpgradeChef";
    public const string UPGRADE_GUEST = "UpgradeGuest";
    public const string UPGRADE_WAITER = "UpgradeWaiter";
    public const string UPGRADE_DISH = "UpgradeDish";
    public const string UNLOCK_DISH_ID = "UnlockDishID";
    /// <summary>
    /// Steps one to seven have a constant each, so a guide with another step needs another constant
    /// here.
    /// </summary>
    public const string FINISH_NEW_USER_GUIDE_STEP_ONE = "FinishNewUserGuideStepOne";
    public const string FINISH_NEW_USER_GUIDE_STEP_TWO = "FinishNewUserGuideStepTwo";
    public const string FINISH_NEW_USER_GUIDE_STEP_THREE = "FinishNewUserGuideStepThree";
    public const string FINISH_NEW_USER_GUIDE_STEP_FOUR = "FinishNewUserGuideStepFour";
    public const string FINISH_NEW_USER_GUIDE_STEP_FIVE = "FinishNewUserGuideStepFive";
    public const string FINISH_NEW_USER_GUIDE_STEP_SIX = "FinishNewUserGuideStepSix";
    public const string FINISH_NEW_USER_GUIDE_STEP_SEVEN = "FinishNewUserGuideStepSeven";
    /// <summary>
    /// Stands for the guide as a whole and carries no step number.
    /// </summary>
    public const string FINISH_NEW_USER_GUIDE = "FinishNewUserGuide";
}
