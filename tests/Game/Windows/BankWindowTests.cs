/*
 * Checks the bank window, which sells spans of income for diamonds. Show sets the exact balance,
 * opens the window and waits for it to appear. The tests then read the rows' offers and buy
 * buttons, click, and compare coins, diamonds, labels and toasts.
 */
namespace Tarnoly.Tests;

public sealed class BankWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.AfterTutorial);

    public BankWindowTests() => game.Step();

    public void Dispose() => game.Dispose();

    static long Diamonds => UserSvr.INSTANCE.GetDiamond();

    void Show(int diamonds)
    {
        // Adds the difference to the present balance, which is negative when the save holds more
        // than asked for, so the player ends with exactly this many.
        UserSvr.INSTANCE.IncreaseDiamond(diamonds - (int)Diamonds);
        WindowMgr.instance!.Show<BankWindow>(1);
        game.Wait(0.5);
    }

    /// <summary>
    /// The third row costs more than 200 and at most 480, so the same row is tried once without
    /// enough diamonds and once with.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true)]
    [InlineData(200, 2, false)]
    [InlineData(480, 2, true)]
    public void A_row_sells_its_span_of_income_for_its_price_or_says_why_not(int diamonds, int row, bool sold)
    {
        Show(diamonds);
        var item = game.FindAll("BankBuyCoinItem").ElementAt(row).Get<BankBuyCoinItem>()!;
        var offer = item.bankCoinConfig;
        Assert.Equal(BankConfigAccessor.INSTANCE.GetAllBankCoinConfig()[row], offer);
        Assert.Equal(sold, item.buyBtn.Get<KitButton>()!.affordable);
        var minutes = (offer.earnCoinProfitTimeMs / 60000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(LocalizationMgr.INSTANCE.FormatText(offer.name, minutes), item.desc.Get<Label>()!.Text);
        // Both are read before the click, because the purchase changes the coins that the result
        // is compared with.
        var (coins, worth) = (UserSvr.INSTANCE.GetCoin(), BankSvr.INSTANCE.GetOfferCoin(offer));

        game.Click(item.buyBtn);
        game.Step();
        Assert.Equal(sold ? coins + worth : coins, UserSvr.INSTANCE.GetCoin());
        Assert.Equal(sold ? diamonds - offer.costDiamond : diamonds, Diamonds);
        Assert.Equal(
            Diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Find("DiamondNumber").Get<Label>()!.Text
        );
        // A refusal shows a toast and a sale shows none.
        Assert.Equal(!sold, game.FindAll(nameof(GameToast)).Any(toast => toast.ActiveInTree));
    }

    [Fact]
    public void Rows_grey_out_as_the_diamonds_run_short_and_the_back_key_closes_the_bank()
    {
        Show(100);
        var buttons = game.FindAll("BuyBtn").Select(button => button.Get<KitButton>()!).ToList();
        Assert.Equal([true, false, false], buttons.Select(button => button.affordable));

        // The window stays open, so the buttons have to follow the balance by themselves. At 150
        // the second row becomes affordable and the third does not.
        UserSvr.INSTANCE.IncreaseDiamond(50);
        Assert.Equal([true, true, false], buttons.Select(button => button.affordable));

        game.Escape();
        game.Wait(0.5);
        Assert.Empty(game.FindAll(nameof(BankWindow)));
        // The balance changes after the window has closed, and its removed rows must not cause an
        // error by still reacting.
        UserSvr.INSTANCE.IncreaseDiamond(500);
        Assert.Empty(game.Errors);
    }
}
