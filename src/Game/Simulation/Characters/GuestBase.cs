namespace Ruzo.Simulation;

/// <summary>What the guests who sit share: the ordinary guest and the big stomach king.</summary>
public abstract class GuestBase : PersonBase
{
    /// <summary>Set on the template of a guest that needs a table with two free seats.</summary>
    public bool isNeedDoubleSeat;

    public virtual void ChooseSeat(Seat guestSeat, bool goToSeat) { }
}
