/*
 * Shows one goal as a row and takes its reward on a tap. UpdateData stores the entry and fills in
 * the whole row, while later progress events redraw only the bar and the button from that same
 * entry object. The button's state follows the entry's state: finished can be tapped, received and
 * unfinished cannot. A tap goes through ReceiveReward to the subclass's Receive, and only a true
 * result plays the sound and the flying items. The two sealed subclasses supply the config table,
 * the events and the service calls.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>
/// One row of the tasks window: the goal, its progress, its reward and the button that takes it. Daily tasks and
/// achievements differ only in their table, their events and what they tell the service.
/// </summary>
public abstract class TaskAchievementItem : Tarnoly.Engine.Component
{
    public const string RECEIVE_KEY = "task_receive";
    public const string FINISH_KEY = "task_received";
    const int FLY_COUNT = 3;

    /// <summary>
    /// Null until UpdateData runs; until then refreshes and taps do nothing. It is held by
    /// reference, so a refresh shows whatever that object holds at that moment.
    /// </summary>
    public TaskAchievementData? entry;
    public Image? itemImage;
    public LocalizationText? title;
    public LocalizationText? description;
    public Label? progressBarText;
    public Image? progressBarImage;
    public Node? receiveBtn;
    public LocalizationText? receiveBtnText;
    public Image? receiveBtnImage;
    public Picture? receiveBtnCanClickBgSprite;
    public Picture? receiveBtnCanNotClickBgSprite;
    public string btnReceiveTextKey = RECEIVE_KEY;
    public string btnFinishTextKey = FINISH_KEY;
    public Node? reward;
    public Image? rewardImage;
    public Label? rewardNumberText;
    public Picture? coinImage;
    public Picture? diamondImage;

    /// <summary>
    /// Read once to subscribe and again to unsubscribe, so it must return the same event object
    /// both times or the listener stays behind.
    /// </summary>
    protected abstract TaskAchievementEvent progressEvent { get; }

    /// <summary>
    /// All three parts may be null when the id has no config; UpdateData then uses empty keys.
    /// </summary>
    protected abstract (string? icon, string? title, string? description) GetConfig(int id);

    /// <summary>
    /// True means the reward was taken. False makes ReceiveReward log refusedWarning and play no
    /// effect.
    /// </summary>
    protected abstract bool Receive(int id);

    protected abstract void SendReceiveEvent(int id);

    protected abstract string refusedWarning { get; }

    // Subscribed from creation, not the first frame, so that the hidden tab stays current too.
    protected override void OnCreate()
    {
        progressEvent.AddListener(RefreshView);
        receiveBtn?.Get<Tarnoly.Engine.Button>()?.Clicked.AddListener(ReceiveReward);
    }

    protected override void OnDestroy()
    {
        // The page destroys its rows on each rebuild while the event outlives them, so a row left
        // subscribed would go on being refreshed after its node is gone.
        progressEvent.RemoveListener(RefreshView);
        receiveBtn?.Get<Tarnoly.Engine.Button>()?.Clicked.RemoveListener(ReceiveReward);
    }

    public void UpdateData(TaskAchievementData data)
    {
        entry = data;
        var (icon, titleKey, descriptionKey) = GetConfig(data.id);
        if (itemImage != null)
            itemImage.Picture = TextureMgr.instance.GetTaskAchievementSprite(icon);
        title?.SetKeyWithParam(titleKey ?? "", null);
        // The target is passed as a ready-made parameter, so a goal of 20 puts "20" into the
        // translated sentence.
        description?.SetKeyWithNonLocalizationParam(
            descriptionKey ?? "",
            data.totalProgress.ToString(CultureInfo.InvariantCulture)
        );
        // Anything but DIAMOND, a missing reward included, shows the coin.
        if (rewardImage != null)
            rewardImage.Picture = data.reward?.type == ItemTypeEnum.DIAMOND ? diamondImage : coinImage;
        if (rewardNumberText != null)
            rewardNumberText.Text = data.reward?.number.GetShowString(3) ?? "";
        RefreshProgress();
        SetButtonState();
    }

    /// <summary>
    /// The id is not compared: a row redraws on progress of any goal of its kind, which costs
    /// little and gives the same result when its own entry is unchanged.
    /// </summary>
    public void RefreshView(int id)
    {
        RefreshProgress();
        SetButtonState();
    }

    void RefreshProgress()
    {
        if (entry == null)
            return;
        // Progress past the target is capped in the text, so 12 of 10 reads "10/10".
        if (progressBarText != null)
            progressBarText.Text = string.Create(
                CultureInfo.InvariantCulture,
                $"{Math.Min(entry.currentProgress, entry.totalProgress)}/{entry.totalProgress}"
            );
        // The cast comes before the division to keep the fraction: 3 of 10 fills 0.3. A target of
        // zero or less counts as full, which also avoids dividing by zero.
        if (progressBarImage != null)
            progressBarImage.FillAmount =
                entry.totalProgress <= 0 ? 1 : Math.Clamp((float)entry.currentProgress / entry.totalProgress, 0, 1);
    }

    void SetButtonState()
    {
        if (entry == null)
            return;
        var received = entry.StateEqualTo(TaskAchievementStateEnum.RECEIVED);
        var canReceive = entry.StateEqualTo(TaskAchievementStateEnum.FINISH);
        // Only a received row changes its wording; an unfinished one keeps the receive text on the
        // picture for a button that cannot be tapped.
        receiveBtnText?.SetKeyWithParam(received ? btnFinishTextKey : btnReceiveTextKey, null);
        if (receiveBtnImage != null)
            receiveBtnImage.Picture = canReceive ? receiveBtnCanClickBgSprite : receiveBtnCanNotClickBgSprite;
        if (receiveBtn?.Get<Tarnoly.Engine.Button>() is { } button)
            button.Interactable = canReceive;
        if (reward != null)
            reward.Active = !received;
    }

    /// <summary>
    /// Copies the id and the reward type before calling Receive, so nothing afterwards depends on
    /// the entry, which taking the reward may change. The analytics event goes out before the
    /// outcome is known, so a refused attempt is counted too.
    /// </summary>
    public void ReceiveReward()
    {
        if (entry == null)
            return;
        var id = entry.id;
        SendReceiveEvent(id);
        // Falls back to COIN, in line with the picture UpdateData shows for a missing reward.
        var type = entry.reward?.type ?? ItemTypeEnum.COIN;
        if (Receive(id))
            ShowReceiveEffect(type);
        else
            Log.Warning(refusedWarning, id);
    }

    void ShowReceiveEffect(ItemTypeEnum type)
    {
        AudioMgr.instance.PlayItemEffect(type, 1);
        // The sound has already played by here; without an effect manager only the flight is left
        // out.
        if (EffectMgr.instance is not { } effects)
            return;
        // The flight starts at the reward picture, or at the row itself when there is none.
        var from = (rewardImage?.Node ?? Node).WorldPosition;
        if (type == ItemTypeEnum.DIAMOND)
            effects.PlayDiamondFlyFx(EffectEnum.LITTLE, from, null);
        else
            effects.PlayItemFlyToTopBar(
                type,
                from,
                FLY_COUNT,
                null,
                FlyTypeEnum.UI_TO_UI,
                SortingLayerEnum.WINDOW_EFFECT
            );
    }
}

public sealed class TaskItem : TaskAchievementItem
{
    protected override TaskAchievementEvent progressEvent => TaskAchievementHolder.TASK_PROGRESS_INCREASE;

    protected override string refusedWarning => "Receive Task=[{0}] failed.";

    /// <summary>
    /// An id without config gives three nulls rather than an exception, so the row is still built.
    /// </summary>
    protected override (string?, string?, string?) GetConfig(int id) =>
        TaskAchievementConfigAccessor.INSTANCE.GetTaskConfig(id) is { } config
            ? (config.icon, config.title, config.description)
            : (null, null, null);

    protected override bool Receive(int id) => TaskAchievementSvr.INSTANCE.ReceiveTaskReward(id);

    protected override void SendReceiveEvent(int id) =>
        AnalysisMgr.SendUserBehaviorEvent(UserBehaviorAnalysisEvent.RECEIVE_TASK_REWARD, new() { ["taskId"] = id });
}

public sealed class AchievementItem : TaskAchievementItem
{
    protected override TaskAchievementEvent progressEvent => TaskAchievementHolder.ACHIEVEMENT_PROGRESS_INCREASE;

    protected override string refusedWarning => "Receive Achievement=[{0}] failed.";

    protected override (string?, string?, string?) GetConfig(int id) =>
        TaskAchievementConfigAccessor.INSTANCE.GetAchievementConfig(id) is { } config
            ? (config.icon, config.title, config.description)
            : (null, null, null);

    protected override bool Receive(int id) => TaskAchievementSvr.INSTANCE.ReceiveAchievementReward(id);

    protected override void SendReceiveEvent(int id) =>
        AnalysisMgr.SendUserBehaviorEvent(
            UserBehaviorAnalysisEvent.RECEIVE_ACHIEVEMENT_REWARD,
            new() { ["achievementId"] = id }
        );
}
