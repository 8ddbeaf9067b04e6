/*
 * Checks the rules that decide whether an ad may be watched, which platform serves it and when the
 * counts start again. Most tests install small tables through UseTable, then drive the services
 * directly while moving the clock or restarting the game. WatchAll spends a placement's allowance
 * by asking and counting in turn, so the order in which placements are spent matters to the
 * results.
 */
namespace Tarnoly.Tests;

public sealed class AdTests : ServiceTest
{
    const int DAILY_TOTAL = 3;

    static AdControlSvr Control => AdControlSvr.INSTANCE;

    static AdPlatformSvr Platform => AdPlatformSvr.INSTANCE;

    /// <summary>"Own" has two views of its own; it, "Shared" and the revive share the daily total; "Free" is not limited.</summary>
    void UseLimits() =>
        UseTable(
            ResConfigPathConfig.AD_CONTROL,
            new AdControlConfig
            {
                maxDailyTotalWatchAdCount = DAILY_TOTAL,
                individualAdMinWatchCountDict = new() { ["Own"] = 2 },
                commonWatchCountAdList = ["Own", "Shared", "ExploreRevive"],
                fullScreenAdControlDict = new() { ["Break"] = true },
                fullScreenAdProtectMillisecondAfterLogin = 60_000,
                fullScreenAdProtectMillisecondAfterPlayRewardAd = 30_000,
            }
        );

    /// <summary>Watches until refused, and tells how many were allowed.</summary>
    static int WatchAll(string adName)
    {
        // The cap of 100 ends the loop for a placement without a limit, so a result of 100 means
        // it was never refused.
        var watched = 0;
        for (; watched < 100 && !Control.CannotWatchRewardAd(adName); watched++)
            Control.AddRewardAdCount(adName);
        return watched;
    }

    [Fact]
    public void Placements_share_the_daily_total_and_keep_their_own_minimum()
    {
        UseLimits();
        Assert.Equal(DAILY_TOTAL, WatchAll("Shared"));
        // Shared has used up the total of 3, yet Own still gets the 2 that are its own minimum.
        Assert.Equal(2, WatchAll("Own"));
        Assert.Equal(100, WatchAll("Free"));

        // The counts are saved, so a restart on the same day gives no new views.
        Restart();
        Assert.True(Control.CannotWatchRewardAd("Own") && Control.CannotWatchRewardAd("Shared"));
        // A run that was revived once is not offered the ad at all.
        Assert.True(Control.CannotWatchExploreReviveAd(0));
        // With 1 the revive ad is still allowed, although Shared is already refused at this point.
        Assert.False(Control.CannotWatchExploreReviveAd(1));
        // The developers' switches do nothing in a release.
        Control.CheatSetRewardAdNotLimit();
        MallSvr.INSTANCE.CheatVipStateSwitch();
        Assert.True(Control.CannotWatchRewardAd("Shared"));
        MallSvr.INSTANCE.BuyLimitedTimeVip(60_000);
        Assert.False(Control.CannotWatchRewardAd("Shared"));
    }

    [Fact]
    public void A_placement_with_its_own_minimum_gets_it_first_then_what_the_total_leaves()
    {
        UseLimits();
        // Own takes its 2 first and then the whole total of 3, which makes 5 and leaves Shared
        // with none.
        Assert.Equal(DAILY_TOTAL + 2, WatchAll("Own"));
        Assert.Equal(0, WatchAll("Shared"));
    }

    [Fact]
    public void The_counts_of_today_start_again_at_the_day_change_and_the_totals_stay()
    {
        UseLimits();
        WatchAll("Shared");
        Platform.AddAdCount();
        AdSvr.INSTANCE.ClickAd();
        AdSvr.INSTANCE.PlayAdSuccess();
        var changes = 0;
        AdControlEventHolder.AD_REWARD_COUNT_CHANGE.AddListener(() => changes++);

        box.Clock.Now += TimeSpan.FromDays(1);
        // Moving the clock changes nothing by itself; this refresh is what notices the new day and
        // raises the count event once.
        TimeFilterSvr.INSTANCE.OnEachRefresh(1000);

        Assert.Equal(1, changes);
        Assert.Equal(DAILY_TOTAL, WatchAll("Shared"));
        // Only today's count returns to 0; the total and the count since login keep the one ad.
        Assert.Equal(
            (0, 1, 1),
            (Platform.GetTodayAdCount(), Platform.GetTotalAdCount(), Platform.GetCurLoginAdCount())
        );
        var ads = AdSvr.INSTANCE.data;
        Assert.Equal(
            (0, 1, 0, 1),
            (ads.todayClickCount, ads.totalClickCount, ads.todayPlaySuccessCount, ads.totalPlaySuccessCount)
        );

        // A start on a later day resets them as well.
        Restart(TimeSpan.FromDays(1));
        Assert.Equal(DAILY_TOTAL, WatchAll("Shared"));
    }

    /// <summary>
    /// The left bound belongs to a range and the right one does not, so 4 falls to gdt and 7 to
    /// other. A count of 12 lies past both ranges and stays with the last platform.
    /// </summary>
    [Theory]
    [InlineData(4, "gdt")]
    [InlineData(7, "other")]
    [InlineData(12, "other")]
    public void The_platform_follows_todays_count(int adsToday, string platform)
    {
        UseTable(
            ResConfigPathConfig.AD_PLATFORM,
            new AdPlatformConfig
            {
                adPlatformNumberList =
                [
                    new() { platform = "gdt", rightExcludeRange = 5 },
                    new()
                    {
                        platform = "other",
                        leftIncludeRange = 5,
                        rightExcludeRange = 10,
                    },
                ],
            }
        );
        for (var i = 0; i < adsToday; i++)
            Platform.AddAdCount();
        Assert.Equal(platform, Platform.GetCurrentAdPlatform());
    }

    [Fact]
    public void Full_screen_ads_wait_after_the_login_and_after_a_rewarded_ad()
    {
        UseLimits();
        Assert.False(Control.CheckCanShowFullScreenAd("Break"));
        // Exactly 60 seconds after the login the ad is allowed, so the protected time excludes its
        // own end.
        box.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.True(Control.CheckCanShowFullScreenAd("Break"));
        // A placement missing from the table's dictionary is refused even when no wait is running.
        Assert.False(Control.CheckCanShowFullScreenAd("Other"));

        // Free has no limit of its own, but watching it still starts the 30-second wait for
        // full-screen ads.
        Control.AddRewardAdCount("Free");
        Assert.False(Control.CheckCanShowFullScreenAd("Break"));
        box.Clock.Now += TimeSpan.FromSeconds(30);
        Assert.True(Control.CheckCanShowFullScreenAd("Break"));
    }
}
