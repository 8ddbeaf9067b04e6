/*
 * Tests the reward item on its own, outside the box window: how pieces fill star steps, when an
 * item has no extra animation to play, and what happens without a reward. The item is attached to
 * a node on the stage and then given its configuration through Init; showState and the callback
 * tell how far it got.
 */
namespace Tarnoly.Tests;

public sealed class RewardItemChainTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static FeatureDishConfig AnyFeatureDish => DishConfigAccessor.INSTANCE.GetAllFeatureDishConfig()[0];

    /// <summary>
    /// The steps need 3 and 5 pieces, and the star picks the first step to fill. Pieces already
    /// held count: 4 + 1 = 5 completes the second step, while 0 + 4 does not. From star 0, 8 pieces
    /// fill both exactly, since 3 + 5 = 8.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 4, 1)] // fills 3 of the first step, then 3 pieces toward the second
    [InlineData(0, 0, 8, 2)]
    [InlineData(1, 4, 1, 1)]
    [InlineData(1, 0, 4, 0)]
    [InlineData(1, 0, 9, 1)] // past the highest star the pieces are dropped
    [InlineData(2, 0, 5, 0)] // already at the highest star
    public void Pieces_fill_star_steps_until_the_highest(int star, int number, int pieces, int filled) =>
        Assert.Equal(filled, BaseRewardItem.CountFilledStars(star, number, [3, 5], pieces));

    [Theory]
    [InlineData(ItemTypeEnum.COIN, 0, 500)]
    [InlineData(ItemTypeEnum.DIAMOND, 0, 20)]
    [InlineData(ItemTypeEnum.FEATURE_DISH, 999_999, 3)] // no such dish
    [InlineData(ItemTypeEnum.FEATURE_DISH, -1, 3)] // a dish at its highest star
    public void An_item_with_nothing_to_tell_is_shown_at_once(ItemTypeEnum type, int id, int amount)
    {
        // A negative id stands for the first configured dish, raised here to its highest star by
        // adding all the pieces that takes. The assertion confirms the state before the item is
        // built.
        if (id < 0)
        {
            var dish = AnyFeatureDish;
            id = dish.id;
            DishSvr.INSTANCE.AddFeatureDishNumber(id, dish.GetUnlockToMaxStarNeedTotalNumber(), false);
            Assert.True(dish.ReachMaxStar(DishSvr.INSTANCE.GetFeatureDishData(id)!.star));
        }
        var item = new BaseRewardItem();
        game.Stage.Root.AddChild(new Node("Item").Having(item));
        item.Init(
            new ItemConfig
            {
                type = type,
                id = id,
                number = new BigNumber(amount),
            }
        );
        var shown = 0;
        // With nothing to animate, the callback must run once by the next step.
        item.TryDoExtraAni(() => shown++);
        game.Step();
        Assert.Equal(1, shown);
        Assert.Equal(Ruzo.Scene.Window.RewardBox.RewardShowStateEnum.SHOW_END, item.showState);
    }

    [Fact]
    public void An_item_without_a_reward_removes_its_view()
    {
        var item = new BaseRewardItem();
        var node = game.Stage.Root.AddChild(new Node("Item").Having(item));
        item.Init(null);
        game.Step();
        // A null configuration is accepted: the node goes, and the state is FINISHED rather than
        // SHOW_END.
        Assert.True(node.IsGone);
        Assert.Equal(Ruzo.Scene.Window.RewardBox.RewardShowStateEnum.FINISHED, item.showState);
    }
}
