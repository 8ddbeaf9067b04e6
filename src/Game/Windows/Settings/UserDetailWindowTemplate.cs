/*
 * Builds the player's page and wires it to UserDetailWindow. Build has Kit.Dialog call Content,
 * which lays out the profile, figures, settings and actions and stores the nodes the window will
 * update; it then adds the language list as a hidden layer over the dialog. Nodes are linked to
 * fields by name, so a string in a Named call and the one in its Find must change together. Most
 * labels are created empty or with a bare key, because the window writes the real values when it
 * starts.
 */
using Ruzo.Scene.Window.User;

namespace Ruzo.Scene.Window;

public static class UserDetailWindowTemplate
{
    const float WIDTH = 680;
    /// <summary>
    /// Leaves 40 on either side of the dialog: 680 - 80 = 600.
    /// </summary>
    const float INNER = WIDTH - 80;
    /// <summary>
    /// Half of what remains after the 14 gap of the two-column grid: (600 - 14) / 2 = 293. The 14
    /// is repeated in the Ui.Grid call in Content, so change both together.
    /// </summary>
    const float SETTING_WIDTH = (INNER - 14) / 2;
    const float SETTING_ICON = 40;
    const float TOGGLE_WIDTH = 72;
    const float SETTING_MARGIN = 14;
    const float SETTING_GAP = 8;

    /// <summary>What a switch's card leaves for its words between the icon and the toggle; two lines if need be.</summary>
    const float SWITCH_TEXT_WIDTH = SETTING_WIDTH - 2 * SETTING_MARGIN - SETTING_ICON - TOGGLE_WIDTH - 2 * SETTING_GAP;

    /// <summary>
    /// Keep this in the order of UserDetailWindow.LANGUAGE_ORDER. LanguagePart adds one label per
    /// entry to languageTextList, and the window finds the label to highlight by its index;
    /// swapping two entries only here would highlight the wrong language, though each button would
    /// still switch to its own.
    /// </summary>
    static (string Key, Action<UserDetailWindow> Switch)[] LANGUAGES =>
        [
            ("language_name_zh_CN", window => window.SwitchLanguageChinese()),
            ("language_name_zh_TW", window => window.SwitchLanguageChineseTw()),
            ("language_name_jp", window => window.SwitchLanguageJapanese()),
            ("language_name_ko", window => window.SwitchLanguageKorean()),
            ("language_name_en", window => window.SwitchLanguageEnglish()),
        ];

    public static Node Build()
    {
        // Content runs as the dialog's builder and receives the window component, which is fetched
        // from the root afterwards for the language list.
        var root = Kit.Dialog<UserDetailWindow>("window_user_title", Content, WIDTH);
        var window = root.Get<UserDetailWindow>()!;
        var languages = LanguagePart(window);
        window.languagePart = languages;
        // Attached to the root and not to the content column, so that it can stretch over the page
        // instead of taking up a place in the layout.
        root.AddChild(languages);
        return root;
    }

    static Node Content(UserDetailWindow window)
    {
        // Music and sound effects share one pair of pictures. They are set here because the
        // window's first refresh already picks from them.
        window.musicOnSprite = window.musicEffectOnSprite = Picture.Expect("texture/ui/toggle_on");
        window.musicOffSprite = window.musicEffectOffSprite = Picture.Expect("texture/ui/toggle_off");
        // The avatar ends at 24 + 150 = 174, so the column docked at 196 clears it by 22; at 380
        // wide it ends at 576, which leaves 24 on the right, the same as on the left.
        var profile = Ui.Group(
                "Profile",
                Kit.Inset(INNER, 200),
                Ui.Group(
                        "Avatar",
                        Ui.Image("texture/ui/circle", 150, 150).Tinted(Color.Rgb(0xffe9bd)),
                        Ui.Image(Kit.IconPicture("portrait_boss"), 132, 132)
                    )
                    .Sized(150, 150)
                    .Docked(Side.Left, 24, 0),
                Ui.Column(
                        8,
                        Kit.Label("", 34, 380, 44)
                            .Named("storeName")
                            .Having(new LocalizationText())
                            .Tune<Label>(label => label.Align = HorizontalAlign.Left),
                        Ui.Row(
                            8,
                            Kit.Label("ID", 24, 40, 34).Tinted(Kit.WOOD),
                            Kit.Label("", 24, 210, 34)
                                .Named("myId")
                                .Tinted(Kit.WOOD)
                                // The copy button beside it carries the whole id.
                                .SingleLine()
                                .Tune<Label>(label => (label.Align, label.Ellipsis) = (HorizontalAlign.Left, true)),
                            Kit.ButtonFrame(Kit.BLUE, 116, 52, window.CopyBtnClick)
                                .With(Kit.Title("window_user_copy", 28, 96, 36).At(0, 2))
                                .Named("copyBtn")
                        ),
                        Ui.Row(
                            10,
                            Kit.Amount("", 30, 100).Named("level"),
                            Kit.Bar(270, 32, Kit.BLUE, 0).Named("expBar")
                        ),
                        Ui.Group(
                                "VipPart",
                                Ui.Row(
                                    8,
                                    Ui.Image(Kit.IconPicture("crown"), 40, 40),
                                    Kit.Amount("", 26, 200).Named("timeText")
                                )
                            )
                            .Sized(380, 40)
                    )
                    .Aligned(Side.Left)
                    .Docked(Side.Left, 196, 0)
            )
            .Sized(INNER, 200);
        // The label is looked up inside the built group and given to the VipPart component as it
        // is created, so this part of the profile has no field in UserDetailWindow.
        var vip = profile.Find("VipPart")!;
        vip.Add(new User.VipPart { timeText = vip.Find("timeText")!.Get<Label>() });
        // The coin row has a separate caption because its value is a bare number. The other two
        // pass null, since their localised text holds the words as well as the counts.
        var stats = Ui.Column(
            8,
            Stat("coin", Kit.Label("", 28, 300, 40).Named("profitNumber"), "window_user_profit"),
            Stat("small_dish", Localised("window_user_dish_progress", "dishUnlockProgressText"), null),
            Stat("trophy", Localised("window_user_achievement_progress", "achievementProgressText"), null)
        );
        // The first two cards carry a toggle that the window redraws. The track card shows a
        // number instead, and the language card only opens the list.
        var switches = Ui.Grid(
            2,
            14,
            Switch("music", "musicLocalText", "musicBtn", window.MusicBtnClick),
            Switch("sound", "musicEffectLocalText", "musicEffectBtn", window.MusicEffectBtnClick),
            Setting(
                "play",
                Ui.Row(
                    6,
                    Kit.Localised(Kit.Label(Kit.Text("window_user_track"), 26, 110, 40), "window_user_track"),
                    Kit.Amount("", 30, 40).Named("bgmIndex")
                ),
                "bgmBtn",
                window.BackgroundMusicBtnClick
            ),
            Setting(
                "globe",
                Kit.Localised(Kit.Label(Kit.Text("window_user_language"), 26, 160, 40), "window_user_language"),
                "languageBtn",
                window.LanguageBtnClick
            )
        );
        var actions = Ui.Row(
            20,
            Kit.Button("window_user_feedback", Kit.BLUE, window.FeedBackBtnClick, 270, 88).Named("feedBackBtn"),
            Kit.Button("window_user_reset", Kit.RED, window.ResetDataBtnClick, 270, 88).Named("resetDataBtn")
        );
        var version = Kit.Label("", 22, 300, 34)
            .Named("versionNumber")
            .Tinted(Kit.WOOD)
            .OnClick(window.VersionNumberClick);
        // The sections must be joined before the lookups below, which all search from this one
        // node.
        var content = Ui.Column(16, profile, stats, switches, actions, version);
        window.storeName = content.Find("storeName")!.Get<LocalizationText>();
        window.myId = content.Find("myId")!.Get<Label>();
        window.level = content.Find("level")!.Get<Label>();
        // Fill is a child that Kit.Bar makes; it is the image whose FillAmount RefreshExp sets.
        window.expImage = content.Find("expBar")!.Find("Fill")!.Get<Image>();
        window.profitNumber = content.Find("profitNumber")!.Get<Label>();
        window.dishUnlockProgressText = content.Find("dishUnlockProgressText")!.Get<LocalizationText>();
        window.achievementProgressText = content.Find("achievementProgressText")!.Get<LocalizationText>();
        // Looked up in two steps because both switch cards contain a node called Toggle; searching
        // the whole content for that name could not tell music from sound effects.
        window.musicBtn = content.Find("musicBtn")!.Find("Toggle")!.Get<Image>();
        window.musicLocalText = content.Find("musicLocalText")!.Get<LocalizationText>();
        window.musicEffectBtn = content.Find("musicEffectBtn")!.Find("Toggle")!.Get<Image>();
        window.musicEffectLocalText = content.Find("musicEffectLocalText")!.Get<LocalizationText>();
        window.bgmIndex = content.Find("bgmIndex")!.Get<Label>();
        window.versionNumber = version.Get<Label>();
        return content;
    }

    /// <summary>
    /// Shows the text of the key at once and also keeps the key in a LocalizationText, which the
    /// window later supplies with the numbers.
    /// </summary>
    static Node Localised(string key, string name) =>
        Kit.Label(Kit.Text(key), 28, 420, 40)
            .Named(name)
            .Having(new LocalizationText { key = key })
            .Tune<Label>(label => label.Align = HorizontalAlign.Left);

    static Node Stat(string icon, Node value, string? captionKey)
    {
        // With adds to this row in place, so the order of calls is the order on screen: icon,
        // caption if there is one, then value.
        var row = Ui.Row(12, Ui.Image(Kit.IconPicture(icon), 48, 48));
        if (captionKey != null)
            row.With(
                Kit.Localised(Kit.Label(Kit.Text(captionKey), 28, 200, 40), captionKey)
                    .Tune<Label>(label => label.Align = HorizontalAlign.Left)
            );
        return Ui.Group("Stat", Ui.Image("texture/ui/card", INNER, 60), row.With(value).Docked(Side.Left, 20, 0))
            .Sized(INNER, 60);
    }

    /// <summary>
    /// The words get 137 of the card's 293: less 28 for margins, 40 for the icon, 72 for the toggle
    /// and 16 for gaps. The label has no key and the toggle starts as on; both are only right once
    /// the window has refreshed them from AudioMgr.
    /// </summary>
    static Node Switch(string icon, string textName, string name, Action onClick) =>
        Setting(
            icon,
            Kit.Label("", 26, SWITCH_TEXT_WIDTH, 60).Named(textName).Having(new LocalizationText()),
            name,
            onClick,
            Ui.Image("texture/ui/toggle_on", TOGGLE_WIDTH, 40).Named("Toggle")
        );

    /// <summary>
    /// The name and the click belong to the whole card, so a press anywhere on it counts, not just
    /// one on the toggle. Cards without a toggle pass null to the row.
    /// </summary>
    static Node Setting(string icon, Node label, string name, Action onClick, Node? toggle = null) =>
        Ui.Group(
                name,
                Ui.Image("texture/ui/card", SETTING_WIDTH, 76),
                Ui.Row(SETTING_GAP, Ui.Image(Kit.IconPicture(icon), SETTING_ICON, SETTING_ICON), label, toggle)
                    .Docked(Side.Left, SETTING_MARGIN, 0)
            )
            .Sized(SETTING_WIDTH, 76)
            .OnClick(onClick);

    static Node LanguagePart(UserDetailWindow window)
    {
        // Select is lazy and its lambda also adds to languageTextList, so ToList matters: it runs
        // each entry once, here and in order. Enumerating the query twice would build the buttons
        // again and add the labels a second time, which would break the match by index.
        var buttons = LANGUAGES
            .Select(language =>
            {
                var button = Kit.Button(language.Key, Kit.CREAM, () => language.Switch(window), 380, 84)
                    .Named(language.Key);
                window.languageTextList.Add(button.Find("Title")!.Get<Label>()!);
                return button;
            })
            .ToList();
        // Starts hidden until LanguageBtnClick makes it active. The dim behind the panel blocks
        // presses on the page below, and a tap on it closes the list just as the close button
        // does.
        return new Node("languagePart")
            .Stretch()
            .With(
                Ui.Box(Color.Rgb(0x1e0c06)).Stretch().Faded(0.6f).Blocking().OnClick(window.CloseLanguagePart),
                Ui.Column(14, Kit.Panel(), Ui.Space(400, 30), Ui.Column(14, buttons))
                    .Padded(new Padding(40, 60, 40, 40))
                    .With(Kit.RimRibbon("window_user_language", Kit.BLUE, 380, above: 54))
                    .With(Kit.CloseButton(window.CloseLanguagePart).Floating().Docked(Side.TopRight, 18, 22))
            )
            .Hidden();
    }
}
