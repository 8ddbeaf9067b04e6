using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brimvale.Util;

/// <summary>
/// Writes a record exactly as the library's defaults do, in the order and under the names of its contract, but writes
/// whole numbers, flags, enums, amounts and lists of whole numbers without boxing each one: the records saved every
/// second are mostly such values. Reading is left to the library. For plain records only: a member that asks the library
/// for anything of its own is refused, so that the text can never quietly differ.
/// </summary>
public sealed class UnboxedRecordConverter : JsonConverter
{
    const BindingFlags INSTANCE_MEMBERS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static ConcurrentDictionary<Type, Member[]> membersByType => field ??= new();

    public override bool CanRead => false;

    public override bool CanConvert(Type type) => !type.IsValueType;

    public override object ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
        throw new NotSupportedException();

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var record = value!;
        var members = membersByType.GetOrAdd(
            record.GetType(),
            static (type, resolver) => Members(type, resolver),
            serializer.ContractResolver
        );
        writer.WriteStartObject();
        foreach (var member in members)
        {
            writer.WritePropertyName(member.name);
            member.write(writer, record, serializer);
        }
        writer.WriteEndObject();
    }

    sealed record Member(string name, Action<JsonWriter, object, JsonSerializer> write);

    static Member[] Members(Type type, IContractResolver resolver)
    {
        var contract = (JsonObjectContract)resolver.ResolveContract(type);
        return [.. contract.Properties.Where(property => !property.Ignored && property.Readable).Select(Plain)];
    }

    static Member Plain(JsonProperty property)
    {
        if (
            property.ShouldSerialize != null
            || property.GetIsSpecified != null
            || property.Converter != null
            || property.ItemConverter != null
            || property.NullValueHandling != null
            || property.DefaultValueHandling != null
            || property.ReferenceLoopHandling != null
            || property.TypeNameHandling != null
            || property.IsReference != null
            || property.ItemIsReference != null
        )
            throw new NotSupportedException($"{property.DeclaringType}.{property.PropertyName} is not a plain member.");
        return new(property.PropertyName!, Writer(property));
    }

    static Action<JsonWriter, object, JsonSerializer> Writer(JsonProperty property)
    {
        var type = property.PropertyType!;
        var plain = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        if (plain == typeof(int))
            return Typed<int>(property, static (writer, number) => writer.WriteValue(number));
        if (plain == typeof(long))
            return Typed<long>(property, static (writer, number) => writer.WriteValue(number));
        if (plain == typeof(bool))
            return Typed<bool>(property, static (writer, flag) => writer.WriteValue(flag));
        if (type == typeof(BigNumber))
            return Typed<BigNumber>(property, BigNumberConverter.Write);
        if (type == typeof(List<int>))
            return Typed<List<int>?>(property, WriteNumbers);
        var provider = property.ValueProvider!;
        return (writer, record, serializer) => serializer.Serialize(writer, provider.GetValue(record));
    }

    static void WriteNumbers(JsonWriter writer, List<int>? numbers)
    {
        if (numbers == null)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartArray();
        foreach (var number in numbers)
            writer.WriteValue(number);
        writer.WriteEndArray();
    }

    /// <summary>Reads the member as a <typeparamref name="T"/>, an enum as its number, through a compiled getter.</summary>
    static Action<JsonWriter, object, JsonSerializer> Typed<T>(JsonProperty property, Action<JsonWriter, T> write)
    {
        var declaring = property.DeclaringType!;
        var name = property.UnderlyingName!;
        MemberInfo member =
            (MemberInfo?)declaring.GetProperty(name, INSTANCE_MEMBERS)
            ?? declaring.GetField(name, INSTANCE_MEMBERS)
            ?? throw new NotSupportedException($"{declaring}.{name} has no member to read.");
        var record = Expression.Parameter(typeof(object));
        var read = Expression.Convert(
            Expression.MakeMemberAccess(Expression.Convert(record, declaring), member),
            typeof(T)
        );
        var get = Expression.Lambda<Func<object, T>>(read, record).Compile();
        return (writer, target, _) => write(writer, get(target));
    }
}
