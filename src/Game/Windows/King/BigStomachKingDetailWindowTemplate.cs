/*
 * Builds the dialog that shows the earnings of the king's meal, and gives the window the
 * subscription button and the earnings label it needs.
 */
namespace Ruzo.Windows;

/// <summary>The king, full and beaming in a burst of light, and what his meal brought in.</summary>
public static class BigStomachKingDetailWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<BigStomachKingDetailWindow>(
            "king_detail_title",
            window =>
            {
                var buttons = PayAgainWindowTemplate.Buttons(window, "king_detail_thanks", offerSubscription: true);
                var content = RewardLook.EarningBody(
                    "Feast",
                    Ui.Image(Kit.IconPicture("portrait_king"), 230, 230).At(0, 20),
                    380,
                    270,
                    "king_detail_tips",
                    buttons,
                    out var earningText
                );
                // The window declares this field as non-null but leaves it null, so it has to be
                // assigned here before anything uses it.
                window.goSubscriptionButton = buttons.goSubscriptionButton;
                window.earningText = earningText;
                return content;
            }
        );
}
