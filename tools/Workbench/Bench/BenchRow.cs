namespace Tarnoly.Workbench;

/// <summary>
/// One measured figure and the bound it must keep: at most <see cref="Most"/> or at least <see cref="Least"/>. A figure
/// with neither is there to compare with.
/// </summary>
/// <param name="OnAQuietMachine">
/// The bound is a target for a quiet machine: a time, or a speed against real time, which differs from machine to
/// machine and with their load. It is shown against the bound but never decides the verdict, which judges only what
/// holds on any machine (ratios, shares, sizes, counts).
/// </param>
public sealed record Figure(
    string What,
    double Value,
    string Unit,
    double? Most = null,
    double? Least = null,
    bool OnAQuietMachine = false
)
{
    public bool InBounds => (Most is not { } most || Value <= most) && (Least is not { } least || Value >= least);

    /// <summary>Whether the figure passes the bench: a reading for a quiet machine always does.</summary>
    public bool Met => OnAQuietMachine || InBounds;

    public override string ToString() =>
        FormattableString.Invariant($"{What, -48} {Value, 9:0.###} {Unit, -7} ")
        + (
            Most is { } most ? FormattableString.Invariant($"at most {most:0.###}{Where}: {Verdict}")
            : Least is { } least ? FormattableString.Invariant($"at least {least:0.###}{Where}: {Verdict}")
            : ""
        );

    string Where => OnAQuietMachine ? " on a quiet machine" : "";

    string Verdict =>
        InBounds ? "ok"
        : OnAQuietMachine ? "missed, as a reading"
        : "MISSED";
}

/// <summary>
/// A row of the bench: something the game must do fast enough. Rows join in by existing, as commands do; each
/// measures in a process of its own, so that no row's figure depends on the rows that ran before it.
/// </summary>
public interface IBenchRow
{
    string Name { get; }

    /// <summary>Whether it draws to a real window, and so must run on a display of its own.</summary>
    bool NeedsDisplay { get; }

    IEnumerable<Figure> Measure();
}
