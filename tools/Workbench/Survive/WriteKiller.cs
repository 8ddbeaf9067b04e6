namespace Tarnoly.Workbench;

/// <summary>
/// Ends a game's saving as a kill would, at a chosen row write, from inside the save's own database: triggers count the
/// rows the game writes and refuse every one past the allowance. A refused row inside a transaction undoes the whole
/// transaction, as a kill in its middle does, so the file then holds exactly what a killed game would have left.
/// </summary>
/// <remarks>The count lives in the same transactions as the rows, so it is exact only up to the first refusal.</remarks>
public sealed class WriteKiller : IDisposable
{
    const string TABLE = "visitor";
    const int UNLIMITED = int.MaxValue;

    readonly SqliteMgr database = new();

    public WriteKiller()
    {
        database.OpenConnection(StorageConfig.DatabasePath);
        database.Execute(
            $"""
            create table kill_count(written integer, allowed integer);
            insert into kill_count values(0, {UNLIMITED});
            create trigger kill_refuse before insert on {TABLE}
                when (select written >= allowed from kill_count)
                begin select raise(abort, 'killed'); end;
            create trigger kill_count_insert after insert on {TABLE}
                begin update kill_count set written = written + 1; end;
            create trigger kill_count_update after update on {TABLE}
                begin update kill_count set written = written + 1; end;
            """
        );
    }

    /// <summary>Rows written since the killer was set up, or since the last <see cref="Allow"/>.</summary>
    public int Written => Convert.ToInt32(database.ExecuteScalar("select written from kill_count;"));

    /// <summary>Lets that many more rows through and refuses the rest.</summary>
    public void Allow(int rows) => database.Execute($"update kill_count set written = 0, allowed = {rows};");

    public void Spare() => Allow(UNLIMITED);

    public void Dispose()
    {
        database.Execute(
            "drop trigger kill_refuse; drop trigger kill_count_insert; drop trigger kill_count_update; drop table kill_count;"
        );
        database.CloseConnection();
    }
}
