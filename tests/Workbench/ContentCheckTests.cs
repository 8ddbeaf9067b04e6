/*
 * Runs the content checks against the shipped content, which must give no faults, and against a
 * temporary copy broken on purpose, which must give the expected ones. The constructor fills the
 * copy and Dispose removes it, so each test case works on files of its own. For a broken table, a
 * name from Breakages selects an entry of the breakages dictionary; the entry edits the parsed
 * JSON, the result is written back to the copy, and the checks then open that copy. The two
 * picture tests change files and folders instead and run PictureCheck alone.
 */
using Newtonsoft.Json.Linq;

namespace Tarnoly.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// Made by the field initialiser, so it exists before the constructor body runs. The system
    /// adds a random ending to the prefix, which keeps test classes that run side by side out of
    /// each other's folder.
    /// </summary>
    readonly string copy = Directory.CreateTempSubdirectory("tarnoly-content-").FullName;

    /// <summary>
    /// Brings over only the config tables, the guest pictures and the skeletons. The picture tests
    /// depend on the other picture folders being absent: pictures of a folder that does not exist
    /// are not reported, so copying more folders here would change the faults that those tests
    /// count.
    /// </summary>
    public ContentCheckTests()
    {
        // GetFiles lists the folder itself and not its subfolders, so a table placed deeper would
        // not reach the copy. CreateDirectory runs again for each file, but does nothing once the
        // folder is there.
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.Root, "config")))
            File.Copy(
                file,
                Path.Combine(Directory.CreateDirectory(Path.Combine(copy, "config")).FullName, Path.GetFileName(file))
            );
        // Each path is joined both to the content root and to the copy, so a file keeps its
        // relative place, which is also how the faults name it.
        foreach (var folder in new[] { Path.Combine("texture", "home", "person", "guest"), "skeleton" })
        {
            var into = Directory.CreateDirectory(Path.Combine(copy, folder)).FullName;
            // File.Copy refuses to overwrite. That holds here because the copy starts empty and no
            // folder is copied twice.
            foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.Root, folder)))
                File.Copy(file, Path.Combine(into, Path.GetFileName(file)));
        }
    }

    /// <summary>
    /// xUnit calls this after each test case, failed ones included. The delete has to be recursive
    /// because the folder is not empty by then.
    /// </summary>
    public void Dispose() => Directory.Delete(copy, recursive: true);

    /// <summary>
    /// The checks take a function that supplies the content, so the same list serves both the
    /// shipped content and the altered copy. A check left out of this list is run neither on the
    /// shipped tables nor on the breakages.
    /// </summary>
    static ICheck[] Checks(Func<CheckedContent> open) =>
        [
            new TableCheck(open),
            new TextCheck(open),
            new WordingCheck(open),
            new NameCheck(open),
            new PictureCheck(open),
            new VersionCheck(open),
        ];

    /// <summary>
    /// SelectMany joins the faults of all the checks into one sequence, so a single failure message
    /// can show faults from several of them.
    /// </summary>
    [Fact]
    public void The_shipped_content_keeps_every_rule() =>
        Assert.Empty(Checks(() => CheckedContent.Shipped).SelectMany(check => check.Run()));

    /// <summary>
    /// One way to spoil a table. Table is the file name without its extension, and Break edits the
    /// parsed root in place; it returns nothing, so it can change the root's contents but not
    /// replace the root. Place and Problem are fragments that must both occur in one and the same
    /// fault.
    /// </summary>
    public sealed record Breakage(string Table, Action<JToken> Break, string Place, string Problem);

    /// <summary>
    /// The cast gives access to Add and RemoveAt. If the member is missing or is no array, the edit
    /// throws and the test fails, so a breakage cannot quietly miss its target after a table
    /// changes shape.
    /// </summary>
    static JArray Rows(JToken table, string member) => (JArray)table[member]!;

    /// <summary>
    /// Indexes in the edits count from 0, while rows and chains in the expected places count from
    /// 1: t[5]![4]! in the achievements is "chain 6 row 5". Keys such as t["2"] are scene numbers
    /// and stay as they are, so t["2"]![1]! is "scene 2 row 2". Several texts also rest on the
    /// present size of a table: removing one of 12 restaurants gives "has 11 restaurants", and a
    /// guest row added after 12 others is "row 13". The VIP time of 24 * 86_400_000 is
    /// 2,073,600,000, which still fits an int; 25 days would not compile.
    /// </summary>
    static readonly Dictionary<string, Breakage> breakages = new()
    {
        ["an unmeasured condition"] = new(
            "scene",
            t => t[1]!["unlockConditionList"]![1]!["key"] = 2,
            "scene.json row 2",
            "measures nothing"
        ),
        ["a lost restaurant"] = new("scene", t => ((JArray)t).RemoveAt(11), "scene.json", "has 11 restaurants"),
        ["a restaurant open to a locked one"] = new(
            "scene",
            t => t[3]!["unlockConditionList"] = new JArray(t[3]!["unlockConditionList"]![0]!),
            "scene.json row 4",
            "locked restaurant 3"
        ),
        ["a condition past the maxima"] = new(
            "scene",
            t => t[5]!["unlockConditionList"]![2]!["totalProgress"] = 99,
            "scene.json row 6",
            "needs 99"
        ),
        ["a function opened twice"] = new(
            "scene",
            t => Rows(t[1]!, "unlockFunctionList").Add(18),
            "scene.json",
            "EXPLORE is opened 2 times"
        ),
        ["a feature dish before a small one"] = new(
            "scene",
            t =>
                Rows(t[2]!, "otherUnlockRewardList")
                    .Add(
                        JObject.FromObject(
                            new
                            {
                                type = 3,
                                id = 6,
                                number = new { value = 1 },
                            }
                        )
                    ),
            "scene.json row 3",
            "must end in its one feature dish"
        ),
        ["a table without room"] = new(
            "table_upgrade",
            t => Rows(t[0]!, "idToUnlockCostCoinList").Add(JObject.FromObject(new { value = 1e9 })),
            "table_upgrade.json row 1",
            "room for"
        ),
        ["a queue-length row"] = new(
            "guest_attribute_upgrade",
            t => ((JArray)t).Add(new JObject(((JObject)t[0]!).Properties()) { ["id"] = 2 }),
            "guest_attribute_upgrade.json row 13",
            "jams its button"
        ),
        ["a chef past full speed"] = new(
            "chef_attribute_upgrade",
            t => Rows(t[0]!, "levelToAttributeList")[^1] = 600.0,
            "chef_attribute_upgrade.json row 1",
            "past 500"
        ),
        ["a head count that is not its level"] = new(
            "chef_attribute_upgrade",
            t => Rows(t[1]!, "levelToAttributeList")[2] = 3.0,
            "chef_attribute_upgrade.json row 2",
            "equal its level"
        ),
        ["an order step too few"] = new(
            "waiter_attribute_upgrade_order",
            t => Rows(t, "3").RemoveAt(0),
            "waiter_attribute_upgrade_order.json scene 3",
            "offers"
        ),
        ["a dish without its last price"] = new(
            "small_dish",
            t => Rows(t["2"]![1]!, "levelToSellCoinList").RemoveAt(3),
            "small_dish.json scene 2 row 2",
            "one sale price"
        ),
        ["a dish with one look"] = new(
            "small_dish",
            t =>
                t["4"]![0]!["levelToIconIdList"] = new JArray(
                    Enumerable.Repeat(1, Rows(t["4"]![0]!, "levelToIconIdList").Count)
                ),
            "small_dish.json scene 4 row 1",
            "looks"
        ),
        ["a feature dish with unlock rewards"] = new(
            "feature_dish",
            t => t[7]!["unlockRewards"] = new JArray(JObject.FromObject(new { type = 1, number = new { value = 5 } })),
            "feature_dish.json row 8",
            "never paid"
        ),
        ["an appearance bonus"] = new(
            "feature_dish_collect",
            t => t[2]!["additionAttribute"]!["id"] = 10,
            "feature_dish_collect.json row 3",
            "FEATURE_DISH_APPEAR"
        ),
        ["a goal chain out of order"] = new(
            "feature_dish_collect",
            t => t[0]!["id"] = 999,
            "feature_dish_collect.json",
            "not in the order"
        ),
        ["a dish weight in the excluded draw"] = new(
            "explore",
            t => t["excludeDishRewardRandomPercentList"]![0]![2] = 5,
            "explore.json",
            "excludeDishRewardRandomPercentList"
        ),
        ["a star without a weight"] = new(
            "praise",
            t => Rows(t, "randomDishWeightList")[5] = 0,
            "praise.json",
            "randomDishWeightList"
        ),
        ["a task that nothing reports"] = new(
            "task",
            t => t[3]!["conditionKey"] = 3,
            "task.json row 4",
            "nothing reports"
        ),
        ["a summary out of reach"] = new(
            "task",
            t => t[0]!["randomTotalProgressList"] = new JArray(20),
            "task.json row 1",
            "first day"
        ),
        ["a task that a VIP cannot finish"] = new(
            "task",
            t => (t[2]!["category"], t[2]!["conditionKey"]) = (10, 12),
            "task.json row 3",
            "VIP"
        ),
        ["an achievement that a VIP cannot finish"] = new(
            "achievement",
            t => (t[0]![1]!["category"], t[0]![1]!["conditionKey"]) = (10, 12),
            "achievement.json chain 1 row 2",
            "VIP"
        ),
        ["an achievement past all the restaurants hold"] = new(
            "achievement",
            t => t[5]![4]!["totalProgress"] = 1000,
            "achievement.json chain 6 row 5",
            "hold"
        ),
        ["an achievement paying nothing"] = new(
            "achievement",
            t => t[1]![0]!["reward"]!["number"]!["value"] = 0,
            "achievement.json chain 2 row 1",
            "reward"
        ),
        ["a guest with no topic"] = new(
            "guest_talk_content",
            t => ((JArray)t).RemoveAt(10),
            "guest_talk_content.json",
            "guest 11"
        ),
        ["a story dated the wrong way"] = new(
            "story",
            t => t[4]!["datetime"] = "2024-11-02",
            "story.json row 5",
            "2024年3月5日"
        ),
        ["a missing sign-in day"] = new(
            "sign_in_reward",
            t => ((JArray)t).RemoveAt(6),
            "sign_in_reward.json",
            "6 days"
        ),
        ["a word of nobody"] = new(
            "guest_word_bubble",
            t => t[3]!["guestId"] = 99,
            "guest_word_bubble.json row 4",
            "guest 99"
        ),
        ["two stories for one restaurant"] = new(
            "story",
            t => t[2]!["unlockConditionConfig"]!["id"] = 2,
            "story.json row 3",
            "already releases"
        ),
        ["a platform for some counts only"] = new(
            "ad_platform",
            t => t["adPlatformNumberList"]![0]!["rightExcludeRange"] = 20,
            "ad_platform.json",
            "no platform serves 20"
        ),
        ["two products with one id"] = new("product", t => t[4]!["id"] = 2, "product.json row 5", "id 2 is taken"),
        ["a VIP month"] = new(
            "product",
            t => t[0]!["itemConfig"]![0]!["validityTimeMs"] = 24 * 86_400_000,
            "product.json row 1",
            "24 days"
        ),
        ["an unlimited placement"] = new(
            "ad_control",
            t => Rows(t, "commonWatchCountAdList").RemoveAt(13),
            "ad_control.json",
            "LuckyBag"
        ),
        ["a text without Korean"] = new(
            "language",
            t => ((JObject)t["goal_serve"]!).Remove("ko"),
            "language.json",
            "goal_serve has no ko text"
        ),
        ["a lost placeholder"] = new(
            "language",
            t => t["goal_serve"]!["jp"] = "お客さんをもてなす",
            "language.json",
            "goal_serve in jp has other placeholders"
        ),
        ["a stray brace"] = new(
            "language",
            t => t["scene_condition_user_level"]!["en"] = "Reach player level {1} {or more}",
            "language.json",
            "scene_condition_user_level in en cannot be filled"
        ),
        ["a product line with a stray brace"] = new(
            "product",
            t => t[1]!["descList"]!["vipTime"] = "VIP {0h",
            "product.json row 2",
            "vipTime cannot be filled"
        ),
        ["a count that reads \"1 guests\""] = new(
            "language",
            t => t["goal_serve"]!["en"] = "Serve {0} guests",
            "language.json",
            "goal_serve in en counts \"{0} guests\""
        ),
        ["forms that a language does not have"] = new(
            "language",
            t => t["goal_serve"]!["ko"] = "손님 {0:#명/#명} 대접하기",
            "language.json",
            "goal_serve in ko gives {0:#명/#명} forms"
        ),
        ["a form too few"] = new(
            "language",
            t => t["goal_menu"]!["en"] = "Unlock {0:# dishes}",
            "language.json",
            "goal_menu in en gives {0:# dishes} a format"
        ),
        ["an abbreviated unit"] = new(
            "language",
            t => t["feature_dish_second_price"]!["en"] = "{0}s of income",
            "language.json",
            "feature_dish_second_price in en abbreviates a unit in \"{0}s\""
        ),
        ["a month without its name"] = new(
            "language",
            t => ((JObject)t).Remove("date_month_6"),
            "language.json",
            "date_month_6 is not written"
        ),
        ["a half-width mark in Chinese"] = new(
            "language",
            t => t["scene_upgrade_title"]!["zh_CN"] = "大获成功!",
            "language.json",
            "scene_upgrade_title in zh_CN uses \"!\", where the language writes full-width marks"
        ),
        ["a half-width colon in Japanese, beside a time that keeps its own"] = new(
            "language",
            t => t["store_scene_unlock_conditions"]!["jp"] = "12:30までに達成しよう:",
            "language.json",
            "store_scene_unlock_conditions in jp uses \":\""
        ),
        ["a full-width mark in Korean"] = new(
            "language",
            t => t["scene_upgrade_title"]!["ko"] = "대성공！",
            "language.json",
            "scene_upgrade_title in ko uses \"！\", where the language writes half-width marks"
        ),
        ["a count glued to its words"] = new(
            "language",
            t => t["tips_ad_limit_count"]!["en"] = "{0}(0/{1})",
            "language.json",
            "tips_ad_limit_count in en sets \"}(\" without a space"
        ),
        ["a tap on a desktop"] = new(
            "language",
            t => t["reward_tap_to_continue"]!["jp"] = "タップして次へ",
            "language.json",
            "reward_tap_to_continue in jp says \"タップ\""
        ),
        ["a numbered star"] = new(
            "language",
            t => t["collect_goal"]!["en"] = "Collect {0:# special/# specials} at star {1} or higher",
            "language.json",
            "collect_goal in en numbers a star in \"star {1}\""
        ),
        ["minutes that may make hours"] = new(
            "language",
            t => t["bank_offer_minutes"]!["zh_CN"] = "{0}分钟的收益",
            "language.json",
            "bank_offer_minutes in zh_CN counts \"{0}分钟\""
        ),
        ["a title that names a thing otherwise than its button"] = new(
            "language",
            t => t["task_window_title"]!["en"] = "Goals",
            "language.json",
            "task_window_title in en reads \"Goals\" where function_achievement is named \"Tasks\""
        ),
        ["a help text that names a button it does not show"] = new(
            "language",
            t => t["explore_exit_desc"]!["zh_CN"] = "每轮之间，点击离开按钮就能带着宝物安全回家。",
            "language.json",
            "explore_exit_desc in zh_CN speaks of explore_exit without its name"
        ),
        ["a thing called by another name"] = new(
            "language",
            t => t["king_detail_title"]!["ko"] = "왕의 잔치",
            "language.json",
            "king_detail_title in ko calls function_big_stmochking \"왕의\""
        ),
        ["a title that calls a thing by another name holding its own"] = new(
            "language",
            t => t["sign_in_bag_title"]!["ko"] = "출석 보상 꾸러미 개봉!",
            "language.json",
            "sign_in_bag_title in ko calls function_sign_in \"출석 보상\""
        ),
        ["a name that is not written"] = new(
            "small_dish",
            t => t["3"]![0]!["name"] = "dish_nothing",
            "small_dish.json scene 3 row 1",
            "dish_nothing"
        ),
        ["a guest level that the door rounds away"] = new(
            "guest_attribute_upgrade",
            t => t[0]!["levelToAttributeList"]![3] = 20,
            "guest_attribute_upgrade.json row 1",
            "level 3 lets guests in no sooner than level 2"
        ),
        ["a banner"] = new(
            "ad_control",
            t => t["bannerAdControlDict"] = new JObject { ["Home"] = true },
            "ad_control.json",
            "banners"
        ),
    };

    /// <summary>
    /// Hands xUnit only the names, since a Breakage holds a delegate, which cannot be serialised
    /// into a test case. Each name becomes a case of its own, and the test looks the entry up again
    /// by it. Public and static because MemberData requires that.
    /// </summary>
    public static TheoryData<string> Breakages => [.. breakages.Keys];

    /// <summary>
    /// Spoils one table of the copy and expects two faults: one that names the broken place, and
    /// one against the file as a whole. Other faults may appear beside them, because one edit can
    /// break more than one rule.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_table_is_named_with_its_row(string name)
    {
        var (table, breakIt, place, problem) = breakages[name];
        var file = Path.Combine(copy, "config", table + ".json");
        // JToken rather than JArray or JObject, because some tables have a list at the root and
        // others an object keyed by scene or by setting.
        var json = JToken.Parse(File.ReadAllText(file));
        // Changes the tree that json refers to, so there is no result to take back.
        breakIt(json);
        // Must come before the checks open the copy, or they would read the table unbroken.
        File.WriteAllText(file, json.ToString());

        // The whole list of checks runs, as an entry does not say which of them should notice it.
        // ToList runs them once and keeps the faults for both assertions.
        var faults = Checks(() => new CheckedContent(copy)).SelectMany(check => check.Run()).ToList();

        // Both fragments are sought in the same fault; finding the place in one and the problem in
        // another is not enough. Contains lets the real place carry its folder, so "scene.json row
        // 2" matches "config/scene.json row 2".
        Assert.Contains(faults, fault => fault.Place.Contains(place) && fault.Problem.Contains(problem));
        // Whatever rule was broken, the edited file must also be reported under its bare path, in
        // words that mention baking. The place is compared for equality here, because Contains
        // would accept a fault of a single row as well.
        Assert.Contains(faults, fault => fault.Place == $"config/{table}.json" && fault.Problem.Contains("bake"));
    }

    /// <summary>
    /// Shows both sides of the rule for missing pictures: a file gone from a folder that exists is
    /// a fault, and so is each picture of a folder that has just appeared empty, while folders
    /// still absent raise nothing.
    /// </summary>
    [Fact]
    public void A_picture_or_skeleton_is_missed_once_its_folder_exists()
    {
        // The constructor copied this folder, so the loss of one file leaves a folder that exists
        // with a gap in it.
        File.Delete(Path.Combine(copy, "texture", "home", "person", "guest", "7.svg"));
        File.Delete(Path.Combine(copy, "skeleton", "30.json"));
        // Creating the folder empty is enough to make the check expect a picture for each feature
        // dish.
        Directory.CreateDirectory(Path.Combine(copy, "texture", "home", "dish", "feature_dish"));

        var faults = new PictureCheck(() => new CheckedContent(copy)).Run().ToList();

        // The whole fault is compared, not a fragment, so a change to the wording or to the order
        // of rows in guest_info.json breaks this assertion.
        Assert.Contains(
            new Fault(
                "config/guest_info.json scene 2 row 3",
                "shows texture/home/person/guest/7.svg, which is not drawn"
            ),
            faults
        );
        Assert.Contains(
            new Fault("config/guest_info.json scene 8 row 2", "shows skeleton/30.json, which is not drawn"),
            faults
        );
        // One fault for the guest picture, one for the skeleton and one for each feature dish;
        // with ten dishes that would make 12. The exact count also proves that nothing is reported
        // for the picture folders that the copy lacks.
        Assert.Equal(2 + new CheckedContent(copy).FeatureDishes!.Count, faults.Count);
    }

    /// <summary>
    /// Restaurant pictures are judged by restaurant and not by folder: one picture drawn for
    /// restaurant 2 makes its others due, even in folders that do not exist, while restaurant 3,
    /// with none drawn, is left alone.
    /// </summary>
    [Fact]
    public void A_restaurants_pictures_are_missed_once_one_of_them_is_drawn()
    {
        var background = Path.Combine(copy, "texture", "home", "store_scene", "store_scene_bg", "scene_2.svg");
        // WriteAllText does not create folders, and the constructor did not copy this one.
        Directory.CreateDirectory(Path.GetDirectoryName(background)!);
        // An SVG without any shapes will do, as the test needs the file to be there and not to
        // show anything.
        File.WriteAllText(background, "<svg xmlns=\"http://www.w3.org/2000/svg\"/>");

        var faults = new PictureCheck(() => new CheckedContent(copy)).Run().ToList();

        // The map picture belongs to another folder than the background, and that folder is absent
        // from the copy, so only the background drawn above can have made it due.
        Assert.Contains(faults, fault => fault.Problem.Contains("texture/window/scene_map/scene2.svg"));
        // The space after the number ends it, so that a place in a scene 20 could not pass for
        // scene 2.
        Assert.Contains(
            faults,
            fault => fault.Place.StartsWith("config/small_dish.json scene 2 ", StringComparison.Ordinal)
        );
        // Both spellings are looked for because the folders differ: the background is named
        // scene_2 and the map picture scene2.
        Assert.DoesNotContain(faults, fault => fault.Problem.Contains("scene_3") || fault.Problem.Contains("scene3"));
        Assert.DoesNotContain(
            faults,
            fault => fault.Place.StartsWith("config/small_dish.json scene 3 ", StringComparison.Ordinal)
        );
    }
}
