using System.Globalization;

namespace Tarnoly.Engine;

/// <summary>
/// The one door through which the outside reaches the game. A host fills it in; with the same world and the same
/// input, the game plays out the same.
/// </summary>
public sealed class World
{
    static World? current;
    readonly Dictionary<Type, object> plugins = [];

    public static World Current => current ?? throw new InvalidOperationException("No host is running.");

    public static bool Exists => current != null;

    /// <summary>The wall clock, the time zone and the tick counter.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required string DataFolder { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>The system's language as a tag such as "en-US" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>Whether an exception in a callback is thrown on instead of logged.</summary>
    public bool Strict { get; init; }

    /// <summary>For draws that change the game.</summary>
    public Random Random => field ??= new(Seed);

    /// <summary>For draws that only change how it looks, so that a new sparkle never shifts a reward.</summary>
    public Random CosmeticRandom => field ??= new(~Seed);

    /// <summary>Hands in a native plug-in or a settings object.</summary>
    public World Provide<T>(T plugin)
        where T : class
    {
        plugins[typeof(T)] = plugin;
        return this;
    }

    public T? Plugin<T>()
        where T : class => plugins.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Makes this the current world. From here on, numbers and dates ignore the system's culture.</summary>
    public void Enter()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        current = this;
    }

    public static void Leave() => current = null;
}
