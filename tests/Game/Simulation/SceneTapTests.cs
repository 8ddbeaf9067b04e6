/*
 * Looks for a moment when an order bubble's upper edge lies over the area that speeds up the
 * grills, then presses exactly there. The guest moving on to WAIT_COOK_DISH shows that the bubble
 * took the press.
 */
namespace Tarnoly.Tests;

/// <summary>Where tappable parts of a restaurant overlap, the press goes to the one in front.</summary>
public sealed class SceneTapTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start(Saves.BusyFirstRestaurant);

    public void Dispose() => game.Dispose();

    static StoreSceneFacade First => StoreSceneMgr.instance.GetAimSceneInner(1)!.facade!;

    /// <summary>
    /// World Y grows upwards, so this is a point 0.05 inside the upper edge: a centre at 2 and a
    /// height of 1 give 2.45.
    /// </summary>
    static Vector2 TopOf(ClickArea tap) => tap.WorldCenter + new Vector2(0, tap.Size.Y / 2 - 0.05f);

    static bool OverGrills(Vector2 point)
    {
        var grills = First.kitchenMgr!.mouseDownAddSpeedMask;
        return Area.Around(grills.WorldCenter, grills.Size).Contains(point);
    }

    [Fact]
    public void The_top_of_an_order_bubble_over_the_grills_takes_the_order()
    {
        Guest? Ordering() =>
            First.guestMgr!.smallDishGuestList.FirstOrDefault(guest =>
                guest.state == GuestStateEnum.WAIT_PLACE_ORDER
                && guest.demandItem is { } bubble
                && bubble.Node.ActiveInTree
                && OverGrills(TopOf(bubble.clickArea))
            );
        game.WaitUntil(() => Ordering() != null, 600);
        var guest = Ordering()!;
        var tap = guest.demandItem!.clickArea;

        // The point is in world units, so it is converted by the camera that sees the bubble's
        // layer before it can be pressed on the screen.
        game.ClickAt(Camera.Seeing(tap.Node.EffectiveLayer)!.WorldToScreen(TopOf(tap)));

        Assert.Equal(GuestStateEnum.WAIT_COOK_DISH, guest.state);
    }
}
