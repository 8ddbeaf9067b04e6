/*
 * Tries StaticState on small classes made for it, and demands that the game's own statics can all
 * be reset.
 */
namespace Tarnoly.Tests;

public sealed class StaticStateTests
{
    static class Sound
    {
        public static readonly Signal Changed = new();
        public static bool enabled = true;

        /// <summary>
        /// Its backing field starts as null, so a reset to null makes the next read build a new
        /// list.
        /// </summary>
        public static List<int> Instance => field ??= [];
    }

    static class Leaky
    {
        public static readonly List<int> Cache = [];
        public static readonly int[] Table = [1];
        public static List<int> startsFilled = [1];
    }

    static class Generic<T>
    {
        public static T? Instance { get; set; }
    }

    /// <summary>Make it a lazy property (<c>=> field ??= new()</c>), or give a fixed table a read-only type.</summary>
    [Fact]
    public void Every_static_of_the_game_can_be_reset() =>
        Assert.True(StaticState.OfGame.Unresettable.Count == 0, string.Join('\n', StaticState.OfGame.Unresettable));

    [Fact]
    public void A_reset_restores_first_values_and_reports_what_it_cannot()
    {
        // Built before the statics are changed, while they still hold their first values.
        var state = new StaticState([typeof(Sound), typeof(Leaky), typeof(Generic<>)]);
        Sound.Changed.AddListener(() => { });
        Sound.enabled = false;
        Sound.Instance.Add(1);

        state.Reset();

        Assert.Equal((0, true, 0), (Sound.Changed.ListenerCount, Sound.enabled, Sound.Instance.Count));
        // The three fields of Leaky and the open Generic type.
        Assert.Equal(4, state.Unresettable.Count);
    }
}
