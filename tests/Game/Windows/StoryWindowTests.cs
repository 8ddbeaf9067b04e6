/*
 * Plays the story feed and its posts in a running game, with clicks and waits on the game's clock,
 * and reads the results from the open windows. Each test starts from the SixPosts save. OpenFeed
 * opens the list from the menu, and OpenPost needs that list, because it clicks the row of the
 * wanted post. Showing then finds the window that came up. The services are reached through static
 * instances, so a test that changes their data must do so before it opens the feed.
 */
namespace Tarnoly.Tests;

public sealed class StoryWindowTests : IDisposable
{
    /// <summary>Seven restaurants open: posts 1 to 6 are out, five of 2024 and the newest of 2025; 1 and 2 are read.</summary>
    static readonly PreparedSave SixPosts = new(
        Saves.Rich,
        _ =>
        {
            var scenes = StoreSceneSvr.INSTANCE;
            // The flag is set both ways, so scenes above 7 end up locked even if the rich save had
            // them unlocked. That keeps later posts out and leaves something for the "more
            // stories" hint to promise.
            scenes.data.storeSceneDataList.ForEach(data => data.unlock = data.sceneId <= 7);
            scenes.data.highestLevelSceneId = 7;
            scenes.Save();
            // Reading 1 and 2 here leaves 3 to 6 as the new ones, which the feed test expects as
            // four true flags followed by two false.
            StorySvr.INSTANCE.ReadStory(1);
            StorySvr.INSTANCE.ReadStory(2);
            StorySvr.INSTANCE.Save();
        }
    );

    readonly Playthrough game = Playthrough.Start(SixPosts);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits two seconds before looking, so that the rows are settled when a test reads them; the
    /// feed test expects full alpha on each row right after this.
    /// </summary>
    StoryWindow OpenFeed()
    {
        game.Click("menu_story");
        game.Wait(2);
        return Showing<StoryWindow>()!;
    }

    /// <summary>
    /// Takes a single step after the click, so the caller gets the post while its reveal is still
    /// at the start. A longer wait here would break the checks on bubbles that have not grown yet.
    /// </summary>
    StoryDetailWindow OpenPost(StoryWindow feed, int id)
    {
        var row = feed.storyListItemList.Single(item => item.storyConfig!.id == id);
        game.Click(row.pictureAndTextBtn!);
        game.Step();
        return Showing<StoryDetailWindow>()!;
    }

    /// <summary>
    /// A closed window can still be in the list with isRemoved set, so those are passed over. Two
    /// live windows of the same type make SingleOrDefault throw, which fails the test.
    /// </summary>
    static T? Showing<T>()
        where T : WindowBase =>
        WindowMgr.instance!.showingWindowList.OfType<T>().SingleOrDefault(window => !window.isRemoved);

    [Fact]
    public void The_feed_lists_posts_newest_first_under_their_years_and_marks_the_new_ones_read_once()
    {
        var feed = OpenFeed();
        var rows = feed.storyListItemList;
        Assert.Equal([6, 5, 4, 3, 2, 1], rows.Select(row => row.storyConfig!.id));
        // A row shows its year where the year differs from the row above: post 6 opens 2025, post
        // 5 opens 2024, and 4 to 1 stay under that heading.
        Assert.Equal([true, true, false, false, false, false], rows.Select(row => row.yearView!.Active));
        Assert.Equal([true, true, true, true, false, false], rows.Select(row => row.isNewUnlock));
        Assert.All(rows, row => Assert.Equal(1, row.Node.Alpha));
        Assert.Equal(("05", "March"), (rows[5].dayText!.Text, rows[5].monthText!.Node.Get<Label>()!.Text));
        Assert.True(feed.moreStoryTips!.Active);
        // Opening the feed is enough to mark its posts as read, though the rows on show keep their
        // new flag until the feed is opened again.
        Assert.False(StorySvr.INSTANCE.HasUnreadStory());

        game.Click(feed.closeBtn!);
        game.Wait(0.5);
        Assert.Null(Showing<StoryWindow>());
        Assert.DoesNotContain(OpenFeed().storyListItemList, row => row.isNewUnlock);
    }

    [Fact]
    public void With_every_post_out_no_more_are_promised()
    {
        StoreSceneSvr.INSTANCE.data.storeSceneDataList.ForEach(data => data.unlock = true);
        // The scenes were changed in a game already running, so PostInit is called again to bring
        // the posts into line before the feed opens.
        StorySvr.INSTANCE.PostInit();
        var feed = OpenFeed();
        Assert.Equal(StoryConfigAccessor.INSTANCE.GetAllStoryConfig().Count, feed.storyListItemList.Count);
        Assert.False(feed.moreStoryTips!.Active);
    }

    /// <summary>
    /// Spaces around the text are ignored, and a missing month or day comes back as 0, as "2019年"
    /// gives (2019, 0, 0).
    /// </summary>
    [Theory]
    [InlineData("2024年3月5日", 2024, 3, 5)]
    [InlineData(" 2019年12月31日 ", 2019, 12, 31)]
    [InlineData("2019年", 2019, 0, 0)]
    public void A_post_date_reads_its_year_month_and_day(string text, int year, int month, int day) =>
        Assert.Equal((year, month, day), StoryListItem.ReadDate(text));

    [Fact]
    public void A_post_read_to_its_end_shows_every_like_and_the_owners_reply()
    {
        var feed = OpenFeed();
        var row = feed.storyListItemList.Single(item => item.storyConfig!.id == 4);
        Assert.True(row.newBadge!.Active);
        var post = OpenPost(feed, 4);
        // The badge goes off on the row behind as soon as its post opens, without the feed being
        // rebuilt.
        Assert.False(row.newBadge.Active);
        var config = StoryConfigAccessor.INSTANCE.GetStoryConfig(4)!;
        Assert.Equal(config.likeGuestIdList.Count, post.storyLikeGuestHeadImgList.Count);
        Assert.Equal(config.guestCommentList.Count, post.storyCommentItemList.Count);
        // Bubbles start at scale 0 and grow to 1 during the reveal, so the scale tells whether a
        // comment has been shown.
        Assert.All(post.storyCommentItemList, comment => Assert.Equal(0, comment.bubble!.Scale.X));

        game.WaitUntil(() => post.hasShowAnimFlowFinish, 20);
        game.Wait(0.5);
        Assert.False(post.clickMaskBtn!.Active);
        Assert.All(post.storyLikeGuestHeadImgList, head => Assert.Equal((1f, 1f), (head.Alpha, head.Scale.X)));
        Assert.All(post.storyCommentItemList, comment => Assert.Equal(1, comment.bubble!.Scale.X));
        var reply = config.guestCommentList.First(comment => comment.type == StoryCommentTypeEnum.REPLY);
        var guest = GuestConfigAccessor.INSTANCE.GetGuestInfoConfig(reply.guestId)!;
        // Comment items stand in the order of the config list, so the reply's index there finds
        // its item.
        var replyText = post.storyCommentItemList[config.guestCommentList.IndexOf(reply)].commentContentText!;
        Assert.Equal(
            string.Format(Kit.Text(StoryCommentItem.REPLY_KEY), Kit.Text(guest.name), Kit.Text(reply.content)),
            replyText.Node.Get<Label>()!.Text
        );

        game.Click(post.closeBtn!);
        game.Wait(0.5);
        Assert.Null(Showing<StoryDetailWindow>());
        Assert.NotNull(Showing<StoryWindow>());
    }

    [Fact]
    public void A_tap_during_the_reveal_shows_everything_at_once_and_later_taps_change_nothing()
    {
        var post = OpenPost(OpenFeed(), 6);
        game.Wait(0.5);
        Assert.False(post.hasShowAnimFlowFinish);
        // Taps a point on the screen, not a chosen button, so the tap lands on whatever takes
        // input over the picture while the reveal runs.
        game.ClickAt(Playthrough.ScreenPointOf(post.storyPictureImg!.Node));
        Assert.True(post.hasShowAnimFlowFinish);
        Assert.False(post.clickMaskBtn!.Active);
        Assert.Equal(
            [1f, 1f, 1f, 1f, 1f],
            new[]
            {
                post.titleGroup!,
                post.bossNameText!,
                post.storyPictureImg.Node,
                post.bottomBlock!,
                post.clickTipsText!,
            }.Select(node => node.Alpha)
        );
        Assert.All(post.storyLikeGuestHeadImgList, head => Assert.True(head.Alpha == 1 && head.Active));
        Assert.All(post.storyCommentItemList, comment => Assert.Equal(1, comment.bubble!.Scale.X));

        // Five seconds give any step left over from the interrupted reveal time to run; it must
        // neither shrink the bubbles again nor close the post.
        game.Wait(5);
        Assert.All(post.storyCommentItemList, comment => Assert.Equal(1, comment.bubble!.Scale.X));
        Assert.NotNull(Showing<StoryDetailWindow>());
    }
}
