/*
 * Checks the analytics events sent by the HUD's upgrade and unlock buttons. The constructor starts
 * a game in which a scripted class stands in for the SDK and records its calls, and Events parses
 * the recorded logEvent calls. Tests set the purse, clear the record and click, in that order, so
 * only the click's own reports remain.
 */
using Newtonsoft.Json.Linq;

namespace Tarnoly.Tests;

/// <summary>What the HUD's purchase buttons report, bought or not, on the registration day and after it.</summary>
public sealed class HudAnalyticsTests : IDisposable
{
    readonly ScriptedClass sdk = new();
    readonly Playthrough game;

    public HudAnalyticsTests() =>
        game = Playthrough.Start(
            ScriptedClass.Into(new PlayOptions { Production = false }, "com.rizuvuraraz.lib.SdkMgr", sdk)
        );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rebuilt from the recorded calls on each read, so clearing them empties it; the first
    /// argument is the event's id, the second its JSON data.
    /// </summary>
    List<(string Id, JObject Data)> Events =>
        [.. sdk.ArgsOf("logEvent").Select(args => ((string)args[0]!, JObject.Parse((string)args[1]!)))];

    /// <summary>
    /// Spends the whole balance before earning, so the purse holds exactly the given sum whatever
    /// was in it.
    /// </summary>
    static void SetCoins(double coins)
    {
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNLOCK_TABLE);
        UserSvr.INSTANCE.Earn(new(coins), CoinIncreaseReasonEnum.CHEAT);
    }

    [Fact]
    public void A_waiter_upgrade_reports_the_level_it_reached_and_the_new_user_form_only_on_the_first_day()
    {
        var card = BottomUpgradeBottomCollection.instance!.waiter;
        var before = card.dataHolder.GetCurLevel();
        SetCoins(0);
        sdk.Calls.Clear();
        game.Click(card.mainBtn.Node);
        // Exactly the price, so one upgrade can be paid for.
        SetCoins(card.dataHolder.GetCurCostCoin().GetDoubleValue());
        game.Click(card.mainBtn.Node);

        var upgrades = Events.Where(e => e.Id.EndsWith("_UpgradeWaiter", StringComparison.Ordinal)).ToList();
        // A purse that can't pay never reaches the purchase, so only the second click reports.
        Assert.Equal(["UB_UpgradeWaiter", "NUB_UpgradeWaiter"], upgrades.Select(e => e.Id));
        Assert.All(upgrades, e => Assert.Equal(before + 1, (int)e.Data["level"]!));
        Assert.All(upgrades, e => Assert.Equal(1, (int)e.Data["sceneId"]!));

        // Moves the clock past the registration day; the step lets the game run once at the new
        // time.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step();
        sdk.Calls.Clear();
        card = BottomUpgradeBottomCollection.instance!.waiter;
        SetCoins(card.dataHolder.GetCurCostCoin().GetDoubleValue());
        game.Click(card.mainBtn.Node);
        // Filters on the bare word, so an upgrade event under any other prefix would also fail the
        // test.
        Assert.Equal(["UB_UpgradeWaiter"], Events.Select(e => e.Id).Where(id => id.Contains("Upgrade")));
    }

    [Fact]
    public void Unlocking_the_second_dish_reports_it_to_new_players_before_the_purchase()
    {
        // Index 1 is the second dish, and its cost at level 0 is the price of unlocking it.
        var dish = DishUpgradeButtonCollection.instance!.buttonList[1];
        SetCoins(dish.dishConfig!.GetUnlockOrUpgradeCostCoin(0).GetDoubleValue());
        sdk.Calls.Clear();
        game.Click(dish.button.Node);

        Assert.Contains("NUB_UnlockDishID2", Events.Select(e => e.Id));
        Assert.Equal(1, dish.dishAttributeData!.level);
    }
}
