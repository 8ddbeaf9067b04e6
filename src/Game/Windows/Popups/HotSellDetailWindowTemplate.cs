namespace Ruzo.Scene.Window;

public static class HotSellDetailWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<HotSellDetailWindow>(
            "hot_sell_detail_title",
            window =>
            {
                window.buttons = RewardAdButtons.Build(
                    window,
                    "normalButton",
                    "kit_collect",
                    window.NormalBtnClick,
                    window.AdBtnClick,
                    window.CannotClickAdBtnClick,
                    offerSubscription: false
                );
                var content = Ui.Column(
                    22,
                    Ui.Group(
                            "Earning",
                            RewardLook.Rays(360),
                            Ui.Image(Kit.IconPicture("flame"), 150, 150).At(0, 40),
                            RewardLook.Sparkles("Sparkles")
                        )
                        .Sized(520, 260),
                    Kit.Paragraph("hot_sell_detail_tips", 520, 30),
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
                window.earningText = content.Find("earningText")!.Get<Label>();
                return content;
            }
        );
}
