namespace Tarnoly.Workbench.Sound;

/// <summary>A note to be played. Its start and length are in bars, its lag in seconds.</summary>
readonly record struct Stroke(
    double Start,
    double Length,
    Func<double, float[]> Sound,
    double Force = 1,
    double Lag = 0
);

/// <summary>
/// A member of the band: what they make of a section, where they sit, and how loud they are in decibels. Levels are
/// measured, so they hold whatever the instrument.
/// </summary>
sealed record Player(Func<Section, IEnumerable<Stroke>> Play, double Level, double Pan)
{
    const double StrumLag = 0.011;
    const double SoftForce = 0.5;
    const int LowestBass = 38;

    public static Player Melody(Instrument instrument, double level = 0, int octave = 0) =>
        new(
            section =>
                section
                    .Read(section.Melody)
                    .Select(mark => Note(mark, instrument, Notation.Pitch(mark.Symbol) + 12 * octave)),
            level,
            Pan: 0.1 + 0.3 * octave
        );

    /// <summary>Sings along below the melody.</summary>
    public static Player Harmony(Instrument instrument, double level = -8) =>
        new(
            section =>
                section
                    .Read(section.Melody)
                    .Select(mark =>
                        Note(mark, instrument, section.ChordAt(mark.Start).Below(Notation.Pitch(mark.Symbol)))
                    ),
            level,
            Pan: -0.3
        );

    /// <summary>Plays the chord's "1", "3" and "5", but marks each new chord with its root.</summary>
    public static Player BassLine(string pattern, double level = -4) =>
        new(
            section =>
                section
                    .Read(pattern)
                    .Select(mark =>
                    {
                        var tone = section.ChangesAt(mark.Start) ? 0 : int.Parse(mark.Symbol) / 2;
                        return Note(mark, Instruments.Bass, section.ChordAt(mark.Start).Tone(tone, LowestBass));
                    }),
            level,
            Pan: 0
        );

    /// <summary>Strums the chord: "X" firmly downwards, "x" lightly upwards.</summary>
    public static Player Strum(Instrument instrument, string pattern, double level = -7, double pan = -0.4) =>
        new(
            section =>
                from mark in section.Read(pattern)
                let voicing = section.ChordAt(mark.Start).Voicing(Notation.Pitch("G3"))
                from tone in (mark.Symbol == "X" ? voicing : voicing.AsEnumerable().Reverse()).Index()
                select Note(mark, instrument, tone.Item) with
                {
                    Force = Force(mark),
                    Lag = tone.Index * StrumLag,
                },
            level,
            pan
        );

    /// <summary>Picks the chord's tones, numbered upwards from "1"; "4" is the first again, an octave up.</summary>
    public static Player Pick(
        Instrument instrument,
        string lowest,
        string pattern,
        double level = -8,
        double pan = 0.45
    ) =>
        new(
            section =>
                from mark in section.Read(pattern)
                let voicing = section.ChordAt(mark.Start).Voicing(Notation.Pitch(lowest))
                let index = int.Parse(mark.Symbol) - 1
                select Note(mark, instrument, voicing[index % 3] + 12 * (index / 3)),
            level,
            pan
        );

    /// <summary>Holds each chord for as long as it lasts.</summary>
    public static Player Pad(double level = -13) =>
        new(
            section =>
                from mark in section.Read(section.Chords)
                from pitch in Chord.Parse(mark.Symbol).Voicing(Notation.Pitch("A3"))
                select Note(mark, Instruments.Strings, pitch),
            level,
            Pan: 0.25
        );

    /// <summary>Strikes a drum: "X" firmly, "x" lightly.</summary>
    public static Player Beat(Drum drum, string pattern, double level, double pan = 0) =>
        new(
            section =>
                section
                    .Read(pattern)
                    .Select((mark, i) => new Stroke(mark.Start, mark.Length, _ => drum(i), Force(mark))),
            level,
            pan
        );

    static double Force(Mark mark) => mark.Symbol == "x" ? SoftForce : 1;

    static Stroke Note(Mark mark, Instrument instrument, int pitch) =>
        new(mark.Start, mark.Length, held => instrument(Wave.Hertz(pitch), held));
}
