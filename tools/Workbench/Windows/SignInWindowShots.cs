/*
 * Shoots two sign-in windows from the same save: one gets its state by claiming rewards and moving
 * the game clock, the other is filled straight from the config.
 */
namespace Tarnoly.Workbench;

/// <summary>The sign-in windows over the first restaurant: the week with two days taken, and the last day's bag.</summary>
public sealed class SignInWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [new(nameof(SevenSignInRewardWindow), TakeWeek), new(nameof(SignInGetRewardWindow), TakeBag)];

    static void TakeWeek(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        // Each pass claims first and then moves the clock a day, so claims fall on days 0 and 1
        // and the window opens on day 2.
        for (var day = 0; day < 2; day++)
        {
            SignInSvr.INSTANCE.ReceiveSignInReward();
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
        WindowMgr.instance!.Show<SevenSignInRewardWindow>(1);
        game.Wait(1);
        game.Capture(file);
    }

    static void TakeBag(string language, string file)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        // The last entry of the reward list; an empty list throws here.
        var bag = SignInConfigAccessor.INSTANCE.GetSignInRewardList()[^1].reward;
        WindowMgr.instance!.Show<SignInGetRewardWindow>(1)!.InitBySignReward(bag.GetBagAllNumberItemList());
        game.Wait(1);
        game.Capture(file);
    }
}
