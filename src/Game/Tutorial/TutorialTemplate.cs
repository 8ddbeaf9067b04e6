/*
 * Builds the node tree for the home screen's tutorials and wires up the components that drive it.
 * Build creates the tutorial components first; the helpers then make the nodes and write them into
 * the components' fields through out parameters or Keep. The components are attached to the screen
 * once its children exist, and Turns then registers the seven fingers with the overlay. The result
 * is one group with two canvases: the overlay screen, and a world canvas for the finger that
 * points at lifted objects.
 */
namespace Ruzo.Scene.Home.Tutorial;

/// <summary>
/// The tutorial overlay over the home screen, with the soft hints that live on it, and the finger that stands in the
/// restaurants' world above whatever a tutorial lifts there. Only the four masks, the catch-all and the input block
/// catch presses; the focus shapes, the light board, the tip and the fingers let them through.
/// </summary>
public static class TutorialTemplate
{
    public const int SORT_ORDER = 50;
    public const int TOP_FINGER_SORT_ORDER = 100;
    public const float MASK_ALPHA = 0.72f;
    const string ART = "texture/tutorial/";
    const float FINGER = 110;
    const float TIP_WIDTH = 640;
    const float TIP_HEIGHT = 170;

    public static readonly Color MASK = Color.Rgb(0x1e0c06) with { A = MASK_ALPHA };

    public static Node Build()
    {
        // Created before any node, because the builders below store their nodes in it and the
        // masks bind its OnBlackMaskClick while they are being made.
        var overlay = new GameTutorial();
        var soft = new SoftTutorial();
        var explore = new ExploreTutorial();
        var screen = Ui.Screen("GameTutorial").Sorted((int)SortingLayerEnum.UI, SORT_ORDER);
        overlay.tutorialCanvas = overlay.canvasRT = screen;
        screen.With(
            Ui.Group(
                    "SoftTutorialContainer",
                    Finger("SoftFinger", out overlay.softTutorialFingerAnimator),
                    Finger("PraiseFinger", out soft.praiseFinger),
                    Finger("HotSellFinger", out soft.hotSellFinger),
                    Finger("ExploreFinger", out var exploreFinger)
                )
                .Stretch()
                .Keep(out overlay.softTutorialContainer),
            Finger("LevelUpFinger", out overlay.firstLevelUpTipsFingerAnimator),
            HardTutorial(overlay),
            // In front of the masks; moved behind them, it catches only the taps that miss them.
            Ui.Box(Color.Clear)
                .Named("ClickEveryWhereLayer")
                .Stretch()
                .Having(new GameTutorialEveryWhereInputLayer())
                .Hidden()
                .Keep(out overlay.clickEveryWhereLayer),
            Ui.Box(Color.Clear).Named("BlockInputLayer").Stretch().Blocking().Hidden().Keep(out overlay.blockInputLayer)
        );
        explore.exploreFinger = exploreFinger;
        screen.Having(overlay).Having(soft).Having(new AngryTutorial()).Having(explore);
        // The top finger needs a canvas of its own, since its sorting layer, order and object
        // layer differ from those of the overlay screen. FingerParts gives it the same hand and
        // ripple as the others.
        var topFinger = FingerParts(Ui.WorldCanvas("TopFinger"), out overlay.topHardTutorialFingerAnimator)
            .Sorted((int)SortingLayerEnum.WINDOW_EFFECT, TOP_FINGER_SORT_ORDER);
        topFinger.Layer = (int)LayerEnum.Top;
        // Has to follow the building of the screen and the top finger, as those calls assign the
        // fingers listed here. The hard finger and the top finger both carry the Lesson turn, one
        // on each canvas.
        Turns(
            overlay,
            (overlay.hardTutorialFingerAnimator, FingerTurn.Lesson),
            (overlay.topHardTutorialFingerAnimator, FingerTurn.Lesson),
            (overlay.softTutorialFingerAnimator, FingerTurn.Hint),
            (soft.hotSellFinger, FingerTurn.Fever),
            (soft.praiseFinger, FingerTurn.Praise),
            (overlay.firstLevelUpTipsFingerAnimator, FingerTurn.LevelUp),
            (exploreFinger, FingerTurn.Explore)
        );
        return Ui.Group("Tutorial", screen, topFinger);
    }

    /// <summary>Hands the fingers to the overlay, which lets one of them show at a time.</summary>
    static void Turns(GameTutorial overlay, params (TutorialFinger Finger, FingerTurn Turn)[] fingers)
    {
        // The turn is set before the finger joins the list, so a finger found in the list already
        // has its turn.
        foreach (var (finger, turn) in fingers)
        {
            finger.turn = turn;
            overlay.fingers.Add(finger);
        }
    }

    /// <summary>
    /// Builds the lesson's share of the overlay and stores its nodes there. The group starts
    /// hidden, and so do the parts inside it, so a lesson has to show both. Later children stand in
    /// front, which puts the finger, the tip and the arrow above the masks and the light board.
    /// </summary>
    static Node HardTutorial(GameTutorial overlay)
    {
        // The four bands darken what lies around the focus. The shapes are stretched over
        // FocusArea, so sizing that group sizes whichever shape is showing; the group and its
        // shapes are hidden separately, and both must be active for a shape to be seen.
        var masks = Ui.Group(
                "GameTutorialMaskLayer",
                Mask("UpMask", overlay, out overlay.upMaskRt),
                Mask("DownMask", overlay, out overlay.downMaskRt),
                Mask("LeftMask", overlay, out overlay.leftMaskRt),
                Mask("RightMask", overlay, out overlay.rightMaskRt),
                Ui.Group(
                        "FocusArea",
                        Shape(Ui.Image(ART + "focus_circle"), out overlay.focusAreaCircularImgRt),
                        Shape(Ui.Image(ART + "focus_round_box"), out overlay.focusAreaRoundBoxImgRt),
                        Shape(Ui.Image(ART + "focus_round_box1"), out overlay.focusAreaRoundBox1ImgRt),
                        Shape(Ui.Box(MASK), out overlay.focusAreaBlackImg)
                    )
                    .Hidden()
                    .Keep(out overlay.focusAreaCenterRt)
            )
            .Stretch()
            .Keep(out overlay.gameTutorialMaskLayer);
        var light = Ui.Group(
                "LightBoard",
                Ui.Image(ART + "board").Named("RoundBox").Stretch(-14).Keep(out overlay.lightBoardRoundBox),
                Ui.Image(ART + "ring").Named("Ring").Stretch(-18).Keep(out overlay.lightBoardRing)
            )
            .Hidden()
            .Keep(out overlay.lightBoard);
        return Ui.Group(
                "HardTutorial",
                masks,
                light,
                Finger("HardFinger", out overlay.hardTutorialFingerAnimator),
                Tips(overlay),
                Ui.Image(Kit.IconPicture("arrow_down"), 72, 72).Named("ArrowImg").Hidden().Keep(out overlay.arrowImg)
            )
            .Stretch()
            .Hidden()
            .Keep(out overlay.hardTutorial);
    }

    /// <summary>A dark band; a tap on it is the overlay's mask click.</summary>
    static Node Mask(string name, GameTutorial overlay, out Node kept) =>
        Ui.Box(MASK)
            .Named(name)
            .Hidden()
            .OnClick(overlay.OnBlackMaskClick)
            .Tune<Button>(button => button.Squashes = false)
            .Keep(out kept);

    static Node Shape(Node image, out Node kept) => image.Stretch().Hidden().Keep(out kept);

    static Node Tips(GameTutorial overlay)
    {
        var tips = new GameTutorialTips1();
        // The label is 440 by 126 and centred 60 to the right, so it spans -160 to 280. That
        // clears the portrait, which is centred on -320 + 86 = -234 and ends at -159, within about
        // one unit.
        var text = Kit.Label("", 34, TIP_WIDTH - 200, TIP_HEIGHT - 44).Named("TipsText").At(60, 4);
        tips.tipsText = text.Require<Label>();
        // Text may shrink from 34 to 22, so that longer translations fit the fixed box.
        tips.tipsText.MinFontSize = 22;
        tips.tipsLocalText = text.Add(new LocalizationText());
        var line = Ui.Image(ART + "arrow_line", 40, 8).Named("ArrowLine").Docked(Side.BottomRight, -46, 20).Hidden();
        var arrow = Ui.Image(Kit.IconPicture("arrow_down"), 34, 34).Named("Arrow").Hidden();
        tips.arrowLine = line;
        tips.arrowNode = arrow;
        var bubble = Ui.Group(
                "GameTutorialTips1",
                Ui.Image("texture/ui/bubble").Named("Bubble").Stretch(),
                Ui.Image(Kit.IconPicture("portrait_boss"), 150, 150).Named("Boss").At(-TIP_WIDTH / 2 + 86, 10),
                text,
                line,
                arrow.At(TIP_WIDTH / 2 - 66, -TIP_HEIGHT / 2 + 44)
            )
            .Sized(TIP_WIDTH, TIP_HEIGHT)
            .Hidden()
            .Having(tips);
        overlay.gameTutorialTips1 = tips;
        return bubble;
    }

    /// <summary>
    /// An overlay finger is a plain 110 by 110 group around the shared parts, whereas the top
    /// finger hands FingerParts a world canvas.
    /// </summary>
    static Node Finger(string name, out TutorialFinger finger) =>
        FingerParts(Ui.Group(name).Sized(FINGER, FINGER), out finger);

    /// <summary>The hand with its fingertip on the node's point, and the ripple that each tap leaves.</summary>
    public static Node FingerParts(Node node, out TutorialFinger finger)
    {
        finger = new TutorialFinger();
        var ripple = Ui.Image(ART + "ripple", 96, 96).Named("Ripple").Hidden();
        // The pivot is the fingertip, given as a fraction of a 96 by 96 grid: 38 from the left and
        // 6 below the top, or about (0.396, 0.938). Being a fraction, it holds at any drawn size,
        // but a new picture with its tip elsewhere needs new numbers.
        var image = Ui.Image(Kit.IconPicture("finger"), FINGER, FINGER)
            .Named("HandImage")
            .Pivoted(new(38 / 96f, 1 - 6 / 96f));
        var hand = Ui.Group("Hand", image);
        finger.hand = hand;
        finger.handImage = image;
        finger.ripple = ripple;
        // The ripple goes in before the hand so that it lies beneath it. The finger starts hidden,
        // and showing it is left to the code that holds the TutorialFinger.
        return node.With(ripple, hand).Having(finger).Hidden();
    }
}
