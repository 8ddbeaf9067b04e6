namespace Brimvale.UI.Component;

/// <summary>Settles the layout of its node on the next frame whenever it is enabled, and once after a delay.</summary>
public sealed class LayoutRefresher : Tarnoly.Engine.Component
{
    public float delay;
    public Delay? cor;

    public void RefreshLayout() => RefreshMgr.instance.NextFrameDo(() => Node.LayOut());

    protected override void OnStart()
    {
        if (delay > 0)
            cor = RefreshMgr.instance.DelayDo(delay, RefreshLayout);
    }

    protected override void OnEnable() => RefreshLayout();

    protected override void OnDisable() => cor?.Cancel();
}
