namespace Ruzo.Config;

/// <summary>One step in the order in which a line's single button offers its attributes.</summary>
public abstract class UpgradeOrderConfig
{
    public int levelIndex;

    /// <summary>The step's position, from 1, in its run of steps that raise the same attribute.</summary>
    public int sameAttributeIndex;
    public int sameAttributeTotal;
}

/// <summary>A step together with the attribute that it raises.</summary>
public abstract class UpgradeOrderConfig<TId> : UpgradeOrderConfig
    where TId : struct, System.Enum
{
    public TId id;
}

public sealed class ChefAttributeUpgradeOrderConfig : UpgradeOrderConfig<ChefAttributeIdEnum>;

public sealed class WaiterAttributeUpgradeOrderConfig : UpgradeOrderConfig<WaiterAttributeIdEnum>;

public sealed class GuestAttributeUpgradeOrderConfig : UpgradeOrderConfig<GuestAttributeIdEnum>;
