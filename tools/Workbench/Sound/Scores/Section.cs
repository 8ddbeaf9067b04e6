namespace Tarnoly.Workbench.Sound;

/// <summary>Some bars of a tune: their chords and their melody, in <see cref="Notation"/>.</summary>
sealed record Section(string Chords, string Melody)
{
    public int Bars { get; } = Notation.Bars(Chords).Length;

    public List<Mark> Read(string score) => Notation.Read(score, Bars);

    public Chord ChordAt(double bar) => Chord.Parse(Read(Chords).FindLast(mark => mark.Start <= bar + 1e-6).Symbol);

    /// <summary>Whether a new chord begins at this point.</summary>
    public bool ChangesAt(double bar) => Read(Chords).Exists(mark => Math.Abs(mark.Start - bar) < 1e-6);
}
