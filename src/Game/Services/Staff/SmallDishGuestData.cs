namespace Ruzo.Model;

/// <summary>What an ordinary guest is doing.</summary>
public sealed class SmallDishGuestData : GuestData
{
    public GuestStateEnum state;
    public GuestAniEnum aniState = GuestAniEnum.STOP;
}
