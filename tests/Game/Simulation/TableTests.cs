/*
 * Exercises tables and seats in restaurant 5: numbering, unlocking, vacancy, positions and
 * clearing plates by a tap. Tests that count or tap seats first empty the floor, then unlock the
 * tables they need, because the restored crowd would otherwise hold seats. The last two theories
 * call the pure functions that decide how many guests a returning restaurant seats and queues.
 */
namespace Tarnoly.Tests;

public sealed class TableTests : IDisposable
{
    /// <summary>The player stays in the fifth restaurant, which has two four-seat tables, 5 and 6.</summary>
    static readonly PreparedSave InFifth = new(null, _ => Saves.OpenRestaurants(5));

    readonly Playthrough game = Playthrough.Start(InFifth);

    public void Dispose() => game.Dispose();

    static TableMgr Tables => HomeCtrl.instance!.curFacade!.tableMgr!;

    /// <summary>Sends the crowd away and clears what it left on the tables.</summary>
    static void EmptyFloor()
    {
        // Guests go first, then the seats are cleaned, so nobody is left to use a seat again.
        HomeCtrl.instance!.curFacade!.guestMgr!.Clear();
        Tables.GetUnlockSeatList().ForEach(seat => seat.SetClean());
    }

    /// <summary>Bought, and open once the table's drop-in effect has played.</summary>
    void Unlock(params int[] tableIds)
    {
        foreach (var id in tableIds)
            TableSvr.INSTANCE.UnlockTable(5, id, reduceCoin: false);
        // Buying does not open a table at once, so callers may rely on the seats only after this
        // wait.
        game.WaitUntil(() => tableIds.All(id => Tables.GetAimTable(id)!.unlock), 3);
    }

    [Fact]
    public void Seats_are_numbered_four_to_a_table_and_a_four_seat_table_uses_them_all()
    {
        // Ids advance by four per table whatever its size: seat 19 is (19 - 1) / 4 + 1 = table 5,
        // index 18 % 4 = 2. Table 2 holds only 5 and 6, and id 3 falls in table 1's unused half,
        // so it is null.
        var seat = Tables.GetAimSeat(19)!;

        Assert.Equal(
            (5, 2, true, false),
            (seat.tableId, seat.seatIndex, seat.isFourPeopleTable, seat.isUpperFourPeopleTable)
        );
        Assert.Equal([5, 6], Tables.GetAimTable(2)!.seatList.Select(twoSeat => twoSeat.seatId));
        Assert.Null(Tables.GetAimSeat(3));
    }

    [Fact]
    public void A_locked_table_is_hidden_and_offers_no_seat_until_it_is_unlocked()
    {
        var table = Tables.GetAimTable(3)!;
        Assert.False(table.unlock || table.Node.Active);
        Assert.Empty(table.GetVacancySeat());
        var before = Tables.GetVacancySeatList().Count;

        Unlock(3);

        Assert.True(table.unlock && table.Node.Active);
        Assert.Equal(before + 2, Tables.GetVacancySeatList().Count);
        Assert.Equal(table.seatList, Tables.GetVacancySeatList().Where(seat => seat.table == table));
    }

    [Fact]
    public void The_ad_offer_sits_on_the_lowest_locked_table_and_moves_on_when_it_opens()
    {
        var locked = Tables.GetAimLockStateTableList(false).Select(table => table.tableId).ToList();
        // The offer must match the lowest id, and the steps after it take the list as ascending:
        // opening its first table moves the offer to its second.
        Assert.Equal(locked.Min(), Tables.curAdTable!.tableId);

        Unlock(locked[0]);

        Assert.Equal(locked[1], Tables.curAdTable!.tableId);
    }

    [Fact]
    public void Two_free_seats_are_looked_for_from_the_last_table_and_an_allotment_lock_takes_seats_away()
    {
        // The restaurant came back with a crowd; the seats are counted on an empty floor.
        EmptyFloor();
        Unlock(1, 2, 3, 4, 5);
        Tables.GetAimTable(5)!.SwitchSeatLockForAllotToGuest(true);
        Tables.GetAimSeat(13)!.SetDirty();

        // Tables 1 to 4 have two seats and table 5 has four, making 12 unlocked. The lock removes
        // table 5's four and seat 13 is dirty at table 4, which leaves 7. From the end, table 5 is
        // locked and table 4 has one free seat, so table 3 is the first with two.
        Assert.Equal(3, Tables.GetDoubleRanVacancyTable()!.tableId);
        Assert.Equal(7, Tables.GetVacancySeatList().Count);
        Assert.Equal(12, Tables.GetUnlockSeatList().Count);
    }

    [Fact]
    public void People_at_odd_seats_face_the_other_way_and_the_far_side_of_a_four_seat_table_is_cleared_from_lower()
    {
        var table = Tables.GetAimTable(5)!;
        // Indices 1 and 3 are both odd and so face the same way, but 1 is on the upper side and 3
        // on the lower, which is why their cleaning points differ.
        var (far, near) = (table.seatList[1], table.seatList[3]);

        Assert.Equal([false, true, false, true], table.seatList.Select(seat => seat.flipX));
        Assert.True(far.guestPos.X < table.position.X && far.guestPos.Y > near.guestPos.Y);
        Assert.Equal(far.waiterPos - new Vector2(0, 0.3f), far.waiterCleanPos);
        Assert.Equal(near.waiterPos, near.waiterCleanPos);
    }

    [Fact]
    public void A_tap_clears_a_dirty_plate_at_once_and_leaves_a_dish_alone()
    {
        // The restaurant came back with a crowd; the plates are tapped on an empty floor.
        EmptyFloor();
        Unlock(1);
        var (dish, plate) = (Tables.GetAimSeat(1)!, Tables.GetAimSeat(2)!);
        var order = new OrderData { seatId = 2 };
        var cleared = new List<OrderData>();
        HomeCtrl.instance!.curFacade!.dirtyPlateClickEvent.AddListener(cleared.Add);
        // Both seats show a plate, but this one is in the HAD_DISH state, so the tap has to be
        // judged by the seat's state and not by the item drawn.
        dish.SetDish(ItemTypeEnum.EMPTY_PLATE, -1);
        plate.SetOrderDataAfterChooseGuestSeat(order);
        plate.SetDirty();
        Assert.Equal(plate.dishPos, plate.seatItem!.Node.WorldPosition);

        game.Click(dish.seatItem!.Node);
        game.Click(plate.seatItem.Node);

        Assert.Equal((SeatStateEnum.HAD_DISH, SeatStateEnum.CLEAN), (dish.seatState, plate.seatState));
        // The event carries the order that was set on the seat before it became dirty, and it
        // fires for that seat alone.
        Assert.Equal([order], cleared);
        Assert.Null(plate.seatItem);
        Assert.True(plate.isVacancy);
    }

    /// <summary>
    /// One free seat at a share of 0.9 still seats one guest, while no free seats seat nobody.
    /// </summary>
    [Theory]
    [InlineData(10, 0.9f, 9)]
    [InlineData(10, 1f, 10)]
    [InlineData(1, 0.9f, 1)]
    [InlineData(0, 1f, 0)]
    public void A_restaurant_that_comes_back_seats_most_of_its_free_seats(int vacant, float share, int seated) =>
        Assert.Equal(seated, StoreScene.RecoverSeatedCount(vacant, share));

    /// <summary>
    /// The product is cut down to a whole number, 6 * 0.3 = 1.8 giving 1 and 6 * 0.9 = 5.4 giving
    /// 5, but never below one.
    /// </summary>
    [Theory]
    [InlineData(6, 0.3f, 1)]
    [InlineData(6, 0.9f, 5)]
    [InlineData(0, 0.9f, 1)]
    public void A_restaurant_that_comes_back_has_a_queue_even_without_free_seats(int seats, float share, int queued) =>
        Assert.Equal(queued, StoreScene.RecoverQueueCount(seats, share));
}
