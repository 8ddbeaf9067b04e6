/*
 * Checks which windows follow when house specials gain pieces, and in what order. Tests credit
 * pieces through DishSvr, which leaves windows owed, then start the queue or a reward effect and
 * let Shown collect what appears. Shown plays the part of the player: it removes a window as soon
 * as it has noted it, which lets the queue go on to the next.
 */
namespace Tarnoly.Tests;

/// <summary>The windows owed to house specials unlocked or raised, shown one after another.</summary>
public sealed class FeatureDishWindowQueueTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.FeatureDishRestaurant);

    public FeatureDishWindowQueueTests() => game.Wait(0.5);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The index runs over the whole dish table, not over one menu.
    /// </summary>
    static FeatureDishConfig Dish(int index) => DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig()[index];

    /// <summary>The first dish is unlocked in the save; this many more pieces raise it one star.</summary>
    static void RaiseFirst() =>
        DishSvr.INSTANCE.AddFeatureDishNumber(Dish(0).id, Dish(0).GetUpgradeNeedNumber(1), false);

    /// <summary>
    /// Exactly the unlock number, so no piece is left to raise a star.
    /// </summary>
    static void UnlockSecond() => DishSvr.INSTANCE.AddFeatureDishNumber(Dish(1).id, Dish(1).GetUnlockNumber(), false);

    /// <summary>
    /// Takes each window as it comes: what it shows, then its removal. The next may come only after the dish has flown
    /// to the menu button.
    /// </summary>
    List<string> Shown()
    {
        List<string> shown = [];
        while (true)
        {
            // Taken before the wait, so the difference below is the time between removing one
            // window and meeting the next.
            var start = game.Stage.Clock.Time;
            try
            {
                // Five seconds without a window count as the end of the queue. The timeout is the
                // normal way out of the loop, so a call always spends that time at its end.
                game.WaitUntil(() => Current() != null, 5);
            }
            catch (TimeoutException)
            {
                return shown;
            }
            // The first window has no flight before it and is exempt from the minimum gap.
            Assert.True(
                shown.Count == 0 || game.Stage.Clock.Time - start > 0.2,
                "the next window came before the flight"
            );
            var window = Current()!;
            shown.Add(
                window switch
                {
                    FeatureDishUnlockWindow unlock => $"unlock {unlock.featureDishConfig!.name}",
                    FeatureDishUpgradeWindow upgrade =>
                        $"upgrade {upgrade.currentDishUpgradeItem!.dishNameText!.key} {upgrade.starNumBeforeUpgrade}>{upgrade.starNumAfterUpgrade}",
                    _ => window.GetType().Name,
                }
            );
            // The window is removed directly, without a tap, so its own rules on when it may be
            // closed play no part here.
            window.Remove();
            game.Step();
        }
    }

    /// <summary>
    /// "is A or B" is one pattern, so the isRemoved check applies to both window types. Other
    /// windows are ignored, and the latest match is taken.
    /// </summary>
    static WindowBase? Current() =>
        WindowMgr.instance!.showingWindowList.LastOrDefault(window =>
            !window.isRemoved && window is FeatureDishUnlockWindow or FeatureDishUpgradeWindow
        );

    [Fact]
    public void Unlocks_come_first_then_star_gains_each_followed_by_its_flight()
    {
        // The star gain is credited before the unlock, so the expected order can't come from the
        // order of crediting.
        RaiseFirst();
        UnlockSecond();

        FeatureDishWindowQueueMgr.StartFeatureDishUnlockAndUpgradeQueue();

        Assert.Equal([$"unlock {Dish(1).name}", $"upgrade {Dish(0).name} 1>2"], Shown());
        Assert.Empty(FeatureDishWindowQueueMgr.GetHadShowWindowDishList());
    }

    [Fact]
    public void A_dish_unlocked_and_raised_at_once_shows_both_windows_in_turn()
    {
        // The unlock number brings the dish to star 1 and the remainder fills star 2, so one call
        // owes an unlock and an upgrade from 1 to 2.
        DishSvr.INSTANCE.AddFeatureDishNumber(
            Dish(1).id,
            Dish(1).GetUnlockNumber() + Dish(1).GetUpgradeNeedNumber(1),
            false
        );

        FeatureDishWindowQueueMgr.StartFeatureDishUnlockAndUpgradeQueue();

        Assert.Equal([$"unlock {Dish(1).name}", $"upgrade {Dish(1).name} 1>2"], Shown());
    }

    [Fact]
    public void Reading_what_is_owed_keeps_it_and_a_reset_drops_it()
    {
        RaiseFirst();
        UnlockSecond();
        Assert.Equal([Dish(1).id, Dish(0).id], FeatureDishWindowQueueMgr.GetHadShowWindowDishList());
        // The same read is repeated on purpose: a getter that emptied the list would return
        // nothing the second time.
        Assert.Equal([Dish(1).id, Dish(0).id], FeatureDishWindowQueueMgr.GetHadShowWindowDishList());

        FeatureDishWindowQueueMgr.ResetFeatureDish();
        FeatureDishWindowQueueMgr.StartFeatureDishUnlockAndUpgradeQueue();

        // The queue was started after the reset, so an empty result means nothing was owed, not
        // that nothing was asked for.
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_restaurant_reward_flies_only_the_dishes_no_window_is_owed_and_then_shows_the_windows()
    {
        UnlockSecond();
        // Both dishes are rewards, but only the second is owed a window. The first, which gained
        // no pieces here, must not add one to the result.
        EffectMgr.instance!.CheckShowFeatureDishEffect([
            new ItemConfig { type = ItemTypeEnum.FEATURE_DISH, id = Dish(1).id },
            new ItemConfig { type = ItemTypeEnum.FEATURE_DISH, id = Dish(0).id },
        ]);
        game.Wait(0.2);
        // The owed window must still be held back shortly after the effect starts.
        Assert.Null(Current());

        Assert.Equal([$"unlock {Dish(1).name}"], Shown());
    }
}
