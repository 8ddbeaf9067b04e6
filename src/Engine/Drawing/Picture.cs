using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>An SVG file of the content folder. Loading reads only its size; it is rasterised when first drawn.</summary>
public sealed class Picture
{
    static readonly ConcurrentDictionary<string, Picture?> Loaded = new();

    Picture(string path, string file)
    {
        (Path, File) = (path, file);
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        Size = (Numbers(reader, "width"), Numbers(reader, "height")) is ([var width], [var height])
            ? new(width, height)
            : throw new InvalidDataException($"{file} does not state its width and height.");
        Pivot = Numbers(reader, "data-pivot") is [var x, var y] ? new(x, y) : Size / 2;
        if (Numbers(reader, "data-slice") is [var left, var top, var right, var bottom])
            Middle = new(left, top, Size.X - right, Size.Y - bottom);
    }

    public string Path { get; }

    public string File { get; }

    /// <summary>In design pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In pixels from the top left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The part of a nine-slice picture that stretches; null for a plain one.</summary>
    public SKRect? Middle { get; }

    /// <summary>Where the picture lies at its own size with its pivot at the origin.</summary>
    public SKRect AroundPivot => SKRect.Create(-Pivot.X, -Pivot.Y, Size.X, Size.Y);

    /// <summary>Null when there is no such picture.</summary>
    public static Picture? Load(string path) =>
        Loaded.GetOrAdd(path, static path => ContentFolder.Find(path, ".svg") is { } file ? new(path, file) : null);

    /// <summary>For a path that the code spells out: a missing picture is logged, which fails any test that meets it.</summary>
    public static Picture? Expect(string path)
    {
        var picture = Load(path);
        if (picture == null)
            Log.Error("There is no picture [{0}]", path);
        return picture;
    }

    public override string ToString() => Path;

    static float[] Numbers(XmlReader reader, string attribute) =>
        Array.ConvertAll(
            reader.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
            word => float.Parse(word, CultureInfo.InvariantCulture)
        );
}
