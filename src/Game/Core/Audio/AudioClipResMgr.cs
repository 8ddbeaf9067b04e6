/*
 * Maps each AudioEffectEnum value to a file name and keeps the loaded clips in memory. Init has to
 * run before GetClip, which only reads the dictionary and gives null for a sound that is not
 * loaded.
 */
namespace Ruzo.Core;

/// <summary>Finds the clip of every sound once, at start-up.</summary>
public sealed class AudioClipResMgr
{
    /// <summary>
    /// GET_COIN gives "get_coin"; BGM_SCENE_1 gives "bgm_scene_1" and then "bgm_scene1", as the
    /// tunes' file names have no underscore before the number.
    /// </summary>
    readonly Dictionary<AudioEffectEnum, string> enum2PathDict = System
        .Enum.GetValues<AudioEffectEnum>()
        .ToDictionary(sound => sound, sound => sound.ToString().ToLowerInvariant().Replace("bgm_scene_", "bgm_scene"));

    readonly Dictionary<AudioEffectEnum, SoundClip?> enum2ClipDict = [];

    public static AudioClipResMgr INSTANCE => field ??= new();

    public void Init()
    {
        // A clip that fails to load is stored as null and the loop goes on, so one missing file
        // does not silence the rest.
        foreach (var sound in enum2PathDict.Keys)
            enum2ClipDict[sound] = LoadClip(sound);
    }

    public SoundClip? GetClip(AudioEffectEnum sound) => enum2ClipDict.GetValueOrDefault(sound);

    public string? GetClipPath(AudioEffectEnum sound) => enum2PathDict.GetValueOrDefault(sound);

    /// <summary>
    /// Loads from the content without looking in or adding to enum2ClipDict; Init does the storing.
    /// </summary>
    public SoundClip? LoadClip(AudioEffectEnum sound)
    {
        if (GetClipPath(sound) is not { } fileName)
        {
            Log.Error("can't find path for audio:{0}", sound);
            return null;
        }
        var path = "audio/" + fileName;
        var clip = SoundClip.Load(path);
        if (clip == null)
            Log.Error("can't load clip for audio:{0} at path:{1}", sound, path);
        return clip;
    }
}
