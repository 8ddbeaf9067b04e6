/*
 * Starts from the busy save and checks the guests that come back in the middle of their meal: what
 * they and their seats hold at once, and what is left on the table when one of them goes.
 */
namespace Tarnoly.Tests;

/// <summary>A restaurant that comes back is filled with guests at random stages of their meal.</summary>
public sealed class RecoveryTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.BusyFirstRestaurant);

    public void Dispose() => game.Dispose();

    static StoreSceneFacade First => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    [Fact]
    public void A_guest_brought_back_at_its_meal_eats_the_dish_on_its_table_and_leaves_the_plate_for_free()
    {
        var eating = First.guestMgr!.smallDishGuestList.Where(guest => guest.state == GuestStateEnum.EAT_DISH).ToList();
        // Guards the check below, which would pass on an empty list. The clock has not been moved
        // by the test yet, so these are the states the recovery gave out.
        Assert.NotEmpty(eating);
        Assert.All(
            eating,
            guest =>
                Assert.Equal(
                    (true, SeatStateEnum.HAD_DISH, guest.orderData),
                    (guest.noPay, guest.seat!.seatState, guest.seat.curOrderData)
                )
        );

        var guest = eating[0];
        var seat = guest.seat!;
        game.WaitUntil(() => guest.state == GuestStateEnum.LEAVE, 10);
        // The seat goes from HAD_DISH to DIRTY once the guest leaves, so the plate stays behind to
        // be cleared.
        Assert.Equal(SeatStateEnum.DIRTY, seat.seatState);
    }
}
