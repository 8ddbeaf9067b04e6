/*
 * Opens gift bags with known contents and checks that rewards are credited once, whether the show
 * is left alone, cut short by a tap or held up by a dish's unlock window. Tests compare the
 * diamond balance from before and after and follow showState from SHOWING to FINISHED. The window
 * runs on game time, so the moment of a tap decides what it does.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Tarnoly.Tests;

public sealed class GiftBagWindowTests : IDisposable
{
    const int Diamonds = 25;
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read from the service on each use, so a test must store it before opening a bag.
    /// </summary>
    static long Held => UserSvr.INSTANCE.GetDiamond();

    static ItemConfig Diamond(int amount) => new() { type = ItemTypeEnum.DIAMOND, number = new BigNumber(amount) };

    GiftBagWindow Open(params ItemConfig[] items)
    {
        var window = WindowMgr.instance!.Show<GiftBagWindow>(1)!;
        window.Init([.. items]);
        return window;
    }

    [Theory]
    [InlineData(0.3, 3.5)] // a tap while the box is still coming changes nothing
    [InlineData(0.9, 0.2)] // a tap while the box enters shows the rest at once
    [InlineData(1.5, 0.2)] // a tap while the items jump
    public void A_tap_shows_the_rest_at_once_and_every_reward_is_credited_once(double tapAt, double settle)
    {
        var before = Held;
        var window = Open(Diamond(Diamonds), Diamond(Diamonds), Diamond(Diamonds));
        game.Wait(tapAt);
        game.Click("Mask");
        // The early tap is ignored, so that case must allow for the whole show: 0.3 + 3.5 + 0.6 =
        // 4.4 s in all. The tap at 0.9 s cuts the show short, and 1.7 s in all are enough.
        game.Wait(settle + 0.6);
        Assert.Equal(before + 3 * Diamonds, Held);
        Assert.Equal(RewardShowEnum.FINISHED, window.showState);

        // Further taps and the back key close the finished window, and the balance afterwards
        // shows that closing pays nothing more.
        game.Click("Mask");
        game.Click("Mask");
        game.Escape();
        game.Wait(2);
        Assert.True(window.isRemoved);
        Assert.Equal(before + 3 * Diamonds, Held);
    }

    [Fact]
    public void A_bag_left_alone_shows_every_reward_credits_them_once_and_settles_its_box()
    {
        var before = Held;
        var window = Open(Diamond(Diamonds), Diamond(Diamonds));
        game.Wait(5);
        Assert.Equal(RewardShowEnum.FINISHED, window.showState);
        Assert.Equal(before + 2 * Diamonds, Held);
        Assert.Equal(BoxAnimator.OPENED, window.boxTran!.current);
    }

    [Fact]
    public void The_show_waits_on_a_locked_feature_dish_until_its_unlock_window_is_closed()
    {
        var dish = DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig()[0];
        // The dish comes before the diamonds, so the show has to stop at it with a reward still to
        // come.
        var window = Open(
            new ItemConfig
            {
                type = ItemTypeEnum.FEATURE_DISH,
                id = dish.id,
                number = new BigNumber(1),
            },
            Diamond(Diamonds)
        );
        // Long enough for a two-item show to finish if nothing held it up, so SHOWING means that
        // it is waiting.
        game.Wait(4);
        Assert.Equal(RewardShowEnum.SHOWING, window.showState);
        Assert.Single(WindowMgr.instance!.showingWindowList.OfType<FeatureDishUnlockWindow>());

        // This is the mask of the unlock window; closing it lets the show go on to the diamonds.
        game.Click("maskBtn");
        game.Wait(3);
        Assert.Equal(RewardShowEnum.FINISHED, window.showState);
        Assert.True(DishSvr.INSTANCE.GetFeatureDishData(dish.id)!.unlock);
    }

    /// <summary>
    /// The pictures grow richer up to the third box; the row for box 5 expects the same ones as box
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(1, "cash2", "diamond1")]
    [InlineData(2, "cash4", "diamond2")]
    [InlineData(3, "cash6", "diamond3")]
    [InlineData(5, "cash6", "diamond3")]
    public void A_praise_box_shows_richer_coins_and_diamonds_with_each_box_of_the_day(int box, string coin, string gem)
    {
        var window = WindowMgr.instance!.Show<GiftBagWindow>(1)!;
        window.InitAsPraiseAward(
            [Diamond(Diamonds), new ItemConfig { type = ItemTypeEnum.COIN, number = new BigNumber(1500) }],
            box
        );
        game.Step();
        // Pictures are expected in the order the items were given, diamonds first.
        Assert.Equal(
            [Picture.Expect("texture/home/diamond/" + gem), Picture.Expect("texture/home/coin/" + coin)],
            window.showItemList.Select(item => item.iconImage!.Picture)
        );
    }

    [Fact]
    public void An_empty_bag_goes_at_once_and_pays_nothing()
    {
        var before = Held;
        // No arguments give an empty array, not null, so Init receives an empty list.
        var window = Open();
        game.Step();
        Assert.True(window.isRemoved);
        Assert.Equal(before, Held);
    }
}
