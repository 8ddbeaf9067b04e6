namespace Ruzo.Simulation;

/// <summary>Seated, fork and knife up, calling for his meal; the restaurant starts its serving line.</summary>
public sealed class BigStomachKingStateWaitForDish(BigStomachKing king)
    : BigStomachKingStateMachineBase(BigStomachKingStateEnum.WAIT_FOR_DISH, king)
{
    public override void EnterState()
    {
        bigStomachKing.facade.bigStomachKingInSceneMgr?.OnStomachKingSitAndWaitForEat();
        bigStomachKing.ChangeAni(BigStomachKing.AniEnum.SIT, -1, null);
        bigStomachKing.ShowRandomWord();
    }
}
