/*
 * Checks which file the texture manager asks for, without loading a picture. The constructor
 * builds the manager from its template on a headless stage and swaps its load delegate for one
 * that notes the path and returns null. The tests then compare the noted paths, or the collected
 * log entries where no path should be asked for. Pictures that do come back are therefore those
 * the template has placed on the manager itself.
 */
namespace Tarnoly.Tests;

public sealed class TextureTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Paths in the order asked for, with repeats kept, so that a needless second request shows.
    /// </summary>
    readonly List<string> asked = [];
    readonly List<LogEntry> logged = [];
    readonly TextureMgr textures;

    public TextureTests()
    {
        // Entries below an error are collected too, so a test can tell plain misses from faults by
        // their level.
        Log.Threshold = LogLevel.Info;
        Log.Written.AddListener(logged.Add);
        // Lookups by dish id read this table, so it has to be loaded before them.
        DishConfigAccessor.INSTANCE.Init();
        textures = host.Stage.Scene.AddChild(new Node().Having(TextureMgrTemplate.Build())).Require<TextureMgr>();
        textures.load = path =>
        {
            asked.Add(path);
            return null;
        };
    }

    public void Dispose()
    {
        // The game keeps state in statics, such as TextureMgr.instance, that would outlive this
        // object and reach the next test. The stage quits before they are reset, so what runs on
        // quitting still finds them.
        host.Stage.Quit();
        StaticState.OfGame.Reset();
        host.Dispose();
    }

    /// <summary>
    /// The list is indexed by level, starting at 0: levels 0 to 3 show icon 1, levels 4 and 5 icon
    /// 2, and level 6 icon 3. A level past the end takes the last entry, so 40 also gives skewer3.
    /// The negative levels -3 and -2 ask for the icon and the menu picture instead.
    /// </summary>
    static readonly SmallDishConfig Skewer = new()
    {
        id = 7,
        icon = "skewer",
        dishType = DishTypeEnum.SMALL,
        levelToIconIdList = [1, 1, 1, 1, 2, 2, 3],
    };

    /// <summary>
    /// Some patterns are easy to break. A locked table adds _2, but the table for four has the same
    /// picture locked or not. The barbecue desk ends in 2 when unlocked and in 1 when locked. The
    /// big gridirons in these rows follow half the scene number, rounded up: scene 5 gives 3, scene
    /// 2 gives 1 and scene 12 gives 6, with _2 added when the flag is true. A story picture goes by
    /// its name, its thumbnail by the story's id.
    /// </summary>
    public static TheoryData<string, Func<TextureMgr, Picture?>> Paths =>
        new()
        {
            { "texture/home/store_scene/store_scene_bg/scene_3", t => t.GetStoreSceneBgSprite(3) },
            { "texture/home/store_scene/store_scene_building/3", t => t.GetSceneBuilding(3) },
            { "texture/home/store_scene/table/table_4", t => t.GetTableSprite(4) },
            { "texture/home/store_scene/table/table_4_2", t => t.GetTableLockSprite(4) },
            { "texture/home/store_scene/table/table_4_4", t => t.GetFourPeopleTableSprite(4) },
            { "texture/home/store_scene/table/table_4_4", t => t.GetFourPeopleTableLockSprite(4) },
            { "texture/home/store_scene/table/table_4_6", t => t.GetSingleTable(4) },
            { "texture/home/store_scene/table/table_4_5", t => t.GetSingleSeat(4) },
            { "texture/home/person/guest/12", t => t.GetGuestPic(12) },
            {
                "texture/home/store_scene/kitchen/bbq_desk/bbq_desk2_2",
                t => t.LoadBbqDeskBySceneIdAndIsUnlock(2, true)
            },
            {
                "texture/home/store_scene/kitchen/bbq_desk/bbq_desk2_1",
                t => t.LoadBbqDeskBySceneIdAndIsUnlock(2, false)
            },
            { "texture/home/store_scene/kitchen/big_gridiron_3", t => t.LoadBidDishTableBySceneId(5, false) },
            { "texture/home/store_scene/kitchen/big_gridiron_3_2", t => t.LoadBidDishTableBySceneId(5, true) },
            { "texture/home/store_scene/kitchen/big_gridiron_1", t => t.LoadBidDishTableBySceneId(2, false) },
            { "texture/home/store_scene/kitchen/big_gridiron_6_2", t => t.LoadBidDishTableBySceneId(12, true) },
            { "texture/home/dish/small_dish/skewer/skewer2", t => t.GetSmallDishSprite(Skewer, 4) },
            { "texture/home/dish/small_dish/skewer/skewer1", t => t.GetSmallDishSprite(Skewer, 0) },
            { "texture/home/dish/small_dish/skewer/skewer3", t => t.GetSmallDishSprite(Skewer, 40) },
            { "texture/home/dish/small_dish_icon/skewer", t => t.GetSmallDishSprite(Skewer, -3) },
            { "texture/home/dish/small_dish_menu/skewer", t => t.GetSmallDishSprite(Skewer, -2) },
            { "texture/home/dish/small_dish_menu/skewer", t => t.GetDishSpriteForFly(Skewer) },
            { "texture/home/coin/cash3", t => t.GetCoinSprite(3) },
            { "texture/home/coin/pile", t => t.GetCoinSprite("pile") },
            { "texture/home/diamond/diamond5", t => t.GetDiamondSprite(5) },
            { "texture/window/scene_map/scene7", t => t.GetMapSprite(7) },
            { "texture/window/scene_map/scene7_1", t => t.GetMapMaskSprite(7) },
            { "texture/window/explore/explore_landmark7", t => t.GetExploreSceneSprite(7) },
            { "texture/window/explore/explore_landmark7_mask", t => t.GetExploreSceneMaskSprite(7) },
            { "texture/window/story/avatar/9_1", t => t.GetStoryGuestAvatarSprite(9) },
            { "texture/window/story/avatar/avatar_boss", t => t.GetStoryBossAvatarSprite() },
            {
                "texture/window/story/picture/party",
                t => t.GetStoryPictureSpriteByStoryConfig(new() { id = 4, picture = "party" })
            },
            {
                "texture/window/story/picture_thumbnail/4",
                t => t.GetStoryPictureThumbnailSpriteByStoryConfig(new() { id = 4, picture = "party" })
            },
            { "texture/window/level_up/upgrade_8", t => t.GetLevelUpNum('8') },
            { "texture/window/signin_reward/day3", t => t.GetSigninSprite(new() { icon = "day3" }) },
            { "texture/window/task_achievement/trophy", t => t.GetTaskAchievementSprite("trophy") },
        };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_picture_of_game_data_is_found_by_its_pattern(string path, Func<TextureMgr, Picture?> get)
    {
        get(textures);
        // The list must hold this one path: asking twice, or trying another file after the null,
        // fails as well.
        Assert.Equal([path], asked);
    }

    [Fact]
    public void Dishes_found_by_id_take_their_icon_from_the_dish_table()
    {
        // Taken from the table itself, so the expected paths below follow its icons when the data
        // changes.
        var small = DishConfigAccessor.INSTANCE.GetAllSmallDishConfig()[1][0];
        var feature = DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig()[0];

        textures.GetDishSpriteForFly(small.id);
        textures.GetDishSpriteForFly(feature.id);
        // Without a level an item shows the dish's menu picture; the overload below is given level
        // 0 and shows the dish at that level, with the icon number from GetIconId(0).
        textures.GetItemSprite(new ItemConfig { type = ItemTypeEnum.NORMAL_DISH, id = small.id });
        textures.GetItemSprite(ItemTypeEnum.NORMAL_DISH, small.id, 0);
        textures.GetItemSprite(ItemTypeEnum.FEATURE_DISH, feature.id, 0);

        Assert.Equal(
            [
                "texture/home/dish/small_dish_menu/" + small.icon,
                "texture/home/dish/feature_dish/" + feature.icon,
                "texture/home/dish/small_dish_menu/" + small.icon,
                $"texture/home/dish/small_dish/{small.icon}/{small.icon}{small.GetIconId(0)}",
                "texture/home/dish/feature_dish/" + feature.icon,
            ],
            asked
        );
    }

    [Fact]
    public void What_has_no_picture_gives_none_and_only_faults_are_logged_as_errors()
    {
        // Unlike -2 and -3, level -1 has no picture of its own and counts as a fault.
        Assert.Null(textures.GetSmallDishSprite(Skewer, -1));
        Assert.Null(textures.GetFeatureDishSprite(-5));
        Assert.Null(textures.GetDishSpriteForFly(new SmallDishConfig { dishType = DishTypeEnum.BIG }));
        Assert.Null(textures.GetItemSprite(ItemTypeEnum.VIP, 0, 0));
        Assert.Null(textures.GetItemSprite(ItemTypeEnum.BAG, 0, 0));
        Assert.Null(textures.GetSmallDishSprite(null, 3));
        Assert.Null(textures.GetSigninSprite(null));
        Assert.Null(textures.GetTaskAchievementSprite(null));
        Assert.Null(textures.GetDishSpriteForFly(-5));
        // All these calls must give up before the loader is reached.
        Assert.Empty(asked);
        // Four of the nine calls are logged as errors, in call order. The bag, the null arguments
        // and the unknown id -5 for a flying dish give null without an error.
        Assert.Equal(
            ["dishLevel:-1 is INVALID", "GetFeatureDishSprite Error Id:-5", "unknown DishType:BIG", "unknown type:VIP"],
            logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)
        );

        // Here the dish and level are valid and the path is asked for, but the loader returns
        // nothing, which leaves a log entry naming the icon.
        textures.GetSmallDishSprite(Skewer, 2);
        Assert.Equal("GetSmallDishHasPlateHasLevelSprite is null:skewer", logged[^1].Message);
    }

    [Fact]
    public void Items_of_fixed_kinds_show_the_pictures_the_manager_was_given()
    {
        Assert.Equal(
            [textures.coinSprite, textures.diamondSprite, textures.emptyPlateSprite],
            new[] { ItemTypeEnum.COIN, ItemTypeEnum.DIAMOND, ItemTypeEnum.EMPTY_PLATE }.Select(type =>
                textures.GetItemSprite(type, 0, 0)
            )
        );
        // Runs through the whole enum, so a function type added without a picture fails here.
        Assert.All(
            Enum.GetValues<FunctionTypeEnum>(),
            function => Assert.NotNull(textures.GetFunctionSprite(function))
        );
        // An item of kind FUNCTION carries the number of the function type as its id.
        Assert.Equal(
            textures.GetFunctionSprite(FunctionTypeEnum.EXPLORE),
            textures.GetItemSprite(ItemTypeEnum.FUNCTION, (int)FunctionTypeEnum.EXPLORE, 0)
        );

        // A second manager that is given nothing but the special pictures. Adding it to the scene
        // makes it the current instance, and a function picture it lacks must come back as null,
        // not as an exception.
        var bare = host
            .Stage.Scene.AddChild(new Node().Having(new TextureMgr { specialSpriteList = textures.specialSpriteList }))
            .Require<TextureMgr>();
        Assert.Same(bare, TextureMgr.instance);
        Assert.Null(bare.GetFunctionSprite(FunctionTypeEnum.EXPLORE));
        Assert.NotNull(bare.GetSpecialSprite(SpecialTextureEnum.NEW_FEATURE_DISH_BG));
        // Two different pictures show that the lookup goes by the key and does not just return the
        // first entry.
        Assert.NotSame(
            bare.GetSpecialSprite(SpecialTextureEnum.NEW_FEATURE_DISH_BG),
            bare.GetSpecialSprite(SpecialTextureEnum.NORMAL_FEATURE_DISH_BG)
        );
    }
}
