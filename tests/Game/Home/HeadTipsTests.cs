namespace Tarnoly.Tests;

public sealed class HeadTipsTests : IDisposable
{
    /// <summary>Longer than the first hint can take: half a minute of play and the wait of the kitchen that lags.</summary>
    const double FIRST_TIP_SECONDS = 240;

    Playthrough game = Playthrough.Start(Saves.EmptySeats);

    public void Dispose() => game.Dispose();

    static WaiterHeadTipsMgr Tips => WaiterHeadTipsMgr.instance!;

    static WaiterTips Panel => WaiterTips.instance!;

    static string Shown => Panel.contentText!.Node.Get<Label>()!.Text;

    void WaitForTip() => game.WaitUntil(() => Panel.showFinish, FIRST_TIP_SECONDS);

    [Fact]
    public void A_hint_slides_in_over_the_staff_head_and_a_click_on_it_sends_it_away()
    {
        Assert.True(Tips.hasInit);
        Assert.True(Panel.Node.X <= -Panel.Node.Width + 1);
        WaitForTip();
        Assert.NotEqual(WaiterHeadTipsEnum.NULL, Tips.curHeadTipsType);
        Assert.Equal(0, Panel.Node.X, 0.01);
        Assert.True(game.CanClick(Panel.bg!));
        var kind = Tips.curHeadTipsType;
        var keys = kind switch
        {
            WaiterHeadTipsEnum.WAITER_LEVEL_UP => Tips.waiterTips,
            WaiterHeadTipsEnum.CHEF_LEVEL_UP => Tips.chefTips,
            _ => Tips.guestTips,
        };
        Assert.Contains(Shown, keys.Select(Kit.Text));
        Assert.Contains("lick", Shown, StringComparison.Ordinal);

        game.Click(Panel.bg!);
        game.Wait(0.5);
        Assert.False(WaiterTips.IsShowing);
        Assert.Equal(WaiterHeadTipsEnum.NULL, Tips.curHeadTipsType);
        Assert.True(Panel.Node.X <= -Panel.Node.Width + 1);
    }

    [Fact]
    public void With_no_coins_for_an_upgrade_the_hint_asks_for_the_action_and_goes_by_itself()
    {
        game.Wait(5);
        Tips.curCdTimeAccumulationMs = WaiterHeadTipsMgr.TARGET_CD_TIME_MS;
        // Guests keep paying, so the purse is emptied at every step until the hint comes.
        game.WaitUntil(
            () =>
            {
                UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
                return Panel.showFinish;
            },
            2
        );
        var (keys, index) = Tips.curHeadTipsType switch
        {
            WaiterHeadTipsEnum.WAITER_LEVEL_UP => (Tips.waiterTips, Tips.curShowWaiterTipsIndex),
            WaiterHeadTipsEnum.CHEF_LEVEL_UP => (Tips.chefTips, Tips.curShowChefTipsIndex),
            _ => (Tips.guestTips, Tips.curShowGuestTipsIndex),
        };
        Assert.Equal(1, index);
        Assert.Equal(Kit.Text(keys[1]), Shown);

        game.Wait(WaiterHeadTipsModuleConfig.TIPS_AUTO_HIDE_TIME + 1);
        Assert.False(WaiterTips.IsShowing);
    }

    [Fact]
    public void No_hint_comes_while_the_tips_are_switched_off_nor_from_level_twenty()
    {
        Tips.SetCanShow(false);
        Tips.curCdTimeAccumulationMs = WaiterHeadTipsMgr.TARGET_CD_TIME_MS;
        game.Wait(90);
        Assert.False(WaiterTips.IsShowing);

        game.Dispose();
        game = Playthrough.Start(AtLevel(WaiterHeadTipsModuleConfig.WAITER_HEAD_TIPS_MAX_LEVEL));
        Assert.Equal(WaiterHeadTipsModuleConfig.WAITER_HEAD_TIPS_MAX_LEVEL, UserSvr.INSTANCE.GetLevel());
        Tips.curCdTimeAccumulationMs = WaiterHeadTipsMgr.TARGET_CD_TIME_MS;
        game.Wait(90);
        Assert.False(WaiterTips.IsShowing);
    }

    [Fact]
    public void A_tip_goes_as_soon_as_the_camera_leaves_its_restaurant_and_an_offer_keeps_to_its_close_rule()
    {
        WaitForTip();
        Assert.Equal(1, Panel.sceneId);
        // The wheel moves the camera with no drag, which sends a tip away by the rules of old.
        game.Wheel(Stage.Size / 2, 1);
        game.Wait(0.1);
        Assert.False(WaiterTips.IsShowing);
        Assert.False(GameTutorial.instance!.softTutorialFingerAnimator.isShown);

        game.Wheel(Stage.Size / 2, -1);
        game.Wait(2);
        Panel.ShowTipsAd("waiter_tips_line_up_ad", WaiterHeadTipsEnum.LINE_UP_AD, 0, true);
        game.Wheel(Stage.Size / 2, 1);
        game.Wait(2);
        Assert.True(WaiterTips.IsShowing);
    }

    [Theory]
    // Shares of the screen from its bottom left: inside the bubble, beside the head, and far above both.
    [InlineData(0.3f, 0.36f, true)]
    [InlineData(0.08f, 0.25f, true)]
    [InlineData(0.5f, 0.8f, false)]
    public void The_panel_rises_above_the_spot_its_finger_points_at_when_it_would_hide_it(
        float across,
        float up,
        bool rises
    )
    {
        Panel.ShowTips("waiter_tips_guest_order", 0, true, WaiterHeadTipsEnum.WAITER_LEVEL_UP);
        var home = Panel.Node.Y;
        var spot = Stage.Size * new Vector2(across, up);
        Panel.MakeWayFor(spot);
        game.Wait(0.5);
        Assert.Equal(rises, Panel.Node.Y > home);
        var parts = new[] { Panel.bg!, Panel.head! }.Select(ScreenGeometry.ScreenArea);
        Assert.DoesNotContain(parts, part => part.Contains(spot));
    }

    [Theory]
    // Seats half empty for a while, with guests waiting at the door or not: is the tip to bring more in due?
    [InlineData(0, GuestMgr.GUEST_TIP_LOW_MS - 1000, false)]
    [InlineData(0, GuestMgr.GUEST_TIP_LOW_MS, true)]
    [InlineData(30, GuestMgr.GUEST_TIP_LOW_MS - 1000, false)]
    [InlineData(30, GuestMgr.GUEST_TIP_LOW_MS, true)]
    public void The_guest_tip_is_due_once_seats_have_stood_half_empty_for_five_seconds(
        int waiting,
        float lowMs,
        bool due
    )
    {
        var front = HomeCtrl.instance!.curFacade!;
        front.guestLineUpMgr!.curLineUpGuestNum = waiting;
        front.guestMgr!.guestLowTimeMs = lowMs;
        Assert.Equal(due, front.guestMgr.CheckShowGuestUpgradeTips());
    }

    /// <summary>The kitchen with seats to fill, for a player at the level where speed-ups are offered.</summary>
    static readonly PreparedSave LevelThree = AtLevel(WaiterHeadTipsMgr.AD_MIN_LEVEL);

    static PreparedSave AtLevel(int level) =>
        new(
            Saves.EmptySeats,
            _ =>
            {
                while (UserSvr.INSTANCE.GetLevel() < level)
                {
                    UserSvr.INSTANCE.IncreaseExp(new BigNumber(1e30));
                    UserSvr.INSTANCE.UpgradeLevel();
                }
                UserSvr.INSTANCE.Save();
            }
        );

    void StartAtLevelThree()
    {
        game.Dispose();
        game = Playthrough.Start(LevelThree);
        game.Step();
    }

    bool Offering(WaiterHeadTipsEnum type) => WaiterTips.IsShowing && Panel.tipType == type;

    [Fact]
    public void The_kitchen_offer_comes_on_the_first_press_then_every_third_not_over_a_hint_and_pays_its_speed_up()
    {
        StartAtLevelThree();
        var press = ChefEventHolder.CHEF_START_CLICK_TO_SPEED_UP_EVENT;
        press.Invoke();
        game.Wait(0.5);
        Assert.True(Offering(WaiterHeadTipsEnum.CHEF_AD));
        ChefEventHolder.CHEF_STOP_CLICK_TO_SPEED_UP_EVENT.Invoke();
        game.Wait(2);
        Assert.True(WaiterTips.IsShowing);
        game.Wait(1.5);
        Assert.False(WaiterTips.IsShowing);

        press.Invoke();
        game.Wait(0.5);
        Assert.False(WaiterTips.IsShowing);
        // By now the lagging kitchen has brought its plain hint, which holds the third press's offer back.
        game.Wait(31);
        Assert.True(WaiterTips.IsShowing && !WaiterHeadTipsEnumHelper.CheckIsAdTips(Panel.tipType));
        var offers = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            press.Invoke();
            game.Wait(0.5);
            offers.Add(Offering(WaiterHeadTipsEnum.CHEF_AD));
        }
        Assert.Equal([false, false, false], offers);
        game.Click(Panel.bg!);
        game.Wait(0.5);
        press.Invoke();
        game.Wait(0.5);
        Assert.True(Offering(WaiterHeadTipsEnum.CHEF_AD));

        Assert.False(BuffSvr.INSTANCE.CheckChefSpeedUpBuff(-1));
        game.Click(Panel.adBtn!);
        game.Wait(0.5);
        Assert.True(BuffSvr.INSTANCE.CheckChefSpeedUpBuff(-1));
        Assert.False(WaiterTips.IsShowing);
    }

    [Fact]
    public void The_queue_offer_comes_on_the_second_tap_and_goes_three_seconds_after_the_last()
    {
        StartAtLevelThree();
        var tap = GuestLineUpEventHolder.ON_LINE_UP_GET_CLICK;
        tap.Invoke();
        game.Wait(0.5);
        Assert.False(WaiterTips.IsShowing);
        tap.Invoke();
        game.Wait(2);
        Assert.True(Offering(WaiterHeadTipsEnum.LINE_UP_AD));
        tap.Invoke();
        game.Wait(2.5);
        Assert.True(Offering(WaiterHeadTipsEnum.LINE_UP_AD));
        game.Wait(1.5);
        Assert.False(WaiterTips.IsShowing);
    }

    /// <summary>
    /// In the second restaurant, where the menu reaches down to the coach's height once the panel rises: the player taps
    /// the queue while a tip is on show, and the offer of faster guests takes its place, and then a tip comes again.
    /// </summary>
    [Fact]
    public void An_offer_takes_the_place_of_a_tip_alone_with_its_words_and_the_coach_clear_of_the_menu()
    {
        game.Dispose();
        game = Playthrough.Start(Saves.OffersDue);
        WaitForTip();
        var finger = GameTutorial.instance!.softTutorialFingerAnimator.Node;
        Assert.True(finger.ActiveInTree);
        var queue = HomeCtrl.instance!.curFacade!.guestLineUpMgr!.queueClickMask.Node;
        game.WaitUntil(
            () =>
            {
                game.Click(queue);
                game.Wait(0.3);
                return Offering(WaiterHeadTipsEnum.LINE_UP_AD);
            },
            3
        );
        game.Wait(0.5);

        Assert.Equal(["waiter_tips_line_up_ad"], WordsOnShow());
        Assert.False(finger.ActiveInTree);
        var face = ScreenGeometry.ScreenArea(Panel.head!);
        Assert.DoesNotContain(
            LeftMenuButtonCollection.instance!.buttonList.OfType<Node>(),
            button => button.ActiveInTree && ScreenGeometry.ScreenArea(button).Overlaps(face)
        );

        game.WaitUntil(() => !WaiterTips.IsShowing, 5);
        Tips.curCdTimeAccumulationMs = WaiterHeadTipsMgr.TARGET_CD_TIME_MS;
        game.WaitUntil(() => WaiterTips.IsShowing && Panel.showFinish, FIRST_TIP_SECONDS);
        Assert.Equal([Panel.contentText!.key], WordsOnShow());
    }

    /// <summary>The keys of the panel's texts that can be seen.</summary>
    static List<string> WordsOnShow() =>
        [
            .. new[] { Panel.contentText!, Panel.contentAdText! }
                .Where(text => text.Node.ActiveInTree && Sight.ShowsPart(text.Node))
                .Select(text => text.key),
        ];

    [Fact]
    public void Below_level_three_pressing_the_kitchen_offers_nothing()
    {
        for (var i = 0; i < 4; i++)
        {
            ChefEventHolder.CHEF_START_CLICK_TO_SPEED_UP_EVENT.Invoke();
            game.Wait(0.5);
            Assert.False(WaiterTips.IsShowing);
        }
    }

    /// <summary>Three restaurants open and the player in one of them, far above the first in the world.</summary>
    static PreparedSave InRestaurant(int stay) =>
        new(
            Saves.EmptySeats,
            _ =>
            {
                Saves.OpenRestaurants(3, stay);
                Saves.OpenEveryTable(stay);
            }
        );

    [Theory]
    // The newest, and one below it, whose tips once pointed into the newest.
    [InlineData(3)]
    [InlineData(2)]
    public void In_a_later_restaurant_the_finger_of_an_action_hint_stands_on_what_the_hint_names(int stay)
    {
        game.Dispose();
        game = Playthrough.Start(InRestaurant(stay));
        var front = HomeCtrl.instance!.curFacade!;
        Assert.Equal(stay, HomeCtrl.instance.curSceneId);
        var finger = GameTutorial.instance!.softTutorialFingerAnimator;
        Tips.curCdTimeAccumulationMs = WaiterHeadTipsMgr.TARGET_CD_TIME_MS;
        // With no coins, every hint is an action hint, whose finger points into the restaurant.
        game.WaitUntil(
            () =>
            {
                UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
                return Panel.showFinish && finger.isShown;
            },
            FIRST_TIP_SECONDS
        );
        // The guest's order bubble, the grill's press area and the queue are what a click lands on.
        var target = Tips.curHeadTipsType switch
        {
            WaiterHeadTipsEnum.WAITER_LEVEL_UP => Tips.tutorialGuest!.demandItem!.clickArea.WorldCenter,
            WaiterHeadTipsEnum.CHEF_LEVEL_UP => front.kitchenMgr!.GetClickAreaPos(),
            _ => front.guestLineUpMgr!.GetTapPosition(),
        };
        var expected = Camera.Seeing((int)LayerEnum.StoreScene)!.WorldToScreen(target);
        Assert.True(
            Vector2.Distance(expected, game.FingerPoint(finger)) < 1,
            $"{Tips.curHeadTipsType}: finger at {game.FingerPoint(finger)}, its target at {expected}"
        );
    }
}
