namespace Ruzo.Core;

/// <summary>Lends a player to each sound that loops for a while beside the music.</summary>
public sealed class ExtractBgmPlayerMgr
{
    /// <summary>Made ahead, so that the first loops cost no new node; the pool grows if more play at once.</summary>
    const int PRE_MADE_PLAYERS = 2;

    readonly Dictionary<AudioEffectEnum, SoundPlayer> extractBgmPlayerMap = [];
    ObjectPool extractBgmPlayerPool = null!;

    public static ExtractBgmPlayerMgr INSTANCE => field ??= new();

    /// <summary>The pool's players are copies of the music player: they loop as it does.</summary>
    public void Init(SoundPlayer bgmPlayer, Node parent) =>
        extractBgmPlayerPool = new(
            () => new Node("ExtractBgmPlayer").Having(new SoundPlayer { Loops = bgmPlayer.Loops }),
            parent,
            PRE_MADE_PLAYERS
        );

    public void Play(AudioEffectEnum sound)
    {
        Log.Info("play extract bgm:{0}", sound);
        if (extractBgmPlayerMap.ContainsKey(sound))
        {
            Log.Error("extract bgm:{0} is already playing!", sound);
            return;
        }
        if (AudioClipResMgr.INSTANCE.GetClip(sound) is not { } clip)
        {
            Log.Error("can't find audio clip for extract bgm:{0}", sound);
            return;
        }
        var player = extractBgmPlayerMap[sound] = extractBgmPlayerPool.Get().Get<SoundPlayer>()!;
        player.Clip = clip;
        player.Volume = AudioMgr.DEFAULT_VOLUME;
        player.Play();
    }

    public void Stop(AudioEffectEnum sound)
    {
        Log.Info("stop extract bgm:{0}", sound);
        if (!extractBgmPlayerMap.ContainsKey(sound))
        {
            Log.Warning("extract bgm:{0} is not playing!", sound);
            return;
        }
        Release(sound);
    }

    void Release(AudioEffectEnum sound)
    {
        if (!extractBgmPlayerMap.Remove(sound, out var player))
        {
            Log.Error("extract player map not contain bgm:{0}", sound);
            return;
        }
        player.Stop();
        extractBgmPlayerPool.Free(player.Node);
    }
}
