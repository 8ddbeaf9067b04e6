using System.Security.Cryptography;
using System.Text;

namespace Brimvale.Util;

/// <summary>The cipher of saved values: AES-256, ECB, PKCS7, as Base64. It deters editing; it keeps no secrets.</summary>
public static class AesUtil
{
    const int EXPECT_KEY_LENGTH = 32;

    static string KEY_APPEND => Settings.Current.keyFiller;

    public static string Encrypt(string plainText, string key) =>
        Base64Util.EncodeFromByte(Encrypt(Encoding.UTF8.GetBytes(plainText), key));

    public static byte[] Encrypt(byte[] bytes, string key)
    {
        using var aes = Create(key);
        return aes.EncryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static string Decrypt(string base64, string key) =>
        Base64Util.DecodeFromBytes(Decrypt(Convert.FromBase64String(base64), key));

    public static byte[] Decrypt(byte[] bytes, string key)
    {
        using var aes = Create(key);
        return aes.DecryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static string DecryptSafe(string base64, string key, string defaultVal)
    {
        try
        {
            return Decrypt(base64, key);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            Log.Error("decrypt fail, err:{0}", exception);
            return defaultVal;
        }
    }

    public static string FixKeyLength(string key) => (key + KEY_APPEND)[..EXPECT_KEY_LENGTH];

    static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(FixKeyLength(key));
        return aes;
    }
}
