/*
 * Takes screenshots of the exploration windows by playing the game to a chosen moment. Each shot
 * starts its own playthrough from a save, clicks or opens its way to the state it needs, waits for
 * the animations, captures into the given file and disposes the game. Shots that need a certain
 * outcome set the odds before the board opens, since the picks that follow depend on them. Open
 * and Pick hold the steps that the board shots share.
 */
namespace Tarnoly.Workbench;

/// <summary>The exploration game over the third restaurant, from the offer to the payout, played by clicks.</summary>
public sealed class ExploreWindowShots : IWindowShotList
{
    /// <summary>
    /// Page 0 of the help has the plain name, so the range covers the further pages: page 1 is
    /// named "-page2" and takes one click on the next button, page 3 is named "-page4" and takes
    /// three.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(GoExploreWindow), TakeOffer),
            new($"{nameof(GoExploreWindow)}-first", TakeFirstOffer),
            new(nameof(ExploreWindow), TakeBoard),
            new(nameof(ExploreShow), TakeTitle),
            new(nameof(DishList), TakeDishList),
            new(nameof(ExploreReviveWindow), (language, file) => TakeBomb(language, file, revives: 2)),
            new(nameof(ExploreFail), TakeFail),
            new(nameof(ExploreRewardWindow), TakePayout),
            new(nameof(ExploreTutorialWindow), (language, file) => TakeHelp(language, file, 0)),
            .. Enumerable
                .Range(1, 3)
                .Select(page => new Shot(
                    $"{nameof(ExploreTutorialWindow)}-page{page + 1}",
                    (language, file) => TakeHelp(language, file, page)
                )),
        ];

    static Playthrough Start(string language) =>
        Playthrough.Start(Saves.ReadyToExplore, new PlayOptions { Language = language });

    static void TakeOffer(string language, string file)
    {
        using var game = Start(language);
        TakeOffer(game, file);
    }

    /// <summary>
    /// Works on a game that the caller has started and will dispose, so the caller can change its
    /// state before the click.
    /// </summary>
    static void TakeOffer(Playthrough game, string file)
    {
        game.Wait(0.5);
        game.Click("menu_explore");
        game.Wait(0.8);
        game.Capture(file);
    }

    /// <summary>The first trip's offer, which has to be taken, with the finger on its button.</summary>
    static void TakeFirstOffer(string language, string file)
    {
        using var game = Start(language);
        // Set before the menu is clicked, so that the flag is already in force when the offer
        // opens.
        ExploreTutorial.instance!.needExploreTutorial = true;
        TakeOffer(game, file);
    }

    /// <summary>Opens the board and waits out its opening.</summary>
    static void Open(Playthrough game)
    {
        game.Wait(0.5);
        WindowMgr.instance!.Show<ExploreWindow>(1);
        game.Wait(3);
    }

    static void Pick(Playthrough game, int card, double wait)
    {
        game.Click("ExploreRewardItem" + card);
        game.Wait(wait);
    }

    static void TakeBoard(string language, string file)
    {
        using var game = Start(language);
        Open(game);
        Pick(game, 0, 6);
        Pick(game, 2, 3.2);
        game.Capture(file);
    }

    /// <summary>The title show of the opening, at its height.</summary>
    static void TakeTitle(string language, string file)
    {
        // Repeats the steps of Open with a shorter wait, because Open's three seconds would go
        // past the moment wanted here.
        using var game = Start(language);
        game.Wait(0.5);
        WindowMgr.instance!.Show<ExploreWindow>(1);
        game.Wait(1.3);
        game.Capture(file);
    }

    /// <summary>The list after three rounds that each found a house special.</summary>
    static void TakeDishList(string language, string file)
    {
        using var game = Start(language);
        var table = ExploreConfigAccessor.INSTANCE.exploreConfig;
        // A single row with the whole 100 on its third entry leaves nothing to chance in the three
        // rounds.
        table.rewardRandomPercentList =
        [
            [0, 0, 100],
        ];
        Open(game);
        for (var round = 0; round < 3; round++)
        {
            Pick(game, round, 6);
            // The number of masks is not assumed: they are clicked until none can be, so that the
            // dish counter is clicked with no mask in the way.
            while (game.CanClick("maskBtn"))
            {
                game.Click("maskBtn");
                game.Wait(1);
            }
        }
        game.Click("dishCounter");
        game.Wait(0.3);
        game.Capture(file);
    }

    /// <summary>
    /// The bomb is set for the third pick, so cards 1 and 3 come first and card 0 sets it off.
    /// </summary>
    static void TakeBomb(string language, string file, int revives)
    {
        using var game = Start(language);
        ExploreOdds.BombOnThirdPick(revives);
        Open(game);
        Pick(game, 1, 6);
        Pick(game, 3, 6);
        Pick(game, 0, 5);
        game.Capture(file);
    }

    /// <summary>Both revives spent on bombs, and a third bomb.</summary>
    static void TakeFail(string language, string file)
    {
        using var game = Start(language);
        ExploreOdds.BombOnThirdPick(2, bombsAfterRevive: true);
        Open(game);
        Pick(game, 1, 6);
        Pick(game, 3, 6);
        // Card 0 is the first bomb and card 1 the second, each followed by a revive. That uses up
        // the two revives given above, so card 2 brings the bomb that ends the trip.
        for (var bomb = 0; bomb < 2; bomb++)
        {
            Pick(game, bomb, 5);
            game.Click("reviveBtn");
            game.Wait(5);
        }
        Pick(game, 2, 5);
        game.Capture(file);
    }

    /// <summary>The help as the first trip opens it, turned to a page.</summary>
    static void TakeHelp(string language, string file, int page)
    {
        // Unlike the other shots, this one starts from a save before the first trip and goes
        // through the offer, since taking it brings up the help.
        using var game = Playthrough.Start(Saves.FirstExploration, new PlayOptions { Language = language });
        game.Wait(0.5);
        game.Click("menu_explore");
        game.Wait(0.5);
        game.Click("goExploreBtn");
        game.Wait(4);
        for (var next = 0; next < page; next++)
        {
            game.Click("nextPageBtn");
            game.Wait(0.2);
        }
        game.Capture(file);
    }

    static void TakePayout(string language, string file)
    {
        using var game = Start(language);
        ExploreOdds.NoBombs(12);
        Open(game);
        for (var round = 0; round < 4; round++)
            Pick(game, round % 4, 6);
        game.Click("exitBtn");
        // Six tries a second apart: a second in which no mask can be clicked simply passes, so the
        // number of reward masks need not be known.
        for (var item = 0; item < 6; item++)
        {
            game.Wait(1);
            if (game.CanClick("maskBtn"))
                game.Click("maskBtn");
        }
        game.Wait(1);
        game.Capture(file);
    }
}
