using System.Collections;
using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brimvale.Util;

/// <summary>
/// Reads a null in a text as if the member were absent: a member that the record's constructor fills gets that value
/// again, a null item of a list keeps its place as an empty list or map (lists of lists are read by position), and a
/// null record in a list or a map is dropped, unless the list is marked <see cref="ReadByPlaceAttribute"/>. A record
/// saved with a null list by an older or damaged writer then loads as the record without it, instead of failing
/// wherever the list is used. Nulls where a value type stands are read by <see cref="NullValueAsAbsent"/>.
/// </summary>
static class NullAsAbsent
{
    // The reader's own view of each type, so that exactly the members that it sets are mended.
    static IContractResolver Contracts => field ??= JsonSerializer.CreateDefault().ContractResolver;

    /// <summary>The places of the text being read where a value type stood as null.</summary>
    [ThreadStatic]
    static List<string>? noted;

    public static void Note(string path) => (noted ??= []).Add(path);

    /// <summary>Forgets what an earlier text noted, before another is read.</summary>
    public static void BeginReading() => noted?.Clear();

    /// <summary>Mends a record that was just read, and names the places mended or noted; null when there were none.</summary>
    public static List<string>? Mend(object record)
    {
        List<string>? mended = noted is { Count: > 0 } ? [.. noted] : null;
        noted?.Clear();
        Mend(record, "", keepPlaces: false, ref mended);
        return mended;
    }

    static void Mend(object value, string path, bool keepPlaces, ref List<string>? mended)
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
            case JsonArrayContract { CollectionItemType: { IsValueType: false } item } when value is IList list:
                MendItems(list, item, keepPlaces || IsCollection(item), path, ref mended);
                return;
        }
    }

    static bool IsCollection(Type type) =>
        Contracts.ResolveContract(type) is JsonArrayContract or JsonDictionaryContract;

    static ConcurrentDictionary<JsonProperty, bool> KeepsPlacesOf => field ??= new();

    // Asked of every member of every row of a table at each start, so each member's answer is kept.
    static bool KeepsPlaces(JsonProperty member) =>
        KeepsPlacesOf.GetOrAdd(
            member,
            static member =>
                member.AttributeProvider?.GetAttributes(typeof(ReadByPlaceAttribute), inherit: true).Count > 0
        );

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
                Mend(present, memberPath, KeepsPlaces(member), ref mended);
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
                Mend(present, $"{path}[{entry.Key}]", keepPlaces: false, ref mended);
            else
                (absent ??= []).Add(entry.Key);
        }
        foreach (var key in absent ?? [])
        {
            map.Remove(key);
            (mended ??= []).Add($"{path}[{key}]");
        }
    }

    static void MendItems(IList list, Type item, bool keepPlaces, string path, ref List<string>? mended)
    {
        for (var index = list.Count - 1; index >= 0; index--)
        {
            if (list[index] is { } present)
            {
                Mend(present, $"{path}[{index}]", keepPlaces: false, ref mended);
                continue;
            }
            if (keepPlaces && Contracts.ResolveContract(item) is { DefaultCreator: { } create })
                list[index] = create();
            else if (!list.IsFixedSize)
                list.RemoveAt(index);
            else
                continue;
            (mended ??= []).Add($"{path}[{index}]");
        }
    }
}
