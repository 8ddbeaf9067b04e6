using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>One character as some font draws it. Lengths are in ems; the inset centres a digit in its cell.</summary>
public readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, float Inset = 0)
{
    public bool IsMissing => Id == 0;
}
