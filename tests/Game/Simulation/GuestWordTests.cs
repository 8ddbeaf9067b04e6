namespace Tarnoly.Tests;

/// <summary>The short lines that guests say while they wait or eat.</summary>
public sealed class GuestWordTests
{
    [Theory]
    [InlineData("Smells amazing!", "Smells\namazing!")]
    [InlineData("I've been waiting all day for this.", "I've been\nwaiting all\nday for this.")]
    [InlineData("Extraordinarily delicious", "Extraordinarily\ndelicious")]
    [InlineData("好香啊！", "好香啊！")]
    [InlineData("一二三四五六七八九十一二三四", "一二三四五六七\n八九十一二三四")]
    [InlineData("一二三四五六七八九十一二三四五", "一二三四五六七\n八九十一二三四\n五")]
    public void Lines_break_between_words_or_every_seven_characters_without_spaces(string text, string lines) =>
        Assert.Equal(lines, GuestWordBubbleItem.BreakLines(text));

    [Fact]
    public void Each_kind_of_guest_says_all_its_lines_and_the_common_ones_before_any_comes_again()
    {
        using var game = Playthrough.Start(Saves.AfterTutorial);
        var words = StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.guestWordMgr!;
        const int role = 1;
        var all = GuestWordConfigAccessor
            .INSTANCE.GetAimGuestWord(role)
            .Concat(GuestWordConfigAccessor.INSTANCE.GetCommonWordConfig())
            .ToList();
        Assert.True(all.Count > 2);

        var first = Enumerable.Range(0, all.Count).Select(_ => words.DrawWord(role)).ToList();
        var second = Enumerable.Range(0, all.Count).Select(_ => words.DrawWord(role)).ToList();

        Assert.Equal(all.OrderBy(w => w!.id), first.OrderBy(w => w!.id));
        Assert.Equal(all.OrderBy(w => w!.id), second.OrderBy(w => w!.id));
    }

    [Fact]
    public void A_guest_says_a_line_for_five_seconds_and_the_restaurant_waits_while_it_shows()
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant);
        var facade = StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;
        Guest? Speaker() => facade.Node.GetAllInChildren<Guest>().FirstOrDefault(guest => guest.hadBubble);
        game.WaitUntil(() => Speaker() != null, 120);
        var speaker = Speaker()!;
        var bubble = speaker.bubbleItem!;
        Assert.True(facade.guestWordMgr!.hadBubble);
        Assert.DoesNotContain("{0}", bubble.wordText.Text);
        var interval = facade.guestWordMgr.guestBubbleInterval;

        game.Wait(GuestWordModuleConfig.BUBBLE_KEEP_TIME - 0.5);
        Assert.True(speaker.hadBubble || !speaker.Exists());
        Assert.Equal(interval, facade.guestWordMgr.guestBubbleInterval);
        game.Wait(1);
        Assert.False(bubble.hadUsed);
        Assert.False(facade.guestWordMgr.hadBubble);
        Assert.Empty(game.Errors);
    }
}
