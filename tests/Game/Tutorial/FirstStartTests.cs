/*
 * Plays a new player's first minutes through a Playthrough and checks what state the game is left
 * in. The tests start with PlayFirstStart off, so they walk through the opening and the tutorial
 * themselves, in that order, and stop at a chosen step where they need one. Between those moves
 * they read and change the game through its static instances, not through the Playthrough alone.
 * AssertARunningRestaurant is the shared end check, used once the sign-in window has been
 * collected. The second class repeats the start with a fixed seed to test one tap where two click
 * areas overlap.
 */
namespace Tarnoly.Tests;

/// <summary>A new player's first minutes: the opening, the beginner's tutorial and the start windows after them.</summary>
public sealed class FirstStartTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the random-click test disposes this playthrough and puts a seeded one
    /// in its place; Dispose then closes whichever one is current. xUnit makes a new instance of
    /// the class per test case, so cases do not share a playthrough.
    /// </summary>
    Playthrough game = Playthrough.Start(new PlayOptions { PlayFirstStart = false });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again at each use instead of being kept in a field, so that checks made after
    /// game.Restart ask for the scene as it is then.
    /// </summary>
    static StoreSceneFacade Facade => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    static GameTutorial Overlay => GameTutorial.instance!;

    /// <summary>No part of the hard tutorial's look is left, and the restaurant works on its own again.</summary>
    void AssertARunningRestaurant()
    {
        Assert.False(Overlay.hardTutorial.ActiveInTree);
        Assert.False(Overlay.clickEveryWhereLayer.ActiveInTree);
        Assert.False(Overlay.topHardTutorialFingerAnimator.isShown);
        Assert.Null(Overlay.curTutorial);
        Assert.True(TutorialSvr.INSTANCE.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER));
        Assert.Equal(SubSceneChangeLockEnum.UNLOCK, HomeCameraMgr.instance.lockType);
        Assert.True(LeftMenuButtonCollection.instance!.Node.ActiveInTree);
        // Each counter back at one: one more and a later switch-off would no longer stop what it switches.
        Assert.Equal(
            [1, 1, 1, 1],
            new[]
            {
                Facade.guestMgr!.allotEnable,
                Facade.guestLineUpMgr!.guestCreateEnable,
                HotSellMgr.instance!.starCreateEnable,
                GuestTalkMgr.instance!.talkEnable,
            }
        );
        Assert.True(Facade.taskMgr!.canGenTask);
        // The flags above could be right while nothing moves, so the last proof is a dish that
        // gets cooked. The listener is added only now, so dishes finished during the tutorial do
        // not count.
        var served = 0;
        Facade.orderCookCompleteEvent.AddListener(_ => served++);
        game.WaitUntil(() => served > 0, 180, "a dish cooked with no help");
    }

    [Fact]
    public void The_opening_holds_the_restaurant_for_its_fifteen_seconds_then_hands_over_to_the_tutorial()
    {
        // Keeping the object lets the check after the wait prove that the same opening is still
        // running, not a second one that has replaced it.
        var opening = game.Opening!;
        Assert.False(LeftMenuButtonCollection.instance!.Node.ActiveInTree);
        // The two waits bracket the hand-over: the opening must still be there at 15.2 seconds and
        // gone at 15.6. A change to the opening's length has to keep its end between these two, or
        // both numbers must move.
        game.Wait(15.2);
        Assert.Same(opening, game.Opening);
        // No guest may stand in the queue or sit at a table while the opening runs. After it there
        // is exactly one in the queue.
        Assert.Equal(0, Facade.guestLineUpMgr!.curLineUpGuestNum);
        Assert.Empty(Facade.guestMgr!.smallDishGuestList);
        game.Wait(0.4);
        Assert.Null(game.Opening);
        Assert.NotNull(game.Beginner);
        Assert.Equal(1, Facade.guestLineUpMgr.curLineUpGuestNum);
    }

    [Fact]
    public void Following_each_finger_plays_the_whole_tutorial_then_the_sign_in_and_a_second_start_goes_on_from_there()
    {
        game.WatchOpening();
        var tips = new List<string>();
        game.PlayBeginnerTutorial(() =>
        {
            // A tip that stays up through many calls is noted once, since its key equals the last
            // entry. A tip that came back after another one would be noted again and break the
            // comparison below.
            var tip = Overlay.gameTutorialTips1;
            if (tip.Node.ActiveInTree && tips.LastOrDefault() != tip.tipsLocalText.key)
                tips.Add(tip.tipsLocalText.key);
        });
        // Expects TIP_KEY followed by 1 to 7, in that order, with none skipped or repeated.
        Assert.Equal(Enumerable.Range(1, 7).Select(tip => TutorialBeginner.TIP_KEY + tip), tips);
        Assert.NotNull(game.SignInWindow);
        game.CollectSignIn();
        AssertARunningRestaurant();

        // The sign-in has been collected before the restart, so the second start must show no
        // opening, no tutorial and no window.
        game.Restart(TimeSpan.FromMinutes(1));
        game.Wait(1);
        Assert.Null(game.Opening);
        Assert.Null(Overlay.curTutorial);
        Assert.DoesNotContain("user has not finish TutorialBeginner", game.Errors);
        Assert.True(WindowMgr.instance!.noWindow);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Quitting_at_any_step_and_coming_back_leaves_no_mask_and_a_running_restaurant(int quitAt)
    {
        game.WatchOpening();
        game.PlayBeginnerTutorialUntil(quitAt);
        // Confirms that the playthrough stopped at the wanted step, so that the restart really
        // interrupts that one and not a neighbour.
        Assert.Equal(quitAt, game.Beginner!.step);
        game.Restart(TimeSpan.FromMinutes(5));
        // The windows are handled in the order they come up: the earnings wait until the
        // subscription offer is closed, and the sign-in is collected last. Swapping these calls
        // would look for a window that is not open yet.
        game.CloseSubscriptionOffer();
        game.AcceptOfflineEarnings();
        game.CollectSignIn();
        AssertARunningRestaurant();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_player_who_also_clicks_at_random_still_ends_in_a_running_restaurant(int seed)
    {
        // The seed also picks the guest, its seat and what it orders.
        game.Dispose();
        // The field initialiser has already started an unseeded playthrough, which is why it is
        // disposed before this one takes over the field.
        game = Playthrough.Start(new PlayOptions { Seed = seed, PlayFirstStart = false });
        var random = new Random(seed);
        game.WatchOpening();
        game.PlayBeginnerTutorial(() =>
        {
            // About one call in twenty adds a click. Random.Next leaves out its upper bound, so
            // the points run from 0 to one less than the width and height and stay on the stage.
            if (random.NextDouble() < 0.05)
                game.ClickAt(new(random.Next(Stage.Width), random.Next(Stage.Height)));
        });
        game.CollectSignIn();
        AssertARunningRestaurant();
    }

    /// <summary>The ways the tutorial can end: followed, with the queue full when the plate is cleared, and with no
    /// place in the queue for its own guest.</summary>
    public static TheoryData<string> Endings => ["followed", "full queue", "no place in the queue"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void However_the_tutorial_ends_its_switches_are_on_and_the_next_guest_is_seated_served_and_pays(
        string ending
    )
    {
        var queue = Facade.guestLineUpMgr!;
        switch (ending)
        {
            case "full queue":
                game.WatchOpening();
                game.PlayBeginnerTutorialUntil(6);
                // More than the free seats can take, so that the queue is still full when the plate is cleared.
                queue.CreateGuestForRecover(queue.maxLineUpGuestNum + Facade.tableMgr!.GetUnlockSeatList().Count);
                // Guards the setup: without a full queue at this moment the case would pass
                // without testing what its name says.
                Assert.True(queue.GetIsQueueFull());
                break;
            case "no place in the queue":
                // While the opening holds the seating, guests stand on every place of the queue.
                game.WaitUntil(() => game.Opening?.step > 1, 10);
                // Fills the places of the queue before the opening ends, so that the tutorial
                // finds none for the guest it wants to add.
                queue.CreateGuestForRecover(queue.maxShowLineUpGuestNum);
                game.WatchOpening();
                // Shows that the tutorial really began without a guest. This is also why one error
                // message is allowed at the end of the test.
                Assert.Null(game.Beginner!.tutorialGuest);
                break;
            default:
                game.WatchOpening();
                break;
        }
        // Goes on from wherever the switch left the game: from step 6 in the full queue case, from
        // the tutorial's start in the others.
        game.PlayBeginnerTutorial();
        game.CollectSignIn();
        // Watching starts only after the tutorial and the sign-in, so the faults checked below
        // come from the restaurant's own running.
        var liveness = Liveness.Watch(game);

        Guest? seated = null;
        void Seated(Guest guest, GuestStateEnum state)
        {
            // Keeps the first guest sent to a seat after the tutorial and ignores later ones, so
            // the visit followed below is that of one guest.
            if (state == GuestStateEnum.GO_TO_SEAT)
                seated ??= guest;
        }
        GuestEventHolder.ON_GUEST_STATE_CHANGE.AddListener(Seated);
        game.WaitUntil(() => seated != null, 30, "a guest of the queue to be seated");
        // The event is reached through a static holder, so a listener left on it could outlast its
        // use here. Seated is a named local function so that the same listener can be taken off
        // again.
        GuestEventHolder.ON_GUEST_STATE_CHANGE.RemoveListener(Seated);
        var visit = game.FollowToTheDoor(seated!, 180);
        liveness.Stop();

        // The bill only has to be among the amounts paid while eating, so other payments in that
        // time do not fail the test.
        Assert.Contains(visit.Bill, visit.PaidWhileEating);
        Assert.Empty(liveness.Faults);
        // Only the message of the case without a tutorial guest is let through; a different error
        // in any of the three endings fails the test.
        Assert.DoesNotContain(game.Errors, error => error != "no guest for TutorialBeginner");
    }

    /// <summary>What each pointing step lifts above the dark mask, so that it shows bright in the dark.</summary>
    static Node? LiftedThing(TutorialBeginner tutorial) =>
        tutorial.step switch
        {
            2 => tutorial.tutorialGuest!.demandItem!.Node,
            3 => Facade.kitchenMgr!.chefList[0].bbqDesk.Node,
            5 => tutorial.star!.Node,
            6 => Facade.tableMgr!.GetAimSeat(tutorial.tutorialGuest!.data.seatIdx)!.seatItem!.Node,
            7 => Facade.guestLineUpMgr!.boardTs,
            _ => null,
        };

    [Fact]
    public void Whatever_the_finger_points_at_is_lifted_above_the_mask_and_lowered_after()
    {
        game.WatchOpening();
        var checkedSteps = new List<int>();
        var lowered = new List<Node>();
        game.PlayBeginnerTutorial(() =>
        {
            var tutorial = game.Beginner!;
            // The finger is tested first, so LiftedThing, which uses the guest and the star
            // without null checks, runs only while the finger is up. Steps that lift nothing, such
            // as 4, give null and are passed over.
            if (!Overlay.topHardTutorialFingerAnimator.isShown || LiftedThing(tutorial) is not { } thing)
                return;
            // Checks a step once, however often the callback runs in it. On an empty list
            // LastOrDefault gives 0, which cannot hide a real step, because LiftedThing returns
            // null for step 0.
            if (checkedSteps.LastOrDefault() == tutorial.step)
                return;
            Assert.Equal((int)LayerEnum.Top, thing.EffectiveLayer);
            checkedSteps.Add(tutorial.step);
            // The node itself is kept, since LiftedThing goes by the current step and could not
            // find it again once the tutorial has moved on.
            lowered.Add(thing);
        });
        Assert.Equal([2, 3, 5, 6, 7], checkedSteps);
        // Things that are gone by the end have no layer left to check; those still there must have
        // come down from the top layer.
        Assert.All(
            lowered.Where(thing => !thing.IsGone),
            thing => Assert.NotEqual((int)LayerEnum.Top, thing.EffectiveLayer)
        );
    }

    [Fact]
    public void A_plate_cleared_before_the_star_is_tapped_does_not_hold_the_tutorial_up()
    {
        game.WatchOpening();
        game.PlayBeginnerTutorialUntil(5);
        var beginner = game.Beginner!;
        var guest = beginner.tutorialGuest!;
        // The star is left untapped at step 5 until the guest has left, so the plate is dirty one
        // step before the tutorial asks for it.
        game.WaitUntil(() => guest.state == GuestStateEnum.LEAVE, 60);
        var seat = Facade.tableMgr!.GetAimSeat(guest.data.seatIdx)!;
        Assert.Equal(SeatStateEnum.DIRTY, seat.seatState);
        // Raises the seat's click event directly, so whatever covers the seat on the screen plays
        // no part in clearing it.
        seat.seatItem!.clickMask.onClick.Invoke();
        Assert.Equal(SeatStateEnum.CLEAN, seat.seatState);

        // Step 6 points at a seat that is already clean by now; the tutorial has to get past it
        // and still be marked as finished.
        game.PlayBeginnerTutorial();
        Assert.True(TutorialSvr.INSTANCE.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER));
    }

    [Fact]
    public void A_dish_cooked_while_the_waiters_tasks_are_off_is_still_served()
    {
        game.PlayFirstStart();
        Facade.taskMgr!.SwitchGenTaskForTutorial(false);
        Guest? served = null;
        // With no waiter to take orders, the player takes them; the kitchen's dishes must still reach the tables.
        game.WaitUntil(
            () =>
            {
                // Walks over a copy, because taking an order can change the guest list during the
                // loop.
                foreach (var guest in Facade.guestMgr!.smallDishGuestList.ToList())
                {
                    if (guest.state == GuestStateEnum.WAIT_PLACE_ORDER && guest.demandItem.Exists())
                        guest.demandItem.clickArea.Clicked.Invoke();
                    if (guest.state == GuestStateEnum.WAIT_SERVE_DISH)
                        served = guest;
                }
                return served != null;
            },
            180
        );
        // LEAVE counts as well, since the guest may have eaten and got up between two checks.
        game.WaitUntil(() => served!.state is GuestStateEnum.EAT_DISH or GuestStateEnum.LEAVE, 60);
    }

    [Fact]
    public void A_later_start_with_offline_earnings_offers_the_subscription_first_and_the_earnings_when_it_closes()
    {
        game.PlayFirstStart();
        game.Restart(TimeSpan.FromHours(2));
        game.Wait(0.5);
        Assert.NotNull(SubscriptionWindow.instance);
        Assert.Null(OfflineEarningWindow.instance);

        game.CloseSubscriptionOffer();
        Assert.NotNull(OfflineEarningWindow.instance);
        // Read after the offer is closed but before the earnings are accepted, so the balance
        // before acceptance is what the next check compares with.
        var coins = UserSvr.INSTANCE.GetCoin();
        game.AcceptOfflineEarnings();
        Assert.True(UserSvr.INSTANCE.GetCoin() > coins);
        Assert.Null(Overlay.curTutorial);
    }
}

/// <summary>A first guest on the front left seat, whose order bubble floats into the grill's press area.</summary>
public sealed class FrontSeatTutorialTests : IDisposable
{
    /// <summary>A seed whose first guest takes the front left seat.</summary>
    const int FrontLeftSeat = 3;

    readonly Playthrough game = Playthrough.Start(new PlayOptions { Seed = FrontLeftSeat, PlayFirstStart = false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_on_the_top_of_the_bubble_takes_the_order_rather_than_speeding_up_the_grill()
    {
        game.WatchOpening();
        // Step 2 is the one where the finger points at the guest's order bubble.
        game.PlayBeginnerTutorialUntil(2);
        var beginner = game.Beginner!;
        var tap = beginner.tutorialGuest!.demandItem!.clickArea;
        var kitchen = StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.kitchenMgr!.mouseDownAddSpeedMask;
        // A point just inside the bubble's upper edge: for a bubble 1 unit high it lies 0.45 above
        // the centre.
        var top = tap.WorldCenter + new Vector2(0, tap.Size.Y / 2 - 0.05f);
        // Proves that the point also lies in the grill's area. If the seed no longer gave this
        // seat, the test would fail here instead of passing without an overlap.
        Assert.True(Area.Around(kitchen.WorldCenter, kitchen.Size).Contains(top));

        // The bubble is lifted to another layer during this step, so the camera is chosen by its
        // effective layer; a different camera could turn the same world point into another screen
        // point.
        game.ClickAt(Camera.Seeing(tap.Node.EffectiveLayer)!.WorldToScreen(top));
        Assert.Equal(3, beginner.step);
    }
}
