/*
 * Builds the reward window's tree and wires it to a SignInGetRewardWindow. Build makes the frame
 * with an empty reward row and a hidden collect button; the cards come later, when the window
 * calls the Item factory stored in itemTemplate once per reward. Both methods find nested parts by
 * name, so names and Find calls must change together.
 */
namespace Ruzo.Scene.Window;

public static class SignInGetRewardWindowTemplate
{
    const float ITEM_SIZE = 200;

    /// <summary>The reward's picture stands above the amount written at the card's foot.</summary>
    const float PICTURE = ITEM_SIZE * 0.68f;
    const float PICTURE_Y = 16;

    public static Node Build()
    {
        var window = new SignInGetRewardWindow();
        // The fixed height holds a whole card before any exists: picture 200, gap 10 and name 44
        // make 254 of the 270.
        var rewardBg = Ui.Row(40).Named("rewardBg").Fixed(height: ITEM_SIZE + 70);
        var getBtn = Kit.Button("kit_collect", Kit.GREEN, window.GetBtnClick, 300).Named("getBtn").Hidden();
        var body = Ui.Column(
                30,
                Kit.Ribbon("sign_in_bag_title", Kit.GOLD, 500),
                Ui.Group(
                        "Rewards",
                        RewardLook.Rays(640),
                        RewardLook.Sparkles("flotageFxLeft").At(-220, 60),
                        RewardLook.Sparkles("flotageFxRight").At(220, 60),
                        rewardBg
                    )
                    .Sized(660, 340),
                getBtn
            )
            .Named("Body");
        var root = new Node(nameof(SignInGetRewardWindow))
            .Stretch()
            .Having(window)
            .With(RewardLook.Mask().Faded(RewardLook.MASK_ALPHA), body);
        window.body = body;
        window.rewardBg = rewardBg;
        window.getBtn = getBtn;
        window.flotageFxLeft = body.Find("flotageFxLeft");
        window.flotageFxRight = body.Find("flotageFxRight");
        // The method itself is stored, not a built node, since a node can't serve as the card of
        // several rewards.
        window.itemTemplate = Item;
        return root;
    }

    static Node Item()
    {
        var item = new SignInRewardItem();
        // The three pictures share one place, and the coin and diamond start hidden until
        // SignInRewardItem.Init picks one. At 136 high and 16 above the centre, they end 48 above
        // the card's foot, which leaves room for the amount.
        var node = Ui.Column(
                10,
                Ui.Group(
                        "Card",
                        Ui.Image("texture/ui/card_gold", ITEM_SIZE, ITEM_SIZE),
                        Ui.Image(PICTURE, PICTURE).Named("itemImg").At(0, PICTURE_Y),
                        Ui.Image("texture/home/coin/cash3", PICTURE, PICTURE)
                            .Named("coinImg")
                            .At(0, PICTURE_Y)
                            .Hidden(),
                        Ui.Image("texture/home/diamond/diamond2", PICTURE, PICTURE)
                            .Named("diamondImg")
                            .At(0, PICTURE_Y)
                            .Hidden(),
                        Kit.Amount("", 34, ITEM_SIZE - 20).Named("number").Docked(Side.Bottom, 0, 8)
                    )
                    .Sized(ITEM_SIZE, ITEM_SIZE),
                Kit.Title("", 32, ITEM_SIZE + 20, 44).Named("itemName")
            )
            .Named(nameof(SignInRewardItem))
            .Having(item);
        item.itemImg = node.Find("itemImg")!.Get<Image>();
        item.number = node.Find("number")!.Get<Label>();
        item.itemName = node.Find("itemName")!.Get<LocalizationText>();
        item.coinImg = node.Find("coinImg");
        item.diamondImg = node.Find("diamondImg");
        return node;
    }
}
