/*
 * Plays the entrance of the failure panel. OnEnable hides the parts, then OnStart plays the sound
 * and runs Appear, which reveals them in turn and pops up the leave button last. Parts left null
 * are skipped.
 */
using System.Globalization;

namespace Ruzo.Scene.Window;

/// <summary>The board's panel after a bomb with no revive left: the trip ends with nothing, and one button leaves.</summary>
public sealed class ExploreFail : Tarnoly.Engine.Component
{
    public const float START_DELAY = 0.13f;
    public const float FADE_TIME = 0.5f;

    public Node? canvasGroup;
    public Node? title;
    public Node? boss;
    public Node? bgLight;
    public Node? textPart;
    public Node? giveUpBtn;
    public Label? reviveTimeText;

    protected override void OnEnable()
    {
        if (canvasGroup != null)
            canvasGroup.Alpha = 0;
        if (giveUpBtn != null)
            giveUpBtn.Scale = Vector2.Zero;
        foreach (var part in new[] { title, boss, bgLight, textPart })
            if (part != null)
                part.Alpha = 0;
    }

    protected override void OnStart()
    {
        AudioMgr.instance.PlayEffect(AudioEffectEnum.EXPLORE_FAIL);
        Node.Run(Appear());
    }

    async Routine Appear()
    {
        await Wait.Seconds(START_DELAY);
        if (reviveTimeText != null)
            reviveTimeText.Text = string.Create(
                CultureInfo.InvariantCulture,
                $"(0/{ExploreConfigAccessor.INSTANCE.GetMaxReviveNum()})"
            );
        // The group becomes visible in one step, while its parts are still transparent and fade in
        // below.
        if (canvasGroup != null)
            canvasGroup.Alpha = 1;
        // Each fade is awaited, so the parts come one by one: with all four present that takes 2
        // seconds, and the button starts about 2.13 seconds after the start.
        foreach (var part in new[] { title, bgLight, boss, textPart })
            if (part != null)
                await part.FadeTo(1, FADE_TIME);
        // Grows past full size to 1.3 and settles at 1; nothing follows, so the sequence is not
        // awaited.
        if (giveUpBtn != null)
            _ = giveUpBtn
                .Sequence()
                .Append(giveUpBtn.ScaleTo(1.3f, 0.25f, Ease.InOutSine))
                .Append(giveUpBtn.ScaleTo(1, 0.1f));
    }
}
