using System.Text.RegularExpressions;

namespace Tarnoly.Workbench;

/// <summary>
/// How the texts put numbers into words: a count chooses the form of the words it governs by its language's rule, with
/// as many forms as the language has; a unit after a number is written out; minutes that may make whole hours say so;
/// a star is counted, not numbered; a month placeholder has its names. And how they read on a desktop in their script:
/// the player clicks, and each language sets the marks its readers expect.
/// </summary>
public sealed partial class WordingCheck : ICheck
{
    const int MONTHS = 12;

    readonly Func<CheckedContent> open;

    public WordingCheck()
        : this(() => CheckedContent.Shipped) { }

    public WordingCheck(Func<CheckedContent> open) => this.open = open;

    public string Name => "wording";

    public IEnumerable<Fault> Run()
    {
        var content = open();
        if (content.Texts is not { } texts)
            return content.Unreadable;
        var place = $"{ResConfigPathConfig.LANGUAGE}.json";
        var faults =
            from pair in texts
            from language in LanguageEnumUtil.VALID_LANGUAGE_LIST
            let code = LanguageEnumUtil.GetString(language)
            let text = pair.Value.GetValueOrDefault(code)
            where !string.IsNullOrEmpty(text)
            from problem in Problems(text, language)
            select new Fault(place, $"{pair.Key} in {code} {problem}");
        return [.. faults, .. MonthNames(texts, place)];
    }

    /// <summary>What is wrong with the way one text of a language words its numbers, its clicks and its marks.</summary>
    public static IEnumerable<string> Problems(string text, LanguageEnum language)
    {
        var forms = PluralRule.FormCount(language);
        foreach (var match in Formatted().Matches(text).Cast<Match>())
        {
            var format = match.Groups["format"].Value;
            var given = format.Split(TextFormat.FORM_SEPARATOR).Length;
            if (format is TextFormat.MONTH or TextFormat.MINUTES)
                continue;
            if (given == 1)
                yield return $"gives {match.Value} a format that is neither forms, a month nor minutes";
            else if (forms == 1)
                yield return $"gives {match.Value} forms, but a count has one form in this language";
            else if (given != forms)
                yield return $"gives {match.Value} {given} forms, not {forms}";
        }
        if (forms > 1)
        {
            foreach (var match in BareCount().Matches(text).Cast<Match>())
                yield return $"counts \"{match.Value}\" without forms for one and for more";
        }
        foreach (var match in Unit().Matches(text).Cast<Match>())
            yield return $"abbreviates a unit in \"{match.Value}\": write it out";
        if (Minutes().Match(text) is { Success: true } minutes && minutes.Value != text)
            yield return $"counts \"{minutes.Value}\", which reads \"120 minutes\" for two hours: write {{0:{TextFormat.MINUTES}}}";
        if (language == LanguageEnum.ENGLISH && NumberedStar().Match(text) is { Success: true } star)
            yield return $"numbers a star in \"{star.Value}\": count them, \"{{1:# star/# stars}}\"";
        if (TouchWord().Match(text) is { Success: true } touch)
            yield return $"says \"{touch.Value}\": on a desktop the player clicks";
        foreach (var problem in Marks(text, language))
            yield return problem;
    }

    /// <summary>
    /// Chinese and Japanese set full-width marks beside their characters, Korean the half-width ones it shares with
    /// English; a colon or comma between two digits (12:30, 1,000) is part of the number. English puts a space before
    /// a bracket.
    /// </summary>
    static IEnumerable<string> Marks(string text, LanguageEnum language)
    {
        var words = Markup().Replace(Formatted().Replace(Placeholder().Replace(text, "0"), "0"), "");
        if (language == LanguageEnum.ENGLISH)
        {
            // Korean keeps its "이(가)" for a particle that follows a name, so only English is held to the space.
            foreach (var glued in GluedBracket().Matches(text).Cast<Match>())
                yield return $"sets \"{glued.Value}\" without a space before the bracket";
            yield break;
        }
        var korean = language == LanguageEnum.KOREAN;
        var marks = (korean ? FullWidthMark() : HalfWidthMark()).Matches(words);
        var written = korean ? "half-width marks" : "full-width marks";
        foreach (var mark in marks.Select(match => match.Value).Distinct())
            yield return $"uses \"{mark}\", where the language writes {written}";
    }

    static IEnumerable<Fault> MonthNames(Dictionary<string, Dictionary<string, string>> texts, string place)
    {
        var month = $":{TextFormat.MONTH}}}";
        if (!texts.Values.SelectMany(byLanguage => byLanguage.Values).Any(text => text.Contains(month)))
            yield break;
        foreach (var number in Enumerable.Range(1, MONTHS))
        {
            if (!texts.ContainsKey(TextFormat.MONTH_KEY + number))
                yield return new(place, $"{TextFormat.MONTH_KEY}{number} is not written, and a month names it");
        }
    }

    [GeneratedRegex(@"\{\d+:(?<format>[^{}]*)\}")]
    private static partial Regex Formatted();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>A colour or other tag of the label's markup: "&lt;color=#e1531b&gt;".</summary>
    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"[!?;()]|(?<!\d)[:,]|[:,](?!\d)")]
    private static partial Regex HalfWidthMark();

    [GeneratedRegex(@"[\p{L}\d}]\(")]
    private static partial Regex GluedBracket();

    [GeneratedRegex("[！？；（）：，]")]
    private static partial Regex FullWidthMark();

    /// <summary>A count of minutes in its words: "{0:# minute/# minutes}", "{0}分钟", "{0}분".</summary>
    [GeneratedRegex(@"\{\d+:#\s?minutes?/#\s?minutes\}|\{\d+\}\s?(分钟|分鐘|分|분)")]
    private static partial Regex Minutes();

    [GeneratedRegex(@"\bstars?\s+(\d+|\{\d+\})", RegexOptions.IgnoreCase)]
    private static partial Regex NumberedStar();

    /// <summary>The words of a touch screen: "tap", タップ, 탭 or 터치, 轻触.</summary>
    [GeneratedRegex(@"\b(tap|taps|tapped|tapping|touch)\b|タップ|タッチ|탭|터치|轻触|輕觸", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWord();

    /// <summary>
    /// A plain placeholder followed by a word in the plural, which would read "1 guests"; words such as "bonus", "glass"
    /// or "has" end in an s of their own.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}\s+\p{L}*[\p{L}-[suia]]s\b")]
    private static partial Regex BareCount();

    /// <summary>A number, a placeholder or a form's count, followed by an abbreviated unit: "10s", "{0} min", "# h".</summary>
    [GeneratedRegex(@"(\d|\{\d+(:[^{}]*)?\}|#)\s?(s|secs?|m|mins?|h|hrs?|d)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Unit();
}
