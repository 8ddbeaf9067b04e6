namespace Brimvale.Util;

/// <summary>
/// Marks a list of records whose items are told apart by their place, as one paired item by item with another list: a
/// null item keeps its place as a record of defaults instead of being dropped.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadByPlaceAttribute : Attribute;
