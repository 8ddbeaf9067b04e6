using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>The system's fonts as one language wants them: a rounded bold face, with a fallback per character.</summary>
public sealed class FontSet
{
    const float MeasuringSize = 256;

    static readonly string[] RoundedFamilies = ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Segoe UI"];
    static readonly Dictionary<string, FontSet> Sets = [];
    static readonly Dictionary<SKTypeface, SKFont> Fonts = [];

    readonly Dictionary<int, Glyph> glyphs = [];
    readonly List<SKTypeface> faces = [];
    readonly string tag;

    /// <summary>The language the faces were chosen for, as a tag: "ja", "ko", "zh-TW" or "zh-CN".</summary>
    public string Language => tag;

    FontSet(string language)
    {
        (tag, var cjkFamily) = Describe(language);
        faces.Add(RoundedFamilies.Select(Installed).FirstOrDefault(face => face != null) ?? BoldSans());
        if (Installed(cjkFamily) is { } cjk)
            faces.Add(cjk);
    }

    /// <param name="language">A tag such as "zh-Hant" or "ja"; "zh_TW" and "jp" are understood too.</param>
    public static FontSet For(string language) =>
        Sets.TryGetValue(language, out var set) ? set : Sets[language] = new(language);

    /// <summary>
    /// The shared font of a face, set to a size and a share of its letters' width. It is unhinted, so text scales and
    /// moves smoothly.
    /// </summary>
    public static SKFont Font(SKTypeface face, float size, float widthShare = 1)
    {
        if (!Fonts.TryGetValue(face, out var font))
            Fonts[face] = font = new(face)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
                BaselineSnap = false,
            };
        font.Size = size;
        font.ScaleX = widthShare;
        return font;
    }

    public Glyph this[int character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Load(character);

    Glyph Load(int character)
    {
        var glyph = Measure(character);
        if (character is < '0' or > '9')
            return glyph;
        // All digits take the room of a zero, so that a running counter stands still.
        var cell = Measure('0').Advance;
        return glyph with { Advance = cell, Inset = (cell - glyph.Advance) / 2 };
    }

    Glyph Measure(int character)
    {
        var face =
            faces.Find(candidate => Font(candidate, MeasuringSize).ContainsGlyph(character))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], character)
            ?? faces[0];
        var font = Font(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The same Han character is shaped differently in each of these languages.</summary>
    static (string Tag, string CjkFamily) Describe(string language) =>
        language.Replace('_', '-').ToLowerInvariant().Split('-') switch
        {
            ["ja" or "jp", ..] => ("ja", "Noto Sans CJK JP"),
            ["ko", ..] => ("ko", "Noto Sans CJK KR"),
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => ("zh-TW", "Noto Sans CJK TC"),
            _ => ("zh-CN", "Noto Sans CJK SC"),
        };

    static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family
            ? face
            : null;

    static SKTypeface BoldSans() => SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default;
}
