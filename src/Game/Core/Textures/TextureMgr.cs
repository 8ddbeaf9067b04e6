/*
 * Turns the ids, levels and config rows of game data into pictures. The path getters build a
 * resource path from the constants and end in Load, while the coin, diamond, plate, function and
 * special pictures are handed over in public fields. Those fields must be filled before OnCreate,
 * which copies the two lists into maps. Every getter can answer null, so callers have to cope with
 * a missing picture.
 */
using System.Globalization;

namespace Ruzo.Core;

/// <summary>
/// The one place that knows how the pictures of game data are named. It caches nothing of its own: the pictures
/// themselves are kept by the loader.
/// </summary>
public sealed class TextureMgr : Component
{
    /// <summary>
    /// Constants with placeholders go through Fill. The others are prefixes to which a name or
    /// number is appended directly, so a slash at the end, or its absence, is part of the path.
    /// </summary>
    const string SCENE_BG = "texture/home/store_scene/store_scene_bg/scene_{0}";
    const string SCENE_BUILDING = "texture/home/store_scene/store_scene_building/";
    const string TABLE = "texture/home/store_scene/table/table_{0}";
    const string GUEST = "texture/home/person/guest/{0}";
    const string BBQ_DESK = "texture/home/store_scene/kitchen/bbq_desk/bbq_desk{0}_{1}";
    const string BIG_GRIDIRON = "texture/home/store_scene/kitchen/big_gridiron_{0}{1}";
    const string SMALL_DISH_MENU = "texture/home/dish/small_dish_menu/";
    const string SMALL_DISH_ICON = "texture/home/dish/small_dish_icon/";
    /// <summary>
    /// The icon name is used twice, as folder and as start of the file name: icon "x" with icon id
    /// 2 gives small_dish/x/x2.
    /// </summary>
    const string SMALL_DISH = "texture/home/dish/small_dish/{0}/{1}{2}";
    const string FEATURE_DISH = "texture/home/dish/feature_dish/";
    const string COIN = "texture/home/coin/";
    const string DIAMOND = "texture/home/diamond/";
    /// <summary>
    /// The scene number follows without a slash: scene 3 is scene3, and its mask is scene3_1.
    /// </summary>
    const string MAP = "texture/window/scene_map/scene";
    const string EXPLORE_LANDMARK = "texture/window/explore/explore_landmark";
    const string STORY_AVATAR = "texture/window/story/avatar/";
    const string STORY_PICTURE = "texture/window/story/picture/";
    const string STORY_THUMBNAIL = "texture/window/story/picture_thumbnail/{0}";
    const string LEVEL_UP = "texture/window/level_up/upgrade_";
    const string SIGN_IN = "texture/window/signin_reward/";
    const string TASK_ACHIEVEMENT = "texture/window/task_achievement/";

    // Two restaurants share one big grill picture.
    const int SCENES_PER_BIG_GRIDIRON = 2;
    const int BBQ_DESK_UNLOCKED = 2;
    const int BBQ_DESK_LOCKED = 1;

    public Picture? coinSprite;
    public Picture? diamondSprite;
    public Picture? emptyPlateSprite;
    public List<GameFunctionSprite> functionSpriteList = [];
    public List<SpecialTextureSprite> specialSpriteList = [];

    /// <summary>
    /// Filled once in OnCreate, so a later change to the public lists does not reach
    /// GetFunctionSprite or GetSpecialSprite.
    /// </summary>
    readonly Dictionary<FunctionTypeEnum, Picture?> functionSpriteMap = [];
    readonly Dictionary<SpecialTextureEnum, Picture?> specialSpriteMap = [];

    /// <summary>Tests watch the paths asked for here, whether the art is drawn yet or not.</summary>
    internal Func<string, Picture?> load = ResourceUtil.Load<Picture>;

    /// <summary>
    /// Null until OnCreate has run, although the type does not say so.
    /// </summary>
    public static TextureMgr instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        instance = this;
        // Add throws on a repeated key, so a typeEnum may appear only once in its list.
        foreach (var entry in functionSpriteList)
            functionSpriteMap.Add(entry.typeEnum, entry.sprite);
        foreach (var entry in specialSpriteList)
            specialSpriteMap.Add(entry.typeEnum, entry.sprite);
    }

    public Picture? GetStoreSceneBgSprite(int sceneId) => Load(Fill(SCENE_BG, sceneId));

    public Picture? GetSceneBuilding(int sceneId) => Load(SCENE_BUILDING + sceneId);

    /// <summary>
    /// The other table getters extend this same path with a suffix: level 3 is table_3 here,
    /// table_3_2 when locked, table_3_4 with four seats, table_3_5 for a single seat and table_3_6
    /// for a single table.
    /// </summary>
    public Picture? GetTableSprite(int lv) => Load(Fill(TABLE, lv));

    public Picture? GetTableLockSprite(int lv) => Load(Fill(TABLE, lv) + "_2");

    public Picture? GetFourPeopleTableSprite(int lv) => Load(Fill(TABLE, lv) + "_4");

    /// <summary>A locked four-seat table looks like an unlocked one.</summary>
    public Picture? GetFourPeopleTableLockSprite(int lv) => GetFourPeopleTableSprite(lv);

    public Picture? GetSingleTable(int lv) => Load(Fill(TABLE, lv) + "_6");

    public Picture? GetSingleSeat(int lv) => Load(Fill(TABLE, lv) + "_5");

    public Picture? GetGuestPic(int guestId) => Load(Fill(GUEST, guestId));

    /// <summary>
    /// Scene 3 gives bbq_desk3_2 when unlocked and bbq_desk3_1 when locked.
    /// </summary>
    public Picture? LoadBbqDeskBySceneIdAndIsUnlock(int sceneId, bool isUnlock) =>
        Load(Fill(BBQ_DESK, sceneId, isUnlock ? BBQ_DESK_UNLOCKED : BBQ_DESK_LOCKED));

    /// <summary>
    /// Integer division pairs the scenes, counted from 1: scenes 1 and 2 use grill 1, scenes 3 and
    /// 4 use grill 2. Only the unlocked picture has a suffix, so scene 3 gives big_gridiron_2_2
    /// unlocked and big_gridiron_2 locked.
    /// </summary>
    public Picture? LoadBidDishTableBySceneId(int sceneId, bool isUnlock) =>
        Load(Fill(BIG_GRIDIRON, (sceneId - 1) / SCENES_PER_BIG_GRIDIRON + 1, isUnlock ? "_2" : ""));

    public Picture? GetSmallDishNoPlateNoLevelSprite(BaseDishConfig? config) =>
        config == null ? null : Load(SMALL_DISH_MENU + config.icon);

    public Picture? GetSmallDishNoPlateNoLevelSprite(int dishId) =>
        GetSmallDishNoPlateNoLevelSprite(DishConfigAccessor.INSTANCE.GetSmallDishConfigByDishId(dishId));

    public Picture? GetSmallDishHasPlateNoLevelSprite(BaseDishConfig? config) =>
        config == null ? null : Load(SMALL_DISH_ICON + config.icon);

    /// <summary>
    /// Looks the id up with GetDishConfig, not with the small dish lookup that the plateless
    /// overload uses.
    /// </summary>
    public Picture? GetSmallDishHasPlateNoLevelSprite(int dishId) =>
        GetSmallDishHasPlateNoLevelSprite(DishConfigAccessor.INSTANCE.GetDishConfig(dishId));

    public Picture? GetSmallDishHasPlateHasLevelSprite(SmallDishConfig? config, int dishLevel)
    {
        if (config == null)
            return null;
        var sprite = Load(Fill(SMALL_DISH, config.icon, config.icon, config.GetIconId(dishLevel)));
        // Only a warning: the null is still returned to the caller.
        if (sprite == null)
            Log.Warning("GetSmallDishHasPlateHasLevelSprite is null:{0}", config.icon);
        return sprite;
    }

    public Picture? GetSmallDishHasPlateHasLevelSprite(int dishId, int dishLevel) =>
        GetSmallDishHasPlateHasLevelSprite(DishConfigAccessor.INSTANCE.GetSmallDishConfigByDishId(dishId), dishLevel);

    /// <summary>
    /// Levels from 0 up are real dish levels. The two named constants are negative markers that ask
    /// for a picture without a level, with or without the plate. Any other negative level is logged
    /// as an error and gives null.
    /// </summary>
    public Picture? GetSmallDishSprite(SmallDishConfig? dishConfig, int dishLevel) =>
        dishLevel switch
        {
            >= 0 => GetSmallDishHasPlateHasLevelSprite(dishConfig, dishLevel),
            SmallDishModuleConfig.HAS_PLATE_NO_LEVEL_DISH_LEVEL_ID => GetSmallDishHasPlateNoLevelSprite(dishConfig),
            SmallDishModuleConfig.NO_PLATE_NO_LEVEL_DISH_LEVEL_ID => GetSmallDishNoPlateNoLevelSprite(dishConfig),
            _ => Invalid("dishLevel:{0} is INVALID", dishLevel),
        };

    public Picture? GetSmallDishSprite(int dishId, int dishLevel) =>
        GetSmallDishSprite(DishConfigAccessor.INSTANCE.GetSmallDishConfigByDishId(dishId), dishLevel);

    public Picture? GetFeatureDishSprite(FeatureDishConfig? config) =>
        config == null ? null : Load(FEATURE_DISH + config.icon);

    /// <summary>
    /// An id without a config is logged here, whereas the overload that takes a config passes over
    /// null in silence.
    /// </summary>
    public Picture? GetFeatureDishSprite(int dishId) =>
        DishConfigAccessor.INSTANCE.GetFeatureDishConfigByDishId(dishId) is { } config
            ? GetFeatureDishSprite(config)
            : Invalid("GetFeatureDishSprite Error Id:{0}", dishId);

    /// <summary>What a dish looks like on its way to the player's wallet or plate.</summary>
    public Picture? GetDishSpriteForFly(BaseDishConfig? baseDishConfig) =>
        baseDishConfig switch
        {
            null => null,
            { dishType: DishTypeEnum.SMALL } => GetSmallDishNoPlateNoLevelSprite(baseDishConfig),
            FeatureDishConfig { dishType: DishTypeEnum.FEATURE } feature => GetFeatureDishSprite(feature),
            _ => Invalid("unknown DishType:{0}", baseDishConfig.dishType),
        };

    /// <summary>
    /// The dishType of the config found decides between the plateless small dish and the feature
    /// dish picture. A null config gives null without a log entry.
    /// </summary>
    public Picture? GetDishSpriteForFly(int dishId) =>
        GetDishSpriteForFly(DishConfigAccessor.INSTANCE.GetDishConfig(dishId));

    public Picture? GetCoinSprite(string icon) => Load(COIN + icon);

    /// <summary>
    /// Builds the file name from the number, so index 2 loads cash2; the string overload takes the
    /// name as it stands.
    /// </summary>
    public Picture? GetCoinSprite(int index) => Load(COIN + Fill("cash{0}", index));

    public Picture? GetDiamondSprite(string icon) => Load(DIAMOND + icon);

    public Picture? GetDiamondSprite(int index) => Load(DIAMOND + Fill("diamond{0}", index));

    public Picture? GetMapSprite(int sceneId) => Load(MAP + sceneId);

    public Picture? GetMapMaskSprite(int sceneId) => Load(MAP + sceneId + "_1");

    public Picture? GetExploreSceneSprite(int sceneId) => Load(EXPLORE_LANDMARK + sceneId);

    /// <summary>
    /// Masks of landmarks end in _mask, unlike those of the map, which end in _1.
    /// </summary>
    public Picture? GetExploreSceneMaskSprite(int sceneId) => Load(EXPLORE_LANDMARK + sceneId + "_mask");

    public Picture? GetStoryGuestAvatarSprite(int guestId) => Load(STORY_AVATAR + guestId + "_1");

    public Picture? GetStoryBossAvatarSprite() => Load(STORY_AVATAR + "avatar_boss");

    public Picture? GetStoryPictureSpriteByStoryConfig(StoryConfig storyConfig) =>
        Load(STORY_PICTURE + storyConfig.picture);

    /// <summary>
    /// Found by the story's id, while the full picture is found by the config's picture field. The
    /// two names need not agree.
    /// </summary>
    public Picture? GetStoryPictureThumbnailSpriteByStoryConfig(StoryConfig storyConfig) =>
        Load(Fill(STORY_THUMBNAIL, storyConfig.id));

    /// <summary>One digit of the level that the level-up window shows.</summary>
    public Picture? GetLevelUpNum(char number) => Load(LEVEL_UP + number);

    public Picture? GetSigninSprite(SignInRewardConfig? config) => config == null ? null : Load(SIGN_IN + config.icon);

    public Picture? GetTaskAchievementSprite(string? icon) => icon == null ? null : Load(TASK_ACHIEVEMENT + icon);

    /// <summary>
    /// A function that was not in the list gives null without a log entry.
    /// </summary>
    public Picture? GetFunctionSprite(FunctionTypeEnum functionTypeEnum) =>
        functionSpriteMap.GetValueOrDefault(functionTypeEnum);

    public Picture? GetSpecialSprite(SpecialTextureEnum type) => specialSpriteMap.GetValueOrDefault(type);

    /// <summary>
    /// The type decides how id is read: as a dish id, a guest id or the number of a
    /// FunctionTypeEnum value. Coins, diamonds, empty plates and bags ignore it. The level matters
    /// for NORMAL_DISH alone, where it follows the rules of GetSmallDishSprite, negative markers
    /// included.
    /// </summary>
    public Picture? GetItemSprite(ItemTypeEnum type, int id, int level) =>
        type switch
        {
            ItemTypeEnum.COIN => coinSprite,
            ItemTypeEnum.DIAMOND => diamondSprite,
            ItemTypeEnum.EMPTY_PLATE => emptyPlateSprite,
            ItemTypeEnum.NORMAL_DISH => GetSmallDishSprite(id, level),
            ItemTypeEnum.GUEST => GetGuestPic(id),
            ItemTypeEnum.FUNCTION => GetFunctionSprite((FunctionTypeEnum)id),
            ItemTypeEnum.FEATURE_DISH => GetFeatureDishSprite(id),
            // A bag shows its own box, drawn by whoever shows it.
            ItemTypeEnum.BAG => null,
            _ => Invalid("unknown type:{0}", type),
        };

    /// <summary>Item lists show dishes without plate or level.</summary>
    public Picture? GetItemSprite(ItemConfig config) =>
        GetItemSprite(config.type, config.id, SmallDishModuleConfig.NO_PLATE_NO_LEVEL_DISH_LEVEL_ID);

    /// <summary>
    /// Every path getter passes through here, so replacing the load delegate redirects them all.
    /// Pictures from the fields and maps do not come this way.
    /// </summary>
    Picture? Load(string path) => load(path);

    // The patterns are this file's own constants, never a table's text.
#pragma warning disable RS0030
    static string Fill(string pattern, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);
#pragma warning restore RS0030

    /// <summary>
    /// Returns a picture type, though the result is always null, so that a switch arm or
    /// conditional can log and answer in one expression.
    /// </summary>
    static Picture? Invalid(string format, object value)
    {
        Log.Error(format, value);
        return null;
    }
}
