/*
 * Drives two players, one for the looping music and one for effects, and passes loops that run
 * beside the music to ExtractBgmPlayerMgr. Init must run once the player's settings can be read
 * from UserSvr, since it takes the switches and the track from there. The hot-sell tune borrows
 * the music player: curBgmClip keeps the chosen track meanwhile, and isPlayingHotSellBgm keeps
 * track changes from touching the player.
 */
namespace Ruzo.Core;

/// <summary>Plays the music and every sound, as far as the player's switches allow.</summary>
public sealed class AudioMgr : Component
{
    public const float DEFAULT_VOLUME = 1;

    const float HOT_SELL_FADE_SECONDS = 1.5f;
    const int DIAMOND_CHIMES = 3;
    const float DIAMOND_CHIME_SECONDS = 0.1f;

    readonly SoundPlayer bgmPlayer = new() { Loops = true };
    readonly SoundPlayer effectPlayer = new();
    SoundClip? curBgmClip;
    bool isBgmOn = true;
    bool isEffectOn = true;
    /// <summary>
    /// Stays true through the fade-out and is cleared in ReturnToRestaurantBgm, not when the stop
    /// is asked for.
    /// </summary>
    bool isPlayingHotSellBgm;

    public static AudioMgr instance { get; private set; } = null!;

    public void Init()
    {
        // The clips come first, as SetBgmByIndex looks one up, and the switches are read before
        // PlayBgm checks them.
        AudioClipResMgr.INSTANCE.Init();
        ExtractBgmPlayerMgr.INSTANCE.Init(bgmPlayer, Node);
        isBgmOn = UserSvr.INSTANCE.GetAudioBgmState();
        isEffectOn = UserSvr.INSTANCE.GetAudioEffectState();
        SetBgmByIndex();
        PlayBgm();
    }

    public bool GetBgmState() => isBgmOn;

    public bool GetEffectState() => isEffectOn;

    public int GetBgmIndex() => UserSvr.INSTANCE.GetAudioBgmIndex();

    public SoundClip? GetBgmClip(int index) =>
        AudioClipResMgr.INSTANCE.GetClip(AudioEffectEnumUtil.GetEnumByBgmIndex(index));

    public bool SwitchBgmState()
    {
        isBgmOn = UserSvr.INSTANCE.SwitchAudioBgmState();
        if (isBgmOn)
            PlayBgm();
        else
            StopBgm();
        return isBgmOn;
    }

    /// <summary>
    /// Only sets the flag that later calls check; it stops nothing that is already sounding.
    /// </summary>
    public bool SwitchEffectState() => isEffectOn = UserSvr.INSTANCE.SwitchAudioEffectState();

    public int SwitchBgmIndex()
    {
        var index = UserSvr.INSTANCE.SwitchAudioBgmIndex();
        SetBgmByIndex();
        if (!isPlayingHotSellBgm)
            PlayBgm();
        return index;
    }

    /// <summary>
    /// During a hot sell the new track is only remembered, and ReturnToRestaurantBgm puts it on the
    /// player.
    /// </summary>
    public void SetBgmByIndex()
    {
        curBgmClip = GetBgmClip(GetBgmIndex());
        if (!isPlayingHotSellBgm)
            bgmPlayer.Clip = curBgmClip;
    }

    public void PlayBgm(float volume = DEFAULT_VOLUME)
    {
        if (!isBgmOn)
            return;
        bgmPlayer.Stop();
        // Set on each start, because a fade-out leaves the volume at 0.
        bgmPlayer.Volume = volume;
        bgmPlayer.Play();
    }

    public void StopBgm() => bgmPlayer.Stop();

    public void BgmFadeOut(float duration) => bgmPlayer.FadeTo(0, duration);

    public void PlayHotSellBgm()
    {
        if (isPlayingHotSellBgm)
        {
            Log.Warning("already playing hot sell bgm");
            return;
        }
        // Set even when the music is off, so that switching it on during a hot sell starts the
        // hot-sell tune.
        isPlayingHotSellBgm = true;
        bgmPlayer.Clip = AudioClipResMgr.INSTANCE.GetClip(AudioEffectEnum.HOT_SELL);
        PlayBgm();
    }

    public void StopHotSellBgm()
    {
        if (!isPlayingHotSellBgm)
        {
            Log.Warning("is not playing hot sell bgm");
            return;
        }
        BgmFadeOut(HOT_SELL_FADE_SECONDS);
        // The clip is changed only after the 1.5 seconds of the fade, so the tune dies away before
        // the restaurant's returns.
        Node.After(HOT_SELL_FADE_SECONDS, ReturnToRestaurantBgm);
    }

    public void PlayEffect(AudioEffectEnum audioEffectEnum, float volume = DEFAULT_VOLUME)
    {
        if (!isEffectOn)
            return;
        if (AudioClipResMgr.INSTANCE.GetClip(audioEffectEnum) is { } clip)
            effectPlayer.PlayOnce(clip, volume);
        else
            Log.Error("not found audio: {0}", audioEffectEnum);
    }

    /// <summary>Plays a sound several times, the first at once and the others <paramref name="duration"/> seconds apart.</summary>
    public void PlayRepeatEffect(
        AudioEffectEnum audioEffectEnum,
        int repeatCnt,
        float duration,
        float volume = DEFAULT_VOLUME
    ) => Repeat(audioEffectEnum, repeatCnt, duration, volume).Forget();

    /// <summary>
    /// Diamonds chime three times, at about 0, 0.1 and 0.2 seconds, and coins once; other items
    /// make no sound.
    /// </summary>
    public void PlayItemEffect(ItemTypeEnum itemTypeEnum, float volume = DEFAULT_VOLUME)
    {
        if (itemTypeEnum == ItemTypeEnum.DIAMOND)
            PlayRepeatEffect(AudioEffectEnum.GET_DIAMOND, DIAMOND_CHIMES, DIAMOND_CHIME_SECONDS, volume);
        else if (itemTypeEnum == ItemTypeEnum.COIN)
            PlayEffect(AudioEffectEnum.GET_COIN, volume);
    }

    public void PlayExtractBgm(AudioEffectEnum extractBgmEnum)
    {
        // These loops obey the effect switch, not the music switch. Stopping is not tied to it, so
        // a loop begun before effects were turned off can still be ended.
        if (isEffectOn)
            ExtractBgmPlayerMgr.INSTANCE.Play(extractBgmEnum);
    }

    public void StopExtractBgm(AudioEffectEnum extractBgmEnum) => ExtractBgmPlayerMgr.INSTANCE.Stop(extractBgmEnum);

    protected override void OnAttach() =>
        Node.With(new Node("BgmPlayer").Having(bgmPlayer), new Node("EffectPlayer").Having(effectPlayer));

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = null!;

    void ReturnToRestaurantBgm()
    {
        isPlayingHotSellBgm = false;
        bgmPlayer.Clip = curBgmClip;
        PlayBgm();
    }

    async Routine Repeat(AudioEffectEnum sound, int times, float seconds, float volume)
    {
        for (var i = 0; i < times; i++)
        {
            // The switch is checked again at each turn, so turning effects off silences the rest
            // of the series. A count of 0 plays nothing.
            PlayEffect(sound, volume);
            await Wait.Seconds(seconds);
        }
    }
}
