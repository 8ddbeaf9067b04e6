namespace Tarnoly.Workbench;

public static partial class Saves
{
    /// <summary>As <see cref="FirstExploration"/>, for a player who has explored before and needs no help.</summary>
    public static PreparedSave ReadyToExplore =>
        field ??= new(
            FirstExploration,
            _ =>
            {
                TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.EXPLORE);
                TutorialSvr.INSTANCE.SetNeedExploreTutorial(false);
                TutorialSvr.INSTANCE.Save();
            }
        );

    /// <summary>
    /// Three restaurants open, which opens exploring, with a full meter: the first trip may start at once, and the
    /// explore hint points at the menu's button.
    /// </summary>
    public static PreparedSave FirstExploration =>
        field ??= new(
            Rich,
            _ =>
            {
                const int scene = 3;
                OpenRestaurants(scene);
                var explore = ExploreSvr.INSTANCE;
                explore.OnEachRefresh(explore.GetRestOnlineTimeMs());
                explore.Save();
            }
        );
}

/// <summary>Exploration odds set for a scenario, on the loaded table of the running game.</summary>
public static class ExploreOdds
{
    /// <summary>
    /// The first pick is sure and the second safe; from the third every pick is a bomb until a revive, after which
    /// every pick is safe again, or, with <paramref name="bombsAfterRevive"/>, a bomb again.
    /// </summary>
    public static void BombOnThirdPick(int maxRevives = 2, bool bombsAfterRevive = false)
    {
        var table = ExploreConfigAccessor.INSTANCE.exploreConfig;
        table.defaultMustSuccessRoundNum = 1;
        table.minMustSuccessRoundNum = 1;
        table.increaseFailPercent = 100;
        table.maxFailPercent = 100;
        table.reviveFailPercent = bombsAfterRevive ? 100 : 0;
        table.reviveIncreaseFailPercentList = [0];
        table.maxReviveNum = maxRevives;
    }

    /// <summary>Only coins and diamonds, which pay without a dish's windows.</summary>
    public static void NoDishes()
    {
        var table = ExploreConfigAccessor.INSTANCE.exploreConfig;
        table.rewardRandomPercentList =
        [
            [60, 40, 0],
        ];
    }

    /// <summary>Every pick a prize, and a trip of that many rounds.</summary>
    public static void NoBombs(int rounds)
    {
        var table = ExploreConfigAccessor.INSTANCE.exploreConfig;
        table.defaultMustSuccessRoundNum = rounds;
        table.minMustSuccessRoundNum = rounds;
        table.totalRoundNum = rounds;
    }
}
