/*
 * Checks the seven-day sign-in: the reward window with its six small views and a separate seventh,
 * and the window that lists the contents of a bag. A new game has already received day one, so the
 * tests count on from there and move time with Restart or the clock. Progress is the number of
 * days received, which is also the index of the next row in the reward table. Some tests change
 * that table directly to reach cases the shipped one doesn't have. The bag window is tested in a
 * class of its own, which starts the game in the language under test.
 */
namespace Tarnoly.Tests;

public sealed class SignInWindowTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The accessor's own list and not a copy: the tests that add a row or clear the table rely on
    /// the window seeing the change.
    /// </summary>
    static List<SignInRewardConfig> Table => SignInConfigAccessor.INSTANCE.signInRewardConfigList;

    static T? Showing<T>()
        where T : WindowBase =>
        WindowMgr.instance!.showingWindowList.OfType<T>().SingleOrDefault(window => !window.isRemoved);

    [Fact]
    public void Seven_days_of_sign_in_each_pay_their_reward_by_one_tap_and_the_eighth_asks_nothing()
    {
        // A copy taken once, so the expected rewards don't depend on what the restarts do to the
        // table.
        var rows = Table.ToList();
        // The first start took the first day's reward; each later day the start queue offers the next, after the
        // welcome back.
        Assert.Equal(1, SignInSvr.INSTANCE.GetAlreadyReceivedDay());
        // day is both the number of days already received and the index of today's row: with day =
        // 1 the second row is paid and the count goes from 1 to 2.
        for (var day = 1; day < rows.Count; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
            game.Wait(0.5);
            // The subscription offer and the offline earnings come ahead of the sign-in in the
            // start queue, and its window doesn't show until they are out of the way.
            game.CloseSubscriptionOffer();
            game.AcceptOfflineEarnings();
            Assert.True(SevenSignInRewardWindow.HasRewardToReceive());
            Assert.NotNull(Showing<SevenSignInRewardWindow>());
            game.Wait(0.5);
            // Read after the offline earnings are in and right before the tap, so the difference
            // is the reward alone.
            var (coins, diamonds) = (UserSvr.INSTANCE.GetCoin(), UserSvr.INSTANCE.GetDiamond());
            game.Click("receiveButton");
            game.Wait(3);

            Assert.Equal(day + 1, SignInSvr.INSTANCE.GetAlreadyReceivedDay());
            Assert.Null(Showing<SevenSignInRewardWindow>());
            var reward = rows[day].reward;
            switch (reward.type)
            {
                case ItemTypeEnum.DIAMOND:
                    Assert.Equal(diamonds + reward.number.GetIntValue(), UserSvr.INSTANCE.GetDiamond());
                    break;
                case ItemTypeEnum.COIN:
                    // Coins are checked with "at least", since the restaurant may earn more during
                    // the three seconds; diamonds have no such income and must match exactly.
                    Assert.True(UserSvr.INSTANCE.GetCoin() >= coins + reward.number);
                    break;
                case ItemTypeEnum.BAG:
                    // A bag opens a second window with one entry for each kind of item, and that
                    // one has to be closed before the next day begins.
                    var bag = Showing<SignInGetRewardWindow>();
                    Assert.NotNull(bag);
                    Assert.Equal(reward.GetBagAllNumberItemList().Count, bag.itemList.Count);
                    game.Click("getBtn");
                    game.Wait(1);
                    Assert.Null(Showing<SignInGetRewardWindow>());
                    break;
            }
        }
        // A new day has come, but the rows are used up, so there is nothing to offer. The table
        // doesn't start over.
        game.Restart(TimeSpan.FromDays(1));
        Assert.False(SevenSignInRewardWindow.HasRewardToReceive());
    }

    [Fact]
    public void Opened_again_after_today_s_reward_it_lights_no_day_and_only_closes()
    {
        // Day one was received when the game started, so this opening pays no day either; the
        // count is still 1 at the end.
        WindowMgr.instance!.Show<SevenSignInRewardWindow>(1);
        game.Wait(0.5);
        game.Click("receiveButton");
        game.Wait(3);
        var diamonds = UserSvr.INSTANCE.GetDiamond();

        var window = WindowMgr.instance.Show<SevenSignInRewardWindow>(1)!;
        game.Wait(0.5);
        Assert.Equal("sign_in_come_back", window.receiveButtonText!.key);
        // The seventh view isn't part of rewardItemList and has to be appended, or a wrongly lit
        // last day would go unseen.
        Assert.DoesNotContain(window.rewardItemList.Append(window.day7RewardItem!), view => view.isSelected);
        Assert.True(window.rewardItemList[0].isSigned);
        game.Click("receiveButton");
        game.Wait(1);

        Assert.True(window.isRemoved);
        Assert.False(window.rewardItemList[1].isSigned);
        Assert.Equal(1, SignInSvr.INSTANCE.GetAlreadyReceivedDay());
        Assert.Equal(diamonds, UserSvr.INSTANCE.GetDiamond());
    }

    [Fact]
    public void Days_before_today_are_marked_today_glints_and_later_rows_share_the_last_view()
    {
        // Day one is already received, so the first pass adds no day and the second adds day two:
        // the count goes 1, 1, 2. The clock then stands on the third day, index 2.
        for (var day = 0; day < 2; day++)
        {
            SignInSvr.INSTANCE.ReceiveSignInReward();
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
        // The six small views take the first six rows, so an eighth row has no view of its own.
        // The last view shows it in place of the seventh.
        Table.Add(new SignInRewardConfig { name = "eighth", reward = Table[^1].reward });

        var window = WindowMgr.instance!.Show<SevenSignInRewardWindow>(1)!;
        game.Wait(0.1);
        var views = window.rewardItemList;
        Assert.Equal(6, views.Count);
        Assert.Equal([true, true, false, false, false, false], views.Select(view => view.isSigned));
        Assert.Equal([2], views.Index().Where(entry => entry.Item.isSelected).Select(entry => entry.Index));
        Assert.Equal("eighth", window.day7RewardItem!.rewardName!.key);

        var glint = views[2].brightLightImage!;
        var before = glint.Active;
        // The glint flips once per GLITTER_SECONDS, so after one period it must be in the opposite
        // state, whichever one it started in.
        game.Wait(SmallRewardItem.GLITTER_SECONDS);
        Assert.NotEqual(before, glint.Active);
        Assert.False(views[3].brightLightImage!.Active || views[3].brightLightImage1!.Active);
    }

    [Fact]
    public void An_empty_table_closes_the_window_at_once()
    {
        // With no rows there is no day to show, and the window must remove itself instead of
        // reading past the end of the list.
        Table.Clear();
        var window = WindowMgr.instance!.Show<SevenSignInRewardWindow>(1)!;
        game.Wait(0.1);
        Assert.True(window.isRemoved);
    }

    /// <summary>
    /// The cases sit on the limits: 30 is the last little flight, 31 the first middle one, 119 the
    /// last of those and 120 the first large one.
    /// </summary>
    [Theory]
    [InlineData(1, EffectEnum.LITTLE)]
    [InlineData(30, EffectEnum.LITTLE)]
    [InlineData(31, EffectEnum.SOME)]
    [InlineData(119, EffectEnum.SOME)]
    [InlineData(120, EffectEnum.MANY)]
    public void Diamond_flights_grow_with_the_amount(int diamonds, EffectEnum size) =>
        Assert.Equal(size, SevenSignInRewardWindow.GetDiamondFlySize(diamonds));
}

/// <summary>
/// Has no shared playthrough, because the language is an option of the start and differs from case
/// to case.
/// </summary>
public sealed class SignInBagWindowTests
{
    [Theory]
    [InlineData("en", "Diamonds", "Coins")]
    [InlineData("zh_CN", "钻石", "金币")]
    [InlineData("ja", "ダイヤ", "コイン")]
    public void The_bag_lists_every_item_times_the_bags_in_the_player_s_language(
        string language,
        string diamondName,
        string coinName
    )
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language });
        // Two bags of 250 diamonds and 100 coins: GetBagAllNumberItemList multiplies the contents
        // by the number of bags, so the window must show 500 and 200.
        var bag = new ItemConfig
        {
            type = ItemTypeEnum.BAG,
            number = new BigNumber(2),
            itemList =
            [
                new() { type = ItemTypeEnum.DIAMOND, number = new BigNumber(250) },
                new() { type = ItemTypeEnum.COIN, number = new BigNumber(100) },
            ],
        };
        var window = WindowMgr.instance!.Show<SignInGetRewardWindow>(1)!;
        window.InitBySignReward(bag.GetBagAllNumberItemList());
        game.Wait(0.5);

        var items = window.itemList;
        Assert.Equal(
            ["X" + new BigNumber(500).GetShowString(0), "X" + new BigNumber(200).GetShowString(0)],
            items.Select(item => item.number!.Text)
        );
        Assert.Equal([diamondName, coinName], items.Select(item => item.itemName!.Node.Get<Label>()!.Text));
        // An entry holds both pictures and switches on the one for its type, so the other is
        // checked to be off as well.
        Assert.True(items[0].diamondImg!.Active && !items[0].coinImg!.Active);
        Assert.True(items[1].coinImg!.Active && !items[1].diamondImg!.Active);
    }
}
