namespace Ruzo.Simulation;

/// <summary>
/// The panel over a locked restaurant, drawn in the restaurant's own space: a cream board under the restaurant's name,
/// the conditions with their ticks, what the restaurant brings, and the button that opens it.
/// </summary>
public static class StoreSceneUnlockItemTemplate
{
    public const float WIDTH = 800;
    public const float HEIGHT = 1040;
    const float LINE_WIDTH = 720;

    /// <summary>The board is drawn at a size that leaves the restaurant's street and sky around it.</summary>
    const float SCALE = 0.64f;
    const string ICON = "texture/icon/";
    const string BUTTON = "texture/ui/button_";
    const float ENTRY_WIDTH = 156;

    /// <summary>The board is drawn smaller than its pixels, so its text may shrink only as far as that leaves readable.</summary>
    const float SMALLEST_TEXT = Label.FloorFontSize / SCALE;

    /// <summary>The panel stands a little above the middle of the restaurant, clear of the street below.</summary>
    public static readonly Vector2 POSITION = new(0, -0.3f);

    public static Node Build()
    {
        var item = new StoreSceneUnlockItem
        {
            canUnlockSprite = Picture.Expect(BUTTON + Kit.GREEN),
            canNotUnlockSprite = Picture.Expect(BUTTON + Kit.GREY),
        };
        var ribbon = Kit.RimRibbon("", Kit.RED, 560);
        var button = Ui.Image(BUTTON + Kit.GREY, 380, 120)
            .Named("unlockBtn")
            .With(Kit.Title("store_scene_unlock_button", 52, 320, 72).At(0, 4));
        var hand = TutorialTemplate.FingerParts(Ui.Group("teachHand").Floating(), out item.teachHand);
        var board = Ui.Column(
                22,
                Kit.Panel(),
                Ui.Space(LINE_WIDTH, 50),
                Header("store_scene_unlock_conditions"),
                Ui.Group("Conditions", Kit.Inset(LINE_WIDTH, 320), Ui.Column(6).Named("conditionHolder").SharingSizes())
                    .Sized(LINE_WIDTH, 320),
                Header("store_scene_unlock_brings"),
                Ui.Row(12).Named("contentHolder").Fixed(height: 216),
                Ui.Group("Button", button, hand).Sized(380, 130)
            )
            .Named("Board")
            .Padded(new Padding(40, 40, 40, 44))
            .Fixed(width: WIDTH)
            .With(ribbon);
        item.conditionHolder = board.Find("conditionHolder")!;
        item.contentHolder = board.Find("contentHolder")!;
        item.unlockBtnImage = button.Require<Image>();
        item.titleText = ribbon.Find("Title")!.Get<LocalizationText>();
        item.unlockBtn = new ClickArea { Size = new Vector2(380, 120) * SCALE * Stage.UnitsPerPixel };
        var tap = new Node("UnlockTap").Having(item.unlockBtn);
        return new Node(nameof(StoreSceneUnlockItem))
            .At(POSITION)
            .Having(item)
            .With(Ui.WorldCanvas("Canvas", board).Sized(WIDTH, HEIGHT).Scaled(SCALE), tap);
    }

    /// <summary>A condition: a tick or a cross, and its text.</summary>
    public static Node Condition()
    {
        var line = new StoreSceneConditionItem
        {
            finishedIcon = Picture.Expect(ICON + "check"),
            unFinishedIcon = Picture.Expect(ICON + "cross"),
        };
        var state = Ui.Image(ICON + "cross", 50, 50).Named("finishStateImage");
        var text = Readable(Ui.Label("", 38, LINE_WIDTH - 100, 72))
            .Named("contentText")
            .TextAligned(HorizontalAlign.Left);
        line.finishStateImage = state.Require<Image>();
        line.contentText = text.Require<Label>();
        return Ui.Row(14, state, text).Named(nameof(StoreSceneConditionItem)).Having(line);
    }

    /// <summary>
    /// A function on a gold card with its name below, or a row of guests with theirs, as wide as the guests stand.
    /// </summary>
    public static Node Content()
    {
        var entry = new StoreSceneUnlockContentItem { guestItem = () => Ui.Image(72, 96).Named("Guest") };
        var image = Ui.Image(84, 84).Named("contentImage");
        var function = Ui.Group("functionLayout", Ui.Image("texture/ui/card_gold", 112, 112), image).Sized(112, 112);
        var guests = Ui.Row(-26).Named("guestLayout").Fixed(height: 112).Hidden();
        var name = Readable(Ui.Label("", 36, ENTRY_WIDTH, 84))
            .Named("contentText")
            .Tinted(Kit.OUTLINE)
            .Having(new LocalizationText());
        entry.functionLayout = function;
        entry.guestLayout = guests;
        entry.contentImage = image.Require<Image>();
        entry.contentText = name.Require<LocalizationText>();
        return Ui.Column(4, Ui.Column(0, function, guests).Named("Picture").Fixed(height: 120), name)
            .Named(nameof(StoreSceneUnlockContentItem))
            .Having(entry);
    }

    static Node Header(string key) =>
        Kit.Localised(Readable(Ui.Label(Kit.Text(key), 40, LINE_WIDTH, 54)), key).Tinted(Kit.WOOD);

    static Node Readable(Node label) => label.Tune<Label>(text => text.MinFontSize = SMALLEST_TEXT);
}
