/*
 * Checks the rules by which coins, diamonds, experience and levels change, through UserSvr,
 * ItemSvr and BankSvr. The expected sums rest on coins earned also counting as experience, one for
 * one, until the last level is reached.
 */
using static Ruzo.Enum.ItemTypeEnum;

namespace Tarnoly.Tests;

public sealed class WalletTests : ServiceTest
{
    static ItemConfig Item(ItemTypeEnum type, double number, params List<ItemConfig> contents) =>
        new()
        {
            type = type,
            number = new(number),
            itemList = contents,
        };

    [Fact]
    public void The_wallet_refuses_what_would_overdraw_it_or_run_backwards()
    {
        var coins = Coins;
        User.IncreaseDiamond(5);
        // Fails at the first coin event, so the reduction by zero must succeed without announcing
        // a change.
        UserEventHolder.ON_COIN_CHANGE_NO_PARAM.AddListener(() => Assert.Fail("The coins changed."));

        Assert.False(User.ReduceCoin(new BigNumber(coins + 1), default));
        Assert.False(User.ReduceCoin(-1, default));
        Assert.False(User.IncreaseCoin(-1, default));
        Assert.True(User.ReduceCoin(0, default));
        Assert.False(User.ReduceDiamond(-1));
        // The coin could be paid but the diamonds are one short; the whole list is refused and the
        // coin stays.
        Assert.False(ItemSvr.INSTANCE.ReduceMultipleItem([Item(COIN, 1), Item(DIAMOND, User.GetDiamond() + 1)]));
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Levels_carry_spare_experience_over_and_end_one_past_the_last_row()
    {
        var row = new UserLevelConfig { exp = new(1e6), coin = new(40) };
        UseTable(ResConfigPathConfig.USER_LEVEL, new[] { row, row });
        // Leaves experience 10 short of two levels. The first upgrade pays 40 coins and so 40
        // experience: 999,990 + 40 covers the second level and leaves 30. At level 3 further coins
        // add none.
        Give(2e6 - 10 - User.GetExp().GetDoubleValue());
        var coins = Coins;

        Assert.Equal(1, User.GetCanUpgradeLevelNumber());
        Assert.True(User.UpgradeLevel());
        Assert.True(User.UpgradeLevel());
        Give(1e7);

        Assert.False(User.UpgradeLevel());
        Assert.Equal((3, 30, coins + 80 + 1e7), (User.GetLevel(), User.GetExp().GetIntValue(), Coins));
    }

    [Fact]
    public void Bags_multiply_all_the_way_down()
    {
        var (coins, diamonds, exp) = (Coins, User.GetDiamond(), User.GetExp());
        // Counts multiply with depth: 3 × 100 coins and 3 × 2 × 5 = 30 diamonds.
        ItemSvr.INSTANCE.IncreaseItem(Item(BAG, 3, Item(COIN, 100), Item(BAG, 2, Item(DIAMOND, 5))));
        Assert.Equal((coins + 300, diamonds + 30, exp + 300), (Coins, User.GetDiamond(), User.GetExp()));
    }

    [Fact]
    public void The_bank_pays_a_span_of_income_only_for_its_full_price()
    {
        var offer = BankConfigAccessor.INSTANCE.GetAllBankCoinConfig()[^1];
        var coins = Coins;
        // Sets the balance one short of the price; the diamond added below makes it exact, so zero
        // must remain.
        User.data.diamond = offer.costDiamond - 1;
        Assert.True(BankSvr.INSTANCE.ExchangeCoin(offer.id) == 0);

        User.IncreaseDiamond(1);
        BankSvr.INSTANCE.ExchangeCoin(offer.id);
        Assert.Equal(0, User.GetDiamond());
        Assert.Equal(offer.earnCoinProfitTimeMs / 1000.0, (Coins - coins) / Income, tolerance: 0.01);
    }
}
