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

    SqliteConnection? connection;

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
        connection?.Dispose();
        connection = null;
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params Parameters parameters)
    {
        using var command = Prepare(sql, parameters);
        return command.ExecuteNonQuery();
    }

    public object? ExecuteScalar(string sql, params Parameters parameters)
    {
        using var command = Prepare(sql, parameters);
        return command.ExecuteScalar();
    }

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
    public IDbTransaction BeginTransaction() => Connection.BeginTransaction();

    SqliteConnection Connection => connection ?? throw new InvalidOperationException("The database is not open.");

    SqliteCommand Prepare(string sql, Parameters parameters)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
