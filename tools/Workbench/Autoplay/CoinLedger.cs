namespace Tarnoly.Workbench;

/// <summary>
/// Books every coin the player is paid under what earned it, so that a run can tell what the restaurants earned from
/// what was given away. The wallet is told no reason, so the player names what it is pressing: coins that come while
/// nothing is pressed were earned in the restaurants, by guests, the fever and the king.
/// </summary>
public sealed class CoinLedger
{
    public const string Served = "the restaurants";

    readonly Dictionary<string, double> earned = new(StringComparer.Ordinal);

    /// <summary>What the coins that come now are booked under.</summary>
    public string Payer { get; set; } = Served;

    /// <summary>Coins by source, the largest first.</summary>
    public IEnumerable<(string Source, double Coins)> Earned =>
        earned.OrderByDescending(each => each.Value).Select(each => (each.Key, each.Value));

    public double Total => earned.Values.Sum();

    public double Of(string source) => earned.GetValueOrDefault(source);

    /// <summary>Listens to the running game; a restart forgets the listener, so call it again after one.</summary>
    public void Attach() => UserEventHolder.ON_COIN_CHANGE.AddListener(OnChange);

    void OnChange(BigNumber change)
    {
        if (change > 0)
            earned[Payer] = earned.GetValueOrDefault(Payer) + change.GetDoubleValue();
    }
}
