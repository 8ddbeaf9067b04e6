/*
 * Starts a whole game with a recording speaker plugged in, drives the audio manager, and judges it
 * by the voices that reached the speaker. Music reads the latest loop still running and OneShots
 * the voices that do not loop, so both look at one shared list from two sides. The constructor
 * clears out the one-shots of the start but keeps its loops, because the track already playing is
 * what the tests begin from.
 */
namespace Tarnoly.Tests;

public sealed class AudioTests : IDisposable
{
    sealed class Speaker : ISpeaker
    {
        public List<Voice> Voices { get; } = [];

        public void Play(Voice voice) => Voices.Add(voice);
    }

    readonly Speaker speaker = new();
    readonly Playthrough game;

    /// <summary>Each test hears only its own effects, none of the first start's or its guests'.</summary>
    public AudioTests()
    {
        // The speaker has to be provided during the start, since the music begins there and the
        // first test reads that very voice.
        game = Playthrough.Start(new PlayOptions { Plugins = world => world.Provide<ISpeaker>(speaker) });
        game.LetTheFirstGuestsLeave();
        speaker.Voices.RemoveAll(voice => !voice.Loops);
    }

    public void Dispose() => game.Dispose();

    static AudioMgr Audio => AudioMgr.instance;

    /// <summary>What loops now, and at what volume.</summary>
    (string? music, float volume) Music =>
        speaker.Voices.LastOrDefault(voice => voice.Loops && !voice.IsStopped) is { } voice
            ? (voice.Clip.Path, voice.Volume)
            : (null, 0);

    List<string> OneShots() => [.. speaker.Voices.Where(voice => !voice.Loops).Select(voice => voice.Clip.Path)];

    [Fact]
    public void The_chosen_track_plays_from_the_start_and_after_a_restart()
    {
        Assert.Equal(("audio/bgm_scene1", 1f), Music);

        // Tracks are numbered from 1, and the switch returns the number it has moved to.
        Assert.Equal(2, Audio.SwitchBgmIndex());
        Assert.Equal(("audio/bgm_scene2", 1f), Music);
        // The same speaker serves the restarted game, so without this the voice from before the
        // restart could satisfy the next assertion.
        speaker.Voices.Clear();
        game.Restart();
        Assert.Equal(("audio/bgm_scene2", 1f), Music);

        Assert.False(Audio.SwitchBgmState());
        Assert.Null(Music.music);
        game.Restart();
        Assert.Null(Music.music);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_stored_track_out_of_range_plays_the_first_and_says_so(int stored)
    {
        // Moving to the second track first makes the fall back to the first a real change and not
        // a leftover of the start.
        Audio.SwitchBgmIndex();
        UserSvr.INSTANCE.data.audioBgmIndex = stored;

        Audio.SetBgmByIndex();
        Audio.PlayBgm();

        Assert.Equal("audio/bgm_scene1", Music.music);
        Assert.Contains($"unknown bgmIndex:{stored}", game.Errors);
    }

    [Fact]
    public void The_fever_track_outlasts_a_change_of_track_and_hands_back_to_the_new_one()
    {
        Audio.PlayHotSellBgm();
        Audio.SwitchBgmIndex();
        Assert.Equal("audio/hot_sell", Music.music);

        Audio.StopHotSellBgm();
        // The hand-over fades: 0.75 s after the stop the volume is still between 0.2 and 0.8, and
        // at 1.75 s it is full.
        game.Wait(0.75);
        Assert.InRange(Music.volume, 0.2f, 0.8f);
        game.Wait(1);
        Assert.Equal(("audio/bgm_scene2", 1f), Music);
    }

    [Fact]
    public void Music_switched_off_in_a_fever_stays_off_after_it()
    {
        Audio.PlayHotSellBgm();
        Audio.SwitchBgmState();
        Assert.Null(Music.music);

        Audio.StopHotSellBgm();
        game.Wait(2);
        Assert.Null(Music.music);
        Audio.SwitchBgmState();
        Assert.Equal("audio/bgm_scene1", Music.music);
    }

    [Fact]
    public void Effects_obey_their_switch_but_a_running_loop_can_always_be_stopped()
    {
        // One diamond item sounds three times, spread over time: one voice by 0.05 s, all three by
        // 0.35 s. A coin adds one and a guest none, which makes four.
        Audio.PlayItemEffect(ItemTypeEnum.DIAMOND);
        game.Wait(0.05);
        Assert.Single(OneShots());
        game.Wait(0.3);
        Audio.PlayItemEffect(ItemTypeEnum.COIN);
        Audio.PlayItemEffect(ItemTypeEnum.GUEST);
        Assert.Equal([.. Enumerable.Repeat("audio/get_diamond", 3), "audio/get_coin"], OneShots());

        Audio.PlayExtractBgm(AudioEffectEnum.CHEF_CLICK_SPEED_UP);
        var fan = speaker.Voices[^1];
        // Looked up while the loop still runs, because a stopped player is no longer found by
        // name; kept to prove its reuse below.
        var fanPlayer = game.Find("ExtractBgmPlayer");
        Assert.False(Audio.SwitchEffectState());
        // With effects off neither the star nor the second loop may reach the speaker, so the
        // count stays at four and the fan remains the last voice, yet the stop still gets through.
        Audio.PlayEffect(AudioEffectEnum.GET_STAR);
        Audio.PlayExtractBgm(AudioEffectEnum.BIG_STOMACH_KING_COUNT_DOWN);
        Audio.StopExtractBgm(AudioEffectEnum.CHEF_CLICK_SPEED_UP);

        Assert.Equal(("audio/chef_click_speed_up", true), (fan.Clip.Path, fan.IsStopped));
        Assert.Equal(4, OneShots().Count);
        Assert.Same(fan, speaker.Voices[^1]);

        // A stopped loop's player goes back for the next loop: two copies serve them all.
        Assert.Empty(game.FindAll("ExtractBgmPlayer"));
        Assert.True(Audio.SwitchEffectState());
        Audio.PlayExtractBgm(AudioEffectEnum.CHEF_CLICK_SPEED_UP);
        Audio.PlayExtractBgm(AudioEffectEnum.BIG_STOMACH_KING_COUNT_DOWN);
        Assert.Equal(2, game.FindAll("ExtractBgmPlayer").Count());
        Assert.Contains(fanPlayer, game.FindAll("ExtractBgmPlayer"));
        // Counting the whole tree shows that no third copy lies idle beside the two in use.
        Assert.Equal(2, game.Stage.Root.Subtree().Count(node => node.Name == "ExtractBgmPlayer"));
        Assert.Empty(game.Errors);
    }
}
