/*
 * Plays the king's request window with a scripted SDK class, so that the test itself sends the
 * reward ad's callbacks. Each row mixes button taps with ad events, and listeners on the window's
 * agree and refuse collect what it answers. Whatever follows the first answer must add nothing,
 * and the window must have cleared its static instance by the end.
 */
namespace Tarnoly.Tests;

public sealed class BigStomachKingWindowTests : IDisposable
{
    readonly ScriptedClass sdk = new();
    readonly Playthrough game;

    public BigStomachKingWindowTests()
    {
        game = Playthrough.Start(
            Saves.AfterTutorial,
            ScriptedClass.Into(new PlayOptions { Production = false }, "com.rizuvuraraz.lib.SdkMgr", sdk)
        );
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "AcceptNoVideoBtn AcceptNoVideoBtn AcceptNoVideoBtn", "agree")]
    [InlineData(1, "AcceptVideoBtn AcceptVideoBtn CloseBtn ad:SHOW ad:PLAY_SUCCESS ad:CLOSE", "agree")]
    [InlineData(1, "CloseBtn CloseBtn AcceptVideoBtn", "refuse")]
    [InlineData(1, "AcceptVideoBtn ad:SHOW ad:SKIP ad:CLOSE AcceptVideoBtn", "refuse")]
    [InlineData(1, "AcceptVideoBtn ad:PLAY_FAILED CloseBtn AcceptVideoBtn", "refuse")]
    public void The_first_answer_to_the_king_is_the_only_one(int served, string steps, string answer)
    {
        // The served count decides which buttons appear, so it must be raised before the window is
        // shown. With zero the task progress stays untouched and the row plays a first visit.
        if (served > 0)
            TaskAchievementSvr.INSTANCE.AddProcess(
                TaskAchievementCategoryEnum.GUEST,
                TaskAchievementConditionKeyEnum.SERVE_BIG_STOMACH_KING,
                served
            );
        var window = WindowMgr.instance!.Show<BigStomachKingWindow>(1)!;
        List<string> answers = [];
        window.agree.AddListener(() => answers.Add("agree"));
        window.refuse.AddListener(() => answers.Add("refuse"));
        game.Wait(0.5);
        Assert.Same(window, BigStomachKingWindow.instance);
        // The first visit cannot be refused, nor does it need an ad.
        Assert.Equal(
            (served == 0, served > 0, served > 0),
            (game.CanClick("AcceptNoVideoBtn"), game.CanClick("AcceptVideoBtn"), game.CanClick("CloseBtn"))
        );

        foreach (var step in steps.Split(' '))
        {
            // An ad step drops its three-character prefix, so "ad:SKIP" reaches the dispatcher as
            // "REWARD_AD*SKIP"; other steps are button names.
            if (step.StartsWith("ad:", StringComparison.Ordinal))
                NativeCallbackDispatcher.instance!.OnNativeCallback("REWARD_AD*" + step[3..]);
            else
                game.Click(step);
            game.Step();
        }
        game.Wait(1);
        // Comparing the whole list catches a repeated answer as well as a wrong one.
        Assert.Equal([answer], answers);
        Assert.Null(BigStomachKingWindow.instance);
    }
}
