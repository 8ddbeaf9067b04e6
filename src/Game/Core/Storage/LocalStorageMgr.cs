namespace Ruzo.Core;

/// <summary>
/// The game's only way to the player's save. A failed write answers false. A save that cannot be read ends the run,
/// because playing on would put a new game in its place.
/// </summary>
public sealed class LocalStorageMgr : IDisposable
{
    const string TABLE_KEY_PREFIX = "config/";

    readonly SqliteStorage database = new();
    bool hasInit;
    bool stopSave;
    bool toldOfUnreadableRow;
    bool toldOfFailedWrite;

    LocalStorageMgr() => database.onUnreadableRow.AddListener(OnUnreadableRow);

    public static LocalStorageMgr INSTANCE => field ??= new();

    /// <summary>True once the save could not be opened or read. The game is quitting, and the file is left alone.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>False once writes are refused for the rest of the run.</summary>
    public bool CanSave => !stopSave && !HasFailed;

    IStorage storage => database;

    public void Init(string userId)
    {
        if (hasInit || HasFailed)
            return;
        try
        {
            storage.Init(userId, shouldEncrypt: true);
            hasInit = true;
        }
        catch (Exception exception)
        {
            Log.Error("Init error, {0}", exception);
            Fail(exception);
        }
    }

    public bool InitFinish() => hasInit;

    public T? Load<T>(string key) => Load<T>(key, out _);

    /// <summary>As <see cref="Load{T}(string)"/>; <paramref name="mended"/> tells that nulls in the row were taken as absent.</summary>
    public T? Load<T>(string key, out bool mended)
    {
        var wasMended = false;
        var record = Read(() => database.Load<T>(key, out wasMended));
        mended = wasMended;
        return record;
    }

    public string? LoadStr(string key) => Read(() => storage.LoadStr(key));

    // The writes pass their arguments on, as lambdas that capture nothing: saving every second should make no closures.
    public bool Save<T>(string key, T data) =>
        Write("Save data error, {0}", (storage, key, data), static write => write.storage.Save(write.key, write.data));

    public bool SaveStr(string key, string data) =>
        Write(
            "Save string data error, {0}",
            (storage, key, data),
            static write => write.storage.SaveStr(write.key, write.data)
        );

    /// <summary>Runs several saves as one transaction, which is kept only if they answer true.</summary>
    public bool SaveTogether(Func<bool> saves) =>
        Write("Save data error, {0}", (database, saves), static write => Together(write.database, write.saves));

    static bool Together(SqliteStorage database, Func<bool> saves)
    {
        try
        {
            using var transaction = database.BeginTransaction();
            if (!saves())
            {
                database.ForgetWritten();
                return false;
            }
            transaction.Commit();
            return true;
        }
        catch
        {
            database.ForgetWritten();
            throw;
        }
    }

    public void Remove(string key) =>
        Delete(() => storage.Remove(key), error => Log.Error("Remove data error, {0}", error));

    public void RemovePrefix(string prefix) =>
        Delete(
            () => storage.RemovePrefix(prefix),
            error => Log.Error("Remove Prefix=[{0}] data error, {1}", prefix, error)
        );

    public void RemoveAll()
    {
        if (Delete(storage.RemoveAll, error => Log.Error("Remove All data error, {0}", error)))
            Log.Info("Remove All Data success");
    }

    /// <summary>Refuses every later write, so that nothing brings back a save that is being wiped.</summary>
    public void StopSave() => stopSave = true;

    public void Dispose() => database.Dispose();

    T? Read<T>(Func<T?> read)
    {
        if (!hasInit || HasFailed)
            return default;
        try
        {
            return read();
        }
        catch (Exception exception)
        {
            Log.Error("Load data error, {0}", exception);
            Fail(exception);
            return default;
        }
    }

    bool Write<TArguments>(string errorFormat, TArguments arguments, Func<TArguments, bool> write)
    {
        if (!hasInit || !CanSave)
            return false;
        try
        {
            if (write(arguments))
                return true;
        }
        catch (Exception exception)
        {
            Log.Error(errorFormat, exception);
        }
        TellOnce(ref toldOfFailedWrite, "notice_save_failing");
        return false;
    }

    bool Delete(Func<bool> delete, Action<Exception> logError)
    {
        if (HasFailed)
            return false;
        try
        {
            delete();
            return true;
        }
        catch (Exception exception)
        {
            logError(exception);
            return false;
        }
    }

    void Fail(Exception exception)
    {
        HasFailed = true;
        database.CloseConnect();
        PlayerNotice.Abort("notice_save_unreadable", StorageConfig.DatabasePath, exception.Message);
    }

    void OnUnreadableRow(string key)
    {
        // A stored table costs the player nothing: the built-in one takes its place.
        if (!key.StartsWith(TABLE_KEY_PREFIX, StringComparison.Ordinal))
            TellOnce(ref toldOfUnreadableRow, "notice_save_partly_damaged");
    }

    static void TellOnce(ref bool told, string key)
    {
        if (told)
            return;
        told = true;
        PlayerNotice.Tell(key, StorageConfig.DatabasePath);
    }
}
