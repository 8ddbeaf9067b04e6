/*
 * Plays one upgrade as a chain in which each stage starts the next when it ends. PlayEffect hops
 * the dish up, ShowLight turns the rays behind it for a moment, ReturnToButton brings it back to
 * originPos, and Finish plays the landing sparks, reports back and returns the effect to the pool.
 * The caller hears back after 0.5 + 0.75 + 0.7 = 1.95 seconds, and the effect is freed one second
 * later.
 */
namespace Ruzo.Scene.Home;

/// <summary>A dish that grows into its next look: it hops up in a ring of light, then drops back onto its button.</summary>
public sealed class DishUpgradeChangeImgBeforeEffect : Component
{
    const float JUMP_HEIGHT = 1;
    const float JUMP_POWER = 0.8f;
    const float JUMP_TIME = 0.5f;
    const float START_SCALE = 0.3f;
    const float LIGHT_TURN_TIME = 7;
    const int LIGHT_TURNS = 5;
    const float LIGHT_FADE_TIME = 0.15f;
    const float HOLD_TIME = 0.75f;
    const float RETURN_TIME = 0.7f;
    const float RETURN_SCALE = 0.5f;
    const float BUTTON_FX_DROP = 0.49f;
    const float REMOVE_DELAY = 1;

    public Particles beforeFx = null!;
    public Sprite dishImg = null!;
    public Sprite bgLightTs = null!;
    public Particles afterFx = null!;
    public Particles afterBtnFx = null!;
    public Vector2 originPos;
    public Action? onFinished;

    public void PlayEffect(Vector2 pos, Picture? boomSprite, Action? complete)
    {
        (originPos, onFinished) = (pos, complete);
        Node.WorldPosition = pos;
        dishImg.Node.Active = bgLightTs.Node.Active = false;
        if (beforeFx != null)
        {
            beforeFx.Node.WorldPosition = pos;
            beforeFx.Play();
        }
        dishImg.Picture = boomSprite;
        var dish = dishImg.Node;
        // A pooled node may be played again, and a tween left on it would pull against the new
        // hop.
        dish.KillTweens();
        (dish.Scale, dish.Active, dish.WorldPosition) = (new Vector2(START_SCALE), true, pos);
        dish.JumpToWorld(pos + new Vector2(0, JUMP_HEIGHT), JUMP_POWER, 1, JUMP_TIME).OnComplete(ShowLight);
        dish.ScaleTo(1, JUMP_TIME);
    }

    void ShowLight()
    {
        var light = bgLightTs.Node;
        light.KillTweens();
        (light.Active, light.WorldPosition) = (true, dishImg.Node.WorldPosition);
        light.RotateTo(light.Rotation + 360, LIGHT_TURN_TIME, Ease.Linear).Looped(LIGHT_TURNS);
        bgLightTs.Color = Color.White.WithAlpha(0);
        bgLightTs.FadeTo(1, LIGHT_FADE_TIME, Ease.Linear);
        Node.After(HOLD_TIME, ReturnToButton);
    }

    void ReturnToButton()
    {
        var dish = dishImg.Node;
        dish.MoveToWorld(originPos, RETURN_TIME, Ease.InQuad).OnComplete(Finish);
        dish.ScaleTo(RETURN_SCALE, RETURN_TIME, Ease.InQuad);
    }

    void Finish()
    {
        dishImg.Node.Active = bgLightTs.Node.Active = false;
        // The light's turns take 7 seconds each, far longer than the 1.45 seconds it is in view,
        // so they have to be killed here.
        bgLightTs.Node.KillTweens();
        if (afterFx != null)
        {
            afterFx.Node.WorldPosition = originPos;
            afterFx.Play();
        }
        if (afterBtnFx != null)
        {
            afterBtnFx.Node.WorldPosition = originPos - new Vector2(0, BUTTON_FX_DROP);
            afterBtnFx.Play();
        }
        // Cleared before the call, so that a callback which plays this effect again does not have
        // its new onFinished wiped.
        var finished = onFinished;
        onFinished = null;
        finished?.Invoke();
        // The wait leaves the landing particles time to show before the node goes back to the
        // pool.
        Node.After(REMOVE_DELAY, () => EffectPool.Free(this));
    }
}
