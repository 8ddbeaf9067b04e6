namespace Tarnoly.Workbench;

/// <summary>The world that a <see cref="Playthrough"/> starts in.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A system language tag, or one of the text table's codes.</summary>
    public string Language { get; init; } = "en";

    public Settings Settings { get; init; } = new();

    /// <summary>Off, the game has its console and cheats, and marks untranslated keys.</summary>
    public bool Production { get; init; } = true;

    /// <summary>Runs before each start, restarts too, to hand in plug-ins or to put files in the data folder.</summary>
    public Action<World>? Plugins { get; init; }

    /// <summary>When a new game begins; a prepared save goes on from when it was closed.</summary>
    public DateTimeOffset? StartAt { get; init; }

    /// <summary>Off, starting stops while the loading screen is up.</summary>
    public bool WaitForHome { get; init; } = true;

    /// <summary>
    /// On, a new player's first start is played through as a player would: the opening watched, the beginner's
    /// tutorial followed and the sign-in collected. Off, a new game stops as its opening begins.
    /// </summary>
    public bool PlayFirstStart { get; init; } = true;
}
