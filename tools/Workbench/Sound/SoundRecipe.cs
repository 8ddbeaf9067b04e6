/*
 * Bakes the clips in parallel: Master records one and brings it to its level, and Encode pipes the
 * result to an oggenc process of its own. A clip whose encoder ends with a code other than 0 makes
 * the whole bake throw.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnoly.Workbench.Sound;

/// <summary>Records every clip, sets its loudness and has oggenc (from vorbis-tools) encode it.</summary>
sealed class SoundRecipe : IRecipe
{
    const double EffectFadeOut = 0.08;

    public string Name => "sound";

    public void Bake() => Parallel.ForEach(Clip.All, clip => Encode(Master(clip), clip));

    static Samples Master(Clip clip)
    {
        var tape = clip.Record();
        if (!tape.Loops)
        {
            // Fade returns a new array, so the result is copied back into the track. It comes
            // before the measuring below, so the level takes the fade into account. A looped tape
            // is spared, as a fade would leave a dip at its seam.
            tape.Left.Fade(0, EffectFadeOut).CopyTo(tape.Left, 0);
            tape.Right.Fade(0, EffectFadeOut).CopyTo(tape.Right, 0);
        }
        // Measured at gain 1, then scaled by the difference: a clip at -24 dB that should be at
        // -18 gets Gain(6), about 2.
        return tape.ToSamples(Loudness.Gain(clip.Level - clip.LevelOf(new(tape.ToSamples()))));
    }

    static void Encode(Samples samples, Clip clip)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(clip.File)!);
        // Left to itself the encoder picks a random serial number, and no two bakes would be alike.
        string[] options = ["--quiet", "--raw", "--serial=1", $"--raw-rate={samples.Rate}", "--quality=4"];
        var start = new ProcessStartInfo("oggenc", [.. options, "-o", clip.File, "-"]) { RedirectStandardInput = true };
        using var encoder = Process.Start(start)!;
        // Without the clamp, a value beyond full scale would not fit a short. 1 becomes 32767 and
        // -1 becomes -32767.
        var pcm = Array.ConvertAll(
            samples.Values,
            value => (short)Math.Round(Math.Clamp(value, -1, 1) * short.MaxValue)
        );
        // No channel count or sample size is passed, so the data must match oggenc's defaults for
        // raw input: 16 bits, stereo, interleaved.
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        // The end of input tells oggenc to finish. Without it, the wait below would never return.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {clip.File}.");
    }
}
