using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Brimvale.Util;

/// <summary>The cipher of saved values: AES-256, ECB, PKCS7, as Base64. It deters editing; it keeps no secrets.</summary>
public static class AesUtil
{
    const int EXPECT_KEY_LENGTH = 32;
    const int BLOCK_LENGTH = 16;

    [ThreadStatic]
    static Aes? cipher;

    /// <summary>Encrypts whole blocks, the padding being added by hand, so that a save builds no cipher context.</summary>
    [ThreadStatic]
    static ICryptoTransform? encryptor;

    [ThreadStatic]
    static string? cipherKey;

    [ThreadStatic]
    static string? cipherFiller;

    static string KEY_APPEND => Settings.Current.keyFiller;

    public static string Encrypt(string plainText, string key)
    {
        var plain = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(plainText));
        var plainLength = Encoding.UTF8.GetBytes(plainText, plain);
        var text = ArrayPool<byte>.Shared.Rent(Base64Length(plainLength));
        try
        {
            var textLength = EncryptToBase64(plain.AsSpan(0, plainLength), key, text);
            return Encoding.ASCII.GetString(text, 0, textLength);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(plain);
            ArrayPool<byte>.Shared.Return(text);
        }
    }

    /// <summary>The length of the Base64 text of the cipher of so many bytes.</summary>
    public static int Base64Length(int plainLength) => Base64.GetMaxEncodedToUtf8Length(SealedLength(plainLength));

    /// <summary>
    /// Writes the Base64 text of the cipher of these bytes, as the same ASCII that <see cref="Encrypt(string, string)"/>
    /// answers, and returns its length. Every save passes here, so it makes nothing new.
    /// </summary>
    public static int EncryptToBase64(ReadOnlySpan<byte> plain, string key, Span<byte> destination)
    {
        var transform = Encryptor(key);
        var sealedLength = SealedLength(plain.Length);
        var blocks = ArrayPool<byte>.Shared.Rent(sealedLength);
        var sealedBytes = ArrayPool<byte>.Shared.Rent(sealedLength);
        try
        {
            plain.CopyTo(blocks);
            var padding = sealedLength - plain.Length;
            blocks.AsSpan(plain.Length, padding).Fill((byte)padding);
            transform.TransformBlock(blocks, 0, sealedLength, sealedBytes, 0);
            Base64.EncodeToUtf8(sealedBytes.AsSpan(0, sealedLength), destination, out _, out var textLength);
            return textLength;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(blocks);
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

    /// <summary>PKCS7 always pads, by a whole block when the text fills its last one.</summary>
    static int SealedLength(int plainLength) => (plainLength / BLOCK_LENGTH + 1) * BLOCK_LENGTH;

    static ICryptoTransform Encryptor(string key)
    {
        var aes = Cipher(key);
        return encryptor ??= aes.CreateEncryptor();
    }

    /// <summary>
    /// The cipher for this key, kept per thread with the key and filler it was made from, so that saving every half
    /// second neither builds one nor fills the key again.
    /// </summary>
    static Aes Cipher(string key)
    {
        var filler = KEY_APPEND;
        if (cipher != null && cipherKey == key && cipherFiller == filler)
            return cipher;
        encryptor?.Dispose();
        encryptor = null;
        cipher?.Dispose();
        cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(FixKeyLength(key));
        cipher.Mode = CipherMode.ECB;
        cipher.Padding = PaddingMode.None;
        cipherKey = key;
        cipherFiller = filler;
        return cipher;
    }
}
