namespace Ruzo.Model;

/// <summary>The run under way. Memory only: quitting ends it, haul and all.</summary>
public sealed class ExploreData
{
    /// <summary>Successful rounds so far.</summary>
    public int curRoundNum;
    public int reviveNum;

    /// <summary>The chance of a bomb, in percent.</summary>
    public int failPercent;

    /// <summary>How much the chance of a bomb grows with each round that was not sure to succeed.</summary>
    public int increaseFailPercent;

    /// <summary>The haul: one item of coins, one of diamonds, one per feature dish.</summary>
    public List<ItemConfig> obtainRewards = [];
}

/// <summary>What a card holds: a bomb, or a prize of some size.</summary>
public sealed class ExploreReward
{
    public ExploreRewardTypeEnum type;

    /// <summary>None for a bomb.</summary>
    public ItemConfig? item;
}

/// <summary>The card turned in a round, and what the other three held.</summary>
public sealed class ExploreOneResult
{
    public bool isSuccess;
    public ExploreReward? reward;
    public List<ExploreReward> otherReward = [];
}
