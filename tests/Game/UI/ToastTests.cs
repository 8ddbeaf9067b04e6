namespace Tarnoly.Tests;

public sealed class ToastTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    static WindowMgr Mgr => WindowMgr.instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.04f, 60, "25 25 10")]
    [InlineData(0.04f, 25, "25")]
    [InlineData(0.04f, 26, "25 1")]
    [InlineData(0.035f, 60, "28 29 3")]
    public void Text_without_spaces_breaks_after_every_so_many_characters(float rate, int length, string lines)
    {
        var text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('甲' + i % 10)));
        Assert.Equal(lines, LineLengths(ToastLines.Wrap(text, rate)));
    }

    [Theory]
    [InlineData("Not enough coins to unlock this restaurant yet", "Not enough coins to|unlock this restaurant|yet")]
    [InlineData("Watch a short ad to double your reward", "Watch a short ad to|double your reward")]
    [InlineData("Exactly twenty-five chars", "Exactly twenty-five chars")]
    [InlineData("A supercalifragilisticexpialidocious dish", "A|supercalifragilisticexpia|lidocious dish")]
    public void Text_with_spaces_breaks_between_words(string text, string lines) =>
        Assert.Equal(lines, ToastLines.Wrap(text, GameToast.TEXT_NUMBER_RATE).Replace('\n', '|'));

    [Fact]
    public void A_toast_rises_fades_and_goes_without_counting_as_a_window()
    {
        Mgr.ShowNormalToast("Saved", needLocation: false);
        var toast = game.Stage.Root.GetAllInChildren<GameToast>().Single();
        var start = toast.Node.WorldPosition.Y;
        Assert.Same(Mgr.layer3, toast.Node.Parent);
        Assert.Equal((0, 0, 0f), (Mgr.windowCount, Mgr.showingWindowList.Count, toast.Node.Alpha));
        Assert.Equal(HorizontalAlign.Left, toast.msgText!.Align);

        game.Wait(0.3);
        Assert.Equal(1f, toast.Node.Alpha, 3);
        Assert.Equal(1f, toast.Node.WorldPosition.Y - start, 3);
        game.Wait(1.05);
        Assert.InRange(toast.Node.Alpha, 0.01f, 0.99f);
        game.Wait(0.2);
        Assert.True(toast.Node.IsGone);
    }

    [Fact]
    public void An_empty_message_shows_nothing_and_a_toast_does_not_hold_back_the_last_window_closing()
    {
        var closes = 0;
        WindowEventHolder.ALL_WINDOW_CLOSE.AddListener(() => closes++);
        Mgr.ShowNormalToast("", needLocation: true);
        Assert.Empty(Mgr.layer3.Children);

        var window = WindowTestKit.Open(() => new JournalWindow());
        Mgr.ShowCoinNotEnoughToast();
        window.Remove();
        game.Wait(0.2);
        Assert.Equal(1, closes);
        Assert.Equal("Not enough coins", game.Stage.Root.GetAllInChildren<GameToast>().Single().msgStr);
    }

    [Fact]
    public void A_language_switch_translates_a_keyed_toast_again_and_leaves_a_finished_text_alone()
    {
        Mgr.ShowNormalToast("tips_lack_of_diamond", needLocation: true);
        Mgr.ShowTipsToast("Any text, written as it stands, without a key", needLocation: false);
        var toasts = game.Stage.Root.GetAllInChildren<GameToast>().ToList();
        var literal = toasts[1].msgStr;

        LocalizationMgr.INSTANCE.SwitchLanguage(LanguageEnum.JAPANESE);
        Assert.Equal(("ダイヤが足りません", literal), (toasts[0].msgStr, toasts[1].msgStr));
        Assert.Equal("Any text, written as it|stands, without a key", literal.Replace('\n', '|'));
    }

    static string LineLengths(string text) => string.Join(' ', text.Split('\n').Select(line => line.Length));
}
