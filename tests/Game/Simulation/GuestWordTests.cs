namespace Tarnoly.Tests;

/// <summary>The short lines that guests say while they wait or eat.</summary>
public sealed class GuestWordTests
{
    /// <summary>
    /// A bubble's lines are seven full-width characters wide, or fourteen Latin letters (seven characters' width would
    /// put "Skewers", "before" and "homework!" on three lines), and break where every text breaks: between words and
    /// phrases, never before a closing mark, and never leaving a character or two alone under the rest.
    /// </summary>
    [Theory]
    [InlineData("zh_CN", "guest_word_8", "这是最好的|座位。")]
    [InlineData("en", "guest_word_8", "Best table in|the house.")]
    [InlineData("en", "guest_student_word", "Skewers before|homework!")]
    [InlineData("ja", "guest_word_8", "いちばんいい|席だね。")]
    [InlineData("ko", "guest_sea_dog_word", "바다 생활 사십|년, 이게 최고의|게야.")]
    public void A_bubble_breaks_its_lines_as_every_label_does(string language, string key, string lines)
    {
        using var game = Playthrough.Start(Saves.AfterTutorial, new PlayOptions { Language = language });
        var config = GuestWordConfigAccessor.INSTANCE.guestWordConfigList.Single(word => word.word == key);
        var bubble = game.Stage.Root.AddChild(GuestWordBubbleItemTemplate.Build()).Require<GuestWordBubbleItem>();
        bubble.Init(1, config);

        Assert.Equal(lines.Split('|'), bubble.wordText.Layout.Lines);
        Assert.InRange(bubble.wordText.Node.Width, 0, GuestWordBubbleItem.LineWidth(bubble.wordText.Text));
        Assert.True(bubble.bubbleLayout.Size.Y > bubble.wordText.Node.Height);
    }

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
