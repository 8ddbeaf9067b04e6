namespace Brimvale.Util;

/// <summary>A JSON reader and writer. Failures are thrown.</summary>
public interface IJsonConvert
{
    T? ToObject<T>(string content);

    string ToString<T>(T t);
}
