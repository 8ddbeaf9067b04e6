/*
 * Checks the speeds the simulation reads for guests, waiters and chefs, first from upgrades and
 * then under the fever, and checks how guest skeletons are reused. Each test runs in its own new
 * game, and the services are reached through their static instances.
 */
namespace Tarnoly.Tests;

public sealed class SpeedTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static PersonSpeedMgr Speeds => PersonSpeedMgr.INSTANCE;

    [Fact]
    public void The_fever_speeds_everyone_up_in_every_restaurant_and_upgrades_count_otherwise()
    {
        (float, float, float, int, float) Now(int sceneId) =>
            (
                Speeds.GetGuestMoveSpeed(sceneId),
                Speeds.GetWaiterMoveSpeed(sceneId),
                Speeds.GetChefCookTime(sceneId),
                Speeds.GetLineUpGuestGenTimeSpace(sceneId),
                Speeds.GetChefAnimTimeScale()
            );
        // Outside the fever, waiter, chef and guest values come from restaurant 1's upgrades. The
        // refresh time is turned from seconds into whole milliseconds, so 1.5 would become 1500.
        var upgraded = (
            2f,
            WaiterSvr.INSTANCE.GetWaiterMoveSpeed(1),
            ChefSvr.INSTANCE.GetChefBuildTimeSec(1),
            (int)(GuestSvr.INSTANCE.GetGuestRefreshTimeSec(1) * 1000),
            1f
        );
        Assert.Equal(upgraded, Now(1));

        // The fever is filled first, and its start must report true, or the fixed values below
        // would not apply.
        HotSellSvr.INSTANCE.IncreaseProgress(1000);
        Assert.True(HotSellSvr.INSTANCE.HotSellStart());

        Assert.Equal((6f, 6f, 2f, 500, 2f), Now(1));
        Assert.Equal((6f, 6f, 2f, 500, 2f), Now(7));
        Assert.Throws<ArgumentOutOfRangeException>(() => Speeds.GetSkillFullLevelSpeed((SkillTypeEnum)9));
    }

    [Fact]
    public void A_departed_guest_skeleton_serves_the_next_guest_of_its_role()
    {
        var pool = SkeletonPoolMgr.INSTANCE;
        var first = pool.GetGuestItem(3)!;
        pool.RemoveGuestToPool(3, first);
        Assert.False(first.Node.Active);

        // Taking the skeleton back empties role 3's place, so the second request for role 3 must
        // give another one, and role 4 never receives it.
        Assert.Same(first, pool.GetGuestItem(3));
        Assert.NotSame(first, pool.GetGuestItem(4));
        Assert.NotSame(first, pool.GetGuestItem(3));
        Assert.Empty(game.Errors);
    }
}
