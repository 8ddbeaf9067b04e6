namespace Ruzo.Scene.Window;

/// <summary>The last restaurant is fully upgraded: the end of the game, under fireworks.</summary>
public sealed class FinishGameWindow : WindowBase
{
    const float FIREWORK_INTERVAL = 1.1f;

    public IReadOnlyList<Node> fireworks = [];
    public Node? downloadButton;
    Routine? fireworkRoutine;

    /// <summary>Opens it only once there is nothing left to buy.</summary>
    public static bool TryShow()
    {
        if (!StoreSceneSvr.INSTANCE.IsLastSceneAllUpgradeReachMaxLevel())
            return false;
        WindowMgr.instance?.Show<FinishGameWindow>(1);
        return true;
    }

    /// <summary>The link to the makers' other game, for this platform; empty hides the button.</summary>
    public static string DownloadLink =>
        Platform.IsIOS() ? Settings.Current.otherAppIosLink : Settings.Current.otherAppAndroidLink;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (downloadButton != null)
            downloadButton.Active = DownloadLink.Length > 0;
        fireworkRoutine?.Stop();
        fireworkRoutine = Node.Run(Fireworks());
    }

    async Routine Fireworks()
    {
        for (var next = 0; Node.ActiveInTree && fireworks.Count > 0; next = (next + 1) % fireworks.Count)
        {
            RewardLook.Burst(fireworks[next]);
            await Wait.Seconds(FIREWORK_INTERVAL);
        }
    }

    public void DownloadBtnClick()
    {
        if (DownloadLink.Length > 0)
            World.Current.Shell.OpenUrl(DownloadLink);
        Close();
    }

    public void CloseBtnClick() => Close();
}
