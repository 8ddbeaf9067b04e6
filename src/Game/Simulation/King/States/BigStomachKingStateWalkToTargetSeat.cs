/*
 * Stages the king's landing as timed steps on his node. The crack comes 0.33 s after the drop clip
 * starts, the camera shake and dust at 0.4 s, and when the clip reports its end a further 0.6 s
 * passes before he switches to WAIT_FOR_DISH. The delays share one list, so leaving the state
 * cancels those still pending.
 */
namespace Ruzo.Simulation;

/// <summary>He drops out of the sky onto his seat: the floor cracks, the camera shakes and dust flies.</summary>
public sealed class BigStomachKingStateWalkToTargetSeat(BigStomachKing king)
    : BigStomachKingStateMachineBase(BigStomachKingStateEnum.WALK_TO_TARGET_SEAT, king)
{
    const float RIFT_DELAY = 0.33f;
    const float LANDING_DELAY = 0.4f;
    const float SETTLE_TIME = 0.6f;
    const float DUST_DROP = 0.3f;

    readonly List<Delay> delays = [];

    public override void EnterState()
    {
        // The seat has to be claimed before this state is entered, as the whole landing is placed
        // by it.
        if (bigStomachKing.seat is not { } seat)
            return;
        var node = bigStomachKing.Node;
        bigStomachKing.SitAt(seat);
        bigStomachKing.SetSortingOrder(StoreScene.GetSortingOrder(seat.guestPos));
        // One below the king's own order, so he is drawn over the crack.
        bigStomachKing.riftEffect.Node.SortOrder = StoreScene.GetSortingOrder(seat.guestPos) - 1;
        bigStomachKing.ChangeAni(BigStomachKing.AniEnum.IN, 1, Landed);
        delays.Add(node.After(RIFT_DELAY, Crack));
        delays.Add(node.After(LANDING_DELAY, () => Land(seat)));
    }

    public override void ExitState()
    {
        delays.ForEach(delay => delay.Cancel());
        delays.Clear();
    }

    void Crack()
    {
        bigStomachKing.riftEffect.Play();
        AudioMgr.instance.PlayEffect(AudioEffectEnum.BIG_STOMACH_KING_APPEAR);
        BrimvaleSdkNativeBridge.Vibrate(VibrateTime.MEDIUM);
    }

    void Land(Seat seat)
    {
        EffectMgr.instance?.PlayShakeCameraAnim();
        EffectMgr.instance?.PlayBigStomachKingSitEffect(seat.guestPos - new Vector2(0, DUST_DROP));
    }

    void Landed() =>
        delays.Add(
            bigStomachKing.Node.After(
                SETTLE_TIME,
                () => bigStomachKing.SwitchState(BigStomachKingStateEnum.WAIT_FOR_DISH)
            )
        );
}
