/*
 * Plays sixty simulated minutes from a busy save and audits the first restaurant after each one.
 * The loop looks for guests who overstay a state, waiters who hold on to one job and chefs who
 * wait without a ticket on its way. After the loop come the log, the coin total and the growth of
 * the load. A listener on guest state changes adds up the expected income, so it has to be in
 * place before the clock runs.
 */
namespace Tarnoly.Tests;

/// <summary>An hour in a busy restaurant: nothing thrown or logged, nobody stuck, every coin accounted for, nothing piling up.</summary>
public sealed class HourOfPlayTests : IDisposable
{
    const int Minutes = 60;

    /// <summary>Longer than any state but the queue lasts: patience, anger, a walk, a meal.</summary>
    const int LongestStateMs = 90_000;

    readonly Playthrough game = Playthrough.Start(Saves.BusyFirstRestaurant);

    public void Dispose() => game.Dispose();

    static StoreSceneFacade First => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    [Fact]
    public void An_hour_of_play_throws_and_logs_nothing_strands_nobody_and_pays_every_meal()
    {
        var start = UserSvr.INSTANCE.GetCoin();
        var earned = BigNumber.ZERO;
        GuestEventHolder.ON_GUEST_STATE_CHANGE.AddListener(
            (guest, state) =>
            {
                // A meal counts when its guest leaves, unless nothing was ordered or the guest is
                // marked noPay. Twice the order total is what must have reached the purse for the
                // equality after the loop to hold.
                if (state == GuestStateEnum.LEAVE && guest.data.orderCount > 0 && !guest.noPay)
                    earned += guest.orderData!.ComputedOrderTotalGetCoin() * 2;
            }
        );
        var loads = new List<Census>();
        var busyWaiters = new Dictionary<Waiter, (WaiterTask? Task, int Minutes)>();

        for (var minute = 0; minute < Minutes; minute++)
        {
            game.Wait(60);
            loads.Add(Census.Take(game));
            Assert.All(
                First.guestMgr!.smallDishGuestList.Where(guest => guest.state != GuestStateEnum.LINE_UP),
                guest => Assert.InRange(guest.data.enterStateTime, 0, LongestStateMs)
            );
            foreach (var waiter in First.waiterMgr!.waiterList)
            {
                // The count grows only while the task is unchanged and the waiter is not idle;
                // otherwise it goes back to 0. A job first seen at minute 5 counts 0, then 1 at
                // minute 6 and 2 at minute 7, which fails.
                var same = busyWaiters.TryGetValue(waiter, out var seen) && seen.Task == waiter.task && !waiter.isIdle;
                busyWaiters[waiter] = (waiter.task, same ? seen.Minutes + 1 : 0);
                Assert.True(
                    busyWaiters[waiter].Minutes < 2,
                    $"a waiter has held one job for {seen.Minutes + 1} minutes"
                );
            }
            // A chef waits for its order only while the order's ticket is in the air.
            Assert.All(
                First.kitchenMgr!.chefList,
                chef => Assert.True(chef.curState != ChefStateEnum.ReadyToCook || chef.demandFlyEffector != null)
            );
        }

        Assert.Empty(game.Errors);
        Assert.True(earned > 0);
        Assert.Equal(start + earned, UserSvr.INSTANCE.GetCoin());
        // Samples 6 to 20 are the baseline and the last fifteen the tail. Comparing peaks lets the
        // load swing inside a window: with an early peak of 100 nodes, a late one of 120 passes
        // and 121 fails.
        var (early, late) = (loads.Skip(5).Take(15).ToList(), loads.TakeLast(15).ToList());
        Assert.InRange(late.Max(load => load.Nodes), 0, early.Max(load => load.Nodes) + 20);
        Assert.InRange(late.Max(load => load.Tweens), 0, early.Max(load => load.Tweens) + 10);
        Assert.InRange(late.Max(load => load.Delays), 0, early.Max(load => load.Delays) + 5);
        Assert.InRange(late.Max(load => load.Tasks), 0, early.Max(load => load.Tasks));
        Assert.InRange(late.Max(load => load.Listeners), 0, early.Max(load => load.Listeners) + 10);
    }
}
