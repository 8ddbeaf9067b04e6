/*
 * Builds each stroke from Wave's noise bands, gliding tones and rings of decaying sines, then
 * shapes it with an envelope. The seeded methods fit the Drum delegate, but only noise uses the
 * seed: the kick, congas and blocks sound the same for every one. Skin and Block are the bodies
 * that several drums share, set by pitch and, for Skin, decay.
 */
using static Tarnoly.Workbench.Sound.Wave;

namespace Tarnoly.Workbench.Sound;

/// <summary>Sounds one stroke. No two seeds give quite the same.</summary>
delegate float[] Drum(int seed);

/// <summary>Light percussion, played with hands and brushes.</summary>
static class Drums
{
    /// <summary>
    /// The pitch drops fast: after 0.07 s it is 54 + 81 * exp(-3), about 58 Hz.
    /// </summary>
    public static float[] Kick(int seed) => Tone(0.3, Glide(135, 54, 0.07), 1, 0.15).Hit(0.002, 0.065);

    public static float[] Brush(int seed) =>
        Noise(0.25, _ => 3200, 0.7, seed).Mellow(7000).Hit(0.005, 0.05).Plus(Skin(190, 0.03), 0.12);

    public static float[] Shaker(int seed) => Noise(0.12, _ => 6500, 1.6, seed).Mellow(9000).Hit(0.014, 0.02);

    public static float[] Rim(int seed) =>
        Ring(470, 0.1, [(1, 1, 0.014), (2.7, 0.7, 0.009), (4.3, 0.3, 0.005)])
            .Plus(Noise(0.03, _ => 2400, 1, seed).Hit(0.0005, 0.004), 0.6)
            .Fade(0.0008, 0.02);

    /// <summary>
    /// The remainder restarts the decay at 0 and 0.01 s, which gives two short bursts, each down to
    /// exp(-2.5), about 0.08, at its end. From 0.02 s on, a slower tail follows.
    /// </summary>
    public static float[] Clap(int seed) =>
        Noise(0.2, _ => 1400, 1.3, seed)
            .Mellow(6000)
            .Shape(time => time < 0.02 ? Math.Exp(-(time % 0.01) / 0.004) : Math.Exp(-(time - 0.02) / 0.03))
            .Fade(0.001, 0.05);

    /// <summary>
    /// The second band takes another seed, or both would filter the same random numbers.
    /// </summary>
    public static float[] Tambourine(int seed) =>
        Noise(0.25, _ => 5600, 9, seed).Plus(Noise(0.25, _ => 8100, 9, seed + 1)).Mellow(9000).Hit(0.004, 0.045);

    public static float[] Cymbal(int seed) => Noise(1.8, Glide(6500, 4800, 1), 0.9, seed).Mellow(8000).Hit(0.008, 0.35);

    public static float[] HighConga(int seed) => Skin(294, 0.06);

    public static float[] LowConga(int seed) => Skin(196, 0.09);

    public static float[] FrameDrum(int seed) =>
        Skin(98, 0.11).Plus(Noise(0.08, _ => 500, 1, seed).Hit(0.001, 0.015), 0.8);

    public static float[] HighBlock(int seed) => Block(1175);

    public static float[] LowBlock(int seed) => Block(880);

    public static float[] Block(double hertz) =>
        Ring(hertz, 0.16, [(1, 1, 0.024), (1.58, 0.25, 0.012), (2.9, 0.14, 0.006)]).Fade(0.001, 0.04);

    /// <summary>
    /// The tone lasts six decays, by when exp(-6), about 0.0025, is left. It starts a fifth sharper
    /// and settles, as a struck skin does, while the two upper modes die three and five times
    /// sooner.
    /// </summary>
    public static float[] Skin(double hertz, double decay) =>
        Tone(6 * decay, Glide(hertz * 1.2, hertz, 0.03), 1)
            .Hit(0.0015, decay)
            .Plus(Ring(hertz, 3 * decay, [(1.6, 0.3, decay / 3), (2.3, 0.2, decay / 5)]).Fade(0.001, decay));
}
