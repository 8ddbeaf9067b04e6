/*
 * Builds the node tree of each effect: a component, the particles and sprites under it, and the
 * references between them. A typical method creates the component, hangs it on a node with Having,
 * adds the parts with With, and lets Keep write each part into the field through which the
 * component drives it. The particle looks come from a few base styles, built once and varied by
 * copies. Burst and RingBurst hold the two layouts that several effects share. Effects without a
 * component are built already playing, while the others leave it to their component to start them.
 */
namespace Ruzo.Scene.Home;

/// <summary>The looks of the pooled effects: warm sparkles, coins and diamonds, in the sizes of the world.</summary>
public static class EffectTemplates
{
    const string UI = "texture/ui/";
    const string ICON = "texture/icon/";
    const int PIECES = 12;

    /// <summary>From a grill's foot up to its coals.</summary>
    const float COALS_LIFT = 0.68f;

    static readonly Color Gold = Color.Rgb(0xffd23c);
    static readonly Color Cream = Color.Rgb(0xffe7b8);
    static readonly Color Green = Color.Rgb(0x7ed957);
    static readonly Color Ember = Color.Rgb(0xe8452f);
    static readonly Color White = Color.White;
    static readonly Color Dust = Color.Rgb(0xc98f5a);
    static readonly Color DarkDust = Color.Rgb(0xa8703f);

    /// <summary>
    /// Built on first use and then shared by each effect that asks for it. A "with" expression
    /// copies the style before changing it, so a variant never alters the base; a change made here,
    /// though, reaches every variant that does not override that value.
    /// </summary>
    static ParticleStyle Sparkles =>
        field ??= new(UI + "sparkle")
        {
            Burst = 14,
            Duration = 0.6f,
            Life = (0.45f, 0.8f),
            Speed = (1.6f, 3.2f),
            Drag = 3,
            Scale = (0.18f, 0.34f),
            EndScale = 0.2f,
            Spin = (-200, 200),
            Colors = [Gold, Cream, White],
            Additive = true,
        };

    /// <summary>
    /// Directions are in degrees with 90 pointing up, so coins leave within 30 degrees of straight
    /// up. Positive gravity pulls them back: at speed 4 a coin peaks after about 4 / 9 = 0.44
    /// seconds, which lets it start to fall within its life of 0.6 to 0.9 seconds.
    /// </summary>
    static ParticleStyle CoinPop =>
        field ??= new(ICON + "coin")
        {
            Burst = 8,
            Duration = 0.8f,
            Life = (0.6f, 0.9f),
            Direction = (60, 120),
            Speed = (2.5f, 4),
            Gravity = 9,
            Scale = (0.22f, 0.3f),
            Spin = (-180, 180),
            FadeOut = 0.25f,
        };

    /// <summary>
    /// One single glow that swells and fades rather than a spray, which is why Burst is 1 and Life
    /// equals Duration. Variants mostly change only its size.
    /// </summary>
    static ParticleStyle Ring =>
        field ??= new(UI + "glow")
        {
            Burst = 1,
            Duration = 0.5f,
            Life = 0.5f,
            Scale = 1.2f,
            EndScale = 2.2f,
            FadeIn = 0.1f,
            FadeOut = 0.7f,
            Colors = [Gold],
            Additive = true,
        };

    /// <summary>Puffs that roll outwards and thin away, soft enough to see the new piece through them.</summary>
    static ParticleStyle Smoke =>
        field ??= new(UI + "glow")
        {
            Burst = 12,
            Duration = 0.6f,
            Life = (0.6f, 1),
            Direction = (10, 170),
            Speed = (1, 2.2f),
            Drag = 2,
            Scale = (0.28f, 0.45f),
            EndScale = 1.6f,
            Colors = [Cream with { A = 0.7f }, White with { A = 0.6f }],
            FadeOut = 0.7f,
        };

    /// <summary>
    /// Small puffs of warm floor dust kicked out low to one side of the king's feet, in pixels of the floor; they
    /// swell a little as they slow, drift up and thin away.
    /// </summary>
    static ParticleStyle KingDust =>
        field ??= new(UI + "circle")
        {
            Burst = 9,
            Duration = 0.05f,
            Life = (0.45f, 0.8f),
            Area = new(90, 14),
            Direction = (150, 176),
            Speed = (240, 440),
            Drag = 4.5f,
            Gravity = -40,
            Scale = (0.18f, 0.3f),
            EndScale = 1.7f,
            FadeIn = 0.05f,
            FadeOut = 0.75f,
            Colors = [Dust with { A = 0.7f }, DarkDust with { A = 0.55f }, Cream with { A = 0.8f }],
        };

    /// <summary>
    /// Green takes the place of gold, which is the only difference from the sparkles of the yellow
    /// button.
    /// </summary>
    public static Node BottomBtnClickEffect() =>
        Burst(new BottomBtnClickEffect(), Sparkles with { Colors = [Green, Cream, White] });

    public static Node BottomBtnClickYellowEffect() => Burst(new BottomBtnClickYellowEffect(), Sparkles);

    /// <summary>
    /// Eight sparkles instead of the base style's 14, for a lighter answer to a tap.
    /// </summary>
    public static Node GuestLineUpClickEffect() => Burst(new GuestLineUpClickEffect(), Sparkles with { Burst = 8 });

    public static Node OrderDeskEffect() => Burst(new OrderDeskEffect(), Ring with { Scale = 0.6f });

    /// <summary>The same dust to the left and, mirrored, to the right.</summary>
    public static Node BigStomachKingSitEffect()
    {
        // Burst puts the left-hand dust into particleSystem, and the right-hand copy goes into
        // otherSide. Its range is the left one mirrored about 90 degrees: 180 - 176 = 4 and 180 -
        // 150 = 30. Change one range and the other has to follow, or the two sides no longer
        // match.
        var effect = new BigStomachKingSitEffect();
        return Burst(effect, KingDust)
            .With(Particles.Of(KingDust with { Direction = (4, 30) }).Named("OtherSide").Keep(out effect.otherSide));
    }

    /// <summary>
    /// Same coins as for a feature dish guest, but 14 of them instead of 8.
    /// </summary>
    public static Node BigDishGuestGetCoinEffect() =>
        Burst(new BigDishGuestGetCoinEffect(), CoinPop with { Burst = 14 });

    public static Node FeatureDishGuestGetCoinEffect() => Burst(new FeatureDishGuestGetCoinEffect(), CoinPop);

    public static Node ChefUpgradeEffect()
    {
        // The sparkles start anywhere in a tall area and head upwards, and the negative gravity
        // keeps lifting them instead of pulling them back. The ring starts fully transparent, so
        // it stays unseen until something raises its alpha through the animator field.
        var effect = new ChefUpgradeEffect();
        return Burst(effect, Sparkles with { Area = new(0.8f, 1.2f), Direction = (60, 120), Gravity = -2 })
            .With(Sprite.Of(UI + "ring").Named("Ring").Tinted(Gold).Faded(0).Keep(out effect.animator));
    }

    public static Node WaiterUpgradeEffect()
    {
        // The second, trailing sparkles reach particleSystem3 by way of a local. Keep fills that
        // local while the arguments of With are evaluated, which is before Tune is called, so the
        // callback finds it set. Moving the Tune ahead of the With would break that order.
        var effect = new WaiterUpgradeEffect();
        return Burst(effect, Sparkles with { Area = new(0.6f, 1), Direction = (60, 120), Gravity = -2 })
            .With(
                Particles.Of(Sparkles with { Burst = 6, Trails = true }).Keep(out Particles trail),
                Sprite.Of(UI + "ring").Named("Ring").Tinted(Gold).Faded(0).Keep(out effect.animator)
            )
            .Tune<WaiterUpgradeEffect>(_ => effect.particleSystem3 = trail);
    }

    public static Node CommonUpgradeFx()
    {
        // Three layers on top of the sparkles that Burst already adds: a ring, a few slow sparkles
        // that linger near the middle, and rays at half size and half alpha. The rays are a plain
        // sprite, so fx3 has no burst to play as fx1 and fx2 have.
        var effect = new CommonUpgradeFx();
        return Burst(effect, Sparkles)
            .With(
                Particles.Of(Ring).Named("Fx1").Keep(out effect.fx1),
                Particles.Of(Sparkles with { Burst = 6, Speed = (0.6f, 1.2f) }).Named("Fx2").Keep(out effect.fx2),
                Sprite.Of(UI + "rays").Named("Fx3").Scaled(0.5f).Faded(0.5f).Keep(out effect.fx3)
            );
    }

    public static Node DishUpgradeEffect()
    {
        // Built without Burst because there is no single main particle system here. The picture's
        // sparkles and the button's ring are separate nodes, so each can be placed and played by
        // itself.
        var effect = new DishUpgradeEffect();
        return new Node(nameof(DishUpgradeEffect))
            .Having(effect)
            .With(
                Particles.Of(Sparkles).Named("ImgFx").Keep(out effect.imgFx),
                Particles.Of(Ring with { Scale = 0.8f }).Named("BtnFx").Keep(out effect.btnFx)
            );
    }

    public static Node DishUpgradeChangeImgBeforeEffect()
    {
        // The light and the dish start hidden, and the dish has no picture. The component's
        // PlayEffect sets the picture and shows the dish at once, and the light follows when the
        // hop ends. The three particle parts are placed and played by the component too, so none
        // of them is set playing here.
        var effect = new DishUpgradeChangeImgBeforeEffect();
        return new Node(nameof(DishUpgradeChangeImgBeforeEffect))
            .Having(effect)
            .With(
                Particles.Of(Smoke).Named("BeforeFx").Keep(out effect.beforeFx),
                Sprite.Of(UI + "rays").Named("Light").Scaled(1.6f).Hidden().Keep(out effect.bgLightTs),
                Sprite.Of().Named("Dish").Hidden().Keep(out effect.dishImg),
                Particles.Of(Sparkles with { Burst = 20 }).Named("AfterFx").Keep(out effect.afterFx),
                Particles.Of(Ring).Named("AfterBtnFx").Keep(out effect.afterBtnFx)
            );
    }

    public static Node OrderGetCoinEffect()
    {
        // Both icons are looked up when the effect is built, so that it can switch between them
        // later without another lookup. The sprite itself starts out as the coin.
        var effect = new OrderGetCoinEffect
        {
            normalIcon = Picture.Expect(ICON + "coin"),
            vipIcon = Picture.Expect(ICON + "crown"),
        };
        // The label is aligned to the left, so its text begins at the same distance from the icon
        // however many digits it has.
        return new Node(nameof(OrderGetCoinEffect))
            .Having(effect)
            .With(
                Sprite.Of(ICON + "coin").Named("Icon").At(-0.55f, 0).Scaled(0.42f).Keep(out effect.iconSprite),
                Ui.WorldCanvas(
                        "Text",
                        Ui.Label("", 34, 200, 44)
                            .Outlined(Color.Rgb(0x4a2416), 4)
                            .Tinted(Gold)
                            .TextAligned(HorizontalAlign.Left)
                            .Keep(out effect.tmp)
                    )
                    .At(0.5f, 0)
                    .Sized(200, 44)
            );
    }

    public static Node ChefUnlockEffect()
    {
        // The grill sprite has no picture yet; it has to be given one through tableSprite before
        // anything but the smoke, ring and sparkles can be seen.
        var effect = new ChefUnlockEffect();
        return new Node(nameof(ChefUnlockEffect))
            .Having(effect)
            .With(
                Particles
                    .Of(Ring with { Scale = 1.3f, EndScale = 1.5f })
                    .Named("Back")
                    .Keep(out effect.chefUnlockBackFx),
                Sprite.Of().Named("Grill").Keep(out effect.tableSprite),
                Particles.Of(Smoke).Named("Smoke").Keep(out effect.smokeAnimator),
                Particles
                    .Of(Sparkles with { Burst = 24, Speed = (2, 4) })
                    .Named("Front")
                    .Keep(out effect.chefUnlockFrontFx)
            );
    }

    public static Node NewWaiterUnlockEffect()
    {
        // The ring grows less than the base one, 1.4 against 2.2, and so stays close behind the
        // newcomer while the 20 sparkles fly outwards.
        var effect = new NewWaiterUnlockEffect();
        return new Node(nameof(NewWaiterUnlockEffect))
            .Having(effect)
            .With(
                Particles.Of(Ring with { Scale = 1.1f, EndScale = 1.4f }).Named("Back").Keep(out effect.backFx),
                Particles.Of(Sparkles with { Burst = 20 }).Named("Front").Keep(out effect.frontFx)
            );
    }

    public static Node TableUnlockAni()
    {
        // smokeTran is the node of the same smoke that smokeAnimator holds, so moving one moves
        // the other. It is read in Tune because smokeAnimator is null until Keep has run inside
        // With. The smoke sits 0.3 below the middle, towards the table's foot.
        var effect = new TableUnlockAni();
        return new Node(nameof(TableUnlockAni))
            .Having(effect)
            .With(
                Sprite.Of().Named("Table").Keep(out effect.tableSprite),
                Particles.Of(Smoke).Named("Smoke").At(0, -0.3f).Keep(out effect.smokeAnimator)
            )
            .Tune<TableUnlockAni>(_ => effect.smokeTran = effect.smokeAnimator!.Node);
    }

    public static Node TableUpgradeAni()
    {
        // Four separate particle parts, so that the component can drive the glow below, the wide
        // sparkles at the back, the small pieces and the rising front sparkles each by its own
        // field.
        var effect = new TableUpgradeAni();
        return new Node(nameof(TableUpgradeAni))
            .Having(effect)
            .With(
                Particles.Of(Ring with { Scale = 2 }).Named("Below").Keep(out effect.shineBelowParticles),
                Particles
                    .Of(Sparkles with { Area = new(1.4f, 0.6f) })
                    .Named("Back")
                    .Keep(out effect.shineBackParticles),
                Particles.Of(Sparkles with { Burst = 8 }).Named("Pieces").Keep(out effect.shinePieceParticles),
                Particles
                    .Of(Sparkles with { Burst = 10, Gravity = -2 })
                    .Named("Front")
                    .Keep(out effect.shineFrontParticles)
            );
    }

    public static Node TableChangeAni()
    {
        var effect = new TableChangeAni();
        return new Node(nameof(TableChangeAni)).Having(effect).With(Particles.Of(Smoke).Keep(out effect.particles));
    }

    /// <summary>
    /// There is no component to start this one, so both parts are built playing. Stars replace the
    /// coins and leave in all directions; with no gravity and a drag of 3 they slow down where they
    /// are instead of falling.
    /// </summary>
    public static Node StarExplosion() =>
        new Node("StarExplosion").With(
            Particles.Of(
                CoinPop with
                {
                    Pictures = [ICON + "star"],
                    Direction = (0, 360),
                    Gravity = 0,
                    Drag = 3,
                },
                playing: true
            ),
            Particles.Of(Sparkles, playing: true)
        );

    /// <summary>
    /// Built like the star explosion, with hearts for stars and pink in place of gold among the
    /// sparkles.
    /// </summary>
    public static Node PraiseExplosion() =>
        new Node("PraiseExplosion").With(
            Particles.Of(
                CoinPop with
                {
                    Pictures = [ICON + "heart"],
                    Direction = (0, 360),
                    Gravity = 0,
                    Drag = 3,
                },
                playing: true
            ),
            Particles.Of(Sparkles with { Colors = [Color.Rgb(0xff8fb1), Cream, White] }, playing: true)
        );

    /// <summary>
    /// Two coins at once and then a steady flow. It loops, so it goes on until whoever holds the
    /// node stops or removes it.
    /// </summary>
    public static Node HotSellCoinFlute() =>
        new Node("HotSellCoinFlute").With(
            Particles.Of(
                CoinPop with
                {
                    Rate = 6,
                    Loops = true,
                    Burst = 2,
                    Speed = (3, 4.5f),
                    Scale = (0.16f, 0.22f),
                },
                playing: true
            )
        );

    /// <summary>
    /// The 60 sparkles are spread over an area of 7 by 10 instead of leaving from one point, and
    /// they move slowly. They live for 1 to 2 seconds, so the last of them outlast the ring's 1.2.
    /// </summary>
    public static Node SceneUnlockEffect() =>
        new Node("SceneUnlockEffect").With(
            Particles.Of(
                Sparkles with
                {
                    Burst = 60,
                    Area = new(7, 10),
                    Speed = (0.5f, 1.5f),
                    Life = (1, 2),
                },
                playing: true
            ),
            Particles.Of(Ring with { Scale = 6, EndScale = 2, Life = 1.2f }, playing: true)
        );

    /// <summary>
    /// Flames licking up from the coals while the grill cooks faster, with embers flying off them; playing or stopping
    /// the flames does the same to the embers.
    /// </summary>
    public static Node ChefSpeedUpCookEffect(out ChefSpeedUpCookEffect effect)
    {
        // The component is handed out along with the node, so that the caller can reach it without
        // searching the tree.
        effect = new ChefSpeedUpCookEffect();
        var flames = new ParticleStyle(UI + "glow")
        {
            Rate = 30,
            Loops = true,
            Life = (0.3f, 0.5f),
            Area = new(1.1f, 0.06f),
            Direction = (80, 100),
            Speed = (0.5f, 1),
            Sway = 0.06f,
            Scale = (0.22f, 0.34f),
            EndScale = 0.2f,
            FadeIn = 0.08f,
            FadeOut = 0.5f,
            Colors = [Ember with { A = 0.55f }, Color.Rgb(0xff7a2a) with { A = 0.55f }],
            Additive = true,
        };
        // Sparkles brings a burst of 14 with it, so Burst is set to 0 to leave only the steady
        // flow. The area is the same as that of the flames, which makes both rise from one strip
        // of coals; at 9 against 30 the embers stay the rarer of the two.
        var embers = Sparkles with
        {
            Burst = 0,
            Rate = 9,
            Loops = true,
            Area = new(1.1f, 0.06f),
            Direction = (70, 110),
            Speed = (0.8f, 1.6f),
            Drag = 0.5f,
            Scale = (0.06f, 0.12f),
            Colors = [Gold, Color.Rgb(0xff9a3c)],
        };
        // The embers hang under the flames, so the lift to the coals is given once and moves both.
        return new Node(nameof(ChefSpeedUpCookEffect))
            .Having(effect)
            .With(
                Particles
                    .Of(flames)
                    .At(0, COALS_LIFT)
                    .With(Particles.Of(embers).Named("Embers"))
                    .Keep(out effect.speedUpCookEffect)
            );
    }

    /// <summary>Wisps blown down by the ceiling fan while it spins.</summary>
    public static Node FanBreeze() =>
        Particles.Of(
            Smoke with
            {
                Burst = 0,
                Rate = 4,
                Loops = true,
                Area = new(0.6f, 0.1f),
                Direction = (230, 290),
                Speed = (0.5f, 0.9f),
                Scale = (0.08f, 0.14f),
                EndScale = 2.2f,
                Colors = [White with { A = 0.35f }],
                FadeIn = 0.15f,
                FadeOut = 0.7f,
            }
        );

    public static Node FlyItem()
    {
        var item = new FlyItem();
        // Inside this class the plain name FlyItem means the method, so the constant has to be
        // reached through the longer name of the type.
        return new Node(nameof(FlyItem))
            .Having(item)
            .With(Sprite.Of().Scaled(Scene.Home.FlyItem.PICTURE_SCALE).Keep(out item.spriteRenderer));
    }

    public static Node FlyOrderItem()
    {
        // The bubble and the dish share the Body node, so the two can be moved or scaled as one,
        // apart from the root node.
        var item = new FlyOrderItem();
        return new Node(nameof(FlyOrderItem))
            .Having(item)
            .With(
                new Node("Body")
                    .Keep(out item.body)
                    .With(Sprite.Of(UI + "bubble").Scaled(0.9f), Sprite.Of().Scaled(0.6f).Keep(out item.dishSprite))
            );
    }

    public static Node LittleDiamondRemoveFx()
    {
        var fx = new LittleDiamondRemoveFx();
        var node = new Node(nameof(LittleDiamondRemoveFx)).Having(fx);
        // One diamond for each entry of endMoveTimeList, so that the two lists match index by
        // index. They start at scale 0 and are invisible until something makes them grow.
        for (var i = 0; i < fx.endMoveTimeList.Length; i++)
            fx.diamondList.Add(node.AddChild(Sprite.Of(ICON + "diamond").Scaled(0).Named("Diamond")));
        return node;
    }

    public static Node SomeCoinRemoveFx() => RingBurst(new SomeCoinRemoveFx(), "coin");

    public static Node SomeDiamondRemoveFx() => RingBurst(new SomeDiamondRemoveFx(), "diamond");

    public static Node ManyDiamondRemoveFx()
    {
        // RingBurst fills the fields that all ring effects share, and the parts added here go into
        // fields of this effect alone. The large diamond starts hidden, at 1.6 against the 0.5 of
        // the pieces in the ring.
        var fx = new ManyDiamondRemoveFx();
        return RingBurst(fx, "diamond")
            .With(
                Particles.Of(Ring with { Scale = 1.8f, EndScale = 1.3f }).Keep(out fx.rotateFx),
                Particles.Of(Sparkles with { Burst = 30 }).Keep(out fx.fireFx),
                Particles
                    .Of(CoinPop with { Pictures = [ICON + "star"], Direction = (0, 360), Gravity = 0 })
                    .Keep(out fx.starFx),
                Sprite.Of(ICON + "diamond").Named("DiamondAnim").Scaled(1.6f).Hidden().Keep(out fx.diamondAnim)
            );
    }

    public static Node CoinDropItem()
    {
        // Two strengths of the same coin pop, 4 coins or 12, kept apart so that the component can
        // choose by the drop.
        var item = new CoinDropItem();
        return new Node(nameof(CoinDropItem))
            .Having(item)
            .With(
                Particles.Of(CoinPop with { Burst = 4 }).Named("Small").Keep(out item.smallParticles),
                Particles.Of(CoinPop with { Burst = 12 }).Named("Big").Keep(out item.bigParticles)
            );
    }

    public static Node StringShowEffect()
    {
        // The plate starts with no width and the label with no text, so nothing shows until both
        // have been set. A plate of fixed width would not fit texts of different lengths.
        var effect = new StringShowEffect();
        return new Node(nameof(StringShowEffect))
            .Having(effect)
            .With(
                Ui.WorldCanvas(
                        "Canvas",
                        Ui.Box(Color.Rgb(0x4a2416, 0.6f), 26).Named("Plate").Sized(0, 52).Keep(out effect.plate),
                        Ui.Label("", 34, 360, 48).Outlined(Color.Rgb(0x4a2416), 4).Keep(out effect.text)
                    )
                    .Sized(360, 48)
            );
    }

    public static Node StoreSceneDarkEffect()
    {
        // The background height is in world units and the canvas is sized in pixels, hence the
        // factor PixelsPerUnit. The component needs the sprite and not the canvas, so it is
        // searched for below the mask; another sprite added to this canvas could be found in its
        // place.
        var effect = new StoreSceneDarkEffect();
        return new Node(nameof(StoreSceneDarkEffect))
            .Having(effect)
            .With(
                Ui.WorldCanvas("Mask", Ui.Box(Color.Black).Stretch())
                    .Sized(750, StoreSceneModuleConfig.SCENE_BG_HEIGHT * Stage.PixelsPerUnit)
                    .Tune<Canvas>(_ => { })
                    .Keep(out Node mask)
            )
            .Tune<StoreSceneDarkEffect>(_ => effect.storeSceneDarkMask = mask.GetInChildren<Sprite>()!);
    }

    /// <summary>A stepped bar with its count, for reward items that show how far a collection has come.</summary>
    public static Node ItemProgressBar(float width = 200, float height = 32)
    {
        // The bar starts empty, with a FillAmount of 0 that grows from the left. The text follows
        // the size of the bar: at the default 200 by 32 it is 32 × 0.7 = 22.4 high in a label 200
        // - 16 = 184 wide.
        var bar = new ItemProgressBar();
        return Ui.Image(UI + "bar_track", width, height)
            .Named(nameof(ItemProgressBar))
            .Having(bar)
            .With(
                Ui.Image(UI + "bar_green")
                    .Named("Fill")
                    .Stretch(4)
                    .Tune<Image>(image => (image.Fill, image.FillAmount) = (FillKind.LeftToRight, 0))
                    .Keep(out bar.foregroundImage),
                Ui.Label("", height * 0.7f, width - 16, height)
                    .Named("Count")
                    .Outlined(Color.Rgb(0x4a2416), 3)
                    .Tinted(Cream)
                    .Keep(out bar.progressValueText)
            );
    }

    /// <summary>
    /// Gives the effect one main particle system, stored in the field that PooledEffect declares
    /// for all of them. The node takes the name of the effect's actual class, and callers add any
    /// further parts to the node that comes back.
    /// </summary>
    static Node Burst(PooledEffect effect, ParticleStyle style) =>
        new Node(effect.GetType().Name)
            .Having(effect)
            .With(Particles.Of(style).Keep(out Particles particles))
            .Tune<PooledEffect>(_ => effect.particleSystem = particles);

    /// <summary>A ring of twelve pieces round its middle, behind them the turning light and the sparks.</summary>
    static Node RingBurst(RingBurstFx fx, string icon)
    {
        var pieces = new Node("Pieces");
        for (var i = 0; i < PIECES; i++)
        {
            // Twelve pieces stand 30 degrees apart, and even ones are farther out than odd ones,
            // which gives the ring its star shape. Piece 0 is at (1.1, 0), piece 1 at 30 degrees
            // and 0.7 out, about (0.61, 0.35), and piece 3 at (0, 0.7).
            var angle = i * MathF.Tau / PIECES;
            var radius = i % 2 == 0 ? 1.1f : 0.7f;
            var piece = Sprite
                .Of(ICON + icon)
                .Named("Piece")
                .At(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius)
                .Scaled(0.5f);
            // Each piece is in the list, to be moved by itself, and under the Pieces node, to be
            // turned or scaled with the others. The list follows the order round the ring.
            fx.diamondList.Add(piece);
            pieces.AddChild(piece);
        }
        fx.diamondParent = pieces;
        return new Node(fx.GetType().Name)
            .Having(fx)
            .With(
                Particles
                    .Of(Ring with { Scale = 1.6f, EndScale = 1.3f, Life = 1.2f })
                    .Named("RotateLight")
                    .Keep(out fx.rotateLightFx),
                Particles.Of(Sparkles with { Burst = 24 }).Named("FireLight").Keep(out fx.fireLightFx),
                pieces
            );
    }
}
