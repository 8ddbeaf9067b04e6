namespace Ruzo.Scene.Home;

/// <summary>
/// The common shape of the short effects: particles played at a point, and back to the pool after a fixed time of
/// game time. A returned effect keeps nothing that its next play depends on.
/// </summary>
public abstract class PooledEffect : Component
{
    public Particles particleSystem = null!;

    Delay? removing;
    Action? remove;

    /// <summary>Seconds from the start until the effect goes back to its pool.</summary>
    protected abstract float lifetime { get; }

    public void PlayEffect(Vector2 pos)
    {
        Node.WorldPosition = pos;
        particleSystem?.Play();
        OnPlay();
        removing?.Cancel();
        removing = RefreshMgr.instance.DelayDo(lifetime, remove ??= Remove);
    }

    public void Remove()
    {
        removing?.Cancel();
        removing = null;
        particleSystem?.Clear();
        OnRemove();
        EffectPool.Free(this);
    }

    protected virtual void OnPlay() { }

    protected virtual void OnRemove() { }
}

public sealed class BigDishGuestGetCoinEffect : PooledEffect
{
    protected override float lifetime => 2;
}

public sealed class FeatureDishGuestGetCoinEffect : PooledEffect
{
    protected override float lifetime => 2;
}

/// <summary>Dust kicked out to both sides of the king's landing.</summary>
public sealed class BigStomachKingSitEffect : PooledEffect
{
    public Particles otherSide = null!;

    protected override float lifetime => 1.5f;

    protected override void OnPlay() => otherSide.Play();

    protected override void OnRemove() => otherSide.Clear();
}

public sealed class BottomBtnClickEffect : PooledEffect
{
    protected override float lifetime => 1.5f;
}

public sealed class BottomBtnClickYellowEffect : PooledEffect
{
    protected override float lifetime => 1.5f;
}

public sealed class GuestLineUpClickEffect : PooledEffect
{
    protected override float lifetime => 1.5f;
}

/// <summary>The burst where an order ticket lands on the kitchen's board.</summary>
public sealed class OrderDeskEffect : PooledEffect
{
    protected override float lifetime => 1.5f;

    public void PlayAnim(Vector2 worldPos) => PlayEffect(worldPos);
}

/// <summary>Sparkles round a chef whose speed was upgraded, and a hop of the sparkle ring.</summary>
public sealed class ChefUpgradeEffect : PooledEffect
{
    public Node animator = null!;

    protected override float lifetime => 1;

    protected override void OnPlay() => PlayUpgradeCharacter(animator);

    /// <summary>The "upgrade_character" state: the ring pops up and fades.</summary>
    internal static void PlayUpgradeCharacter(Node? ring)
    {
        if (ring == null)
            return;
        ring.KillTweens();
        (ring.Scale, ring.Alpha) = (new Vector2(0.4f), 1);
        ring.ScaleTo(1.3f, 0.6f, Ease.OutBack);
        ring.FadeTo(0, 0.4f, Ease.Linear).Delayed(0.55f);
    }
}

/// <summary>The waiter's upgrade sparkles, carried along by the waiter as it walks.</summary>
public sealed class WaiterUpgradeEffect : PooledEffect
{
    public Node animator = null!;
    public Particles particleSystem3 = null!;

    protected override float lifetime => 1;

    public void SetParent(Node parent)
    {
        Node.SetParent(parent);
        SetScale(1);
    }

    public void SetScale(float scale) => Node.Scale = new(scale);

    public void PlayEffect(Vector2 pos, int sortingOrder)
    {
        Node.SortOrder = sortingOrder;
        PlayEffect(pos);
    }

    protected override void OnPlay()
    {
        particleSystem3?.Play();
        ChefUpgradeEffect.PlayUpgradeCharacter(animator);
    }

    protected override void OnRemove() => particleSystem3?.Clear();
}

/// <summary>A sparkle burst whose three layers grow with the scale asked for, as over a dish in a list.</summary>
public sealed class CommonUpgradeFx : PooledEffect
{
    public Node fx1 = null!;
    public Node fx2 = null!;
    public Node fx3 = null!;

    protected override float lifetime => 1;

    public void PlayEffect(Vector2 pos, float scale)
    {
        foreach (var fx in new[] { fx1, fx2, fx3 })
            if (fx != null)
                fx.Scale = new(scale, scale);
        PlayEffect(pos);
    }
}

/// <summary>Sparkles on the dish picture and on its button at once.</summary>
public sealed class DishUpgradeEffect : PooledEffect
{
    public Particles imgFx = null!;
    public Particles btnFx = null!;

    protected override float lifetime => 2;

    public void PlayEffect(Vector2 imgPos, Vector2 btnPos)
    {
        PlayEffect(imgPos);
        if (imgFx != null)
        {
            imgFx.Node.WorldPosition = imgPos;
            imgFx.Play();
        }
        if (btnFx != null)
        {
            btnFx.Node.WorldPosition = btnPos;
            btnFx.Play();
        }
    }

    protected override void OnRemove()
    {
        imgFx?.Clear();
        btnFx?.Clear();
    }
}
