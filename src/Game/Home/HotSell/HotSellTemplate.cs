namespace Ruzo.Scene.Home.HotSell;

/// <summary>
/// The fever's look: a warm flash over the restaurants with stars raining through it, the earnings counter under the
/// top bar, the meter's glow and shine, and the star that guests drop.
/// </summary>
public static class HotSellTemplate
{
    const string UI = "texture/ui/";
    const string ICON = "texture/icon/";
    public const string METER = "HotSellMeter";
    static readonly Color OUTLINE = Color.Rgb(0x4a2416);
    static readonly Color CREAM = Color.Rgb(0xfff4dc);
    static readonly Color GOLD = Color.Rgb(0xffd23c);
    static readonly Color EMBER = Color.Rgb(0xe8452f);

    static ParticleStyle Rain =>
        field ??= new(ICON + "star", UI + "sparkle")
        {
            Rate = 14,
            Loops = true,
            Life = (2.2f, 3.2f),
            Area = new(760, 0),
            Direction = (-100, -80),
            Speed = (260, 420),
            Sway = 30,
            Scale = (0.35f, 0.7f),
            EndScale = 0.6f,
            Spin = (-120, 120),
        };

    static ParticleStyle Shine =>
        field ??= new(UI + "sparkle")
        {
            Burst = 10,
            Duration = 0.5f,
            Life = (0.35f, 0.6f),
            Speed = (120, 220),
            Drag = 3,
            Scale = (0.3f, 0.6f),
            EndScale = 0,
        };

    /// <summary>The manager's own layer of the home UI; the meter itself lives on the top bar when it has one.</summary>
    public static Node Build()
    {
        var mgr = new HotSellMgr();
        var node = Ui.Group(nameof(HotSellMgr))
            .Stretch()
            .With(
                Ui.Image(UI + "glow")
                    .Named("Flash")
                    .Stretch(-120)
                    .Tinted(Color.Rgb(0xffb347))
                    .AsLight()
                    .Keep(out mgr.flash)
                    .With(
                        new Node("StarRain")
                            .Anchored(Side.Top, 0, 40)
                            .Having(new Particles(Rain))
                            .Keep(out mgr.starRain)
                    ),
                Counter(mgr),
                FallbackMeter()
            )
            .Having(mgr);
        return node;
    }

    /// <summary>
    /// The counter's size and its place under the top bar, left of the middle: between the left menu and the king's
    /// call at the door, which may come during a fever and whose words it would otherwise cover.
    /// </summary>
    const float COUNTER_WIDTH = 256,
        COUNTER_HEIGHT = 76,
        COUNTER_X = -122,
        COUNTER_Y = -250;

    static Node Counter(HotSellMgr mgr) =>
        Ui.Image(UI + "inset_dark", COUNTER_WIDTH, COUNTER_HEIGHT)
            .Named("FeverCounter")
            .Anchored(Side.Top, COUNTER_X, COUNTER_Y)
            .Keep(out mgr.counter)
            .With(
                Ui.Image(ICON + "coin", 60, 60).Named("Coin").At(-92, 2).Keep(out mgr.coinIcon),
                Ui.Label("0", 40, 172, 56)
                    .Named("FeverEarning")
                    .At(30, 2)
                    .SingleLine()
                    .Outlined(OUTLINE, 5)
                    .Tinted(GOLD)
                    .Keep(out mgr.counterText)
            );

    /// <summary>
    /// The star meter in the top bar's place, for a home screen without the bar; the same parts by the same names, so
    /// one binding serves both.
    /// </summary>
    static Node FallbackMeter() => TopBarTemplate.Meter(METER, "star", "gold", TopBarTemplate.STAR_METER_X, out _);

    /// <summary>The top bar's meter when the home screen has one; otherwise the manager's own.</summary>
    public static Node FindMeter(Node own) => TopBarTemplate.AdoptMeter(own, METER);

    /// <summary>Gives the meter its glow, its fever look and its button, and hands its parts to the manager.</summary>
    public static void BindMeter(HotSellMgr mgr, Node meter)
    {
        mgr.meter = meter;
        var track = meter.Find("Track")!;
        var fill = track.Find("Fill")!;
        var icon = meter.Find("Icon")!;
        mgr.meterIcon = icon;
        mgr.meterFill = fill.Require<Image>();
        mgr.starValueText = track.Find("Count")!.GetOrAdd<LocalizationText>();
        TopBarTemplate.AddMeterLights(track, GOLD, out mgr.runningLight, out mgr.tailLight);
        icon.With(
            Ui.Image(UI + "rays", 120, 120).Named("FeverStar").Tinted(GOLD).AsLight().Keep(out mgr.feverStar),
            new Node("StarShine").Having(new Particles(Shine)).Keep(out mgr.starShine)
        );
        mgr.feverStar.SiblingIndex = 0;
        mgr.feverStar.RotateTo(360, 6, Ease.Linear).Relative().Looped();
        var button = meter.GetOrAdd<Button>();
        button.Clicked.AddListener(mgr.HotSellCheck);
    }

    /// <summary>Light and glitter: never taken for the face of what it lights, so a tap goes through it.</summary>
    public static Node AsLight(this Node node)
    {
        foreach (var visual in node.Components.OfType<Visual>())
            visual.IsLight = true;
        return node;
    }

    public static Node Star()
    {
        var star = new HotSellStarItem();
        return new Node(nameof(HotSellStarItem))
            .Having(star)
            .With(
                Sprite
                    .Of(UI + "glow")
                    .Named("Glow")
                    .Tune<Sprite>(s => s.Color = GOLD)
                    .Keep(out star.glow)
                    .Scaled(0.9f)
                    .AsLight(),
                Sprite.Of(UI + "shadow").Named("Shadow").At(0, -0.3f).Scaled(0.5f),
                Sprite.Of(ICON + "star").Named("Star").Scaled(0.62f),
                Sprite.Of(UI + "sparkle").Named("Shine").Scaled(0.8f).Keep(out star.shine).AsLight(),
                new Node("Tap")
                    .Having(new ClickArea { Size = new(2 * SceneCollectible.TAP_HALF) })
                    .Having(new ClickMask())
                    .Keep(out star.clickMask)
            );
    }
}
