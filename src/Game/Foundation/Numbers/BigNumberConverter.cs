/*
 * Writes an amount as an object with one member and reads it back, taking the number from a JSON
 * number or from text. Reading consumes the whole object before judging the value, so a bad number
 * is logged and replaced by zero while the surrounding record reads on.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Brimvale.Util;

/// <summary>An amount in JSON is {"value":12345.0}. An unreadable value becomes 0 and spares its record.</summary>
sealed class BigNumberConverter : JsonConverter
{
    const string KEY = "value";

    public override bool CanConvert(Type type) => type == typeof(BigNumber);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(KEY);
        writer.WriteValue(((BigNumber)value!).GetDoubleValue());
        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        // Null passes only for a declared type other than BigNumber itself, such as its nullable
        // form; otherwise the next check throws.
        if (reader.TokenType == JsonToken.Null && type != typeof(BigNumber))
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"Expected an amount at '{reader.Path}'.");

        var member = ReadValueMember(reader);
        if (member is double number)
            return new BigNumber(number);
        // Whole numbers and quoted ones such as "12345" arrive here, as they are not doubles.
        var text = Convert.ToString(member, CultureInfo.InvariantCulture);
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number))
            return new BigNumber(number);
        Log.Error("Deserialize fail, outer:{0}", $"'{text}' at '{reader.Path}' is not a number");
        return BigNumber.ZERO;
    }

    static object? ReadValueMember(JsonReader reader)
    {
        object? member = null;
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            // The name must be compared before the reader moves on to the value.
            var wanted = KEY.Equals(reader.Value);
            reader.Read();
            if (wanted)
                member = reader.Value;
            // Steps over a nested object or array, so the loop meets the next member's name.
            reader.Skip();
        }
        return member;
    }
}
