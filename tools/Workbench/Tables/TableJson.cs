using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnoly.Workbench;

/// <summary>Writes a table without padding but with a line to each row, so that it is small and its changes can be read.</summary>
public static class TableJson
{
    public static string Write(object root) => Lines(JToken.FromObject(root)) + "\n";

    static string Lines(JToken token) =>
        token switch
        {
            JArray { First: JContainer } rows =>
                $"[\n{string.Join(",\n", rows.Select(row => row is JArray { First: JObject } ? Lines(row) : Row(row)))}\n]",
            JObject members =>
                $"{{\n{string.Join(",\n", members.Properties().Select(member => $"\"{member.Name}\":{Lines(member.Value)}"))}\n}}",
            _ => Row(token),
        };

    // A missing member reads as its default, so empty ones are left out.
    static string Row(JToken row)
    {
        var members = (row as JContainer)?.Descendants().OfType<JProperty>().ToList() ?? [];
        foreach (
            var member in members.Where(member => member.Value is JArray { Count: 0 } or { Type: JTokenType.Null })
        )
            member.Remove();
        return row.ToString(Formatting.None);
    }
}
