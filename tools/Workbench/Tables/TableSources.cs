/*
 * Composes the text of the game's tables in memory, keyed by config path, and writes no file
 * itself. Rows gathers row objects from the row builders, Compose turns them into JSON through
 * TableJson, and the language table joins last as finished text. The sources are read again on
 * each call, so the result follows their current state.
 */
namespace Tarnoly.Workbench;

/// <summary>Every table by its path, as its sources would bake it now.</summary>
public static class TableSources
{
    /// <summary>
    /// The keys are the same paths that Rows uses, and the values are complete file texts ending in
    /// a line break.
    /// </summary>
    public static Dictionary<string, string> Compose()
    {
        var texts = Rows().ToDictionary(table => table.Key, table => TableJson.Write(table.Value));
        // LanguageTable returns JSON text already, and passing it through TableJson would wrap it
        // in quotes as a single string.
        texts[ResConfigPathConfig.LANGUAGE] = LanguageTable.Compose();
        return texts;
    }

    /// <summary>
    /// Values are typed as object because their shapes differ: the staff attributes are lists,
    /// while their orders are dictionaries keyed by restaurant id. TableJson picks its layout from
    /// that shape. The indexer syntax lets a repeated path replace the earlier entry without an
    /// error.
    /// </summary>
    static Dictionary<string, object> Rows() =>
        new()
        {
            [ResConfigPathConfig.SCENE] = SceneRows.Scenes(),
            [ResConfigPathConfig.TABLE_UPGRADE] = SceneRows.Tables(),
            [ResConfigPathConfig.USER_LEVEL] = SceneRows.UserLevels(),
            [ResConfigPathConfig.SMALL_DISH] = DishRows.Small(),
            [ResConfigPathConfig.FEATURE_DISH] = DishRows.Feature(),
            [ResConfigPathConfig.FEATURE_DISH_COLLECT] = DishRows.Collections(),
            [ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE] = StaffRows.Chefs.Attributes(),
            [ResConfigPathConfig.CHEF_ATTRIBUTE_UPGRADE_ORDER] = StaffRows.Chefs.Order(),
            [ResConfigPathConfig.WAITER_ATTRIBUTE_UPGRADE] = StaffRows.Waiters.Attributes(),
            [ResConfigPathConfig.WAITER_ATTRIBUTE_UPGRADE_ORDER] = StaffRows.Waiters.Order(),
            [ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE] = StaffRows.Guests.Attributes(),
            [ResConfigPathConfig.GUEST_ATTRIBUTE_UPGRADE_ORDER] = StaffRows.Guests.Order(),
            [ResConfigPathConfig.GUEST_INFO] = GuestRows.Info(),
            [ResConfigPathConfig.GUEST_WORD] = GuestRows.Words(),
            [ResConfigPathConfig.GUEST_TALK] = GuestRows.TalkRules(),
            [ResConfigPathConfig.GUEST_TALK_CONTENT] = GuestRows.Talks(),
            [ResConfigPathConfig.STORY] = StoryRows.Stories(),
            [ResConfigPathConfig.TASK] = GoalRows.Tasks(),
            [ResConfigPathConfig.ACHIEVEMENT] = GoalRows.Achievements(),
            [ResConfigPathConfig.EXPLORE] = BonusRows.Explore(),
            [ResConfigPathConfig.PRAISE] = BonusRows.Praise(),
            [ResConfigPathConfig.LUCKY_BAG] = BonusRows.LuckyBag(),
            [ResConfigPathConfig.SIGN_IN_REWARD] = BonusRows.SignIn(),
            [ResConfigPathConfig.OFFLINE_EARNING] = BonusRows.OfflineEarning(),
            [ResConfigPathConfig.BANK_COIN] = ShopRows.Bank(),
            [ResConfigPathConfig.PRODUCT] = ShopRows.Products(),
            [ResConfigPathConfig.AD_CONTROL] = AdRows.Control(),
            [ResConfigPathConfig.AD_PLATFORM] = AdRows.Platforms(),
            [ResConfigPathConfig.PUSH] = AdRows.Notifications(),
        };
}
