/*
 * Builds the king's offer with one refusing and two accepting buttons, and stores them on the
 * window. All three are made here, and the window's InitBtn later shows either the free welcome
 * alone or the refusal beside the ad button.
 */
namespace Ruzo.Windows;

/// <summary>The king at the door, and the ways to let him in.</summary>
public static class BigStomachKingWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<BigStomachKingWindow>(
            "king_offer_title",
            window =>
            {
                window.acceptNoVideoBtn = Kit.Button("king_offer_welcome", Kit.GREEN, window.AcceptNoVideoBtnClick, 300)
                    .Named("AcceptNoVideoBtn");
                // Uses the same text key as the free button, so both welcomes read alike and only
                // the play icon and colour tell them apart.
                window.acceptVideoBtn = Kit.Localised(
                        Kit.PriceButton("play", "", Kit.GOLD, window.AcceptVideoBtnClick, 300),
                        "king_offer_welcome"
                    )
                    .Named("AcceptVideoBtn");
                window.closeBtn = Kit.Button("king_offer_refuse", Kit.RED, window.CloseBtnClick, 220).Named("CloseBtn");
                // The three answers are read side by side, so their words share one size.
                var answers = new SizeGroup();
                window.closeBtn.Find("Title")!.SharingSize(answers);
                window.acceptNoVideoBtn.Find("Title")!.SharingSize(answers);
                // The price button's label is called Amount, where the plain buttons have a Title.
                window.acceptVideoBtn.Find("Amount")!.SharingSize(answers);
                return Ui.Column(
                    26,
                    Ui.Image(Kit.IconPicture("portrait_king"), 220, 220),
                    Kit.Paragraph("king_offer_desc", 540),
                    Ui.Row(24, window.closeBtn, window.acceptNoVideoBtn, window.acceptVideoBtn)
                );
            }
        );
}
