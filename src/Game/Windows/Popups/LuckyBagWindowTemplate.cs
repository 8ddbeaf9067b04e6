/*
 * Builds the lucky bag dialog: the bag on its rays, a paragraph of tips and a row with a coin and
 * a diamond button. The whole content is made first, and the window's fields are then filled by
 * looking nodes up by name, so a name given in Choice or passed to it must match the one searched
 * for in Build. Clicks go straight to the window's own methods.
 */
namespace Ruzo.Scene.Window;

public static class LuckyBagWindowTemplate
{
    const float BUTTON_WIDTH = 250;
    const float BUTTON_HEIGHT = 190;

    public static Node Build() =>
        Kit.Dialog<LuckyBagWindow>(
            "lucky_bag_title",
            window =>
            {
                // Only handed to the window here; both buttons start in their own colours, gold
                // and blue.
                window.btnCannotClickImage = Picture.Expect(Kit.ButtonPicture(Kit.GREY));
                var content = Ui.Column(
                    24,
                    Ui.Group("Bag", RewardLook.Rays(320), Ui.Image(Kit.IconPicture("lucky_bag"), 200, 200))
                        .Sized(520, 230),
                    Kit.Paragraph("lucky_bag_tips", 520, 30),
                    Ui.Row(
                        30,
                        Choice("coinBtn", "coin", Kit.GOLD, window.VideoGetMoneyBtnClick),
                        Choice("diamondBtn", "diamond", Kit.BLUE, window.VideoGetDiamondBtnClick)
                    )
                );
                // Label, Amount and CountDown exist once under each button, so they are searched
                // from that button; a search from content could not tell the coin's from the
                // diamond's.
                window.coinBtn = content.Find("coinBtn");
                window.diamondBtn = content.Find("diamondBtn");
                window.coinBtnText = window.coinBtn!.Find("Label");
                window.diamondBtnText = window.diamondBtn!.Find("Label");
                window.coinBtnNumText = window.coinBtn.Find("Amount")!.Get<LocalizationText>();
                window.diamondBtnNumText = window.diamondBtn.Find("Amount")!.Get<LocalizationText>();
                window.coinBtnCountDownTimeText = window.coinBtn.Find("CountDown")!.Get<Label>();
                window.diamondBtnCountDownTimeText = window.diamondBtn.Find("CountDown")!.Get<Label>();
                return content;
            }
        );

    /// <summary>
    /// Label and CountDown share the bottom edge of the button, which is why CountDown starts
    /// hidden: whoever shows it has to hide Label, or the two overlap. Both texts are 210 wide, the
    /// button's 250 less 40.
    /// </summary>
    static Node Choice(string name, string icon, string tone, Action onClick) =>
        Ui.Image(Kit.ButtonPicture(tone), BUTTON_WIDTH, BUTTON_HEIGHT)
            .Named(name)
            .OnClick(onClick)
            .With(
                Ui.Image(Kit.IconPicture(icon), 72, 72).Docked(Side.Top, 0, -16),
                Kit.Amount("", 34, BUTTON_WIDTH - 40)
                    .Named("Amount")
                    .Having(new LocalizationText { key = "lucky_bag_amount" })
                    .At(0, 0),
                Ui.Row(
                        6,
                        Ui.Image(Kit.IconPicture(RewardAdButtons.AD_ICON), 40, 40),
                        Kit.Title("kit_free", 32, 140, 44)
                    )
                    .Named("Label")
                    .Docked(Side.Bottom, 0, 22),
                Kit.Amount("", 40, BUTTON_WIDTH - 40).Named("CountDown").Docked(Side.Bottom, 0, 40).Hidden()
            );
}
