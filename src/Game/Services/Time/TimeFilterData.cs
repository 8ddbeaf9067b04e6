namespace Ruzo.Model;

/// <summary>When and for how long the player has played, in milliseconds.</summary>
public sealed class TimeFilterData
{
    public long firstLoginTime;
    public long curLoginTime;

    /// <summary>When the game was last seen running.</summary>
    public long curLogoutTime;
    public long totalOnlineDuration;
    public long todayOnlineDuration;
    public long curOnlineDuration;
}
