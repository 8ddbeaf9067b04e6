/*
 * Builds the dialog for the fever's earnings and hands its parts to the window. The buttons come
 * first because the body takes them as an argument.
 */
namespace Ruzo.Scene.Window;

public static class HotSellDetailWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<HotSellDetailWindow>(
            "hot_sell_detail_title",
            window =>
            {
                var buttons = PayAgainWindowTemplate.Buttons(window, "kit_collect", offerSubscription: false);
                var content = RewardLook.EarningBody(
                    "Earning",
                    Ui.Image(Kit.IconPicture("flame"), 150, 150).At(0, 40),
                    360,
                    260,
                    "hot_sell_detail_tips",
                    buttons,
                    out var earningText
                );
                // The window needs this reference to write the amount, and EarningBody gives it
                // back only through its out parameter.
                window.earningText = earningText;
                return content;
            }
        );
}
