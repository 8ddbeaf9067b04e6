/*
 * Ties each window or toast type to the template path and the build function that produce it.
 * WindowMgr reads the list for two purposes: on creation it registers each build function under
 * its path, and on the first lookup it turns the rows into a dictionary from type to path. Show
 * then goes from the type to the path, instantiates that template and asks the resulting node for
 * the component of that type, so a row's builder has to put that component on the node it returns.
 * The path is worked out from the folder and the type's name at each read, not stored.
 */
namespace Ruzo.Core;

/// <summary>One window or toast: its type, the feature folder of its template, and the function that builds it.</summary>
public sealed record WindowTemplate(Type type, string? folder, Func<Node> build)
{
    /// <summary>"Window/", the feature folder when there is one, then the type's name, below the template root.</summary>
    public string path => ResTemplatePathConfig.ROOT + "Window/" + (folder == null ? "" : folder + "/") + type.Name;
}

/// <summary>Every window and toast that <see cref="WindowMgr"/> can show.</summary>
public static class WindowTemplateTable
{
    /// <summary>
    /// A type may stand here only once, because the dictionary built from these rows throws on a
    /// duplicate key; a type left out makes Show log an error and return null. BankWindow with
    /// folder "Bank" gets ROOT plus "Window/Bank/BankWindow", while LuckyBagWindow with a null
    /// folder gets ROOT plus "Window/LuckyBagWindow". Renaming a class moves its path, but
    /// registration and lookup both read the same property and stay in step. The builders are
    /// passed as delegates, so filling the list creates no nodes. Both toasts share one generic
    /// builder and differ by its type argument.
    /// </summary>
    public static readonly IReadOnlyList<WindowTemplate> WINDOW_TEMPLATE_LIST =
    [
        new(typeof(OpenSceneAnimation), "OpenSceneAnimation", OpenSceneAnimationTemplate.Build),
        new(typeof(UserDetailWindow), "User", UserDetailWindowTemplate.Build),
        new(typeof(FeedBackWindow), "User", FeedBackWindowTemplate.Build),
        new(typeof(ResetDataWindow), "User", ResetDataWindowTemplate.Build),
        new(typeof(TaskAchievementWindow), "TaskAchievement", TaskAchievementWindowTemplate.Build),
        new(typeof(SevenSignInRewardWindow), "SignInReward", SevenSignInRewardWindowTemplate.Build),
        new(typeof(SignInGetRewardWindow), "SignInReward", SignInGetRewardWindowTemplate.Build),
        new(typeof(LuckyBagWindow), null, LuckyBagWindowTemplate.Build),
        new(typeof(BigStomachKingWindow), null, BigStomachKingWindowTemplate.Build),
        new(typeof(BigStomachKingDetailWindow), "BigStomachKing", BigStomachKingDetailWindowTemplate.Build),
        new(typeof(LevelUpWindow), null, LevelUpWindowTemplate.Build),
        new(typeof(HotSellFeverWindow), "HotSell", HotSellFeverWindowTemplate.Build),
        new(typeof(HotSellDetailWindow), "HotSell", HotSellDetailWindowTemplate.Build),
        new(typeof(BankWindow), "Bank", BankWindowTemplate.Build),
        new(typeof(SceneUnlockRewardWindow), "SceneUnlock", SceneUnlockRewardWindowTemplate.Build),
        new(typeof(SceneUnlockTipsWindow), "SceneUnlock", SceneUnlockTipsWindowTemplate.Build),
        new(typeof(SceneUpgradeAniWindow), "SceneUnlock", SceneUpgradeAniWindowTemplate.Build),
        new(typeof(SceneMap), "SceneMap", SceneMapTemplate.Build),
        new(typeof(SceneMapFlyAnimationWindow), "SceneMap", SceneMapFlyAnimationWindowTemplate.Build),
        new(typeof(GoExploreWindow), "Explore", GoExploreWindowTemplate.Build),
        new(typeof(ExploreRewardWindow), "Explore", ExploreRewardWindowTemplate.Build),
        new(typeof(ExploreWindow), "Explore", ExploreWindowTemplate.Build),
        new(typeof(ExploreReviveWindow), "Explore", ExploreReviveWindowTemplate.Build),
        new(typeof(ExploreTutorialWindow), "Explore", ExploreTutorialWindowTemplate.Build),
        new(typeof(GameToast), null, Kit.Toast<GameToast>),
        new(typeof(GameTipsToast), null, Kit.Toast<GameTipsToast>),
        new(typeof(OfflineEarningWindow), "OfflineEarning", OfflineEarningWindowTemplate.Build),
        new(typeof(GamePauseWindow), "Others", GamePauseWindowTemplate.Build),
        new(typeof(NetworkSettingWindow), null, NetworkSettingWindowTemplate.Build),
        new(typeof(FeatureDishWindow), "FeatureDish", FeatureDishWindowTemplate.Build),
        new(typeof(FeatureDishDetailWindow), "FeatureDish", FeatureDishDetailWindowTemplate.Build),
        new(typeof(FeatureDishUnlockWindow), "FeatureDish", FeatureDishUnlockWindowTemplate.Build),
        new(typeof(FeatureDishUpgradeWindow), "FeatureDish", FeatureDishUpgradeWindowTemplate.Build),
        new(typeof(GiftBagWindow), "Praise", GiftBagWindowTemplate.Build),
        new(typeof(RewardBoxWindow), "RewardBox", RewardBoxWindowTemplate.Build),
        new(typeof(StoryDetailWindow), "Story", StoryDetailWindowTemplate.Build),
        new(typeof(StoryWindow), "Story", StoryWindowTemplate.Build),
        new(typeof(FinishGameWindow), null, FinishGameWindowTemplate.Build),
        new(typeof(TalkChooseWindow), "Talk", TalkChooseWindowTemplate.Build),
        new(typeof(FullLevelWindow), "FullLevel", FullLevelWindowTemplate.Build),
        new(typeof(FiveStarPraiseWindow), "FiveStarPraise", FiveStarPraiseWindowTemplate.Build),
        new(typeof(SubscriptionWindow), "Subscription", SubscriptionWindowTemplate.Build),
        new(typeof(GetVipAniWindow), "ShoppingMall", GetVipAniWindowTemplate.Build),
        new(typeof(ShoppingMall), "ShoppingMall", ShoppingMallTemplate.Build),
        new(typeof(ShoppingGetItemWindow), "ShoppingMall", ShoppingGetItemWindowTemplate.Build),
        new(typeof(NetWarmingWindow), "Network", NetWarmingWindowTemplate.Build),
        new(typeof(NetLoadingWindow), "Network", NetLoadingWindowTemplate.Build),
    ];
}
