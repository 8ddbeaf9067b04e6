namespace Ruzo.Simulation;

/// <summary>A cheer at the first dish, then bite after bite for as long as dishes come.</summary>
public sealed class BigStomachKingStateEatDish(BigStomachKing king)
    : BigStomachKingStateMachineBase(BigStomachKingStateEnum.EAT_DISH, king)
{
    public override void EnterState()
    {
        bigStomachKing.orderData.state = BigStomachKingOrderStateEnum.Eating;
        bigStomachKing.ChangeAni(BigStomachKing.AniEnum.SIT_AND_HAPPY, 1, bigStomachKing.StartEating);
        bigStomachKing.HideWord();
    }

    public override void ExitState() => bigStomachKing.StopEating();
}
