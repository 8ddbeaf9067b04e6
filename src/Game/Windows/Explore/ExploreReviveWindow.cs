/*
 * Offers the player a revive by ad or the end of the trip, and plays the panel's entrance. Init
 * fills the rows and the revive count, has BtnInit choose between the live and the grey ad button,
 * and starts Enter, which reveals the parts in order. ReviveBtnClick and GiveUpBtnClick pass the
 * answer to the ExploreWindow given through SetParent, which must be set for a revive to start.
 * adPlaying locks both answers while an ad runs.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>
/// Laid over the board after a bomb while revives are left: what the trip has gathered, the revives left, and the
/// choice between an ad that revives and giving up. It stays until the ad has paid, so a failed or skipped ad leaves
/// the choice open.
/// </summary>
public sealed class ExploreReviveWindow : Tarnoly.Engine.Component
{
    /// <summary>
    /// The explorer shows for up to 6 rewards; from 7 on the list needs a third row and the figure
    /// is left out.
    /// </summary>
    public const int FIGURE_MAX_REWARDS = 7;
    public const float FIGURE_DROP = 8;
    public const float FADE_TIME = 0.5f;

    public Node? canvasGroup;
    public Node? layoutGroup;
    public Node? peopleImg;
    public Node? middleContent;
    public Func<Node> rowTemplate = ExploreReviveWindowTemplate.Row;
    public Label? reviveTime;
    public Node? topDesc;
    public Node? middleImg;
    public Node? bottomDesc;
    public Node? giveUpBtn;
    public Node? reviveBtn;
    public Node? noAdBtn;
    public ExploreWindow? exploreWindow;

    /// <summary>The ad is on screen; another press must not start a second.</summary>
    public bool adPlaying { get; private set; }

    protected override void OnCreate()
    {
        if (canvasGroup != null)
            canvasGroup.Alpha = 0;
    }

    public void SetParent(ExploreWindow window) => exploreWindow = window;

    public void Init(List<ItemConfig> list)
    {
        if (canvasGroup != null)
            canvasGroup.Alpha = 0;
        AnalysisMgr.SendShowAdRewardBtnEvent(ExploreWindow.REVIVE_AD);
        // Rows from an earlier Init are cleared, so the list does not pile up.
        middleContent?.DestroyChildren();
        if (peopleImg != null)
            peopleImg.Active = list.Count < FIGURE_MAX_REWARDS;
        BtnInit();
        foreach (var item in list)
            middleContent?.AddChild(rowTemplate()).Get<ReviveRewardItem>()?.Init(item);
        if (middleImg != null)
            ExploreReviveWindowTemplate.FitRows(middleImg, list.Count);
        if (reviveTime != null)
            reviveTime.Text = string.Create(
                CultureInfo.InvariantCulture,
                $"({ExploreSvr.INSTANCE.GetRestReviveNum()}/{ExploreConfigAccessor.INSTANCE.GetMaxReviveNum()})"
            );
        Node.Run(Enter());
    }

    static bool CannotRevive() =>
        AdControlSvr.INSTANCE.CannotWatchExploreReviveAd(ExploreSvr.INSTANCE.GetCurReviveNum());

    void BtnInit()
    {
        // An old tween or the shine would go on changing the scale and fight with the zero set
        // below, from which Enter pops the button up.
        reviveBtn?.KillTweens();
        if (reviveBtn?.Get<ShineScaleButton>() is { } shine)
            shine.Enabled = false;
        var cannot = CannotRevive();
        // Both buttons are shrunk, but just one of them is made active, according to whether the
        // ad may be watched.
        foreach (var button in new[] { reviveBtn, noAdBtn })
            if (button != null)
                button.Scale = Vector2.Zero;
        if (reviveBtn != null)
            reviveBtn.Active = !cannot;
        if (noAdBtn != null)
            noAdBtn.Active = cannot;
    }

    /// <summary>The figure drops in, the texts fade in one after another, then the buttons pop up.</summary>
    async Routine Enter()
    {
        // Waits a step before the figure's position is read as its home, so that the layout can
        // place the new content first. The group is still transparent, so nothing shows meanwhile.
        await Wait.NextStep;
        foreach (var part in new[] { topDesc, middleImg, bottomDesc, giveUpBtn })
            if (part != null)
                part.Alpha = 0;
        if (canvasGroup != null)
            canvasGroup.Alpha = 1;
        if (peopleImg is { Active: true } figure)
        {
            var home = figure.Position;
            // Starts 800 units above home, falls to 5 below it and then settles, the last move
            // running alongside the first text's fade.
            figure.Position = home + new Vector2(0, FIGURE_DROP * 100);
            await figure.MoveTo(home - new Vector2(0, 5), 0.3f, Ease.InOutSine);
            _ = figure.MoveTo(home, 0.2f);
        }
        foreach (var part in new[] { topDesc, middleImg, bottomDesc })
            if (part != null)
                await part.FadeTo(1, FADE_TIME);
        foreach (var button in new[] { noAdBtn, reviveBtn })
            if (button is { Active: true })
                _ = button
                    .Sequence()
                    .Append(button.ScaleTo(1.3f, 0.25f, Ease.InOutSine))
                    .Append(button.ScaleTo(1, 0.1f));
        // As long as the pop-up above, 0.25 + 0.1 seconds, so the shine takes over the scale after
        // the pop has ended.
        await Wait.Seconds(0.35f);
        if (reviveBtn?.Get<ShineScaleButton>() is { } shine)
            shine.Enabled = true;
        if (giveUpBtn != null)
            _ = giveUpBtn.FadeTo(1, FADE_TIME);
    }

    public void ReviveBtnClick()
    {
        // The limit is checked again at the press, not just when the buttons were chosen.
        if (adPlaying || exploreWindow == null || CannotRevive())
            return;
        adPlaying = true;
        // The first callback closes the panel once the revive goes through; the second unlocks the
        // buttons so that the player can choose again.
        exploreWindow.Revive(Node.Destroy, () => adPlaying = false);
    }

    public void NoAdBtnClick() => RewardAd.ShowLimitToast();

    public void GiveUpBtnClick()
    {
        if (adPlaying)
            return;
        exploreWindow?.RealFail();
        // RealFail may already have taken this panel away, so it is destroyed only if it is still
        // there.
        if (!IsGone)
            Node.Destroy();
    }
}
