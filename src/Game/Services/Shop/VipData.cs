namespace Ruzo.Model;

/// <summary>One VIP entitlement.</summary>
public sealed class VipData
{
    public const long NEVER_ENDS = -1;

    /// <summary>Copied from where it came from; no rule reads it.</summary>
    public bool hadVip;
    public VipTypeEnum type;
    public long getTimeMs;

    /// <summary>Negative: it never ends.</summary>
    public long endTimeMs;

    /// <summary>Time left, counted down by the shop's tick.</summary>
    public long restTimeMs;

    /// <summary>Written with the record for those who read it, never read back.</summary>
    public long validTimeMs => endTimeMs == NEVER_ENDS ? NEVER_ENDS : endTimeMs - getTimeMs;
}
