namespace Tarnoly.Workbench;

/// <summary>The owner's feed with four posts, two of them new, and the newest post in full after its reveal.</summary>
public sealed class StoryWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(StoryWindow), (language, file) => Take(language, file, 2.2, Feed)),
            new(nameof(StoryDetailWindow), (language, file) => Take(language, file, 6, Post)),
        ];

    static void Feed() => WindowMgr.instance!.Show<StoryWindow>(1)!.Init();

    static void Post() => WindowMgr.instance!.Show<StoryDetailWindow>(1)!.Init(4);

    static void Take(string language, string file, double seconds, Action open)
    {
        using var game = Playthrough.Start(Saves.FourPosts, new PlayOptions { Language = language });
        open();
        game.Wait(seconds);
        game.Capture(file);
    }
}
