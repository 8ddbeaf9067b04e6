namespace Tarnoly.Tests;

/// <summary>
/// A coaching hand leaves the words of what it points at readable, its fingertip still on what takes the tap, and
/// weighs the bars' letters as they stand after any change of text, language or parts.
/// </summary>
public sealed class FingerPlacementTests : IDisposable
{
    /// <summary>Of a label's letters, this much may lie under a hand and the label still reads.</summary>
    const float Readable = 0.15f;

    readonly Playthrough game;

    public FingerPlacementTests()
    {
        game = Playthrough.Start(Saves.AfterTutorial);
        game.Wait(0.5);
        Overlay.StopSoftTutorialFinger();
    }

    public void Dispose() => game.Dispose();

    static GameTutorial Overlay => GameTutorial.instance!;

    static TutorialFinger Finger => Overlay.softTutorialFingerAnimator;

    static BottomUpgradeBottomCollection Cards => BottomUpgradeBottomCollection.instance!;

    static StoreSceneFacade Front => HomeCtrl.instance!.curFacade!;

    /// <summary>What the hand is asked to point at, at the point the game asks it to.</summary>
    static readonly Dictionary<string, Func<Vector2>> Targets = new()
    {
        ["the waiters' card"] = () => Cards.GetButtonPosForTutorialWaiterUpgrade(),
        ["the chefs' card"] = () => Cards.GetButtonPosForTutorialChefUpgrade(),
        ["the guests' card"] = () => Cards.GetButtonPosForTutorialGuestUpgrade(),
        ["the queue's count"] = () => GameTutorial.StoreToOverlay(Front.guestLineUpMgr!.GetTapPosition()),
    };

    public static TheoryData<string, string> TargetsInLanguages => InLanguages(Targets.Keys);

    /// <summary>Each case in English, and in Japanese, whose words run longer and break otherwise.</summary>
    static TheoryData<string, string> InLanguages(IEnumerable<string> cases)
    {
        var data = new TheoryData<string, string>();
        foreach (var each in cases)
        foreach (var language in new[] { "en", "ja" })
            data.Add(each, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(TargetsInLanguages))]
    public void The_hand_leaves_the_words_of_what_it_points_at_readable(string target, string language)
    {
        if (language == "ja")
            UserSvr.INSTANCE.SwitchLanguage(LanguageEnum.JAPANESE);
        game.Wait(0.5);
        var asked = Targets[target]();
        Overlay.PlaySoftTutorialFingerForTip(asked);
        game.Wait(0.3);

        var pointed = TapTarget.At(ScreenGeometry.ScreenPoint(asked, Finger.Node));
        Assert.False(pointed.IsNothing);
        Assert.Equal(pointed, TapTarget.At(Tip()));
        AssertReadable(pointed);
    }

    /// <summary>The lessons of an angry guest, by the state that brings each, over the bottom cards by the screen's edge.</summary>
    static readonly Dictionary<string, GuestStateEnum> Lessons = new()
    {
        ["waiter"] = GuestStateEnum.WAIT_PLACE_ORDER_ANGRY,
        ["chef"] = GuestStateEnum.WAIT_COOK_DISH_ANGRY,
    };

    public static TheoryData<string, string> LessonsInLanguages => InLanguages(Lessons.Keys);

    /// <summary>
    /// There every way the hand can lie covers some label or the lesson's words, so it must cover a neighbour's
    /// rather than the name and figure of the card it points at.
    /// </summary>
    [Theory]
    [MemberData(nameof(LessonsInLanguages))]
    public void In_an_angry_guest_s_lesson_the_hand_leaves_the_card_s_own_words_readable(string lesson, string language)
    {
        if (language == "ja")
            UserSvr.INSTANCE.SwitchLanguage(LanguageEnum.JAPANESE);
        AngryTutorial.instance!.Init();
        GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(null!, Lessons[lesson]);
        game.Wait(0.5);

        var finger = Overlay.hardTutorialFingerAnimator;
        Assert.True(finger.isShown);
        var card = lesson == "chef" ? Cards.chef.Node : Cards.waiter.Node;
        var pointed = TapTarget.At(Tip(finger));
        Assert.True(pointed.Control?.IsWithin(card), $"the tip stands on {pointed.Control?.Name}");
        AssertReadable(pointed, finger);
    }

    [Fact]
    public void A_lesson_s_hand_placed_while_a_window_opened_over_it_is_placed_again_once_that_window_has_closed()
    {
        var window = WindowMgr.instance!.Show<SevenSignInRewardWindow>(1)!;
        AngryTutorial.instance!.Init();
        GuestEventHolder.ON_GUEST_STATE_CHANGE.Invoke(null!, GuestStateEnum.WAIT_PLACE_ORDER_ANGRY);
        game.Wait(0.5);
        window.Close();
        game.Wait(1);

        var finger = Overlay.hardTutorialFingerAnimator;
        Assert.True(window.isRemoved && finger.isShown);
        var pointed = TapTarget.At(Tip(finger));
        Assert.True(pointed.Control?.IsWithin(Cards.waiter.Node), $"the tip stands on {pointed.Control?.Name}");
        AssertReadable(pointed, finger);
    }

    /// <summary>What changes the bars' letters without a heart coming or going.</summary>
    static readonly Dictionary<string, Action<Playthrough>> HudChanges = new()
    {
        ["a longer text"] = _ => Cards.chef.attributeText.Node.Require<Label>().Text = "Speed +999%",
        ["another language"] = _ => UserSvr.INSTANCE.SwitchLanguage(LanguageEnum.JAPANESE),
        ["a label added"] = _ => Cards.chef.Node.AddChild(Ui.Label("New!", 40).At(0, 20)),
        ["a card hidden"] = _ => Cards.guest.Node.Active = false,
    };

    public static TheoryData<string> Changes => [.. HudChanges.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_of_the_bars_the_hand_weighs_their_letters_as_they_now_stand(string change)
    {
        Overlay.PlaySoftTutorialFingerForTip(Cards.GetButtonPosForTutorialChefUpgrade());
        game.Wait(0.3);
        HudChanges[change](game);
        game.Wait(0.5);
        Overlay.StopSoftTutorialFinger();
        Overlay.PlaySoftTutorialFingerForTip(Cards.GetButtonPosForTutorialChefUpgrade());
        game.Wait(0.3);

        var kept = new List<Area>();
        HomeChrome.AddLabels(kept);
        Assert.Equal(Sorted(FreshLabels()), Sorted(kept));
        AssertReadable(TapTarget.At(Tip()));
    }

    static Vector2 Tip(TutorialFinger? finger = null) =>
        ScreenGeometry.ScreenPoint((finger ?? Finger).Node.WorldPosition, (finger ?? Finger).Node);

    static void AssertReadable(TapTarget target, TutorialFinger? finger = null)
    {
        var letters = new List<Area>();
        target.AddLetters(letters);
        Assert.NotEmpty(letters);
        var hand = ScreenGeometry.ScreenArea((finger ?? Finger).handImage);
        foreach (var written in letters)
            Assert.True(
                ScreenGeometry.AreaOf(hand, written) <= Readable * written.Size.X * written.Size.Y,
                $"the hand at {hand} covers the letters at {written}"
            );
    }

    static List<Area> FreshLabels()
    {
        var (parts, letters) = (new List<Node>(), new List<Area>());
        HomeChrome.AddParts(parts);
        parts.ForEach(part => ScreenGeometry.AddLetters(part, letters));
        return letters;
    }

    static List<Area> Sorted(List<Area> areas) => [.. areas.OrderBy(a => a.Min.X).ThenBy(a => a.Min.Y)];
}
