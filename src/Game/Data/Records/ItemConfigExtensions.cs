namespace Ruzo.Model;

/// <summary>Sums up rewards.</summary>
public static class ItemConfigExtensions
{
    /// <summary>
    /// Adds the number to the first entry of the same kind (for a dish, the same dish). Otherwise the item itself joins
    /// the list, where later merges change it: never pass a table's own item.
    /// </summary>
    public static void AddAndMergeSameItemNumber(this List<ItemConfig> itemList, ItemConfig? newItem)
    {
        if (newItem == null)
            return;
        var isDish = newItem.type is ItemTypeEnum.FEATURE_DISH or ItemTypeEnum.NORMAL_DISH;
        if (itemList.Find(item => item.type == newItem.type && (!isDish || item.id == newItem.id)) is { } same)
            same.number += newItem.number;
        else
            itemList.Add(newItem);
    }
}
