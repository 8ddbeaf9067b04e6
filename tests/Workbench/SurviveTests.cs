namespace Tarnoly.Tests;

/// <summary>Short forms of the abuse runs; scripts/dev survive runs them at full size.</summary>
public sealed class SurviveTests
{
    [RealWindowFact]
    public void Kills_at_random_moments_leave_a_whole_save_that_loads_and_a_normal_quit_keeps_the_last_moment()
    {
        // The two-second bound is for the full run on a quiet machine; a busy test machine only reports the loss.
        var run = new KillRun(kills: 3, seed: 7, lossLimit: null);
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
    }

    [RealWindowFact]
    public void Each_hostile_data_folder_gets_a_message_and_the_save_is_not_harmed()
    {
        var run = new AbuseRun();
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
    }
}

/// <summary>The headless abuse runs, shortened.</summary>
public sealed class HeadlessSurviveTests
{
    [Fact]
    public void Random_input_from_early_middle_and_late_saves_breaks_nothing_and_every_window_closes()
    {
        var run = new RandomInputRun(actionsPerSeed: 1500, seeds: 3);
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
        Assert.NotEmpty(run.WindowsSeen);
        Assert.All(GuestTalks.Answers, each => Assert.True(run.Talks.Answered.GetValueOrDefault(each.Answer) > 0));
    }

    [Fact]
    public void Clock_tricks_in_the_middle_of_a_fever_an_exploration_and_an_unlock_pay_once_and_go_below_zero_never()
    {
        var run = new ClockRun();
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
    }

    [Fact]
    public void Hours_of_three_restaurants_leave_nothing_piling_up_and_every_guest_leaves_in_time_talks_answered()
    {
        var run = new LongDayRun(hours: 4);
        Assert.True(run.Run(TextWriter.Null), string.Join('\n', run.Faults));
        Assert.True(run.Liveness!.VisitsEnded > 0);
        Assert.All(GuestTalks.Answers, each => Assert.True(run.Talks.Answered.GetValueOrDefault(each.Answer) > 0));
    }
}

/// <summary>The watch that the long runs keep over the restaurants, shown each kind of fault it must name.</summary>
public sealed class LivenessTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    static StoreSceneFacade Facade => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    /// <summary>
    /// The next guest to sit down, sent to wait for the kitchen and never to grow angry; its order taken as a tap
    /// takes it, or not sent at all.
    /// </summary>
    OrderData SeatAPatientGuest(bool placed)
    {
        game.WaitUntil(() => Ordering() != null, 60);
        var guest = Ordering()!;
        guest.canAngry = false;
        if (placed)
            guest.PlaceOrderSuccess();
        else
            guest.SwitchState(GuestStateEnum.WAIT_COOK_DISH);
        return guest.orderData!;
    }

    static Guest? Ordering() =>
        Facade.guestMgr!.smallDishGuestList.FirstOrDefault(guest =>
            guest.state == GuestStateEnum.WAIT_PLACE_ORDER && guest.demandWaiting
        );

    public static TheoryData<string, string> Faults =>
        new()
        {
            { "an order that never reached the kitchen", "holds its seat with no live order" },
            { "seating left off", "restaurant 1: seating is still off" },
            { "talks left off", "talks is still off" },
            { "the waiters' tasks left off", "restaurant 1: the waiters' tasks is still off" },
            { "arrivals switched on twice", "restaurant 1: arrivals counts 2 where nothing holds it, not 1" },
            { "talks switched on twice", "talks counts 2 where nothing holds it, not 1" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_watch_names_the_restaurant_and_what_stopped_in_it(string fault, string named)
    {
        var liveness = Liveness.Watch(game);
        switch (fault)
        {
            case "an order that never reached the kitchen":
                SeatAPatientGuest(placed: false);
                break;
            case "seating left off":
                Facade.guestMgr!.isAllotEnable = false;
                break;
            case "talks left off":
                GuestTalkMgr.instance!.isTalkEnable = false;
                break;
            case "arrivals switched on twice":
                Facade.guestLineUpMgr!.isGuestCreateEnable = true;
                break;
            case "talks switched on twice":
                GuestTalkMgr.instance!.isTalkEnable = true;
                break;
            default:
                Facade.taskMgr!.SwitchGenTaskForTutorial(false);
                break;
        }
        // Nothing was wrong until now, and the next look names the fault.
        Assert.Empty(liveness.Faults);
        game.Wait(2);
        Assert.Contains(liveness.Faults, each => each.Contains(named, StringComparison.Ordinal));
    }

    [Fact]
    public void A_guest_kept_past_the_longest_visit_is_named_though_its_order_looks_alive()
    {
        var liveness = Liveness.Watch(game);
        // No chef takes the order, which waits in the chefs' queue all the same.
        Facade.kitchenMgr!.chefList.ForEach(chef => chef.cookEnable = false);
        var order = SeatAPatientGuest(placed: true);
        game.WaitUntil(() => liveness.Faults.Count > 0, 3600);
        Assert.Contains(order, Facade.orderMgr!.waitForChefProcessOrderList);
        Assert.Contains($"order {order.id} WAIT_FOR_PROCESS_BY_CHEF", liveness.Faults[0], StringComparison.Ordinal);
        Assert.Contains("over its bound", liveness.Faults[0], StringComparison.Ordinal);
    }
}
