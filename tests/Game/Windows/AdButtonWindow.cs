namespace Tarnoly.Tests;

/// <summary>
/// The smallest reward-ad window: a plain button and an ad button that pays the same reward, the VIP state showing
/// only the ad button. It counts what it pays.
/// </summary>
public sealed class AdButtonWindow : AdRewardWindow
{
    public const string AD_NAME = "DoubleCollectReward";

    protected override string adName => AD_NAME;

    public int paid;

    public static AdButtonWindow Open() =>
        WindowTestKit.Open(
            () => new AdButtonWindow(),
            template: window =>
            {
                window.buttons = RewardAdButtons.Build(
                    window,
                    "getRewardButton",
                    "kit_collect",
                    window.Close,
                    window.OnAdBtnClick,
                    RewardAd.ShowLimitToast
                );
                return new Node(nameof(AdButtonWindow)).Stretch().Having(window).With(window.buttons.row);
            }
        );

    /// <summary>Like the reward box, the offer to subscribe waits for the button phase.</summary>
    protected override void OnStart() =>
        onWindowShowFinish.AddListener(() => buttons.goSubscriptionButton.Active = false);

    /// <summary>The window's button phase.</summary>
    public void ShowButtons()
    {
        canRefreshByStateChange = true;
        RefreshBtnState();
    }

    void OnAdBtnClick()
    {
        if (isClosing)
            return;
        RewardAd.Watch(
            AD_NAME,
            () =>
            {
                paid++;
                Close();
            }
        );
    }
}
