namespace Ruzo.Simulation;

/// <summary>One state of the big stomach king; made once per visit.</summary>
public abstract class BigStomachKingStateMachineBase(BigStomachKingStateEnum state, BigStomachKing bigStomachKing)
    : StateMachineBase
{
    public BigStomachKingStateEnum state { get; } = state;

    public BigStomachKing bigStomachKing { get; } = bigStomachKing;
}
