/*
 * Follows the game from its first scene to home, and across restarts and kills, to check what a
 * start loads and what a save keeps. Playthrough.Start normally waits for the home scene; tests
 * that watch the loading turn that off and step by hand. Restart stands for an orderly quit and
 * Kill for a sudden end, and both leave a running game whose services can be read again. Coins and
 * Earn give the tests a small change to look for afterwards.
 */
namespace Tarnoly.Tests;

public sealed class StartupTests
{
    static double Coins => UserSvr.INSTANCE.GetCoin().GetDoubleValue();

    /// <summary>
    /// Returns the balance after the gain, which is what a save made from now on should hold.
    /// </summary>
    static double Earn()
    {
        UserSvr.INSTANCE.IncreaseCoin(50, CoinIncreaseReasonEnum.CHEAT);
        return Coins;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_game_goes_through_the_loading_scene_to_home(bool production)
    {
        using var game = Playthrough.Start(
            new PlayOptions
            {
                WaitForHome = false,
                Production = production,
                Language = "jp",
            }
        );
        // Not waiting for home leaves the game in its first scene with nothing initialised, which
        // a normal start would already have passed.
        Assert.Equal(("Init", false), (game.Stage.SceneName, MainManager.instance.hasInit));

        game.WaitUntil(() => game.Stage.SceneName == "Home");

        Assert.Equal((800, LanguageEnum.JAPANESE), (Coins, LocalizationMgr.INSTANCE.CurLanguageEnum));
        Assert.Matches("^[0-9a-f]{32}$", UserSvr.INSTANCE.GetGameId());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A system's name for its language may carry a script, a region or an encoding: ko_KR.UTF-8
    /// still has to give Korean. German is not among the game's languages and falls back to the
    /// English title.
    /// </summary>
    [Theory]
    [InlineData("zh-Hant", "燒烤小街")]
    [InlineData("ko_KR.UTF-8", "바비큐 골목")]
    [InlineData("de", "Barbecue Street")]
    public void The_loading_screen_speaks_the_systems_language_and_counts_the_steps(string system, string title)
    {
        using var game = Playthrough.Start(new PlayOptions { WaitForHome = false, Language = system });
        var loading = game.Stage.Root.GetAllInChildren<InitCtrl>().Single();
        Assert.Equal((title, 0f), (loading.titleImg!.Text, loading.progressBar!.FillAmount));

        // Two steps take the bar from 0 to full while the scene is still the first one.
        game.Step();
        game.Step();
        // The full bar is drawn once before the home scene, which takes a while to build, replaces it.
        Assert.Equal(
            ("Init", 1f, "100%"),
            (game.Stage.SceneName, loading.progressBar.FillAmount, loading.progressText!.Text)
        );

        game.WaitUntil(() => game.Stage.SceneName == "Home");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_language_switches_while_playing_and_stays_switched()
    {
        using var game = Playthrough.Start();
        Assert.Equal("Not enough coins", LocalizationMgr.INSTANCE.GetLocalizationText("tips_lack_of_coin"));

        UserSvr.INSTANCE.SwitchLanguage(LanguageEnum.KOREAN);
        // The switch must reach the stage, the skeleton loader and the texts at once, without a
        // restart.
        Assert.Equal(("ko", LanguageEnum.KOREAN), (game.Stage.Language, SkeletonDataLoader.curLanguage));
        Assert.Equal("코인이 부족해요", LocalizationMgr.INSTANCE.GetLocalizationText("tips_lack_of_coin"));

        game.Restart();
        Assert.Equal(
            ("ko", "코인이 부족해요"),
            (game.Stage.Language, LocalizationMgr.INSTANCE.GetLocalizationText("tips_lack_of_coin"))
        );
    }

    [Fact]
    public void The_last_change_survives_quitting_and_being_killed_in_the_background()
    {
        using var game = Playthrough.Start();
        var id = UserSvr.INSTANCE.GetGameId();

        var beforeQuit = Earn();
        game.Restart();
        Assert.Equal((beforeQuit, id), (Coins, UserSvr.INSTANCE.GetGameId()));

        var beforePause = Earn();
        // Suspending is what has to write the save: the kill follows at once and leaves no time
        // for a periodic one.
        game.Stage.Suspended = true;
        game.Kill();
        Assert.Equal(beforePause, Coins);
    }

    [Fact]
    public void A_crash_loses_no_more_than_the_last_second()
    {
        using var game = Playthrough.Start();
        var saved = Earn();
        // Within this second the first gain gets saved. A new game has 800 coins, so 850 are
        // stored, the second gain makes 900 in memory, and the kill brings back 850.
        game.Wait(1);
        Earn();
        game.Kill();
        Assert.Equal(saved, Coins);
    }

    [Fact]
    public void An_unreadable_save_stops_the_start()
    {
        // The plugin hook runs before the storage is opened, so the start meets 5,000 bytes that
        // are no database. It must stay in the first scene, tell the player once and exit with
        // code 1.
        using var game = Playthrough.Start(
            new PlayOptions { Plugins = _ => FileUtil.WriteFile(StorageConfig.DatabasePath, new string('x', 5000)) }
        );
        game.Wait(1);
        Assert.Equal(("Init", 1, 1), (game.Stage.SceneName, game.Shell.ExitCode, game.Shell.Messages.Count));
    }

    [Fact]
    public void A_second_answer_of_the_config_update_does_not_start_the_services_again()
    {
        using var game = Playthrough.Start();
        var services = MainSvr.SVR_LIST.Count;
        // The start has already had its answer, so this one is a duplicate; starting the services
        // again would lengthen the list.
        MainManager.instance.OnConfigUpdateEnd(success: false);
        Assert.Equal(services, MainSvr.SVR_LIST.Count);
    }

    [Fact]
    public void Each_playthrough_gets_its_own_copy_of_a_prepared_save()
    {
        long first;
        using (var game = Playthrough.Start(Saves.Rich))
        {
            first = UserSvr.INSTANCE.GetDiamond();
            Assert.True(UserSvr.INSTANCE.ReduceDiamond(1000));
            // The restart makes the game write the smaller sum to its save, so a shared file would
            // show it to the next playthrough. The block ends first because both games use the
            // same static services.
            game.Restart();
        }
        using (Playthrough.Start(Saves.Rich))
            Assert.Equal(first, UserSvr.INSTANCE.GetDiamond());
    }
}
