namespace Tarnoly.Workbench.Sound;

/// <summary>How loud a recording seems, in decibels below full scale. The ear hears little bass and much treble.</summary>
sealed class Loudness
{
    const double BlockSeconds = 0.1;
    const int BlocksPerMoment = 4;

    /// <summary>Moments with less than this share of the mean power are rests.</summary>
    const double RestShare = 0.1;

    readonly double[] moments;

    public Loudness(Samples samples)
    {
        var blocks = BlockPowers(samples);
        moments = [.. blocks.Select((_, start) => blocks.Skip(start).Take(BlocksPerMoment).Sum() / BlocksPerMoment)];
        Peak = samples.Values.Max(Math.Abs);
    }

    /// <summary>The largest sample, where 1 is full scale.</summary>
    public double Peak { get; }

    /// <summary>Over the whole recording, rests left out.</summary>
    public double Overall
    {
        get
        {
            var floor = moments.Average() * RestShare;
            return Decibels(moments.Where(power => power >= floor).Average());
        }
    }

    public double LoudestMoment => Decibels(moments.Max());

    /// <summary>Of the moments that lie wholly within the recording.</summary>
    public double QuietestMoment => Decibels(moments.SkipLast(BlocksPerMoment).DefaultIfEmpty(moments[0]).Min());

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    static double Decibels(double power) => 10 * Math.Log10(power + 1e-12);

    static double[] BlockPowers(Samples samples)
    {
        var blockLength = (int)(BlockSeconds * samples.Rate);
        var blocks = new double[samples.Frames / blockLength + 1];
        var (bassShare, middleShare) = (Math.Tau * 70 / samples.Rate, 1 - Math.Exp(-Math.Tau * 1700 / samples.Rate));
        for (var channel = 0; channel < samples.Channels; channel++)
        {
            double bass = 0,
                middle = 0;
            for (var frame = 0; frame < samples.Frames; frame++)
            {
                double sample = samples.Values[frame * samples.Channels + channel];
                sample -= bass += bassShare * (sample - bass);
                sample += 0.6 * (sample - (middle += middleShare * (sample - middle)));
                blocks[frame / blockLength] += sample * sample / blockLength * 2 / samples.Channels;
            }
        }
        return blocks;
    }
}
