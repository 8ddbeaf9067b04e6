namespace Ruzo.Simulation;

/// <summary>The bar fills from empty while the chef brushes, seasons and fans in turn.</summary>
public sealed class ChefStateCooking(Chef chef) : ChefStateMachineBase(chef, ChefStateEnum.Cooking)
{
    public override void EnterState()
    {
        chef.PlayCookAni();
        chef.ResetBar();
        chef.StartCookWork();
    }
}
