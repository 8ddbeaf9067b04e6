/*
 * Runs one table: its lock state, its picture and the places of its seats. Init comes first, since
 * it stores the facade that the rest relies on, then places the seats, shows the lock state and
 * creates the Seat objects over the configs. Later, a tableUnlockEvent with this table's id leads
 * through Refresh and ShowUnlockAni to UnlockStateChange, which shows the table. Each Seat keeps
 * its own guest and dish, and the queries here combine those with the table's lock.
 */
namespace Ruzo.Simulation;

/// <summary>A table of two or four seats. A locked one is seen only through its lock overlay.</summary>
public sealed class Table : Component
{
    public StoreSceneFacade facade = null!;
    public TableLayoutEnum layoutEnum;
    public RowTableTypeEnum rowTableType;
    public Table? rowTable;
    public Sprite tablePicture = null!;
    public Vector2 waiterOffSet,
        guestOffSet,
        dishOffSet;
    public float tableWidth;

    /// <summary>One entry per seat, set on the template; more than two make a four-seat table.</summary>
    public List<SeatConfig> seatConfigList = [new(), new()];
    public readonly List<Seat> seatList = [];

    /// <summary>The picture of a four-seat table, which has no table sprite of its own.</summary>
    public FourPeopleTable? fourPeopleTable;

    /// <summary>The lock overlay, while the table is locked.</summary>
    public TableUnlockItem? tableUnlockItem;

    public int tableId { get; private set; }

    public bool unlock { get; private set; }

    /// <summary>
    /// True from the start of ShowUnlockAni until its effect reports the end.
    /// </summary>
    public bool unlockAniDoing { get; private set; }

    public int tableSpriteId { get; private set; } = -1;

    public bool isFourPeopleTable => seatConfigList.Count > 2;

    public int sceneId => facade.GetSceneId();

    public Vector2 position => Node.WorldPosition;

    public void Init(StoreSceneFacade storeSceneFacade)
    {
        facade = storeSceneFacade;
        // The id follows the node's place among its siblings: index 0 is table 1. Reordering the
        // tables changes which id is checked for unlocking, and also Seat.seatId, which gives
        // table 1 the ids from 1 and table 2 those from 5.
        tableId = Node.SiblingIndex + 1;
        tablePicture.Node.SortOrder = StoreScene.GetSortingOrder(position) + TableModuleConfig.TABLE_LAYER_OFFSET;
        if (isFourPeopleTable)
        {
            // Gives back a picture still held before taking another.
            fourPeopleTable?.Remove();
            fourPeopleTable = facade.GetFourPeopleTable();
            fourPeopleTable.Node.SetParent(Node);
            fourPeopleTable.Node.Position = Vector2.Zero;
            fourPeopleTable.Node.Active = false;
        }
        // Runs before Refresh, which replaces the table's picture, so the width is measured from
        // the picture set beforehand.
        PlaceSeats();
        Refresh(false);
        seatList.AddRange(seatConfigList.Select(config => new Seat(config, this)));
        Listen(facade.tableUnlockEvent, CheckTableUnlock);
    }

    /// <summary>
    /// With needAni set and the table still locked, only the overlay and pictures are renewed;
    /// unlock and the node's visibility stay as they were.
    /// </summary>
    public void Refresh(bool needAni)
    {
        var unlocked = TableSvr.INSTANCE.CheckTableIsUnlock(sceneId, tableId);
        if (!unlocked)
        {
            tableUnlockItem ??= facade.GetTableUnlockItem();
            tableUnlockItem.Node.Active = true;
            tableUnlockItem.Init(sceneId, tableId, isFourPeopleTable);
            tableUnlockItem.SetPos(position);
        }
        else
        {
            tableUnlockItem?.Remove();
            // Cleared after being given back, so AdUnlockShowState cannot reach an overlay that
            // this table no longer owns.
            tableUnlockItem = null;
        }
        tableSpriteId = sceneId;
        tablePicture.Picture = isFourPeopleTable ? null : TextureMgr.instance.GetTableSprite(sceneId);
        fourPeopleTable?.Init(sceneId, position);
        if (!needAni)
            UnlockStateChange(unlocked);
        else if (unlocked)
            ShowUnlockAni(() => UnlockStateChange(true));
    }

    public void CheckTableUnlock(int unlockTableId)
    {
        if (unlockTableId == tableId)
            Refresh(true);
    }

    public void ShowUnlockAni(Action complete)
    {
        Node.Active = false;
        unlockAniDoing = true;
        void End()
        {
            // The flag drops before the callback, so code run by the callback sees the animation
            // as finished.
            unlockAniDoing = false;
            complete();
        }
        if (facade.sceneEffectMgr is { } effects)
            effects.ShowTableUnlockEffect(position, sceneId, End, isFourPeopleTable);
        else
            End();
    }

    /// <summary>A locked table is hidden; its overlay stands for it.</summary>
    public void UnlockStateChange(bool unlockState)
    {
        // Stored before RefreshAdShowState, so anything that reads unlock during that call sees
        // the new state.
        unlock = unlockState;
        Node.Active = unlockState;
        if (fourPeopleTable != null)
            fourPeopleTable.Node.Active = unlockState;
        if (unlockState)
            facade.tableMgr?.RefreshAdShowState();
    }

    /// <summary>An open table has no overlay, and so nothing to show the offer on.</summary>
    public void AdUnlockShowState(bool state) => tableUnlockItem?.AdUnlockShowState(state);

    public List<Seat> GetVacancySeat() => unlock ? seatList.FindAll(seat => seat.isVacancy) : [];

    /// <summary>
    /// Also false for a locked table, whose vacancy list is empty.
    /// </summary>
    public bool GetIsDoubleSeatFree() => GetVacancySeat().Count == 2;

    /// <summary>
    /// Disregards the allotment lock: a seat counts as free when it is clean and has no guest.
    /// </summary>
    public bool GetIsDoubleSeatFreeForSpecialGuest() =>
        seatList.TrueForAll(seat => seat.isVacancyWithoutLockForAllotToGuest);

    /// <summary>
    /// Returns a copy, so callers can change the list without touching seatList.
    /// </summary>
    public List<Seat> GetUnlockSeatList() => unlock ? [.. seatList] : [];

    public void SwitchSeatLockForAllotToGuest(bool isLock) =>
        seatList.ForEach(seat =>
        {
            if (isLock)
                seat.LockSeatForAllotToGuest();
            else
                seat.UnlockSeatForAllotToGuest();
        });

    /// <summary>
    /// An index that matches no seat gives the table's own position, as in the two methods below.
    /// </summary>
    public Vector2 GetGuestPos(int seatIndex) => Config(seatIndex)?.guestPos ?? position;

    public Vector2 GetWaiterPos(int seatIndex) => Config(seatIndex)?.waiterPos ?? position;

    public Vector2 GetDishPos(int seatIndex) => Config(seatIndex)?.dishPos ?? position;

    /// <summary>
    /// Seat draws its dish one above this value; a four-seat table answers with its lower top,
    /// since its own sprite has no picture.
    /// </summary>
    public int GetTableOrder() => fourPeopleTable?.tableOrder ?? tablePicture.Node.SortOrder ?? 0;

    public int GetTableSpriteId() => sceneId;

    public void IterateSeatList(Action<Seat> action) => seatList.ForEach(action);

    SeatConfig? Config(int seatIndex) => seatConfigList.Find(config => config.seatId == seatIndex);

    /// <summary>Nodes on the template fix the places; without them the places follow from the table's width.</summary>
    void PlaceSeats()
    {
        if (
            layoutEnum
            is not (TableLayoutEnum.DEFAULT or TableLayoutEnum.TWO_PEOPLE_TABLE or TableLayoutEnum.FOUR_PEOPLE_TABLE)
        )
            throw new ArgumentOutOfRangeException(nameof(layoutEnum), layoutEnum, null);
        // Without a picture the product is null, and TablePlan.TopWidth is used.
        tableWidth = tablePicture.Picture?.Size.X * Stage.UnitsPerPixel ?? TablePlan.TopWidth;
        dishOffSet = new(TableModuleConfig.DISH_OFF_SET_X_RATE * tableWidth, TableModuleConfig.DISH_OFF_SET_Y_VALUE);
        waiterOffSet = new(
            TableModuleConfig.WAITER_OFF_SET_X_RATE * tableWidth,
            TableModuleConfig.WAITER_OFF_SET_Y_VALUE
        );
        guestOffSet = new(TableModuleConfig.GUEST_OFF_SET_X_RATE * tableWidth, TableModuleConfig.GUEST_OFF_SET_Y_VALUE);
        var table = position;
        for (var index = 0; index < seatConfigList.Count; index++)
        {
            var config = seatConfigList[index];
            var odd = index % 2 == 1;
            config.seatId = index;
            config.tablePos = table;
            // A node's position wins over the computed one. Otherwise even seats take the offset
            // as it is and odd ones mirror its X: with an X of -1, seat 0 sits one unit to the
            // left and seat 1 one unit to the right.
            config.guestPos = config.guestTran?.WorldPosition ?? table + Mirrored(guestOffSet, odd);
            config.waiterPos = config.waiterTran?.WorldPosition ?? table + Mirrored(waiterOffSet, odd);
            config.dishPos = config.dishTran?.WorldPosition ?? table + Mirrored(dishOffSet, index != 0);
        }
    }

    static Vector2 Mirrored(Vector2 offset, bool mirror) => mirror ? offset with { X = -offset.X } : offset;
}
