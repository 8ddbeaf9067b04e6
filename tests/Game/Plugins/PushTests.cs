/*
 * Checks which notifications are handed to the native notificator when the game is suspended, and
 * that resuming clears them. Each case sets the clock, suspends the stage and reads the recorded
 * addNotification calls back as short texts.
 */
namespace Tarnoly.Tests;

public sealed class PushTests
{
    static readonly DateTimeOffset Day = new(2026, 3, 2, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Hours count from midnight of Day, so 33 is 09:00 and 43.5 is 19:30 on the next day. At hour
    /// 34 the one-time row has passed and is dropped.
    /// </summary>
    [Theory]
    [InlineData(13, "2@19.5 daily,3@33 once")]
    [InlineData(21, "3@33 once")]
    [InlineData(34, "1@36 daily,2@43.5 daily")]
    public void Going_to_the_background_schedules_the_next_of_each_row_and_coming_back_clears_them(
        double hour,
        string expected
    )
    {
        var notificator = new ScriptedClass();
        using var game = Playthrough.Start(ScriptedClass.Into(new(), AndroidNativeUtil.NOTIFICATOR_NAME, notificator));
        game.Clock.Now = Day.AddHours(hour);
        notificator.Calls.Clear();

        game.Stage.Suspended = true;
        // This query is lazy and reads the recorded calls only when they are joined below, so the
        // list must not be cleared before that.
        var scheduled = notificator
            .ArgsOf("addNotification")
            .Select(args =>
            {
                var hours = Math.Round(
                    TimeSpan.FromMilliseconds((long)args[3]! - Day.ToUnixTimeMilliseconds()).TotalHours,
                    2
                );
                Assert.False(string.IsNullOrEmpty((string?)args[2]));
                return FormattableString.Invariant($"{args[0]}@{hours} {((bool)args[4]! ? "daily" : "once")}");
            });
        Assert.Equal(expected, string.Join(",", scheduled));

        notificator.Calls.Clear();
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Stage.Suspended = false;
        game.Step();
        Assert.Equal(["clearAllNotification"], notificator.Calls.Select(call => call.Method));
    }
}
