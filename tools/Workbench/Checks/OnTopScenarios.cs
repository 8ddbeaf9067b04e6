namespace Tarnoly.Workbench;

/// <summary>
/// A moment of play that <see cref="OnTopCheck"/> watches, from a save or from a new player's first start, in one
/// language or, for a short moment whose layout each language's words change, in every language.
/// </summary>
public sealed record OnTopScenario(
    string Name,
    PreparedSave? Save,
    Action<OnTopWatcher> Play,
    bool FirstStart = true,
    bool Cheats = false,
    bool EveryLanguage = false
)
{
    /// <summary>How the moment is started in that language.</summary>
    public PlayOptions Options(string language) =>
        new()
        {
            Language = language,
            PlayFirstStart = FirstStart,
            Production = !Cheats,
        };
}

/// <summary>The moments where coaching, calls and rewards crowd the screen.</summary>
public static class OnTopScenarios
{
    /// <summary>The first minutes after the tutorial: the level-up finger, the purchase hints, the first head tips.</summary>
    const double FirstMinutes = 150;

    /// <summary>Long enough for a head tip to come when one is due.</summary>
    const double TipSeconds = 240;

    const double Settle = 3;

    public static OnTopScenario Named(string name) => All.Single(scenario => scenario.Name == name);

    public static readonly IReadOnlyList<OnTopScenario> All =
    [
        new("a new player's first minutes", Saves.AfterTutorial, watch => watch.Wait(FirstMinutes)),
        new("the beginner's tutorial", null, Beginner, FirstStart: false),
        new("the first fever", Saves.OneStarToFever, Fever),
        new("the king's feast", Saves.BusyFirstRestaurant, Feast),
        new("a tip as the camera moves on", Saves.EmptySeats, MoveOn),
        new("the king's call over a locked restaurant", Saves.BusyFirstRestaurant, KingAway),
        new("guests waiting to order", Saves.EmptySeats, WaitingToOrder),
        new("no guests coming and an empty purse", QuickStaff, NoArrivals),
        new("a table to buy", TableToBuy, watch => watch.Wait(Settle)),
        new("a collection's reward", Saves.BusyFirstRestaurant, CollectionReward),
        new("an open button and the first level-up", Saves.AfterTutorial, OpenButtonAndLevelUp, Cheats: true),
        new("an offer over a tip", Saves.OffersDue, OfferOverTip),
        new("an angry guest's lessons", Saves.AfterTutorial, AngryLessons, EveryLanguage: true),
    ];

    /// <summary>
    /// In the second restaurant, with the menu grown long, the player taps the queue while a tip is on show, until
    /// faster guests are offered in its place.
    /// </summary>
    static void OfferOverTip(OnTopWatcher watch)
    {
        watch.WaitUntil(() => WaiterTips.instance!.showFinish, TipSeconds);
        watch.Wait(Settle);
        var queue = HomeCtrl.instance!.curFacade!.guestLineUpMgr!.queueClickMask.Node;
        watch.WaitUntil(
            () =>
            {
                watch.Game.Click(queue);
                watch.Wait(0.3);
                return WaiterTips.instance!.tipType == WaiterHeadTipsEnum.LINE_UP_AD;
            },
            Settle
        );
        watch.Wait(Settle);
    }

    /// <summary>The first restaurant with its dish hints done and the coins for its next table.</summary>
    static PreparedSave TableToBuy =>
        field ??= new(
            Saves.AfterTutorial,
            _ =>
            {
                TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.UPGRADE_DISH);
                TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.UNLOCK_DISH);
                for (var table = 2; table <= 3; table++)
                    TableSvr.INSTANCE.UnlockTable(1, table, true);
                UserSvr.INSTANCE.IncreaseCoin(new BigNumber(5000), CoinIncreaseReasonEnum.CHEAT);
            }
        );

    /// <summary>The first restaurant with every table, three quick chefs and three quick waiters.</summary>
    static PreparedSave QuickStaff =>
        field ??= new(
            Saves.EmptySeats,
            _ =>
            {
                for (var i = 0; i < 2; i++)
                {
                    ChefSvr.INSTANCE.UpgradeChef(1, ChefAttributeIdEnum.CHEF_NUMBER);
                    WaiterSvr.INSTANCE.UpgradeWaiter(1, WaiterAttributeIdEnum.WAITER_NUMBER);
                }
                for (var i = 0; i < 10; i++)
                {
                    ChefSvr.INSTANCE.UpgradeChef(1, ChefAttributeIdEnum.BUILD_SPEED);
                    WaiterSvr.INSTANCE.UpgradeWaiter(1, WaiterAttributeIdEnum.MOVE_SPEED);
                }
            }
        );

    /// <summary>Nobody comes any more, so that the seats empty and the tips ask for guests.</summary>
    static void NoArrivals(OnTopWatcher watch)
    {
        HomeCtrl.instance!.curFacade!.guestLineUpMgr!.isGuestCreateEnable = false;
        EmptyPurse(watch);
    }

    /// <summary>The purse is kept empty, so that each tip asks for an action in the restaurant.</summary>
    static void EmptyPurse(OnTopWatcher watch) =>
        watch.WaitUntil(
            () =>
            {
                UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
                return watch.Game.Stage.Clock.Time > TipSeconds;
            },
            TipSeconds + 1
        );

    /// <summary>Each tip is read a moment, then followed where its finger points.</summary>
    static void Beginner(OnTopWatcher watch)
    {
        var game = watch.Game;
        game.WatchOpening();
        while (game.Beginner is { } tutorial)
        {
            var tip = tutorial.gameTutorial.gameTutorialTips1;
            if (tip.Node.ActiveInTree && !tip.isPending)
                watch.Wait(0.5);
            var step = tutorial.step;
            game.TakeTutorialStep(tutorial);
            if (game.Beginner == tutorial && tutorial.step == step)
                watch.Step();
        }
        watch.Wait(Settle);
    }

    /// <summary>The stars are collected as they drop until the meter glows, and then the fever is started.</summary>
    static void Fever(OnTopWatcher watch)
    {
        var game = watch.Game;
        watch.WaitUntil(
            () =>
            {
                var star = StoreSceneMgr
                    .instance.Node.GetAllInChildren<HotSellStarItem>()
                    .FirstOrDefault(star => star.canClick && game.CanClick(star.clickMask.Node));
                if (star != null)
                    game.Click(star.clickMask.Node);
                return HotSellSvr.INSTANCE.CanDoHotSell();
            },
            TipSeconds
        );
        watch.Wait(Settle);
        game.Click(HotSellTemplate.METER);
        watch.Wait(20);
    }

    /// <summary>Head tips are kept due all through the feast.</summary>
    static void Feast(OnTopWatcher watch)
    {
        var king = watch.Game.WelcomeKing();
        watch.WaitUntil(
            () =>
            {
                if (WaiterHeadTipsMgr.instance is { } tips)
                    tips.curCdTimeAccumulationMs = WaiterHeadTipsMgr.TARGET_CD_TIME_MS;
                return king.IsGone;
            },
            KingVisit.FeastSeconds
        );
    }

    /// <summary>The wheel takes the camera to the next restaurant while a tip is up, and back.</summary>
    static void MoveOn(OnTopWatcher watch)
    {
        watch.WaitUntil(() => WaiterTips.instance!.showFinish, TipSeconds);
        watch.Game.Wheel(Stage.Size / 2, 1);
        watch.Wait(Settle);
        watch.Game.Wheel(Stage.Size / 2, -1);
        watch.Wait(Settle);
    }

    /// <summary>The player looks at the locked second restaurant when the king comes to the first.</summary>
    static void KingAway(OnTopWatcher watch)
    {
        watch.Game.Wheel(Stage.Size / 2, 1);
        watch.WaitUntil(() => KingVisit.Offering, KingVisit.OfferSeconds);
        watch.Wait(Settle);
    }

    /// <summary>No waiter takes orders and the purse stays empty, so the tips point at the guests' order bubbles.</summary>
    static void WaitingToOrder(OnTopWatcher watch)
    {
        HomeCtrl.instance!.curFacade!.taskMgr!.SwitchGenTaskForTutorial(false);
        EmptyPurse(watch);
    }

    /// <summary>
    /// The waiter's lesson and then the chef's, each pointing at its card by the screen's bottom edge, where every
    /// way the hand can lie covers some label.
    /// </summary>
    static void AngryLessons(OnTopWatcher watch)
    {
        var lessons = AngryTutorial.instance!;
        lessons.Init();
        var cards = BottomUpgradeBottomCollection.instance!;
        foreach (
            var (angry, card) in new[]
            {
                (GuestStateEnum.WAIT_PLACE_ORDER_ANGRY, cards.waiter),
                (GuestStateEnum.WAIT_COOK_DISH_ANGRY, cards.chef),
            }
        )
        {
            GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(null!, angry);
            watch.Wait(Settle);
            watch.Game.Click(card.mainBtn.Node);
            watch.Wait(Settle);
        }
    }

    /// <summary>Both first menus collected, the first goal's box opened from the page.</summary>
    static void CollectionReward(OnTopWatcher watch)
    {
        var game = watch.Game;
        foreach (
            var menu in DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig().GroupBy(dish => dish.dishCategory).Take(2)
        )
        foreach (var dish in menu)
            DishSvr.INSTANCE.AddFeatureDishNumber(dish.id, dish.GetUnlockNumber(), false);
        WindowMgr.instance!.Show<FeatureDishWindow>(1);
        watch.Wait(Settle);
        game.Click(game.FindAll("animRewardBoxBtn").First(game.CanClick));
        watch.Wait(2 * Settle);
    }

    /// <summary>
    /// A player of the first level, whose level-up is due, looks at the second restaurant as it may be opened (by the
    /// developers' switch, as no such player meets its conditions), so that two restaurants' fingers are asked for.
    /// </summary>
    static void OpenButtonAndLevelUp(OnTopWatcher watch)
    {
        var game = watch.Game;
        game.Click(game.Find("CheatButton"));
        game.Step(3);
        var cheats = CheatMenu.instance!;
        game.Click(cheats.buttons["sceneUnlockButton"]);
        game.Click(cheats.buttons["closeButton"]);
        // The panel reads its conditions again as when any of them moves.
        StoreSceneEventHolder.ON_STORE_SCENE_CONDITION_CHANGE.Invoke(SceneUnlockConditionKeyEnum.UNSET, -1);
        UserSvr.INSTANCE.IncreaseExp(new BigNumber(1e6));
        watch.Wait(Settle);
        game.Wheel(Stage.Size / 2, 1);
        watch.Wait(2 * Settle);
    }
}
