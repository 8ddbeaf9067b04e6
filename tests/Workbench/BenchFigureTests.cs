namespace Tarnoly.Tests;

public sealed class BenchFigureTests
{
    [Theory]
    // A bound that holds on any machine decides the verdict.
    [InlineData(530.0, 1024.0, null, false, true, "at most 1024: ok")]
    [InlineData(1030.0, 1024.0, null, false, false, "at most 1024: MISSED")]
    [InlineData(90.0, null, 100.0, false, false, "at least 100: MISSED")]
    // A time on a busy machine is shown against its target, and never fails the bench.
    [InlineData(3200.0, 2500.0, null, true, true, "at most 2500 on a quiet machine: missed, as a reading")]
    [InlineData(2400.0, 2500.0, null, true, true, "at most 2500 on a quiet machine: ok")]
    public void Only_what_holds_on_any_machine_can_fail_the_bench(
        double value,
        double? most,
        double? least,
        bool onAQuietMachine,
        bool met,
        string verdict
    )
    {
        var figure = new Figure("figure", value, "ms", most, least, onAQuietMachine);
        Assert.Equal(met, figure.Met);
        Assert.EndsWith(verdict, figure.ToString());
    }
}
