/*
 * Checks the short messages that WindowMgr shows on its third layer: line wrapping, the rise and
 * fade, and translation. A message goes in through ShowNormalToast or ShowTipsToast, and the test
 * finds the resulting GameToast by searching the stage's node tree. With needLocation set the text
 * is a key to be translated, otherwise it is shown as it stands. Toasts live outside the window
 * count, so they must not affect the events about windows closing.
 */
namespace Tarnoly.Tests;

public sealed class ToastTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    static WindowMgr Mgr => WindowMgr.instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A toast's lines hold about 25 characters (28 for notices) as far as the screen allows, and break where every
    /// text breaks: between words, and never before a closing mark, which the old count of characters left alone.
    /// </summary>
    [Theory]
    [InlineData("zh_CN", "一二三四五六七八九十一二三四五六七八九十一二三四五。", false)]
    [InlineData("en", "Not enough coins to unlock this restaurant yet", false)]
    [InlineData("en", "Not enough coins to unlock this restaurant yet", true)]
    [InlineData("ja", "ラウンドの合間に「お宝を持ち帰る」をクリックすれば、お宝を安全に持ち帰れます。", true)]
    public void A_toast_wraps_its_message_as_every_label_does(string language, string text, bool tips)
    {
        game.Stage.Language = language;
        if (tips)
            Mgr.ShowTipsToast(text, needLocation: false);
        else
            Mgr.ShowNormalToast(text, needLocation: false);
        var label = game.Stage.Root.GetAllInChildren<GameToast>().Single().msgText!;
        var lines = label.Layout.Lines.ToList();
        // The rate is the share of a line that one character takes, so its inverse is the number
        // of characters in a line.
        var perLine = 1 / (tips ? GameTipsToast.TIPS_TEXT_NUMBER_RATE : GameToast.TEXT_NUMBER_RATE);

        // A break between English words swallows the space, so joining with one restores the text.
        // Chinese and Japanese lines join directly. Either way no character may be lost.
        Assert.Equal(text, string.Join(language == "en" ? " " : "", lines));
        Assert.True(lines.Count > 1);
        // The lower bound of 3 catches a line left with only a stray character or a closing mark,
        // and the 2 extra give the line breaking some room.
        Assert.All(lines, line => Assert.InRange(line.Length, 3, perLine + 2));
        // World size times PixelsPerUnit gives pixels, and the label must leave at least 80 of the
        // stage's width free.
        Assert.InRange(label.Node.WorldBounds.Size.X * Stage.PixelsPerUnit, 0, Stage.Width - 80);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_toast_rises_fades_and_goes_without_counting_as_a_window()
    {
        Mgr.ShowNormalToast("Saved", needLocation: false);
        var toast = game.Stage.Root.GetAllInChildren<GameToast>().Single();
        var start = toast.Node.WorldPosition.Y;
        Assert.Same(Mgr.layer3, toast.Node.Parent);
        Assert.Equal((0, 0, 0f), (Mgr.windowCount, Mgr.showingWindowList.Count, toast.Node.Alpha));
        Assert.Equal(HorizontalAlign.Left, toast.msgText!.Align);

        // After 0.3 seconds the toast is opaque and one unit higher. At 1.35 it is partly faded,
        // and by 1.55 its node is gone.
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
        // The toast opens while the window is still up and outlives it, as the last assertion
        // shows, yet the event for all windows closed must still come once.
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
        // Kept from before the switch, so that the comparison afterwards would reveal any change
        // to the unkeyed toast.
        var literal = toasts[1].msgStr;

        LocalizationMgr.INSTANCE.SwitchLanguage(LanguageEnum.JAPANESE);
        Assert.Equal(("ダイヤが足りません", literal), (toasts[0].msgStr, toasts[1].msgStr));
        Assert.Equal("Any text, written as it stands, without a key", literal);
    }

    static string LineLengths(string text) => string.Join(' ', text.Split('\n').Select(line => line.Length));
}
