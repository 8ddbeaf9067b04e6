/*
 * Checks the sign-in series: one reward for each date, in table order, until all seven are taken.
 * At sets the clock to a day and time, and the tests then claim and compare the result with the
 * configured rows and the diamonds in the wallet.
 */
namespace Tarnoly.Tests;

public sealed class SignInTests : ServiceTest
{
    static SignInSvr SignIn => SignInSvr.INSTANCE;

    static List<SignInRewardConfig> Rows => SignInConfigAccessor.INSTANCE.GetSignInRewardList();

    /// <summary>
    /// Calls itself for bags, so diamonds count at any depth. Other items count as 0.
    /// </summary>
    static long DiamondsIn(ItemConfig item) =>
        item.type switch
        {
            ItemTypeEnum.DIAMOND => item.number.GetIntValue(),
            ItemTypeEnum.BAG => item.GetBagAllNumberItemList().Sum(DiamondsIn),
            _ => 0,
        };

    void At(int day, int hour, int minute) =>
        box.Clock.Now = new DateTimeOffset(2026, 3, 2 + day, hour, minute, 0, TimeSpan.Zero);

    [Fact]
    public void Seven_days_pay_the_rewards_in_order_one_a_date_and_then_no_more()
    {
        var diamonds = User.GetDiamond();
        List<ItemConfig?> claimed = [];

        At(day: 0, 23, 55);
        claimed.Add(SignIn.ReceiveSignInReward());
        Assert.Null(SignIn.ReceiveSignInReward());
        // Ten minutes after the first claim but on a new date: the date decides, not 24 hours gone
        // by.
        At(day: 1, 0, 5);
        claimed.Add(SignIn.ReceiveSignInReward());
        Restart();
        Assert.True(SignIn.IsReceivedTodayReward());
        Assert.Null(SignIn.ReceiveSignInReward());
        // Days without a claim do not break the series.
        foreach (var day in new[] { 4, 5, 6, 9, 10 })
        {
            At(day, 12, 0);
            claimed.Add(SignIn.ReceiveSignInReward());
        }

        // A refused claim would be null here and break the match, so this also proves that each of
        // the seven went through.
        Assert.Equal(Rows.Select(row => JsonUtil.ToString(row.reward)), claimed.Select(JsonUtil.ToString));
        Assert.Equal(diamonds + Rows.Sum(row => DiamondsIn(row.reward)), User.GetDiamond());
        Assert.True(SignIn.AlreadyReceivedAllReward());
        At(day: 11, 12, 0);
        Assert.Null(SignIn.ReceiveSignInReward());
        Assert.Equal(7, SignIn.GetAlreadyReceivedDay());
    }

    [Fact]
    public void A_claim_stamped_later_today_than_now_does_not_count()
    {
        At(day: 0, 12, 0);
        SignIn.ReceiveSignInReward();
        At(day: 0, 11, 0);
        // The clock has gone back an hour, so the claim lies ahead of now. It doesn't block the
        // date, and the next claim pays the second reward.
        Assert.False(SignIn.IsReceivedTodayReward());
        Assert.NotNull(SignIn.ReceiveSignInReward());
        Assert.Equal(2, SignIn.GetAlreadyReceivedDay());
    }
}
