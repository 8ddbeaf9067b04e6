namespace Tarnoly.Workbench;

public static partial class Saves
{
    /// <summary>Five restaurants open, so four posts are out; the first two of them have been read.</summary>
    public static PreparedSave FourPosts =>
        field ??= new(
            Rich,
            _ =>
            {
                const int scene = 5;
                OpenRestaurants(scene);
                StorySvr.INSTANCE.ReadStory(1);
                StorySvr.INSTANCE.ReadStory(2);
                StorySvr.INSTANCE.Save();
            }
        );
}

public static partial class Saves
{
    /// <summary>
    /// Restaurant 1 with every table open and guests still slow to come, so that seats stand empty, for a player who
    /// has had the lessons of angry guests, which would hold the head tips back.
    /// </summary>
    public static PreparedSave EmptySeats =>
        field ??= new(
            AfterTutorial,
            _ =>
            {
                const int scene = 1;
                OpenEveryTable(scene);
                TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.UPGRADE_WAITER);
                TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.UPGRADE_CHEF);
            }
        );
}
