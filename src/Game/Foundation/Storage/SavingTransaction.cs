using System.Data;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brimvale.Storage;

/// <summary>
/// A transaction run by statements kept prepared on the connection, so that beginning and ending one makes nothing
/// new. It is begun again for each use; the connection's statements join it, whoever runs them.
/// </summary>
sealed class SavingTransaction(SqliteMgr database, SqliteConnection connection) : IDbTransaction
{
    // Taking the write lock at once, as the connection's own transactions do, means no statement inside meets it.
    const string BEGIN_SQL = "begin immediate;";
    const string COMMIT_SQL = "commit;";
    const string ROLLBACK_SQL = "rollback;";

    bool open;

    public IDbConnection Connection => connection;

    public IsolationLevel IsolationLevel => IsolationLevel.Serializable;

    public void Begin()
    {
        if (open)
            throw new InvalidOperationException("A transaction is already open.");
        database.ExecuteKept(BEGIN_SQL);
        open = true;
    }

    /// <summary>A commit that fails leaves the transaction open, for disposing to undo.</summary>
    public void Commit()
    {
        CheckOpen();
        database.ExecuteKept(COMMIT_SQL);
        open = false;
    }

    public void Rollback()
    {
        CheckOpen();
        open = false;
        // A failed statement may have ended the transaction already.
        if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
            database.ExecuteKept(ROLLBACK_SQL);
    }

    public void Dispose()
    {
        if (open && connection.State == ConnectionState.Open)
            Rollback();
        open = false;
    }

    void CheckOpen()
    {
        if (!open)
            throw new InvalidOperationException("The transaction has already ended.");
    }
}
