/*
 * Turns the rows of TextSources into one JSON line per key, in ordinal order.
 */
using Newtonsoft.Json;

namespace Tarnoly.Workbench;

/// <summary>Gathers the text sources into "config/language".</summary>
public static class LanguageTable
{
    public static string Compose()
    {
        // The first row read wins for a repeated key; Zip leaves out languages whose cells are
        // missing.
        var lines = TextSources
            .Read()
            .DistinctBy(row => row.Key)
            .OrderBy(row => row.Key, StringComparer.Ordinal)
            .Select(row =>
                $"  \"{row.Key}\": {JsonConvert.SerializeObject(TextSources.Codes.Zip(row.Texts).ToDictionary())}"
            );
        return $"{{\n{string.Join(",\n", lines)}\n}}\n";
    }
}
