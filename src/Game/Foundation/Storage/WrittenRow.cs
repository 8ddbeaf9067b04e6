using System.Text;

namespace Brimvale.Storage;

/// <summary>A key as UTF-8, and the plain text last written under it, in a buffer kept for its next write.</summary>
sealed class WrittenRow(string key)
{
    public readonly byte[] keyBytes = Encoding.UTF8.GetBytes(key);

    byte[] text = [];

    /// <summary>Negative while the row's text is not known.</summary>
    int length = -1;

    public bool Holds(ReadOnlySpan<byte> plain) => length >= 0 && plain.SequenceEqual(text.AsSpan(0, length));

    public void Remember(ReadOnlySpan<byte> plain)
    {
        if (plain.Length > text.Length)
            text = new byte[Math.Max(plain.Length, text.Length * 2)];
        plain.CopyTo(text);
        length = plain.Length;
    }

    public void Forget() => length = -1;
}
