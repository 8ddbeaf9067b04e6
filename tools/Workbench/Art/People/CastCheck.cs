namespace Tarnoly.Workbench.People;

/// <summary>Everyone has the clips that the game asks for by name. Meals and chores last as long as their clips do.</summary>
public sealed class CastCheck : ICheck
{
    const float Shortest = 0.3f;
    const float LongestAwaited = 1.7f;

    public string Name => "cast";

    public IEnumerable<Fault> Run() =>
        Roles()
            .SelectMany(role =>
                Problems(role).Select(problem => new Fault($"{SkeletonData.Folder}/{role.Skeleton}", problem))
            );

    static IEnumerable<Role> Roles()
    {
        var guests = JsonUtil.ToObject<Dictionary<int, List<GuestInfoConfig>>>(
            ContentFolder.ReadText("config/guest_info")!,
            false
        )!;
        foreach (var guest in guests.Values.SelectMany(list => list))
            yield return new(
                $"{guest.id}",
                Loops: "walk angry_walk happy_walk walk_stop sit sit_stop angry_normal",
                Awaited: "happy eat"
            );
        foreach (var chef in "BOSS BOSS1 BOSS2 BOSS4".Split())
            yield return new(chef, Loops: "stop walk", Awaited: "Brush-oil extra-hot bake cook1 cook2 cook3");
        yield return new(
            "1000_waiter",
            Loops: "1000_stop 1000_serve1 1000_order3",
            Awaited: "1000_serve2 1000_order3 1000_clear 1000_clear1"
        );
        yield return new("king_waiter", Loops: "1000_stop 1000_order3");
        yield return new("dish_carrier", Loops: "1000_order3");
        yield return new("king", Loops: "2013_walk_stop 2013_walk 2013_sit", Awaited: "2013_happy 2013_eat 2013_in");
        yield return new("explorer", Loops: "explore_stop", Awaited: "explore");
    }

    static IEnumerable<string> Problems(Role role)
    {
        if (SkeletonData.Find(role.Skeleton) is not { } data)
            return ["is missing"];
        IEnumerable<string> Lacking(string clips, string quality, Func<AnimationClip, bool> fits) =>
            clips
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Where(name => data.Rig.FindClip(name) is not { Length: >= Shortest } clip || !fits(clip))
                .Select(name => $"needs a clip {name} that {quality}");
        return
        [
            .. Lacking(
                role.Loops,
                $"loops and lasts at least {Shortest} s",
                clip => clip.Plays == AnimationClip.Forever
            ),
            .. Lacking(role.Awaited, $"lasts {Shortest} to {LongestAwaited} s", clip => clip.Length <= LongestAwaited),
            .. data.PictureNames()
                .Where(name => data.PathOf(name) == null)
                .Select(name => $"has no {name} in its skin"),
        ];
    }

    sealed record Role(string Skeleton, string Loops, string Awaited = "");
}
