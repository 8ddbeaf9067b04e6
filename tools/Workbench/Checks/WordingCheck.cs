using System.Text.RegularExpressions;

namespace Tarnoly.Workbench;

/// <summary>
/// How the texts put numbers into words: a count chooses the form of the words it governs by its language's rule, with
/// as many forms as the language has; a unit after a number is written out; a month placeholder has its names.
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

    /// <summary>What is wrong with the way one text of a language words its numbers.</summary>
    public static IEnumerable<string> Problems(string text, LanguageEnum language)
    {
        var forms = PluralRule.FormCount(language);
        foreach (var match in Formatted().Matches(text).Cast<Match>())
        {
            var format = match.Groups["format"].Value;
            var given = format.Split(TextFormat.FORM_SEPARATOR).Length;
            if (format == TextFormat.MONTH)
                continue;
            if (given == 1)
                yield return $"gives {match.Value} a format that is neither forms nor a month";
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
