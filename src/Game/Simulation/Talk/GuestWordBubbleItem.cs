using System.Text;

namespace Ruzo.Simulation;

/// <summary>A short line over a guest's head for five seconds; a line about a dish names one of the restaurant's.</summary>
public sealed class GuestWordBubbleItem : Component
{
    /// <summary>Characters on a line of text written without spaces.</summary>
    public const int WORD_COUNT = 7;

    /// <summary>Characters on a line of text whose words are parted by spaces, about as wide.</summary>
    public const int SPACED_LINE = 14;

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
        wordText.Text = BreakLines(text);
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

    /// <summary>
    /// Breaks between words where the text has spaces, and every seven characters where it has none, as in Chinese,
    /// Japanese and Korean without spaces.
    /// </summary>
    public static string BreakLines(string text)
    {
        if (!text.Contains(' '))
            return BreakEvery(text, WORD_COUNT);
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > SPACED_LINE)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0)
                line.Append(' ');
            line.Append(word);
        }
        if (line.Length > 0)
            lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    static string BreakEvery(string text, int count)
    {
        var builder = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && i % count == 0)
                builder.Append('\n');
            builder.Append(text[i]);
        }
        return builder.ToString();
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
                        Ui.Label("", 26)
                            .Named("Word")
                            .Tinted(Color.Rgb(0x4a2416))
                            .Tune<Label>(label => label.LineSpacing = 1.05f)
                            .Keep(out item.wordText)
                    )
            );
    }
}
