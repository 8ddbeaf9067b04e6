/*
 * Run yields a fault for each sound that the game's effect enum gives a path but no clip records,
 * then for each clip whose file is missing or whose decoded samples break a rule in Problems.
 * Clips are decoded in parallel, yet AsOrdered keeps their faults in the order of Clip.All, so two
 * runs can be compared. Levels come from Loudness, which SoundRecipe also masters with, so bake
 * and check measure alike.
 */
namespace Tarnoly.Workbench.Sound;

/// <summary>Measures the baked clips as the game decodes them: clipping, silence, loudness, length and seams.</summary>
sealed class SoundCheck : ICheck
{
    const double HighestPeak = 0.9;
    const double LevelTolerance = 1.5;
    const double ShortestTune = 40;
    const double ShortestFever = 32;

    /// <summary>Music that falls this many decibels below its level has a hole in it.</summary>
    const double DeepestDip = 20;

    /// <summary>
    /// As a share of full scale: 20 * log10(0.004) is about -48 dB.
    /// </summary>
    const float Audible = 0.004f;
    const double LatestStart = 0.05;

    public string Name => "sound";

    public IEnumerable<Fault> Run() =>
        Unrecorded(
                System.Enum.GetValues<AudioEffectEnum>().Select(AudioClipResMgr.INSTANCE.GetClipPath).OfType<string>()
            )
            .Select(name => new Fault($"audio/{name}.ogg", "is played by the game but recorded by no score"))
            .Concat(
                Clip.All.AsParallel()
                    .AsOrdered()
                    .SelectMany(clip =>
                        (File.Exists(clip.File) ? Problems(clip, Samples.Decode(clip.File)) : ["is missing"]).Select(
                            problem => new Fault($"audio/{clip.Name}.ogg", problem)
                        )
                    )
            );

    /// <summary>The sounds that the game loads but that no clip records, so nothing would measure them.</summary>
    public static IEnumerable<string> Unrecorded(IEnumerable<string> played) =>
        played.Except(Clip.All.Select(clip => clip.Name));

    public static IEnumerable<string> Problems(Clip clip, Samples samples)
    {
        // Counts interleaved values, not frames, so the limit for a late start is multiplied by
        // the channels too. A stereo clip at 48000 Hz may be quiet for 0.05 * 48000 * 2 = 4800
        // values.
        var onset = Array.FindIndex(samples.Values, value => Math.Abs(value) > Audible);
        // FindIndex also gives -1 for an empty array. Leaving here keeps such a clip away from
        // Loudness, whose Max throws when there are no values.
        if (onset < 0)
        {
            yield return "is silent";
            yield break;
        }
        var loudness = new Loudness(samples);
        var seconds = (double)samples.Frames / samples.Rate;
        if (samples.Rate != Mixer.Rate)
            yield return $"is sampled at {samples.Rate} Hz, but the mixer plays {Mixer.Rate}";
        if (onset > LatestStart * samples.Rate * samples.Channels)
            yield return "starts with silence";
        if (loudness.Peak > HighestPeak)
            yield return $"clips: its peak is {loudness.Peak:0.00}";
        if (Math.Abs(clip.LevelOf(loudness) - clip.Level) > LevelTolerance)
            yield return $"has a loudness of {clip.LevelOf(loudness):0.0} dB instead of {clip.Level}";
        if (clip.IsMusic && loudness.QuietestMoment < clip.Level - DeepestDip)
            yield return "has a silent gap";
        if (clip.IsMusic && seconds < (clip.Kind == ClipKind.Tune ? ShortestTune : ShortestFever))
            yield return $"lasts only {seconds:0} s";
        // Needs at least 64 values, or the range throws. In stereo that is the last 32 frames.
        if (clip.Kind == ClipKind.Effect && samples.Values[^64..].Any(value => Math.Abs(value) > Audible))
            yield return "is cut off while it still sounds";
        if (clip.Kind != ClipKind.Effect && Enumerable.Range(0, samples.Channels).Any(side => Clicks(samples, side)))
            yield return "clicks where it loops";
    }

    /// <summary>Whether the step from the last sample to the first stands out from the steps around it.</summary>
    static bool Clicks(Samples samples, int channel)
    {
        const int Reach = 64;
        // Adding Frames turns -1 into the last frame. The furthest read is frame -65, so the clip
        // needs at least 65 frames.
        float At(int frame) => samples.Values[(frame + samples.Frames) % samples.Frames * samples.Channels + channel];
        float Step(int frame) => Math.Abs(At(frame) - At(frame - 1));
        // Step(0), the seam itself, is left out of the comparison.
        var usual = Enumerable.Range(1, Reach).Max(distance => Math.Max(Step(distance), Step(-distance)));
        // With a usual step of 0.01 the seam may jump by 0.015 + 0.004 = 0.019. The Audible term
        // stops a clip that is almost still at its seam from failing over a step nobody hears.
        return Step(0) > 1.5 * usual + Audible;
    }
}
