namespace Ruzo.Windows;

/// <summary>The king, full and beaming in a burst of light, and what his meal brought in.</summary>
public static class BigStomachKingDetailWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<BigStomachKingDetailWindow>(
            "king_detail_title",
            window =>
            {
                window.buttons = RewardAdButtons.Build(
                    window,
                    "normalButton",
                    "king_detail_thanks",
                    window.NormalBtnClick,
                    window.AdBtnClick,
                    window.CannotClickAdBtnClick
                );
                var content = RewardLook.EarningBody(
                    "Feast",
                    Ui.Image(Kit.IconPicture("portrait_king"), 230, 230).At(0, 20),
                    380,
                    270,
                    "king_detail_tips",
                    window.buttons,
                    out var earningText
                );
                window.normalButton = window.buttons.normalButton;
                window.adButton = window.buttons.adButton;
                window.cannotClickAdButton = window.buttons.cannotClickAdButton;
                window.goSubscriptionButton = window.buttons.goSubscriptionButton;
                window.earningText = earningText;
                return content;
            }
        );
}
