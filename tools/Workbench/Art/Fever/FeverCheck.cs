namespace Tarnoly.Workbench;

/// <summary>
/// The fever banner exists in every language, and its "in" clip outlasts the banner's hold but not the window, so
/// that the word is gone as the window goes.
/// </summary>
public sealed class FeverCheck : ICheck
{
    const float Window = HotSellFeverWindow.SECONDS;

    public string Name => "fever";

    public IEnumerable<Fault> Run()
    {
        foreach (var code in TextSources.Codes)
        {
            var name = $"{FeverRig.ARMATURE}_{code}";
            var place = $"{SkeletonData.Folder}/{name}";
            if (SkeletonData.Find(name) is not { } data)
            {
                yield return new(place, "there is no fever banner in this language");
                continue;
            }
            if (data.Rig.FindClip(HotSellFeverWindow.IN) is not { } clip)
                yield return new(place, $"there is no \"{HotSellFeverWindow.IN}\" clip");
            else if (clip.Length <= HotSellFeverWindow.SHOW_SECONDS || clip.Length > Window + 0.001f)
                yield return new(place, $"\"{clip.Name}\" lasts {clip.Length} s, not between the hold and {Window} s");
            else if (clip.Plays != 1)
                yield return new(place, $"\"{clip.Name}\" is to play once");
        }
    }
}
