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

    /// <summary>The guests' looping clips; every other clip that a guest plays is awaited.</summary>
    static readonly GuestAniEnum[] GuestLoops =
    [
        GuestAniEnum.WALK,
        GuestAniEnum.WALK_ANGRY,
        GuestAniEnum.WALK_HAPPY,
        GuestAniEnum.STAND,
        GuestAniEnum.SIT,
        GuestAniEnum.STOP,
        GuestAniEnum.ANGRY,
    ];

    /// <summary>The carrying clip loops on the way and is awaited once at the table.</summary>
    static readonly WaiterAniEnum[] WaiterLoops = [WaiterAniEnum.STAND, WaiterAniEnum.WALK, WaiterAniEnum.SERVE];

    /// <summary>The chef's rest lingers after its one play; the cooking clips are awaited one after another.</summary>
    static readonly ChefAniEnum[] ChefLoops = [ChefAniEnum.FREE];

    static IEnumerable<Role> Roles()
    {
        var guests = JsonUtil.ToObject<Dictionary<int, List<GuestInfoConfig>>>(
            ContentFolder.ReadText("config/guest_info")!,
            false
        )!;
        var guestLoops = Names(GuestLoops, GuestMgr.GetGuestAniName);
        var guestAwaited = Names(AllBut([GuestAniEnum.UNSET, .. GuestLoops]), GuestMgr.GetGuestAniName);
        foreach (var guest in guests.Values.SelectMany(list => list))
            yield return new($"{guest.id}", Loops: guestLoops, Awaited: guestAwaited);
        var chef = new Chef();
        var chefLoops = Names(ChefLoops, ani => chef.GetAniName(ani));
        var chefAwaited = Names(AllBut(ChefLoops), ani => chef.GetAniName(ani));
        foreach (var skin in "BOSS BOSS1 BOSS2 BOSS4".Split())
            yield return new(skin, Loops: $"{chefLoops} walk", Awaited: $"{chefAwaited} cook1 cook2 cook3");
        yield return new(
            WaiterMgr.WAITER_ARMATURE_NAME_LIST[0],
            Loops: Names(WaiterLoops, WaiterMgr.GetWaiterAniName),
            Awaited: Names(
                AllBut(WaiterAniEnum.UNSET, WaiterAniEnum.STAND, WaiterAniEnum.WALK),
                WaiterMgr.GetWaiterAniName
            )
        );
        yield return new("king_waiter", Loops: "1000_stop 1000_order3");
        yield return new("dish_carrier", Loops: "1000_order3");
        yield return new("king", Loops: "2013_walk_stop 2013_walk 2013_sit", Awaited: "2013_happy 2013_eat 2013_in");
        yield return new("explorer", Loops: "explore_stop", Awaited: "explore");
    }

    /// <summary>Every other value the game can ask a clip for, so that a new value cannot go unchecked.</summary>
    static IEnumerable<T> AllBut<T>(params T[] others)
        where T : struct, System.Enum => System.Enum.GetValues<T>().Except(others);

    static string Names<T>(IEnumerable<T> values, Func<T, string> name) => string.Join(' ', values.Select(name));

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
