using Newtonsoft.Json;

namespace Brimvale.Util;

/// <summary>The library's default settings are the format of every save and table: do not change them.</summary>
public sealed class DefaultJsonConvert : IJsonConvert
{
    public static readonly DefaultJsonConvert Instance = new();

    public T? ToObject<T>(string content) => JsonConvert.DeserializeObject<T>(content);

    public string ToString<T>(T t) => JsonConvert.SerializeObject(t);
}
