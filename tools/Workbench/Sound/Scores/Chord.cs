namespace Tarnoly.Workbench.Sound;

/// <summary>A chord: its root in semitones above C, and its tones in semitones above the root.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var (root, kind) = Notation.SplitRoot(symbol);
        return new(
            root,
            kind switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "6" => [0, 4, 7, 9],
                "m6" => [0, 3, 7, 9],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                "sus4" => [0, 5, 7],
                _ => throw new FormatException($"\"{symbol}\" is no chord."),
            }
        );
    }

    /// <summary>The root, third or fifth (0, 1, 2) within the octave that starts at a pitch.</summary>
    public int Tone(int index, int lowest) => lowest + Wrap(Root + Intervals[index] - lowest);

    /// <summary>
    /// Three tones within the octave that starts at a pitch, rising. Staying in one octave makes the voices move by
    /// small steps from chord to chord. A chord of four leaves its root to the bass.
    /// </summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select((_, index) => Tone(index, lowest)).TakeLast(3).Order()];

    /// <summary>A second voice for a melody note: the nearest chord tone a third or a sixth below it, else the octave.</summary>
    public int Below(int pitch)
    {
        int[] distances = [3, 4, 8, 9];
        return pitch - distances.FirstOrDefault(distance => Intervals.Contains(Wrap(pitch - distance - Root)), 12);
    }

    static int Wrap(int semitones) => (semitones % 12 + 12) % 12;
}
