/*
 * Builds the node tree of the guest talk window and fills the component's fields as it goes. Each
 * helper makes one part and stores its nodes through Keep or by assignment; Build runs them all,
 * because most of those fields are declared non-null but start without a value. The owner's line,
 * the rewards and the tap hint start hidden, and TalkChooseWindow activates them as the talk moves
 * on.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// The guest on the left with its speech above the answers; the owner's line on the right below it; the rewards on a
/// card under both. One mask over the screen takes the taps of the chat and of the reward.
/// </summary>
public static class TalkChooseWindowTemplate
{
    const float CARD_WIDTH = 560;

    public static Node Build()
    {
        var window = new TalkChooseWindow();
        var mask = RewardLook.Mask("maskBtn").Faded(0.78f).OnClick(window.MaskClick).Keep(out window.maskBtn);
        // The rewards have to start hidden: MaskClick goes by getRewardPart.Active, and a visible
        // part would take the taps meant for the chat.
        var body = Ui.Group(
                "Body",
                GuestSide(window).At(-40, 300),
                Answers(window).At(0, -150),
                OwnerSide(window).At(40, 40).Hidden(),
                Rewards(window).At(0, -230).Hidden(),
                RewardLook.TapHint("continueClickText").At(0, -470).Hidden().Keep(out window.continueClickText)
            )
            .Stretch();
        window.body = body;
        return new Node(nameof(TalkChooseWindow)).Stretch().Having(window).With(mask, body);
    }

    /// <summary>
    /// The label is 60 narrower and 40 lower than its card, so a width of 440 leaves 380 by 110 for
    /// text. Its LocalizationText goes back to the caller, which keeps it in the window.
    /// </summary>
    static Node Speech(string name, float width, out LocalizationText text) =>
        Ui.Image("texture/ui/card", width, 150)
            .Named(name)
            .With(
                Kit.Label("", 32, width - 60, 110).Named(name + "Text").Having(new LocalizationText()).Keep(out text)
            );

    /// <summary>
    /// The speech is kept apart from the side that holds it: a chat fades the whole side, portrait
    /// included, while a discount or an ad fades only the speech. The empty guestImg node is where
    /// ShowGuest puts the skeleton.
    /// </summary>
    static Node GuestSide(TalkChooseWindow window) =>
        Ui.Group(
                "guestSide",
                Ui.Image("texture/ui/round_cream", 230, 230)
                    .Named("GuestFrame")
                    .At(-200, 0)
                    .With(new Node("guestImg").Keep(out window.guestHolder)),
                Ui.Group("guestSpeech", Speech("GuestSpeech", 440, out window.guestLocalText))
                    .At(140, 40)
                    .Keep(out window.guestSpeech)
            )
            .Keep(out window.guestSide);

    static Node Answers(TalkChooseWindow window)
    {
        // Both have the same key and width and share one 480 by 96 slot in the column, so the
        // layout holds still when RefreshAdState swaps them.
        var ad = Kit.Button("talk_answer_ad", Kit.GOLD, window.AdBtnClick, 480).Named("adButton");
        var blocked = Kit.Button("talk_answer_ad", "grey", window.CannotClickAdBtnClick, 480)
            .Named("cannotClickAdButton");
        window.adButton = ad;
        // The window writes the reward multiple into the button's own title, so this depends on a
        // child named "Title" with a LocalizationText.
        window.adButtonText = ad.Find("Title")!.Require<LocalizationText>();
        window.cannotClickAdButton = blocked;
        window.cannotClickAdButtonText = blocked.Find("Title")!.Require<LocalizationText>();
        return Ui.Column(
                18,
                Kit.Button("talk_answer_discount", Kit.GREEN, window.DiscountBtnClick, 480).Named("DiscountButton"),
                Kit.Button("talk_answer_chat", "blue", window.TalkBtnClick, 480).Named("ChatButton"),
                Ui.Group("AdButtons", ad, blocked).Sized(480, 96)
            )
            .Named("peopleChoosePart")
            .Keep(out window.peopleChoosePart);
    }

    static Node OwnerSide(TalkChooseWindow window) =>
        Ui.Group(
                "peopleTalkPart",
                Speech("OwnerSpeech", 440, out window.peopleLocalText).At(-140, 0),
                Ui.Image("texture/ui/round_gold", 230, 230)
                    .Named("OwnerFrame")
                    .At(200, -20)
                    .With(Ui.Image(Kit.IconPicture("portrait_boss"), 200, 200))
            )
            .Keep(out window.peopleTalkPart);

    static Node Rewards(TalkChooseWindow window)
    {
        // ToList builds the three items right here, once each. Left lazy, every pass over the
        // sequence would build new ones and add them to talkRewardItems again.
        var items = Enumerable.Range(0, 3).Select(i => RewardItem(window, i)).ToList();
        // Three items 140 wide with two gaps of 30 take 480 of the card's 560. The card is a
        // sibling of the row, so it can be hidden alone when a talk fails.
        return Ui.Group(
                "getRewardPart",
                Ui.Image("texture/ui/card_gold", CARD_WIDTH, 220).Named("rewardBg").Keep(out window.rewardBg),
                Ui.Row(30, items).Named("RewardRow")
            )
            .Keep(out window.getRewardPart);
    }

    static Node RewardItem(TalkChooseWindow window, int index)
    {
        var item = new TalkRewardItem
        {
            coinSprite = Picture.Expect(Kit.IconPicture("coin")),
            starSprite = Picture.Expect(Kit.IconPicture("star")),
            loveSprite = Picture.Expect(Kit.IconPicture("heart")),
        };
        // Added in index order, which is the order in which ShowRewardItem hands out the rewards.
        window.talkRewardItems.Add(item);
        // Starts hidden, and PlayEffect passes over items that are not active.
        return Ui.Column(
                6,
                Ui.Image(90, 90).Named("rewardImg").Keep(out item.rewardImg),
                Kit.Amount("", 34, 140).Named("rewardNumber").Keep(out item.rewardNumber)
            )
            .Named("TalkRewardItem" + index)
            .Hidden()
            .Having(item);
    }
}
