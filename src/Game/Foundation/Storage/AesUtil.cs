using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Brimvale.Util;

/// <summary>The cipher of saved values: AES-256, ECB, PKCS7, as Base64. It deters editing; it keeps no secrets.</summary>
public static class AesUtil
{
    const int EXPECT_KEY_LENGTH = 32;

    [ThreadStatic]
    static Aes? cipher;

    [ThreadStatic]
    static string? cipherKey;

    static string KEY_APPEND => Settings.Current.keyFiller;

    /// <summary>Through pooled buffers, since every save passes here: only the Base64 text is new.</summary>
    public static string Encrypt(string plainText, string key)
    {
        var aes = Cipher(key);
        var plain = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(plainText));
        var plainLength = Encoding.UTF8.GetBytes(plainText, plain);
        var sealedBytes = ArrayPool<byte>.Shared.Rent(aes.GetCiphertextLengthEcb(plainLength, PaddingMode.PKCS7));
        try
        {
            var sealedLength = aes.EncryptEcb(plain.AsSpan(0, plainLength), sealedBytes, PaddingMode.PKCS7);
            return Convert.ToBase64String(sealedBytes.AsSpan(0, sealedLength));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(plain);
            ArrayPool<byte>.Shared.Return(sealedBytes);
        }
    }

    public static byte[] Encrypt(byte[] bytes, string key) => Cipher(key).EncryptEcb(bytes, PaddingMode.PKCS7);

    public static string Decrypt(string base64, string key) =>
        Base64Util.DecodeFromBytes(Decrypt(Convert.FromBase64String(base64), key));

    public static byte[] Decrypt(byte[] bytes, string key) => Cipher(key).DecryptEcb(bytes, PaddingMode.PKCS7);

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

    /// <summary>The cipher for this key, kept per thread: saving every half second should not build one each time.</summary>
    static Aes Cipher(string key)
    {
        var filled = FixKeyLength(key);
        if (cipher != null && cipherKey == filled)
            return cipher;
        cipher?.Dispose();
        cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(filled);
        cipherKey = filled;
        return cipher;
    }
}
