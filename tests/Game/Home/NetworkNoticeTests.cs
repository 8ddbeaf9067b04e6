/*
 * Starts the game with a scripted answer to whether the internet can be reached, then walks
 * through the start windows. Offline, a passing toast must appear, but no network settings window,
 * and the head tips must still be set up.
 */
namespace Tarnoly.Tests;

/// <summary>The start windows' word on a device with no way to the internet.</summary>
public sealed class NetworkNoticeTests
{
    sealed class Reachability(bool reachable) : INetworkReachability
    {
        public bool IsReachable() => reachable;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Offline_a_start_says_so_in_passing_and_goes_on_to_the_head_tips(bool reachable, bool told)
    {
        using var game = Playthrough.Start(
            Saves.AfterTutorial,
            new PlayOptions { Plugins = world => world.Provide<INetworkReachability>(new Reachability(reachable)) }
        );
        // The start windows are answered in the order they come up, and the toast is looked for
        // only after the last.
        game.CloseSubscriptionOffer();
        game.AcceptOfflineEarnings();
        game.CollectSignIn();
        var toasts = Stage.Current.Root.GetAllInChildren<GameTipsToast>().Where(toast => !toast.IsGone);
        Assert.Equal(told, toasts.Any(toast => toast.msgLocationText?.key == HomeCtrl.NET_ERROR_TIPS));
        Assert.Null(WindowMgr.instance!.showingWindowList.OfType<NetworkSettingWindow>().FirstOrDefault());
        Assert.True(WaiterHeadTipsMgr.instance!.hasInit);
    }
}
