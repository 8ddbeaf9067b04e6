namespace Ruzo.Scene.Home.Praise;

/// <summary>The heart meter's glow, shine and button, and the heart that guests drop.</summary>
public static class PraiseTemplate
{
    const string UI = "texture/ui/";
    const string ICON = "texture/icon/";
    public const string METER = "PraiseMeter";
    static readonly Color OUTLINE = Color.Rgb(0x4a2416);
    static readonly Color CREAM = Color.Rgb(0xfff4dc);
    static readonly Color PINK = Color.Rgb(0xff8fb1);

    static ParticleStyle Shine =>
        field ??= new(ICON + "heart", UI + "sparkle")
        {
            Burst = 8,
            Duration = 0.5f,
            Life = (0.35f, 0.6f),
            Speed = (110, 200),
            Drag = 3,
            Scale = (0.2f, 0.4f),
            EndScale = 0,
        };

    /// <summary>The manager's own layer of the home UI; the meter itself lives on the top bar when it has one.</summary>
    public static Node Build() => Ui.Group(nameof(PraiseMgr)).Stretch().With(FallbackMeter()).Having(new PraiseMgr());

    /// <summary>The heart meter in the top bar's place, for a home screen without the bar, under the same names.</summary>
    static Node FallbackMeter() => TopBarTemplate.Meter(METER, "heart", "pink", TopBarTemplate.HEART_METER_X, out _);

    /// <summary>The top bar's meter when the home screen has one; otherwise the manager's own.</summary>
    public static Node FindMeter(Node own) => TopBarTemplate.AdoptMeter(own, METER);

    public static void BindMeter(PraiseMgr mgr, Node meter)
    {
        mgr.praiseBar = meter;
        var track = meter.Find("Track")!;
        mgr.meterFill = track.Find("Fill")!.Require<Image>();
        mgr.praiseValueText = track.Find("Count")!.GetOrAdd<LocalizationText>();
        var icon = meter.Find("Icon")!;
        mgr.iconImage = icon.Require<Image>();
        mgr.praiseSprite = Picture.Expect(ICON + "heart");
        mgr.boxSprite = Picture.Expect(ICON + "praise_box");
        TopBarTemplate.AddMeterLights(track, PINK, out mgr.runningLight, out mgr.tailLight);
        icon.With(new Node("HeartShine").Having(new Particles(Shine)).Keep(out mgr.shine));
        meter.GetOrAdd<Button>().Clicked.AddListener(mgr.TryGetBoxReward);
    }

    public static Node Heart()
    {
        var heart = new PraiseItem();
        return new Node(nameof(PraiseItem))
            .Having(heart)
            .With(
                Sprite.Of(UI + "glow").Named("Glow").Tune<Sprite>(s => s.Color = PINK).Scaled(0.8f).AsLight(),
                Sprite.Of(UI + "shadow").Named("Shadow").At(0, -0.3f).Scaled(0.5f),
                Sprite.Of(ICON + "heart").Named("Heart").Scaled(0.6f),
                new Node("Tap")
                    .Having(new ClickArea { Size = new(2 * SceneCollectible.TAP_HALF) })
                    .Having(new ClickMask())
                    .Keep(out heart.clickMask)
            );
    }
}
