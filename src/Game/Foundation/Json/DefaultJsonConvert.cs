using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Brimvale.Util;

/// <summary>The library's default settings are the format of every save and table: do not change them.</summary>
public sealed class DefaultJsonConvert : IJsonConvert
{
    public static readonly DefaultJsonConvert Instance = new();

    // Records are saved every half second; one serializer and one buffer per thread spare their garbage each time.
    [ThreadStatic]
    static JsonSerializer? serializer;

    [ThreadStatic]
    static StringWriter? buffer;

    public T? ToObject<T>(string content) => JsonConvert.DeserializeObject<T>(content);

    public string ToString<T>(T t)
    {
        serializer ??= JsonSerializer.CreateDefault();
        buffer ??= new(new StringBuilder(256), CultureInfo.InvariantCulture);
        var text = buffer.GetStringBuilder().Clear();
        using (var writer = new JsonTextWriter(buffer) { Formatting = serializer.Formatting, CloseOutput = false })
            serializer.Serialize(writer, t);
        return text.ToString();
    }
}
