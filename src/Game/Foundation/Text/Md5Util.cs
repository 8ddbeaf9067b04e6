using System.Security.Cryptography;
using System.Text;

namespace Brimvale.Util;

/// <summary>The MD5 digest of a text, in lower-case hexadecimal.</summary>
public static class Md5Util
{
    public static string Encode(string src, string? slat = null) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(src + slat)));
}
