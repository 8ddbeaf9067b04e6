namespace Tarnoly.Workbench;

/// <summary>A new player's first minutes: the opening at two moments, then each tip of the beginner's tutorial.</summary>
public sealed class TutorialShots : IShotList
{
    /// <summary>The opening's moments: with the passer-by, with the empty plate, and with the lit grill.</summary>
    static readonly (string Name, double Seconds)[] OpeningMoments =
    [
        ("opening", 8),
        ("opening-hungry", 11.5),
        ("opening-lit", 13.8),
    ];

    public IEnumerable<Shot> Shots =>
        [
            .. OpeningMoments.Select(moment => new Shot(
                moment.Name,
                (language, file) => Opening(moment.Seconds, language, file)
            )),
            .. Enumerable
                .Range(1, 7)
                .Select(tip => new Shot($"tutorial-{tip}", (language, file) => Tutorial(tip, language, file))),
            new("tutorial-angry-waiter", AngryLesson),
        ];

    /// <summary>After the first start, the lesson that the first guest tired of waiting to order brings.</summary>
    static void AngryLesson(string language, string file)
    {
        using var game = Playthrough.Start(new PlayOptions { Language = language });
        StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!.waiterMgr!.isWaiterFlowEnable = false;
        game.WaitUntil(() => AngryTutorial.instance is { isUsing: true }, 90);
        game.Wait(1);
        game.Capture(file);
    }

    static Playthrough NewGame(string language) =>
        Playthrough.Start(new PlayOptions { Language = language, PlayFirstStart = false });

    static void Opening(double seconds, string language, string file)
    {
        using var game = NewGame(language);
        game.Wait(seconds);
        game.Capture(file);
    }

    /// <summary>Plays up to the tip with that number, as a player would, and takes it once its bubble has settled.</summary>
    static void Tutorial(int tip, string language, string file)
    {
        using var game = NewGame(language);
        game.WatchOpening();
        var key = TutorialBeginner.TIP_KEY + tip;
        while (game.Beginner is { } tutorial)
        {
            var tips = tutorial.gameTutorial.gameTutorialTips1;
            if (tips.Node.ActiveInTree && !tips.isPending && tips.tipsLocalText.key == key)
            {
                game.Wait(1);
                break;
            }
            game.TakeTutorialStep(tutorial);
            game.Step();
        }
        game.Capture(file);
    }
}
