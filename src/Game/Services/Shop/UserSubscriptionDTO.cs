namespace Ruzo.Model;

/// <summary>The player's subscription, as the game server reports it.</summary>
public sealed class UserSubscriptionDTO
{
    public bool hadSubscribed;
    public long startTimestampMs;
    public long endTimestampMs;

    /// <summary>Subscription time left.</summary>
    public long restTimeMs;
}
