namespace Ruzo.Model;

/// <summary>How far the player is through the sign-in rewards.</summary>
public sealed class SignInTotalData
{
    /// <summary>Rewards claimed so far, which is also the index of the next.</summary>
    public int alreadyReceivedDay { get; set; }

    public long lastReceivedTimestampMs { get; set; }
}
