using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brimvale.Util;

/// <summary>
/// The reader's contracts, except where a value type stands (a number, a flag, an amount): a null there reads as
/// absent, and the place is noted for <see cref="NullAsAbsent"/> to report. A member keeps its constructor's value, a
/// list item takes the type's default in its place, a map entry the type's default. Only for reading: the writer's
/// contracts stay as they are, so that the saved form never changes.
/// </summary>
sealed class NullValueAsAbsent : DefaultContractResolver
{
    public static NullValueAsAbsent Instance => field ??= new();

    static ValueReader Reader => field ??= new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // A member that is not read is left alone: a getter of its own may not be ready to answer mid-read.
        if (property is { Converter: null, Writable: true } && IsPlainValue(property.PropertyType))
            property.Converter = Reader;
        return property;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        if (contract.ItemConverter == null && IsPlainValue(contract.CollectionItemType))
            contract.ItemConverter = Reader;
        return contract;
    }

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
    {
        var contract = base.CreateDictionaryContract(objectType);
        if (contract.ItemConverter == null && IsPlainValue(contract.DictionaryValueType))
            contract.ItemConverter = Reader;
        return contract;
    }

    static bool IsPlainValue(Type? type) => type is { IsValueType: true } && Nullable.GetUnderlyingType(type) == null;

    sealed class ValueReader : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => IsPlainValue(objectType);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
        {
            if (reader.TokenType != JsonToken.Null)
                return serializer.Deserialize(reader, type);
            NullAsAbsent.Note(reader.Path);
            return existing ?? Activator.CreateInstance(type);
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
