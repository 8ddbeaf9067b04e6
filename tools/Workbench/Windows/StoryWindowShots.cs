namespace Tarnoly.Workbench;

/// <summary>The owner's feed with four posts, two of them new, and the newest post in full after its reveal.</summary>
public sealed class StoryWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(StoryWindow), (language, file) => Take(language, file, 2.2, Feed)),
            new(nameof(StoryDetailWindow), (language, file) => Take(language, file, 6, Post)),
            new($"{nameof(StoryDetailWindow)}-end", (language, file) => Take(language, file, 6, Post, ScrolledDown)),
        ];

    static void Feed() => WindowMgr.instance!.Show<StoryWindow>(1)!.Init();

    static void Post() => WindowMgr.instance!.Show<StoryDetailWindow>(1)!.Init(4);

    /// <summary>The end of the post: the last comments and the tip under them.</summary>
    static void ScrolledDown() =>
        WindowMgr
            .instance!.showingWindowList.OfType<StoryDetailWindow>()
            .Single()
            .Node.Find("ScrollView")!
            .Require<ScrollView>()
            .Progress = 1;

    static void Take(string language, string file, double seconds, Action open, Action? then = null)
    {
        using var game = Playthrough.Start(Saves.FourPosts, new PlayOptions { Language = language });
        open();
        game.Wait(seconds);
        if (then != null)
        {
            then();
            game.Wait(1);
        }
        game.Capture(file);
    }
}
