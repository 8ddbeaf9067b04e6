using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brimvale.Util;

/// <summary>
/// Reads a null in a text as if the member were absent: a member that the record's constructor fills gets that value
/// again, and a null item of a list or a map is dropped. A record saved with a null list by an older or damaged writer
/// then loads as the record without it, instead of failing wherever the list is used.
/// </summary>
static class NullAsAbsent
{
    // The reader's own view of each type, so that exactly the members that it sets are mended.
    static IContractResolver Contracts => field ??= JsonSerializer.CreateDefault().ContractResolver;

    /// <summary>Mends a record that was just read, and names the places mended; null when there were none.</summary>
    public static List<string>? Mend(object record)
    {
        List<string>? mended = null;
        Mend(record, "", ref mended);
        return mended;
    }

    static void Mend(object value, string path, ref List<string>? mended)
    {
        switch (Contracts.ResolveContract(value.GetType()))
        {
            case { Converter: not null }:
                return;
            case JsonObjectContract record:
                MendMembers(value, record, path, ref mended);
                return;
            case JsonDictionaryContract { DictionaryValueType: { IsValueType: false } } when value is IDictionary map:
                MendEntries(map, path, ref mended);
                return;
            case JsonArrayContract { CollectionItemType: { IsValueType: false } } when value is IList list:
                MendItems(list, path, ref mended);
                return;
        }
    }

    static void MendMembers(object value, JsonObjectContract record, string path, ref List<string>? mended)
    {
        object? fresh = null;
        foreach (var member in record.Properties)
        {
            if (member is not { Ignored: false, Writable: true, Readable: true, Converter: null })
                continue;
            if (member.PropertyType is not { IsValueType: false })
                continue;
            var provider = member.ValueProvider!;
            var memberPath = path.Length == 0 ? member.PropertyName! : $"{path}.{member.PropertyName}";
            if (provider.GetValue(value) is { } present)
            {
                Mend(present, memberPath, ref mended);
                continue;
            }
            fresh ??= record.DefaultCreator?.Invoke();
            if (fresh == null || provider.GetValue(fresh) is not { } constructed)
                continue;
            provider.SetValue(value, constructed);
            (mended ??= []).Add(memberPath);
        }
    }

    static void MendEntries(IDictionary map, string path, ref List<string>? mended)
    {
        List<object>? absent = null;
        foreach (DictionaryEntry entry in map)
        {
            if (entry.Value is { } present)
                Mend(present, $"{path}[{entry.Key}]", ref mended);
            else
                (absent ??= []).Add(entry.Key);
        }
        foreach (var key in absent ?? [])
        {
            map.Remove(key);
            (mended ??= []).Add($"{path}[{key}]");
        }
    }

    static void MendItems(IList list, string path, ref List<string>? mended)
    {
        for (var index = list.Count - 1; index >= 0; index--)
        {
            if (list[index] is { } present)
            {
                Mend(present, $"{path}[{index}]", ref mended);
                continue;
            }
            if (list.IsFixedSize)
                continue;
            list.RemoveAt(index);
            (mended ??= []).Add($"{path}[{index}]");
        }
    }
}
