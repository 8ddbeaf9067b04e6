namespace Ruzo.Core;

/// <summary>Lends a player to each sound that loops for a while beside the music.</summary>
public sealed class ExtractBgmPlayerMgr
{
    readonly Dictionary<AudioEffectEnum, SoundPlayer> extractBgmPlayerMap = [];
    Node parent = null!;

    public static ExtractBgmPlayerMgr INSTANCE => field ??= new();

    public void Init(SoundPlayer bgmPlayer, Node parent)
    {
        this.parent = parent;
    }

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
        var player = extractBgmPlayerMap[sound] = new() { Loops = true };
        parent.AddChild(new Node("ExtractBgmPlayer").Having(player));
        player.Clip = clip;
        player.Volume = AudioMgr.DEFAULT_VOLUME;
        player.Play();
    }

    public void Stop(AudioEffectEnum sound)
    {
        Log.Info("stop extract bgm:{0}", sound);
        if (!extractBgmPlayerMap.Remove(sound, out var player))
        {
            Log.Warning("extract bgm:{0} is not playing!", sound);
            return;
        }
        player.Stop();
        player.Node.Destroy();
    }
}
