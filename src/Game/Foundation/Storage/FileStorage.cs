/*
 * Keeps each value in a file of its own, read and written afresh at each call. The interface's
 * default Save and SaveText end in SaveStr, keys become paths in Resolve, and FileUtil does the
 * disk work. The folder is worked out from the current storage id each time, so Init or
 * ChangeStorageId comes first and a change applies from the next call.
 */
namespace Brimvale.Storage;

/// <summary>One plain file per key, in the folder of the storage id. A key that would leave that folder is refused.</summary>
public sealed class FileStorage : IStorage
{
    const string EXTENSION = ".json";

    string currentStorageKey = "";

    string Folder =>
        Path.GetFullPath(
            Path.Combine(StorageConfig.STORAGE_PATH_PREFIX, StorageConfig.CheckStorageId(currentStorageKey))
        );

    public void Init(string storageId, bool shouldEncrypt)
    {
        if (shouldEncrypt)
            Log.Error("ignore encrypt!");
        ChangeStorageId(storageId);
    }

    public void ChangeStorageId(string storageId) => currentStorageKey = StorageConfig.CheckStorageId(storageId);

    public bool SaveStr(string key, string data) =>
        Resolve(key + EXTENSION) is { } path && FileUtil.WriteFile(path, data);

    public T? Load<T>(string key) => JsonUtil.ToObject<T>(LoadStr(key));

    public string? LoadStr(string key) => Resolve(key + EXTENSION) is { } path ? FileUtil.ReadFile(path) : null;

    public bool Remove(string key) => Delete(Resolve(key + EXTENSION), FileUtil.DeleteFile);

    /// <summary>Here the prefix names a sub-folder, not the start of file names.</summary>
    public bool RemovePrefix(string prefix) => Delete(Resolve(prefix), FileUtil.DeleteDir);

    public bool RemoveAll() => Delete(Folder, FileUtil.DeleteDir);

    /// <summary>
    /// True means the path was accepted, not that something was deleted: both deleters return
    /// quietly when nothing is there.
    /// </summary>
    static bool Delete(string? path, Action<string> delete)
    {
        if (path != null)
            delete(path);
        return path != null;
    }

    string? Resolve(string name)
    {
        var path = Path.GetFullPath(name, Folder);
        // The trailing separator shuts out sibling folders: from folder "u1", "../u12/a.json"
        // resolves into "u12", which starts with "u1" but not with "u1/".
        if (path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return path;
        Log.Error("Refuse key outside the storage folder: [{0}]", name);
        return null;
    }
}
