/*
 * Checks the player's settings page, UserDetailWindow, with its language list, its reset window
 * and the tap counter on the version number. Each test gets a fresh game from the field
 * initializer, opens the page through Open where it needs it, and acts by node names or by calling
 * the window's handlers. What must be kept or wiped is read again after the game has been
 * restarted or killed, so the assertions see stored values and not just those in memory. The last
 * tests check texts after a language switch.
 */
namespace Tarnoly.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so no setting carries
    /// over from one to the next.
    /// </summary>
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// SingleOrDefault throws when two open windows share the type, so a window shown twice fails
    /// the test instead of going unnoticed.
    /// </summary>
    static T? Showing<T>()
        where T : WindowBase =>
        WindowMgr.instance!.showingWindowList.OfType<T>().SingleOrDefault(window => !window.isRemoved);

    /// <summary>
    /// Half a second lets the page finish opening before it is tapped. Calling this again after a
    /// restart is required, since the earlier window belonged to the earlier run.
    /// </summary>
    UserDetailWindow Open()
    {
        var window = WindowMgr.instance!.Show<UserDetailWindow>(1)!;
        game.Wait(0.5);
        return window;
    }

    [Fact]
    public void Sound_music_and_language_chosen_by_taps_are_kept_after_a_restart()
    {
        var window = Open();
        Assert.Equal("Alley Grill", window.storeName!.Node.Get<Label>()!.Text);
        // One tap turns the music off, one turns the effects off, and one on bgmBtn moves the
        // track to index 2, the values expected after the restart.
        game.Click("musicBtn");
        game.Click("musicEffectBtn");
        game.Click("bgmBtn");
        game.Click("languageBtn");
        game.Wait(0.2);
        game.Click("language_name_jp");
        game.Wait(0.2);
        // Choosing a language closes the list by itself, without a tap on its close button.
        Assert.False(window.languagePart!.Active);
        Assert.Equal("window_user_sound_close", window.musicEffectLocalText!.key);
        Assert.Equal(LanguageEnum.JAPANESE, LocalizationMgr.INSTANCE.CurLanguageEnum);

        game.Restart();
        // Read from the managers before the page is opened, so the page can't be what restored the
        // values.
        Assert.False(AudioMgr.instance.GetBgmState());
        Assert.False(AudioMgr.instance.GetEffectState());
        Assert.Equal(2, AudioMgr.instance.GetBgmIndex());
        Assert.Equal(LanguageEnum.JAPANESE, LocalizationMgr.INSTANCE.CurLanguageEnum);
        window = Open();
        Assert.Equal("window_user_music_close", window.musicLocalText!.key);
        Assert.Equal("路地裏グリル", window.storeName!.Node.Get<Label>()!.Text);
        window.LanguageBtnClick();
        // Five languages are listed and Japanese is the third, so exactly that entry carries the
        // colour of the language in use.
        Assert.Equal(
            [false, false, true, false, false],
            window.languageTextList.Select(text => text.Color == window.usingLanguageColor)
        );
    }

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("beside")]
    public void The_language_list_closes_by_its_button_the_back_key_or_a_click_beside_it_and_leaves_the_page_open(
        string way
    )
    {
        var window = Open();
        game.Click("languageBtn");
        game.Wait(0.2);
        Assert.True(window.languagePart!.Active);

        // The last branch clicks 20 units from the left edge at half height, a point outside the
        // list.
        if (way == "button")
            game.Click(window.languagePart.Find("CloseButton")!);
        else if (way == "escape")
            game.Escape();
        else
            game.ClickAt(new Vector2(20, Stage.Height / 2f));
        game.Wait(0.5);

        Assert.False(window.languagePart.Active);
        Assert.False(window.isRemoved);
        // With the list closed, the back key now reaches the page itself. This shows that the key
        // closes the innermost layer first, one layer for each press.
        game.Escape();
        game.Wait(0.5);
        Assert.True(window.isRemoved);
    }

    [Fact]
    public void A_confirmed_reset_closes_the_game_and_the_next_start_is_a_new_game()
    {
        // A new game is past its first start, whose sign-in has already paid.
        var newGameDiamonds = UserSvr.INSTANCE.GetDiamond();
        var newGameDays = SignInSvr.INSTANCE.GetAlreadyReceivedDay();
        // Moves the diamonds away from a new game's amount, so that finding that amount again
        // later proves the reset.
        UserSvr.INSTANCE.IncreaseDiamond(500);
        SignInSvr.INSTANCE.ReceiveSignInReward();
        Open();
        game.Click("resetDataBtn");
        game.Wait(0.5);
        game.Click("yesBtn");
        // Confirming asks the shell to exit. An exit code that is set is the sign of it, and in
        // the test about keeping the game it must stay null.
        Assert.NotNull(game.Shell.ExitCode);

        game.Kill();
        Assert.Equal(newGameDays, SignInSvr.INSTANCE.GetAlreadyReceivedDay());
        Assert.Equal(newGameDiamonds, UserSvr.INSTANCE.GetDiamond());
    }

    [Fact]
    public void Keeping_the_game_closes_only_the_reset_window_and_the_back_key_does_the_same()
    {
        Open();
        // Shown over the open page, so the test can tell closing the reset window from closing
        // both.
        WindowMgr.instance!.Show<ResetDataWindow>(1);
        game.Wait(0.5);
        game.Click("noBtn");
        game.Wait(0.5);
        Assert.Null(Showing<ResetDataWindow>());
        WindowMgr.instance.Show<ResetDataWindow>(1);
        game.Wait(0.5);
        game.Escape();
        game.Wait(0.5);
        Assert.Null(Showing<ResetDataWindow>());
        Assert.NotNull(Showing<UserDetailWindow>());
        Assert.Null(game.Shell.ExitCode);
    }

    [Theory]
    // Ten taps under a second apart show the credits once; the next tap starts again at one.
    [InlineData(0.9, 11, 1, 1)]
    // A pause of more than a second starts the count again.
    [InlineData(1.1, 10, 0, 1)]
    public void Ten_quick_taps_on_the_version_show_the_credits(double gap, int taps, int toasts, int countAfter)
    {
        var window = Open();
        for (var tap = 0; tap < taps; tap++)
        {
            // The pause comes before the tap, so the gap lies between any two neighbouring taps
            // and the wait before the first one has no effect on the count.
            game.Wait(gap);
            window.VersionNumberClick();
        }
        Assert.Equal(countAfter, window.versionBtnClickCount);
        // In the first case the credits appear at the tenth tap and are counted 0.9 s later, after
        // the eleventh, so the toast must last at least that long.
        Assert.Equal(toasts, game.Stage.Root.GetAllInChildren<GameToast>().Count(toast => toast.Node.ActiveInTree));
    }

    [Theory]
    [InlineData(LanguageEnum.CHINESE_SIMPLIFIED, "未激活")]
    [InlineData(LanguageEnum.ENGLISH, "Not active")]
    public void The_text_for_no_vip_time_is_in_the_player_s_language(LanguageEnum language, string text)
    {
        UserSvr.INSTANCE.SwitchLanguage(language);
        // The argument is the text to return when there is no VIP time. It is looked up after the
        // switch, so it is already in the new language.
        Assert.Equal(text, MallSvr.INSTANCE.GetVipResetTimeStr(Kit.Text(Ruzo.Scene.Window.User.VipPart.INACTIVE_KEY)));
    }

    [Theory]
    [InlineData(LanguageEnum.ENGLISH, "Alley Grill")]
    [InlineData(LanguageEnum.CHINESE_SIMPLIFIED, "小巷烤串")]
    public void The_profile_names_the_player_s_best_restaurant_in_their_language(LanguageEnum language, string name)
    {
        // Switched before the page is opened, so this covers how the name is built, not how an
        // open page follows a change.
        UserSvr.INSTANCE.SwitchLanguage(language);
        Open();
        Assert.Equal(name, game.Find("storeName").Get<Label>()!.Text);
    }
}
