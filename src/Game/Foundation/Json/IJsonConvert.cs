namespace Brimvale.Util;

/// <summary>A JSON reader and writer. Failures are thrown.</summary>
public interface IJsonConvert
{
    T? ToObject<T>(string content);

    string ToString<T>(T t);

    /// <summary>The text in a buffer that the next call on this thread reuses.</summary>
    ReadOnlySpan<char> Write<T>(T t);
}
