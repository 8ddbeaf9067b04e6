namespace Tarnoly.Tests;

/// <summary>An empty stage with one camera, and a journal for the order in which things happen.</summary>
public abstract class StageTest : IDisposable
{
    protected readonly HeadlessHost host = new();
    protected readonly List<string> journal = [];

    protected StageTest() => Scene.Add(new Camera());

    protected Node Scene => host.Stage.Scene;

    protected Action Note(string entry) => () => journal.Add(entry);

    /// <summary>What was noted since the last look.</summary>
    protected string Noted()
    {
        var text = string.Join(' ', journal);
        journal.Clear();
        return text;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"expected {expected}, found {actual}");

    public void Dispose() => host.Dispose();
}
