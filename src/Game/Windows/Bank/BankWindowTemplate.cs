/*
 * Lays out the bank dialog and hands its nodes to the BankWindow and BankBuyCoinItem components,
 * which fill them with data later. The rows are built empty, and BankWindow finds them by
 * searching the content for their components.
 */
namespace Ruzo.Windows;

/// <summary>The bank: the player's diamonds above, and a row for each offer, coin piles growing down the list.</summary>
public static class BankWindowTemplate
{
    /// <summary>As many rows as the bank's table has offers.</summary>
    const int ROWS = 3;

    public static Node Build() =>
        Kit.Dialog<BankWindow>(
            "bank_title",
            window =>
            {
                window.diamondNumber = Kit.Amount("", 38, 160).Named("DiamondNumber");
                window.content = Ui.Column(18, [.. Enumerable.Range(0, ROWS).Select(_ => Row())]).Named("Content");
                return Ui.Column(
                    24,
                    Ui.Row(
                        10,
                        Kit.Caption("bank_diamonds", 30, 220, 44),
                        Ui.Image(Kit.IconPicture("diamond"), 52, 52),
                        window.diamondNumber
                    ),
                    window.content
                );
            }
        );

    static Node Row()
    {
        // Made before its nodes, because the price button binds the item's own DiamondBtnClick.
        var item = new BankBuyCoinItem();
        item.coinImg = Ui.Image(104, 88).Named("CoinImg");
        item.desc = Kit.Localised(Kit.Label("", 30, 220, 80), "").Named("Desc");
        item.buyBtn = Kit.PriceButton("diamond", "", Kit.GREEN, item.DiamondBtnClick, 190).Named("BuyBtn");
        // The price label is looked up by name inside the button, so renaming "Amount" there would
        // leave the row without a price node.
        item.needDiamond = item.buyBtn.Find("Amount")!;
        // Attaching the item to the row is what lets BankWindow.Init find it.
        return Ui.Row(16, Kit.Inset(560, 124).Floating(), item.coinImg, item.desc, item.buyBtn)
            .Named("BankBuyCoinItem")
            .Padded(new Padding(14, 12, 14, 12))
            .Having(item);
    }
}
