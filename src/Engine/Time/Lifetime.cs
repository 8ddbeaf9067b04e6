namespace Tarnoly.Engine;

/// <summary>From now until a node next goes inactive or is destroyed. Without a node it never ends.</summary>
internal readonly struct Lifetime(Node? owner)
{
    readonly int deactivations = owner?.Deactivations ?? 0;

    public bool HasEnded => owner != null && (owner.IsGone || owner.Deactivations != deactivations);
}
