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
                var content = RewardLook.EarningBody(
                    "Earning",
                    Ui.Image(Kit.IconPicture("flame"), 150, 150).At(0, 40),
                    360,
                    260,
                    "hot_sell_detail_tips",
                    window.buttons,
                    out var earningText
                );
                window.normalButton = window.buttons.normalButton;
                window.adButton = window.buttons.adButton;
                window.cannotClickAdButton = window.buttons.cannotClickAdButton;
                window.earningText = earningText;
                return content;
            }
        );
}
