namespace Tarnoly.Tests;

public sealed class AutoplayTests
{
    /// <summary>Looks, one a line: "seconds buy" or "seconds wait".</summary>
    static Pacing Play(string looks)
    {
        var pacing = new Pacing();
        foreach (var look in looks.Split(',', StringSplitOptions.TrimEntries))
        {
            var (seconds, what) = (double.Parse(look.Split(' ')[0]), look.Split(' ')[1]);
            pacing.Note(seconds, what == "buy");
        }
        pacing.Finish();
        return pacing;
    }

    [Theory]
    // A wait runs from the first look with nothing to buy to the first look with something.
    [InlineData("0 buy, 10 wait, 40 wait, 70 buy, 80 wait, 90 buy", "60")]
    // It counts in the hour where it began, however far it runs into the next.
    [InlineData("0 buy, 3590 wait, 3700 buy, 3800 wait, 3830 buy", "110 30")]
    // A wait still open at the end is counted, and an hour with no wait has none.
    [InlineData("0 buy, 3600 buy, 7300 wait, 7500 wait", "0 0 200")]
    public void Waits_are_measured_per_hour_of_play(string looks, string longestByHour)
    {
        var pacing = Play(looks);
        Assert.Equal(longestByHour, string.Join(' ', pacing.LongestWaitByHour));
        Assert.Equal(longestByHour.Split(' ').Max(double.Parse), pacing.LongestWait);
    }

    [Theory]
    [InlineData("0 wait, 5 buy", false)]
    [InlineData("0 buy, 5 wait", true)]
    public void It_notes_whether_the_first_look_had_something_to_buy(string looks, bool could) =>
        Assert.Equal(could, Play(looks).CouldBuyAtFirst);

    [Fact]
    public void A_few_minutes_of_play_buy_at_once_and_often_with_no_fault()
    {
        using var player = new Autoplayer(seed: 3);
        Assert.True(player.Play(hours: 4.0 / 60), string.Join('\n', player.Faults));
        Assert.True(player.Pacing.CouldBuyAtFirst);
        Assert.InRange(player.Pacing.LongestWait, 0, 60);
        Assert.True(player.Purchases >= 10, $"only {player.Purchases} purchases");
        Assert.Equal([1], player.Pacing.Openings.Keys);
        Assert.True(player.Watches.Single().VisitsEnded > 0);
    }

    [Fact]
    public void A_player_past_the_first_level_answers_each_talk_in_turn_and_every_guest_still_pays_and_leaves()
    {
        // Talks come five minutes apart: three of them.
        using var player = new Autoplayer(Saves.TalkativeGuests, seed: 2);
        Assert.True(player.Play(hours: 16.0 / 60), string.Join('\n', player.Faults));
        Assert.All(
            GuestTalks.Answers,
            each =>
                Assert.True(
                    player.Presses.GetValueOrDefault($"a talk answered: {each.Answer}") > 0,
                    $"no {each.Answer}"
                )
        );
    }

    [Fact]
    public void A_watched_game_plays_as_an_unwatched_one_with_the_same_seed_and_input()
    {
        string Play(bool watched)
        {
            using var player = new Autoplayer(Saves.AfterTutorial, seed: 4, watched: watched);
            SpecialPointsInTheSeatsColumn();
            Assert.True(player.Play(hours: 6.0 / 60), string.Join('\n', player.Faults));
            if (watched)
                Assert.NotNull(player.Watches.Single().LargestBound);
            var guests = StoreSceneMgr.instance.storeSceneInnerList.Sum(inner =>
                inner.facade?.guestMgr?.GetGuestCnt() ?? 0
            );
            return $"{UserSvr.INSTANCE.GetCoin()} coins, {guests} guests, {player.Purchases} purchases, {player.Presses.Count} kinds of press, the next draw {World.Current.Random.Next()}";
        }
        Assert.Equal(Play(watched: false), Play(watched: true));
    }

    /// <summary>
    /// Where a route sets off from a special point in the seat's column, the way finder picks a link at random, which
    /// the watch's planning must not do: the counter, the door and the rest are moved into the first seat's column.
    /// </summary>
    static void SpecialPointsInTheSeatsColumn()
    {
        var facade = HomeCtrl.instance!.curFacade!;
        var paths = facade.storeScenePathMgr!;
        var seat = facade.tableMgr!.GetUnlockSeatList()[0];
        var aim = paths.GetSeatAroundPoint(seat.seatId)!.GetSeatAroundPoint()!;
        paths.specialPointList.ForEach(point => point.col = aim.col);
    }
}

public sealed class WindowAnswerTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    sealed class Choices : WindowBase;

    /// <summary>A window with a button for each word: a tone, "poor-" before one that cannot be afforded, or "close".</summary>
    Node Open(string buttons)
    {
        var window = WindowTestKit.Open(
            () => new Choices(),
            template: choices =>
                new Node(nameof(Choices))
                    .Stretch()
                    .Having(choices)
                    .With(Kit.Mask(), Ui.Column(8, buttons.Split(' ').Select(Button)))
        );
        game.Wait(1);
        return window.Node;
    }

    static Node Button(string word)
    {
        if (word == "close")
            return Kit.CloseButton(() => { });
        var tone = word.Replace("poor-", "");
        var button = Kit.Button("kit_ok", tone, () => { }, 200, 60).Named(word);
        button.Require<KitButton>().affordable = !word.StartsWith("poor-", StringComparison.Ordinal);
        return button;
    }

    [Theory]
    [InlineData("green gold close", "", "gold")]
    [InlineData("poor-gold blue green close", "", "green")]
    [InlineData("red close", "", "CloseButton")]
    [InlineData("red grey", "", "red")]
    [InlineData("purple grey poor-green", "", null)]
    // What was pressed enough and left the window open gives way to the next.
    [InlineData("green gold close", "gold green", "CloseButton")]
    [InlineData("gold close", "gold CloseButton", null)]
    public void A_window_is_answered_with_its_best_button_not_yet_pressed(string buttons, string before, string? next)
    {
        var window = Open(buttons);
        var pressed = before.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => window.Find(name)!);
        Assert.Equal(next, WindowAnswer.Choose(window, game.CanClick, pressed.ToHashSet())?.Name);
    }
}
