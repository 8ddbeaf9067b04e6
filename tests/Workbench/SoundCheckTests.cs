/*
 * Spoils a good recording in one way at a time and expects SoundCheck to name that fault.
 */
using Tarnoly.Workbench.Sound;

namespace Tarnoly.Tests;

public class SoundCheckTests
{
    [Theory]
    [InlineData("is silent", 1, 0, 0)]
    [InlineData("starts with silence", 0.2, 0, 0)]
    [InlineData("has a silent gap", 0.2, 0, 0)]
    [InlineData("has a loudness", 1, 0.5, 0)]
    [InlineData("clips", 0.1, 5, 0)]
    [InlineData("clicks where it loops", 0.5, 1, 0.3)]
    public void A_spoilt_tune_is_found_out(string problem, double share, float gain, float offset)
    {
        var clip = Clip.All.First(clip => clip.Kind == ClipKind.Fever);
        var samples = Samples.Decode(clip.File);
        // Only the first part, as large as share, is changed. With 0.5 and an offset of 0.3 the
        // start is shifted and the end is not, so the jump falls where the loop closes.
        for (var i = 0; i < samples.Values.Length * share; i++)
            samples.Values[i] = samples.Values[i] * gain + offset;
        Assert.Contains(
            SoundCheck.Problems(clip, samples),
            found => found.StartsWith(problem, StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_sound_that_no_score_records_is_named() =>
        Assert.Equal(["kettle_whistle"], SoundCheck.Unrecorded(["get_coin", "kettle_whistle", "bgm_scene6"]));
}
