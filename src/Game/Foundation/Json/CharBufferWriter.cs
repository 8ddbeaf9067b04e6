using System.Globalization;
using System.Text;

namespace Brimvale.Util;

/// <summary>A text writer into one growing array, cleared for reuse, whose text is read without making a string.</summary>
sealed class CharBufferWriter() : TextWriter(CultureInfo.InvariantCulture)
{
    const int FIRST_CAPACITY = 512;

    char[] chars = new char[FIRST_CAPACITY];
    int length;

    public override Encoding Encoding => Encoding.Unicode;

    /// <summary>What was written since the last clear; valid until the next write.</summary>
    public ReadOnlySpan<char> Text => chars.AsSpan(0, length);

    public void Clear() => length = 0;

    public override void Write(char value)
    {
        Room(1)[0] = value;
        length++;
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(ReadOnlySpan<char> buffer)
    {
        buffer.CopyTo(Room(buffer.Length));
        length += buffer.Length;
    }

    Span<char> Room(int count)
    {
        if (length + count > chars.Length)
            Array.Resize(ref chars, Math.Max(chars.Length * 2, length + count));
        return chars.AsSpan(length);
    }
}
