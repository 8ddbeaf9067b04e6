using System.Text.RegularExpressions;

namespace Tarnoly.Workbench;

/// <summary>
/// One name for one thing, in every language: the buttons and titles that show a thing read its name, the texts that
/// speak of it name it, and no button, title, goal or help text gives it another name.
/// </summary>
public sealed partial class NameCheck : ICheck
{
    /// <summary>
    /// A thing of the game: the key whose text is its one name, the labels that read exactly that name (a window's
    /// title may add "!"), the texts that name it, and, by language code, the other names it was given before.
    /// </summary>
    public sealed record Thing(string Name, string[] Labels, string[] Mentions, Dictionary<string, string[]> Others);

    public static readonly Thing[] Things =
    [
        new(
            "function_achievement",
            ["menu_task", "task_window_title"],
            ["goal_summary"],
            new()
            {
                ["en"] = ["Goals"],
                ["zh_CN"] = ["目标"],
                ["zh_TW"] = ["目標"],
                ["jp"] = ["目標", "タスク"],
                ["ko"] = ["목표"],
            }
        ),
        new(
            "function_sign_in",
            ["menu_sign_in", "sign_in_title"],
            [],
            new()
            {
                ["en"] = ["Sign In", "Daily Rewards"],
                ["zh_CN"] = ["每日签到"],
                ["zh_TW"] = ["每日簽到"],
                ["jp"] = ["ログインボーナス", "ログボ"],
                ["ko"] = ["출석 보상"],
            }
        ),
        new("function_lucky_bag", ["menu_lucky_bag", "lucky_bag_title"], ["goal_lucky_bag"], []),
        new("menu_shop", ["shop_title"], [], new() { ["zh_CN"] = ["商店"], ["zh_TW"] = ["商店"] }),
        new("menu_bank", ["bank_title"], [], []),
        new(
            "function_feature_dish",
            ["menu_feature_dish", "feature_dish_title"],
            ["goal_feature_dish", "collect_goal", "feature_dish_unlock_title"],
            new() { ["en"] = ["house special"] }
        ),
        new(
            "story_friend_circle",
            ["menu_story"],
            [],
            new()
            {
                ["en"] = ["Friends"],
                ["jp"] = ["友だち"],
                ["ko"] = ["친구 소식"],
            }
        ),
        new(
            "function_explore",
            ["menu_explore"],
            ["explore_help_title", "feature_dish_unlock_tips_praise_explore"],
            new()
            {
                ["en"] = ["Exploring"],
                ["zh_CN"] = ["探险"],
                ["zh_TW"] = ["探險"],
            }
        ),
        new(
            "function_praise_box",
            ["gift_bag_title"],
            ["feature_dish_unlock_tips_praise", "feature_dish_unlock_tips_praise_explore"],
            new()
            {
                ["zh_CN"] = ["点赞宝箱"],
                ["zh_TW"] = ["點讚寶箱"],
                ["jp"] = ["ほめほめボックス", "いいねボックス"],
            }
        ),
        new(
            "function_hot_sell",
            [],
            ["hot_sell_start", "hot_sell_detail_title", "hot_sell_detail_tips", "tips_explore_after_hot_sell"],
            new()
            {
                ["en"] = ["the rush"],
                ["jp"] = ["大人気タイム"],
                ["ko"] = ["인기 타임"],
            }
        ),
        new(
            "function_big_stmochking",
            [],
            ["goal_king", "big_stomachking_btn_word_0", "big_stomachking_btn_word_1", "king_detail_tips"],
            new()
            {
                ["en"] = ["king"],
                ["zh_CN"] = ["国王"],
                ["zh_TW"] = ["國王"],
                ["jp"] = ["王様"],
                ["ko"] = ["왕이", "왕을", "왕의"],
            }
        ),
        new(
            "explore_exit",
            [],
            ["explore_exit_desc"],
            new()
            {
                ["en"] = ["exit"],
                ["zh_CN"] = ["离开按钮"],
                ["zh_TW"] = ["離開按鈕"],
                ["jp"] = ["出口"],
                ["ko"] = ["나가기"],
            }
        ),
    ];

    /// <summary>Where a player reads a thing's name: the menu, feature names, window titles and the king's button.</summary>
    [GeneratedRegex("^(menu_|function_|big_stomachking_btn_word_)|_title$")]
    private static partial Regex NamingKey();

    readonly Func<CheckedContent> open;
    readonly Thing[] things;

    public NameCheck()
        : this(() => CheckedContent.Shipped) { }

    public NameCheck(Func<CheckedContent> open, Thing[]? things = null) =>
        (this.open, this.things) = (open, things ?? Things);

    public string Name => "names";

    public IEnumerable<Fault> Run()
    {
        var content = open();
        if (content.Texts is not { } texts)
            return content.Unreadable;
        var read = ReadKeys(content, texts);
        return from thing in things
            from code in TextSources.Codes
            from problem in Problems(thing, code, texts, read)
            select new Fault($"{ResConfigPathConfig.LANGUAGE}.json", problem);
    }

    /// <summary>The texts looked through for other names: what names things, and every goal of the tables.</summary>
    List<string> ReadKeys(CheckedContent content, Dictionary<string, Dictionary<string, string>> texts) =>
        [
            .. texts.Keys.Where(key => NamingKey().IsMatch(key)),
            .. things.SelectMany(thing => thing.Labels.Concat(thing.Mentions)),
            .. (content.Tasks ?? []).SelectMany(task => new[] { task.title, task.description }),
            .. (content.Achievements ?? [])
                .SelectMany(chain => chain)
                .SelectMany(achievement => new[] { achievement.title, achievement.description }),
            .. (content.Collections ?? []).Select(collection => collection.title),
            .. (content.Scenes ?? []).SelectMany(scene =>
                scene.unlockConditionList.Select(condition => condition.description)
            ),
        ];

    static IEnumerable<string> Problems(
        Thing thing,
        string code,
        Dictionary<string, Dictionary<string, string>> texts,
        List<string> read
    )
    {
        // A line break in a text stands where a space would.
        string? Text(string key) => texts.GetValueOrDefault(key)?.GetValueOrDefault(code)?.ReplaceLineEndings(" ");
        if (Text(thing.Name) is not { Length: > 0 } name)
            yield break;
        foreach (var key in thing.Labels)
        {
            if (Text(key) is { } label && Bare(label) != name)
                yield return $"{key} in {code} reads \"{label}\" where {thing.Name} is named \"{name}\"";
        }
        foreach (var key in thing.Mentions)
        {
            if (Text(key) is { } text && !Names(text, name, code))
                yield return $"{key} in {code} speaks of {thing.Name} without its name \"{name}\"";
        }
        var others = thing.Others.GetValueOrDefault(code) ?? [];
        foreach (var key in read.Distinct())
        {
            if (Text(key) is not { } text)
                continue;
            foreach (var other in others.Where(other => other != name && CallsIt(text, name, other)))
                yield return $"{key} in {code} calls {thing.Name} \"{other}\", not \"{name}\"";
        }
    }

    /// <summary>A label without the cheer that a title may end with.</summary>
    static string Bare(string label) => label.TrimEnd('!', '！', ' ');

    /// <summary>Whether a text names the thing; in running English in either case, and in the singular too.</summary>
    static bool Names(string text, string name, string code)
    {
        if (code != LanguageEnumUtil.GetString(LanguageEnum.ENGLISH))
            return text.Contains(name, StringComparison.Ordinal);
        var singular = name.EndsWith('s') ? name[..^1] : name;
        return text.Contains(singular, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Whether a text gives the thing another name. An other name that holds the name ("Daily Rewards" holding
    /// "Rewards") is sought in the whole text; any other outside the places where the name itself stands, so that
    /// "king" is no fault inside "Big Stomach King".
    /// </summary>
    static bool CallsIt(string text, string name, string other)
    {
        var latin = other.All(char.IsAscii);
        var pattern = latin ? $@"\b{Regex.Escape(other)}\b" : Regex.Escape(other);
        var options = latin ? RegexOptions.IgnoreCase : RegexOptions.None;
        var searched = other.Contains(name, StringComparison.OrdinalIgnoreCase)
            ? text
            : text.Replace(name, "\u0000", StringComparison.OrdinalIgnoreCase);
        return Regex.IsMatch(searched, pattern, options);
    }
}
