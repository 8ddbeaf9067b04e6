namespace Ruzo.Simulation;

/// <summary>The dish is on its way; a guest that was angry keeps its angry pose until it arrives.</summary>
public sealed class GuestStateWaitServeDish(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.WAIT_SERVE_DISH;

    public override void EnterState()
    {
        if (!guest.hadAngry)
            guest.AniSit(-1);
    }
}
