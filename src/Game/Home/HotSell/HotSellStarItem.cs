/*
 * Runs the glow, twinkle and collection of one fever star on top of the drop, expiry and flight
 * that the base class handles. Init starts the glow and the fever listener before the base begins
 * its timers; the base then calls Idle, Tapped, BarTarget and Arrived in turn. Removal goes
 * through RemoveListeners, so a reused star starts without its last user's listeners.
 */
namespace Ruzo.Scene.Home.HotSell;

/// <summary>A star on the floor: its glow breathes, it twinkles before it goes, and a fever sweeps it away.</summary>
public sealed class HotSellStarItem : SceneCollectible
{
    const int SHINE_STEPS = 6;
    const float SHINE_STEP = 0.5f;

    public Node shine = null!;
    public Node glow = null!;
    public readonly Signal onStarGetClick = new();

    Tween? glowAnim;
    ValueTween? lastShining;
    ValueTween? spareShining;
    bool listening;

    protected override string tapEvent => UserBehaviorAnalysisEvent.COLLECT_STAR;

    protected override AudioEffectEnum flySound => AudioEffectEnum.GET_STAR;

    public new void Init(Vector2 pos, bool expires = true)
    {
        shine.Alpha = 0;
        glowAnim?.Kill();
        glow.Alpha = 1;
        glowAnim = glow.FadeTo(0.3f, 2, Ease.InOutSine).Looped(yoyo: true);
        // The flag keeps one subscription per use, and lets RemoveListeners run from both Remove
        // and OnDestroy.
        if (!listening)
            HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.AddListener(FeverChange);
        listening = true;
        base.Init(pos, expires);
    }

    void FeverChange(bool state)
    {
        // Expire ignores a star that waits or has already been tapped, so a fever leaves those
        // alone.
        if (state)
            Expire();
    }

    protected override async Routine Idle()
    {
        // Six steps of 0.5 s make 3 s; even steps fade in and odd ones out, so the last ends dark.
        for (var i = 0; i < SHINE_STEPS; i++)
        {
            Shine(i % 2 == 0 ? 1 : 0);
            await Wait.Seconds(SHINE_STEP);
        }
    }

    /// <summary>A fade still runs in the step where the next begins, so two tweens take turns.</summary>
    void Shine(float alpha)
    {
        var fade =
            spareShining?.Replay(new(alpha), SHINE_STEP, Ease.OutQuad) == true
                ? spareShining
                : shine.FadeTo(alpha, SHINE_STEP, Ease.OutQuad);
        (spareShining, lastShining) = (lastShining, fade);
    }

    protected override void Tapped()
    {
        if (TimeFilterSvr.INSTANCE.DuringNewUserRegisterDay())
            AnalysisMgr.SendNewUserBehaviorEvent(NewUserBehaviorAnalysisEvent.COLLECT_STAR);
        onStarGetClick.Invoke();
    }

    protected override Vector2? BarTarget() => FromBar(HotSellMgr.instance?.GetStarBarPos());

    protected override void Arrived() => HotSellMgr.instance?.GetStarSuccess();

    protected override void RemoveListeners()
    {
        glowAnim?.Kill();
        glowAnim = null;
        if (listening)
            HotSellEventHolder.ON_HOT_SELL_STATE_CHANGE.RemoveListener(FeverChange);
        listening = false;
        onStarGetClick.RemoveAllListeners();
    }

    protected override void OnDestroy() => RemoveListeners();
}
