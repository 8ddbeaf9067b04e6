using Newtonsoft.Json;

namespace Brimvale.Util;

/// <summary>The library's default settings are the format of every save and table: do not change them.</summary>
public sealed class DefaultJsonConvert : IJsonConvert
{
    public static readonly DefaultJsonConvert Instance = new();

    // Records are saved every half second; one serializer, writer and buffer per thread spare their garbage each time.
    [ThreadStatic]
    static JsonSerializer? serializer;

    [ThreadStatic]
    static CharBufferWriter? buffer;

    [ThreadStatic]
    static JsonTextWriter? writer;

    static JsonSerializerSettings NullsAsAbsent => field ??= new() { ContractResolver = NullValueAsAbsent.Instance };

    // Only a text with a null can need the slower reading of nulls, and a sound save or table has none.
    public T? ToObject<T>(string content) =>
        content.Contains("null", StringComparison.Ordinal)
            ? JsonConvert.DeserializeObject<T>(content, NullsAsAbsent)
            : JsonConvert.DeserializeObject<T>(content);

    public string ToString<T>(T t) => Write(t).ToString();

    public ReadOnlySpan<char> Write<T>(T t)
    {
        serializer ??= JsonSerializer.CreateDefault();
        buffer ??= new();
        buffer.Clear();
        // A finished value leaves the writer where it began, so the next value starts a text of its own.
        writer ??= new(buffer) { Formatting = serializer.Formatting, CloseOutput = false };
        try
        {
            serializer.Serialize(writer, t);
        }
        catch
        {
            // Left inside the record that failed.
            writer = null;
            throw;
        }
        return buffer.Text;
    }
}
