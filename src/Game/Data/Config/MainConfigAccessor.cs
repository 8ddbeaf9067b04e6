/*
 * Brings up the config accessors with one call: Init goes through their shared instances one after
 * another and keeps no table itself.
 */
namespace Ruzo.Config;

/// <summary>Loads every table. No accessor reads another's table while it loads.</summary>
public sealed class MainConfigAccessor : AbstractConfigAccessor
{
    /// <summary>
    /// Created on the first read and kept from then on. Reading it loads nothing; the tables wait
    /// for Init.
    /// </summary>
    public static MainConfigAccessor INSTANCE => field ??= new();

    /// <summary>
    /// Nothing is caught here, so an accessor that throws leaves those after it without their Init.
    /// A new accessor needs its own call in this list.
    /// </summary>
    public override void Init()
    {
        ProductConfigAccessor.INSTANCE.Init();
        UserConfigAccessor.INSTANCE.Init();
        SceneConfigAccessor.INSTANCE.Init();
        TableConfigAccessor.INSTANCE.Init();
        DishConfigAccessor.INSTANCE.Init();
        GuestConfigAccessor.INSTANCE.Init();
        WaiterConfigAccessor.INSTANCE.Init();
        ChefConfigAccessor.INSTANCE.Init();
        OfflineEarningConfigAccessor.INSTANCE.Init();
        TaskAchievementConfigAccessor.INSTANCE.Init();
        SignInConfigAccessor.INSTANCE.Init();
        GuestWordConfigAccessor.INSTANCE.Init();
        BankConfigAccessor.INSTANCE.Init();
        LuckyBagConfigAccessor.INSTANCE.Init();
        CollectConfigAccessor.INSTANCE.Init();
        ExploreConfigAccessor.INSTANCE.Init();
        PraiseConfigAccessor.INSTANCE.Init();
        StoryConfigAccessor.INSTANCE.Init();
        AdControlConfigAccessor.INSTANCE.Init();
        AdPlatformConfigAccessor.INSTANCE.Init();
        GuestTalkConfigAccessor.INSTANCE.Init();
    }
}
