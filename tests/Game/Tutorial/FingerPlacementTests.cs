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

    public static TheoryData<string, string> TargetsInLanguages
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var target in Targets.Keys)
            foreach (var language in new[] { "en", "ja" })
                data.Add(target, language);
            return data;
        }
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

    static Vector2 Tip() => ScreenGeometry.ScreenPoint(Finger.Node.WorldPosition, Finger.Node);

    static void AssertReadable(TapTarget target)
    {
        var letters = new List<Area>();
        target.AddLetters(letters);
        Assert.NotEmpty(letters);
        var hand = ScreenGeometry.ScreenArea(Finger.handImage);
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
