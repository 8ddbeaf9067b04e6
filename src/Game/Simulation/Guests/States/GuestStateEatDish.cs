/*
 * Settles a served guest's order and carries its meal along a chain of animation callbacks.
 * EnterState plays the happy clip, whose end runs FinishOrder and starts the eating clip, whose
 * end calls LeaveHappy. No Refresh takes part, so the meal moves on only through those callbacks.
 * The orderCount raised here is what GuestStateLeave later checks before it leaves a plate.
 */
namespace Ruzo.Simulation;

/// <summary>A cheer, the bill, two helpings, and off. The meal lasts as long as those clips.</summary>
public sealed class GuestStateEatDish(Guest guest) : GuestStateMachineBase(guest, STATE)
{
    public const GuestStateEnum STATE = GuestStateEnum.EAT_DISH;

    const int EAT_TIMES = 2;

    public override void EnterState()
    {
        guest.RemoveDemandItem();
        guest.AniHappy(
            1,
            () =>
            {
                FinishOrder();
                guest.AniEat(EAT_TIMES, guest.LeaveHappy);
            }
        );
    }

    public override void ExitState() => guest.AniState(false);

    void FinishOrder()
    {
        // Counts for a guest with noPay or without an order too, since those checks come later.
        guest.data.orderCount += 1;
        // One meal gives a star or a heart, not both: the heart is tried only when no star was
        // made.
        if (!TryCreateStar())
            TryCreateHeart();
        if (guest.noPay || guest.orderData is not { } order)
            return;
        var coin = order.OrderSettle();
        var vip = MallSvr.INSTANCE.CheckHadAnyVip();
        // With a VIP the popup shows half of the settled coin together with the vip flag: 200
        // settled reads as 100.
        EffectMgr.instance?.PlayOrderCompleteGetCoinAnim(
            (vip ? coin * 0.5 : coin).GetShowString(0),
            guest.Node.WorldPosition + new Vector2(0, 0.3f),
            vip
        );
        AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_COIN);
        if (order.isFeatureDish)
        {
            EffectMgr.instance?.PlayFeatureDishGuestGetCoinEffect(guest.Node.WorldPosition + new Vector2(0, 0.5f));
            TaskAchievementSvr.INSTANCE.AddProcess(
                TaskAchievementCategoryEnum.GUEST,
                TaskAchievementConditionKeyEnum.SERVE_FEATURE_DISH_GUEST,
                1
            );
            // A feature dish stops here, so it reaches neither FlyCoinToBar nor the small-dish
            // achievement.
            return;
        }
        guest.FlyCoinToBar();
        TaskAchievementSvr.INSTANCE.AddProcess(
            TaskAchievementCategoryEnum.GUEST,
            TaskAchievementConditionKeyEnum.SERVE_SMALL_DISH_GUEST,
            1
        );
    }

    bool TryCreateStar()
    {
        if (guest.noPay || guest.sceneId != StoreSceneSvr.INSTANCE.GetHighestLevelSceneId())
            return false;
        if (HotSellMgr.instance is not { } hotSell || !hotSell.CheckCreateStar())
            return false;
        hotSell.CreateStarAtPos(guest.Node.WorldPosition);
        guest.facade.sceneEffectMgr?.ShowStarExplosion(guest.Node.WorldPosition, guest.facade.Node);
        return true;
    }

    bool TryCreateHeart()
    {
        if (guest.noPay || guest.sceneId != StoreSceneSvr.INSTANCE.GetHighestLevelSceneId())
            return false;
        if (PraiseMgr.instance is not { } praise || !praise.CheckCreatePraise())
            return false;
        praise.CreatePraiseAtPos(guest.Node.WorldPosition);
        guest.facade.sceneEffectMgr?.ShowPraiseExplosion(guest.Node.WorldPosition, guest.facade.Node);
        return true;
    }
}
