namespace Tarnoly.Workbench.Sound;

/// <summary>The raw materials of every sound: mono sample arrays, and the envelopes and filters that shape them.</summary>
static class Wave
{
    public const int Rate = Mixer.Rate;

    /// <summary>Partials above this add only harshness.</summary>
    const double HighestPartial = 12000;

    /// <summary>Every wave ends in a fade this long, so none can click.</summary>
    const double EndFade = 0.008;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>Samples a function of time.</summary>
    public static float[] Of(double seconds, Func<double, double> signal)
    {
        var wave = new float[Count(seconds)];
        for (var i = 0; i < wave.Length; i++)
        {
            var time = (double)i / Rate;
            wave[i] = (float)(signal(time) * Rise(seconds - time, EndFade));
        }
        return wave;
    }

    /// <summary>A struck or plucked body: sines at ratios of a frequency, each dying away in its own time.</summary>
    public static float[] Ring(
        double hertz,
        double seconds,
        IEnumerable<(double Ratio, double Gain, double Decay)> modes
    )
    {
        var wave = new float[Count(seconds)];
        foreach (var (ratio, gain, decay) in modes.Where(mode => mode.Ratio * hertz < HighestPartial))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            Complex phasor = gain;
            for (var i = 0; i < wave.Length; i++, phasor *= turn)
                wave[i] += (float)phasor.Imaginary;
        }
        return wave;
    }

    /// <summary>A tone whose frequency moves, with harmonics at the given strengths.</summary>
    public static float[] Tone(double seconds, Func<double, double> hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Of(
            seconds,
            time =>
            {
                var frequency = hertz(time);
                phase += Math.Tau * frequency / Rate;
                var sum = 0.0;
                for (var n = 1; n <= harmonics.Length && n * frequency < HighestPartial; n++)
                    sum += harmonics[n - 1] * Math.Sin(n * phase);
                return sum;
            }
        );
    }

    /// <summary>Noise through a band-pass filter whose centre may move. A higher sharpness narrows the band.</summary>
    public static float[] Noise(double seconds, Func<double, double> hertz, double sharpness, int seed = 1)
    {
        var random = new Random(seed);
        double low = 0,
            band = 0;
        return Of(
            seconds,
            time =>
            {
                var g = Math.Tan(Math.PI * hertz(time) / Rate);
                var output = (band + g * (random.NextDouble() * 2 - 1 - low)) / (1 + g * (g + 1 / sharpness));
                low += 2 * g * output;
                band = 2 * output - band;
                return output / sharpness;
            }
        );
    }

    /// <summary>From 0 to 1 along half a cosine.</summary>
    public static double Rise(double time, double length) =>
        time >= length ? 1 : (1 - Math.Cos(Math.PI * Math.Max(0, time) / length)) / 2;

    /// <summary>From one value towards another, most of the way within the given time.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-3 * time / seconds);

    extension(float[] wave)
    {
        public double Seconds => (double)wave.Length / Rate;

        public float[] Shape(Func<double, double> envelope)
        {
            var i = 0;
            return Of(wave.Seconds, time => wave[i++] * envelope(time));
        }

        public float[] Fade(double attack, double release) =>
            wave.Shape(time => Rise(time, attack) * Rise(wave.Seconds - time, release));

        public float[] Hit(double attack, double decay) =>
            wave.Shape(time => Rise(time, attack) * Math.Exp(-time / decay));

        public float[] Plus(float[] other, double gain = 1)
        {
            var sum = new float[Math.Max(wave.Length, other.Length)];
            wave.CopyTo(sum, 0);
            for (var i = 0; i < other.Length; i++)
                sum[i] += (float)(other[i] * gain);
            return sum;
        }

        /// <summary>Takes the edge off: a gentle low-pass.</summary>
        public float[] Mellow(double hertz)
        {
            var share = (float)(1 - Math.Exp(-Math.Tau * hertz / Rate));
            float first = 0,
                second = 0;
            return Array.ConvertAll(wave, sample => second += share * ((first += share * (sample - first)) - second));
        }
    }
}
