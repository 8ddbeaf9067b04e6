/*
 * Assembles the level-up window by hand: buttons, digit slots and body, then the mask behind them.
 * The window object is created first because the buttons need its click methods, and its fields
 * are filled last, by looking up named nodes in the finished body. A name changed in the layout
 * must therefore be changed in the matching Find call too.
 */
namespace Ruzo.Scene.Window;

public static class LevelUpWindowTemplate
{
    /// <summary>Digits of the longest level.</summary>
    public const int DIGITS = 3;
    const float DIGIT_WIDTH = 80;
    const float DIGIT_HEIGHT = 120;

    public static Node Build()
    {
        var window = new LevelUpWindow();
        window.buttons = RewardAdButtons.Build(
            window,
            "getBtn",
            "kit_collect",
            window.GetBtnClick,
            window.DoubleBtnClick,
            window.CannotDoubleBtnClick,
            offerSubscription: false
        );
        // ToList matters: the nodes are used twice, for the number's images and for the row. A
        // lazy query would create new nodes the second time, and the number would then draw on
        // images that are not in the row.
        var digits = Enumerable
            .Range(0, DIGITS)
            .Select(_ => Ui.Image(DIGIT_WIDTH, DIGIT_HEIGHT).Named("Digit"))
            .ToList();
        // LevelNumber fills the slots from the left and hides the rest: level 12 uses two of the
        // three. It draws no more digits than there are slots, so DIGITS must grow before levels
        // reach 1000.
        var number = new LevelNumber { numberList = [.. digits.Select(digit => digit.Get<Image>()!)] };
        var body = Ui.Column(
                24,
                Kit.Ribbon("level_up_title", Kit.GOLD, 480),
                Ui.Group(
                        "Level",
                        RewardLook.Rays(560),
                        Ui.Image("texture/ui/sparkle", 70, 70).Named("lightImage").At(-150, 90),
                        Ui.Image("texture/ui/sparkle", 54, 54).Named("lightImage1").At(160, -70).Hidden(),
                        Ui.Image(Kit.IconPicture("trophy"), 170, 170).At(0, 70),
                        Ui.Row(0, digits).Named("levelNumber").Having(number).At(0, -80),
                        RewardLook.Sparkles("flotageFxLeft").At(-160, 0),
                        RewardLook.Sparkles("flotageFxRight").At(160, 0)
                    )
                    .Sized(560, 400),
                Kit.Title("level_up_reward", 34, 520, 48),
                Ui.Row(
                    10,
                    Ui.Image(Kit.IconPicture("coin"), 64, 64).Named("moneyIcon"),
                    Kit.Amount("", 56, 300).Named("moneyNumber").Tinted(Kit.GOLD_TEXT)
                ),
                window.buttons.row
            )
            .Named("Body");
        window.body = body;
        window.levelNumber = number;
        // This lookup must succeed, as the node is used at once; the ones below may give null,
        // which the window's fields allow.
        window.moneyNumber = body.Find("moneyNumber")!.Get<Label>();
        window.moneyIcon = body.Find("moneyIcon");
        window.lightImage = body.Find("lightImage");
        window.lightImage1 = body.Find("lightImage1");
        window.flotageFxLeft = body.Find("flotageFxLeft");
        window.flotageFxRight = body.Find("flotageFxRight");
        // The window keeps direct references to the same three buttons that the button set shows
        // and blocks.
        window.getBtn = window.buttons.normalButton;
        window.doubleBtn = window.buttons.adButton;
        window.cannotClickDoubleBtn = window.buttons.cannotClickAdButton;
        var mask = RewardLook.Mask("Mask").Faded(RewardLook.MASK_ALPHA);
        return new Node(nameof(LevelUpWindow)).Stretch().Having(window).With(mask, body);
    }
}
