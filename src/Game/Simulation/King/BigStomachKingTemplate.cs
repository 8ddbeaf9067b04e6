namespace Ruzo.Simulation;

/// <summary>The king, the floor crack of his landing, the crumbs of his chewing and his speech bubble.</summary>
public static class BigStomachKingTemplate
{
    const string ARMATURE = "king";
    const float MOUTH_HEIGHT = 1.25f;
    const float WORD_HEIGHT = 2.55f;

    /// <summary>Narrow enough that, leaning toward the side he faces, the bubble of a king seated at either side of a
    /// left table stays clear of the left menu.</summary>
    const float BUBBLE_WIDTH = 236;
    const float BUBBLE_HEIGHT = 86;
    const float TAIL_DROP = -0.45f;

    static readonly Color Crumb = Color.Rgb(0xe3a35a);
    static readonly Color Sauce = Color.Rgb(0xc0502e);
    static readonly Color Cream = Color.Rgb(0xffe7b8);

    /// <summary>Crumbs and bits flying from his mouth while he chews.</summary>
    static ParticleStyle Chewing =>
        field ??= new("texture/ui/circle")
        {
            Rate = 26,
            Loops = true,
            Life = (0.3f, 0.55f),
            Direction = (40, 140),
            Speed = (1.2f, 2.2f),
            Gravity = 7,
            Scale = (0.05f, 0.1f),
            EndScale = 0.4f,
            Colors = [Crumb, Sauce, Cream],
            FadeOut = 0.3f,
        };

    public static Node Build()
    {
        var king = new BigStomachKing();
        var rift = new KingRift();
        var skeleton = SkeletonAnimUtil.Build(ARMATURE, isUI: false, parent: null);
        return new Node(nameof(BigStomachKing))
            .Having(king)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(
                new Node("Rift")
                    .Having(rift)
                    .Hidden()
                    .With(Sprite.Of("texture/home/store_scene/king_rift").Named("Crack").Keep(out rift.picture))
                    .Keep(out king.riftEffect),
                skeleton?.Node,
                new Node("EatBurst")
                    .At(0.2f, MOUTH_HEIGHT)
                    .Having(new Particles(Chewing))
                    .Keep(out king.eatBambooEffect),
                new Node("Word")
                    .At(0, WORD_HEIGHT)
                    .Sorted((int)SortingLayerEnum.SCENE_EFFECT)
                    .Hidden()
                    .Keep(out king.wordContainer)
                    .With(
                        Ui.Image("texture/ui/bubble", BUBBLE_WIDTH, BUBBLE_HEIGHT)
                            .Named("WordBg")
                            .Keep(out king.wordBg)
                            .With(
                                Ui.Label("", 28, BUBBLE_WIDTH - 36, BUBBLE_HEIGHT - 24)
                                    .Named("WordText")
                                    .Tinted(Color.Rgb(0x4a2416))
                                    .Having(king.wordText = new LocalizationText())
                            ),
                        // Stays over his head while the bubble leans aside.
                        Ui.Image("texture/ui/bubble_tail", 36, 26).Named("WordTail").At(0, TAIL_DROP)
                    )
            );
    }
}
