namespace Tarnoly.Tests;

/// <summary>How far the save on disk may fall behind the game, also on a machine too busy to keep up the frames.</summary>
public sealed class SlowFrameSavingTests
{
    static readonly TimeSpan MostLost = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Played = TimeSpan.FromSeconds(12);

    static double Coins => UserSvr.INSTANCE.GetCoin().GetDoubleValue();

    [Theory]
    [InlineData(1000.0 / 60)]
    [InlineData(100)]
    [InlineData(400)]
    public void The_save_on_disk_is_never_more_than_two_seconds_behind(double frameMs)
    {
        using var game = Playthrough.Start(Saves.AfterTutorial);
        var frame = TimeSpan.FromMilliseconds(frameMs);
        // Coins that only grow: the disk holds a moment's game when it holds at least that moment's coins.
        var history = new List<(DateTimeOffset At, double Coins)>();
        using (var disk = new DiskView())
            for (var played = TimeSpan.Zero; played < Played; played += frame)
            {
                UserSvr.INSTANCE.IncreaseCoin(1, CoinIncreaseReasonEnum.CHEAT);
                history.Add((game.Clock.Now, Coins));
                // One step a frame: game time falls behind the wall clock, as it does when steps are slow.
                game.Clock.Advance(frame);
                game.Stage.Step();

                var now = game.Clock.Now;
                var due = history.LastOrDefault(moment => moment.At <= now - MostLost);
                Assert.True(disk.Coins >= due.Coins, $"at {played}: {disk.Coins} coins on disk, {due.Coins} due");
                Assert.True(now - disk.LastSeen <= MostLost, $"at {played}: the save was last seen {disk.LastSeen:O}");
            }

        var killedAt = game.Clock.Now;
        game.Kill();
        Assert.True(Coins >= history.Last(moment => moment.At <= killedAt - MostLost).Coins);
    }

    /// <summary>The database as a second reader sees it while the game runs: only what has been committed.</summary>
    sealed class DiskView : IDisposable
    {
        readonly SqliteStorage storage = new();

        public DiskView() => storage.Init(UserModuleConfig.DEFAULT_USER_ID, shouldEncrypt: true);

        public double Coins => storage.Load<UserData>(StorageKeyConfig.USER)!.coin.GetDoubleValue();

        public DateTimeOffset LastSeen =>
            DateTimeOffset.FromUnixTimeMilliseconds(
                storage.Load<TimeFilterData>(StorageKeyConfig.TIME_FILTER)!.curLogoutTime
            );

        public void Dispose() => storage.Dispose();
    }
}
