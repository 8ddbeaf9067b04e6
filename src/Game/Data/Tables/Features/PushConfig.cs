namespace Ruzo.Config;

/// <summary>A local notification: when it comes, and the texts that it is drawn from.</summary>
public sealed class PushConfig
{
    public int id;
    public PushTypeEnum type;

    /// <summary>Hours after local midnight.</summary>
    public float[] regularDailyPushTimeArr = [];

    /// <summary>Hours after the player first entered the game.</summary>
    public float regularOncePushTime;
    public string[] pushContentArr = [];
}
