namespace Brimvale.Storage;

/// <summary>Texts, and records as JSON, under string keys. Each storage id has keys of its own.</summary>
public interface IStorage
{
    void Init(string storageId, bool shouldEncrypt);

    void ChangeStorageId(string storageId);

    /// <summary>False, with nothing written, for a record that cannot be serialised.</summary>
    bool Save<T>(string key, T data)
    {
        var text = JsonUtil.ToText(data);
        return !text.IsEmpty && SaveText(key, text);
    }

    bool SaveStr(string key, string data);

    /// <summary>As <see cref="SaveStr"/>, for a text that need not be a string.</summary>
    bool SaveText(string key, ReadOnlySpan<char> text) => SaveStr(key, text.ToString());

    /// <summary>Null for a record that is absent or unreadable.</summary>
    T? Load<T>(string key);

    string? LoadStr(string key);

    bool Remove(string key);

    bool RemovePrefix(string prefix);

    bool RemoveAll();
}
