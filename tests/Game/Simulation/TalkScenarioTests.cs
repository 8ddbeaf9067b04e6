/*
 * OpenTalk brings a guest to an open dialogue, and the theory then plays one answer through to the
 * reward, the closing and the guest's way to the door. The other tests cover talks that end early
 * and the interval between talks. The talk manager's state and the guest's own talk state are
 * separate, and both are checked. Each test has its own game, started from a save with talkative
 * guests.
 */
namespace Tarnoly.Tests;

/// <summary>A guest's wish for a word, answered in each of the three ways with real presses.</summary>
public sealed class TalkScenarioTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.TalkativeGuests);

    public void Dispose() => game.Dispose();

    static GuestTalkMgr Talk => GuestTalkMgr.instance!;

    static IEnumerable<Guest> Guests => GuestTalks.Guests;

    static TalkChooseWindow? Window => GuestTalks.Window;

    static StoreSceneFacade Facade => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    /// <summary>
    /// Leaves the dialogue open with the manager in TALKING. The guest has no order bubble by then,
    /// and the half second lets the window settle before a caller presses in it.
    /// </summary>
    Guest OpenTalk()
    {
        var guest = game.WaitForTalk();
        Assert.Null(guest.demandItem);
        game.TapTalk(guest);
        Assert.Equal(GuestTalkStateEnum.TALKING, Talk.stateEnum);
        Assert.NotNull(Window);
        game.Wait(0.5);
        return guest;
    }

    /// <summary>A meal's walk in, the kitchen, the carry, the meal and the walk out, with room to spare.</summary>
    const double VisitSeconds = 180;

    public static TheoryData<GuestTalkChoiceEnum> Answers => [.. GuestTalks.Answers.Select(each => each.Answer)];

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_is_rewarded_once_and_the_guest_eats_pays_and_leaves_its_seat_to_the_next(
        GuestTalkChoiceEnum answer
    )
    {
        // The table gives the button for the answer and the number of taps the chat needs before
        // its reward appears.
        var (_, button, chatTaps) = GuestTalks.Answers.First(each => each.Answer == answer);
        var guest = OpenTalk();
        var window = Window!;
        // These are read before the answer, because the checks below compare the counter and the
        // stars with their earlier values.
        var talksWithoutAd = GuestTalkSvr.INSTANCE.data.notWatchAdCount;
        var stars = HotSellSvr.INSTANCE.data.curStar;

        game.Click(button);
        // The ad answers on a later step.
        game.Wait(0.5);
        // The reward must stay hidden before each chat tap and show only after the last one. An
        // answer with zero taps skips the loop and must show it already.
        for (var i = 0; i < chatTaps; i++)
        {
            Assert.False(window.getRewardPart.Active);
            game.Wait(1);
            game.Click(window.maskBtn);
        }
        Assert.True(window.getRewardPart.Active);
        var result = window.result!;
        // Taps that reach the dialogue again draw nothing new.
        window.TalkMaskClick();
        window.ShowRewardItem();
        Assert.Same(result, window.result);
        Assert.Equal(answer, window.chooseType);
        // Watching the ad resets the count of talks without one; both other answers raise it by
        // one.
        Assert.Equal(
            answer == GuestTalkChoiceEnum.AD_REWARD ? 0 : talksWithoutAd + 1,
            GuestTalkSvr.INSTANCE.data.notWatchAdCount
        );
        var starReward = result
            .rewardList.Where(item => item.type == ItemTypeEnum.SCENE_STAR)
            .Sum(item => item.number.GetDoubleValue());
        var needStar = HotSellSvr.INSTANCE.data.needStar;
        // Stars stop at the number needed: with 95 held, 10 won and 100 needed, the result is 100.
        // The same sum is checked after closing, so a second payout below the cap would show.
        Assert.Equal(Math.Min(stars + starReward, needStar), HotSellSvr.INSTANCE.data.curStar);

        game.Wait(1.5);
        game.Click(window.maskBtn);
        // A talk that won nothing closes at once; one that won stays a second, and a second tap must change nothing.
        if (game.CanClick(window.maskBtn))
            game.Click(window.maskBtn);
        Assert.Equal(GuestTalkStateEnum.CLOSE, guest.talkState);
        Assert.Equal(GuestTalkStateEnum.COUNT_DOWN, Talk.stateEnum);
        Assert.True(guest.state is GuestStateEnum.WAIT_COOK_DISH or GuestStateEnum.WAIT_SERVE_DISH);
        game.Wait(2);
        Assert.True(window.IsGone || window.isRemoved);
        Assert.Equal(Math.Min(stars + starReward, needStar), HotSellSvr.INSTANCE.data.curStar);

        // The talk must not disturb the meal: one order, its bill among the payments made while
        // eating, and the order finished and off the list.
        var visit = game.FollowToTheDoor(guest, VisitSeconds);
        Assert.Equal(1, guest.data.orderCount);
        Assert.Contains(visit.Bill, visit.PaidWhileEating);
        Assert.Equal(OrderStateEnum.ORDER_FINISH, visit.Order!.orderStateEnum);
        Assert.DoesNotContain(visit.Order, Facade.orderMgr!.totalOrderList);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_guest_that_leaves_during_its_talk_ends_it_and_a_bubble_left_untapped_passes_to_the_next_guest()
    {
        var guest = OpenTalk();
        guest.Leave();
        // Leaving an opened talk starts the interval again, whereas leaving an untapped bubble
        // goes straight to CAN_CREATE, so the next guest needs no new wait.
        Assert.Equal(GuestTalkStateEnum.COUNT_DOWN, Talk.stateEnum);
        Window!.Close();

        var second = game.WaitForTalk();
        Assert.Equal(GuestTalkStateEnum.WAIT_TALKING, Talk.stateEnum);
        second.Leave();
        Assert.Equal(GuestTalkStateEnum.CAN_CREATE, Talk.stateEnum);
        game.WaitUntil(() => Guests.Any(g => g != second && g.talkItem.Exists()), 120);
    }

    [Fact]
    public void The_talk_comes_five_minutes_after_the_last_one_and_never_at_the_first_level()
    {
        Assert.Equal(2, UserSvr.INSTANCE.GetLevel());
        Talk.talkInterval = GuestTalkMgr.TALK_INTERVAL_MS;
        Assert.Equal(GuestTalkStateEnum.COUNT_DOWN, Talk.stateEnum);
        // Stops one second short of the interval: 300000 ms would give 299 steps of 1000.
        for (var i = 0; i < GuestTalkMgr.TALK_INTERVAL_MS / 1000 - 1; i++)
            Talk.Refresh(1000);
        Assert.Equal(GuestTalkStateEnum.COUNT_DOWN, Talk.stateEnum);
        // The step that would complete the interval has no effect at level 1. Back at level 2, one
        // more step is enough.
        UserSvr.INSTANCE.data.level = 1;
        Talk.Refresh(1000);
        Assert.Equal(GuestTalkStateEnum.COUNT_DOWN, Talk.stateEnum);
        UserSvr.INSTANCE.data.level = 2;
        Talk.Refresh(1000);
        Assert.Equal(GuestTalkStateEnum.CAN_CREATE, Talk.stateEnum);
    }
}
