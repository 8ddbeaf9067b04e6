namespace Ruzo.Simulation;

/// <summary>One state of an ordinary guest; made once per guest and entered again on every return.</summary>
public abstract class GuestStateMachineBase(Guest guest, GuestStateEnum state) : StateMachineBase
{
    /// <summary>Milliseconds spent angry after which a guest walks out.</summary>
    protected const int ANGRY_LEAVE_MS = (int)GuestModuleConfig.ANGRY_LEAVE_TIME;

    public Guest guest { get; } = guest;

    public GuestStateEnum state { get; } = state;

    protected int timeInState => guest.data.enterStateTime;

    public virtual void Refresh(int ms) { }

    /// <summary>A guest held back by the fever turns angry at the first refresh after it, when it may again.</summary>
    protected bool PatienceRunOut(int angryTime) =>
        timeInState >= angryTime && guest.canAngry && !HotSellSvr.INSTANCE.hotSelling;
}
