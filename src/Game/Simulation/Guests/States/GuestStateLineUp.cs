namespace Ruzo.Simulation;

/// <summary>In the queue, which moves the guest.</summary>
public sealed class GuestStateLineUp(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.LINE_UP;
}
