/*
 * Plays voices on a mixer and compares the samples it renders with the decoded clip, with silence
 * or with the loudest level allowed.
 */
namespace Tarnoly.Tests;

public class MixerTests
{
    readonly Mixer mixer = new();

    static SoundClip Clip(string name) => SoundClip.Load("audio/" + name)!;

    float[] Mix(int samples)
    {
        var output = new float[samples];
        // The number of chunks is rounded up: 2500 samples come as 1000, 1000 and 500, so a clip
        // can end inside a chunk.
        foreach (var chunk in Enumerable.Range(0, (samples + 999) / 1000))
            mixer.Mix(output.AsSpan(chunk * 1000, Math.Min(1000, samples - chunk * 1000)));
        return output;
    }

    [Theory]
    [InlineData("chef_click_speed_up")]
    [InlineData("hot_sell")]
    public void A_loop_comes_round_to_the_sample_and_stops_without_a_click(string name)
    {
        var voice = new Voice(Clip(name), volume: 1, loops: true);
        var once = Samples.Decode(voice.Clip.File).Values;
        mixer.Play(voice);
        Assert.True(Mix(2 * once.Length).AsSpan().SequenceEqual([.. once, .. once]));

        voice.Stop();
        var tail = Mix(4000);
        // The third round has just begun, so the fade must start from full volume at the clip's
        // first sample; by sample 2000 it is over.
        Assert.Equal(once[0], tail[0], tolerance: 0.001);
        Assert.All(tail[2000..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_pile_of_sounds_never_clips_and_a_damaged_file_spoils_only_itself()
    {
        // A JSON file cannot be decoded as audio, which must leave one problem and the other four
        // voices playing.
        mixer.Play(new(new("audio/damaged", ContentFolder.Find("config/language", ".json")!), 1, loops: false));
        foreach (var name in new[] { "user_upgrade", "explore_bomb", "scene_upgrade", "big_stomach_king_appear" })
            mixer.Play(new(Clip(name), volume: 4, loops: false));

        Assert.InRange(Mix(6 * Mixer.Rate).Max(Math.Abs), 0.9, 1);
        Assert.Contains("audio/damaged", Assert.Single(mixer.Problems));
        Assert.Equal(0, Mix(1000).Max(Math.Abs));
    }
}
