/*
 * Each test starts its own game from a saved busy restaurant, because xUnit builds a new instance
 * per test and Dispose then ends that game. The tests press and wait through the Playthrough, then
 * read restaurant 1 through the static scene manager. One follows a guest from the queue to a
 * cleared plate, one checks what presses on the queue do, and one compares cooking speed with the
 * grills held and released.
 */
namespace Tarnoly.Tests;

/// <summary>The whole road of an order, played headless with real presses on the restaurant.</summary>
public sealed class RoadOfAnOrderTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.BusyFirstRestaurant);

    public void Dispose() => game.Dispose();

    static StoreSceneFacade First => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    static readonly GuestStateEnum[] WholeVisit =
    [
        GuestStateEnum.LINE_UP,
        GuestStateEnum.GO_TO_SEAT,
        GuestStateEnum.WAIT_PLACE_ORDER,
        GuestStateEnum.WAIT_COOK_DISH,
        GuestStateEnum.WAIT_SERVE_DISH,
        GuestStateEnum.EAT_DISH,
        GuestStateEnum.LEAVE,
    ];

    [Fact]
    public void A_guest_queues_sits_orders_is_served_eats_pays_and_its_plate_is_cleared()
    {
        var visits = new Dictionary<Guest, List<GuestStateEnum>>();
        // Recording begins only at LINE_UP, so guests already inside when the save loads are never
        // followed halfway. A guest object that lines up again starts a fresh list.
        GuestEventHolder.ON_GUEST_STATE_CHANGE.AddListener(
            (guest, state) =>
            {
                if (state == GuestStateEnum.LINE_UP)
                    visits[guest] = [];
                if (visits.TryGetValue(guest, out var visit))
                    visit.Add(state);
            }
        );
        // The match is exact, so a visit with a skipped, repeated or angry state does not count.
        // When none matches, the default pair has a null key, which is what the wait below tests.
        Guest? Served() => visits.FirstOrDefault(visit => visit.Value.SequenceEqual(WholeVisit)).Key;

        game.WaitUntil(() => Served() != null, 300);
        var served = Served()!;
        // The order and seat are taken while the guest is leaving, since the later checks need
        // them after the guest is gone and the order is off the list.
        var order = served.orderData!;
        var seat = First.tableMgr!.GetAimSeat(order.seatId)!;
        Assert.Equal(1, served.data.orderCount);
        Assert.Equal(SeatStateEnum.DIRTY, seat.seatState);
        game.WaitUntil(() => order.orderStateEnum == OrderStateEnum.ORDER_FINISH, 120);
        game.WaitUntil(() => !served.Exists(), 60);

        Assert.NotEqual(SeatStateEnum.DIRTY, seat.seatState);
        Assert.DoesNotContain(order, First.orderMgr!.totalOrderList);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_press_on_the_queue_brings_a_guest_at_once_and_the_board_bounces()
    {
        var queue = First.guestLineUpMgr!;
        game.Wait(1);
        var arrivals = 0;
        First.guestLineUpCreateOneGuest.AddListener(() => arrivals++);
        Assert.False(queue.GetIsQueueFull());

        game.Click("QueueTap");
        var bounced = queue.boardTs.Scale;
        game.Click("QueueTap");

        // Two presses together give exactly one arrival and leave nothing accumulated. The board's
        // scale is read between them, while it is still away from one.
        Assert.Equal(1, arrivals);
        Assert.Equal(0, queue.curAccumulation);
        Assert.NotEqual(Vector2.One, bounced);
    }

    [Fact]
    public void Holding_the_grills_cooks_at_the_sped_up_time_and_letting_go_finishes_at_the_normal_one()
    {
        var kitchen = First.kitchenMgr!;
        game.WaitUntil(() => kitchen.chefList.Any(chef => chef.GetIsChefCooking() && chef.fill < 0.2f), 120);
        var chef = kitchen.chefList.First(chef => chef.GetIsChefCooking());
        var cookTime = PersonSpeedMgr.INSTANCE.GetChefCookTime(1);

        game.Press(game.FindAll("PressArea").First(game.CanClick));
        Assert.True(KitchenMgr.isMouseDown);
        var startFill = chef.fill;
        game.Wait(1);
        var heldRate = chef.fill - startFill;
        game.Release();
        Assert.False(KitchenMgr.isMouseDown);
        var releasedFill = chef.fill;
        game.Wait(1);
        var normalRate = chef.fill - releasedFill;

        // Fill is the share of the dish done, so one second adds 1 / cookTime. With a cook time of
        // 10 that is 0.1 released and 0.2 held, each within 0.02.
        Assert.Equal(1 / cookTime, normalRate, 0.02f);
        Assert.Equal(2 / cookTime, heldRate, 0.02f);
    }
}
