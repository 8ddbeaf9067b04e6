/*
 * Init shows the earnings at once and has GameTaskMgr repeat Show, keeping the task's id so that
 * OnDestroy can delete it.
 */
namespace Ruzo.Scene.Home.Top;

/// <summary>The earnings per minute of every unlocked restaurant, under the coins, refreshed every two seconds.</summary>
public sealed class ProfitEachSecond : Component
{
    const int REFRESH_MS = 2000;

    public LocalizationText profitEachSecond = null!;
    public int taskId = -1;

    public static ProfitEachSecond? instance { get; private set; }

    public void Init()
    {
        Show();
        // Without a task manager the text is set just this once and no id is stored.
        if (GameTaskMgr.instance == null)
            return;
        taskId = GameTaskMgr.instance.AddTimeTask(Show, REFRESH_MS, GameTaskMgr.FOREVER);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A later instance may have taken the static slot, and must keep it.
        if (instance == this)
            instance = null;
        if (taskId != -1 && GameTaskMgr.instance != null)
            GameTaskMgr.instance.DeleteTask(taskId);
        taskId = -1;
    }

    void Show() =>
        profitEachSecond.SetKeyWithNonLocalizationParam(
            "common_per_min",
            StoreSceneEarningSvr.INSTANCE.GetAllStoreScenePerMinuteEarning().GetShowString(0)
        );
}
