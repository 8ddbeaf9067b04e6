/*
 * Holds the family strings that are joined to an event name, so "GL_" and "StartLoadGame" give
 * "GL_StartLoadGame".
 */
namespace Ruzo.Config;

/// <summary>The family prefixes that begin every analytics event id.</summary>
public static class AnalysisEventPrefix
{
    public const string GAME_LOAD = "GL_";
    public const string GAME = "GE_";
    public const string USER_BEHAVIOR = "UB_";
    public const string NEW_USER_BEHAVIOR = "NUB_";
    public const string COST_DIAMOND = "CD_";
    /// <summary>
    /// Unlike "GL_", ends without an underscore, so joined text would follow directly.
    /// </summary>
    public const string SHOW_AD_REWARD_BTN = "AD_SRB";
    public const string CLICK_AD_REWARD_BTN = "AD_CRB";
    public const string NEW_USER = "NU_";
    public const string ALL = "_All";
}
