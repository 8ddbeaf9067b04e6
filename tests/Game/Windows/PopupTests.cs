/*
 * Covers small popups, one playthrough per test: the end-of-game window, the busy sign, the retry
 * window and the rating window. Each test shows its window through WindowMgr or TryShow, lets game
 * time pass, and checks which buttons work, which callbacks run and whether the window has gone.
 */
namespace Tarnoly.Tests;

public sealed class PopupTests
{
    [Fact]
    public void The_end_of_the_game_opens_only_when_nothing_is_left_to_buy()
    {
        using var game = Playthrough.Start();
        Assert.False(FinishGameWindow.TryShow());
        game.Wait(0.5);
        Assert.Empty(game.FindAll(nameof(FinishGameWindow)));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.invalid/other-game", true)]
    public void The_other_games_button_is_there_only_with_a_link_and_opens_it(string link, bool shown)
    {
        using var game = Playthrough.Start(
            new PlayOptions
            {
                Settings = new() { otherAppAndroidLink = link, otherAppIosLink = link },
            }
        );
        WindowMgr.instance!.Show<FinishGameWindow>(1);
        game.Wait(0.6);
        Assert.Equal(shown, game.CanClick("DownloadButton"));
        // With an empty link the only way out tried is OkButton, and no address may be opened;
        // with a link, DownloadButton opens exactly that one. The window goes either way.
        game.Click(shown ? "DownloadButton" : "OkButton");
        game.Wait(0.6);
        Assert.Equal(shown ? [link] : [], game.Shell.OpenedUrls);
        Assert.Empty(game.FindAll(nameof(FinishGameWindow)));
    }

    [Fact]
    public void A_busy_sign_shown_again_hides_once_after_the_later_time_and_calls_back()
    {
        using var game = Playthrough.Start();
        var window = WindowMgr.instance!.Show<NetLoadingWindow>(1)!;
        var calls = 0;
        window.Show(() => calls++, 3);
        game.Wait(1);
        // The second call comes at 1 s and asks for 5 s, so the sign is due to hide at 6 s. At 5.5
        // s the first call's 3 s are long over, yet nothing has been called; at 6.5 s one callback
        // has run, not two.
        window.Show(() => calls++, 5);
        game.Wait(4.5);
        Assert.Equal(0, calls);
        game.Wait(1);
        Assert.Equal(1, calls);
        Assert.Empty(game.FindAll(nameof(NetLoadingWindow)));
    }

    [Fact]
    public void A_retry_window_without_a_retry_goes_at_once()
    {
        using var game = Playthrough.Start();
        var closed = 0;
        // Without a retry action the window leaves by itself, and that must not count as the
        // player closing it.
        WindowMgr.instance!.Show<NetWarmingWindow>(1)!.Show(null, () => closed++);
        game.Step();
        Assert.Empty(game.FindAll(nameof(NetWarmingWindow)));
        Assert.Equal(0, closed);
    }

    [Fact]
    public void Rating_swaps_to_the_reward_after_a_moment_and_pays_it_once()
    {
        using var game = Playthrough.Start();
        WindowMgr.instance!.Show<FiveStarPraiseWindow>(1);
        game.Wait(0.6);
        var before = UserSvr.INSTANCE.GetDiamond();
        game.Click("GoPraiseButton");
        game.Wait(1.5);
        Assert.False(game.CanClick("GetRewardButton"));
        game.Wait(0.6);
        Assert.False(game.CanClick("GoPraiseButton"));

        var window = game.Stage.Root.GetAllInChildren<FiveStarPraiseWindow>().Single();
        game.Click("GetRewardButton");
        // The handler is called directly as a second press, which reaches it even if the button no
        // longer takes clicks.
        window.OnGetRewardBtnClick();
        game.WaitUntil(() => window.isRemoved, 3);
        Assert.Equal(before + FiveStarPraiseConfig.REWARD_DIAMOND_NUM, UserSvr.INSTANCE.GetDiamond());
        Assert.Empty(game.FindAll(nameof(FiveStarPraiseWindow)));
    }
}
