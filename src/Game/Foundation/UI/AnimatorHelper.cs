namespace Brimvale.UI.Component;

/// <summary>Raises one event when the first clip of its node's animator has played through, once per creation.</summary>
public sealed class AnimatorHelper : Tarnoly.Engine.Component
{
    public readonly Signal onAniComplete = new();
    public NodeAnimator? animator;
    public Delay? cor;

    protected override void OnCreate()
    {
        animator = Node.Get<NodeAnimator>();
        if (animator is not { Clips.Count: > 0 })
            return;
        cor?.Cancel();
        cor = RefreshMgr.instance.DelayDo(animator.Clips[0].Length, onAniComplete.Invoke);
    }

    protected override void OnDestroy()
    {
        if (RefreshMgr.instance.Exists())
            cor?.Cancel();
    }
}
