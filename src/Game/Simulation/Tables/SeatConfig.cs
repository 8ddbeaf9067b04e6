namespace Ruzo.Simulation;

/// <summary>Where a seat's guest sits, its waiter stands and its dish lies; nodes, when set, fix the places.</summary>
public sealed class SeatConfig
{
    public int seatId;
    public Node? guestTran;
    public Node? waiterTran;
    public Node? dishTran;
    public Vector2 tablePos;
    public Vector2 guestPos;
    public Vector2 waiterPos;
    public Vector2 dishPos;
}
