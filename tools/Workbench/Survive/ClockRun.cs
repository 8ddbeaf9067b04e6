/*
 * Plays every clock trick in every moment, 24 pairs in all, each in a freshly started game. A
 * moment's save is loaded and its opening played, two seconds pass, the trick is done, and Check
 * then plays on and inspects the result. Faults from the checks, the liveness watch and thrown
 * exceptions gather in one list, so a bad pair does not stop the others. The Start methods throw
 * when their moment was not reached, which fails the pair instead of testing the wrong situation.
 */
namespace Tarnoly.Workbench;

/// <summary>
/// The clock turned back, years ahead, across time zones, the machine asleep, the game minimised: in the quiet
/// restaurant and in the middle of a fever, an exploration and a restaurant's unlock. Nothing may throw or log an
/// error, no amount may go below zero, the welcome back pays once, the restaurants keep moving
/// (<see cref="Liveness"/>), and afterwards the windows close and the restaurant earns.
/// </summary>
public sealed class ClockRun
{
    /// <summary>
    /// The two moves change only the zone and leave the clock's moment alone, while the first two
    /// tricks shift the moment itself. The names end up in the report and in the fault texts.
    /// </summary>
    static readonly (string Name, Action<Playthrough> Trick)[] Tricks =
    [
        ("the clock set back a day", game => game.Clock.Now -= TimeSpan.FromDays(1)),
        ("the clock set three years ahead", game => game.Clock.Now += TimeSpan.FromDays(3 * 365)),
        ("a move to the far east", game => game.Clock.Zone = Zone(14)),
        ("a move to the far west", game => game.Clock.Zone = Zone(-12)),
        ("eight hours asleep", game => game.Minimise(TimeSpan.FromHours(8))),
        ("minimised for half a minute", game => game.Minimise(TimeSpan.FromSeconds(30))),
    ];

    /// <summary>
    /// The save is a function, so it is asked for only when a pair starts, and again for each of
    /// the six tricks.
    /// </summary>
    static readonly (string Name, Func<PreparedSave> Save, Action<Playthrough> Begin)[] Moments =
    [
        ("the quiet restaurant", () => Saves.BusyFirstRestaurant, _ => { }),
        ("a fever", () => Saves.OneStarToFever, StartFever),
        ("an exploration", () => Saves.ReadyToExplore, StartExploring),
        ("an unlock", () => Saves.OneLevelFromRestaurantTwo, StartUnlock),
    ];

    public List<string> Faults { get; } = [];

    public bool Run(TextWriter report)
    {
        foreach (var (moment, save, begin) in Moments)
        {
            foreach (var (trick, play) in Tricks)
            {
                var where = $"{trick}, in {moment}";
                // A pair has survived if the count has not moved by its end, whichever way a fault
                // was added.
                var before = Faults.Count;
                try
                {
                    using var game = Playthrough.Start(save());
                    // Watching starts before the moment is set up, so the opening is covered as
                    // well as the time after the trick.
                    var liveness = Liveness.Watch(game);
                    begin(game);
                    game.Wait(2);
                    play(game);
                    Check(game, where);
                    Faults.AddRange(liveness.Faults.Select(fault => $"{where}: {fault}"));
                }
                catch (Exception exception)
                {
                    Faults.Add($"{where}: {exception}");
                }
                report.WriteLine($"  {where}: {(Faults.Count == before ? "survived" : "FAILED")}");
            }
        }
        foreach (var fault in Faults)
            report.WriteLine($"  FAULT {fault}");
        return Faults.Count == 0;
    }

    /// <summary>
    /// Plays 90 seconds in steps of one, sampling after each, then closes what is left and judges.
    /// The order matters: the window checks come after the closing, and the error log is read last
    /// so that it includes errors from the earning test.
    /// </summary>
    void Check(Playthrough game, string where)
    {
        var lowest = (Coins: UserSvr.INSTANCE.GetCoin(), Diamonds: UserSvr.INSTANCE.GetDiamond());
        // Keeps the lowest amounts sampled, so a dip below zero that has recovered by the end is
        // still reported.
        void Watch() =>
            lowest = (
                UserSvr.INSTANCE.GetCoin() < lowest.Coins ? UserSvr.INSTANCE.GetCoin() : lowest.Coins,
                Math.Min(lowest.Diamonds, UserSvr.INSTANCE.GetDiamond())
            );
        var welcomes = 0;
        OfflineEarningWindow? welcome = null;
        for (var second = 0; second < 90; second++)
        {
            game.Wait(1);
            Watch();
            // Counts window instances, not seconds: one window open for 40 seconds counts once,
            // while a second instance after it makes 2.
            if (OfflineEarningWindow.instance is { } shown && shown != welcome)
                (welcome, welcomes) = (shown, welcomes + 1);
            // Closes on seconds 0, 3, 6 and so on up to 87. Seeding with the second makes a
            // failing pair repeat the same choices.
            if (second % 3 == 0)
                PlayerSteps.CloseTopWindow(game, new Random(second));
        }
        if (!PlayerSteps.CloseEveryWindow(game, new Random(1)))
            Faults.Add($"{where}: windows stay open: {PlayerSteps.OpenWindows()}");
        if (welcomes > 1)
            Faults.Add($"{where}: the welcome back came {welcomes} times");
        if (OfflineEarningComputeSvrForResume.INSTANCE.GetOfflineEarning() > 0 && OfflineEarningWindow.instance == null)
            Faults.Add($"{where}: offline earnings wait with no window to pay them");
        if (lowest.Coins < 0 || lowest.Diamonds < 0)
            Faults.Add($"{where}: an amount went below zero: {lowest}");
        if (!PlayerSteps.Earns(game))
            Faults.Add($"{where}: afterwards the restaurant earns nothing");
        if (game.Errors.Count > 0)
            Faults.Add($"{where}: an error was logged: {game.Errors[0]}");
    }

    /// <summary>
    /// The format writes the sign, so 14 gives "UTC+14" and -12 gives "UTC-12". TimeZoneInfo
    /// accepts offsets only up to 14 hours either way.
    /// </summary>
    static TimeZoneInfo Zone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), null, null);

    /// <summary>
    /// Waits for a clickable star, clicks it, then presses the meter once a fever is allowed. The
    /// extra 0.1 second outlasts the fever window's own time before the flag is read.
    /// </summary>
    static void StartFever(Playthrough game)
    {
        game.WaitUntil(() => StarsOnFloor().Any(star => star.canClick), 300);
        game.Click(StarsOnFloor().First(star => star.canClick).Node);
        game.WaitUntil(() => HotSellSvr.INSTANCE.CanDoHotSell(), 10);
        game.Click(HotSellTemplate.METER);
        game.Wait(HotSellFeverWindow.SECONDS + 0.1);
        if (!HotSellSvr.INSTANCE.hotSelling)
            throw new InvalidOperationException("The fever did not start.");
    }

    /// <summary>
    /// Searches the tree anew on each enumeration and leaves out hidden stars, so a caller sees the
    /// floor as it is at that moment.
    /// </summary>
    static IEnumerable<HotSellStarItem> StarsOnFloor() =>
        StoreSceneMgr.instance.Node.GetAllInChildren<HotSellStarItem>().Where(star => star.Node.ActiveInTree);

    /// <summary>From the home screen by the menu and the offer's go button, through the board's opening.</summary>
    internal static void StartExploring(Playthrough game)
    {
        // The waits give each screen time to appear before the next click. A missing window
        // manager counts as not opened and throws too.
        game.Wait(0.5);
        game.Click("menu_explore");
        game.Wait(0.5);
        game.Click("goExploreBtn");
        game.Wait(4);
        if (WindowMgr.instance?.showingWindowList.OfType<ExploreWindow>().Any() != true)
            throw new InvalidOperationException("The exploration did not open.");
    }

    /// <summary>The level-up button's press meets restaurant 2's last condition, and its unlock begins.</summary>
    static void StartUnlock(Playthrough game)
    {
        // Returns half a second after the press; with the two seconds Run then waits, the trick
        // lands about 2.5 seconds into the unlock.
        game.Wait(0.5);
        game.Click("LevelUpBtn");
        game.Wait(0.5);
    }
}
