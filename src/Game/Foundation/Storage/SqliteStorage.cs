using System.Buffers;
using System.Data;
using System.Text;

namespace Brimvale.Storage;

/// <summary>The database store: one table per storage id, one row per key, and no cache.</summary>
public sealed class SqliteStorage : IStorage, IDisposable
{
    const string COLUMN_KEY_NAME = "key";
    const string COLUMN_VALUE_NAME = "value";

    /// <summary>Raised with the key of an unreadable row, when its value has first been set aside.</summary>
    public readonly Signal<string> onUnreadableRow = new();

    readonly SqliteMgr sqliteMgr = new();

    /// <summary>
    /// The plain text last written under each key, so that a record saved again unchanged costs no cipher and no
    /// statement. Forgotten wherever the row may have changed or a write may have been undone.
    /// </summary>
    readonly Dictionary<string, WrittenRow> written = new(StringComparer.Ordinal);

    string currentTable = "";
    string upsertSql = "";
    string selectValueSql = "";
    bool shouldEncrypt;

    static string ENCRYPT_KEY => Settings.Current.encryptKey;

    /// <summary>The connection, opened again if it was closed.</summary>
    SqliteMgr Database
    {
        get
        {
            if (!sqliteMgr.CheckConnection())
                Open();
            return sqliteMgr;
        }
    }

    public void Init(string storageId, bool shouldEncrypt)
    {
        UseTable(storageId);
        this.shouldEncrypt = shouldEncrypt;
        Open();
    }

    public void ChangeStorageId(string storageId)
    {
        UseTable(storageId);
        CreateTableIfNotExist(currentTable);
    }

    public bool SaveStr(string key, string data) => SaveText(key, data);

    /// <summary>Every save passes here, as UTF-8 through pooled buffers up to the statement: it makes nothing new.</summary>
    public bool SaveText(string key, ReadOnlySpan<char> text)
    {
        if (string.IsNullOrEmpty(key))
            return false;
        if (!written.TryGetValue(key, out var row))
            written.Add(key, row = new(key));
        var plain = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            var bytes = plain.AsSpan(0, Encoding.UTF8.GetBytes(text, plain));
            if (row.Holds(bytes))
                return true;
            if (!SaveOrUpdate(row.keyBytes, bytes))
                return false;
            row.Remember(bytes);
            return true;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(plain);
        }
    }

    /// <summary>To be called when a transaction is undone: the rows may no longer hold what was last written.</summary>
    public void ForgetWritten()
    {
        foreach (var row in written.Values)
            row.Forget();
    }

    public T? Load<T>(string key) => Load<T>(key, out _);

    /// <summary>As <see cref="Load{T}(string)"/>; <paramref name="mended"/> tells that nulls in the row were taken as absent.</summary>
    public T? Load<T>(string key, out bool mended)
    {
        var stored = SelectValue(key);
        var text = TryDecrypt(stored);
        var record = JsonUtil.ToObject<T>(text, false, out mended);
        // A record stored as null is as lost as one that does not parse: its reader starts a new one over it.
        if (record is null && !string.IsNullOrEmpty(stored))
            SetAside(key, stored);
        return record;
    }

    public string? LoadStr(string key) => TryDecrypt(SelectValue(key));

    public bool Remove(string key)
    {
        if (written.TryGetValue(key, out var row))
            row.Forget();
        return Database.Execute($"Delete from {currentTable} where key=@key;", ("@key", key)) > 0;
    }

    /// <summary>The prefix is a LIKE pattern: "%" and "_" are wildcards, and case is ignored.</summary>
    public bool RemovePrefix(string prefix)
    {
        ForgetWritten();
        return Database.Execute($"Delete from {currentTable} where key like @pattern;", ("@pattern", prefix + "%")) > 0;
    }

    public bool RemoveAll()
    {
        ForgetWritten();
        return Database.Execute($"Delete from {currentTable};") > 0;
    }

    public IDbTransaction BeginTransaction() => Database.BeginTransaction();

    public void CloseConnect()
    {
        ForgetWritten();
        sqliteMgr.CloseConnection();
    }

    void UseTable(string storageId)
    {
        currentTable = StorageConfig.CheckStorageId(storageId);
        upsertSql =
            $"Insert into {currentTable} values(@key, @value) on conflict({COLUMN_KEY_NAME}) do update set {COLUMN_VALUE_NAME}=excluded.{COLUMN_VALUE_NAME};";
        selectValueSql = $"select value from {currentTable} where key=@key;";
        ForgetWritten();
    }

    public void Dispose() => CloseConnect();

    void Open()
    {
        ForgetWritten();
        StorageConfig.CheckStorageId(currentTable);
        CreateStorageDir();
        Log.Info("Init sqlite manager, filepath: [{0}]", StorageConfig.DatabasePath);
        sqliteMgr.OpenConnection(StorageConfig.DatabasePath);
        CreateTableIfNotExist(currentTable);
    }

    static void CreateStorageDir()
    {
        if (Directory.Exists(StorageConfig.STORAGE_PATH_PREFIX))
            return;
        Log.Info("Create Storage Directory: [{0}]", StorageConfig.STORAGE_PATH_PREFIX);
        Directory.CreateDirectory(StorageConfig.STORAGE_PATH_PREFIX);
    }

    void CreateTableIfNotExist(string tableName)
    {
        if (Database.ExistTable(tableName))
            return;
        Log.Info("Create table: [{0}]", tableName);
        Database.Execute(
            $"create table {tableName}({COLUMN_KEY_NAME} Text Unique NOT NULL, {COLUMN_VALUE_NAME} Text);"
        );
    }

    /// <summary>The caller will start a new record over this row, so its value is kept for whoever can repair it.</summary>
    void SetAside(string key, string stored)
    {
        for (var copy = 1; ; copy++)
        {
            var asideKey = $"unreadable/{key}/{copy}";
            var kept = SelectValue(asideKey);
            if (kept == stored)
                return;
            if (kept != null)
                continue;
            SaveOrUpdate(asideKey, stored);
            onUnreadableRow.Invoke(key);
            return;
        }
    }

    string? TryDecrypt(string? origin) =>
        shouldEncrypt && !string.IsNullOrEmpty(origin) ? AesUtil.DecryptSafe(origin, ENCRYPT_KEY, "") : origin;

    bool SaveOrUpdate(string key, string value) => Database.Execute(upsertSql, ("@key", key), ("@value", value)) > 0;

    /// <summary>Stores the same text as <see cref="AesUtil.Encrypt(string, string)"/> would, without its string.</summary>
    bool SaveOrUpdate(ReadOnlySpan<byte> key, ReadOnlySpan<byte> plain)
    {
        if (!shouldEncrypt)
            return Database.ExecuteText(upsertSql, key, plain) > 0;
        var text = ArrayPool<byte>.Shared.Rent(AesUtil.Base64Length(plain.Length));
        try
        {
            var length = AesUtil.EncryptToBase64(plain, ENCRYPT_KEY, text);
            return Database.ExecuteText(upsertSql, key, text.AsSpan(0, length)) > 0;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
        }
    }

    string? SelectValue(string key) => Database.ExecuteScalar(selectValueSql, ("@key", key)) as string;
}
