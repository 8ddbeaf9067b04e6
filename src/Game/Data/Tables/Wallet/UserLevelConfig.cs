namespace Ruzo.Config;

/// <summary>The experience needed to leave a player level, and the coins paid for it.</summary>
public sealed class UserLevelConfig
{
    public BigNumber exp;
    public BigNumber coin;

    public bool CanUpgrade(BigNumber userExp) => userExp >= exp;
}
