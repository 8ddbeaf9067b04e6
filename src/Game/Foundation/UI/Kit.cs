namespace Brimvale.UI.Component;

using LocalizationText = Brimvale.UI.LocalizationText.LocalizationText;

/// <summary>
/// The one kit that builds every window: panel, ribbon title, buttons with depth, bar, badge, tab, item cell, close
/// button and reward cell, in the game's warm outlined style. Each call returns a node to compose with <see cref="Ui"/>.
/// </summary>
public static class Kit
{
    public const string GREEN = "green";
    public const string GOLD = "gold";
    public const string RED = "red";
    public const string BLUE = "blue";
    public const string PINK = "pink";
    public const string PURPLE = "purple";
    public const string CREAM = "cream";
    public const string GREY = "grey";

    public const float DIALOG_WIDTH = 640;
    public const float TITLE_SIZE = 44;
    public const float TEXT_SIZE = 32;

    /// <summary>How far the panel's wooden rim reaches in from its edge; what the panel holds keeps inside it.</summary>
    public const float PANEL_RIM = 20;

    const string UI = "texture/ui/";
    const string ICON = "texture/icon/";

    public static readonly Color OUTLINE = Color.Rgb(0x4a2416);
    public static readonly Color CREAM_TEXT = Color.Rgb(0xfff4dc);
    public static readonly Color WOOD = Color.Rgb(0x94502e);
    public static readonly Color GOLD_TEXT = Color.Rgb(0xffd23c);

    public static string ButtonPicture(string tone) => $"{UI}button_{tone}";

    public static string IconPicture(string name) => ICON + name;

    /// <summary>
    /// A dialog: the dim mask, then a panel with a ribbon title, a close button when the window has one, and the
    /// content, which the function builds with the window at hand so that it can fill the window's fields.
    /// </summary>
    public static Node Dialog<T>(string titleKey, Func<T, Node> content, float width = DIALOG_WIDTH)
        where T : WindowBase, new()
    {
        var window = new T();
        var panel = Ui.Column(28, Panel(), Ui.Space(width - 80, 40), content(window))
            .Named("Body")
            .Padded(new Padding(40, 36, 40, 48))
            .Fixed(width: width)
            .With(RimRibbon(titleKey));
        if (window is IHasCloseBtn closable)
            panel.With(CloseButton(closable.OnCloseBtnClick).Floating().Docked(Side.TopRight, 18, 22));
        window.body = panel;
        return new Node(typeof(T).Name).Stretch().Having(window).With(Mask(), panel);
    }

    /// <summary>The dim that fills the screen behind a window and stops presses reaching what lies beneath.</summary>
    public static Node Mask() => Ui.Box(Color.Rgb(0x1e0c06)).Named("Mask").Stretch().Having(new DialogMask());

    /// <summary>The cream panel with its wooden rim; it stretches over its parent.</summary>
    public static Node Panel() => Sliced("panel").Named("Panel").Stretch();

    /// <summary>A sunk cream area inside a panel, for lists and amounts.</summary>
    public static Node Inset(float width, float height) => Sliced("inset").Named("Inset").Sized(width, height);

    /// <summary>A ribbon title across the top rim of a panel, as a dialog wears it.</summary>
    public static Node RimRibbon(string titleKey, string tone = RED, float width = 420, float above = 62) =>
        Ribbon(titleKey, tone, width).Floating().Docked(Side.Top, 0, above).Having(new Overhang());

    /// <summary>A title on a ribbon, in one line: a ribbon is drawn for one.</summary>
    public static Node Ribbon(string titleKey, string tone = RED, float width = 420) =>
        Sliced($"ribbon_{tone}")
            .Named("Ribbon")
            .Sized(width, 108)
            .With(Title(titleKey, TITLE_SIZE, width - RIBBON_ENDS, 64).SingleLine().At(0, 12));

    /// <summary>What a ribbon's folded ends and the studs on its face take of its width, which its title keeps clear of.</summary>
    const float RIBBON_ENDS = 150;

    /// <summary>Light text with the dark outline, as on ribbons and buttons.</summary>
    public static Node Title(string key, float size, float width, float height) =>
        Localised(Ui.Label(Text(key), size, width, height), key).Named("Title").Outlined(OUTLINE, 4).Tinted(CREAM_TEXT);

    /// <summary>Dark text on cream, wrapped to a width.</summary>
    public static Node Paragraph(string key, float width, float size = TEXT_SIZE) =>
        Localised(Ui.Paragraph(Text(key), size, width), key).Named("Text").Tinted(OUTLINE);

    /// <summary>Dark text on cream that shrinks to fit its box.</summary>
    public static Node Label(string text, float size, float width, float height) =>
        Ui.Label(text, size, width, height).Tinted(OUTLINE);

    /// <summary>A button with depth that squashes when pressed, a text on it and a tone.</summary>
    public static Node Button(string key, string tone, Action onClick, float width = 240, float height = 96) =>
        ButtonFrame(tone, width, height, onClick).With(Title(key, 38, width - 44, height - 36).At(0, 3));

    /// <summary>A button that shows a price or amount beside its icon; grey while it cannot be afforded.</summary>
    public static Node PriceButton(string icon, string amount, string tone, Action onClick, float width = 240) =>
        ButtonFrame(tone, width, 96, onClick)
            .With(
                Ui.Row(8, Ui.Image(IconPicture(icon), 52, 52), Amount(amount, 38, width - 110).Named("Amount")).At(0, 3)
            );

    /// <summary>The round close button, which may sit across a panel's corner.</summary>
    public static Node CloseButton(Action onClick) =>
        Ui.Image(UI + "close").Named("CloseButton").OnClick(onClick).Having(new Overhang());

    /// <summary>A progress bar: a dark track with a fill of a tone, from 0 to 1 through the fill's amount.</summary>
    public static Node Bar(float width, float height, string tone = GREEN, float amount = 1) =>
        Sliced("bar_track")
            .Named("Bar")
            .Sized(width, height)
            .With(
                Sliced($"bar_{tone}")
                    .Named("Fill")
                    .Stretch(4)
                    .Tune<Image>(image => (image.Fill, image.FillAmount) = (FillKind.LeftToRight, amount))
            );

    /// <summary>The fill of a bar, whose amount shows the progress; the bar's own picture is its track.</summary>
    public static Image BarFill(Node bar) => bar.Find("Fill")!.Require<Image>();

    /// <summary>A small pill with a number or a word, as on a corner of a cell.</summary>
    public static Node Badge(string text) =>
        Ui.Row(0, Sliced("badge").Stretch(), Amount(text, 24, 80).Named("Text"))
            .Named("Badge")
            .Padded(new Padding(14, 4, 14, 6))
            .Having(new Overhang());

    /// <summary>The red dot that says something new waits.</summary>
    public static Node RedDot() => Ui.Image(UI + "red_dot").Named("RedDot").Having(new Overhang());

    public static Node Tab(string key, bool selected, Action onClick, float width = 200) =>
        Sliced(selected ? "tab_on" : "tab_off")
            .Named("Tab")
            .Sized(width, 76)
            .OnClick(onClick)
            .With(Title(key, 32, width - 40, 44).At(0, 2));

    /// <summary>An item in its cell with its amount below, as in reward lists and shops.</summary>
    public static Node ItemCell(string icon, string amount, float size = 132) =>
        Sliced("cell")
            .Named("ItemCell")
            .Sized(size, size)
            .With(
                Ui.Image(IconPicture(icon), size * 0.6f, size * 0.6f).Named("Icon").At(0, 10),
                Amount(amount, 30, size - 16).Named("Amount").Docked(Side.Bottom, 0, 8)
            );

    /// <summary>A reward standing in rays of light on a card, for what the player has just won.</summary>
    public static Node RewardCell(string icon, string amount, float size = 160) =>
        Ui.Group(
                "RewardCell",
                Ui.Image(UI + "rays", size * 1.5f, size * 1.5f).Named("Rays").Faded(0.55f).At(0, 14),
                Sliced("card_gold").Sized(size, size),
                Ui.Image(IconPicture(icon), size * 0.62f, size * 0.62f).Named("Icon").At(0, 14),
                Amount(amount, 34, size - 20).Named("Amount").At(0, -size / 2 + 26)
            )
            .Sized(size, size);

    /// <summary>A number in light outlined type; its box is fixed so that a changing number never moves the layout.</summary>
    public static Node Amount(string text, float size, float width) =>
        Ui.Label(text, size, width, size * 1.25f).SingleLine().Outlined(OUTLINE, 4).Tinted(CREAM_TEXT);

    /// <summary>
    /// The current language's text of a key, for a text shown once, as a toast's. A label on the screen is bound to its
    /// key with <see cref="Localised"/> instead, or it keeps the language it was built in.
    /// </summary>
    public static string Text(string key) => LocalizationMgr.INSTANCE.GetLocalizationText(key);

    /// <summary>
    /// Keeps a label in the current language, also across a switch while it is open: the node's own label, or the one
    /// label that it holds, as a badge or a price button does.
    /// </summary>
    public static Node Localised(Node node, string key)
    {
        var label = node.Get<Label>() != null ? node : node.Subtree().Single(part => part.Get<Label>() != null);
        label.Add(new LocalizationText { key = key });
        return node;
    }

    /// <summary>Dark text of a key on cream that shrinks to fit its box, in the current language.</summary>
    public static Node Caption(string key, float size, float width, float height) =>
        Localised(Label("", size, width, height), key);

    /// <summary>
    /// The widest a toast's text runs before it wraps: its lines are counted in characters, and a line of full-width
    /// characters would otherwise run off the screen.
    /// </summary>
    const float TOAST_TEXT_WIDTH = 620;

    /// <summary>The toast: a rounded dark card that fits its text.</summary>
    public static Node Toast<T>()
        where T : GameToast, new() =>
        Ui.Column(
                0,
                Sliced("toast").Stretch(),
                Ui.Label("", 32)
                    .Named("Message")
                    .Tinted(CREAM_TEXT)
                    .Tune<Label>(label => label.MaxWidth = TOAST_TEXT_WIDTH)
                    .Having(new LocalizationText())
            )
            .Named(typeof(T).Name)
            .Padded(new Padding(40, 26, 40, 32))
            .Having(new T());

    public static Node ButtonFrame(string tone, float width, float height, Action onClick) =>
        Ui.Image(ButtonPicture(tone), width, height)
            .Named("Button")
            .Having(new KitButton { tone = tone })
            .OnClick(onClick);

    static Node Sliced(string name) => Ui.Image(UI + name);
}
