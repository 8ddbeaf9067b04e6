namespace Tarnoly.Workbench;

/// <summary>A guest asking the player for a word, met as a player meets it: the bubble over the guest, then a tap.</summary>
public static class GuestTalks
{
    /// <summary>Guests seldom ask sooner than this, even with the wait between talks cut short.</summary>
    const double BubbleSeconds = 120;

    /// <summary>A window grows in, and each line of the chat fades in, before a tap reaches it.</summary>
    const double ReadSeconds = 1;

    /// <summary>The last tap on a talk that won something closes the window a second later.</summary>
    const double ClosingSeconds = 5;

    /// <summary>
    /// The presses on the talk that windows coming up over it may take: a window that opens as a press lands takes
    /// it, and the press is made again once the window is answered.
    /// </summary>
    const int MostPressesLost = 5;

    /// <summary>
    /// Each answer the window offers: the button that chooses it and the taps on the dialogue before the reward shows.
    /// </summary>
    public static readonly IReadOnlyList<(GuestTalkChoiceEnum Answer, string Button, int DialogueTaps)> Answers =
    [
        (GuestTalkChoiceEnum.DISCOUNT, "DiscountButton", 0),
        (GuestTalkChoiceEnum.CHAT, "ChatButton", 3),
        (GuestTalkChoiceEnum.AD_REWARD, "adButton", 0),
    ];

    /// <summary>The guests of the first restaurant that are still about.</summary>
    public static IEnumerable<Guest> Guests =>
        StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.Node.GetAllInChildren<Guest>().Where(g => g.Exists());

    public static TalkChooseWindow? Window =>
        WindowMgr.instance?.showingWindowList.OfType<TalkChooseWindow>().FirstOrDefault(window => !window.isRemoved);

    /// <summary>Ends the wait between talks and answers the first guest whose bubble comes up.</summary>
    public static Guest WaitForTalk(this Playthrough game)
    {
        GuestTalkMgr.instance!.TalkCdFinished();
        game.WaitUntil(() => Guests.Any(guest => guest.talkItem.Exists()), BubbleSeconds);
        return Guests.First(guest => guest.talkItem.Exists());
    }

    public static void TapTalk(this Playthrough game, Guest guest) => game.Click(TapOf(guest));

    /// <summary>
    /// A guest of any restaurant whose talk bubble a tap can reach. The talks' keeper knows whether any guest asks, at
    /// most one at a time, so the restaurants are searched only then.
    /// </summary>
    public static Guest? AskingGuest(this Playthrough game) =>
        GuestTalkMgr.instance is not { stateEnum: GuestTalkStateEnum.WAIT_TALKING }
            ? null
            : StoreSceneMgr
                .instance.Node.GetAllInChildren<Guest>()
                .FirstOrDefault(guest =>
                    guest.Exists() && guest.talkState == GuestTalkStateEnum.WAIT_TALKING && game.CanClick(TapOf(guest))
                );

    /// <summary>Enough closing presses and notches of the wheel to reach any restaurant from any screen.</summary>
    const int MostStepsToTheGuest = 40;

    /// <summary>A wheel's notch over the restaurants, below the top bar.</summary>
    static readonly Vector2 WheelPoint = new(375, 600);

    /// <summary>
    /// Leaves whatever is on screen for the guest that asks for a word, as a player who answers every guest: closes
    /// the windows, turns the wheel to the guest's restaurant, and answers. Null when no guest asks, or when the guest
    /// stopped asking or could not be reached first.
    /// </summary>
    public static GuestTalkChoiceEnum? AnswerAsking(this Playthrough game, GuestTalkChoiceEnum answer, Random random)
    {
        var asking = StoreSceneMgr
            .instance.Node.GetAllInChildren<Guest>()
            .FirstOrDefault(guest => guest.Exists() && guest.talkState == GuestTalkStateEnum.WAIT_TALKING);
        bool StillAsks() => asking.Exists() && asking.talkState == GuestTalkStateEnum.WAIT_TALKING;
        if (asking == null)
            return null;
        for (var step = 0; step < MostStepsToTheGuest && StillAsks() && !game.CanClick(TapOf(asking)); step++)
        {
            if (WindowMgr.instance is { showingWindowList.Count: > 0 })
                PlayerSteps.CloseTopWindow(game, random);
            else if (HomeCtrl.instance?.curSceneId is { } at && at != asking.sceneId)
                game.Wheel(WheelPoint, Math.Sign(asking.sceneId - at));
            game.Wait(ReadSeconds);
        }
        return StillAsks() && game.CanClick(TapOf(asking)) ? game.AnswerTalk(asking, answer, random) : null;
    }

    /// <summary>
    /// Taps the guest's bubble and gives the answer with real presses, through the dialogue and the reward to the
    /// window's close, and tells the answer given: an answer that cannot be had now (the ad, past its daily limit)
    /// gives way to the discount, so that the talk ends all the same. Null when the tap opened no window.
    /// </summary>
    public static GuestTalkChoiceEnum? AnswerTalk(
        this Playthrough game,
        Guest guest,
        GuestTalkChoiceEnum answer,
        Random? random = null
    )
    {
        random ??= new(answer.GetHashCode());
        game.TapTalk(guest);
        game.Wait(ReadSeconds);
        if (Window is not { } window)
            return null;
        var (given, button, taps) = Answers.First(each => each.Answer == answer);
        if (!game.CanClick(window.Node.Find(button)!))
            (given, button, taps) = Answers[0];
        // The answer is pressed until the choice is gone, and the talk tapped until the window goes: the ad answers
        // on a later step, and a tap after the last takes no effect.
        for (var press = 0; press < MostPressesLost && window.peopleChoosePart.ActiveInTree; press++)
        {
            game.PressThrough(window, window.Node.Find(button)!, random);
            game.Wait(ReadSeconds);
        }
        for (var tap = 0; tap <= taps + MostPressesLost && !Closed(window); tap++)
        {
            game.Wait(ReadSeconds);
            game.PressThrough(window, window.maskBtn, random);
        }
        game.WaitUntil(() => Closed(window), ClosingSeconds, "the talk window to close");
        return given;
    }

    static bool Closed(TalkChooseWindow window) => window.IsGone || window.isRemoved;

    /// <summary>
    /// A press on the talk window, after answering whatever window came up over it meanwhile; none once the talk
    /// window has gone, or while it stays covered by what is no window.
    /// </summary>
    static void PressThrough(this Playthrough game, TalkChooseWindow window, Node node, Random random)
    {
        for (var step = 0; step < MostStepsToTheGuest && !Closed(window) && !game.CanClick(node); step++)
        {
            if (WindowMgr.instance?.showingWindowList is [.., var top] && top != window)
                PlayerSteps.CloseTopWindow(game, random);
            else
                game.Wait(ReadSeconds);
        }
        if (!Closed(window) && game.CanClick(node))
            game.Click(node);
    }

    static Node TapOf(Guest guest) => guest.talkItem!.Node.Find("Tap")!;
}
