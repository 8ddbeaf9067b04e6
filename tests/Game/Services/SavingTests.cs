/*
 * Checks what reaches the database and when. TurnRotation fires the event that gives the services
 * their turns to save, and saveMark tells which of them still have something to write. Crash
 * starts again from what was written, while Restart saves everything first, so the choice between
 * them decides what a test proves. Some tests plant or remove stored records, or make SQLite
 * refuse a write, and then look at what the next start makes of it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnoly.Tests;

public sealed class SavingTests : ServiceTest
{
    static int DishLevel => DishSvr.INSTANCE.GetDishAttributeData(1, 1)!.level;

    static void TurnRotation(int triggers)
    {
        for (var i = 0; i < triggers; i++)
            RefreshEventHolder.ON_REACH_SVR_SAVE_TARGET_SPACE_FRAME.Invoke();
    }

    /// <summary>
    /// Works on the game's database file through a connection of its own, and closes it again
    /// before the game goes on.
    /// </summary>
    static void Sql(string statement)
    {
        var database = new SqliteMgr();
        database.OpenConnection(StorageConfig.DatabasePath);
        database.ExecuteQuery(statement);
        database.CloseConnection();
    }

    [Fact]
    public void A_purchase_is_written_whole_at_the_next_trigger_and_other_changes_wait_for_their_turns()
    {
        Give(1e6);
        // A round begins by writing all that waits; the wallet's own turn comes next.
        TurnRotation(1);
        Assert.DoesNotContain(MainSvr.SVR_LIST, service => service.saveMark);

        Assert.True(DishSvr.INSTANCE.UpgradeSmallDishLevel(1, 1));
        var paid = Coins;
        TurnRotation(1);
        // The purchase marked the wallet and the dishes, and a single trigger wrote both. Had they
        // waited for separate turns, a crash in between could keep the payment and lose the dish,
        // or the reverse.
        Assert.DoesNotContain(MainSvr.SVR_LIST, service => service.saveMark);

        // The restaurants' takings are no claim's reward: they wait for the wallet's turn.
        UserSvr.INSTANCE.IncreaseCoin(5, CoinIncreaseReasonEnum.UNLOCK_SCENE_EARNING);
        TutorialSvr.INSTANCE.FinishSoftTutorial(TutorialPositionEnum.UPGRADE_TABLE);
        TurnRotation(1);
        // This trigger was neither service's turn, so both changes are still waiting.
        Assert.True(UserSvr.INSTANCE.saveMark && TutorialSvr.INSTANCE.saveMark);
        // On to the round's last turn: the tutorial's turn has come, the wallet's not again.
        TurnRotation(MainSvr.SVR_LIST.Count - 3);
        // The triggers add up to 1 + 1 + 1 + (Count - 3) = Count, one full round.
        Assert.Equal([UserSvr.INSTANCE], MainSvr.SVR_LIST.Where(service => service.saveMark));
        Crash();

        // The wallet holds the sum left after the purchase: the 5 coins of takings were never
        // written and are lost with the crash.
        Assert.Equal((paid, 2), (Coins, DishLevel));
        Assert.True(TutorialSvr.INSTANCE.CheckAlreadyFinishSoftTutorial(TutorialPositionEnum.UPGRADE_TABLE));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_fails_stores_no_half_purchase_and_is_tried_again(bool diskRecovers)
    {
        Give(1e6);
        // Stores the coins, so that the figure read next is what a failed write must fall back to.
        Restart();
        var before = Coins;
        Assert.True(DishSvr.INSTANCE.UpgradeSmallDishLevel(1, 1));
        var after = Coins;

        // The wallet is written before the dishes, so this fails in the middle.
        Sql(
            "create trigger full before update on visitor when new.key = 'dish' begin select raise(abort, 'full'); end"
        );
        MainSvr.INSTANCE.SaveAll();
        // A full round while the trigger still stands: the write is tried again and fails again,
        // and must not put up a second message.
        if (diskRecovers)
            TurnRotation(MainSvr.SVR_LIST.Count);
        Sql("drop trigger full");
        if (diskRecovers)
            TurnRotation(MainSvr.SVR_LIST.Count);
        Crash();

        // Wallet and dish go together: either both are new, or the coins are unspent and the dish
        // is still at level 1.
        Assert.Equal(diskRecovers ? (after, 2) : (before, 1), (Coins, DishLevel));
        Assert.Single(box.Shell.Messages);
    }

    [Fact]
    public void Quitting_after_a_reset_brings_nothing_back()
    {
        var newPlayerCoins = Coins;
        Give(1e6);
        // Restart calls SaveAll, so without this stop the old player would be written back right
        // after the records are removed.
        LocalStorageMgr.INSTANCE.StopSave();
        LocalStorageMgr.INSTANCE.RemoveAll();
        Restart();

        Assert.Equal(newPlayerCoins, Coins);
        Assert.True(TimeFilterSvr.INSTANCE.IsFirstTimePlay());
        Assert.Empty(box.Shell.Messages);
    }

    [Fact]
    public void A_record_read_with_a_null_map_is_written_back_whole_and_warns_only_that_once()
    {
        Log.Threshold = LogLevel.Warning;
        List<string> warnings = [];
        void Note(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Warning && entry.Message.Contains("null", StringComparison.Ordinal))
                warnings.Add(entry.Message);
        }
        Log.Written.AddListener(Note);
        LocalStorageMgr.INSTANCE.SaveStr(
            StorageKeyConfig.TABLE,
            """{"tableAttributeDataDict":{"1":{"unlockDict":null}}}"""
        );
        // Not Restart, whose SaveAll would write the table record in memory over the planted one.
        Crash();
        // Read before the rotation, which clears the mark when it writes the record.
        var marked = TableSvr.INSTANCE.saveMark;
        TurnRotation(MainSvr.SVR_LIST.Count);
        // The second start reads the repaired record. A null left in it would add another entry to
        // the warnings.
        Crash();
        Log.Written.RemoveListener(Note);

        Assert.True(marked);
        Assert.Equal(
            ["Read TableTotalData with nulls taken as absent: tableAttributeDataDict[1].unlockDict"],
            warnings
        );
        Assert.DoesNotContain("null", LocalStorageMgr.INSTANCE.LoadStr(StorageKeyConfig.TABLE));
        Assert.True(TableSvr.INSTANCE.CheckTableIsUnlock(1, 1));
    }

    [Theory]
    [InlineData("coin")]
    [InlineData("level")]
    [InlineData("diamond")]
    [InlineData("isAudioBgmOn")]
    [InlineData("language")]
    public void A_null_amount_number_or_flag_spares_the_rest_of_its_record_and_is_written_back_whole(string member)
    {
        Give(1e6);
        User.IncreaseDiamond(7);
        // Writes the full record first, so the stored text differs from the game's state in one
        // member only.
        MainSvr.INSTANCE.SaveAll();
        var stored = JObject.Parse(LocalStorageMgr.INSTANCE.LoadStr(StorageKeyConfig.USER)!);
        stored[member] = JValue.CreateNull();
        LocalStorageMgr.INSTANCE.SaveStr(StorageKeyConfig.USER, stored.ToString(Formatting.None));
        Crash();
        TurnRotation(MainSvr.SVR_LIST.Count);
        Crash();

        // Builds the expected record: the nulled member takes the value of a new UserData, and
        // everything else must come back as it was stored.
        stored[member] = JObject.Parse(JsonUtil.ToString(new UserData()))[member];
        Assert.Equal(
            stored.ToString(),
            JObject.Parse(LocalStorageMgr.INSTANCE.LoadStr(StorageKeyConfig.USER)!).ToString()
        );
        Assert.Empty(box.Shell.Messages);
        Assert.Empty(box.Errors);
    }

    [Fact]
    public void Lost_dish_and_table_records_still_leave_a_restaurant_that_earns()
    {
        MainSvr.INSTANCE.SaveAll();
        LocalStorageMgr.INSTANCE.Remove(StorageKeyConfig.DISH);
        LocalStorageMgr.INSTANCE.Remove(StorageKeyConfig.TABLE);
        // Saving here would bring back the two records just removed, so the game starts without
        // it.
        Crash();

        Assert.True(TableSvr.INSTANCE.CheckTableIsUnlock(1, 1));
        Assert.True(Income > 0);
    }
}
