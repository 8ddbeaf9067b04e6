/*
 * Builds the list of picture and skeleton files that the content's tables call for and returns a
 * fault for each one that is absent. Private helpers turn table rows into a place, for the report,
 * and a path; the two public lists group those paths by the rule that decides when absence counts.
 * `Run` applies the rules, adds the file extensions and asks the content which files it has. A
 * table that is null adds no paths, and nothing is kept between runs.
 */
namespace Tarnoly.Workbench;

/// <summary>
/// Every picture and skeleton that a table names, by the paths that the game builds from it. A picture counts as missing only once
/// its folder exists, and a restaurant's own pictures (its places and its dishes) once any of them is drawn, so that art
/// can arrive a restaurant at a time.
/// </summary>
public sealed class PictureCheck : ICheck
{
    /// <summary>
    /// Picture paths are built without an extension and get this one in `Run`; skeleton paths carry
    /// theirs from the start.
    /// </summary>
    const string Extension = ".svg",
        SkeletonExtension = ".json";

    /// <summary>
    /// Called once in each `Run`, so constructing the check opens nothing.
    /// </summary>
    readonly Func<CheckedContent> open;

    public PictureCheck()
        : this(() => CheckedContent.Shipped) { }

    /// <summary>
    /// Lets a caller run the same rules over content of its own choosing.
    /// </summary>
    public PictureCheck(Func<CheckedContent> open) => this.open = open;

    public string Name => "pictures";

    /// <summary>
    /// Puts the content's own unreadable faults first, then one fault for each row and absent file,
    /// so a picture named by two rows is reported twice. Skeletons join only after the picture
    /// extension is added, or they would end in both. The list is complete when the method returns.
    /// </summary>
    public IEnumerable<Fault> Run()
    {
        var content = open();
        // One drawn file is enough to put its restaurant's id in this set, whether it comes from
        // the scene rows or from the small dishes.
        var begun = RestaurantPictures(content)
            .Where(named => content.Has(named.Path + Extension))
            .Select(named => named.SceneId)
            .ToHashSet();
        // These skip the folder test below: once a restaurant has begun, its picture is missed
        // even if the folder for it does not exist yet.
        var restaurants = RestaurantPictures(content).Where(named => begun.Contains(named.SceneId));
        return
        [
            .. content.Unreadable,
            .. Named(content)
                .Where(named => content.HasFolder(Path.GetDirectoryName(named.Path)!))
                .Concat(restaurants.Select(named => (named.Place, named.Path)))
                .Select(named => (named.Place, File: named.Path + Extension))
                .Concat(Skeletons(content).Where(named => content.HasFolder(SkeletonData.Folder)))
                .Where(named => !content.Has(named.File))
                .Select(named => new Fault(named.Place, $"shows {named.File}, which is not drawn")),
        ];
    }

    // Each guest is animated by the skeleton of its id.
    static IEnumerable<(string Place, string File)> Skeletons(CheckedContent content) =>
        from scene in content.Guests ?? []
        from row in scene.Value.Index()
        select (
            CheckedContent.Place(ResConfigPathConfig.GUEST_INFO, scene.Key, row.Index),
            $"{SkeletonData.Folder}/{row.Item.id}{SkeletonExtension}"
        );

    /// <summary>The pictures that belong to one restaurant: its places and its small dishes.</summary>
    public static IEnumerable<(string Place, string Path, int SceneId)> RestaurantPictures(CheckedContent content) =>
        [.. Scenes(content), .. SmallDishes(content)];

    /// <summary>The pictures that are checked a folder at a time.</summary>
    public static IEnumerable<(string Place, string Path)> Named(CheckedContent content) =>
        [.. FeatureDishes(content), .. Guests(content), .. Windows(content)];

    /// <summary>
    /// The big_gridiron number uses whole-number division, so restaurants share it in pairs: ids 1
    /// and 2 give 1, ids 3 and 4 give 2. One such file therefore counts as drawn for both
    /// restaurants of its pair.
    /// </summary>
    static IEnumerable<(string, string, int)> Scenes(CheckedContent content) =>
        from row in (content.Scenes ?? []).Index()
        from path in new[]
        {
            $"texture/home/store_scene/store_scene_bg/scene_{row.Item.id}",
            $"texture/window/scene_map/scene{row.Item.id}",
            $"texture/window/explore/explore_landmark{row.Item.id}",
            $"texture/window/explore/explore_landmark{row.Item.id}_mask",
            $"texture/window/scene_map/scene{row.Item.id}_1",
            $"texture/home/store_scene/store_scene_building/{row.Item.id}",
            $"texture/home/store_scene/table/table_{row.Item.id}",
            $"texture/home/store_scene/table/table_{row.Item.id}_2",
            $"texture/home/store_scene/table/table_{row.Item.id}_4",
            $"texture/home/store_scene/table/table_{row.Item.id}_5",
            $"texture/home/store_scene/table/table_{row.Item.id}_6",
            $"texture/home/store_scene/kitchen/bbq_desk/bbq_desk{row.Item.id}_1",
            $"texture/home/store_scene/kitchen/bbq_desk/bbq_desk{row.Item.id}_2",
            $"texture/home/store_scene/kitchen/big_gridiron_{(row.Item.id - 1) / 2 + 1}",
            $"texture/home/store_scene/kitchen/big_gridiron_{(row.Item.id - 1) / 2 + 1}_2",
        }
        /// <summary>
        /// The id goes along with each path because `Run` groups by it; the row index serves only
        /// the reported place.
        /// </summary>
        select (CheckedContent.Place(ResConfigPathConfig.SCENE, row.Index), path, row.Item.id);

    /// <summary>
    /// The menu's key stands as the restaurant id here, so it must follow the same numbering as the
    /// ids of the scene rows; otherwise a restaurant's dishes and places would begin separately.
    /// </summary>
    static IEnumerable<(string, string, int)> SmallDishes(CheckedContent content) =>
        from menu in content.SmallDishes ?? []
        from row in menu.Value.Index()
        from path in SmallDish(row.Item)
        select (CheckedContent.Place(ResConfigPathConfig.SMALL_DISH, menu.Key, row.Index), path, menu.Key);

    static IEnumerable<(string, string)> FeatureDishes(CheckedContent content) =>
        from row in (content.FeatureDishes ?? []).Index()
        select (
            CheckedContent.Place(ResConfigPathConfig.FEATURE_DISH, row.Index),
            $"texture/home/dish/feature_dish/{row.Item.icon}"
        );

    /// <summary>
    /// Look 1 is required even when the list leaves it out, and repeated looks are asked for once:
    /// a list of 1, 2, 2 gives the icon's name followed by 1 and by 2.
    /// </summary>
    static IEnumerable<string> SmallDish(SmallDishConfig dish) =>
        [
            $"texture/home/dish/small_dish_menu/{dish.icon}",
            $"texture/home/dish/small_dish_icon/{dish.icon}",
            .. dish
                .levelToIconIdList.Prepend(1)
                .Distinct()
                .Select(look => $"texture/home/dish/small_dish/{dish.icon}/{dish.icon}{look}"),
        ];

    /// <summary>
    /// The two paths lie in different folders, so each is held back until its own folder exists.
    /// </summary>
    static IEnumerable<(string, string)> Guests(CheckedContent content) =>
        from scene in content.Guests ?? []
        from row in scene.Value.Index()
        from path in new[]
        {
            $"texture/home/person/guest/{row.Item.id}",
            $"texture/window/story/avatar/{row.Item.id}_1",
        }
        select (CheckedContent.Place(ResConfigPathConfig.GUEST_INFO, scene.Key, row.Index), path);

    /// <summary>
    /// Achievements are nested, chains holding rows, so their place is written out here with both
    /// numbers counted from one: chain index 1, row index 0 reads as chain 2 row 1. Tasks and
    /// achievements draw from one folder, so its existence turns on the check for both.
    /// </summary>
    static IEnumerable<(string, string)> Windows(CheckedContent content) =>
        [
            .. from row in (content.Stories ?? []).Index()
            from path in new[]
            {
                $"texture/window/story/picture/{row.Item.picture}",
                $"texture/window/story/picture_thumbnail/{row.Item.id}",
            }
            select (CheckedContent.Place(ResConfigPathConfig.STORY, row.Index), path),
            .. from row in (content.SignIn ?? []).Index()
            select (
                CheckedContent.Place(ResConfigPathConfig.SIGN_IN_REWARD, row.Index),
                $"texture/window/signin_reward/{row.Item.icon}"
            ),
            .. from row in (content.Tasks ?? []).Index()
            select (
                CheckedContent.Place(ResConfigPathConfig.TASK, row.Index),
                $"texture/window/task_achievement/{row.Item.icon}"
            ),
            .. from chain in (content.Achievements ?? []).Index()
            from row in chain.Item.Index()
            select (
                $"{ResConfigPathConfig.ACHIEVEMENT}.json chain {chain.Index + 1} row {row.Index + 1}",
                $"texture/window/task_achievement/{row.Item.icon}"
            ),
            .. from row in (content.Bank ?? []).Index()
            select (
                CheckedContent.Place(ResConfigPathConfig.BANK_COIN, row.Index),
                $"texture/home/coin/{row.Item.icon}"
            ),
        ];
}
