/*
 * Flies a ticket between two world points while its body spins, then returns it to the effect
 * pool. Both PlayFlyAnim overloads differ only in where the dish id comes from, and hand over to
 * Fly. Fly first resets picture, angle and running tweens, since a reused ticket still carries the
 * state of its last flight.
 */
namespace Ruzo.Scene.Home;

/// <summary>An order ticket spinning from a guest to the order board, or from the board to a grill.</summary>
public sealed class FlyOrderItem : Component
{
    const float SPIN_PER_UPDATE = 7;
    const float SCALED_START = 0.7f;
    const float PLAIN_SCALE = 0.5f;

    public Node body = null!;
    public Sprite dishSprite = null!;
    public float curRotate;

    /// <summary>The running move, which a chef pauses and resumes with its restaurant.</summary>
    public Tween? aniMotion { get; private set; }

    public void PlayFlyAnim(
        Vector2 fromPos,
        Vector2 toPos,
        DishAttributeData data,
        float duration,
        bool isDoScale,
        Action? complete
    ) => Fly(fromPos, toPos, data.dishId, duration, isDoScale, complete);

    public void PlayFlyAnim(
        Vector2 fromPos,
        Vector2 toPos,
        FeatureDishData data,
        float duration,
        bool isDoScale,
        Action? complete
    ) => Fly(fromPos, toPos, data.id, duration, isDoScale, complete);

    public void Remove()
    {
        aniMotion?.Kill();
        aniMotion = null;
        EffectPool.Free(this);
    }

    void Fly(Vector2 fromPos, Vector2 toPos, int dishId, float duration, bool isDoScale, Action? complete)
    {
        dishSprite.Picture = TextureMgr.instance.GetDishSpriteForFly(dishId);
        curRotate = 0;
        body.Rotation = 0;
        body.KillTweens();
        Node.WorldPosition = fromPos;
        if (isDoScale)
        {
            // The shrink lasts exactly as long as the move, so the ticket vanishes as it arrives.
            body.Scale = new(SCALED_START, SCALED_START);
            body.ScaleTo(Vector2.Zero, duration);
        }
        else
            body.Scale = new(PLAIN_SCALE, PLAIN_SCALE);
        aniMotion?.Kill();
        // The angle grows by a fixed 7 per step callback, not by elapsed time: 60 steps turn it by
        // 420.
        aniMotion = Node.MoveToWorld(toPos, duration, Ease.OutQuad)
            .OnStep(() => body.Rotation = curRotate += SPIN_PER_UPDATE)
            .OnComplete(() =>
            {
                // The callback runs first, while the ticket is still out of its pool.
                complete?.Invoke();
                Remove();
            });
    }
}
