/*
 * Follows a rewarded ad from AdMgr to the native SDK and back. RewardedAdTests puts a
 * ScriptedClass in place of the SDK class, so calls to it are recorded, and plays the SDK's part
 * by handing messages to the native callback dispatcher through Reply. The tests then look at
 * which outcome callback ran, whether the game paused, today's ad count and the events logged.
 * DesktopPluginTests starts without that script and checks what the desktop plugins do instead.
 */
using Newtonsoft.Json.Linq;

namespace Tarnoly.Tests;

public sealed class RewardedAdTests : IDisposable
{
    const string Placement = "DoubleHotSellEarn";
    readonly ScriptedClass sdk = new();
    readonly Playthrough game;

    public RewardedAdTests() =>
        game = Playthrough.Start(
            ScriptedClass.Into(new PlayOptions { Production = false }, "com.rizuvuraraz.lib.SdkMgr", sdk)
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh from the recorded calls on each use, so clearing sdk.Calls also clears the
    /// events.
    /// </summary>
    List<string> Events => [.. sdk.ArgsOf("logEvent").Select(args => (string)args[0]!)];

    /// <summary>
    /// The text has fields parted by "*": the kind of ad, the result, then an optional message.
    /// </summary>
    static void Reply(string message) => NativeCallbackDispatcher.instance!.OnNativeCallback(message);

    /// <summary>
    /// The outcome and the count are settled apart. In the third row SKIP comes first and decides
    /// the outcome, yet the later PLAY_SUCCESS still adds one to today's count. In the last row the
    /// ad is never shown, so the game is never paused.
    /// </summary>
    [Theory]
    [InlineData("SHOW,PLAY_SUCCESS,CLOSE", "success", 1)]
    [InlineData("SHOW,CLOSE", "skip", 0)]
    [InlineData("SHOW,SKIP,PLAY_SUCCESS,CLOSE", "skip", 1)]
    [InlineData("PLAY_FAILED,PLAY_SUCCESS", "failed", 1)]
    public void The_first_outcome_wins_and_the_game_resumes_when_the_ad_ends(
        string results,
        string outcome,
        int counted
    )
    {
        var outcomes = new List<string>();
        var before = AdPlatformSvr.INSTANCE.GetTodayAdCount();
        AdMgr.ShowRewardAd(
            Placement,
            Placement,
            () => outcomes.Add("success"),
            () => outcomes.Add("skip"),
            () => outcomes.Add("failed")
        );
        Assert.Single(sdk.ArgsOf("showRewardAd"));

        var paused = false;
        foreach (var result in results.Split(','))
        {
            Reply("REWARD_AD*" + result);
            // The pause is over by the last message, so it has to be sampled after each one and
            // accumulated.
            paused |= RefreshMgr.instance.isGamePause;
        }
        Assert.Equal([outcome], outcomes);
        Assert.Equal(results.StartsWith("SHOW", StringComparison.Ordinal), paused);
        Assert.False(RefreshMgr.instance.isGamePause);
        Assert.Equal(before + counted, AdPlatformSvr.INSTANCE.GetTodayAdCount());
    }

    [Fact]
    public void A_completed_ad_reports_its_results_in_order_with_the_registration_date()
    {
        // Calls made during the start are dropped, so the single loadRewardAd found below belongs
        // to this ad: the next one is loaded once it is over.
        sdk.Calls.Clear();
        AdMgr.ShowRewardAd(Placement, Placement, null, null, null);
        foreach (var result in new[] { "SHOW", "PLAY_SUCCESS", "CLOSE" })
            Reply("REWARD_AD*" + result);

        Assert.Equal(
            [
                "AD_SS_All",
                "AD_SS_" + Placement,
                "AD_RewardShow",
                "AD_PS_All",
                "AD_PS_" + Placement,
                "AD_RewardPlaySuccess",
                "AD_RewardClose",
            ],
            Events
        );
        var data = JObject.Parse((string)sdk.ArgsOf("logEvent").First()[1]!);
        Assert.Equal("20260302", (string?)data["registerDate"]);
        Assert.Single(sdk.ArgsOf("loadRewardAd"));
    }

    [Fact]
    public void A_vip_is_granted_at_once_with_nothing_shown_counted_or_reported()
    {
        MallSvr.INSTANCE.BuyLimitedTimeVip(3_600_000);
        sdk.Calls.Clear();
        var before = AdPlatformSvr.INSTANCE.GetTodayAdCount();
        var outcomes = 0;
        AdMgr.ShowRewardAd(Placement, Placement, () => outcomes++, null, null);
        // For a VIP, reporting that the button was shown sends nothing, so the recorded calls stay
        // empty; the click reported further down is still sent.
        AnalysisMgr.SendShowAdRewardBtnEvent(Placement);
        Assert.Equal((1, before), (outcomes, AdPlatformSvr.INSTANCE.GetTodayAdCount()));
        Assert.Empty(sdk.Calls);

        AnalysisMgr.SendClickAdRewardBtnEvent(Placement);
        Assert.Equal(["AD_CRB_All", "AD_CRB_" + Placement, "NU_AD_CRB_All", "NU_AD_CRB_" + Placement], Events);
    }

    /// <summary>
    /// A missing or unknown result is read as ILLEGAL. The text is null when its field is absent
    /// but empty after a trailing "*", and fields beyond the third are ignored.
    /// </summary>
    [Theory]
    [InlineData("REWARD_AD", AdResultEnum.ILLEGAL, null)]
    [InlineData("REWARD_AD*PLAY_SUCCESS*watched*extra", AdResultEnum.PLAY_SUCCESS, "watched")]
    [InlineData("REWARD_AD*CLICK*", AdResultEnum.CLICK, "")]
    [InlineData("REWARD_AD*NOPE", AdResultEnum.ILLEGAL, null)]
    public void A_native_message_is_read_field_by_field(string message, AdResultEnum result, string? text)
    {
        var seen = new List<(AdResultEnum, string?)>();
        SdkMgr.INSTANCE.ShowRewardAd(Placement, (r, m) => seen.Add((r, m)));
        Reply(message);
        // A message about another kind of ad must not reach the rewarded ad's callback, so the
        // list keeps one entry.
        Reply("BANNER_AD*SHOW");
        Assert.Equal([(result, text)], seen);
    }
}

public sealed class DesktopPluginTests
{
    [Fact]
    public void On_the_desktop_a_rewarded_ad_is_granted_on_the_next_step_without_pausing_the_game()
    {
        using var game = Playthrough.Start();
        var outcomes = 0;
        AdMgr.ShowRewardAd("OfflineEarn", "OfflineEarn", () => outcomes++, null, null);
        Assert.Equal(0, outcomes);
        game.Step();
        Assert.Equal((1, false, 0L), (outcomes, RefreshMgr.instance.isGamePause, AdMgr.lastPauseAppAdShowTimeMs));
    }

    [Fact]
    public void The_player_id_comes_back_from_the_device_after_the_save_is_gone()
    {
        using var game = Playthrough.Start();
        var id = UserSvr.INSTANCE.GetGameId();
        game.Stage.Quit();
        // The trailing "*" also takes the side files SQLite may keep next to the database. With
        // the save gone, an equal id can only have come from somewhere else on the device.
        foreach (
            var save in Directory.GetFiles(
                game.DataFolder,
                StorageConfig.DEFAULT_SQLITE_FILE_NAME + "*",
                SearchOption.AllDirectories
            )
        )
            File.Delete(save);
        game.Kill();
        Assert.Equal(id, UserSvr.INSTANCE.GetGameId());
    }
}
