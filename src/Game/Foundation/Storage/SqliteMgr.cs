using System.Data;
using Microsoft.Data.Sqlite;
using SQLitePCL;
using Parameters = System.ReadOnlySpan<(string Name, object Value)>;

namespace Brimvale.Storage;

/// <summary>One database connection. A failing statement is thrown on to the caller.</summary>
public sealed class SqliteMgr
{
    const string SQLITE_MASTER_TABLE_NAME = "sqlite_master";

    /// <summary>Statements run on the game's only thread, so a lock is not waited out for long.</summary>
    const int LOCK_TIMEOUT_SECONDS = 1;

    /// <summary>How long a statement that met a lock waits before it tries again.</summary>
    const int LOCK_RETRY_PAUSE_MS = 10;

    // Saving runs the same few statements every half second; keeping them prepared spares the garbage of new ones.
    readonly Dictionary<string, SqliteCommand> commands = new(StringComparer.Ordinal);

    /// <summary>The statements that take their text as bytes, prepared on the connection's own handle.</summary>
    readonly Dictionary<string, sqlite3_stmt> byteStatements = new(StringComparer.Ordinal);
    SqliteConnection? connection;
    SavingTransaction? transaction;

    public void OpenConnection(string path)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException("Empty connect path.");
        CloseConnection();
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LOCK_TIMEOUT_SECONDS,
        };
        connection = new(options.ToString());
        connection.Open();
        // With a write-ahead log a commit need not wait for the disk, and a crash still cannot corrupt the file.
        Execute("pragma synchronous=normal; pragma journal_mode=wal;");
    }

    public bool CheckConnection() => connection?.State == ConnectionState.Open;

    public void CloseConnection()
    {
        foreach (var command in commands.Values)
            command.Dispose();
        commands.Clear();
        foreach (var statement in byteStatements.Values)
            statement.Dispose();
        byteStatements.Clear();
        transaction = null;
        connection?.Dispose();
        connection = null;
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params Parameters parameters) => Reused(sql, parameters).ExecuteNonQuery();

    /// <summary>
    /// Runs a statement of two text parameters given as UTF-8, which are stored as if they were bound as strings, and
    /// returns the number of rows changed. It joins the open transaction like the others.
    /// </summary>
    public int ExecuteText(string sql, ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var open = Connection;
        var statement = ByteStatement(open, sql);
        try
        {
            Check(open, raw.sqlite3_bind_text(statement, 1, first));
            Check(open, raw.sqlite3_bind_text(statement, 2, second));
            Check(open, StepThroughLocks(statement));
            return raw.sqlite3_changes(open.Handle);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    public object? ExecuteScalar(string sql, params Parameters parameters) => Reused(sql, parameters).ExecuteScalar();

    public List<Dictionary<string, object>> ExecuteQuery(string sql, params Parameters parameters)
    {
        using var command = Prepare(sql, parameters);
        using var reader = command.ExecuteReader();
        List<Dictionary<string, object>> rows = [];
        while (reader.Read())
            rows.Add(Enumerable.Range(0, reader.FieldCount).ToDictionary(reader.GetName, reader.GetValue));
        return rows;
    }

    public Dictionary<string, object>? ExecuteQueryOne(string sql, params Parameters parameters) =>
        ExecuteQuery(sql, parameters).FirstOrDefault();

    public bool ExistTable(string tableName) =>
        ExecuteScalar(
            $"select * from {SQLITE_MASTER_TABLE_NAME} where type='table' and name=@name",
            ("@name", tableName)
        ) != null;

    /// <summary>
    /// Statements join the transaction until it is committed; disposing of it before that undoes them. The same object
    /// serves every transaction of the connection, since saving begins one every second.
    /// </summary>
    public IDbTransaction BeginTransaction()
    {
        var open = Connection;
        transaction ??= new(this, open);
        transaction.Begin();
        return transaction;
    }

    /// <summary>Runs a statement without parameters that is kept prepared on the connection's handle.</summary>
    internal void ExecuteKept(string sql)
    {
        var open = Connection;
        var statement = ByteStatement(open, sql);
        try
        {
            Check(open, StepThroughLocks(statement));
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    SqliteConnection Connection => connection ?? throw new InvalidOperationException("The database is not open.");

    /// <summary>The statement kept for this text, with these values bound.</summary>
    SqliteCommand Reused(string sql, Parameters parameters)
    {
        var open = Connection;
        if (!commands.TryGetValue(sql, out var command))
        {
            command = open.CreateCommand();
            command.CommandText = sql;
            commands.Add(sql, command);
        }
        var bound = command.Parameters;
        if (bound.Count != parameters.Length)
        {
            bound.Clear();
            foreach (var (name, value) in parameters)
                bound.AddWithValue(name, value);
            return command;
        }
        for (var index = 0; index < parameters.Length; index++)
            bound[index].Value = parameters[index].Value;
        return command;
    }

    sqlite3_stmt ByteStatement(SqliteConnection open, string sql)
    {
        if (byteStatements.TryGetValue(sql, out var statement))
            return statement;
        Check(open, raw.sqlite3_prepare_v2(open.Handle, sql, out statement));
        byteStatements.Add(sql, statement);
        return statement;
    }

    /// <summary>As the connection's own statements do, a lock is waited out for as long as the connection allows.</summary>
    static int StepThroughLocks(sqlite3_stmt statement)
    {
        var started = Environment.TickCount64;
        while (true)
        {
            var result = raw.sqlite3_step(statement);
            var locked = result is raw.SQLITE_BUSY or raw.SQLITE_LOCKED;
            if (!locked || Environment.TickCount64 - started >= LOCK_TIMEOUT_SECONDS * 1000)
                return result;
            raw.sqlite3_reset(statement);
            Thread.Sleep(LOCK_RETRY_PAUSE_MS);
        }
    }

    static void Check(SqliteConnection open, int result)
    {
        if (result is not (raw.SQLITE_OK or raw.SQLITE_DONE or raw.SQLITE_ROW))
            SqliteException.ThrowExceptionForRC(result, open.Handle);
    }

    SqliteCommand Prepare(string sql, Parameters parameters)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
