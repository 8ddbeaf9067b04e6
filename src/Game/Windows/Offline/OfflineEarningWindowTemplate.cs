namespace Ruzo.Windows;

/// <summary>The welcome back: the coins in their rays, and the two ways to take them.</summary>
public static class OfflineEarningWindowTemplate
{
    public static Node Build() =>
        Kit.Dialog<OfflineEarningWindow>(
            "offline_earning_title",
            window =>
            {
                var cell = Kit.RewardCell("coin", "", 190);
                window.offlineGetCoinText = cell.Find("Amount")!;
                window.acceptBtn = Kit.Button("offline_earning_accept", Kit.GREEN, () => { }, 230).Named("AcceptBtn");
                window.acceptDoubleBtn = DoubleButton(affordable: true).Named("AcceptDoubleBtn");
                window.cannotClickAcceptDoubleBtn = DoubleButton(affordable: false).Named("CannotClickAcceptDoubleBtn");
                window.doubleCoinTexts =
                [
                    window.acceptDoubleBtn.Find("Amount")!,
                    window.cannotClickAcceptDoubleBtn.Find("Amount")!,
                ];
                return Ui.Column(
                    30,
                    Kit.Paragraph("offline_earning_desc", 540),
                    cell,
                    Ui.Row(28, window.acceptBtn, window.acceptDoubleBtn, window.cannotClickAcceptDoubleBtn)
                );
            }
        );

    /// <summary>The ad's play sign and the doubled amount; grey while no more ads may be watched today.</summary>
    static Node DoubleButton(bool affordable) =>
        Kit.PriceButton("play", "", Kit.GOLD, () => { }, 270)
            .Tune<KitButton>(look => look.affordable = affordable)
            .With(Kit.Badge("x2").Floating().Docked(Side.TopRight, 10, 22));
}
