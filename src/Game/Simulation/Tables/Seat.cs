namespace Ruzo.Simulation;

/// <summary>One place at a table, and the state of its setting: clean, a dish, or a dirty plate.</summary>
public sealed class Seat(SeatConfig config, Table table)
{
    const float UPPER_CLEAN_DROP = 0.3f;

    public SeatConfig config { get; } = config;

    public Table table { get; } = table;

    /// <summary>The guest seated or walking here.</summary>
    public GuestBase? guest { get; private set; }

    public bool isSeatLockForAllotToGuest { get; private set; }

    /// <summary>The order of the dish or plate here.</summary>
    public OrderData? curOrderData { get; private set; }

    public SeatStateEnum seatState { get; private set; } = SeatStateEnum.CLEAN;

    public int seatIndex => config.seatId;

    public int seatId => seatIndex + 4 * tableId - 3;

    public int tableId => table.tableId;

    public bool isFourPeopleTable => table.isFourPeopleTable;

    /// <summary>On a four-seat table, the far pair.</summary>
    public bool isUpperFourPeopleTable => isFourPeopleTable && seatIndex is 0 or 1;

    public Vector2 guestPos => config.guestPos;

    public Vector2 waiterPos => config.waiterPos;

    public Vector2 dishPos => config.dishPos;

    /// <summary>A waiter clears the far side of a four-seat table from a little lower down.</summary>
    public Vector2 waiterCleanPos => isUpperFourPeopleTable ? waiterPos - new Vector2(0, UPPER_CLEAN_DROP) : waiterPos;

    /// <summary>People at odd seats face the other way.</summary>
    public bool flipX => seatIndex % 2 == 1;

    public bool isVacancy => isVacancyWithoutLockForAllotToGuest && !isSeatLockForAllotToGuest;

    public bool isVacancyWithoutLockForAllotToGuest => guest == null && isClean;

    public bool isClean => seatState == SeatStateEnum.CLEAN;

    public void GuestChoose(GuestBase? chooser)
    {
        if (chooser != null)
            guest = chooser;
    }

    public void GuestLeave(GuestBase? leaver)
    {
        if (guest == leaver)
            guest = null;
    }

    public void LockSeatForAllotToGuest() => isSeatLockForAllotToGuest = true;

    public void UnlockSeatForAllotToGuest() => isSeatLockForAllotToGuest = false;

    public void SetOrderDataAfterChooseGuestSeat(OrderData order) => curOrderData = order;

    public void SetDish(OrderData order)
    {
        curOrderData = order;
        SetDish(order.item.type, order.item.id);
    }

    public SeatItem? seatItem { get; private set; }

    public void SetDish(ItemTypeEnum type, int id)
    {
        seatState = SeatStateEnum.HAD_DISH;
        CreatSeatItem(type, id);
    }

    /// <summary>An empty plate waiting for a further dish.</summary>
    public void SetNextDish()
    {
        seatState = SeatStateEnum.NEXT_DISH;
        CreatSeatItem(ItemTypeEnum.EMPTY_PLATE, -1);
    }

    /// <summary>A dirty plate, which the player may tap to clear at once.</summary>
    public void SetDirty()
    {
        seatState = SeatStateEnum.DIRTY;
        CreatSeatItem(ItemTypeEnum.EMPTY_PLATE, -1);
        seatItem!.AddClickEvent(OnSeatItemClick);
    }

    public void SetClean()
    {
        seatState = SeatStateEnum.CLEAN;
        curOrderData = null;
        seatItem?.Remove();
        seatItem = null;
    }

    void OnSeatItemClick()
    {
        if (seatState != SeatStateEnum.DIRTY)
            return;
        if (curOrderData != null)
            table.facade.dirtyPlateClickEvent.Invoke(curOrderData);
        curOrderData = null;
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
        SetClean();
    }

    void CreatSeatItem(ItemTypeEnum type, int id)
    {
        seatItem ??= table.facade.GetSeatItem();
        seatItem.Init(type, id);
        seatItem.SetPos(dishPos);
        seatItem.RefreshLayer(table.GetTableOrder() + 1);
    }
}
