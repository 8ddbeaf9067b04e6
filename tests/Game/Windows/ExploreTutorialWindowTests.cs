/*
 * Follows the exploration help through real menu clicks, from a save before the first trip and
 * from one that is ready to explore. OpenBoard leads from the home screen to the opened board, and
 * Board and Help look the windows up afresh at each use. The tests cover the forced paging of the
 * first trip, a quit before the board is reached, and the help opened by its button.
 */
namespace Tarnoly.Tests;

public sealed class ExploreTutorialWindowTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the help button's test replaces this first-trip game with one from
    /// another save.
    /// </summary>
    Playthrough game = Playthrough.Start(Saves.FirstExploration);

    public void Dispose() => game.Dispose();

    static ExploreWindow? Board => WindowMgr.instance!.showingWindowList.OfType<ExploreWindow>().SingleOrDefault();

    /// <summary>
    /// A help that is already going counts as none, so the tests can compare Help with null while
    /// its node may still exist.
    /// </summary>
    static ExploreTutorialWindow? Help => Board?.helpWindow is { IsGone: false } help ? help : null;

    static string PageText(ExploreTutorialWindow help) => help.descriptionLocalizationText!.Node.Require<Label>().Text;

    static string NextText(ExploreTutorialWindow help) => help.nextPageLocalText!.Node.Require<Label>().Text;

    /// <summary>From the home screen by the menu, the offer and its go button, through the board's opening.</summary>
    void OpenBoard(Action<GoExploreWindow>? atOffer = null)
    {
        game.Wait(0.5);
        game.Click("menu_explore");
        game.Wait(0.5);
        // Runs while the offer is open, the one moment at which its close button and finger can be
        // checked.
        atOffer?.Invoke(WindowMgr.instance!.showingWindowList.OfType<GoExploreWindow>().Single());
        game.Click("goExploreBtn");
        game.Wait(4);
    }

    [Fact]
    public void The_first_trip_opens_the_help_which_must_be_paged_through_and_never_opens_by_itself_again()
    {
        game.Wait(0.5);
        Assert.True(ExploreTutorial.instance!.needExploreTutorial);
        OpenBoard(offer =>
        {
            Assert.False(game.CanClick("CloseButton"));
            Assert.True(offer.finger!.isShown);
        });
        var help = Help!;
        Assert.True(help.tutorialMode);
        // The need is already cleared while the help is still open, not when its last page is
        // confirmed.
        Assert.False(TutorialSvr.INSTANCE.NeedExploreTutorial());

        List<string> pages = [];
        // Three turns read pages one to three, and the read after the loop takes the fourth, so
        // keyList must hold exactly four keys in this order.
        for (var page = 0; page < 3; page++)
        {
            pages.Add(PageText(help));
            Assert.Equal(Kit.Text(ExploreTutorialWindow.NEXT_PAGE_KEY), NextText(help));
            Assert.False(game.CanClick("CloseButton"));
            Assert.False(game.CanClick("ExploreRewardItem0"));
            // Escape must not get round the paging: the same help has to be there after 0.6
            // seconds.
            game.Escape();
            game.Wait(0.6);
            Assert.Same(help, Help);
            game.Click("nextPageBtn");
            game.Wait(0.1);
        }
        pages.Add(PageText(help));
        Assert.Equal(help.keyList.Select(Kit.Text), pages);
        Assert.Equal(Kit.Text(ExploreTutorialWindow.CONFIRM_KEY), NextText(help));
        Assert.True(game.CanClick("CloseButton"));

        game.Click("nextPageBtn");
        game.Wait(0.7);
        Assert.True(help.isRemoved);
        Assert.True(game.CanClick("ExploreRewardItem0"));

        // The trip left unplayed is lost at the quit; the meter is filled again for the next.
        game.Restart();
        // Reports the whole remaining online time at once, so the next trip is available without
        // waiting for it.
        ExploreSvr.INSTANCE.OnEachRefresh(ExploreSvr.INSTANCE.GetRestOnlineTimeMs());
        OpenBoard(offer => Assert.True(game.CanClick("CloseButton")));
        Assert.NotNull(Board);
        Assert.Null(Help);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_quit_between_the_hint_and_the_first_board_keeps_the_help_for_the_next_trip()
    {
        game.Wait(0.5);
        game.Click("menu_explore");
        game.Wait(0.5);
        // The menu's hint is finished here though no board was opened; the help must depend on its
        // own record, or this quit would lose it.
        Assert.True(TutorialSvr.INSTANCE.CheckAlreadyFinishSoftTutorial(TutorialPositionEnum.EXPLORE));
        game.Restart();
        OpenBoard();
        Assert.True(Help!.tutorialMode);
    }

    [Fact]
    public void The_help_button_opens_one_help_at_any_time_that_can_be_closed_at_once_into_the_button()
    {
        // The running game is disposed before the next one starts, and the field then holds the
        // new one for Dispose.
        game.Dispose();
        game = Playthrough.Start(Saves.ReadyToExplore);
        OpenBoard();
        Assert.Null(Help);
        var button = Board!.questionMark!;
        foreach (var close in new Action[] { game.Escape, () => game.Click("CloseButton") })
        {
            game.Click("questionMark");
            // A second request straight after the click must not stack another help, which
            // Assert.Single checks below.
            Board.ShowExploreTutorialWindow();
            var help = Help!;
            game.Wait(0.5);
            Assert.Single(Board.Node.GetAllInChildren<ExploreTutorialWindow>());
            Assert.False(help.tutorialMode);
            Assert.Equal(Kit.Text(help.keyList[0]), PageText(help));

            close();
            var start = Vector2.Distance(help.body!.WorldPosition, button.WorldPosition);
            game.Wait(ExploreTutorialWindow.SHRINK_SECONDS / 2);
            // Halfway through the shrink the body must have covered at least a tenth of its way to
            // the button, so a help that merely fades in place fails.
            Assert.InRange(Vector2.Distance(help.body.WorldPosition, button.WorldPosition), 0, start * 0.9f);
            game.Wait(ExploreTutorialWindow.SHRINK_SECONDS);
            Assert.True(help.isRemoved);
        }
        Assert.True(game.CanClick("ExploreRewardItem0"));
    }
}
