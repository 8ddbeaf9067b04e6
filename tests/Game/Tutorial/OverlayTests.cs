/*
 * Tests the tutorial overlay by calling its methods directly, with no tutorial running, on a game
 * past its first start. StartHardTutorial comes before the calls that use the masks, and
 * HardTutorialComplete takes the masks and the click layer away again. Results are read from the
 * overlay's nodes, or from what a click at a screen point sets off.
 */
namespace Tarnoly.Tests;

/// <summary>The tutorial overlay's own parts, on a home screen past its first start.</summary>
public sealed class TutorialOverlayTests : IDisposable
{
    readonly Playthrough game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    static GameTutorial Overlay => GameTutorial.instance!;

    /// <summary>
    /// The window's position counts from the canvas centre with y upwards, so the top band is 667 -
    /// y - height / 2 and the left one 375 + x - width / 2. For the second row this gives 667 + 300
    /// - 30 = 937 above, 667 - 300 - 30 = 337 below, 375 + 100 - 25 = 450 on the left and 375 - 100
    /// - 25 = 250 on the right.
    /// </summary>
    [Theory]
    // Centre, size: the top, bottom, left and right bands of the 750 x 1334 canvas.
    [InlineData(0, 0, 100, 200, 567, 567, 325, 325)]
    [InlineData(100, -300, 50, 60, 937, 337, 450, 250)]
    [InlineData(0, 0, 0, 0, 667, 667, 375, 375)]
    [InlineData(-375, 667, 0, 0, 0, 1334, 0, 750)]
    public void The_masks_frame_the_focus_window_and_an_empty_window_leaves_the_screen_covered(
        float x,
        float y,
        float width,
        float height,
        float top,
        float bottom,
        float left,
        float right
    )
    {
        Overlay.StartHardTutorial();
        Overlay.FocusByAnchoredPosition(new(x, y), new(width, height), FocusShape.Black);
        Assert.Equal(
            (top, bottom, left, right),
            (Overlay.upMaskRt.Height, Overlay.downMaskRt.Height, Overlay.leftMaskRt.Width, Overlay.rightMaskRt.Width)
        );
        // Checks the row's own numbers: the two bands and the window must add up to the whole
        // canvas, so a mistyped row is caught here.
        Assert.Equal(Stage.Height, top + height + bottom);
        Assert.Equal(Stage.Width, left + width + right);
        Assert.True(Overlay.focusAreaBlackImg.ActiveInTree);
        Assert.False(Overlay.focusAreaCircularImgRt.ActiveInTree || Overlay.focusAreaRoundBoxImgRt.ActiveInTree);
    }

    [Fact]
    public void A_tip_hidden_before_it_settles_stays_hidden_and_a_shown_one_carries_its_parameter()
    {
        var tip = Overlay.gameTutorialTips1;
        Overlay.StartHardTutorial();
        Overlay.ShowTipsLocal(Vector2.Zero, "tutorial_begin_1", false, null);
        // A single step leaves the tip still on its way in when it is hidden. The half second
        // after that is longer than the 0.3 seconds a tip is given to show below, so a late
        // appearance would be seen.
        game.Step();
        Overlay.HideTips1();
        game.Wait(0.5);
        Assert.False(tip.Node.ActiveInTree);

        Overlay.ShowTipsLocal(Vector2.Zero, "tutorial_begin_4", false, ["10"]);
        game.Wait(0.3);
        Assert.True(tip.Node.ActiveInTree);
        Assert.Contains("10", tip.tipsText.Text);
        Assert.False(tip.arrowNode.ActiveInTree);
    }

    [Fact]
    public void The_catch_all_calls_every_listener_added_since_it_was_last_hidden_and_behind_the_masks_only_the_window_reaches_it()
    {
        var calls = new List<string>();
        Overlay.ShowEveryWhereClickLayer(() => calls.Add("first"), false);
        // A null listener must neither fail nor push out the one added before it.
        Overlay.ShowEveryWhereClickLayer(null, false);
        game.ClickAt(Stage.Size / 2);
        Assert.Equal(["first"], calls);

        // Hiding also drops the listeners, which is why "first" stands only once in the final list
        // although the layer is shown and clicked again.
        Overlay.HideEveryWhereClickLayer();
        Overlay.StartHardTutorial();
        Overlay.FocusByAnchoredPosition(new(0, -300), new(200, 200), FocusShape.Box);
        Overlay.ShowEveryWhereClickLayer(() => calls.Add("window"), true);
        // The window reaches from 400 to 200 below the centre. The first click, 300 above, lands
        // on a mask and must do nothing; the second hits the window's middle.
        game.ClickAt(Stage.Size / 2 + new Vector2(0, 300));
        game.ClickAt(Stage.Size / 2 + new Vector2(0, -300));
        Assert.Equal(["first", "window"], calls);
        Overlay.HardTutorialComplete();
        Assert.False(Overlay.clickEveryWhereLayer.ActiveInTree || Overlay.hardTutorial.ActiveInTree);
    }

    [Theory]
    // A spot as shares of the screen from its bottom left corner, and which way the hand then faces; on the bottom
    // bar, where a slanting hand would cover the bar's labels, it reaches straight out.
    [InlineData(0.5f, 0.5f, 1, 1)]
    [InlineData(0.9f, 0.5f, -1, 1)]
    [InlineData(0.5f, 0.04f, 1, 0)]
    [InlineData(0.9f, 0.04f, 0, -1)]
    public void A_finger_keeps_its_whole_hand_on_the_screen_even_by_the_right_and_bottom_edges(
        float across,
        float up,
        int facingX,
        int facingY
    )
    {
        foreach (var finger in new[] { Overlay.softTutorialFingerAnimator, Overlay.topHardTutorialFingerAnimator })
        {
            // The two fingers can lie on different layers, so the camera is looked up for each,
            // and the spot is converted through the one that sees it.
            var camera = Camera.Seeing(finger.Node.EffectiveLayer)!;
            var spot = Stage.Size * new Vector2(across, up);
            finger.Show(camera.ScreenToWorld(spot));
            game.Wait(0.6);
            // On the floor the tip stays where it was asked to; on a card it may move off the card's words.
            var (target, tip) = (TapTarget.At(spot), game.FingerPoint(finger));
            Assert.Equal(target, TapTarget.At(tip));
            // Where nothing can be tapped, the tip has to be within 0.01 of the spot. Over a
            // target it may shift, as long as the line above still finds the same target.
            Assert.True(!target.IsNothing || Vector2.Distance(spot, tip) < 0.01f);
            var hand = finger.handImage.WorldBounds;
            Assert.True(
                camera.View.Contains(hand.Min) && camera.View.Contains(hand.Max),
                $"the hand at {hand} leaves the screen {camera.View}"
            );
            Assert.Equal(new Vector2(facingX, facingY), finger.facing);
            // Hidden before the next finger is tried, so that only one hand is on the screen at a
            // time.
            finger.Hide();
        }
    }
}
