namespace Brimvale.Storage;

/// <summary>Where the stores keep their files, and what they may be called.</summary>
public static class StorageConfig
{
    public const string DEFAULT_SQLITE_FILE_NAME = "data.sqlite";

    public const string STORAGE_FOLDER = "Storage";

    public static string STORAGE_PATH_PREFIX => Path.Combine(World.Current.DataFolder, STORAGE_FOLDER);

    public static string DatabasePath => Path.Combine(STORAGE_PATH_PREFIX, DEFAULT_SQLITE_FILE_NAME);

    /// <summary>An id becomes a table name in SQL, or a folder name, so only a plain identifier will do.</summary>
    public static string CheckStorageId(string? storageId)
    {
        if (string.IsNullOrEmpty(storageId))
            throw new ArgumentException("StorageKey is null or empty.");
        if (char.IsAsciiDigit(storageId[0]) || !storageId.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            throw new ArgumentException($"StorageKey [{storageId}] is not a plain identifier.");
        return storageId;
    }
}
