/*
 * Builds a guest's talk bubble as a node tree and runs it from showing to removal. The template's
 * Build creates the component first and fills its sprite and animation fields while assembling the
 * nodes, so the component relies on that tree. Init then hands over the tap action and places the
 * bubble, while OnEnable starts the pulse and Remove ends it.
 */
namespace Ruzo.Simulation;

/// <summary>The speech bubble over a guest who wants a word with the owner; it pulses until it is tapped.</summary>
public sealed class GuestTalkBubble : StoreSceneClickableItem
{
    const int CLICK_LAYER_ORDER = 8;

    public Sprite bgSprite = null!;
    public Sprite itemSprite = null!;
    public Node aniTran = null!;
    Tween? shakeAnim;

    protected override void OnEnable()
    {
        // The old tween is killed before the scale is reset, so it can't overwrite the reset and
        // the new pulse starts from 1. Each half of the yoyo takes 0.5 s, so a full pulse lasts
        // one second.
        shakeAnim?.Kill();
        aniTran.Scale = Vector2.One;
        shakeAnim = aniTran.ScaleTo(1.15f, 0.5f, Ease.InOutSine).Looped(yoyo: true);
    }

    public void Init(Action action, float pos_x, float pos_y)
    {
        Init(action);
        clickMask.SetLayerOrder(CLICK_LAYER_ORDER);
        SetPos(new(pos_x, pos_y));
    }

    public override void SetOrderLayer()
    {
        // The order comes from the node's current world position, so a later move needs another
        // call.
        var order = StoreScene.GetSortingOrder(Node.WorldPosition);
        bgSprite.Node.SortOrder = order;
        itemSprite.Node.SortOrder = order + 1;
    }

    public override void Remove()
    {
        base.Remove();
        shakeAnim?.Kill();
        // Outside a store scene there is no facade to take the node back, so it is destroyed
        // instead.
        shakeAnim = null;
        if (Node.GetInParents<StoreSceneFacade>() is { } facade)
            facade.GiveBack(Node);
        else
            Node.Destroy();
    }
}

/// <summary>A speech bubble with three dots, where the order bubble would stand.</summary>
public static class GuestTalkBubbleTemplate
{
    const float BUBBLE_HEIGHT = 1.62f;

    /// <summary>A little smaller than the order bubble at rest, so that at the top of its pulse it is no wider.</summary>
    const float REST_SCALE = 0.92f;

    public static Node Build()
    {
        var item = new GuestTalkBubble { clickMask = new ClickMask() };
        // Pulse and Tap share this position but are siblings, so the tap area keeps its size while
        // the picture scales between 0.92 and about 1.06 (0.92 × 1.15).
        var bubble = new Vector2(0, BUBBLE_HEIGHT);
        return new Node(nameof(GuestTalkBubble))
            .Having(item)
            .Sorted((int)SortingLayerEnum.STORE_SCENE)
            .With(
                new Node("Pulse")
                    .At(bubble)
                    .Keep(out item.aniTran)
                    .With(
                        new Node("Look")
                            .Scaled(REST_SCALE)
                            .With(
                                Sprite.Of("texture/ui/bubble").Keep(out item.bgSprite),
                                Sprite.Of("texture/ui/bubble_tail").At(0, -0.42f),
                                Sprite
                                    .Of("texture/icon/talk")
                                    .Named("Talk")
                                    .At(0, 0.03f)
                                    .Scaled(0.62f)
                                    .Keep(out item.itemSprite)
                            )
                    ),
                new Node("Tap")
                    .At(bubble)
                    .Having(
                        new ClickArea { Size = DemandItemTemplate.BUBBLE_SIZE, Offset = DemandItemTemplate.TAP_OFFSET }
                    )
                    .Having(item.clickMask)
            );
    }
}
