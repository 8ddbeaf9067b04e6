/*
 * Assembles the node trees of the big-dish table and of its carrier pair in code, and hands their
 * parts to the BigDishTable and BigDishWaiter components through Keep and plain assignment. Those
 * components then drive the parts: the table shows the bar, dish and particles as an order is
 * made, and the pair walks with the plate. The pictures of table and dishes stay unset here,
 * because they depend on the scene and the order. Each particle style is created on first use and
 * shared by later builds.
 */
namespace Ruzo.Simulation;

/// <summary>The big-dish table: its grill, and above it the making bar, the dish and the embers and sparkles.</summary>
public static class BigDishTableTemplate
{
    const string UI = "texture/ui/";
    const float DISH_SCALE = 0.62f;
    const float BAR_SCALE = 1.4f;
    /// <summary>
    /// Used twice with opposite signs, so that the bar fills from its left end. The Fill node sits
    /// at -0.24 and its sprite 0.24 to the right of it; BigDishTable scales the node, so at
    /// progress 0.5 the sprite's centre lies at -0.12 while the left end stays put.
    /// </summary>
    const float BAR_FILL_HALF_WIDTH = 0.24f;

    static readonly Color Ember = Color.Rgb(0xe8452f);
    static readonly Color Gold = Color.Rgb(0xffd23c);
    static readonly Color Cream = Color.Rgb(0xffe7b8);

    /// <summary>Embers and smoke rising off the grill while the dish is made.</summary>
    static ParticleStyle Making =>
        field ??= new(UI + "glow", UI + "sparkle")
        {
            Rate = 14,
            Loops = true,
            Area = new(1.1f, 0.1f),
            Life = (0.6f, 1.1f),
            Direction = (75, 105),
            Speed = (0.6f, 1.2f),
            Sway = 0.08f,
            Scale = (0.1f, 0.22f),
            EndScale = 0.3f,
            FadeIn = 0.2f,
            Colors = [Ember, Gold, Cream],
            Additive = true,
        };

    /// <summary>
    /// A single burst with no loop, as it marks the moment the dish is done; BigDishTable plays it
    /// as finishFx2.
    /// </summary>
    static ParticleStyle Sparkles =>
        field ??= new(UI + "sparkle")
        {
            Burst = 18,
            Duration = 0.7f,
            Life = (0.5f, 0.9f),
            Speed = (1.6f, 3),
            Drag = 3,
            Scale = (0.2f, 0.36f),
            EndScale = 0.2f,
            Spin = (-200, 200),
            Colors = [Gold, Cream, Color.White],
            Additive = true,
        };

    /// <summary>
    /// One glow particle behind the sparkles, started together with them as finishFx1.
    /// </summary>
    static ParticleStyle Glow =>
        field ??= new(UI + "glow")
        {
            Burst = 1,
            Duration = 0.6f,
            Life = 0.6f,
            Scale = 1.4f,
            EndScale = 2.6f,
            FadeIn = 0.1f,
            FadeOut = 0.7f,
            Colors = [Gold],
            Additive = true,
        };

    /// <summary>
    /// The table starts hidden, and BigDishTable.Init shows it only where the scene unlocks the
    /// feature dish. Init also sets the final draw order from the height of the foot, with the UI
    /// node one above the table.
    /// </summary>
    public static Node Build(Vector2 foot, out BigDishTable table)
    {
        var component = new BigDishTable();
        table = component;
        // Shared by the dish, the embers and both finishing effects, so that they stay centred on
        // each other when the lift changes.
        var dishAt = new Vector2(0, RestaurantLayout.BigDishLift);
        return new Node("BigDishTable")
            .At(foot)
            .Having(component)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .Hidden()
            .With(
                Sprite.Of().Named("Table").Keep(out component.tableSprite),
                new Node("UI")
                    .Sorted((int)SortingLayerEnum.STORE_SCENE)
                    .Keep(out component.uiLayer)
                    .With(
                        Particles.Of(Making).Named("MakingFx").At(dishAt).Keep(out component.makingFx),
                        Sprite.Of().Named("Dish").At(dishAt).Scaled(DISH_SCALE).Keep(out component.dishImg),
                        Particles.Of(Glow).Named("FinishFx1").At(dishAt).Keep(out component.finishFx1),
                        Particles.Of(Sparkles).Named("FinishFx2").At(dishAt).Keep(out component.finishFx2),
                        new Node("Bar")
                            .At(0, RestaurantLayout.BigDishBarLift)
                            .Scaled(BAR_SCALE)
                            .Hidden()
                            .With(
                                Sprite.Of(UI + "bar_track"),
                                new Node("Fill")
                                    .At(-BAR_FILL_HALF_WIDTH, 0)
                                    .With(Sprite.Of(UI + "bar_gold").At(BAR_FILL_HALF_WIDTH, 0))
                                    .Keep(out component.barFill)
                            )
                            .Keep(out component.barNode)
                    )
            );
    }
}

/// <summary>Two carriers facing each other over one big plate.</summary>
public static class BigDishWaiterTemplate
{
    /// <summary>
    /// Both carriers are built from this one armature and mirrored by BigDishWaiter.FlipX.
    /// </summary>
    public const string ARMATURE = "dish_carrier";

    /// <summary>Each carrier stands this far from the plate in the middle.</summary>
    const float HALF_GAP = 0.36f;
    /// <summary>
    /// Measured from the pair's own position, so the plate hangs between the figures and above
    /// their feet.
    /// </summary>
    const float DISH_HEIGHT = 0.58f;
    const float DISH_SCALE = 0.5f;

    /// <summary>
    /// The first skeleton must stand on the left and the second on the right: while a dish is
    /// carried, BigDishWaiter.FlipX turns the first to the right and the second to the left.
    /// Swapped, they would stand back to back.
    /// </summary>
    public static Node Build()
    {
        var pair = new BigDishWaiter();
        // Both skeletons are assigned before the component joins its node, since
        // BigDishWaiter.UIInit takes the first as the pair's main skeleton. A skeleton that comes
        // back null is left out, and the waiter's own loops skip it as well.
        pair.aniCtrl1 = SkeletonAnimUtil.Build(ARMATURE, isUI: false, parent: null);
        pair.aniCtrl2 = SkeletonAnimUtil.Build(ARMATURE, isUI: false, parent: null);
        return new Node(nameof(BigDishWaiter))
            .Having(pair)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(
                pair.aniCtrl1?.Node.At(-HALF_GAP, 0),
                pair.aniCtrl2?.Node.At(HALF_GAP, 0),
                Sprite.Of().Named("Dish").At(0, DISH_HEIGHT).Scaled(DISH_SCALE).Keep(out pair.dishSprite)
            );
    }
}
