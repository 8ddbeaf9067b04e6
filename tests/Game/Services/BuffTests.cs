/*
 * Checks how long buffs last and how they combine. Buffs.Refresh passes play time by hand, and
 * Restart shows what was saved.
 */
using static Ruzo.Enum.BuffTypeEnum;

namespace Tarnoly.Tests;

public sealed class BuffTests : ServiceTest
{
    static BuffSvr Buffs => BuffSvr.INSTANCE;

    static void Start(BuffTypeEnum type, long ms) => Buffs.BuffStart(Buffs.CreateBuffData(type, ms));

    [Fact]
    public void A_restart_neither_refills_a_buff_nor_loses_its_extension()
    {
        Start(CHEF_SPEED_UP, 900_000);
        Restart();
        // 900,000 less 600,000 leaves 300,000 ms, and the day spent closed takes nothing. Starting
        // the buff again then adds 900,000, so it ends after 1,200,000 ms.
        Buffs.Refresh(600_000);
        Restart(TimeSpan.FromDays(1));
        Assert.Equal(300_000, Buffs.GetBuffRestTime(CHEF_SPEED_UP));

        Start(CHEF_SPEED_UP, 900_000);
        Restart();
        Buffs.Refresh(1_199_999);
        Assert.True(Buffs.CheckChefSpeedUpBuff(3));
        Buffs.Refresh(1);
        Assert.False(Buffs.CheckChefSpeedUpBuff(3));
    }

    [Fact]
    public void Two_doublings_merge_for_as_long_as_the_timed_one_lasts()
    {
        Start(PERMANENT_DOUBLE_EARN, BuffData.PERMANENT);
        Start(DOUBLE_EARN, 5000);
        Start(DOUBLE_EARN, 5000);
        // Two timed starts add up to 10,000 ms, and a permanent and a timed doubling together pay
        // three times, not four.
        Assert.Equal((3, 10_000), (Buffs.GetCurSettleMultiple(), Buffs.GetBuffRestTime(TREBLE_EARN)));

        Buffs.Refresh(10_000);
        // The second refresh shows that the permanent buff does not run out.
        Buffs.Refresh(10_000);
        Assert.Equal(2, Buffs.GetCurSettleMultiple());

        Start(DOUBLE_EARN, 5000);
        Buffs.ClearAllBuff();
        Assert.Equal(1, Buffs.GetCurSettleMultiple());
    }
}
