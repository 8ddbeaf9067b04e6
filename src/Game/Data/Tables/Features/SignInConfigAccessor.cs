/*
 * Loads the list of sign-in rewards and finds a day's reward by its position, as the rows carry no
 * day number. Reordering the table therefore changes which day gives what.
 */
namespace Ruzo.Config;

/// <summary>The sign-in rewards, first day first.</summary>
public sealed class SignInConfigAccessor : AbstractConfigAccessor
{
    public static SignInConfigAccessor INSTANCE => field ??= new();

    public List<SignInRewardConfig> signInRewardConfigList = [];

    public override void Init() =>
        signInRewardConfigList = ConfigUtil.LoadJson<List<SignInRewardConfig>>(ResConfigPathConfig.SIGN_IN_REWARD);

    public List<SignInRewardConfig> GetSignInRewardList() => signInRewardConfigList;

    /// <summary>
    /// The offset starts from 0, so the third day is offset 2.
    /// </summary>
    public SignInRewardConfig? GetSignInRewardByDayOffset(int dayOffset) =>
        signInRewardConfigList.EntryOrDefault(dayOffset);
}
