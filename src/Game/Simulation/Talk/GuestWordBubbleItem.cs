namespace Ruzo.Simulation;

/// <summary>A short line over a guest's head for five seconds; a line about a dish names one of the restaurant's.</summary>
public sealed class GuestWordBubbleItem : Component
{
    /// <summary>Full-width characters on a line: the bubble's lines are as wide as so many.</summary>
    public const int WORD_COUNT = 7;

    /// <summary>Letters on a line of a text in narrow letters, as Latin: about as long a line as seven full-width.</summary>
    public const int LETTER_COUNT = 14;

    public const float FONT_SIZE = 26;

    /// <summary>The width of an average narrow letter, with the spaces between words, in ems.</summary>
    const float LETTER_WIDTH = 0.55f;

    /// <summary>The first character of the full-width scripts: Hangul, kana and Han are at and above it.</summary>
    const char FIRST_WIDE = '\u1100';

    const float PADDING_X = 36;
    const float PADDING_Y = 26;

    /// <summary>World units kept between the bubble and the left menu or the screen's edge.</summary>
    const float EDGE_MARGIN = 0.06f;

    public Node bubbleLayout = null!;
    public Label wordText = null!;
    public readonly Signal onBubbleRemove = new();
    public bool hadUsed { get; private set; }
    public GuestWordConfig? config { get; private set; }
    public int sceneIdx { get; private set; }
    Delay? removeCor;
    bool hadInit;

    /// <summary>The dish that a line about one names, kept so that a language switch names the same one.</summary>
    SmallDishConfig? dish;

    public void Init(int sceneId, GuestWordConfig? wordConfig)
    {
        config = wordConfig;
        sceneIdx = sceneId;
        if (wordConfig == null)
        {
            hadUsed = true;
            Remove();
            return;
        }
        if (!hadInit)
        {
            hadInit = true;
            LocalizationMgr.SWITCH_LANGUAGE_EVENT.AddListener(RefreshUI);
        }
        hadUsed = true;
        dish = null;
        RefreshUI();
        if (!hadUsed)
            return;
        removeCor = RefreshMgr.instance.DelayDo(GuestWordModuleConfig.BUBBLE_KEEP_TIME, Remove);
    }

    void RefreshUI()
    {
        if (!hadUsed || config == null)
            return;
        var text = LocalizationMgr.INSTANCE.GetLocalizationText(config.word);
        if (text.Contains("{0}"))
        {
            dish ??= AnyDish();
            if (dish == null)
            {
                Remove();
                return;
            }
            text = text.Replace("{0}", LocalizationMgr.INSTANCE.GetLocalizationText(dish.name));
        }
        Show(text);
    }

    /// <summary>Sets the text and sizes the bubble to its lines.</summary>
    public void Show(string text)
    {
        // The label wraps by the same rules as every text, so no mark is left alone on a line.
        wordText.MaxWidth = LineWidth(text);
        wordText.Text = text;
        wordText.Node.LayOut();
        bubbleLayout.Size = wordText.Node.Size + new Vector2(PADDING_X, PADDING_Y);
        KeepOnFloor();
    }

    SmallDishConfig? AnyDish()
    {
        var dishes = DishSvr.INSTANCE.GetAllUnlockSmallDishDataBySceneId(sceneIdx);
        return dishes.Count == 0
            ? null
            : DishConfigAccessor.INSTANCE.GetSmallDishConfig(sceneIdx, RandomUtil.RandomElement(dishes).dishId);
    }

    /// <summary>
    /// How wide a line of the text may run, in pixels: seven full-width characters, or fourteen letters of a text in a
    /// narrow script such as Latin, where seven characters' width would leave a short word or two on each line.
    /// </summary>
    public static float LineWidth(string text) =>
        text.Any(character => character >= FIRST_WIDE)
            ? WORD_COUNT * FONT_SIZE
            : LETTER_COUNT * LETTER_WIDTH * FONT_SIZE;

    /// <summary>
    /// Over a guest near the left menu or the screen's right edge, the bubble moves in along the guest's head until it
    /// shows whole on the open floor.
    /// </summary>
    void KeepOnFloor()
    {
        var bubble = bubbleLayout.Parent!;
        var half = bubbleLayout.Size.X * Stage.UnitsPerPixel / 2;
        var x = Node.WorldPosition.X;
        var (left, right) = (RestaurantLayout.OpenLeft + EDGE_MARGIN, RestaurantLayout.ViewHalfWidth - EDGE_MARGIN);
        var shift = Math.Max(left - (x - half), 0) + Math.Min(right - (x + half), 0);
        bubble.Position = bubble.Position with { X = shift };
    }

    /// <summary>Rides over a speaker's head.</summary>
    public void Follow(Node speaker)
    {
        Node.SetParent(speaker);
        Node.Position = Vector2.Zero;
        Node.Scale = Vector2.One;
        KeepOnFloor();
    }

    public void Remove()
    {
        if (!hadUsed)
            return;
        hadUsed = false;
        removeCor?.Cancel();
        removeCor = null;
        onBubbleRemove.Invoke();
        // What listened belongs to this use only, so a later use tells only its own guest and manager.
        onBubbleRemove.RemoveAllListeners();
        if (ObjectMgr.instance is { } pools)
            pools.Free(typeof(GuestWordBubbleItem), Node);
        else
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (hadInit)
            LocalizationMgr.SWITCH_LANGUAGE_EVENT.RemoveListener(RefreshUI);
        removeCor?.Cancel();
    }
}

/// <summary>A white speech bubble above the guest's head, grown to its lines.</summary>
public static class GuestWordBubbleItemTemplate
{
    const float BUBBLE_HEIGHT = 1.75f;

    public static Node Build()
    {
        var item = new GuestWordBubbleItem();
        return new Node(nameof(GuestWordBubbleItem))
            .Having(item)
            .Sorted((int)SortingLayerEnum.SCENE_EFFECT)
            .With(
                new Node("Bubble")
                    .At(0, BUBBLE_HEIGHT)
                    .With(
                        Ui.Image("texture/ui/bubble", 160, 70).Named("BubbleBg").Keep(out item.bubbleLayout),
                        Ui.Label("", GuestWordBubbleItem.FONT_SIZE)
                            .Named("Word")
                            .Tinted(Color.Rgb(0x4a2416))
                            .Tune<Label>(label => label.LineSpacing = 1.05f)
                            .Keep(out item.wordText)
                    )
            );
    }
}
