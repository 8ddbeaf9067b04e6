namespace Ruzo.Simulation;

/// <summary>A restaurant's tables: which seats are free, and which locked table carries the rewarded-ad offer.</summary>
public sealed class TableMgr : AbstractStoreSceneComponent
{
    public readonly List<Table> tableList = [];

    public Table? curAdTable { get; private set; }

    readonly List<Seat> vacancySeats = [];

    const string UNLOCK_TABLE_AD = AdRewardAnalysisEvent.UNLOCK_TABLE;

    public bool unlockByAdEnable =>
        !MallSvr.INSTANCE.CheckHadAnyVip() && !AdControlSvr.INSTANCE.CannotWatchRewardAd(UNLOCK_TABLE_AD);

    public override void Init()
    {
        tableList.AddRange(Node.Children.Select(child => child.Get<Table>()).OfType<Table>());
        tableList.ForEach(table => table.Init(facade!));
        RefreshAdShowState();
        Listen(AdControlEventHolder.AD_REWARD_COUNT_CHANGE, RefreshAdShowState);
        Listen(MallEventHolder.ON_VIP_STATE_CHANGE, _ => RefreshAdShowState());
    }

    public Table? GetAimTable(int id) => tableList.FindLast(table => table.tableId == id);

    /// <summary>The last seat with the id; looked up by every order and walk, so in place.</summary>
    public Seat? GetAimSeat(int id)
    {
        for (var t = tableList.Count - 1; t >= 0; t--)
        {
            var seats = tableList[t].seatList;
            for (var i = seats.Count - 1; i >= 0; i--)
            {
                if (seats[i].seatId == id)
                    return seats[i];
            }
        }
        return null;
    }

    public List<Seat> GetVacancySeatList()
    {
        var seats = new List<Seat>();
        AddVacancySeats(seats);
        return seats;
    }

    /// <summary>Asked at every tick of the guests, so it draws from a list kept for it.</summary>
    public Seat? GetRanVacancySeat()
    {
        vacancySeats.Clear();
        AddVacancySeats(vacancySeats);
        return vacancySeats.Count > 0 ? RandomUtil.RandomElement(vacancySeats) : null;
    }

    public int GetUnlockSeatCount()
    {
        var count = 0;
        foreach (var table in tableList)
        {
            if (table.unlock)
                count += table.seatList.Count;
        }
        return count;
    }

    /// <summary>For a guest who needs two seats: the last table with exactly two free.</summary>
    public Table? GetDoubleRanVacancyTable() => tableList.FindLast(table => table.GetIsDoubleSeatFree());

    public List<Seat> GetUnlockSeatList() => [.. tableList.SelectMany(table => table.GetUnlockSeatList())];

    void AddVacancySeats(List<Seat> seats)
    {
        foreach (var table in tableList)
        {
            if (!table.unlock)
                continue;
            foreach (var seat in table.seatList)
            {
                if (seat.isVacancy)
                    seats.Add(seat);
            }
        }
    }

    public List<Table> GetAimLockStateTableList(bool state) => tableList.FindAll(table => table.unlock == state);

    public Table? GetSameRowTable(Table table) =>
        table.rowTableType switch
        {
            RowTableTypeEnum.ASSIGN => table.rowTable,
            RowTableTypeEnum.NULL => null,
            _ => GetAimTable(table.tableId % 2 == 0 ? table.tableId - 1 : table.tableId + 1),
        };

    public Table? GetSameRowTable(int id) => GetAimTable(id) is { } table ? GetSameRowTable(table) : null;

    public Table? GetSameRowTable(Seat seat) => GetSameRowTable(seat.table);

    public Vector2 GetTablePosForTutorialUnlockTable()
    {
        if (TableForTutorialUnlockTable() is { } table)
            return table.position;
        Log.Error("all table has unlock!");
        return Vector2.Zero;
    }

    /// <summary>
    /// The price of that table, which is what a tap buys it with; the table's own place holds only its grey picture.
    /// </summary>
    public Vector2 GetTablePricePosForTutorialUnlockTable()
    {
        if (TableForTutorialUnlockTable() is { tableUnlockItem: { } item })
            return item.pricePos;
        return GetTablePosForTutorialUnlockTable();
    }

    Table? TableForTutorialUnlockTable() => tableList.Find(table => !table.unlock && !table.unlockAniDoing);

    /// <summary>The offer always sits on the locked table with the lowest id.</summary>
    public void RefreshAdShowState()
    {
        if (!unlockByAdEnable)
        {
            curAdTable?.AdUnlockShowState(false);
            return;
        }
        var locked = GetAimLockStateTableList(false);
        if (locked.Count == 0)
            return;
        if (curAdTable is { unlock: true })
            curAdTable = null;
        foreach (var table in locked)
        {
            if (curAdTable != null && table.tableId >= curAdTable.tableId)
                continue;
            curAdTable?.AdUnlockShowState(false);
            curAdTable = table;
        }
        curAdTable!.AdUnlockShowState(true);
    }

    public void CloseTableAdShowState() => curAdTable?.AdUnlockShowState(false);
}
