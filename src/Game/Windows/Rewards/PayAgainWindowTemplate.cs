namespace Ruzo.Scene.Window;

/// <summary>The bottom row that every pay-once-more window has: its plain button, and the ad button with its stand-in.</summary>
public static class PayAgainWindowTemplate
{
    public static RewardAdButtons Buttons(PayAgainWindow window, string plainKey, bool offerSubscription)
    {
        window.buttons = RewardAdButtons.Build(
            window,
            "normalButton",
            plainKey,
            window.NormalBtnClick,
            window.AdBtnClick,
            window.CannotClickAdBtnClick,
            offerSubscription: offerSubscription
        );
        window.normalButton = window.buttons.normalButton;
        window.adButton = window.buttons.adButton;
        window.cannotClickAdButton = window.buttons.cannotClickAdButton;
        return window.buttons;
    }
}
