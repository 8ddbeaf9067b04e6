/*
 * Keeps the two totals up to date from the user events: diamonds change at once, while coins run
 * through a CountUp routine that reports each step to Count.
 */
namespace Ruzo.Scene.Window;

/// <summary>The shop's coin and diamond totals; a coin gain counts up over about a second and a half.</summary>
public sealed class TopUI : Tarnoly.Engine.Component
{
    public static readonly BigNumber DEFAULT_TIME = new(0.02);
    public static readonly BigNumber ANI_TIME = new(1.5);

    public Label? coinText;
    public Label? diamondText;
    public Routine? counterCor;
    /// <summary>
    /// The coin number now on screen, and the start of the next count. If a count from 100 to 200
    /// is cut off at 150 by a gain to 300, the new one runs from 150 to 300.
    /// </summary>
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
        // Two routines at once would both write the shown number.
        counterCor?.Stop();
        counterCor = Node.Run(CountUp.Run(counterShow, UserSvr.INSTANCE.GetCoin(), ANI_TIME, DEFAULT_TIME, Count));
    }

    void Count(BigNumber shown)
    {
        counterShow = shown;
        ShowCoin(shown);
    }

    void ShowCoin(BigNumber coin)
    {
        if (coinText != null)
            coinText.Text = coin.GetShowString(0);
    }
}
