namespace Ruzo.Scene.Window;

/// <summary>The spark that carries a goal's price bonus from the goal to the category's bonus, bursting at each end.</summary>
public sealed class CollectRewardBuffFx : Component
{
    /// <summary>The burst is at its brightest when what follows it may start.</summary>
    public const float EXPLOSION_SECONDS = 0.3f;

    public Particles explosionFx = null!;
    public Action? explosionCompleteAction;

    public void PlayExplosionFx(Action? complete)
    {
        explosionFx.Play();
        explosionCompleteAction = complete;
        if (complete == null)
            return;
        Node.Run(After(complete));
    }

    async Routine After(Action complete)
    {
        await Wait.Seconds(EXPLOSION_SECONDS);
        if (explosionCompleteAction == complete)
            explosionCompleteAction = null;
        complete();
    }
}
