/*
 * Follows the reward box from opening, through the rows that present its items, to the buttons
 * that take the reward or pay it once more for an ad. OpenBox shows the window, hands it the items
 * and presses the open button; Reward builds the items, and Held reads the diamond balance. Ads
 * succeed by themselves in the default playthrough, while WithScriptedAds makes them wait for
 * results sent by the test.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Tarnoly.Tests;

public sealed class RewardBoxWindowTests : IDisposable
{
    const int Diamonds = 40;
    readonly ScriptedClass sdk = new();
    Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static long Held => UserSvr.INSTANCE.GetDiamond();

    /// <summary>
    /// The amounts differ by one per item: a count of 3 gives 40, 41 and 42 diamonds, and the
    /// default gives a single item of 40.
    /// </summary>
    static List<ItemConfig> Reward(int count = 1) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new ItemConfig { type = ItemTypeEnum.DIAMOND, number = new BigNumber(Diamonds + i) }),
        ];

    RewardBoxWindow OpenBox(List<ItemConfig> reward)
    {
        var window = WindowMgr.instance!.Show<RewardBoxWindow>(1)!;
        window.Init(reward);
        game.Wait(1);
        game.Click("openButton");
        return window;
    }

    /// <summary>
    /// Call this before OpenBox, so that the box opens in the playthrough whose ads the test
    /// controls.
    /// </summary>
    void WithScriptedAds() =>
        game = Playthrough.Start(
            ScriptedClass.Into(new PlayOptions { Production = false }, "com.rizuvuraraz.lib.SdkMgr", sdk)
        );

    [Fact]
    public void The_collection_s_reward_sends_the_page_under_it_out_of_sight_until_it_goes()
    {
        var page = WindowMgr.instance!.Show<FeatureDishWindow>(1)!;
        game.Wait(1);
        var screen = new Area(Vector2.Zero, Stage.Size);
        // The position is noted before the box covers the page, because the page is moved away and
        // must return to exactly this place.
        var place = page.Node.Position;
        var box = OpenBox(Reward());
        Assert.False(ScreenGeometry.ScreenArea(page.Node).Overlaps(screen));
        Assert.True(WindowMgr.instance.IsOutOfSight(page));

        box.Remove();
        // No step is run after Remove, so the page has to be back as soon as the call returns.
        Assert.Equal(place, page.Node.Position);
        Assert.False(WindowMgr.instance.IsOutOfSight(page));
    }

    [Fact]
    public void The_box_opens_shows_its_rows_and_only_then_its_buttons()
    {
        var window = OpenBox(Reward());
        // Right after the open button is pressed the rows are still to come, and taking the reward
        // must not be possible yet.
        Assert.False(game.CanClick("getRewardButton"));
        game.Wait(1.5);
        Assert.Equal(RewardShowStateEnum.FINISHED, window.showStateState);
        Assert.Single(window.showItemList);
        Assert.True(game.CanClick("getRewardButton"));
        Assert.True(game.CanClick("adButton"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)] // the box holds two rows at most
    public void A_tap_during_the_show_lands_every_row_at_once(int rewards, int rows)
    {
        var window = OpenBox(Reward(rewards));
        game.Wait(0.3);
        game.Click("clickMaskButton");
        Assert.Equal(RewardShowStateEnum.FINISHED, window.showStateState);
        Assert.Equal(rows, window.showItemList.Count);
        // A row has landed when its item sits at zero relative to its parent, so this shows that
        // the tap skipped the remaining movement.
        Assert.All(window.showItemList, row => Assert.Equal(Vector2.Zero, row.itemTran!.Position));
        Assert.True(game.CanClick("getRewardButton"));
    }

    [Fact]
    public void Taking_the_reward_pays_nothing_more_however_often_it_is_pressed_and_lets_the_window_go()
    {
        var window = OpenBox(Reward());
        game.Wait(1.5);
        // The balance is read once the show is over. Taking the reward leaves it unchanged, so the
        // window itself credits nothing on this path.
        var before = Held;
        // The back key must not close the box.
        game.Escape();
        Assert.False(window.isClosing);

        game.Click("getRewardButton");
        game.Click(window.getRewardButton!);
        game.Click(window.adButton!);
        game.Wait(2);
        Assert.Equal(before, Held);
        Assert.True(window.isRemoved);
    }

    [Fact]
    public void The_ad_pays_the_reward_once_more_under_a_double_click()
    {
        var window = OpenBox(Reward());
        game.Wait(1.5);
        var before = Held;
        game.Click("adButton");
        // After the first press on the ad button, neither a second one nor the plain button may
        // add to the single extra payment of 40.
        game.Click(window.adButton!);
        game.Click(window.getRewardButton!);
        game.Wait(2);
        Assert.Equal(before + Diamonds, Held);
        Assert.True(window.isRemoved);
    }

    [Theory]
    [InlineData("PLAY_FAILED")]
    [InlineData("SHOW,CLOSE")]
    [InlineData("SHOW,SKIP,CLOSE")]
    public void An_ad_that_fails_or_is_closed_early_pays_nothing_and_may_be_tried_again(string results)
    {
        WithScriptedAds();
        var window = OpenBox(Reward());
        game.Wait(1.5);
        var before = Held;

        game.Click("adButton");
        game.Click(window.adButton!);
        // Two clicks may ask for just one ad while the first is undecided.
        Assert.Single(sdk.ArgsOf("showRewardAd"));
        foreach (var result in results.Split(','))
            NativeCallbackDispatcher.instance!.OnNativeCallback("REWARD_AD*" + result);
        game.Wait(1);
        Assert.Equal(before, Held);
        Assert.False(window.isClosing);

        // The failed attempt must have released the buttons: this press starts another ad, and its
        // success pays the 40 diamonds once.
        game.Click("adButton");
        NativeCallbackDispatcher.instance!.OnNativeCallback("REWARD_AD*PLAY_SUCCESS");
        NativeCallbackDispatcher.instance!.OnNativeCallback("REWARD_AD*CLOSE");
        game.Wait(2);
        Assert.Equal(before + Diamonds, Held);
        Assert.True(window.isRemoved);
    }
}
