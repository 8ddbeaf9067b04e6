/*
 * Builds the node tree of the seven-day sign-in window and hands the window the parts it works
 * with later. Build lays out six equal cards in a grid, a tall card beside them and the collect
 * button; Day makes each card and attaches a SmallRewardItem, whose node and component fields it
 * fills by looking nodes up by name. The content callback wires what it creates, and the mask and
 * gift box are wired once the dialog's root exists. Rename a node together with its Find call, or
 * the lookup no longer matches.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

public static class SevenSignInRewardWindowTemplate
{
    public const int LEFT_DAYS = 6;
    const float WIDTH = 700;
    const float DAY_WIDTH = 140;
    const float DAY_HEIGHT = 184;
    const float GAP = 12;
    const float LAST_DAY_WIDTH = 160;
    const float ICON_Y = 12;

    public static Node Build()
    {
        var root = Kit.Dialog<SevenSignInRewardWindow>(
            "sign_in_title",
            window =>
            {
                // ToList runs the factory once per day. The list is read twice, by the grid and
                // for rewardItemList, and a lazy sequence would build a second set of cards that
                // is not in the tree.
                var days = Enumerable.Range(0, LEFT_DAYS).Select(_ => Day(DAY_WIDTH, DAY_HEIGHT, 78)).ToList();
                // As tall as two grid rows and the gap between them, 184 * 2 + 12 = 380, to match
                // six cards set in three columns.
                var lastDay = Day(LAST_DAY_WIDTH, DAY_HEIGHT * 2 + GAP, 130).Named("day7RewardItem");
                var leftBlock = Ui.Grid(3, GAP, days).Named("leftBlock");
                var button = Kit.Button("kit_collect", Kit.GREEN, window.CloseBtnClick, 300).Named("receiveButton");
                var content = Ui.Column(
                    20,
                    Kit.Label("", 28, WIDTH - 100, 40)
                        .Named("Hint")
                        .Having(new LocalizationText { key = "sign_in_reward_desc" }),
                    Ui.Row(16, leftBlock, lastDay),
                    button
                );
                window.leftBlock = leftBlock;
                // Keeps the grid's order, day 1 at index 0 to day 6 at index 5; the seventh card
                // stays out of the list and has its own field.
                window.rewardItemList = days.Select(day => day.Get<SmallRewardItem>()!).ToList();
                window.day7RewardItem = lastDay.Get<SmallRewardItem>();
                window.receiveButton = button;
                window.receiveButtonText = button.Find("Title")!.Get<LocalizationText>();
                return content;
            },
            WIDTH
        );
        var window = root.Get<SevenSignInRewardWindow>()!;
        // The mask comes with the dialog, not with the content built above, so it is looked up on
        // the finished root.
        window.mask = root.Find("Mask");
        var box = Ui.Image(Kit.IconPicture("gift"), 260, 260).Named("boxAni").Hidden();
        window.boxAni = box.Add(new BoxAnimator());
        root.AddChild(box);
        return root;
    }

    /// <summary>One day's card: the plain and the lit background, the day, the reward, and the received mark.</summary>
    static Node Day(float width, float height, float iconSize)
    {
        var item = new SmallRewardItem
        {
            daySelectColor = Kit.GOLD_TEXT,
            dayNormalColor = Kit.CREAM_TEXT,
            nameSelectColor = Kit.WOOD,
            nameNormalColor = Kit.OUTLINE,
        };
        // Offsets are taken from the card's centre and worked from width and height, so one recipe
        // fits both sizes: the first sparkle lands at (-48, 46) on a 140 by 184 card and at (-58,
        // 144) on a 160 by 380 one. Parts that depend on the day's state start hidden.
        var day = Ui.Group(
                "SmallRewardItem",
                Ui.Image("texture/ui/card", width, height).Named("normalBg"),
                Ui.Image("texture/ui/card_gold", width, height).Named("selectBg").Hidden(),
                Ui.Image("texture/ui/glow", width * 1.1f, width * 1.1f)
                    .Named("brightLightImage")
                    .Faded(0.8f)
                    .At(0, 6)
                    .Hidden(),
                Ui.Group(
                        "brightLightImage1",
                        Ui.Image("texture/ui/sparkle", 30, 30).At(-width / 2 + 22, height / 2 - 46),
                        Ui.Image("texture/ui/sparkle", 22, 22).At(width / 2 - 20, -8),
                        Ui.Image("texture/ui/sparkle", 18, 18).At(-width / 2 + 26, -height / 2 + 64)
                    )
                    .Hidden(),
                Kit.Title("sign_in_day", 26, width - 24, 34).Named("day").Docked(Side.Top, 0, 8),
                // Between the day along the top and the reward's name above its amount.
                Ui.Image(iconSize, iconSize).Named("itemImage").At(0, ICON_Y),
                Kit.Label("", 22, width - 20, 28)
                    .Named("rewardName")
                    .Having(new LocalizationText())
                    .Docked(Side.Bottom, 0, 38),
                Kit.Amount("", 28, width - 16).Named("number").Docked(Side.Bottom, 0, 4),
                Ui.Group(
                        "mask",
                        Ui.Box(Color.Rgb(0x1e0c06), 16).Sized(width - 8, height - 8).Faded(0.45f),
                        Ui.Image(Kit.IconPicture("check"), 56, 56).At(width / 2 - 34, height / 2 - 64)
                    )
                    .Hidden(),
                RewardLook.Sparkles("effect")
            )
            .Sized(width, height)
            .Having(item);
        item.normalBg = day.Find("normalBg");
        item.selectBg = day.Find("selectBg");
        item.brightLightImage = day.Find("brightLightImage");
        item.brightLightImage1 = day.Find("brightLightImage1");
        item.day = day.Find("day")!.Get<LocalizationText>();
        item.itemImage = day.Find("itemImage")!.Get<Image>();
        item.rewardName = day.Find("rewardName")!.Get<LocalizationText>();
        item.number = day.Find("number")!.Get<Label>();
        item.mask = day.Find("mask");
        item.effect = day.Find("effect");
        return day;
    }
}
