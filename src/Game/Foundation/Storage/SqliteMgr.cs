using System.Data;
using Microsoft.Data.Sqlite;
using Parameters = System.ReadOnlySpan<(string Name, object Value)>;

namespace Brimvale.Storage;

/// <summary>One database connection. A failing statement is thrown on to the caller.</summary>
public sealed class SqliteMgr
{
    const string SQLITE_MASTER_TABLE_NAME = "sqlite_master";

    /// <summary>Statements run on the game's only thread, so a lock is not waited out for long.</summary>
    const int LOCK_TIMEOUT_SECONDS = 1;

    // Saving runs the same few statements every half second; keeping them prepared spares the garbage of new ones.
    readonly Dictionary<string, SqliteCommand> commands = new(StringComparer.Ordinal);
    SqliteConnection? connection;
    SqliteTransaction? transaction;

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
        transaction = null;
        connection?.Dispose();
        connection = null;
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params Parameters parameters) => Reused(sql, parameters).ExecuteNonQuery();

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

    /// <summary>Statements join the transaction until it is committed; disposing of it before that undoes them.</summary>
    public IDbTransaction BeginTransaction() => transaction = Connection.BeginTransaction();

    SqliteConnection Connection => connection ?? throw new InvalidOperationException("The database is not open.");

    /// <summary>The statement kept for this text, with these values bound, in the open transaction if there is one.</summary>
    SqliteCommand Reused(string sql, Parameters parameters)
    {
        var open = Connection;
        if (!commands.TryGetValue(sql, out var command))
        {
            command = open.CreateCommand();
            command.CommandText = sql;
            commands.Add(sql, command);
        }
        // A finished transaction has let go of its connection.
        command.Transaction = transaction?.Connection == null ? null : transaction;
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

    SqliteCommand Prepare(string sql, Parameters parameters)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
