/*
 * Draws two sheets of UI art and saves each as a picture, for checking by eye how the pieces look
 * together. Shots hands out two delegates, and each opens a headless host of its own, builds a
 * whole screen from small node-building helpers, steps the host and captures it, so either can be
 * taken alone. The helpers share only constants and return nodes that nothing shows until the
 * screen is put in the scene. The first sheet must also be scrolled and pressed between building
 * and capture, and those steps find their nodes by name.
 */
namespace Tarnoly.Workbench;

/// <summary>
/// The engine's UI pieces dressed in the kit's art on one sheet: buttons of every tone and state, bars, badges, tabs,
/// cells, toggles, a slider, a scroll view, text in the five languages and a rigged guest in several poses.
/// </summary>
public sealed class KitShots : IShotList
{
    /// <summary>
    /// Prefixes that a texture's bare name is joined straight onto, so each must keep its closing
    /// slash.
    /// </summary>
    const string Ui = "texture/ui/";
    const string Icon = "texture/icon/";
    const float Wide = 640;

    /// <summary>
    /// Ink outlines the letters that Cream fills, in the Text helpers and in the paragraphs alike;
    /// Wood is the backdrop of the first sheet.
    /// </summary>
    static readonly Color Ink = Color.Rgb(0x4a2416);
    static readonly Color Cream = Color.Rgb(0xffe7b8);
    static readonly Color Wood = Color.Rgb(0x94502e);

    /// <summary>
    /// Each name completes a texture name, as "green" gives "button_green", so a tone added here
    /// needs art of that name. Eight tones fill two rows of Buttons' four-column grid.
    /// </summary>
    static readonly string[] Tones = ["green", "gold", "red", "blue", "pink", "purple", "cream", "grey"];

    /// <summary>
    /// All five are drawn on the same sheet, whatever language the shot is taken in, so one picture
    /// shows every script.
    /// </summary>
    static readonly (string Language, string Text)[] Greetings =
    [
        ("en", "Alley Grill is open!"),
        ("zh-CN", "小巷烧烤开张啦！"),
        ("zh-TW", "小巷燒烤開張囉！"),
        ("ja", "路地裏グリル、開店です！"),
        ("ko", "골목 그릴 오픈했어요!"),
    ];

    /// <summary>
    /// Clip names of the rig that Cast shows. Each must exist there, because Cast reads the clip's
    /// length without a null check; "walk" is also compared by name, to mirror that figure.
    /// </summary>
    static readonly string[] Poses = ["walk_stop", "walk", "happy", "angry_normal", "sit", "eat"];

    /// <summary>
    /// Clip names of the chef's rig, under the same rule: Chefs reads each clip's length without a
    /// null check.
    /// </summary>
    static readonly string[] ChefPoses = ["stop", "Brush-oil", "extra-hot", "cook1"];

    /// <summary>
    /// Reading this draws nothing: the pictures are made when a shot's delegate is called with a
    /// language and a file.
    /// </summary>
    public IEnumerable<Shot> Shots => [new("kit", Take), new("kit_extras", TakeExtras)];

    /// <summary>The rest of the kit's art, as the game puts it together: rewards, orders, notices and frames.</summary>
    static void TakeExtras(string language, string file)
    {
        using var host = new HeadlessHost();
        host.Stage.Language = language;
        // Children are given from back to front, so the plain box comes first and the awning and
        // the column lie over it. The column starts 150 below the top edge to leave room for the
        // awning.
        host.Stage.Scene.With(
            new Node("Camera").Having(new Camera()),
            Engine.Ui.Screen(
                "Extras",
                Engine.Ui.Box(Color.Rgb(0xecbf87)).Stretch(),
                Engine.Ui.Image(Ui + "awning").Docked(Side.Top),
                Engine
                    .Ui.Column(26, Purse(), Reward(), Cards(), Orders(), Frames(), Notice(), Chefs())
                    .Docked(Side.Top, y: -150)
            )
        );
        // One step runs the newly built screen before its picture is taken; nothing here needs
        // input, so one is enough.
        host.Step();
        host.Capture(file);
    }

    /// <summary>The top bar's amounts, each on a pill with its icon hanging over the end.</summary>
    static Node Purse() =>
        Engine.Ui.Row(
            24,
            Amount("coin", "38.42k", 260),
            Amount("diamond", "120", 200)
                .With(
                    Engine
                        .Ui.Image(Ui + "round_green", 48, 50)
                        .Docked(Side.Right, x: 6)
                        .With(Engine.Ui.Image(Icon + "plus", 26, 26).Docked(Side.Center, y: 2))
                ),
            Engine.Ui.Image(Ui + "close", 76, 80)
        );

    /// <summary>
    /// The label is 90 narrower than the pill and sits 10 right of its middle, so its box starts 55
    /// in at any width. The icon is 64 wide and hangs 16 over the left end, so it reaches 48 in and
    /// stays clear of the text by 7.
    /// </summary>
    static Node Amount(string icon, string text, float width) =>
        Engine
            .Ui.Image(Ui + "pill", width, 52)
            .With(
                Text(text, 32, width - 90, 40).Docked(Side.Center, x: 10),
                Engine.Ui.Image(Icon + icon, 64, 64).Docked(Side.Left, x: -16)
            );

    /// <summary>A reward as it is shown off: rays turning behind a glow, the gift, sparkles and the amount.</summary>
    static Node Reward() =>
        Engine
            .Ui.Space(640, 250)
            .Clipping()
            .With(
                Engine
                    .Ui.Image(Ui + "rays", 420, 420)
                    .Tinted(Color.Rgb(0xffd23c, 0.55f))
                    .Rotated(12)
                    .Docked(Side.Center),
                Engine.Ui.Image(Ui + "glow", 300, 300).Docked(Side.Center),
                Engine.Ui.Image(Icon + "gift", 130, 130).Docked(Side.Center, y: 14),
                Engine.Ui.Image(Ui + "sparkle", 48, 48).Docked(Side.Center, x: -100, y: 60),
                Engine.Ui.Image(Ui + "sparkle", 34, 34).Docked(Side.Center, x: 110, y: 30),
                Engine.Ui.Image(Ui + "sparkle", 28, 28).Docked(Side.Center, x: 80, y: 90),
                Engine
                    .Ui.Image(Ui + "ribbon_gold", 300, 90)
                    .Docked(Side.Bottom)
                    .With(Text("+248", 40, 150, 52).Docked(Side.Center, y: 8))
            );

    /// <summary>
    /// Card returns the node that holds the frame's image, which lets the last card be greyed from
    /// here without a parameter for it.
    /// </summary>
    static Node Cards() =>
        Engine.Ui.Row(
            16,
            Card("card", "coin", "x1.2k"),
            Card("card_gold", "diamond", "x50"),
            Card("card_green", "heart", "x3"),
            Card("card_grey", "lock", "Lv.9").Tune<Image>(image => image.Grey = true)
        );

    /// <summary>
    /// Measured from the bottom of the 150-high frame, the text's box spans 12 to 48 and the icon
    /// 49 to 129, so the two do not touch. A taller text or a larger icon needs new offsets.
    /// </summary>
    static Node Card(string frame, string icon, string text) =>
        Engine
            .Ui.Image(Ui + frame, 130, 150)
            .With(
                Engine.Ui.Image(Icon + icon, 80, 80).Docked(Side.Center, y: 14),
                Text(text, 28, 110, 36).Docked(Side.Bottom, y: 12)
            );

    /// <summary>The bubbles over seated guests, each with the dish they wait for.</summary>
    static Node Orders() =>
        Engine.Ui.Row(
            18,
            new[] { "grilled_fish", "corn", "mushroom", "lobster" }.Select(dish =>
                Engine
                    .Ui.Image(Ui + "bubble", 110, 100)
                    .With(
                        Engine.Ui.Image(Ui + "bubble_tail", 36, 26).Docked(Side.Bottom, y: -20),
                        Engine.Ui.Image($"texture/home/dish/small_dish_icon/{dish}", 72, 72).Docked(Side.Center, y: 2)
                    )
            )
        );

    /// <summary>
    /// The paragraph wraps at 220 inside a 260-wide inset, which leaves 20 clear on either side.
    /// </summary>
    static Node Frames() =>
        Engine.Ui.Row(
            18,
            Engine
                .Ui.Image(Ui + "feature_dish_new", 150, 154)
                .With(Engine.Ui.Image("texture/home/dish/small_dish_icon/lava_cake", 96, 96).Docked(Side.Center)),
            Engine
                .Ui.Image(Ui + "feature_dish_normal", 150, 154)
                .With(Engine.Ui.Image("texture/home/dish/small_dish_icon/dumpling", 96, 96).Docked(Side.Center)),
            Engine
                .Ui.Image(Ui + "inset_dark", 260, 154)
                .With(
                    Engine
                        .Ui.Paragraph("Dark insets hold long texts, which wrap to their width.", 24, 220)
                        .Outlined(Ink, 3)
                        .Tinted(Cream)
                        .Docked(Side.Center)
                )
        );

    /// <summary>
    /// The label's box is 460 wide on a 520-wide toast, so a longer notice shrinks before it comes
    /// within 30 of the ends.
    /// </summary>
    static Node Notice() =>
        Engine.Ui.Column(
            10,
            Engine.Ui.Image(Ui + "divider", 560, 12),
            Engine.Ui.Image(Ui + "toast", 520, 84).With(Text("Not enough coins", 32, 460, 44).Docked(Side.Center, y: 2))
        );

    /// <summary>A chef at work in four moments, each standing on its shadow.</summary>
    static Node Chefs() =>
        Engine.Ui.Row(
            8,
            ChefPoses.Select(pose =>
                Engine
                    .Ui.Space(140, 190)
                    .With(
                        Engine.Ui.Image(Ui + "shadow", 110, 34).Docked(Side.Bottom, y: 0),
                        Skeleton
                            .Of("BOSS", pose)
                            .Tune<Skeleton>(skeleton =>
                            {
                                // Moves to 40 % of the clip, whatever its length: a clip of 2 s
                                // stands at 0.8 s. A share rather than a time keeps the moment
                                // within clips of different lengths.
                                skeleton.Player.Advance(skeleton.Player.Clip!.Length * 0.4f);
                                // Held still, so that the host's step before the capture does not
                                // carry the pose on.
                                skeleton.Paused = true;
                            })
                            .Anchored(Side.Bottom, y: 16)
                    )
            )
        );

    /// <summary>
    /// The order matters: build, step, scroll, press, capture. The press comes last because the
    /// button has to be down at the moment of the capture.
    /// </summary>
    static void Take(string language, string file)
    {
        using var host = new HeadlessHost();
        // Set before any node is built. The sheet's words are literals, so it does not choose
        // between texts here.
        host.Stage.Language = language;
        // The panel lies 18 inside the screen and the title's ribbon rises 14 above it, so the
        // ribbon spans 4 to 112 from the top. The column starts at 118, just below; a taller
        // ribbon would need it moved down.
        host.Stage.Scene.With(
            new Node("Camera").Having(new Camera()),
            Engine.Ui.Screen(
                "Kit",
                Engine.Ui.Box(Wood).Stretch(),
                Engine.Ui.Image(Ui + "panel").Stretch(18).With(Title()),
                Engine
                    .Ui.Column(16, Buttons(), States(), Meters(), Tabs(), Cells(), Switches(), ScrollAndText(), Cast())
                    .Docked(Side.Top, y: -118)
            )
        );
        host.Step();
        Scroll(host);
        Press(host, "Pressed");
        host.Capture(file);
    }

    /// <summary>
    /// Docked to the panel's top edge and raised 14 over it, so the ribbon overlaps the border. The
    /// label's 250 of the ribbon's 420 keeps the words away from both ends.
    /// </summary>
    static Node Title() =>
        Engine
            .Ui.Image(Ui + "ribbon_red", 420, 108)
            .Docked(Side.Top, y: 14)
            .With(Text("UI kit", 46, 250, 70).Docked(Side.Center, y: 9));

    /// <summary>Every tone, each with a price on it as the shop shows them.</summary>
    static Node Buttons() =>
        Engine.Ui.Grid(
            4,
            12,
            Tones.Select(tone => Button(tone, Engine.Ui.Row(6, Engine.Ui.Image(Icon + "coin", 30, 30), Text(tone, 28))))
        );

    /// <summary>
    /// The node named "Pressed" is the one that Take holds down, found by that name and not by its
    /// label, so a change of name must be made in both places. The others show the resting and the
    /// greyed looks.
    /// </summary>
    static Node States() =>
        Engine.Ui.Row(
            14,
            Button("green", Text("Normal", 28, 112, 40), 130),
            Button("green", Text("Pressed", 28, 112, 40), 130).Named("Pressed"),
            Button("green", Text("Can't", 28, 112, 40), 130).Tune<Image>(image => image.Grey = true),
            Round("gold", "plus"),
            Round("red", "cross"),
            Round("grey", "lock").Tune<Image>(image => image.Grey = true)
        );

    /// <summary>
    /// The red dot stands 2 out over the corner of the round button, as a mark on it rather than in
    /// it.
    /// </summary>
    static Node Meters() =>
        Engine.Ui.Row(
            18,
            Bar("green", 0.65f, "13/20"),
            Bar("pink", 0.4f, "4/10"),
            Engine
                .Ui.Image(Ui + "round_cream", 88, 92)
                .With(
                    Engine.Ui.Image(Icon + "task", 56, 56).Docked(Side.Center, y: 4),
                    Engine.Ui.Image(Ui + "red_dot", 30, 30).Docked(Side.TopRight, x: 2, y: 2)
                ),
            Engine.Ui.Image(Ui + "badge", 76, 40).With(Text("99+", 24, 64, 30).Docked(Side.Center))
        );

    /// <summary>
    /// No gap between the tabs, so they join into one strip of 600, with only the first shown as
    /// chosen.
    /// </summary>
    static Node Tabs() =>
        Engine.Ui.Row(0, Tab(true, "Dishes"), Tab(false, "Staff"), Tab(false, "Guests"), Tab(false, "Tables"));

    /// <summary>Item cells, and a round button whose ring fills as the dish upgrade does on the home screen.</summary>
    static Node Cells() =>
        Engine.Ui.Row(
            14,
            Cell("coin", "x300"),
            Cell("diamond", "x120"),
            Cell("gift", "x2"),
            Cell("star", "x5"),
            Engine
                .Ui.Image(Ui + "circle", 112, 112)
                .Tinted(Color.Rgb(0x6b3a22))
                .With(
                    Engine
                        .Ui.Image(Ui + "ring", 112, 112)
                        .Tinted(Color.Rgb(0xffd23c))
                        .Tune<Image>(image => (image.Fill, image.FillAmount) = (FillKind.Clockwise, 0.7f)),
                    Engine.Ui.Image(Icon + "small_dish", 68, 68).Docked(Side.Center)
                )
        );

    /// <summary>
    /// The fill and the handle are made first because each is needed twice: as a child of the
    /// track, to be drawn, and as a part that the slider is given.
    /// </summary>
    static Node Switches()
    {
        // No amount is set here: it is the slider's value that says how much of the bar is filled.
        var fill = Engine.Ui.Image(Ui + "bar_gold").Stretch(4).Tune<Image>(image => image.Fill = FillKind.LeftToRight);
        var handle = Engine.Ui.Image(Ui + "round_gold", 44, 46);
        // The slider's value is set last, once it has its fill and handle to show it with.
        return Engine.Ui.Row(
            22,
            Switch(true),
            Switch(false),
            Engine
                .Ui.Image(Ui + "bar_track", 300, 32)
                .With(fill, handle)
                .Having(new Slider { Fill = fill.Require<Image>(), Handle = handle })
                .Tune<Slider>(slider => slider.Value = 0.6f),
            Engine.Ui.Image(Icon + "music", 48, 48)
        );
    }

    /// <summary>A list that is scrolled part way, so that its clipping shows, beside the text's tricks.</summary>
    static Node ScrollAndText()
    {
        // Eight rows of 56 with gaps of 8 make 504, more than the 310 of the window they are shown
        // in; with five rows or fewer there would be too little to scroll.
        var rows = Engine.Ui.Column(
            8,
            Enumerable
                .Range(1, 8)
                .Select(row =>
                    Engine.Ui.Image(Ui + "plank", 250, 56).With(Text($"Order {row}", 26, 210, 40).Docked(Side.Center))
                )
        );
        // The window is 20 smaller than the inset each way, a border of 10 all round. The name
        // goes on the scroll view itself and not on the inset, since Scroll looks up "List" and
        // requires a ScrollView there.
        var list = Engine
            .Ui.Image(Ui + "inset", 280, 330)
            .With(Engine.Ui.Scroll(260, 310, rows).Clipping().Docked(Side.Center).Named("List"));
        // The two columns differ in height, so they are aligned by their tops instead of their
        // middles.
        return Engine.Ui.Row(18, list, Texts()).Aligned(Side.Top);
    }

    /// <summary>
    /// Under the greetings, each line tries one thing: shrinking to the box, cutting with an
    /// ellipsis, a colour tag inside the text, and wrapping in a text that mixes spaces with
    /// Chinese.
    /// </summary>
    static Node Texts() =>
        Engine.Ui.Column(
            4,
            Greetings
                .Select(greeting => Text(greeting.Text, 26, 340, 32))
                .Append(Text("Best fit shrinks a long title into its box", 30, 340, 34))
                .Append(Text("An ellipsis cuts a very long line off here", 26, 340, 34).Tune<Label>(Cut))
                .Append(Text("Tips <color=#ffd23c>+248</color> coins", 28, 340, 36))
                .Append(Engine.Ui.Paragraph("Wraps at spaces, and 在中文的字与字之间换行。", 24, 340).Outlined(Ink, 3))
        );

    /// <summary>
    /// A boxed label shrinks to fit, which would leave nothing to cut off, so shrinking is turned
    /// off as the ellipsis is turned on.
    /// </summary>
    static void Cut(Label label) => (label.Shrinks, label.Ellipsis) = (false, true);

    /// <summary>The first guest in six moments of the day.</summary>
    static Node Cast() =>
        Engine.Ui.Row(
            4,
            Poses.Select(pose =>
                Engine
                    .Ui.Space(104, 140)
                    .With(
                        Skeleton
                            .Of("1", pose)
                            .Tune<Skeleton>(skeleton =>
                            {
                                // Moves to 30 % of the clip, so a clip of 1 s stands at 0.3 s,
                                // away from its first frame.
                                skeleton.Player.Advance(skeleton.Player.Clip!.Length * 0.3f);
                                // Held still, or the steps and the wait for the pressed button
                                // would play every pose on before the capture.
                                skeleton.Paused = true;
                                // Only the walking figure is mirrored, so the sheet shows a
                                // flipped rig beside unflipped ones.
                                skeleton.FlipX = pose == "walk";
                            })
                            .Anchored(Side.Bottom, y: 6)
                    )
            )
        );

    /// <summary>
    /// The empty click handler makes the image a button that Press can hold down, while a click
    /// leads to nothing. The outer image is returned, so callers can name it or grey it.
    /// </summary>
    static Node Button(string tone, Node content, float width = 144) =>
        Engine.Ui.Image(Ui + $"button_{tone}", width, 68).With(content.Docked(Side.Center, y: 3)).OnClick(() => { });

    static Node Round(string tone, string icon) =>
        Engine
            .Ui.Image(Ui + $"round_{tone}", 72, 76)
            .With(Engine.Ui.Image(Icon + icon, 36, 36).Docked(Side.Center, y: 4))
            .OnClick(() => { });

    /// <summary>
    /// The fill is the share of the bar and the text is written separately, so the caller keeps
    /// them in step: 13/20 goes with 0.65. On a track of 200 with a border of 4, that fills about
    /// 125 of 192.
    /// </summary>
    static Node Bar(string tone, float amount, string text) =>
        Engine
            .Ui.Image(Ui + "bar_track", 200, 36)
            .With(
                Engine
                    .Ui.Image(Ui + $"bar_{tone}")
                    .Stretch(4)
                    .Tune<Image>(image => (image.Fill, image.FillAmount) = (FillKind.LeftToRight, amount)),
                Text(text, 24, 180, 30).Docked(Side.Center)
            );

    static Node Tab(bool on, string text) =>
        Engine
            .Ui.Image(Ui + (on ? "tab_on" : "tab_off"), 150, 68)
            .With(Text(text, 28, 130, 44).Docked(Side.Center, y: 2));

    /// <summary>
    /// The count's box spans 8 to 38 from the bottom and the icon 30 to 94, so they overlap by 8;
    /// the count is given last to lie on top.
    /// </summary>
    static Node Cell(string icon, string count) =>
        Engine
            .Ui.Image(Ui + "cell", 104, 108)
            .With(
                Engine.Ui.Image(Icon + icon, 64, 64).Docked(Side.Center, y: 8),
                Text(count, 24, 90, 30).Docked(Side.Bottom, y: 8)
            );

    /// <summary>
    /// Both looks fill the same space, and the toggle is given the two of them to tell on from off.
    /// Its state is assigned after them, when it already has both.
    /// </summary>
    static Node Switch(bool on)
    {
        var onLook = Engine.Ui.Image(Ui + "toggle_on", 104, 56);
        var offLook = Engine.Ui.Image(Ui + "toggle_off", 104, 56);
        return Engine
            .Ui.Space(104, 56)
            .With(onLook, offLook)
            .Having(
                new Toggle
                {
                    OnLook = onLook,
                    OffLook = offLook,
                    IsOn = on,
                }
            );
    }

    /// <summary>
    /// Has no box and so does not shrink: for short words such as the prices, which a row sets
    /// beside an icon.
    /// </summary>
    static Node Text(string text, float size) => Engine.Ui.Label(text, size).Outlined(Ink, 3).Tinted(Cream);

    /// <summary>A label in a box of its own, which it shrinks to fit.</summary>
    static Node Text(string text, float size, float width, float height) =>
        Engine.Ui.Label(text, size, width, height).Outlined(Ink, 3).Tinted(Cream);

    static void Scroll(HeadlessHost host)
    {
        // The rows are 504 high in a window of 310, which leaves 194 to scroll; 70 is part way, so
        // rows are cut at the window's edge and the clipping can be judged.
        host.Find("List").Require<ScrollView>().JumpTo(70);
        // Runs the host once with the list at its new place, before the press and the capture.
        host.Step();
    }

    /// <summary>A real press that is never let go, so that the button shows its squash.</summary>
    static void Press(HeadlessHost host, string button)
    {
        host.Press(host.Find(button));
        // Gives the squash time to play. The button is still held when Take captures, and the host
        // is disposed of straight after, so no release is needed.
        host.Wait(0.2);
    }
}
