namespace Ruzo.Simulation;

/// <summary>Out of sight while the home screen offers him; a tap on the offer lets him claim a table.</summary>
public sealed class BigStomachKingStateWaitForEmptySeat(BigStomachKing king)
    : BigStomachKingStateMachineBase(BigStomachKingStateEnum.WAIT_FOR_EMPTY_SEAT, king)
{
    public override void EnterState()
    {
        bigStomachKing.Park();
        if (HomeBigStomachKingBtn.instance is not { } button)
        {
            // With no button to offer him on, nobody can answer: he goes as if refused.
            bigStomachKing.OnRefused();
            return;
        }
        button.ShowAndCountDown(bigStomachKing.OnAccepted, bigStomachKing.OnRefused, WindowShown);
    }

    void WindowShown()
    {
        if (!bigStomachKing.isRemoved)
            bigStomachKing.facade.guestMgr?.AddFirstChooseSeatGuest(bigStomachKing);
    }
}
