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
                var content = Ui.Column(
                    22,
                    Ui.Group(
                            "Feast",
                            RewardLook.Rays(380),
                            Ui.Image(Kit.IconPicture("portrait_king"), 230, 230).At(0, 20),
                            RewardLook.Sparkles("Sparkles")
                        )
                        .Sized(520, 270),
                    Kit.Paragraph("king_detail_tips", 520, 30),
                    Ui.Row(
                        10,
                        Ui.Image(Kit.IconPicture("coin"), 64, 64),
                        Kit.Amount("", 56, 320).Named("earningText").Tinted(Kit.GOLD_TEXT)
                    ),
                    window.buttons.row
                );
                window.normalButton = window.buttons.normalButton;
                window.adButton = window.buttons.adButton;
                window.cannotClickAdButton = window.buttons.cannotClickAdButton;
                window.goSubscriptionButton = window.buttons.goSubscriptionButton;
                window.earningText = content.Find("earningText")!.Get<Label>()!;
                return content;
            }
        );
}
