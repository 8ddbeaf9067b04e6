/*
 * Hides the king's bubble, starts his happy clip and makes him leave after 1.5 seconds, timed by a
 * delay and not by the end of the clip.
 */
namespace Ruzo.Simulation;

/// <summary>One last happy wiggle on his seat, then off he goes.</summary>
public sealed class BigStomachKingStateEatCompleteAndLeave(BigStomachKing king)
    : BigStomachKingStateMachineBase(BigStomachKingStateEnum.EAT_COMPLETE_LEAVE, king)
{
    const float LEAVE_DELAY = 1.5f;

    Delay? leaving;

    public override void EnterState()
    {
        bigStomachKing.HideWord();
        bigStomachKing.ChangeAni(BigStomachKing.AniEnum.SIT_AND_HAPPY, 1, null);
        leaving = bigStomachKing.Node.After(LEAVE_DELAY, () => bigStomachKing.Leave());
    }

    /// <summary>
    /// A departure still pending must not fire once he is in another state.
    /// </summary>
    public override void ExitState() => leaving?.Cancel();
}
