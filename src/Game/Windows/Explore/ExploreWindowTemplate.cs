/*
 * Builds the exploration window in code: a tree of nodes, plus an ExploreWindow component whose
 * fields and lists are filled with references into that tree. Build creates the component first
 * and passes it to a helper for each branch, which attaches child components, stores what the
 * window will need and returns a node. Order matters twice: later siblings lie above earlier ones,
 * and Effects reads icon nodes that Counters has stored. Overlays start hidden, and landmarks,
 * markers and cards start without round or reward content. DishRow stands apart from Build and
 * makes one detached row for the dish list.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// The exploration board: the trail of landmarks with the round markers beneath and the explorer walking it, the
/// counters of the haul at the top, four cards, and the exit. Overlays lie above: the click mask, the dish list, the
/// failure panel, the title show and the curtain.
/// </summary>
public static class ExploreWindowTemplate
{
    /// <summary>
    /// Ends in a slash because picture names are appended to it directly.
    /// </summary>
    public const string ART = "texture/window/explore/";
    public const float CARD_WIDTH = 164;
    public const float CARD_HEIGHT = 226;
    public const float CARD_GAP = 12;
    /// <summary>
    /// Shared by the card row in Build and the burst origins in Effects, so moving the row through
    /// this constant keeps the bursts on the cards.
    /// </summary>
    public const float CARDS_Y = -250;
    public const float LANDMARK_SIZE = 240;

    static readonly Color PastText = Color.Rgb(0xfff4dc);
    static readonly Color NextText = Color.Rgb(0x4a2416);

    /// <summary>
    /// Created on first read and then kept, so the bombs of all four cards are made from the same
    /// style object. Changing a property of it at run time is not a change to one card.
    /// </summary>
    static ParticleStyle Boom =>
        field ??= new("texture/ui/sparkle", "texture/ui/circle")
        {
            Burst = 30,
            Duration = 0.2f,
            Life = (0.4f, 0.9f),
            Speed = (240, 700),
            Drag = 3,
            Gravity = 200,
            Scale = (0.4f, 1.1f),
            EndScale = 0.1f,
            Spin = (-300, 300),
            FadeOut = 0.4f,
            Colors = [Color.Rgb(0xe8452f), Color.Rgb(0xffd23c), Color.Rgb(0x4a2416), Color.Rgb(0xff9b3c)],
        };

    /// <summary>
    /// Returns a fresh tree with its own ExploreWindow on each call. The helpers append to the
    /// window's lists, so each should run just once per window, apart from the per-item Marker and
    /// Card.
    /// </summary>
    public static Node Build()
    {
        var window = new ExploreWindow();
        var root = new Node(nameof(ExploreWindow)).Stretch().Having(window);
        root.With(Ui.Image(ART + "board").Named("Board").Stretch().Blocking());
        root.With(Trail(window));
        root.With(Counters(window).At(0, 590));
        var help = Ui.Image("texture/ui/round_blue", 84, 88)
            .Named("questionMark")
            .OnClick(window.ShowExploreTutorialWindow)
            .With(Ui.Image(Kit.IconPicture("help"), 52, 52).At(0, 4))
            .At(318, 488);
        window.questionMark = help;
        root.With(help);
        var content = new Node("content").At(0, CARDS_Y).SharingSizes();
        window.content = content;
        // The count of four is repeated in Effects and built into the 1.5 of CardX. Change all
        // three together, or the row goes off centre and some cards lack effects.
        for (var i = 0; i < 4; i++)
            content.With(Card(window, i).At(CardX(i), 0));
        root.With(content);
        var exit = Kit.Button("explore_exit", Kit.GREEN, window.ExitBtnClick, 330).Named("exitBtn").At(0, -520);
        window.exitBtn = exit;
        root.With(exit);
        // Must come after Counters: the bursts take window.coinImg and window.diamondImg as
        // targets at this moment. Built earlier, they would keep null targets, and the nullable
        // parameter would let that pass.
        root.With(Effects(window));
        // Added after the board, cards and exit but before the panels, so when shown it covers the
        // former and leaves the dish list and failure panel usable.
        var clickMask = new Node("clickMask").Stretch().Blocking().Hidden();
        window.clickMask = clickMask;
        root.With(clickMask);
        root.With(DishListPanel(window));
        root.With(FailPanel(window));
        var black = Ui.Box(Color.Rgb(0x1e0c06)).Named("blackMask").Stretch().Faded(0.7f).Blocking().Hidden();
        window.blackMask = black;
        root.With(black);
        root.With(TitleShow(window));
        root.With(Curtain(window));
        return root;
    }

    /// <summary>
    /// Centres four cards on x = 0, since 1.5 is the midpoint of indices 0 to 3. With a pitch of
    /// 164 + 12 = 176, the centres are -264, -88, 88 and 264, and the row is 692 wide.
    /// </summary>
    static float CardX(int index) => (index - 1.5f) * (CARD_WIDTH + CARD_GAP);

    /// <summary>The landmarks and markers with their stations; each moving item shares its stations' parent.</summary>
    static Node Trail(ExploreWindow window)
    {
        // A configured count of zero or less still gives one round. Both loops below use this
        // value, so sceneList and indexPointList have equal length and the same index means the
        // same round.
        var rounds = Math.Max(1, ExploreConfigAccessor.INSTANCE.GetTotalRoundNum());
        var scenes = new Node("Scenes").At(0, 250);
        // Five poses from left to right form an arch: y climbs from -30 through 10 to 50 and falls
        // again, while the tilt runs from 18 through 0 to -18.
        window.sceneDestroyPoint = Station(scenes, "sceneDestroyPoint", -560, -30, 18);
        window.scenePastPoint = Station(scenes, "scenePastPoint", -250, 10, 9);
        window.scenePlayingPoint = Station(scenes, "scenePlayingPoint", 0, 50, 0);
        window.sceneNextPoint = Station(scenes, "sceneNextPoint", 250, 10, -9);
        window.sceneComingPoint = Station(scenes, "sceneComingPoint", 560, -30, -18);
        for (var i = 0; i < rounds; i++)
        {
            // Gets a size but no picture or station here, so until those are set the landmarks all
            // sit at the origin of Scenes.
            var picture = Ui.Image(LANDMARK_SIZE, LANDMARK_SIZE).Named("Scene" + (i + 1));
            scenes.With(picture);
            window.sceneList.Add(picture.Require<Image>());
        }
        var marks = new Node("Markers").At(0, 58);
        // The same five stages as the landmarks, but with no rotation, so the round numbers stay
        // upright.
        window.indexDestroyPoint = Station(marks, "indexDestroyPoint", -480, -24, 0);
        window.indexPastPoint = Station(marks, "indexPastPoint", -190, -8, 0);
        window.indexPlayingPoint = Station(marks, "indexPlayingPoint", 0, 0, 0);
        window.indexNextPoint = Station(marks, "indexNextPoint", 190, -8, 0);
        window.indexComingPoint = Station(marks, "indexComingPoint", 480, -24, 0);
        for (var i = 0; i < rounds; i++)
            marks.With(Marker(window, i));
        // A child of the Trail group rather than of Scenes, so its position is measured from the
        // group's origin and moving a landmark does not carry it along. Being last, it is in front
        // of landmarks and markers.
        var boss = Skeleton.Of("explorer", ExploreWindow.BOSS_STOP).Named("boss").At(-150, 70).Scaled(0.9f);
        window.boss = boss.Get<Skeleton>();
        return Ui.Group("Trail", scenes, marks, boss);
    }

    /// <summary>
    /// An empty node that draws nothing and serves only as a stored position and rotation.
    /// </summary>
    static Node Station(Node parent, string name, float x, float y, float rotation)
    {
        var station = new Node(name).At(x, y).Rotated(rotation);
        parent.With(station);
        return station;
    }

    /// <summary>
    /// Appends to indexPointList, so the order of calls in Trail decides which round a marker
    /// stands for. It starts with the "next" picture and a blank label; the IndexPoint holds the
    /// sprites and colours for its other states.
    /// </summary>
    static Node Marker(ExploreWindow window, int index)
    {
        var point = new IndexPoint
        {
            pastSprite = Picture.Expect(ART + "marker_past"),
            playSprite = Picture.Expect(ART + "marker_play"),
            nextSprite = Picture.Expect(ART + "marker_next"),
            pastColor = PastText,
            nextColor = NextText,
        };
        var image = Ui.Image(ART + "marker_next", 86, 86).Named("pointImg");
        var label = Ui.Label("", IndexPoint.OTHER_FONT_SIZE, 60, 40).Named("pointIndex").At(0, 4);
        point.pointImg = image.Require<Image>();
        point.pointIndex = label.Require<Label>();
        window.indexPointList.Add(point);
        return Ui.Group("IndexPoint" + (index + 1), image, label).Sized(86, 86).Having(point);
    }

    /// <summary>Three pills for coins, diamonds and dishes; the dish pill opens the list of dishes found.</summary>
    static Node Counters(ExploreWindow window)
    {
        Node Pill(string name, string icon, out Node iconNode, out Label amount, out Node glow)
        {
            // Both hidden and fully transparent, so activating the node alone shows nothing; its
            // opacity must be raised too.
            glow = Ui.Image("texture/ui/glow", 120, 120).Named(name + "Point").Faded(0).Hidden();
            // The icon hangs over the pill's round end.
            iconNode = Ui.Image(Kit.IconPicture(icon), 64, 64).Named(name + "Img").Having(new Overhang());
            var label = Kit.Amount("x0", 34, 130).Named(name + "Number");
            amount = label.Require<Label>();
            // The glow comes before the icon at the same spot, so it shines from behind. The
            // pill's left edge is at -105 and the 64-wide icon is centred at -94, reaching -126,
            // which is 21 past the edge.
            return Ui.Group(
                    name + "Counter",
                    Ui.Image("texture/ui/pill", 210, 64),
                    label.At(24, 2),
                    glow.At(-94, 2),
                    iconNode.At(-94, 2)
                )
                .Sized(210, 64);
        }

        var coins = Pill("coin", "coin", out var coinIcon, out var coinAmount, out var coinGlow);
        var diamonds = Pill("diamond", "diamond", out var diamondIcon, out var diamondAmount, out var diamondGlow);
        var dishes = Pill("dish", "feature_dish", out var dishIcon, out var dishAmount, out _)
            .OnClick(window.DishListBtnClick);
        (window.coinImg, window.coinNumber, window.coinPoint) = (coinIcon, coinAmount, coinGlow);
        (window.diamondImg, window.diamondNumber, window.diamondPoint) = (diamondIcon, diamondAmount, diamondGlow);
        (window.dishImg, window.dishNumber) = (dishIcon, dishAmount);
        return Ui.Row(22, coins, diamonds, dishes).Named("Counters");
    }

    /// <summary>
    /// Build calls this with rising indices, so a card's place in itemList equals its cardIndex.
    /// The card starts face down, with the reward part hidden.
    /// </summary>
    static Node Card(ExploreWindow window, int index)
    {
        var card = new ExploreRewardItem
        {
            parent = window,
            cardIndex = index,
            backSprite = Picture.Expect(ART + "card_back"),
            rewardSprite = Picture.Expect(ART + "card_front"),
            boomSprite = Picture.Expect(ART + "bomb"),
            coinSprite = Picture.Expect(Kit.IconPicture("coin")),
            diamondSprite = Picture.Expect(Kit.IconPicture("diamond")),
        };
        var own = Ui.Image(ART + "card_back", CARD_WIDTH, CARD_HEIGHT).Named("itemImg");
        // A long name takes a second line above the picture.
        var image = Ui.Image(100, 69).Named("rewardImg").At(0, -6);
        var name = Kit.Title("", 26, CARD_WIDTH - 20, 58).Named("rewardName").At(0, 76);
        var amount = Kit.Amount("", 30, CARD_WIDTH - 20).Named("rewardNumber").At(0, -84);
        var part = Ui.Group("rewardPart", image, name, amount).Hidden();
        // Holds the card picture and the reward part together, so animating this node moves both
        // while the shadow, light and bomb stay still.
        var face = Ui.Group("cardAnim", own, part).Sized(CARD_WIDTH, CARD_HEIGHT);
        var light = RewardLook.Sparkles("cardLightAnim");
        var bomb = Particles.Of(Boom).Named("bomb");
        card.itemImg = own.Require<Image>();
        card.rewardPart = part;
        card.rewardImg = image.Require<Image>();
        card.rewardImgRt = image;
        card.rewardName = name.Get<LocalizationText>();
        card.rewardNumber = amount.Require<Label>();
        card.cardAnim = face;
        card.cardLightAnim = light;
        card.bomb = bomb;
        window.itemList.Add(card);
        // The click handler sits on this outer, fixed-size group, not on the animated face.
        return Ui.Group(
                "ExploreRewardItem" + index,
                Ui.Image("texture/ui/shadow", CARD_WIDTH, 40).At(0, -112),
                face,
                light,
                bomb
            )
            .Sized(CARD_WIDTH, CARD_HEIGHT)
            .Having(card)
            .OnClick(card.OnClick);
    }

    /// <summary>The bursts that fly from each card to the counters, and the dish picture that flies alone.</summary>
    static Node Effects(ExploreWindow window)
    {
        var fx = new Node("Effects");
        for (var i = 0; i < 4; i++)
        {
            // Effects has no offset of its own, so this adds up what a card gets from the row and
            // its slot: card 0 is at (-264, -250). The three effect lists are filled in card
            // order.
            var at = new Vector2(CardX(i), CARDS_Y);
            window.coinEffectList.Add(Burst(fx, "coinEffect" + i, "coin", window.coinImg, at));
            window.diamondEffectList.Add(Burst(fx, "diamondEffect" + i, "diamond", window.diamondImg, at));
            var sparkle = RewardLook.Sparkles("dishEffect" + i).At(at);
            fx.With(sparkle);
            window.dishEffectList.Add(sparkle);
        }
        // One picture serves all four cards, so it can show only one flying dish at a time. It is
        // added last to pass above the bursts.
        var move = Ui.Image(132, 132).Named("moveReward").Hidden();
        window.moveReward = move.Require<Image>();
        window.moveRewardRt = move;
        return fx.With(move);
    }

    /// <summary>
    /// The node has no picture of its own; the ExploreBurst carries the picture and the node to fly
    /// to.
    /// </summary>
    static Node Burst(Node parent, string name, string icon, Node? target, Vector2 at)
    {
        var burst = new Node(name)
            .At(at)
            .Having(new ExploreBurst { picture = Picture.Expect(Kit.IconPicture(icon)), target = target });
        parent.With(burst);
        return burst;
    }

    static Node DishListPanel(ExploreWindow window)
    {
        var list = new DishList();
        var rows = Ui.Column(12).Named("content").SharingSizes();
        list.content = rows;
        // The fixed width of 620 less 40 of padding on either side leaves exactly the 540 of the
        // scroll area. Blocking keeps taps on the panel from reaching the dim behind it, which
        // would close the list.
        var panel = Ui.Column(24, Kit.Panel(), Ui.Space(520, 30), Ui.Scroll(540, 520, rows))
            .Named("Body")
            .Padded(new Padding(40, 36, 40, 48))
            .Fixed(width: 620)
            .Blocking()
            .With(Kit.RimRibbon("explore_dish_list_title", Kit.GOLD))
            .With(Kit.CloseButton(list.ClickToHide).Floating().Docked(Side.TopRight, 18, 22));
        window.dishList = list;
        var dim = Ui.Box(Color.Rgb(0x1e0c06)).Named("Dim").Stretch().Faded(0.62f).OnClick(list.ClickToHide);
        return Ui.Group("dishList", dim, panel).Stretch().Having(list).Hidden();
    }

    /// <summary>
    /// The caller must add the row to a parent and fill it in. Within the 520 width, the picture
    /// spans -248 to -152, the name -135 to 115 and the amount 141 to 251, so none overlap.
    /// </summary>
    public static Node DishRow()
    {
        var row = new DishItem();
        var image = Ui.Image(96, 96).Named("dishImg").At(-200, 0);
        var name = Kit.Localised(Kit.Label("", 32, 250, 44), "").Named("dishName").At(-10, 0);
        var amount = Kit.Amount("", 36, 110).Named("dishNumberText").At(196, 0);
        row.dishImg = image.Require<Image>();
        row.dishName = name.Get<LocalizationText>();
        row.dishNumberText = amount.Require<Label>();
        return Ui.Group(nameof(DishItem), Kit.Inset(520, 112), image, name, amount).Sized(520, 112).Having(row);
    }

    static Node FailPanel(ExploreWindow window)
    {
        var fail = new ExploreFail();
        var title = Kit.Ribbon("explore_fail_title", Kit.GREY, 480).Named("title");
        var light = RewardLook.Rays(460).Faded(0.5f);
        var boss = Ui.Image(ART + "bomb_smoke", 260, 260).Named("boss");
        var times = Kit.Amount("", 34, 110).Named("reviveTimeText");
        var text = Ui.Column(
                12,
                Kit.Paragraph("explore_fail_desc", 520).Tinted(Kit.CREAM_TEXT),
                Ui.Row(10, Kit.Title("explore_revive_left", 30, 240, 40), times)
            )
            .Named("textPart");
        var giveUp = Kit.Button("explore_go_home", Kit.RED, window.RealFail, 320).Named("giveUpBtn");
        // The dim stays outside this group, so the contents can be faded or moved without the
        // backdrop.
        var group = Ui.Column(26, title, Ui.Group("Figure", light, boss).Sized(460, 300), text, giveUp)
            .Named("canvasGroup");
        (fail.canvasGroup, fail.title, fail.boss, fail.bgLight) = (group, title, boss, light);
        (fail.textPart, fail.giveUpBtn, fail.reviveTimeText) = (text, giveUp, times.Require<Label>());
        // Unlike the dish list, the dim has no click handler, so tapping beside the panel does not
        // dismiss it. The window keeps the node here, not the ExploreFail component.
        window.exploreFail = Ui.Group(
                "exploreFail",
                Ui.Box(Color.Rgb(0x1e0c06)).Named("Dim").Stretch().Faded(0.8f).Blocking(),
                group
            )
            .Stretch()
            .Having(fail)
            .Hidden();
        return window.exploreFail;
    }

    static Node TitleShow(ExploreWindow window)
    {
        var banner = Ui.Group(
                "Banner",
                RewardLook.Rays(640).Faded(0.7f),
                Ui.Image(Kit.IconPicture("explore"), 180, 180).At(0, 120),
                Kit.Ribbon("explore_title", Kit.GOLD, 600).At(0, -40)
            )
            .Sized(640, 400);
        // ExploreShow also drives the curtain. Here only the banner is set, there only the two
        // halves, so its code must cope with either being absent.
        var show = new ExploreShow { banner = banner };
        var node = Ui.Group("showAnim", banner).Having(show).Hidden();
        window.showAnim = node;
        return node;
    }

    static Node Curtain(ExploreWindow window)
    {
        // The halves are 390 wide and centred 187.5 from the middle, so they overlap by 15 and
        // leave no seam: left ends at 7.5, right begins at -7.5.
        var left = Ui.Image(ART + "curtain", 390, 1334).Named("Left").At(-187.5f, 0);
        var right = Ui.Image(ART + "curtain", 390, 1334).Named("Right").At(187.5f, 0);
        // Mirrors the shared curtain picture. Any later scaling of this half must keep x negative,
        // or it flips back.
        right.Scale = new(-1, 1);
        var curtain = new ExploreShow { left = left, right = right };
        window.startAnim = curtain;
        return Ui.Group("startAnim", left, right).Having(curtain).Hidden();
    }
}
