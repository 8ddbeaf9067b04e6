namespace Tarnoly.Workbench;

/// <summary>One thing the player does in a claim kill run: a claim, whose saving is killed, or what readies one.</summary>
public sealed record ClaimStep(string Name, bool IsClaim, Action<ClaimLife> Act)
{
    public static ClaimStep Claim(string name, Action<ClaimLife> act) => new(name, true, act);

    public static ClaimStep Ready(string name, Action<ClaimLife> act) => new(name, false, act);
}
