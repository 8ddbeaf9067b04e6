namespace Ruzo.Model;

/// <summary>Any reward, price, bundle or ordered item.</summary>
public class ItemConfig
{
    public ItemTypeEnum type;

    /// <summary>Which dish, guest or function; amounts such as coins have none.</summary>
    public int id;

    public BigNumber number;
    public int level;

    /// <summary>What one bag holds.</summary>
    public List<ItemConfig>? itemList;

    /// <summary>How long a VIP item lasts.</summary>
    public int validityTimeMs;

    /// <summary>What all <see cref="number"/> bags hold together, as new items.</summary>
    public List<ItemConfig> GetBagAllNumberItemList() =>
        itemList?.ConvertAll(item => new ItemConfig
        {
            type = item.type,
            id = item.id,
            level = item.level,
            number = item.number * number,
            itemList = item.itemList,
            validityTimeMs = item.validityTimeMs,
        }) ?? [];
}
