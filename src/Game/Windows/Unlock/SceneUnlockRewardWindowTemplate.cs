/*
 * Builds the node tree of the reward list and hands its parts to the window component. Build
 * creates the window first, because the tap area needs its OnClick, then looks up the named nodes
 * and stores them in the window's fields. Item is passed along as a factory, and the window calls
 * it once for each reward it shows. Names given here are looked up again by Find, so a renamed
 * node must be changed in both places.
 */
namespace Ruzo.Scene.Window;

/// <summary>The reward list: light behind a starred title, the guests and dishes in rows on cards, and the hint to
/// tap on. The whole screen takes the tap.</summary>
public static class SceneUnlockRewardWindowTemplate
{
    public const int COLUMNS = 5;
    const float CELL_WIDTH = 128;
    const float CELL_HEIGHT = 224;
    /// <summary>
    /// Measured from the cell's middle: the 160 high card spans -48 to 112, which touches the
    /// cell's top edge and leaves 64 below for the name's 58.
    /// </summary>
    const float CARD_Y = 32;

    public static Node Build()
    {
        var window = new SceneUnlockRewardWindow { sceneUnlockRewardItem = Item };
        // The stars are a hidden group of their own, so that the window can show them only after
        // the title's opening.
        var title = Ui.Group(
                "titleText",
                Kit.Ribbon("scene_unlock_reward_title", Kit.GOLD, 540),
                Ui.Group(
                        "titleStar",
                        Ui.Image(Kit.IconPicture("star"), 64, 64).At(-300, 40).Rotated(-14),
                        Ui.Image(Kit.IconPicture("star"), 84, 84).At(0, 92),
                        Ui.Image(Kit.IconPicture("star"), 64, 64).At(300, 40).Rotated(14)
                    )
                    // The stars stand around the ribbon, not on it.
                    .Having(new Overhang())
                    .Hidden()
            )
            .Sized(540, 108);
        // The grid is fixed at 5 * 128 + 4 * 14 = 696 wide, just enough for a full row with its
        // gaps.
        var body = Ui.Column(
                34,
                Ui.Group("Title", Ui.Image("texture/ui/glow", 760, 420).Named("bgLight").Faded(0).At(0, -30), title)
                    .Sized(600, 200),
                Kit.Title("scene_unlock_reward_desc", 32, 600, 48),
                Ui.Grid(COLUMNS, 14).Named("layout").Fixed(width: COLUMNS * CELL_WIDTH + (COLUMNS - 1) * 14),
                RewardLook.TapHint()
            )
            .Named("Body");
        window.body = body;
        window.titleText = title;
        window.titleStar = title.Find("titleStar")!;
        window.bgLight = body.Find("bgLight")!;
        window.layout = body.Find("layout")!;
        var mask = RewardLook.Mask("bgMask");
        window.bgMask = mask;
        // One handler takes taps anywhere; OnClick decides whether they show the rest or close.
        var tapArea = new Node("TapArea").Stretch().Blocking().OnClick(window.OnClick);
        return new Node(nameof(SceneUnlockRewardWindow)).Stretch().Having(window).With(mask, body, tapArea);
    }

    /// <summary>A guest or dish standing on a card, its name below.</summary>
    public static Node Item()
    {
        var item = new SceneUnlockRewardItem();
        // Built at guest size; Init sets the final size by type. The same node serves as itemImg
        // and rectNode, so resizing the one resizes the picture.
        var picture = Ui.Image(SceneUnlockRewardItem.DISH_SIZE, SceneUnlockRewardItem.GUEST_HEIGHT).Named("itemImg");
        var group = Ui.Group(
                "canvasGroup",
                Ui.Image("texture/ui/card", CELL_WIDTH, 160).At(0, CARD_Y),
                Ui.Image("texture/ui/glow", 180, 180).Named("shineBgImage").At(0, CARD_Y).Faded(0),
                picture.At(0, CARD_Y + 4),
                // A long name takes a second line under its card.
                Kit.Title("", 24, CELL_WIDTH + 10, 58).Named("itemName").Docked(Side.Bottom, 0, 0)
            )
            .Sized(CELL_WIDTH, CELL_HEIGHT);
        // The ring stands beside the group, not in it, so its fade-out is separate from the
        // group's fade-in.
        var range = Ui.Image("texture/ui/ring", 170, 170).Named("shineRangeImage").At(0, CARD_Y).Hidden();
        item.canvasGroup = group;
        item.shineBgImage = group.Find("shineBgImage")!;
        item.shineRangeImage = range;
        item.itemImg = picture.Require<Image>();
        item.rectNode = picture;
        item.itemName = group.Find("itemName")!.Require<LocalizationText>();
        // The component sits on the root node, where the window's AddItem requires it right after
        // adding the cell.
        return new Node(nameof(SceneUnlockRewardItem)).Sized(CELL_WIDTH, CELL_HEIGHT).Having(item).With(group, range);
    }
}
