/*
 * Lists the skeleton files under the content folder, loads each one by its name and yields a fault
 * with the file's path for each problem found in its pictures, clips and tracks.
 */
namespace Tarnoly.Workbench;

/// <summary>Every shipped skeleton moves only bones that it has, with keys in order and pictures that exist.</summary>
public sealed class SkeletonCheck : ICheck
{
    public string Name => "skeletons";

    /// <summary>
    /// The slice drops the folder and the slash after it, since Find takes the name within the
    /// folder.
    /// </summary>
    public IEnumerable<Fault> Run() =>
        ContentFolder
            .List(SkeletonData.Folder, ".json")
            .SelectMany(path =>
                Problems(SkeletonData.Find(path[(SkeletonData.Folder.Length + 1)..])!)
                    .Select(problem => new Fault(path, problem))
            );

    static IEnumerable<string> Problems(SkeletonData data)
    {
        // Names for which PathOf gives null are dropped here, so they are not reported.
        foreach (
            var path in data.PictureNames()
                .Select(data.PathOf)
                .OfType<string>()
                .Where(path => Picture.Load(path) == null)
        )
            yield return $"there is no picture {path}";
        foreach (var clip in data.Rig.Clips)
        {
            if (clip.Length <= 0 || clip.Events.Any(moment => moment.Time > clip.Length))
                yield return $"{clip.Name} is too short";
            foreach (var track in clip.Tracks)
            {
                if (!data.Rig.BoneNames.Contains(track.Bone))
                    yield return $"{clip.Name} moves the unknown bone {track.Bone}";
                // Pairs each key with its neighbour: times 0, 2, 1 fail at (2, 1), while equal
                // times pass and a single key makes no pair.
                if (track.Keys.Zip(track.Keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
                    yield return $"{clip.Name} has keys out of order for {track.Bone} {track.Channel}";
            }
        }
    }
}
