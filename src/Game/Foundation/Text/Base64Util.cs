/*
 * Turns texts into Base64 and back by way of their UTF-8 bytes, each text method handing over to
 * its byte counterpart.
 */
using System.Text;

namespace Brimvale.Util;

/// <summary>Base64 of UTF-8 texts.</summary>
public static class Base64Util
{
    public static string Encode(string text) => EncodeFromByte(Encoding.UTF8.GetBytes(text));

    public static string EncodeFromByte(byte[] bytes) => Convert.ToBase64String(bytes);

    public static string Decode(string base64) => DecodeFromBytes(Convert.FromBase64String(base64));

    public static string DecodeFromBytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>
    /// A null or empty input gives the default without a log entry. Malformed Base64 is logged
    /// first.
    /// </summary>
    public static string DecodeSafe(string? base64, string defaultVal)
    {
        try
        {
            return string.IsNullOrEmpty(base64) ? defaultVal : Decode(base64);
        }
        catch (FormatException exception)
        {
            Log.Error("decode fail, err:{0}", exception);
            return defaultVal;
        }
    }
}
