namespace Ruzo.Simulation;

/// <summary>Keeps the skeletons of departed guests, by role, for the next guest of the same role.</summary>
public sealed class SkeletonPoolMgr
{
    public readonly Dictionary<int, List<Skeleton>> guestPool = [];

    public static SkeletonPoolMgr INSTANCE => field ??= new();

    public Skeleton? GetGuestItem(int guestId)
    {
        Skeleton? item = null;
        if (guestPool.TryGetValue(guestId, out var idle))
        {
            idle.RemoveAll(skeleton => skeleton.IsGone);
            if (idle.Count > 0)
            {
                item = idle[0];
                idle.RemoveAt(0);
            }
        }
        item ??= CreateNewGuest(guestId);
        if (item == null)
        {
            Log.Error("GetGuestItem error, role [{0}]", guestId);
            return null;
        }
        item.Node.Active = true;
        return item;
    }

    public Skeleton? CreateNewGuest(int guestId) =>
        SkeletonAnimUtil.Build(
            guestId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            isUI: false,
            parent: null
        );

    /// <summary>Kept under the scene manager, so that it outlives the restaurant it served in.</summary>
    public void RemoveGuestToPool(int guestId, Skeleton? item)
    {
        if (item == null)
            return;
        if (!guestPool.TryGetValue(guestId, out var idle))
            guestPool[guestId] = idle = [];
        idle.Add(item);
        SkeletonAnimUtil.BoneAniState(item, false);
        item.Node.SetParent(StoreSceneMgr.instance.personHolder);
        item.Node.Active = false;
    }
}
