namespace Ruzo.Simulation;

/// <summary>Between orders, at ease by the grill.</summary>
public sealed class ChefStateFree(Chef chef) : ChefStateMachineBase(chef, ChefStateEnum.Free)
{
    public override void EnterState() => chef.ChangeAni(ChefAniEnum.FREE, 1, null);
}
