namespace Ruzo.Config;

/// <summary>Which ad platform serves a player, by the number of ads watched.</summary>
public sealed class AdPlatformConfig
{
    public List<AdPlatformNumberConfig> adPlatformNumberList = [];
}

public sealed class AdPlatformNumberConfig
{
    public string platform = "";
    public int leftIncludeRange;
    public int rightExcludeRange;
}
