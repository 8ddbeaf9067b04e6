/*
 * Shows one unlock condition as a coloured line with a state picture. Init stores the scene and
 * condition and draws the line; Refresh and the language listener draw it again through the same
 * Show, which reads the progress afresh. The component is handed back to ObjectMgr by Remove and
 * may be initialised again, so its language listener stays on until OnDestroy.
 */
using System.Globalization;

namespace Ruzo.Simulation;

/// <summary>One condition on a locked restaurant's panel: its text, measured on the restaurant below, with the
/// progress still to make in a warm red.</summary>
public sealed class StoreSceneConditionItem : Component
{
    const string UNFINISHED_COLOR = "ff6a5f";

    public Color normalColor = Color.Rgb(0x4a2416);
    public Color finishColor = Color.Rgb(0x3f8f2a);
    public Picture? finishedIcon;
    public Picture? unFinishedIcon;
    public Image finishStateImage = null!;
    public Label contentText = null!;
    public SceneUnlockConditionConfig? unlockCondition;
    public int sceneId;
    public bool finish;
    public bool eventInit;

    public void Init(int scene, SceneUnlockConditionConfig condition)
    {
        // Init runs again on reuse; without this flag each run would add another listener.
        if (!eventInit)
        {
            eventInit = true;
            LocalizationMgr.SWITCH_LANGUAGE_EVENT.AddListener(OnSwitchLanguage);
        }
        sceneId = scene;
        unlockCondition = condition;
        Show();
    }

    /// <summary>A line without a condition says so and never changes.</summary>
    public void Refresh()
    {
        if (unlockCondition is { key: not SceneUnlockConditionKeyEnum.UNSET })
            Show();
    }

    /// <summary>
    /// Unlike Refresh, this also redraws the line without a condition, whose text is translated
    /// too. The null check skips an entry that Remove has handed back.
    /// </summary>
    void OnSwitchLanguage()
    {
        if (unlockCondition != null)
            Show();
    }

    void Show()
    {
        var condition = unlockCondition!;
        var total = condition.totalProgress;
        var progress =
            condition.key == SceneUnlockConditionKeyEnum.UNSET
                ? 0
                : StoreSceneSvr.INSTANCE.GetSceneUnlockConditionProgress(sceneId, condition);
        // A total of 0 counts as finished, because 0 >= 0.
        finish = progress >= total;
        finishStateImage.Picture = finish ? finishedIcon : unFinishedIcon;
        contentText.Text = Describe(condition, progress, finish);
        contentText.Color = finish ? finishColor : normalColor;
    }

    /// <summary>The condition's text with its number and level, and its progress when it has one.</summary>
    public static string Describe(SceneUnlockConditionConfig condition, int progress, bool finished)
    {
        // With progress 3 of 10 the suffix is " (3/10)", the 3 coloured while unfinished; a total
        // of 0 or less gives no suffix.
        var text = LocalizationMgr.INSTANCE.FormatText(condition.description, condition.number, condition.level);
        if (condition.totalProgress <= 0)
            return text;
        var total = condition.totalProgress;
        return text
            + (
                finished
                    ? string.Create(CultureInfo.InvariantCulture, $" ({progress}/{total})")
                    : string.Create(
                        CultureInfo.InvariantCulture,
                        $" (<color=#{UNFINISHED_COLOR}>{progress}</color>/{total})"
                    )
            );
    }

    public void Remove()
    {
        // Cleared first, so that a language change draws nothing on a pooled entry.
        unlockCondition = null;
        ObjectMgr.instance?.Free(typeof(StoreSceneConditionItem), Node);
    }

    protected override void OnDestroy()
    {
        if (eventInit)
            LocalizationMgr.SWITCH_LANGUAGE_EVENT.RemoveListener(OnSwitchLanguage);
    }
}
