namespace Ruzo.Scene.Window;

/// <summary>The shop's coin and diamond totals; a coin gain counts up over about a second and a half.</summary>
public sealed class TopUI : Tarnoly.Engine.Component
{
    public static readonly BigNumber DEFAULT_TIME = new(0.02);
    public static readonly BigNumber ANI_TIME = new(1.5);

    public Label? coinText;
    public Label? diamondText;
    public Routine? counterCor;
    public BigNumber counterShow;

    protected override void OnCreate()
    {
        Listen(UserEventHolder.ON_COIN_CHANGE, OnCoinChange);
        Listen(UserEventHolder.ON_DIAMOND_CHANGE, OnDiamondChange);
        counterShow = UserSvr.INSTANCE.GetCoin();
        ShowCoin(counterShow);
        StartCount();
        OnDiamondChange(UserSvr.INSTANCE.GetDiamond());
    }

    protected override void OnDestroy() => counterCor?.Stop();

    void OnCoinChange(BigNumber coin) => StartCount();

    void OnDiamondChange(long diamond)
    {
        if (diamondText != null)
            diamondText.Text = NumUtil.ConvertNumber(diamond);
    }

    void StartCount()
    {
        counterCor?.Stop();
        counterCor = Node.Run(CountUp());
    }

    async Routine CountUp()
    {
        var target = UserSvr.INSTANCE.GetCoin();
        var difference = target - counterShow;
        var interval = difference.GetDoubleValue() > 0 ? ANI_TIME / difference : ANI_TIME;
        if (interval.GetDoubleValue() < DEFAULT_TIME.GetDoubleValue())
            interval = DEFAULT_TIME;
        var step = difference / (ANI_TIME / interval);
        if (step.GetDoubleValue() <= 0)
        {
            Settle(target);
            return;
        }
        // Steps are counted from the clock, so that a frame longer than the interval never slows the count-up.
        var clock = Stage.Current.Clock;
        var begin = clock.Time;
        var from = counterShow;
        var stepsDone = 0L;
        while (counterShow.GetDoubleValue() < target.GetDoubleValue())
        {
            await Wait.Seconds((float)interval.GetDoubleValue());
            var steps = (long)((clock.Time - begin) / interval.GetDoubleValue() + 1e-6);
            if (steps <= stepsDone)
                continue;
            stepsDone = steps;
            counterShow = from + step * steps;
            if (counterShow.GetDoubleValue() >= target.GetDoubleValue())
                break;
            ShowCoin(counterShow);
        }
        Settle(target);
    }

    void Settle(BigNumber target)
    {
        counterShow = target;
        ShowCoin(target);
    }

    void ShowCoin(BigNumber coin)
    {
        if (coinText != null)
            coinText.Text = coin.GetShowString(0);
    }
}
