/*
 * Checks that a bank offer, bought with diamonds, pays the same amount in coins and in experience.
 */
namespace Tarnoly.Tests;

public sealed class BankTests : ServiceTest
{
    /// <summary>
    /// A span of 1,500 ms counts as 1 second of income, since the part of a second is dropped.
    /// </summary>
    [Theory]
    [InlineData(1_500, 1)]
    [InlineData(3_600_000, 3600)]
    public void An_offer_pays_whole_seconds_of_income_as_coins_and_as_experience(long spanMs, int seconds)
    {
        UseTable(
            ResConfigPathConfig.BANK_COIN,
            new[]
            {
                new BankCoinConfig
                {
                    id = 7,
                    earnCoinProfitTimeMs = spanMs,
                    costDiamond = 50,
                },
            }
        );
        // Adds exactly the price, so the purchase can be paid whatever the save held before.
        User.IncreaseDiamond(50);
        var (coins, exp, diamonds) = (Coins, User.GetExp().GetDoubleValue(), User.GetDiamond());

        var paid = BankSvr.INSTANCE.ExchangeCoin(7).GetDoubleValue();

        Assert.Equal(Income * seconds, paid, tolerance: 1e-6 * paid);
        Assert.Equal(
            (coins + paid, exp + paid, diamonds - 50),
            (Coins, User.GetExp().GetDoubleValue(), User.GetDiamond())
        );
        // The table has no offer 8; the exchange then returns zero instead of throwing.
        Assert.True(BankSvr.INSTANCE.ExchangeCoin(8) == 0);
    }
}
