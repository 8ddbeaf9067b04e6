/*
 * Checks which tutorials count as done, how that survives a restart or an older save, and which
 * purchase hint comes next. The tests work on the shared TutorialSvr and set up its data, the
 * wallet or the stored text directly.
 */
using static Ruzo.Enum.TutorialPositionEnum;

namespace Tarnoly.Tests;

public sealed class TutorialTests : ServiceTest
{
    static TutorialSvr Tutorial => TutorialSvr.INSTANCE;

    [Fact]
    public void Finished_tutorials_are_saved_and_read_back()
    {
        Tutorial.FinishHardTutorial(HardTutorialTypeEnum.BEGINNER);
        Tutorial.FinishSoftTutorial(EXPLORE);
        Restart();

        Assert.True(Tutorial.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER));
        // Tries each position, so a hint wrongly marked as done would show too.
        Assert.Equal([EXPLORE], Enum.GetValues<TutorialPositionEnum>().Where(Tutorial.CheckAlreadyFinishSoftTutorial));
        Assert.True(Tutorial.CheckUnFinishSoftTutorial(UPGRADE_DISH));
    }

    [Theory]
    [InlineData("{\"hardTutorialFinishDict\":{\"BEGINNER\":true}}")]
    [InlineData("{\"hardTutorialFinishDict\":{\"BEGINNER\":true},\"softTutorialFinishDict\":null}")]
    public void An_older_save_without_the_hints_reads_as_none_done(string stored)
    {
        // Writes straight to the store and then crashes, so that the data in memory does not
        // replace this text.
        LocalStorageMgr.INSTANCE.SaveStr(StorageKeyConfig.TUTORIAL, stored);
        Crash();
        Assert.True(Tutorial.CheckFinishHardTutorial(HardTutorialTypeEnum.BEGINNER));
        Assert.False(Tutorial.CheckAlreadyFinishSoftTutorial(UPGRADE_DISH));
        // Must not throw although the stored dictionary was missing or null.
        Tutorial.FinishSoftTutorial(UPGRADE_DISH);
    }

    [Fact]
    public void Purchase_hints_come_dish_upgrade_first_while_affordable_and_end_past_level_nine()
    {
        User.ReduceCoin(User.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
        Assert.Equal(NONE, Tutorial.GetSoftTutorialPosition());

        Give(1e12);
        List<TutorialPositionEnum> due = [];
        // Ends only because a finished hint is not offered again.
        for (var hint = Tutorial.GetSoftTutorialPosition(); hint != NONE; hint = Tutorial.GetSoftTutorialPosition())
        {
            due.Add(hint);
            Tutorial.FinishSoftTutorial(hint);
        }
        Assert.Equal([UPGRADE_DISH, UNLOCK_DISH, UNLOCK_TABLE], due);

        // Clears the finished hints while coins remain plentiful, so only the level can explain
        // NONE.
        Tutorial.data.softTutorialFinishDict.Clear();
        User.data.level = 10;
        Assert.Equal(NONE, Tutorial.GetSoftTutorialPosition());
    }
}
