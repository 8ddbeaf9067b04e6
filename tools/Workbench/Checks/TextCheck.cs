using System.Text.RegularExpressions;

namespace Tarnoly.Workbench;

/// <summary>Every text in all five languages with the same placeholders, and every key that a table names.</summary>
public sealed partial class TextCheck : ICheck
{
    readonly Func<CheckedContent> open;

    public TextCheck()
        : this(() => CheckedContent.Shipped) { }

    public TextCheck(Func<CheckedContent> open) => this.open = open;

    public string Name => "texts";

    public IEnumerable<Fault> Run()
    {
        var content = open();
        if (content.Texts is not { } texts)
            return content.Unreadable;
        return [.. Sources(), .. Languages(texts), .. Named(content, texts)];
    }

    /// <summary>The placeholders of a text, in order of number, each once, with or without forms: "{0}", "{1}".</summary>
    public static IEnumerable<string> Placeholders(string text) =>
        Placeholder()
            .Matches(text)
            .Select(match => $"{{{match.Groups["number"].Value}}}")
            .Distinct()
            .Order(StringComparer.Ordinal);

    // The bake keeps the first of two lines with the same key, so the second would be lost without a word.
    static IEnumerable<Fault> Sources()
    {
        var seen = new Dictionary<string, string>();
        foreach (var row in TextSources.Read())
        {
            if (row.Texts.Length != TextSources.Codes.Length)
                yield return new(row.Place, $"{row.Key} has {row.Texts.Length} texts, not {TextSources.Codes.Length}");
            if (!seen.TryAdd(row.Key, row.Place))
                yield return new(row.Place, $"{row.Key} is already written at {seen[row.Key]}");
        }
    }

    static IEnumerable<Fault> Languages(Dictionary<string, Dictionary<string, string>> texts)
    {
        var place = $"{ResConfigPathConfig.LANGUAGE}.json";
        foreach (var (key, byLanguage) in texts)
        {
            var english = byLanguage.GetValueOrDefault(TextSources.Codes[0]) ?? "";
            foreach (var code in TextSources.Codes)
            {
                if (byLanguage.GetValueOrDefault(code) is not { Length: > 0 } text)
                    yield return new(place, $"{key} has no {code} text");
                else if (!Placeholders(text).SequenceEqual(Placeholders(english)))
                    yield return new(place, $"{key} in {code} has other placeholders than in English");
            }
        }
    }

    static IEnumerable<Fault> Named(CheckedContent content, Dictionary<string, Dictionary<string, string>> texts) =>
        TableTexts
            .Of(content)
            .Where(named => !texts.ContainsKey(named.Key))
            .Select(named => new Fault(
                named.Place,
                $"names the text {(named.Key.Length == 0 ? "\"\"" : named.Key)}, which is not written"
            ));

    [GeneratedRegex(@"\{(?<number>\d+)(:[^{}]*)?\}")]
    private static partial Regex Placeholder();
}
