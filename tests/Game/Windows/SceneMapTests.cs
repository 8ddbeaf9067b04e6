/*
 * Drives a whole game through Playthrough, then reads the live windows and nodes to check how the
 * restaurant map and the panels of locked restaurants behave. A test first calls Start with the
 * save it needs, then acts by clicks or by calling a window directly, and lets game time pass with
 * Step, Wait or WaitUntil before it asserts, since windows build, walk and close over time. The
 * map is exercised in its two modes: Init for browsing and UnlockScene for the walk to a new
 * restaurant. Services are reached through static instances, so they belong to the playthrough
 * that is running. Several tests end by requiring an empty error list, which catches faults that
 * no other assertion would see.
 */
using Newtonsoft.Json.Linq;

namespace Tarnoly.Tests;

/// <summary>The map of the chain, browsed from the title bar and walked by an unlock; and the panel of a locked
/// restaurant.</summary>
public sealed class SceneMapTests : IDisposable
{
    Playthrough game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Has to come first in a test: game is null until then, and Dispose uses it without a check.
    /// The extra step lets the first frame run before anything is looked up.
    /// </summary>
    void Start(PreparedSave save, string language = "en")
    {
        game = Playthrough.Start(save, new PlayOptions { Language = language });
        game.Step();
    }

    /// <summary>
    /// Searches the scene anew whenever it is enumerated, so a call made after a change sees panels
    /// that have come or gone since.
    /// </summary>
    IEnumerable<StoreSceneUnlockItem> Panels() =>
        game.FindAll(nameof(StoreSceneUnlockItem)).Select(node => node.Get<StoreSceneUnlockItem>()!);

    /// <summary>
    /// A road without dots would pass both this and Dark, because All is true for an empty list.
    /// </summary>
    static bool Lit(Node road) => road.Children.All(dot => dot.Alpha == 1);

    static bool Dark(Node road) => road.Children.All(dot => dot.Alpha == 0);

    [Fact]
    public void Browsing_three_restaurants_lights_two_roads_stands_the_boss_at_the_third_and_travels_only_to_open_ones()
    {
        Start(Saves.ThreeRestaurants);
        game.Click("MapBtn");
        var map = SceneMap.instance!;
        game.Step();

        // Road i leads from restaurant i + 1 to restaurant i + 2. Three open restaurants therefore
        // light roads 0 and 1, and the boss waits on the first dot of road 2.
        Assert.Equal(StoreSceneModuleConfig.SCENE_MAX_COUNT, map.roadLists.Count);
        Assert.True(Lit(map.roadLists[0]) && Lit(map.roadLists[1]));
        Assert.All(map.roadLists.Skip(2), road => Assert.True(Dark(road)));
        // A dot's position is relative to its road, so the road's own position is added before
        // comparing with the boss.
        var road2 = map.roadLists[2].Children[0];
        Assert.Equal(road2.Parent!.Position + road2.Position, map.chef.Position);
        Assert.Equal(300, map.contentPosY);
        Assert.Equal(SceneMap.CHEF_SCALE, map.chefFacing);
        Assert.Equal([false, true, false], map.tagList.Take(3).Select(tag => tag.Active));
        // The list starts at zero and the ids at one: sceneList[3] is restaurant four, the first
        // locked one and the first to show a condition.
        Assert.Equal([true, true, true, false], map.sceneList.Take(4).Select(item => item.unlocked));
        Assert.Equal([false, false, false, true], map.sceneList.Take(4).Select(item => item.sceneConditionBg.Active));

        // A click on the locked picture must leave the map open. The same click on restaurant
        // three closes it and, two seconds later, the player stands there.
        game.Click(map.sceneList[3].sceneImg.Node);
        game.Step();
        Assert.False(map.isRemoved);
        game.Click(map.sceneList[2].sceneImg.Node);
        game.Step();
        Assert.True(map.isRemoved);
        game.Wait(2);
        Assert.Equal(3, StoreSceneMgr.instance.curStaySceneId);

        game.Click("MapBtn");
        Assert.NotNull(SceneMap.instance);
        // While browsing, the back key closes the map and clears the static instance; during the
        // unlock walk the same key must do nothing.
        game.Escape();
        game.Step();
        Assert.Null(SceneMap.instance);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The number is 15 in all four cases, so a failure in one of them points to that language's
    /// wording or spacing.
    /// </summary>
    [Theory]
    [InlineData("en", "Lv. 15")]
    [InlineData("zh_CN", "15级")]
    [InlineData("zh_TW", "15級")]
    [InlineData("jp", "Lv.15")]
    public void The_level_beside_the_boss_reads_in_the_players_language(string language, string expected)
    {
        Start(Saves.ThreeRestaurants, language);
        var map = WindowMgr.instance!.Show<SceneMap>(1)!;
        map.Init(true);
        game.Step();
        Assert.Equal(expected, map.level.Node.Get<Label>()!.Text);
    }

    /// <summary>The pill of a locked restaurant names its level, then, with the level reached, what else is unmet.</summary>
    [Theory]
    [InlineData("en", 1, "Opens at Lv. 8")]
    [InlineData("en", 9, "5 dishes at level 12")]
    [InlineData("zh_CN", 9, "5道菜品达到12级")]
    public void A_locked_restaurant_names_its_first_unmet_condition(string language, int playerLevel, string expected)
    {
        Start(Saves.AfterTutorial, language);
        // Set before the map is shown, so that Init already builds the pill from this level.
        UserSvr.INSTANCE.data.level = playerLevel;
        var map = WindowMgr.instance!.Show<SceneMap>(1)!;
        map.Init(true);
        game.Step();
        var riverside = map.sceneList[1];
        Assert.True(riverside.sceneConditionBg.Active);
        Assert.Equal(expected, riverside.sceneCondition.Node.Require<Label>().Text);
    }

    [Fact]
    public void The_unlock_walk_lights_road_zero_shows_the_new_picture_at_the_end_and_cannot_be_closed_meanwhile()
    {
        Start(Saves.AfterTutorial);
        var map = WindowMgr.instance!.Show<SceneMap>(1)!;
        map.UnlockScene(2);
        game.Step();
        var item = map.sceneList[1];
        // Kept from before the walk, to prove that the picture stays the locked one until the boss
        // arrives.
        var locked = TextureMgr.instance.GetMapMaskSprite(2);
        Assert.True(map.roadLists.All(Dark));
        Assert.Equal(0, map.contentPosY);
        Assert.Equal(locked, item.sceneImg.Picture);
        Assert.False(item.sceneConditionBg.Active);

        // Stops just after the second dot: the start delay and two dot times have passed, and the
        // 0.05 s margin must stay below one dot time or the third dot would be lit too.
        game.Wait(SceneMap.WALK_START_DELAY + SceneMap.DOT_WALK_TIME * 2 + 0.05);
        Assert.Equal([1f, 1f, 0f], map.roadLists[0].Children.Take(3).Select(dot => dot.Alpha));
        // Tries both ways out in the middle of the walk, the back key and the close button's
        // handler; neither may even begin the closing.
        game.Escape();
        map.OnCloseBtnClick();
        Assert.False(map.isClosing);
        Assert.Equal(locked, item.sceneImg.Picture);

        // The mask going inactive marks the end of the walk, so the wait doesn't depend on how
        // many dots the road has; 20 is the limit in seconds.
        game.WaitUntil(() => !map.mask.Active, 20);
        Assert.True(Lit(map.roadLists[0]));
        // The map stays for CLOSE_AFTER_WALK seconds after the walk. Halfway through it must still
        // be there with the new picture, and just past the end it must be gone.
        game.Wait(SceneMap.CLOSE_AFTER_WALK / 2);
        Assert.Equal(TextureMgr.instance.GetMapSprite(2), item.sceneImg.Picture);
        Assert.False(map.isRemoved);
        game.Wait(SceneMap.CLOSE_AFTER_WALK / 2 + 0.05);
        Assert.True(map.isRemoved);
        Assert.Null(SceneMap.instance);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_map_without_the_restaurant_to_unlock_closes_at_once()
    {
        Start(Saves.AfterTutorial);
        var map = WindowMgr.instance!.Show<SceneMap>(1)!;
        // One past the highest id, so the map has no entry to walk to and must close itself rather
        // than stay open behind its mask.
        map.UnlockScene(StoreSceneModuleConfig.SCENE_MAX_COUNT + 1);
        game.Step();
        Assert.True(map.isRemoved);
    }

    [Fact]
    public void A_locked_restaurants_panel_lists_its_conditions_and_what_it_brings_and_goes_when_they_are_met()
    {
        Start(Saves.AfterTutorial);
        HomeCameraMgr.instance.GoToStoreScene(2, 0, null);
        game.Wait(0.5);
        var panel = Panels().Single(shown => shown.unlockSceneId == 2);
        var config = SceneConfigAccessor.INSTANCE.GetSceneConfig(2)!;
        Assert.Equal(config.unlockConditionList, panel.conditionItemList.Select(line => line.unlockCondition));
        // The panel shows one line more than the configured functions.
        Assert.Equal(config.unlockFunctionList.Count + 1, panel.contentItemList.Count);
        Assert.Equal(panel.canNotUnlockSprite, panel.unlockBtnImage.Picture);
        Assert.False(panel.teachHand.Active);

        UnlockSequenceTests.MeetRestaurantTwosConditions();
        Assert.DoesNotContain(2, Panels().Select(shown => shown.unlockSceneId));
        Assert.Contains(3, Panels().Select(shown => shown.unlockSceneId));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The four cases cover the branches: 3 of 5 colours the progress, 5 of 5 leaves it plain, a
    /// total of 0 drops the brackets altogether, and a number of 1 picks the singular "dish".
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5, false, "5 dishes at level 12 (<color=#ff6a5f>3</color>/5)")]
    [InlineData(5, 5, 5, true, "5 dishes at level 12 (5/5)")]
    [InlineData(5, 0, 0, true, "5 dishes at level 12")]
    [InlineData(1, 0, 1, false, "1 dish at level 12 (<color=#ff6a5f>0</color>/1)")]
    public void A_condition_line_counts_in_its_words_and_ends_with_its_progress_highlighted_until_reached(
        int number,
        int progress,
        int total,
        bool finished,
        string shown
    )
    {
        Start(Saves.AfterTutorial);
        // The words take their count from number and the brackets take theirs from totalProgress,
        // which is why the two are set separately.
        var condition = new SceneUnlockConditionConfig
        {
            key = SceneUnlockConditionKeyEnum.DISH_LEVEL,
            description = "scene_condition_dish_level",
            number = number,
            level = 12,
            totalProgress = total,
        };
        Assert.Equal(shown, StoreSceneConditionItem.Describe(condition, progress, finished));
    }

    [Fact]
    public void Restaurants_build_their_panels_in_the_shipped_words_where_a_downloaded_text_is_broken()
    {
        Start(Saves.ThreeRestaurants);
        // Starts from the shipped table and breaks three texts in different ways: placeholders
        // that have no argument or aren't numbers, a brace left open, and an index too high. The
        // other texts stay valid.
        var table = JObject.Parse(ContentFolder.ReadText(ResConfigPathConfig.LANGUAGE)!);
        table["scene_condition_user_level"]!["en"] = "Reach player level {1} {or more}";
        table["scene_condition_chef_number"]!["en"] = "{0:# chef/# chefs at the grills";
        table["scene_condition_user_level"]!["zh_CN"] = "玩家等级达到{2}级";
        // Saved under the path of the language table, where the restarted game finds it as its
        // downloaded copy.
        LocalStorageMgr.INSTANCE.SaveStr(ResConfigPathConfig.LANGUAGE, table.ToString());
        game.Restart();
        HomeCameraMgr.instance.GoToStoreScene(3, 0, null);
        game.Wait(0.5);

        // Looks up the panel and its texts at each call, so the call after the language switch
        // reads the new words.
        string[] Lines() =>
            [
                .. Panels()
                    .Single(shown => shown.unlockSceneId == 4)
                    .conditionItemList.Select(line => line.contentText.Text),
            ];
        Assert.Equal(4, Lines().Length);
        Assert.StartsWith("Reach player level 24 (", Lines()[0]);
        Assert.StartsWith("4 chefs at the grills (", Lines()[3]);

        UserSvr.INSTANCE.SwitchLanguage(LanguageEnum.CHINESE_SIMPLIFIED);
        game.Step();
        Assert.StartsWith("玩家等级达到24级 (", Lines()[0]);
        // One error for each broken text: two in English when the panel is built and one in
        // Chinese after the switch. The next line proves that nothing else was reported.
        Assert.Equal(3, game.Errors.Count(error => error.Contains("can't be formatted", StringComparison.Ordinal)));
        Assert.Equal(3, game.Errors.Count);
    }
}
