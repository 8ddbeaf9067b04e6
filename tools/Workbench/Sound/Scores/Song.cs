/*
 * Mixes a list of verses into one loop. Then stores the verses in playing order and returns the
 * song for chaining, and Record starts each verse where the one before ends. Take renders one
 * player alone, so that Record can measure the result and bring it to the player's level before
 * mixing. One seeded random source runs through the takes, so an added stroke changes the
 * variation of those after it.
 */
namespace Tarnoly.Workbench.Sound;

/// <summary>An arrangement: sections in order, each with the players who take part. It is recorded as a loop.</summary>
/// <param name="swing">How far into a beat its second half falls: 0.5 is straight.</param>
sealed class Song(double tempo, int beatsPerBar = 4, double swing = 0.5)
{
    const double RingOut = 2.5;
    const double Reverb = 0.22;

    // Nobody plays exactly in time or twice alike.
    const double TimingSpread = 0.006;
    const double ForceSpread = 0.16;
    const double OffBeatForce = 0.85;

    readonly List<(Section Section, Player[] Band)> verses = [];

    public Song Then(Section section, params Player[] band)
    {
        verses.Add((section, band));
        return this;
    }

    public Tape Record()
    {
        var tape = new Tape(Seconds(verses.Sum(verse => verse.Section.Bars)), loops: true);
        var random = new Random(1);
        var bar = 0;
        foreach (var (section, band) in verses)
        {
            foreach (var player in band)
            {
                var take = Take(section, player, random);
                tape.Add(Seconds(bar), take, Loudness.Gain(player.Level - new Loudness(take.ToSamples()).Overall));
            }
            bar += section.Bars;
        }
        return tape.InRoom(Reverb);
    }

    Tape Take(Section section, Player player, Random random)
    {
        // The extra time lets the last notes ring on over the next verse.
        var take = new Tape(Seconds(section.Bars) + RingOut);
        foreach (var stroke in player.Play(section))
        {
            var start = Seconds(stroke.Start);
            // The length is the difference of two swung times, because swing makes the halves of a
            // beat unequal.
            var wave = stroke.Sound(Seconds(stroke.Start + stroke.Length) - start);
            var beat = stroke.Start * beatsPerBar;
            var accent = Math.Abs(beat - Math.Round(beat)) < 1e-6 ? 1 : OffBeatForce;
            var force = stroke.Force * accent * (1 - ForceSpread * random.NextDouble());
            take.Add(start + stroke.Lag + TimingSpread * random.NextDouble(), wave, force, player.Pan);
        }
        return take;
    }

    double Seconds(double bars)
    {
        var beat = Math.Floor(bars * beatsPerBar);
        var within = bars * beatsPerBar - beat;
        // With swing 0.62, the middle of a beat moves to 0.62, a point at 0.25 to 0.31 and one at
        // 0.75 to 0.81; whole beats stay put.
        var swung = within < 0.5 ? 2 * within * swing : 1 - 2 * (1 - within) * (1 - swing);
        return (beat + swung) * 60 / tempo;
    }
}
