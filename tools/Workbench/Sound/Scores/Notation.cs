namespace Tarnoly.Workbench.Sound;

/// <summary>Something written in a score. Its start and length are in bars.</summary>
readonly record struct Mark(string Symbol, double Start, double Length);

/// <summary>
/// Scores are bars between "|" signs. The symbols of a bar share it equally; "-" holds the symbol before it and "."
/// is a rest. So "C5 - . E5" is a half note, a quarter rest and a quarter note.
/// </summary>
static class Notation
{
    const string Letters = "C D EF G A B";

    public static string[] Bars(string score) => score.Split('|', StringSplitOptions.TrimEntries);

    /// <summary>Reads a score, over and over until it fills so many bars.</summary>
    public static List<Mark> Read(string score, int barCount)
    {
        var bars = Bars(score);
        if (barCount % bars.Length != 0)
            throw new FormatException($"\"{score}\" does not fill {barCount} bars.");
        var marks = new List<Mark>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var symbols = bars[bar % bars.Length].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var length = 1.0 / symbols.Length;
            foreach (var (i, symbol) in symbols.Index())
            {
                if (symbol == "-")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                else
                    marks.Add(new(symbol, bar + i * length, length));
            }
        }
        return marks.FindAll(mark => mark.Symbol != ".");
    }

    /// <summary>A note such as "F#5" in semitones, where "C4" is 60.</summary>
    public static int Pitch(string note)
    {
        var (degree, octave) = SplitRoot(note);
        return degree + 12 * (int.Parse(octave) + 1);
    }

    public static double Hertz(string note) => Wave.Hertz(Pitch(note));

    /// <summary>The semitones above C of the note that a symbol starts with, and the rest of the symbol.</summary>
    public static (int Degree, string Suffix) SplitRoot(string symbol)
    {
        var degree = Letters.IndexOf(symbol[0]);
        if (degree < 0)
            throw new FormatException($"\"{symbol}\" is no note.");
        return symbol[1..] switch
        {
            ['#', .. var suffix] => (degree + 1, suffix),
            ['b', .. var suffix] => (degree - 1, suffix),
            var suffix => (degree, suffix),
        };
    }
}
