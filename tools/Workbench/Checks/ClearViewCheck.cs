namespace Tarnoly.Workbench;

/// <summary>
/// In every restaurant and language, what the player is meant to see or tap on the floor stays clear of the HUD: the
/// places where stars and hearts may land, the seated guests and their bubbles, the king and his bubble at any seat, the queue's count,
/// the amounts that float up, and the tables' buttons lie under no part of the left menu, the bars or the king's
/// button; and no button, count or floating amount lies over another.
/// </summary>
public sealed class ClearViewCheck : ICheck
{
    /// <summary>Seconds over which the floating amounts are followed: the longest rises and fades within them.</summary>
    const double FollowSeconds = 2.1;

    const double SampleSeconds = 0.1;

    /// <summary>A sample amount as wide as the game's amounts grow, with a letter of its unit.</summary>
    const string WideAmount = "888.88AA";

    /// <summary>Where the HUD draws, or what lies on the floor.</summary>
    public enum Kind
    {
        /// <summary>A part of the HUD, which stands in front of the whole floor.</summary>
        Hud,

        /// <summary>Where a star or a heart may land.</summary>
        Drop,

        Bubble,
        Person,
        Badge,
        FloatingText,
        Button,
    }

    /// <summary>Something drawn in the restaurants' world, by the node that draws it.</summary>
    /// <param name="Over">The part of the HUD it starts over by design, as a price rise over its own button.</param>
    /// <param name="Owner">What it is one of the looks of, as a table's price with its free offer and without.</param>
    public sealed record Thing(string Name, Node Node, Area Area, Kind Kind, string? Over = null, object? Owner = null)
    {
        public Area Area { get; set; } = Area;

        /// <summary>What has taken no place yet: a floating amount that has not shown.</summary>
        public bool Placed { get; set; } = true;

        /// <summary>A floating amount that has shown and gone, whose pooled node may now show another's.</summary>
        public bool Gone { get; set; }

        /// <summary>A table's free offer, which one locked table at a time shows.</summary>
        public bool Offer { get; init; }

        /// <summary>The seated king or what goes with him, who never sits while his call waits at the door.</summary>
        public bool King { get; init; }

        /// <summary>What moves where it stands, as a seated guest bobs and stamps, and takes all the room it moves through.</summary>
        public bool Sweeps { get; init; }
    }

    /// <summary>The part of the HUD that calls the king in, shown only while he waits for a seat.</summary>
    const string KingCall = "HomeUI/" + nameof(HomeBigStomachKingBtn);

    /// <summary>The tips over the bottom bar, which come and go with what they suggest, as hints do.</summary>
    const string Tips = "HomeUI/" + nameof(WaiterTips);

    /// <summary>Opacity from which a floating amount can be read.</summary>
    const float Readable = 0.5f;

    public string Name => "clear-view";

    public IEnumerable<Fault> Run() => RestaurantWalk.Run(view => Faults(view.Place, Things(view)));

    /// <summary>
    /// Which kinds may not lie under which: the HUD is over everything; a button is over no other button or badge,
    /// and a floating amount passes over no badge.
    /// </summary>
    static bool Hides(Kind front, Kind back) =>
        front switch
        {
            Kind.Hud => true,
            Kind.Button => back is Kind.Button or Kind.Badge,
            Kind.Badge => back is Kind.Button,
            Kind.FloatingText => back is Kind.Badge,
            _ => false,
        };

    /// <summary>The faults among things already measured: what lies under what it may not.</summary>
    public static IEnumerable<Fault> Faults(string place, IReadOnlyList<Thing> things)
    {
        var placed = things.Where(thing => thing.Placed && !Shown.IsEmpty(thing.Area)).ToList();
        // Each part of a button of the HUD would name it again.
        var named = new HashSet<Fault>();
        foreach (var back in placed.Where(thing => thing.Kind != Kind.Hud))
        {
            foreach (var front in placed)
            {
                if (front == back || !Hides(front.Kind, back.Kind) || !front.Area.Overlaps(back.Area))
                    continue;
                if (front.Owner != null && front.Owner == back.Owner || front.Offer && back.Offer)
                    continue;
                if (back.King && front.Node.Path.Contains(KingCall, StringComparison.Ordinal))
                    continue;
                // Two buttons that overlap are named once, the first by name overlapping the other.
                if (Hides(back.Kind, front.Kind) && string.CompareOrdinal(back.Name, front.Name) > 0)
                    continue;
                if (back.Over != null && front.Node.Path.Contains(back.Over, StringComparison.Ordinal))
                    continue;
                var fault = new Fault($"{place} {back.Node.Path}", $"{back.Name} {Relation(front)} {front.Name}");
                if (named.Add(fault))
                    yield return fault;
            }
        }
    }

    static string Relation(Thing front) => front.Kind == Kind.Hud ? "is under" : "overlaps";

    /// <summary>Shows every kind of thing at every place the restaurant has for it, follows them and measures them.</summary>
    static List<Thing> Things(RestaurantView view)
    {
        var game = view.Game;
        HomeBigStomachKingBtn.instance?.Hide();
        HomeBigStomachKingBtn.instance?.ShowAndCountDown(() => { }, () => { }, () => { });
        var spawned = new List<Node>();
        var things = new List<Thing>();
        var seats = view.Facade.tableMgr!.tableList.SelectMany(table => table.seatList).ToList();
        var words = LargestWords(view).ToList();
        var guests = GuestConfigAccessor.INSTANCE.GetAllUnlockGuestInfoConfigNumber(view.Id);
        foreach (var seat in seats)
        {
            var at = $"seat {seat.seatId}";
            things.Add(Seated($"the guests seated at {at}", view, seat, guests, spawned));
            things.Add(Drop($"where a star may land from {at}", view, seat, HotSellTemplate.Star(), spawned));
            things.Add(Drop($"where a heart may land from {at}", view, seat, PraiseTemplate.Heart(), spawned));
            things.Add(Bubble($"the order bubble of {at}", view, seat, DemandItemTemplate.Build(), spawned));
            things.Add(Bubble($"the talk bubble of {at}", view, seat, GuestTalkBubbleTemplate.Build(), spawned));
            foreach (var (size, word) in words)
                things.Add(WordBubble($"the {size} speech bubble of {at}", view, seat, word, spawned));
            things.AddRange(King($"the king at {at}", view, seat, spawned));
            things.Add(CoinText($"the coins paid at {at}", seat));
        }
        things.AddRange(Tables(view));
        things.AddRange(Queue(view));
        things.AddRange(PriceRises());
        Follow(game, things);
        things.AddRange(Hud(game));
        spawned.ForEach(node => node.Destroy());
        return things;
    }

    /// <summary>Steps the game for a while and keeps, for each thing, all the room it took.</summary>
    static void Follow(Playthrough game, List<Thing> things)
    {
        for (var seconds = 0.0; seconds < FollowSeconds; seconds += SampleSeconds)
        {
            game.Wait(SampleSeconds);
            foreach (var thing in things.Where(thing => thing.Kind is Kind.FloatingText or Kind.Bubble or Kind.Person))
            {
                if (thing.Gone)
                    continue;
                var floating = thing.Kind == Kind.FloatingText;
                var area = floating && thing.Node.EffectiveAlpha < Readable ? default : Measure(thing.Node);
                if (Shown.IsEmpty(area))
                {
                    thing.Gone = floating && thing.Placed && !thing.Node.ActiveInTree;
                    continue;
                }
                // An amount takes all the room it passes through; a bubble or a person, where it settles.
                thing.Area = thing.Placed && (floating || thing.Sweeps) ? thing.Area.Union(area) : area;
                thing.Placed = true;
            }
        }
    }

    /// <summary>Around every part that a node shows and every place where it takes a tap, in the restaurants' world.</summary>
    static Area Measure(Node node)
    {
        var taps = node.GetAllInChildren<ClickArea>()
            .Where(tap => tap.IsLive)
            .Select(tap => Area.Around(tap.Offset, tap.Size).Transformed(tap.Node.LocalToWorld));
        var areas = Shown.Parts(node).Select(part => ToFloor(part, Shown.Of(part))).Concat(taps).ToList();
        return areas.Count == 0 ? default : areas.Aggregate((a, b) => a.Union(b));
    }

    /// <summary>What the HUD's camera shows, where the restaurants' camera shows it.</summary>
    static Area ToFloor(Node node, Area area)
    {
        var cameras = HomeCameraMgr.instance;
        if (Camera.Seeing(node.EffectiveLayer) == cameras.Node.Get<Camera>())
            return area;
        return new(cameras.GetUIToStoreSceneWorldPos(area.Min), cameras.GetUIToStoreSceneWorldPos(area.Max));
    }

    static Thing Drop(string name, RestaurantView view, Seat seat, Node item, List<Node> spawned)
    {
        var node = view.Facade.Node.AddChild(item);
        spawned.Add(node);
        node.WorldPosition = Vector2.Zero;
        var look = Measure(node);
        var land = SceneCollectible.LandingArea(seat.guestPos);
        return new(name, node, new(land.Min + look.Min, land.Max + look.Max), Kind.Drop);
    }

    /// <summary>A bubble stands at the guest's place, as the guest puts it there.</summary>
    static Thing Bubble(string name, RestaurantView view, Seat seat, Node bubble, List<Node> spawned)
    {
        view.Facade.orderBubbleHolder.AddChild(bubble);
        spawned.Add(bubble);
        bubble.WorldPosition = seat.guestPos;
        return new(name, bubble, default, Kind.Bubble) { Placed = false };
    }

    /// <summary>
    /// Every guest who may take the seat, in every pose a seated guest takes, all in one holder so that the room they
    /// take is the room of the widest: guests of the restaurants before come back too.
    /// </summary>
    static Thing Seated(string name, RestaurantView view, Seat seat, List<GuestInfoConfig> roles, List<Node> spawned)
    {
        var holder = view.Facade.guestHolder.AddChild(new Node("Seated"));
        spawned.Add(holder);
        foreach (var role in roles)
        {
            foreach (var pose in SeatedPoses)
            {
                var guest = holder.AddChild(SmallDishGuestTemplate.Build()).Require<SmallDishGuest>();
                if (!guest.RealInit(view.Facade, new SmallDishGuestData { roleId = role.id }))
                    continue;
                guest.SetPos(seat.guestPos);
                guest.FlipX(seat.flipX);
                pose(guest);
            }
        }
        return new(name, holder, default, Kind.Person) { Placed = false, Sweeps = true };
    }

    /// <summary>What a guest does in its seat: waits, stamps, cheers at its dish and eats it.</summary>
    static readonly Action<Guest>[] SeatedPoses =
    [
        guest => guest.AniSit(-1),
        guest => guest.AniAngry(-1),
        guest => guest.AniHappy(-1),
        guest => guest.AniEat(-1),
    ];

    static Thing WordBubble(
        string name,
        RestaurantView view,
        Seat seat,
        (GuestWordConfig Word, string Text) word,
        List<Node> spawned
    )
    {
        var head = view.Facade.guestHolder.AddChild(new Node("Speaker"));
        head.WorldPosition = seat.guestPos;
        spawned.Add(head);
        var node = GuestWordBubbleItemTemplate.Build();
        head.AddChild(node);
        var bubble = node.Require<GuestWordBubbleItem>();
        bubble.Init(view.Id, word.Word);
        // With the longest of the dish names, where the word drew one at random.
        bubble.Show(word.Text);
        bubble.Follow(head);
        return new(name, node, default, Kind.Bubble) { Placed = false };
    }

    /// <summary>
    /// The words of the table that make the widest and the tallest bubbles, with the longest of the restaurant's dish
    /// names, as the bubble itself lays them out: one of many short lines reaches higher than the widest.
    /// </summary>
    static IEnumerable<(string Size, (GuestWordConfig Word, string Text) Word)> LargestWords(RestaurantView view)
    {
        var texts = LocalizationMgr.INSTANCE;
        var dish = (DishConfigAccessor.INSTANCE.GetAllSmallDishConfigBySceneId(view.Id) ?? [])
            .Select(config => texts.GetLocalizationText(config.name))
            .DefaultIfEmpty("")
            .MaxBy(name => name.Length)!;
        var probe = view.Facade.guestHolder.AddChild(GuestWordBubbleItemTemplate.Build());
        var bubble = probe.Require<GuestWordBubbleItem>();
        var sizes = GuestWordConfigAccessor
            .INSTANCE.guestWordConfigList.Select(config =>
            {
                var text = texts.GetLocalizationText(config.word).Replace("{0}", dish);
                bubble.Show(text);
                return (Word: (config, text), bubble.bubbleLayout.Size);
            })
            .ToList();
        probe.Destroy();
        if (sizes.Count == 0)
            yield break;
        yield return ("widest", sizes.MaxBy(size => (size.Size.X, size.Size.Y)).Word);
        yield return ("tallest", sizes.MaxBy(size => (size.Size.Y, size.Size.X)).Word);
    }

    /// <summary>The king seated there, as he lands, with his bubble and the coins of a dish over him.</summary>
    static IEnumerable<Thing> King(string name, RestaurantView view, Seat seat, List<Node> spawned)
    {
        var node = view.Facade.guestHolder.AddChild(BigStomachKingTemplate.Build());
        spawned.Add(node);
        var king = node.Require<BigStomachKing>();
        king.SitAt(seat);
        king.ChangeAni(BigStomachKing.AniEnum.SIT, -1, null);
        king.ShowWord(BigStomachKingModuleConfig.WORD_TEXT_LIST[0]);
        yield return new(name, king.aniCtrl!.Node, default, Kind.Person) { Placed = false, King = true };
        yield return new($"the bubble of {name}", king.wordContainer, default, Kind.Bubble)
        {
            Placed = false,
            King = true,
        };
        var coins = EffectMgr.instance!.PlayOrderCompleteGetCoinAnim(
            WideAmount,
            seat.guestPos + new Vector2(0, BigStomachKing.COIN_HEIGHT),
            isVip: true
        );
        if (coins != null)
            yield return new($"the coins paid to {name}", coins.Node, default, Kind.FloatingText)
            {
                Placed = false,
                King = true,
            };
    }

    static Thing CoinText(string name, Seat seat)
    {
        var coins = EffectMgr.instance!.PlayOrderCompleteGetCoinAnim(
            WideAmount,
            seat.guestPos + new Vector2(0, 0.3f),
            isVip: true
        );
        return new(name, coins!.Node, default, Kind.FloatingText) { Placed = false };
    }

    /// <summary>Each locked table's buttons, with the free offer shown and without.</summary>
    static IEnumerable<Thing> Tables(RestaurantView view)
    {
        foreach (var table in view.Facade.tableMgr!.tableList)
        {
            if (table.tableUnlockItem is not { } item || !item.Node.ActiveInTree)
                continue;
            var shown = item.adShowState;
            foreach (var offer in new[] { true, false })
            {
                item.AdUnlockShowState(offer);
                foreach (var tap in new[] { item.clickMask, item.clickMask2, item.adClickMask })
                {
                    if (!tap.Node.ActiveInTree)
                        continue;
                    var what = tap == item.adClickMask ? "free unlock" : "price";
                    yield return new(
                        $"the {what} of table {table.tableId}{(offer ? " beside its free unlock" : "")}",
                        tap.Node,
                        Measure(tap.Node),
                        Kind.Button,
                        Owner: item
                    )
                    {
                        Offer = offer,
                    };
                }
            }
            item.AdUnlockShowState(shown);
        }
    }

    static IEnumerable<Thing> Queue(RestaurantView view)
    {
        if (view.Facade.guestLineUpMgr?.boardTs.Find("Count") is { } count)
            yield return new("the count of the queue", count, Measure(count), Kind.Badge);
    }

    /// <summary>The price rise over each dish button, as a purchase shows it.</summary>
    static IEnumerable<Thing> PriceRises()
    {
        var buttons = DishUpgradeButtonCollection.instance?.buttonList ?? [];
        foreach (var (button, index) in buttons.Select((button, index) => (button, index)))
        {
            if (!button.visitable)
                continue;
            var before = Effects();
            button.ShowPriceText();
            foreach (var effect in Effects().Except(before))
                yield return new(
                    $"the price rise of dish button {index + 1}",
                    effect.Node,
                    default,
                    Kind.FloatingText,
                    Over: "HomeUI/BottomHud"
                )
                {
                    Placed = false,
                };
        }
    }

    static HashSet<StringShowEffect> Effects() =>
        [.. Stage.Current.Root.GetAllInChildren<StringShowEffect>().Where(effect => effect.IsLive)];

    /// <summary>What the HUD shows over the restaurant, each part named by the button or bar it belongs to.</summary>
    static IEnumerable<Thing> Hud(Playthrough game)
    {
        if (game.Stage.Root.Find("HomeUI") is not { } hud)
            yield break;
        foreach (var part in Shown.Parts(hud, node => node.Path.EndsWith(Tips, StringComparison.Ordinal), light: true))
        {
            var owner = part;
            while (owner.Parent is { } parent && parent.Parent != hud && parent != hud)
                owner = parent;
            yield return new(owner.Path, part, ToFloor(part, Shown.Of(part)), Kind.Hud);
        }
    }
}
