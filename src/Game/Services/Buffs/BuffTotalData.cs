namespace Ruzo.Model;

/// <summary>The active buffs, at most one of each type.</summary>
public sealed class BuffTotalData
{
    public Dictionary<BuffTypeEnum, BuffData> buffMap = [];
}
