namespace Brimvale.Util;

/// <summary>A delayed action as a routine.</summary>
public static class DelayUtil
{
    /// <summary>Waits in game time. Give it an owner with <c>node.Run</c>.</summary>
    public static async Routine DelayDo(float delayTime, Action complete)
    {
        await Wait.Seconds(delayTime);
        complete();
    }
}
