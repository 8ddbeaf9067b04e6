using System.Diagnostics;
using System.Runtime;

namespace Tarnoly.Workbench;

/// <summary>
/// Repeats a round of work until the runtime has stopped optimising it. Methods start quickly compiled and the busy
/// ones are compiled again, optimised, in the background, in the order they became busy; after a row that ran much
/// code that queue is long, and a fixed count of warm-up rounds can leave the measured code unoptimised.
/// </summary>
static class WarmUp
{
    /// <summary>Longer than the runtime waits for quiet before it counts calls, with room for the compiles after.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(600);

    /// <summary>Only reached if something compiles for ever; the row then measures as it is.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

    public static void UntilSettled(Action round)
    {
        var watch = Stopwatch.StartNew();
        var (compiled, since) = (JitInfo.GetCompiledMethodCount(), TimeSpan.Zero);
        while (watch.Elapsed - since < Quiet && watch.Elapsed < Longest)
        {
            round();
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
                (compiled, since) = (now, watch.Elapsed);
        }
    }
}
