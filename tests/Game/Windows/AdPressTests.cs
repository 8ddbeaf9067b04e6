/*
 * Plays both sides of a rewarded ad, with a scripted class standing in for the platform's SDK
 * manager. Start puts it into the game, presses in a window lead to recorded showRewardAd calls,
 * and AdAnswers sends results back through NativeCallbackDispatcher as the native side would. Each
 * test first lets an ad fail or close early and then lets one succeed. Start must run before
 * anything else, Dispose included, since it creates the game.
 */
namespace Tarnoly.Tests;

/// <summary>
/// The ad buttons that stay on screen while their ad plays: a second press asks for no second ad, and an ad that
/// fails or is closed early lets the button ask again.
/// </summary>
public sealed class AdPressTests : IDisposable
{
    readonly ScriptedClass sdk = new();
    Playthrough game = null!;

    public void Dispose() => game.Dispose();

    void Start(PreparedSave save)
    {
        game = Playthrough.Start(
            save,
            ScriptedClass.Into(new PlayOptions { Production = false }, "com.rizuvuraraz.lib.SdkMgr", sdk)
        );
        game.Step();
    }

    int AdsAsked => sdk.ArgsOf("showRewardAd").Count();

    static void AdAnswers(string results)
    {
        // Results go out one by one in the given order, so "SHOW,CLOSE" becomes REWARD_AD*SHOW and
        // then REWARD_AD*CLOSE: an ad closed before it paid.
        foreach (var result in results.Split(','))
            NativeCallbackDispatcher.instance!.OnNativeCallback("REWARD_AD*" + result);
    }

    [Theory]
    [InlineData("PLAY_FAILED")]
    [InlineData("SHOW,CLOSE")]
    public void The_lucky_bag_asks_one_ad_for_a_double_press_and_pays_the_bag_it_was_asked_for(string missed)
    {
        Start(Saves.AfterTutorial);
        WindowMgr.instance!.Show<LuckyBagWindow>(1);
        game.Wait(0.5);
        var diamonds = UserSvr.INSTANCE.GetDiamond();

        game.Click("coinBtn");
        game.Click("coinBtn");
        // The coin ad is still pending, so pressing the other bag must not ask for an ad either.
        game.Click("diamondBtn");
        Assert.Equal(1, AdsAsked);
        AdAnswers(missed);
        game.Step();

        game.Click("diamondBtn");
        // The diamond bag asked for this ad, so the later coin press must not change what is paid.
        game.Click("coinBtn");
        Assert.Equal(2, AdsAsked);
        AdAnswers("SHOW,PLAY_SUCCESS,CLOSE");
        game.Step();
        Assert.Equal(
            diamonds + LuckyBagConfigAccessor.INSTANCE.GetDiamondRewardNumber(),
            UserSvr.INSTANCE.GetDiamond()
        );
    }

    [Fact]
    public void A_talk_asks_one_ad_for_a_double_press_and_is_answered_by_it_once()
    {
        Start(Saves.TalkativeGuests);
        game.TapTalk(game.WaitForTalk());
        game.Wait(0.5);
        var window = WindowMgr.instance!.showingWindowList.OfType<TalkChooseWindow>().Single();

        game.Click("adButton");
        game.Click("adButton");
        Assert.Equal(1, AdsAsked);
        AdAnswers("PLAY_FAILED");
        game.Step();
        // A failed ad must not count as an answer, so the reward part stays hidden and the button
        // can ask again.
        Assert.False(window.getRewardPart.Active);

        game.Click("adButton");
        game.Click("adButton");
        Assert.Equal(2, AdsAsked);
        AdAnswers("SHOW,PLAY_SUCCESS,CLOSE");
        game.Wait(0.5);
        Assert.True(window.getRewardPart.Active);
        Assert.Equal(GuestTalkChoiceEnum.AD_REWARD, window.chooseType);
        Assert.Empty(game.Errors);
    }
}
