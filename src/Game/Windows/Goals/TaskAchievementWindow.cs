/*
 * Runs the two-tab goals window: it fills both pages once at the start, switches between them, and
 * keeps a red dot on the tab that is not open. Which page node is active is the record of the
 * chosen tab, and RefreshRedDot reads it together with the service's finished counts. Taking any
 * reward sets a flag that makes Remove show a full-screen ad.
 */
namespace Ruzo.Scene.Window;

/// <summary>Today's tasks and the achievements on two tabs; a finished one's reward is taken from its row.</summary>
public sealed class TaskAchievementWindow : WindowBase, IHasCloseBtn
{
    public const string BANNER_AD = "TaskAchievement";
    public const string CLOSE_AD = "CloseTaskAchievement";

    public WindowTagButton? dailyTaskBtn;
    public WindowTagButton? achievementBtn;
    public DailyTaskView? dailyTaskView;
    public AchievementView? achievementView;
    public Node? taskRedDotImage;
    public Node? achievementRedDotImage;
    public Node? closeBtn;
    public bool hasReceiveReward;

    /// <summary>
    /// Keeps a second OnStart from clearing hasReceiveReward, rebuilding the pages and asking for
    /// the banner again.
    /// </summary>
    bool started;

    public override void AddEvent()
    {
        Clicked(dailyTaskBtn?.btn)?.AddListener(ShowDailyTaskView);
        Clicked(achievementBtn?.btn)?.AddListener(ShowAchievementView);
        Clicked(closeBtn)?.AddListener(OnCloseBtnClick);
        TaskAchievementHolder.TASK_FINISH.AddListener(OnTaskAchievementFinish);
        TaskAchievementHolder.ACHIEVEMENT_FINISH.AddListener(OnTaskAchievementFinish);
        TaskAchievementHolder.RECEIVED_TASK_REWARD.AddListener(OnTaskAchievementReceiveReward);
        TaskAchievementHolder.RECEIVED_ACHIEVEMENT_REWARD.AddListener(OnTaskAchievementReceiveReward);
    }

    /// <summary>
    /// Mirrors AddEvent line by line; a listener added there needs its removal here, because the
    /// holder's events outlive the window.
    /// </summary>
    public override void RemoveEvent()
    {
        Clicked(dailyTaskBtn?.btn)?.RemoveListener(ShowDailyTaskView);
        Clicked(achievementBtn?.btn)?.RemoveListener(ShowAchievementView);
        Clicked(closeBtn)?.RemoveListener(OnCloseBtnClick);
        TaskAchievementHolder.TASK_FINISH.RemoveListener(OnTaskAchievementFinish);
        TaskAchievementHolder.ACHIEVEMENT_FINISH.RemoveListener(OnTaskAchievementFinish);
        TaskAchievementHolder.RECEIVED_TASK_REWARD.RemoveListener(OnTaskAchievementReceiveReward);
        TaskAchievementHolder.RECEIVED_ACHIEVEMENT_REWARD.RemoveListener(OnTaskAchievementReceiveReward);
    }

    /// <summary>
    /// A missing node or button gives null, and the callers' ?. then skips the subscription.
    /// </summary>
    static Signal? Clicked(Node? node) => node?.Get<Tarnoly.Engine.Button>()?.Clicked;

    protected override void OnStart()
    {
        if (started)
            return;
        started = true;
        hasReceiveReward = false;
        // Both dots are put out first because RefreshRedDot only ever lights them.
        if (taskRedDotImage != null)
            taskRedDotImage.Active = false;
        if (achievementRedDotImage != null)
            achievementRedDotImage.Active = false;
        RefreshRedDot();
        dailyTaskView?.Init();
        achievementView?.Init();
        AdMgr.ShowBannerAd(BANNER_AD, null);
    }

    public void ShowDailyTaskView() => Select(daily: true);

    public void ShowAchievementView() => Select(daily: false);

    /// <summary>
    /// The order matters: the pages are switched before RefreshRedDot, which looks at the active
    /// page to decide which dot may light.
    /// </summary>
    void Select(bool daily)
    {
        dailyTaskBtn?.SetSelectView(daily);
        achievementBtn?.SetSelectView(!daily);
        if (dailyTaskView != null)
            dailyTaskView.Node.Active = daily;
        if (achievementView != null)
            achievementView.Node.Active = !daily;
        if ((daily ? taskRedDotImage : achievementRedDotImage) is { } dot)
            dot.Active = false;
        RefreshRedDot();
    }

    /// <summary>Lights the other tab's dot when it has something to take; a dot goes only when its tab is chosen.</summary>
    public void RefreshRedDot()
    {
        var svr = TaskAchievementSvr.INSTANCE;
        // With the daily page open and two achievements finished, the achievement dot lights; a
        // finished daily task lights nothing, as its row is already in view.
        if (dailyTaskView?.Node.Active == true && svr.GetAchievementFinishCount() > 0 && achievementRedDotImage != null)
            achievementRedDotImage.Active = true;
        if (achievementView?.Node.Active == true && svr.GetTaskFinishCount() > 0 && taskRedDotImage != null)
            taskRedDotImage.Active = true;
    }

    void OnTaskAchievementFinish(int id) => RefreshRedDot();

    void OnTaskAchievementReceiveReward(int id) => hasReceiveReward = true;

    public void OnCloseBtnClick()
    {
        Close();
        AdMgr.HideBannerAd(BANNER_AD);
    }

    public override void Remove()
    {
        // Stops a repeated call on a removed window from showing the closing ad again.
        if (isRemoved)
            return;
        base.Remove();
        if (hasReceiveReward)
            AdMgr.ShowFullScreenAd(CLOSE_AD, null);
    }
}
