namespace Ruzo.Simulation;

/// <summary>The order's ticket is on its way to the grill.</summary>
public sealed class ChefStateReadyToCook(Chef chef) : ChefStateMachineBase(chef, ChefStateEnum.ReadyToCook);
