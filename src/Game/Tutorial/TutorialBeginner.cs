namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// The forced tutorial of a new player's first start. It follows one guest through a whole order: the guest is seated,
/// the player takes the order, speeds up the grill, collects a star, clears the dirty plate and calls the next guest
/// from the queue board. The rest of the home screen stays locked until the last tip is tapped.
/// </summary>
public sealed class TutorialBeginner : TutorialBase
{
    public const string TIP_KEY = "tutorial_begin_";

    /// <summary>The stars that the tip promises; the text is the same whatever the fever needs.</summary>
    public const string STAR_TIP_PARAM = "10";

    /// <summary>How long the kitchen is left alone after the order arrives, so that the player sees it start.</summary>
    public const float KITCHEN_PAUSE = 1.5f;

    static readonly Vector2 NoWindow = Vector2.Zero;
    const float DEFAULT_BUBBLE_RISE = 0.85f;
    static readonly Vector2 BubbleFocus = new(110, 110);
    static readonly Vector2 SmallFocus = new(100, 100);
    static readonly Vector2 BoardFocus = new(250, 200);
    static readonly Vector2 Ring = new(135, 135);

    public Guest? tutorialGuest;
    public HotSellStarItem? star;
    public Action? completeAction;

    /// <summary>The step on screen, 0 to 9, for the harness and for steps that arrive late.</summary>
    public int step { get; private set; }

    readonly List<LiftedNode> lifted = [];
    StoreSceneFacade? facade;
    bool starCreateSwitchedOff;
    bool seatingBackOn;
    bool guestLeft;
    Action? detach;

    public void SetComplete(Action action) => completeAction = action;

    protected override void SelfStartTutorial()
    {
        AnalysisMgr.SendGameEvent("NewUserGuideStart");
        LockHomeScreen();
        facade = HomeCtrl.instance?.curFacade;
        tutorialGuest = facade?.guestLineUpMgr?.CreateOneGuestForTutorial();
        gameTutorial.StartHardTutorial();
        if (tutorialGuest == null)
        {
            // Only an unexpected restaurant gets here: a full queue or none at all. The tutorial still ends.
            Log.Error("no guest for TutorialBeginner");
            StepLast();
            return;
        }
        tutorialGuest.canAngry = false;
        Lift(tutorialGuest);
        var q = facade!.guestLineUpMgr!.GetPosition();
        gameTutorial.FocusByWorldPos(new(0, q.Y), NoWindow, FocusShape.Black);
        gameTutorial.ShowEveryWhereClickLayer(StepWaitPlaceOrder, false);
        Tip(1, q.Y + 2);
    }

    void LockHomeScreen()
    {
        HomeCameraMgr.instance.ChangeLockType(SubSceneChangeLockEnum.LOCK_ALL);
        LuckyBagSvr.INSTANCE.DisableAutoShowLuckyBagWindow();
        if (UserTitleUI.instance is { } title)
            title.cantShow = true;
        TopUserBar.instance?.TopClickFalse();
        WaiterHeadTipsMgr.instance?.SetCanShow(false);
        if (GuestTalkMgr.instance is { } talk)
            talk.isTalkEnable = false;
    }

    /// <summary>Tip 1 was tapped: seats are given again, and the guest walks to one.</summary>
    void StepWaitPlaceOrder()
    {
        step = 1;
        AnalysisMgr.SendNewUserBehaviorEvent("FinishNewUserGuideStepOne");
        LowerAll();
        SeatingBackOn();
        gameTutorial.HideTips1();
        gameTutorial.HideGameTutorialMaskLayer();
        gameTutorial.HideEveryWhereClickLayer();
        WhenGuestIs(GuestStateEnum.WAIT_PLACE_ORDER, StepClickOrder);
    }

    /// <summary>
    /// The opening stopped the seating for the tutorial's guest; it comes back once, at tip 1 or, for a tutorial that
    /// never got its guest, at the end.
    /// </summary>
    void SeatingBackOn()
    {
        if (seatingBackOn)
            return;
        seatingBackOn = true;
        if (facade?.guestMgr is { } guests)
            guests.isAllotEnable = true;
    }

    void StepClickOrder()
    {
        step = 2;
        gameTutorial.HideEveryWhereClickLayer();
        var guest = tutorialGuest!;
        var p = guest.position;
        // The window and the ring go round the bubble itself, wherever it floats above the guest.
        var bubble = guest.demandItem.Exists()
            ? guest.demandItem.clickArea.WorldCenter
            : p + new Vector2(0, DEFAULT_BUBBLE_RISE);
        gameTutorial.FocusByWorldPos(bubble, BubbleFocus, FocusShape.Black);
        gameTutorial.ShowLightBoard(bubble, Ring, FocusShape.Circle);
        Lift(guest);
        Lift(guest.demandItem);
        gameTutorial.ShowGameTutorialMaskLayer();
        Tip(2, p.Y + 0.5f - 6);
        gameTutorial.ShowClickFingerInTopLayer(bubble);
        WhenGuestIs(
            GuestStateEnum.WAIT_COOK_DISH,
            () =>
            {
                AnalysisMgr.SendNewUserBehaviorEvent("FinishNewUserGuideStepTwo");
                LowerAll();
                StepClickChef();
            }
        );
    }

    /// <summary>The order is in the kitchen: a short look at the chef starting on it, then the grill is to be held.</summary>
    void StepClickChef()
    {
        step = 3;
        var kitchen = facade!.kitchenMgr!;
        var chef = kitchen.chefList.FirstOrDefault();
        gameTutorial.HideFocus();
        gameTutorial.HideTips1();
        gameTutorial.HideTopFinger();
        Once(facade.orderCookCompleteEvent, DishCooked);
        Node.After(
            KITCHEN_PAUSE,
            () =>
            {
                if (IsGone)
                    return;
                facade.taskMgr?.SwitchGenTaskForTutorial(true);
                // The dish may already be done; then the grill needs no more pressing.
                if (step != 3)
                    return;
                var a = kitchen.GetClickAreaPos();
                var s = kitchen.GetClickAreaSize() * Stage.PixelsPerUnit;
                Lift(chef?.bbqDesk);
                Lift(chef);
                gameTutorial.FocusByWorldPos(a, s, FocusShape.Black);
                gameTutorial.ShowLightBoard(a, s, FocusShape.RoundBox);
                gameTutorial.ShowGameTutorialMaskLayer();
                Tip(3, a.Y - 5);
                gameTutorial.ShowClickFingerInTopLayer(GrillSpot(chef, a, kitchen.GetClickAreaSize()));
            }
        );
    }

    /// <summary>
    /// The tip asks for the grill: the finger goes where the first chef's skewers cook, when a press there reaches the
    /// kitchen.
    /// </summary>
    static Vector2 GrillSpot(Chef? chef, Vector2 area, Vector2 areaSize) =>
        chef?.dishSprite.Node.WorldPosition is { } grill && Area.Around(area, areaSize).Contains(grill) ? grill : area;

    void DishCooked()
    {
        AnalysisMgr.SendNewUserBehaviorEvent("FinishNewUserGuideStepThree");
        LowerAll();
        StepWaitStar();
    }

    void StepWaitStar()
    {
        step = 4;
        gameTutorial.HideTopFinger();
        gameTutorial.HideGameTutorialMaskLayer();
        gameTutorial.HideFocus();
        gameTutorial.HideTips1();
        WhenGuestIs(GuestStateEnum.EAT_DISH, StepClickStar, orLater: true);
    }

    /// <summary>The guest eats: no waiter may clear the table now, and the tutorial's own star lands by the guest.</summary>
    void StepClickStar()
    {
        step = 5;
        facade!.taskMgr?.SwitchGenTaskForTutorial(false);
        var guest = tutorialGuest!;
        guestLeft = guest.state == GuestStateEnum.LEAVE;
        if (!guestLeft)
            WhenGuestIs(GuestStateEnum.LEAVE, () => guestLeft = true);
        if (HotSellMgr.instance is not { } hotSell)
        {
            AfterLeaving(StepClickPlate);
            return;
        }
        star = hotSell.CreateStarForTutorial(guest.position);
        Lift(star);
        hotSell.isStarCreateEnable = false;
        starCreateSwitchedOff = true;
        var d = star.dropPos;
        gameTutorial.FocusByWorldPos(d, SmallFocus, FocusShape.Black);
        gameTutorial.ShowLightBoard(d, Ring, FocusShape.Circle);
        gameTutorial.ShowGameTutorialMaskLayer();
        Tip(4, d.Y - 6, STAR_TIP_PARAM);
        gameTutorial.ShowClickFingerInTopLayer(d);
        Once(star.onStarGetClick, StarTapped);
    }

    void StarTapped()
    {
        AnalysisMgr.SendNewUserBehaviorEvent("FinishNewUserGuideStepFour");
        gameTutorial.HideFocus();
        gameTutorial.HideTips1();
        gameTutorial.HideTopFinger();
        AfterLeaving(() =>
        {
            LowerAll();
            StepClickPlate();
        });
    }

    void AfterLeaving(Action then)
    {
        if (guestLeft)
            then();
        else
            WhenGuestIs(GuestStateEnum.LEAVE, then);
    }

    /// <summary>The guest has gone and left a dirty plate.</summary>
    void StepClickPlate()
    {
        step = 6;
        var plateFacade = tutorialGuest!.facade;
        var seat = plateFacade.tableMgr?.GetAimSeat(tutorialGuest.data.seatIdx);
        // A plate already cleared, by the player or anyone, needs no tap: the tutorial goes on as if it had one.
        if (seat is not { seatState: SeatStateEnum.DIRTY })
        {
            PlateCleared(plateFacade);
            return;
        }
        var plate = seat.seatItem;
        var q = plate.Exists() ? plate.Node.WorldPosition : plateFacade.rootPosition + seat.dishPos;
        gameTutorial.FocusByWorldPos(q, SmallFocus, FocusShape.Black);
        gameTutorial.ShowLightBoard(q, Ring, FocusShape.Circle);
        Lift(plate);
        gameTutorial.ShowGameTutorialMaskLayer();
        Tip(5, q.Y - 6);
        gameTutorial.HideEveryWhereClickLayer();
        gameTutorial.ShowClickFingerInTopLayer(q);
        Once(
            plateFacade.dirtyPlateClickEvent,
            () =>
            {
                // The plate goes down before the board of the next step goes up.
                LowerAll();
                PlateCleared(plateFacade);
            }
        );
    }

    void PlateCleared(StoreSceneFacade plateFacade)
    {
        gameTutorial.HideTopFinger();
        if (plateFacade.guestLineUpMgr?.GetIsQueueFull() != false)
        {
            StepLast();
            return;
        }
        AnalysisMgr.SendNewUserBehaviorEvent("FinishNewUserGuideStepFive");
        StepClickBoard();
    }

    /// <summary>The board calls the next guest into the queue.</summary>
    void StepClickBoard()
    {
        step = 7;
        gameTutorial.HideEveryWhereClickLayer();
        var queue = facade!.guestLineUpMgr!;
        var board = queue.boardTs;
        // The count is what the player sees of the board; its foot stands on the pavement, under the HUD's edge.
        var b = queue.numText.Node.WorldPosition;
        Lift(board);
        gameTutorial.FocusByWorldPos(b, BoardFocus, FocusShape.Black);
        gameTutorial.ShowLightBoard(b, Ring, FocusShape.Circle);
        gameTutorial.ShowGameTutorialMaskLayer();
        Tip(6, b.Y + 2);
        gameTutorial.ShowClickFingerInTopLayer(b);
        Once(
            facade.guestLineUpCreateOneGuest,
            () =>
            {
                AnalysisMgr.SendNewUserBehaviorEvent("FinishNewUserGuideStepSix");
                gameTutorial.HideTopFinger();
                LowerAll();
                StepLast();
            }
        );
    }

    void StepLast()
    {
        step = 8;
        gameTutorial.HideTopFinger();
        var middle = facade?.rootPosition.Y ?? 0;
        Tip(7, middle);
        gameTutorial.FocusByAnchoredPosition(Vector2.Zero, NoWindow, FocusShape.RoundBox1);
        gameTutorial.ShowLightBoard(new(0, middle), NoWindow, FocusShape.Circle);
        gameTutorial.ShowGameTutorialMaskLayer();
        gameTutorial.ShowEveryWhereClickLayer(Complete, false);
    }

    /// <summary>
    /// The last tip was tapped: everything is switched back on, however the tutorial got here, then the next start
    /// window may come.
    /// </summary>
    void Complete()
    {
        step = 9;
        AnalysisMgr.SendNewUserBehaviorEvent("FinishNewUserGuideStepSeven");
        TutorialSvr.INSTANCE.FinishHardTutorial(HardTutorialTypeEnum.BEGINNER);
        AnalysisMgr.SendNewUserBehaviorEvent("FinishNewUserGuide");
        SeatingBackOn();
        SpecialGuestMgr.INSTANCE.SwitchBigStomachKingCountDown(true);
        if (facade?.guestLineUpMgr is { } queue)
            queue.SwitchAutoGenGuestForTutorial(true);
        facade?.taskMgr?.SwitchGenTaskForTutorial(true);
        LuckyBagSvr.INSTANCE.EnableAutoShowLuckyBagWindow();
        if (UserTitleUI.instance is { } title)
            title.cantShow = false;
        gameTutorial.HideEveryWhereClickLayer();
        if (starCreateSwitchedOff && HotSellMgr.instance is { } hotSell)
            hotSell.isStarCreateEnable = true;
        TutorialMgr.instance.OnSoftTutorial();
        WaiterHeadTipsMgr.instance?.SetCanShow(true);
        if (GuestTalkMgr.instance is { } talk)
            talk.isTalkEnable = true;
        HomeCameraMgr.instance.ChangeLockType(SubSceneChangeLockEnum.UNLOCK);
        if (LeftMenuButtonCollection.instance is { } menu)
            menu.Node.Active = true;
        TopUserBar.instance?.TopClickTrue();
        completeAction?.Invoke();
        TutorialComplete();
    }

    void Tip(int number, float y, params string[] parameters) =>
        gameTutorial.ShowTipsLocal(new(0, y), TIP_KEY + number, false, parameters);

    void Lift(Node? node)
    {
        if (node.Exists())
            lifted.Add(GameTutorial.Lift(node));
    }

    void Lift(Component? component) => Lift(component.Exists() ? component.Node : null);

    void LowerAll()
    {
        lifted.ForEach(each => each.Lower());
        lifted.Clear();
    }

    /// <summary>Goes on once the guest is in that state, at once when it is already; with orLater, also past it.</summary>
    void WhenGuestIs(GuestStateEnum wanted, Action then, bool orLater = false)
    {
        var guest = tutorialGuest!;
        if (guest.state == wanted || orLater && guest.state > wanted)
        {
            then();
            return;
        }
        void Listener(Guest _, GuestStateEnum state)
        {
            if (state != wanted && !(orLater && state > wanted))
                return;
            guest.onGuestStateChange.RemoveListener(Listener);
            then();
        }
        guest.onGuestStateChange.AddListener(Listener);
        detach += () => guest.onGuestStateChange.RemoveListener(Listener);
    }

    void Once(Signal signal, Action then)
    {
        void Listener()
        {
            signal.RemoveListener(Listener);
            then();
        }
        signal.AddListener(Listener);
        detach += () => signal.RemoveListener(Listener);
    }

    void Once<T>(Signal<T> signal, Action then)
    {
        void Listener(T _)
        {
            signal.RemoveListener(Listener);
            then();
        }
        signal.AddListener(Listener);
        detach += () => signal.RemoveListener(Listener);
    }

    /// <summary>A home scene torn down mid-tutorial leaves no listener behind.</summary>
    protected override void OnDestroy()
    {
        detach?.Invoke();
        LowerAll();
    }
}
