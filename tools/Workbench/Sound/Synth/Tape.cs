/*
 * Mixes mono waves and other tapes into two tracks of fixed length, always adding to what is
 * there. Both public Add methods turn seconds into a sample index and end in the private one,
 * where the loop flag decides whether a tail wraps round or is dropped. ToSamples then interleaves
 * the tracks and leaves them unchanged.
 */
namespace Tarnoly.Workbench.Sound;

/// <summary>A stereo recording. On a looped tape, whatever rings past the end sounds again at the start.</summary>
sealed class Tape(double seconds, bool loops = false)
{
    public float[] Left { get; } = new float[Wave.Count(seconds)];

    public float[] Right { get; } = new float[Wave.Count(seconds)];

    public bool Loops => loops;

    /// <param name="pan">From -1, all left, to 1, all right.</param>
    public Tape Add(double time, float[] wave, double gain = 1, double pan = 0)
    {
        // Sine and cosine keep the total power equal wherever the sound sits: a pan of 0 gives
        // both sides 0.71, and -1 gives the left 1 and the right 0.
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        Add(Left, Wave.Count(time), wave, gain * left);
        Add(Right, Wave.Count(time), wave, gain * right);
        return this;
    }

    public Tape Add(double time, Tape other, double gain = 1)
    {
        Add(Left, Wave.Count(time), other.Left, gain);
        Add(Right, Wave.Count(time), other.Right, gain);
        return this;
    }

    public Samples ToSamples(double gain = 1)
    {
        var values = new float[2 * Left.Length];
        for (var i = 0; i < Left.Length; i++)
            (values[2 * i], values[2 * i + 1]) = ((float)(Left[i] * gain), (float)(Right[i] * gain));
        return new(values, 2, Wave.Rate);
    }

    void Add(float[] track, int start, float[] wave, double gain)
    {
        // On a loop of 100 samples, a wave of 30 that starts at 90 fills 90 to 99 and then 0 to
        // 19. Without looping only the first 10 are added, and a start past the end gives a
        // negative count, so nothing is.
        var count = loops ? wave.Length : Math.Min(wave.Length, track.Length - start);
        for (var i = 0; i < count; i++)
            track[(start + i + track.Length) % track.Length] += (float)(wave[i] * gain);
    }
}
