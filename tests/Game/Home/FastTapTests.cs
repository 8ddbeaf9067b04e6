namespace Tarnoly.Tests;

/// <summary>What a button tapped fast puts on the screen: price rises and toasts, each readable, none over another.</summary>
public sealed class FastTapTests : IDisposable
{
    /// <summary>Faster than the rises drift a plate's height, and than a toast takes to go.</summary>
    const double TapSeconds = 0.1;

    const int Taps = 6;

    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static DishUpgradeButton Dish(int index) => DishUpgradeButtonCollection.instance!.buttonList[index];

    static IEnumerable<StringShowEffect> Rises() =>
        EffectMgr
            .instance!.uiHolder.GetAllInChildren<StringShowEffect>()
            .Where(rise => rise.Node.ActiveInTree && Sight.CanBeSeen(rise.Node.EffectiveAlpha));

    static IEnumerable<Area> Toasts() =>
        WindowMgr
            .instance!.layer3.Children.Where(node => node.Get<GameToast>() is { IsGone: false })
            .Where(node => Sight.CanBeSeen(node.EffectiveAlpha))
            .Select(node => node.WorldBounds);

    /// <summary>
    /// Taps as given, a tap every so often, and then looks on at every step until all has gone; answers the most that
    /// showed at once.
    /// </summary>
    int TapAndWatch(Action tap, Func<IEnumerable<Area>> shown)
    {
        const int tapSteps = (int)(TapSeconds * 60);
        const int lastStep = 10 * 60;
        var overlaps = new List<string>();
        var most = 0;
        var step = 0;
        for (; step < lastStep && (step < Taps * tapSteps || shown().Any()); step++)
        {
            if (step % tapSteps == 0 && step < Taps * tapSteps)
                tap();
            game.Step();
            var areas = shown().ToList();
            most = Math.Max(most, areas.Count);
            for (var i = 0; i < areas.Count; i++)
            for (var j = i + 1; j < areas.Count; j++)
            {
                if (areas[i].Overlaps(areas[j]))
                    overlaps.Add(
                        $"at {step}: {areas[i].Min.Y:0.00}-{areas[i].Max.Y:0.00} {areas[j].Min.Y:0.00}-{areas[j].Max.Y:0.00}"
                    );
            }
        }
        Assert.Empty(overlaps);
        Assert.True(step < lastStep, "what the taps showed never went");
        return most;
    }

    /// <summary>The levels bought while the rise shows add up in it: one rise, readable all along, with their sum.</summary>
    [Fact]
    public void Price_rises_of_fast_purchases_add_up_in_one_rise()
    {
        UserSvr.INSTANCE.Earn(new(1e30), CoinIncreaseReasonEnum.CHEAT);
        var dish = Dish(0);
        var level = dish.dishAttributeData!.level;
        var texts = new HashSet<string>();

        var most = TapAndWatch(
            () => game.Click(dish.button.Node),
            () =>
            {
                var rises = Rises().ToList();
                texts.UnionWith(rises.Select(rise => rise.text.Text));
                return rises.Select(rise => rise.plate.WorldBounds);
            }
        );

        Assert.Equal(level + Taps, dish.dishAttributeData.level);
        Assert.Equal(1, most);
        var gain = dish.dishConfig!.GetOriginSellCoin(level + Taps) - dish.dishConfig.GetOriginSellCoin(level);
        Assert.Contains($"Price+{gain.GetShowString(0)}", texts);
    }

    [Fact]
    public void A_shortage_tapped_fast_shows_one_toast_and_a_different_one_stacks_clear_of_it()
    {
        UserSvr.INSTANCE.ReduceCoin(UserSvr.INSTANCE.GetCoin(), CoinReduceReasonEnum.UNKNOWN);
        var taps = 0;
        var coinToasts = new List<int>();

        var most = TapAndWatch(
            () =>
            {
                game.Click(Dish(0).button.Node);
                if (++taps == Taps / 2)
                    WindowMgr.instance!.ShowDiamondNotEnoughToast();
                coinToasts.Add(
                    WindowMgr
                        .instance!.layer3.GetAllInChildren<GameToast>()
                        .Count(toast => !toast.IsGone && toast.msgStr == "Not enough coins")
                );
            },
            Toasts
        );

        Assert.All(coinToasts, count => Assert.Equal(1, count));
        Assert.Equal(2, most);
    }
}
