namespace Tarnoly.Workbench;

/// <summary>
/// Plays a new game headless by clicks, as a sensible player who never pays would: it answers each window that comes
/// up, levels up when it can, answers every guest that asks for a word (each answer in turn), and buys the cheapest
/// thing on sale in the restaurant on screen. When a wait drags on it trades diamonds for coins at the bank. It looks
/// at the game every few steps and runs as fast as the machine allows, while a watch makes sure that the restaurants
/// keep moving (<see cref="Liveness"/>).
/// </summary>
public sealed class Autoplayer : IDisposable
{
    const int StepsPerLook = 15;
    const string BankButton = "BankBtn";
    const double StepSeconds = 1.0 / 60;

    /// <summary>A window that no press can answer for this long has trapped the player.</summary>
    const double StuckWindowSeconds = 120;

    /// <summary>Play that buys nothing for this long, with no window to blame, has stalled.</summary>
    const double StallSeconds = 30 * 60;

    /// <summary>
    /// A button is pressed again only after this long, so that the others get their turn; a second press may be
    /// needed where the first only skipped an animation.
    /// </summary>
    const double PressAgainSeconds = 3;

    /// <summary>A window pressed this often without closing is left by the back key.</summary>
    const int MostPressesPerWindow = 16;

    /// <summary>A window that has had all its buttons pressed and is still there after this long is left.</summary>
    const double LeaveAfterSeconds = 3;

    /// <summary>A call for attention that opened nothing is not answered again for this long.</summary>
    const double CallAgainSeconds = 120;

    /// <summary>A wait this long sends the player to the bank, if the diamonds reach an offer.</summary>
    const double BankAfterSeconds = 30;

    readonly int seed;
    readonly bool buys = true;
    readonly bool watched = true;
    readonly string language;
    readonly TextWriter? progress;
    Playthrough game;
    Liveness? liveness;
    long steps;
    readonly TalkAnswerer talks = new();
    double lastPurchase;
    double windowSince = -1;
    double lastBankVisit = double.NegativeInfinity;
    int reportedHour;
    long diamondsSeen;

    // Kept while each window lives, so that a window opened from another and closed again leaves the first one
    // knowing what it already tried.
    readonly Dictionary<WindowBase, Dictionary<Node, double>> pressedByWindow = [];
    readonly Dictionary<WindowBase, int> presses = [];
    readonly Dictionary<Node, double> calledAt = [];

    public Autoplayer(int seed, TextWriter? progress = null)
        : this(null, seed, progress) { }

    /// <summary>
    /// Goes on from a save. A player that does not buy only watches: it answers the windows that come up and
    /// touches nothing else, so that what the restaurant earns alone can be measured. Unwatched, no
    /// <see cref="Liveness"/> looks at the restaurants.
    /// </summary>
    public Autoplayer(
        PreparedSave? save,
        int seed,
        TextWriter? progress = null,
        bool buys = true,
        string language = "en",
        bool watched = true
    )
    {
        (this.seed, this.progress, this.buys, this.language, this.watched) = (seed, progress, buys, language, watched);
        (game, liveness) = Launch(save);
    }

    /// <summary>The restaurants' watch over each stretch of play between two closings, the latest last.</summary>
    public List<Liveness> Watches { get; } = [];

    public Pacing Pacing { get; } = new();

    /// <summary>Every coin paid to the player, by where it came from.</summary>
    public CoinLedger Ledger { get; } = new();

    /// <summary>What went wrong: exceptions, errors in the log and stalls. Empty after a good run.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>How often each press other than a purchase was made; for a window, its type and the button.</summary>
    public SortedDictionary<string, int> Presses { get; } = new(StringComparer.Ordinal);

    public int Purchases { get; private set; }

    public long DiamondsEarned { get; private set; }

    public long DiamondsSpent { get; private set; }

    /// <summary>The most coins ever held.</summary>
    public BigNumber MostCoins { get; private set; }

    public bool ReachedTheEnd { get; private set; }

    public double Seconds => steps * StepSeconds;

    /// <summary>Plays until so many hours have passed, the end of the game or a fault; false on a fault.</summary>
    public bool Play(double hours)
    {
        try
        {
            while (Seconds < hours * 3600 && !ReachedTheEnd && Faults.Count == 0)
            {
                Look();
                Faults.AddRange((liveness?.Faults ?? []).Select(fault => $"at {Pacing.Clock(Seconds)}: {fault}"));
            }
        }
        catch (Exception exception)
        {
            Faults.Add($"at {Pacing.Clock(Seconds)}: {exception}");
        }
        Pacing.Finish();
        Faults.AddRange(game.Errors.Select(error => $"error in the log: {error}"));
        return Faults.Count == 0;
    }

    /// <summary>The game being played, for what outlives the play: its save.</summary>
    public Playthrough Game => game;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Closes the game, hands its save to <paramref name="meanwhile"/>, which may play other games from it, and then
    /// opens it again at the moment it was closed.
    /// </summary>
    public void WhileClosed(Action<PreparedSave> meanwhile)
    {
        game.Stage.Quit();
        var save = PreparedSave.Of(game.DataFolder, game.Clock.Now);
        game.Dispose();
        (windowSince, lastBankVisit) = (-1, double.NegativeInfinity);
        pressedByWindow.Clear();
        presses.Clear();
        calledAt.Clear();
        meanwhile(save);
        (game, liveness) = Launch(save);
    }

    /// <summary>Everything the restaurant on screen sells now, cheapest first, by its line.</summary>
    public IEnumerable<(string Line, BigNumber Price)> Offers() =>
        OnSale().OrderBy(offer => offer.Price).Select(offer => (offer.Line, offer.Price));

    /// <summary>
    /// Pays for the cheapest offer on the line with coins given for it; false when the line has none, or a window
    /// covers it.
    /// </summary>
    public bool BuyGiven(string line)
    {
        if (
            OnSale().Where(offer => offer.Line == line).MinBy(offer => offer.Price) is not { } offer
            || !game.CanClick(offer.Press)
        )
            return false;
        Ledger.Payer = "given for a study";
        UserSvr.INSTANCE.IncreaseCoin(offer.Price, CoinIncreaseReasonEnum.CHEAT, increaseTotalEarn: false);
        var before = UserSvr.INSTANCE.GetCoin();
        Press(offer.Press, CoinLedger.Served);
        return UserSvr.INSTANCE.GetCoin() < before || offer.Price <= 0;
    }

    /// <summary>Answers the windows that greet the player, for at most so many seconds of play.</summary>
    public void AnswerWindows(double seconds)
    {
        var until = Seconds + seconds;
        while (Seconds < until && WindowMgr.instance is { showingWindowList: [_, ..] } && Faults.Count == 0)
            Look();
    }

    (Playthrough, Liveness?) Launch(PreparedSave? save)
    {
        var started = Playthrough.Start(save, new PlayOptions { Seed = seed, Language = language });
        Ledger.Attach();
        diamondsSeen = UserSvr.INSTANCE.GetDiamond();
        Note(StoreSceneSvr.INSTANCE.GetHighestLevelSceneId());
        if (!watched)
            return (started, null);
        var watch = Liveness.Watch(started);
        Watches.Add(watch);
        return (started, watch);
    }

    void Look()
    {
        Wait(StepsPerLook);
        TrackDiamonds();
        Note(StoreSceneSvr.INSTANCE.GetHighestLevelSceneId());
        if (UserSvr.INSTANCE.GetCoin() > MostCoins)
            MostCoins = UserSvr.INSTANCE.GetCoin();
        var onSale = OnSale().ToList();
        Pacing.Note(Seconds, onSale.Any(offer => offer.Affordable));
        if (WindowMgr.instance is { showingWindowList: [.., var window] })
            Answer(window);
        else
        {
            windowSince = -1;
            if (buys)
                Act(onSale);
            else
                lastPurchase = Seconds;
        }
        TrackDiamonds();
        if (Seconds - lastPurchase > StallSeconds)
            Faults.Add($"at {Pacing.Clock(Seconds)}: nothing bought for {Pacing.Clock(StallSeconds)}{Blocked(onSale)}");
        ReportHour();
    }

    void Act(List<Offer> onSale)
    {
        if (game.FindAll("LevelUpBtn").FirstOrDefault(game.CanClick) is { } levelUp)
        {
            Count("level up");
            Press(levelUp, "level-ups");
            return;
        }
        if (game.AskingGuest() is { } asking)
        {
            AnswerTalk(asking);
            return;
        }
        if (Collectibles().FirstOrDefault() is { } dropped)
        {
            Count("a dropped " + dropped.Parent?.Name);
            Press(dropped, "what guests drop");
            return;
        }
        if (Calls().FirstOrDefault() is { } call)
        {
            calledAt[call] = Seconds;
            Count("a call from " + call.Name);
            Press(call, call.Name);
            return;
        }
        if (
            onSale.Where(offer => offer.Affordable && game.CanClick(offer.Press)).MinBy(offer => offer.Price) is
            { } best
        )
        {
            var before = UserSvr.INSTANCE.GetCoin();
            Press(best.Press, CoinLedger.Served);
            if (UserSvr.INSTANCE.GetCoin() < before || best.Price <= 0)
                (Purchases, lastPurchase) = (Purchases + 1, Seconds);
            return;
        }
        if (onSale.Count == 0)
            lastPurchase = Seconds;
        else if (Seconds - lastPurchase > BankAfterSeconds && Seconds - lastBankVisit > BankAfterSeconds)
            VisitTheBank();
    }

    /// <summary>The talk, from the tap on its bubble to the window's close, with the next answer in turn.</summary>
    void AnswerTalk(Guest asking)
    {
        var before = game.Stage.Clock.StepNumber;
        Ledger.Payer = nameof(TalkChooseWindow);
        var given = talks.Answer(game, asking);
        Ledger.Payer = CoinLedger.Served;
        steps += game.Stage.Clock.StepNumber - before;
        Count(given is { } each ? $"a talk answered: {each}" : "a talk that opened nothing");
    }

    /// <summary>Opens the bank from the coins at the top; its window is then answered like any other.</summary>
    void VisitTheBank()
    {
        lastBankVisit = Seconds;
        if (BankConfigAccessor.INSTANCE.GetAllBankCoinConfig().Any(CanPay) && game.CanClick(BankButton))
        {
            Count("a visit to the bank");
            game.Click(BankButton);
            steps += 2;
        }
    }

    static bool CanPay(BankCoinConfig offer) => UserSvr.INSTANCE.GetDiamond() >= offer.costDiamond;

    void Answer(WindowBase window)
    {
        if (windowSince < 0)
            windowSince = Seconds;
        if (window is FinishGameWindow)
            ReachedTheEnd = true;
        foreach (var gone in pressedByWindow.Keys.Where(each => each.isRemoved).ToList())
        {
            pressedByWindow.Remove(gone);
            presses.Remove(gone);
        }
        var pressedOnWindow = pressedByWindow.TryGetValue(window, out var pressed)
            ? pressed
            : pressedByWindow[window] = [];
        var justPressed = pressedOnWindow
            .Where(each => Seconds - each.Value < PressAgainSeconds)
            .Select(each => each.Key);
        var press =
            presses.GetValueOrDefault(window) < MostPressesPerWindow
                ? WindowAnswer.Choose(window.Node, game.CanClick, justPressed.ToHashSet())
                : null;
        if (press != null)
        {
            pressedOnWindow[press] = Seconds;
            presses[window] = presses.GetValueOrDefault(window) + 1;
            Count($"{window.GetType().Name}: {press.Name}");
            Press(press, window.GetType().Name);
            windowSince = Seconds;
            return;
        }
        if (Seconds - windowSince > StuckWindowSeconds)
            Faults.Add($"at {Pacing.Clock(Seconds)}: {window.GetType().Name} cannot be answered");
        // Every button tried, or too many: leave as the back key does, once the window has had time to close itself.
        else if (pressedOnWindow.Count > 0 && Seconds - windowSince > LeaveAfterSeconds)
        {
            Count($"{window.GetType().Name}: back key");
            Ledger.Payer = window.GetType().Name;
            game.Escape();
            steps++;
            Ledger.Payer = CoinLedger.Served;
        }
    }

    /// <summary>Why an affordable offer was not bought: what a press at it would land on.</summary>
    string Blocked(List<Offer> onSale) =>
        onSale.FirstOrDefault(offer => offer.Affordable) is { } offer
            ? $"; {offer.Press.Path} is affordable, but a press there would land on {game.TargetAt(Playthrough.ScreenPointOf(offer.Press))?.Path ?? "nothing"}"
            : "";

    /// <summary>The stars and hearts that guests dropped, where a tap can reach them.</summary>
    IEnumerable<Node> Collectibles() =>
        game
            .Stage.Root.GetAllInChildren<SceneCollectible>()
            .Where(item => item.canClick && item.Node.ActiveInTree)
            .Select(item => item.clickMask.Node)
            .Where(game.CanClick);

    /// <summary>
    /// The HUD's calls for attention: a full star meter, a praise box ready to open, and each button with its red dot
    /// on. A call that opened nothing waits a while before it is tried again.
    /// </summary>
    IEnumerable<Node> Calls()
    {
        List<Node> calls = [];
        if (HotSellSvr.INSTANCE.CanDoHotSell() && HotSellMgr.instance is { } fever)
            calls.Add(fever.meter);
        if (PraiseSvr.INSTANCE.CheckCanOpenBox() && PraiseMgr.instance is { } praise)
            calls.Add(praise.praiseBar);
        if (HomeCtrl.instance?.homeUICanvas is { } hud)
            calls.AddRange(
                hud.Subtree()
                    .Where(node => node.Name == "RedDot" && node.ActiveInTree)
                    .Select(PressableAround)
                    .OfType<Node>()
            );
        return calls.Where(call =>
            Seconds - calledAt.GetValueOrDefault(call, double.NegativeInfinity) > CallAgainSeconds
            && game.CanClick(call)
        );
    }

    static Node? PressableAround(Node node)
    {
        for (var at = node.Parent; at != null; at = at.Parent)
            if (at.Get<Button>() != null)
                return at;
        return null;
    }

    /// <summary>Everything the restaurant on screen sells now, whether or not it is affordable.</summary>
    static IEnumerable<Offer> OnSale()
    {
        if (HomeCtrl.instance is not { checkCurStoreSceneUnlock: true, curFacade: { } facade })
            yield break;
        var coins = UserSvr.INSTANCE.GetCoin();
        foreach (var dish in DishUpgradeButtonCollection.instance?.buttonList ?? [])
        {
            if (!dish.Node.ActiveInTree || dish is not { dishConfig: { } config, dishAttributeData: { } data })
                continue;
            if (config.ReachMaxLevel(data.level))
                continue;
            var price = config.GetUnlockOrUpgradeCostCoin(data.level);
            yield return new(data.level == 0 ? "new dish" : "dish", dish.button.Node, price, price <= coins);
        }
        if (BottomUpgradeBottomCollection.instance is { } cards)
            foreach (
                var (line, card) in new[] { ("waiter", cards.waiter), ("chef", cards.chef), ("guest", cards.guest) }
            )
                if (!card.dataHolder.ReachMaxLevel())
                    yield return new(
                        card.dataHolder.IsThisLevelUnlockNumUpgrade() ? "hire a " + line : line + " speed",
                        card.mainBtn.Node,
                        card.dataHolder.GetCurCostCoin(),
                        card.dataHolder.GetCurCostCoin() <= coins
                    );
        foreach (var table in facade.tableMgr?.GetAimLockStateTableList(false) ?? [])
        {
            if (table.tableUnlockItem is not { hadInit: true } item || !item.Node.ActiveInTree)
                continue;
            var price = item.tableConfig?.GetUnlockCostCoin(table.tableId) ?? BigNumber.ZERO;
            var press = item.adShowState ? item.adClickMask.Node : item.clickMask.Node;
            var line = item.adShowState ? "table (free)" : "table";
            yield return new(
                line,
                press,
                item.adShowState ? BigNumber.ZERO : price,
                item.adShowState || price <= coins
            );
        }
    }

    void Count(string press) => Presses[press] = Presses.GetValueOrDefault(press) + 1;

    /// <summary>A click, with the coins that it brings booked under <paramref name="payer"/>.</summary>
    void Press(Node node, string payer)
    {
        Ledger.Payer = payer;
        game.Click(node);
        steps += 2;
        Ledger.Payer = CoinLedger.Served;
    }

    void Wait(int count)
    {
        game.Step(count);
        steps += count;
    }

    void Note(int highestScene)
    {
        for (var scene = 1; scene <= highestScene; scene++)
            if (StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(scene) && !Pacing.Openings.ContainsKey(scene))
            {
                Pacing.Opened(scene, Seconds);
                progress?.WriteLine($"  {Pacing.Clock(Seconds)}  restaurant {scene} opens");
            }
    }

    void TrackDiamonds()
    {
        var change = UserSvr.INSTANCE.GetDiamond() - diamondsSeen;
        diamondsSeen += change;
        if (change > 0)
            DiamondsEarned += change;
        else
            DiamondsSpent -= change;
    }

    void ReportHour()
    {
        var hour = (int)(Seconds / 3600);
        if (hour == reportedHour)
            return;
        reportedHour = hour;
        progress?.WriteLine(
            $"  {Pacing.Clock(Seconds)}  restaurant {StoreSceneSvr.INSTANCE.GetHighestLevelSceneId()}, {Purchases} purchases, longest wait this hour {Pacing.Clock(Pacing.LongestWaitIn(hour - 1))}"
        );
    }

    /// <summary>
    /// Something on sale: its line, what to press for it, its price (zero for a free one) and whether coins reach it.
    /// </summary>
    sealed record Offer(string Line, Node Press, BigNumber Price, bool Affordable);
}
