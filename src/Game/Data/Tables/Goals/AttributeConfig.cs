namespace Ruzo.Config;

/// <summary>A percentage bonus on one attribute.</summary>
public sealed class AttributeConfig
{
    public AttributeIdEnum id;
    public int additionPercent;
}

public static class AttributeConfigExtensions
{
    /// <summary>Adds a bonus to a sum of bonuses. The list gets a copy, so that later sums leave the table's row alone.</summary>
    public static void AddOrMergeSameAttribute(this List<AttributeConfig> list, AttributeConfig? attribute)
    {
        if (attribute == null)
            return;
        if (list.Find(entry => entry.id == attribute.id) is { } same)
            same.additionPercent += attribute.additionPercent;
        else
            list.Add(new() { id = attribute.id, additionPercent = attribute.additionPercent });
    }
}
