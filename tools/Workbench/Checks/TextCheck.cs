using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnoly.Workbench;

/// <summary>
/// Every text in all five languages with the same placeholders, each text one that takes its parameters, and every key
/// that a table names.
/// </summary>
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
        return [.. Sources(), .. Languages(texts), .. Formats(texts), .. Lines(content), .. Named(content, texts)];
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

    // The game falls back from a text that cannot take its parameters, but a shipped text has nothing to fall back on.
    static IEnumerable<Fault> Formats(Dictionary<string, Dictionary<string, string>> texts)
    {
        var place = $"{ResConfigPathConfig.LANGUAGE}.json";
        foreach (var language in LanguageEnumUtil.VALID_LANGUAGE_LIST)
        {
            var code = LanguageEnumUtil.GetString(language);
            var format = new TextFormat(language, key => texts.GetValueOrDefault(key)?.GetValueOrDefault(code) ?? "");
            foreach (var (key, byLanguage) in texts)
            {
                if (byLanguage.GetValueOrDefault(code) is { } text && Problem(format, text) is { } problem)
                    yield return new(place, $"{key} in {code} {problem}");
            }
        }
    }

    /// <summary>What keeps a text from taking as many parameters as it names, if anything: a stray brace.</summary>
    public static string? Problem(TextFormat format, string text)
    {
        if (!text.Contains('{') && !text.Contains('}'))
            return null;
        var count = Placeholders(text)
            .Select(name => int.Parse(name[1..^1], CultureInfo.InvariantCulture) + 1)
            .DefaultIfEmpty(0)
            .Max();
        return format.TryFormat(text, [.. Enumerable.Repeat<object?>("1", count)], out _, out var error)
            ? null
            : $"cannot be filled: {error}";
    }

    // A product's VIP line is a format of its own, not a key.
    static IEnumerable<Fault> Lines(CheckedContent content)
    {
        var format = new TextFormat(LanguageEnum.ENGLISH, key => key);
        var vip = ProductConfig.GetKeyByEnum(ProductDescEnum.VIP_TIME);
        foreach (var (index, product) in (content.Products ?? []).Index())
        {
            if (product.descList.GetValueOrDefault(vip) is { } line && Problem(format, line) is { } problem)
                yield return new(CheckedContent.Place(ResConfigPathConfig.PRODUCT, index), $"{vip} {problem}");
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
