/*
 * Feeds CodeAhead.Compile a set of awkward types and checks through one shared counter that
 * compiling them ran nothing. The sample types raise Ran.Count from static initialisers,
 * constructors, methods and a lambda, so a count above zero betrays code that ran too soon.
 */
using System.Runtime.InteropServices;

namespace Tarnoly.Tests;

public sealed class CodeAheadTests
{
    static class Ran
    {
        public static int Count;
    }

    sealed class Busy
    {
        /// <summary>
        /// With no static constructor beside it, the runtime may run this initialiser earlier than
        /// the first use of the field, so compiling Read could set it off.
        /// </summary>
        static readonly int Start = ++Ran.Count;

        public Busy() => Ran.Count++;

        public static int Read() => Start + ++Ran.Count;

        public int Awaited() => Task.Run(() => ++Ran.Count).Result;
    }

    sealed class Eager
    {
        static Eager() => Ran.Count++;

        public static void Touch() => Ran.Count++;
    }

    sealed class Counted<T>
        where T : class
    {
        static readonly int Start = ++Ran.Count;

        public static int Read(T value) => Start + value.GetHashCode();
    }

    abstract class Shape
    {
        public abstract float Area();

        public T Pick<T>(T value) => value;
    }

    sealed class Box<T>
    {
        public T? Value { get; set; }
    }

    static class Native
    {
        /// <summary>
        /// The library is looked up only when Missing is called, so compiling must pass over it.
        /// </summary>
        [DllImport("no-such-library")]
        public static extern int Missing();
    }

    /// <summary>Compiling ahead must not run a constructor or a method sooner than the game would.</summary>
    [Fact]
    public async Task Compiling_ahead_runs_no_code_and_passes_over_what_has_none()
    {
        Type[] types =
        [
            typeof(Busy),
            typeof(Eager),
            typeof(Shape),
            typeof(Box<>),
            typeof(Counted<>),
            typeof(Box<int>),
            typeof(Native),
            typeof(IDisposable),
            typeof(Action<int>),
        ];

        // The lambda in Awaited lives in a hidden nested type, which only GetNestedTypes can name
        // here.
        await CodeAhead.Compile(types.Concat(typeof(Busy).GetNestedTypes(System.Reflection.BindingFlags.NonPublic)));

        Assert.Equal(0, Ran.Count);
    }

    [Fact]
    public async Task The_whole_game_compiles_ahead() => await CodeAhead.Compile(Game.CodeAhead);
}
