using System.Globalization;
using System.Reflection;

namespace Brimvale.Util;

/// <summary>Records to JSON and back. A failure is logged and answered with an empty text or no record.</summary>
public static class JsonUtil
{
    const BindingFlags PUBLIC_STATIC = BindingFlags.Public | BindingFlags.Static;

    static IJsonConvert JsonConvert => DefaultJsonConvert.Instance;

    public static string ToString<T>(T t) => ToText(t).ToString();

    /// <summary>As <see cref="ToString{T}(T)"/>, in a buffer that the next call on this thread reuses.</summary>
    public static ReadOnlySpan<char> ToText<T>(T t)
    {
        try
        {
            return t is null ? "null" : JsonConvert.Write(t);
        }
        catch (Exception exception)
        {
            Log.Error("SerializeToString fail, e:{0}, obj:[{1}]", exception.Message, t);
            return "";
        }
    }

    public static T? ToObject<T>(string? content, bool throwable = false) => ToObject<T>(content, throwable, out _);

    /// <summary>
    /// As <see cref="ToObject{T}(string?, bool)"/>. A null in the text reads as an absent member, which keeps what the
    /// constructor gave it; a null item of a list keeps its place with the item's default, unless it is a record, which
    /// is dropped as a null entry of a map is. <paramref name="mended"/> tells whether the text had any such null, and
    /// they are logged once.
    /// </summary>
    public static T? ToObject<T>(string? content, bool throwable, out bool mended)
    {
        mended = false;
        if (string.IsNullOrEmpty(content))
            return default;
        T? read;
        try
        {
            NullAsAbsent.BeginReading();
            read = JsonConvert.ToObject<T>(content);
        }
        catch (Exception exception)
        {
            Log.Error("DeserializeFromString fail, e:{0}, content:[{1}]", exception.Message, content);
            if (throwable)
                throw;
            return default;
        }
        if (read is not null && NullAsAbsent.Mend(read) is { } places)
        {
            mended = true;
            Log.Warning("Read {0} with nulls taken as absent: {1}", NameOf(typeof(T)), string.Join(", ", places));
        }
        return read;
    }

    /// <summary>For debugging: lists the public static properties of a class.</summary>
    public static string ToString(Type targetType)
    {
        var lines = targetType
            .GetProperties(PUBLIC_STATIC)
            .Select(property => $"\"{property.Name}\": {Describe(property.GetValue(null))},\n");
        return $"{{\n{string.Concat(lines)}}}\n";
    }

    /// <summary>For debugging: sets one public static property from a text.</summary>
    public static void ToObject(Type targetType, string propertyName, string jsonValue)
    {
        if (targetType.GetProperty(propertyName, PUBLIC_STATIC) is { } property)
            property.SetValue(null, GetRealValue(property, jsonValue));
    }

    public static object? GetRealValue(PropertyInfo property, string value)
    {
        var type = property.PropertyType;
        if (type == typeof(int) || type == typeof(float) || type == typeof(double) || type == typeof(string))
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        if (type == typeof(List<int>))
            return JsonConvert.ToObject<List<int>>(value);
        if (type == typeof(List<float>))
            return JsonConvert.ToObject<List<float>>(value);
        if (type == typeof(List<double>))
            return JsonConvert.ToObject<List<double>>(value);
        if (type == typeof(List<string>))
            return JsonConvert.ToObject<List<string>>(value);
        Log.Error("Get Real Value ERROR:{0},{1},{2}", property, type, value.GetType());
        return null;
    }

    static string NameOf(Type type) =>
        type.IsGenericType
            ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(NameOf))}>"
            : type.Name;

    static string Describe(object? value) =>
        value switch
        {
            int or float or double => Convert.ToString(value, CultureInfo.InvariantCulture)!,
            string => $"\"{value}\"",
            List<int> or List<float> or List<double> or List<string> =>
                $"[{string.Join(", ", ((System.Collections.IList)value).Cast<object>().Select(Describe))}]",
            _ => $"\"unknown type[{value}]\"",
        };
}
