/*
 * Turns a frequency and a held time into a mono wave. Struck voices add decaying sines with Ring,
 * plucked ones reach Ring through Pluck, and blown or bowed ones use Tone, some with Vibrato.
 * Every voice ends in a Fade whose release brings it down to nothing, so a note can stop after any
 * held time without a click.
 */
using static Tarnoly.Workbench.Sound.Wave;

namespace Tarnoly.Workbench.Sound;

/// <summary>Sounds one note, held for so many seconds. It may ring on after that.</summary>
delegate float[] Instrument(double hertz, double held);

/// <summary>The band's pitched voices.</summary>
static class Instruments
{
    public static float[] Marimba(double hertz, double held)
    {
        // Low bars ring longer: 0.68 s at 110 Hz, 0.34 at 440 and 0.17 at 1760. The length follows
        // from this alone, so the held time changes nothing.
        var decay = 0.34 * Math.Sqrt(440 / hertz);
        return Ring(hertz, 5 * decay, [(1, 1, decay), (2, 0.05, decay / 2), (4, 0.3, decay / 5), (9.9, 0.07, 0.014)])
            .Plus(Noise(0.03, _ => 1500, 1).Hit(0.001, 0.005), 0.35)
            .Fade(0.002, decay);
    }

    /// <summary>
    /// The cap of 1.6 s means that holding a note for more than 1 s adds nothing.
    /// </summary>
    public static float[] Kalimba(double hertz, double held) =>
        Ring(hertz, Math.Min(held + 0.6, 1.6), [(1, 1, 0.42), (2, 0.14, 0.2), (3, 0.06, 0.1), (5.9, 0.16, 0.03)])
            .Fade(0.003, 0.4);

    /// <summary>
    /// The partial at 1.002 beats slowly against the fundamental, 0.88 times a second at 440 Hz.
    /// </summary>
    public static float[] Bells(double hertz, double held) =>
        Ring(hertz, held + 0.7, [(1, 1, 0.4), (1.002, 0.2, 0.5), (2, 0.16, 0.2), (4.01, 0.12, 0.09), (6.8, 0.03, 0.03)])
            .Fade(0.002, 0.6);

    /// <summary>
    /// A squared sine peaks twice per cycle, so sin(pi * 4.6 * t) gives 4.6 dips a second, each
    /// down to 0.7 of the level.
    /// </summary>
    public static float[] Vibes(double hertz, double held) =>
        Ring(hertz, held + 0.35, [(1, 1, 1.2), (2, 0.06, 0.5), (4, 0.2, 0.2), (10, 0.03, 0.03)])
            .Shape(time => 1 - 0.3 * Math.Pow(Math.Sin(Math.PI * 4.6 * time), 2))
            .Fade(0.003, 0.35);

    /// <summary>The octave of a steel pan blooms just after the strike.</summary>
    public static float[] SteelPan(double hertz, double held) =>
        Ring(
                hertz,
                Math.Min(held + 0.4, 1.4),
                [
                    (1, 1, 0.36),
                    (2.003, 0.85, 0.24),
                    (2.003, -0.7, 0.025),
                    (3.006, 0.26, 0.14),
                    (4.02, 0.1, 0.07),
                    (5.1, 0.04, 0.03),
                ]
            )
            .Fade(0.004, 0.35);

    public static float[] ElectricPiano(double hertz, double held) =>
        Of(
                held + 0.2,
                time =>
                {
                    // The sine bends its own phase, which adds harmonics without summing them one
                    // by one.
                    var phase = Math.Tau * hertz * time;
                    // The bend falls from 1.55 to 0.35 with a time constant of 0.22 s, against 1.1
                    // s for the loudness, so a note turns mellow well before it dies.
                    var bark = 0.35 + 1.2 * Math.Exp(-time / 0.22);
                    return Math.Sin(phase + bark * Math.Sin(phase)) * Math.Exp(-time / 1.1);
                }
            )
            .Fade(0.004, 0.2);

    /// <summary>
    /// Pluck weighs harmonic n by sin(pi * n * place). At 0.19 the fifth is nearly gone, as
    /// sin(0.95 * pi) is about 0.16. A higher softness weakens all the upper harmonics.
    /// </summary>
    public static float[] Guitar(double hertz, double held) =>
        Pluck(hertz, held + 0.25, place: 0.19, decay: 0.9, softness: 1.35).Fade(0.003, 0.25);

    /// <summary>
    /// The release is longer than the 0.09 s tail, so the fade begins 0.03 s before the held time
    /// is over.
    /// </summary>
    public static float[] Ukulele(double hertz, double held) =>
        Pluck(hertz, held + 0.09, place: 0.27, decay: 0.42, softness: 1.2).Fade(0.003, 0.12);

    /// <summary>
    /// A second, quieter string, 0.2 % sharp and plucked elsewhere, makes the note shimmer.
    /// </summary>
    public static float[] Zither(double hertz, double held) =>
        Pluck(hertz, held + 0.6, place: 0.13, decay: 1.0, softness: 1.45)
            .Plus(Pluck(hertz * 1.002, held + 0.6, place: 0.22, decay: 0.7, softness: 1.6), 0.3)
            .Fade(0.002, 0.6);

    /// <summary>Rich in its second and third harmonics, which is all that small speakers give of a bass.</summary>
    public static float[] Bass(double hertz, double held) =>
        Ring(
                hertz,
                held + 0.05,
                [(1, 1, 0.7), (2, 0.6, 0.4), (3, 0.28, 0.22), (4, 0.13, 0.13), (5, 0.07, 0.08), (7, 0.03, 0.04)]
            )
            .Fade(0.007, 0.08);

    /// <summary>
    /// The breath is noise around the second harmonic. It starts at 0.3 and sinks towards 0.09, so
    /// it is heard mostly in the attack. The last Glide then lets the whole note sag to 0.72.
    /// </summary>
    public static float[] Flute(double hertz, double held) =>
        Tone(held + 0.06, Vibrato(hertz, 0.005), 1, 0.24, 0.11, 0.035, 0.015)
            .Plus(Noise(held + 0.06, _ => 2 * hertz, 3).Shape(Glide(1, 0.3, 0.15)), 0.3)
            .Shape(Glide(1, 0.72, 1.2))
            .Fade(0.04, 0.11);

    /// <summary>Two reeds a little out of tune with each other.</summary>
    public static float[] Concertina(double hertz, double held)
    {
        double[] reed = [1, 0.42, 0.48, 0.17, 0.17, 0.07, 0.05, 0.02];
        // The reeds lie 0.5 % apart, so at 440 Hz they beat about 2.2 times a second. The quieter
        // second one keeps the beating from cancelling the note.
        return Tone(held + 0.02, _ => hertz * 0.999, reed)
            .Plus(Tone(held + 0.02, _ => hertz * 1.004, reed), 0.4)
            .Mellow(4500)
            .Fade(0.022, 0.07);
    }

    /// <summary>
    /// The level settles to 0.65 within about 0.4 s, which leaves an accent at the start.
    /// </summary>
    public static float[] Horn(double hertz, double held) =>
        Tone(held + 0.04, Vibrato(hertz, 0.004), 1, 0.6, 0.32, 0.16, 0.08, 0.04, 0.02)
            .Shape(Glide(1, 0.65, 0.4))
            .Fade(0.022, 0.08);

    public static float[] Strings(double hertz, double held)
    {
        double[] bow = [1, 0.4, 0.22, 0.1, 0.05];
        // Only the second voice wavers, so the two drift against each other. With 0.3 s of attack
        // and 0.45 s of release, a note held for less than 0.45 s never reaches full strength.
        return Tone(held + 0.3, _ => hertz * 0.998, bow)
            .Plus(Tone(held + 0.3, Vibrato(hertz * 1.003, 0.002), bow), 0.55)
            .Fade(0.3, 0.45);
    }

    /// <summary>Where a string is plucked decides which harmonics it lacks; the high ones die first.</summary>
    static float[] Pluck(double hertz, double seconds, double place, double decay, double softness) =>
        Ring(
            hertz,
            seconds,
            Enumerable
                .Range(1, 16)
                .Select(n =>
                    (
                        n * (1 + 0.00003 * n * n),
                        Math.Sin(Math.PI * n * place) / Math.Pow(n, softness),
                        decay / (1 + Math.Pow(n * hertz / 900, 1.6))
                    )
                )
        );

    /// <summary>A player lets a note settle before it starts to waver.</summary>
    static Func<double, double> Vibrato(double hertz, double depth) =>
        time => hertz * (1 + depth * Rise(time - 0.15, 0.3) * Math.Sin(Math.Tau * 5.2 * time));
}
