namespace Tarnoly.Workbench;

/// <summary>
/// One measured figure and the bound it must keep: at most <see cref="Most"/> or at least <see cref="Least"/>. A figure
/// with neither is there to compare with.
/// </summary>
public sealed record Figure(string What, double Value, string Unit, double? Most = null, double? Least = null)
{
    public bool Met => (Most is not { } most || Value <= most) && (Least is not { } least || Value >= least);

    public override string ToString() =>
        FormattableString.Invariant($"{What, -48} {Value, 9:0.###} {Unit, -7} ")
        + (
            Most is { } most ? FormattableString.Invariant($"at most {most:0.###}: {Verdict}")
            : Least is { } least ? FormattableString.Invariant($"at least {least:0.###}: {Verdict}")
            : ""
        );

    string Verdict => Met ? "ok" : "MISSED";
}

/// <summary>
/// A row of the bench: something the game must do fast enough. Rows join in by existing, as commands do; each
/// measures in its own world, so that one row's leftovers never slow the next.
/// </summary>
public interface IBenchRow
{
    string Name { get; }

    /// <summary>Whether it draws to a real window, and so must run on a display of its own.</summary>
    bool NeedsDisplay { get; }

    IEnumerable<Figure> Measure();
}
