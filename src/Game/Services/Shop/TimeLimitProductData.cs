namespace Ruzo.Model;

/// <summary>The daily window of one time-limited offer: it is on sale for its time limit from each window's start.</summary>
public sealed class TimeLimitProductData
{
    public const long DAY_MS = 86_400_000;

    public int id;
    public long startTime;

    /// <summary>How long the offer is still on sale in this window; above zero, it is shown.</summary>
    public long restTime;

    /// <summary>Looked up again at each load, so it follows the table.</summary>
    public ProductConfig? config { get; private set; }

    public string restTimeStr => DateUtil.ConvertMilliSecond(restTime);

    public long lastBuyTime => MallSvr.INSTANCE.GetLimitProductLastBuyTime();

    public bool CheckShouldShow() => restTime > 0;

    public void LoadConfig() => config = ProductConfigAccessor.INSTANCE.GetProductById(id);

    /// <summary>
    /// Moves the window on: a day after its start once the offer was bought in it, or by the whole days that have
    /// passed. The next tick works out the time left.
    /// </summary>
    public void RefreshStartTime()
    {
        var now = DateUtil.GetCurMillisecond();
        if (now < startTime)
            return;
        var elapsed = now - startTime;
        if (elapsed < DAY_MS)
        {
            if (lastBuyTime > startTime)
                startTime += DAY_MS;
        }
        else
            startTime += elapsed / DAY_MS * DAY_MS;
        restTime = 0;
    }

    /// <summary>Counts the time left; true when the window has run out and moved on.</summary>
    public bool Tick()
    {
        var now = DateUtil.GetCurMillisecond();
        if (config == null || now < startTime)
            return false;
        restTime = config.timeLimit + startTime - now;
        if (restTime > 0)
            return false;
        RefreshStartTime();
        return true;
    }
}
