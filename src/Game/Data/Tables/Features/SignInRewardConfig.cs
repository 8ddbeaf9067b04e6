namespace Ruzo.Config;

/// <summary>One day of the seven-day sign-in.</summary>
public sealed class SignInRewardConfig
{
    public string icon = "";
    public int iconWidth;
    public int iconHeight;
    public string name = "";
    public string description = "";
    public ItemConfig reward = new();
}
