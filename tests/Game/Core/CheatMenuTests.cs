/*
 * Clicks through the cheat menu in a full playthrough and checks what its switches and grants do
 * to the services behind them. Tests that use the menu start a debug build, since a production
 * start creates no menu and leaves the cheat button inactive. Open clicks that button and returns
 * the menu, whose own buttons are then taken from its table by name. Grants reach the currencies
 * whose toggles were clicked on beforehand.
 */
using Console = Brimvale.Diagnostics.Console;

namespace Tarnoly.Tests;

public sealed class CheatMenuTests
{
    /// <summary>
    /// A restaurant whose unlock condition a new game does not meet, so that unlocking it can be
    /// put down to the cheat.
    /// </summary>
    const int SECOND_SCENE = 2;

    /// <summary>
    /// Starting without options gives a production build, so a debug build has to be asked for.
    /// </summary>
    static Playthrough Debug() => Playthrough.Start(new PlayOptions { Production = false });

    static CheatMenu Open(Playthrough game)
    {
        game.Click("CheatButton");
        var menu = CheatMenu.instance!;
        Assert.True(menu.isShowing);
        return menu;
    }

    [Fact]
    public void In_a_debug_build_the_menu_unlocks_a_restaurant_for_free_skips_ads_and_brings_the_next_talk()
    {
        using var game = Debug();
        Assert.False(StoreSceneSvr.INSTANCE.CheckSceneUnlockCondition(SECOND_SCENE));
        var menu = Open(game);

        game.Click(menu.buttons["sceneUnlockButton"]);
        game.Click(menu.buttons["skipAdButton"]);

        Assert.Equal(("场景解锁\non", "跳过广告\non"), (menu.unlockSceneText.Text, menu.skipAdText.Text));
        Assert.True(AdMgr.ShouldSkipAd());
        Assert.True(StoreSceneSvr.INSTANCE.UnlockStoreScene(SECOND_SCENE));
        Assert.True(StoreSceneSvr.INSTANCE.CheckSceneIsUnlock(SECOND_SCENE));

        game.Click(menu.buttons["timeScaleButton"]);
        // The slider acts on the stage's clock at once: 0.25 is read back with no step in between.
        menu.timeScaleSlider.Require<Slider>().Value = 0.25f;
        Assert.Equal(0.25f, game.Stage.Clock.TimeScale);
        Assert.Equal("FPS: 60", game.Find("Fps").Require<Label>().Text);

        game.Click(menu.buttons["guestTalkButton"]);
        Assert.Equal(GuestTalkStateEnum.CAN_CREATE, GuestTalkMgr.instance!.stateEnum);

        game.Click(menu.buttons["closeButton"]);
        Assert.False(menu.isShowing);
        // The menu was just closed, so it must be opened again before its next button can be
        // clicked. The finish button then closes the menu itself and leaves its window last in the
        // list.
        Open(game);
        game.Click(menu.buttons["showFinishGameButton"]);
        Assert.False(menu.isShowing);
        Assert.IsType<FinishGameWindow>(WindowMgr.instance!.showingWindowList.Last());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void In_production_there_is_no_menu_and_every_switch_reads_off()
    {
        using var game = Playthrough.Start();

        Assert.Null(CheatMenu.instance);
        // The button is still in the tree but inactive, which is why it can be found here and yet
        // not clicked.
        Assert.False(game.Stage.Root.GetAllInChildren<CheatButton>().Single().Node.Active);
        Assert.False(game.CanClick("CheatButton"));
        // With no menu instance these calls must still answer, and answer as if the switches were
        // off.
        Assert.False(AdMgr.ShouldSkipAd());
        Assert.False(StoreSceneSvr.INSTANCE.UnlockStoreScene(SECOND_SCENE));
    }

    /// <summary>
    /// The size of a grant depends on the currency: AddItem1bb gives 1,000,000,000,000 coins but
    /// 100,000 diamonds, while AddItem1K gives 1,000 of both diamonds and experience. In the last
    /// row no toggle is on, so the click changes nothing.
    /// </summary>
    [Theory]
    [InlineData("AddItem1bb", true, true, false, 1_000_000_000_000d, 100_000, 0d)]
    [InlineData("AddItem1K", false, true, true, 0d, 1000, 1000d)]
    [InlineData("AddItem1aa", false, false, false, 0d, 0, 0d)]
    public void Grants_go_to_each_currency_switched_on(
        string grant,
        bool coin,
        bool diamond,
        bool exp,
        double coinGain,
        long diamondGain,
        double expGain
    )
    {
        using var game = Debug();
        var menu = Open(game);
        game.Click(menu.buttons["itemButton"]);
        // A click flips a toggle, so clicking just the wanted ones relies on them being off when
        // the menu opens.
        foreach (var (name, on) in new[] { ("coinToggle", coin), ("diamondToggle", diamond), ("expToggle", exp) })
            if (on)
                game.Click(name);
        var user = UserSvr.INSTANCE;
        // A new game already owns coins, so the gains are measured against the balances before the
        // click.
        var before = (user.GetCoin().GetDoubleValue(), user.GetDiamond(), user.GetExp().GetDoubleValue());

        game.Click(menu.buttons[grant]);

        Assert.Equal(
            (before.Item1 + coinGain, before.Item2 + diamondGain, before.Item3 + expGain),
            (user.GetCoin().GetDoubleValue(), user.GetDiamond(), user.GetExp().GetDoubleValue())
        );
    }

    [Fact]
    public void The_rate_grant_adds_a_share_of_the_coins_and_says_how_much()
    {
        using var game = Debug();
        var menu = Open(game);
        game.Click(menu.buttons["itemButton"]);
        game.Click("coinToggle");
        var coins = UserSvr.INSTANCE.GetCoin().GetDoubleValue();

        // From a balance of 800 coins, a rate of 0.5 shows 400 and the click leaves 1,200. The
        // text is then worked out anew from the larger balance and shows 600, which is 0.75 of the
        // first one.
        menu.itemRateSlider.Value = 0.5f;
        Assert.Contains(new BigNumber(coins / 2).GetShowString(0), menu.itemRateText.Text);
        game.Click(menu.buttons["AddItemByRate"]);

        Assert.Equal(coins * 1.5, UserSvr.INSTANCE.GetCoin().GetDoubleValue());
        Assert.Contains(new BigNumber(coins * 0.75).GetShowString(0), menu.itemRateText.Text);
    }

    [Fact]
    public void The_console_and_the_cheat_button_switch_back_and_forth()
    {
        using var game = Debug();
        var menu = Open(game);
        var console = Console.GetInstance();

        game.Click(menu.buttons["consoleButton"]);
        Assert.True((console.showGUI, menu.showConsole) == (true, true));
        // The console is closed by its own button here, not through the menu. The menu has to
        // notice, or the next click on its console button would switch off what is already closed.
        game.Click("Close");
        Assert.False(console.showGUI);
        game.Click(menu.buttons["consoleButton"]);
        Assert.True(console.showGUI);
        game.Click("Close");

        game.Click(menu.buttons["hideCheatButtonButton"]);
        // Hiding turns the background transparent, and the menu's text changes to what the next
        // click will do, here showing the button again.
        Assert.Equal(("显示后门", 0f), (menu.hideCheatButtonText.Text, CheatButton.instance!.cheatButtonBg.Color.A));
        game.Click(menu.buttons["hideCheatButtonButton"]);
        Assert.Equal("隐藏后门", menu.hideCheatButtonText.Text);
        Assert.True(CheatButton.instance.cheatButtonText.Active);
    }
}
