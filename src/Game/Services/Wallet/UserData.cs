/*
 * Holds the player's state as plain values without checks, since UserSvr guards the changes to the
 * balances.
 */
namespace Ruzo.Model;

/// <summary>The player's id, wallet, level and settings.</summary>
public sealed class UserData
{
    public string? gameId { get; set; }

    /// <summary>Experience collected toward the next level.</summary>
    public BigNumber exp { get; set; }
    public int level { get; set; }
    public BigNumber coin { get; set; }
    public long diamond { get; set; }
    public BigNumber finishOrderNum { get; set; }
    /// <summary>
    /// Grows with coin gains and is not lowered by spending.
    /// </summary>
    public BigNumber totalEarnCoin { get; set; }
    public string channel { get; set; } = "";
    public LanguageEnum language { get; set; }
    public bool isAudioBgmOn { get; set; } = true;
    public bool isAudioEffectOn { get; set; } = true;
    /// <summary>
    /// Counts from 1; UserSvr.SwitchAudioBgmIndex wraps it after MAX_BGM_NUMBER.
    /// </summary>
    public int audioBgmIndex { get; set; } = 1;

    public override string ToString() => JsonUtil.ToString(this);
}
