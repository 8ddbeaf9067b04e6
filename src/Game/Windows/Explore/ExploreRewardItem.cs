/*
 * Drives one card of the board, from its back through the turn to its face and what follows a
 * pick. OnClick asks the parent window whether a pick is allowed, gets the result from it, and
 * goes on to PickReward or PickBomb. Both use Turn, which changes the face while the card is
 * edge-on, and ShowFace, which fills in the reward or the bomb. The window hears back through
 * AddReward and NextScene, or through ExploreFail. Cards not picked turn by ChangeCardImg, without
 * any report.
 */
namespace Ruzo.Scene.Window;

/// <summary>
/// One of the four cards of the exploration board. A tap turns it over to show what the round gave; after the pick
/// the other cards turn over too, to show what they held.
/// </summary>
public sealed class ExploreRewardItem : Tarnoly.Engine.Component
{
    /// <summary>
    /// Seconds. The light and bomb times count from the tap, as the face time does, so they must be
    /// kept in step: the light at 0.38 comes just before the face at 0.5, and the burst at 0.6 just
    /// after it.
    /// </summary>
    public const float PICK_FACE_TIME = 0.5f;
    public const float PICK_LIGHT_TIME = 0.38f;
    public const float BOMB_BURST_TIME = 0.6f;
    public const float BOMB_FAIL_TIME = 1.6f;
    public const float OTHER_FACE_TIME = 0.4f;
    public const float OTHER_OPEN_TIME = 0.2f;
    public const float PICK_OPEN_TIME = 0.25f;
    public static readonly Vector2 MONEY_SIZE = new(100, 69);
    public static readonly Vector2 BIG_SIZE = new(132, 132);

    public Picture? backSprite;
    public Picture? rewardSprite;
    public Picture? boomSprite;
    public Picture? coinSprite;
    public Picture? diamondSprite;
    public Node? rewardPart;
    public Image? rewardImg;
    public Node? rewardImgRt;
    public LocalizationText? rewardName;
    public Label? rewardNumber;

    /// <summary>The face that turns: the card's own image and its content.</summary>
    public Node? cardAnim;
    public Node? cardLightAnim;
    public Node? bomb;
    public ExploreWindow? parent;
    public Image? itemImg;
    public int cardIndex;

    /// <summary>
    /// A parent assigned beforehand is kept; otherwise the window is searched for among the
    /// ancestors.
    /// </summary>
    protected override void OnCreate() => parent ??= FindWindow();

    public void SetCardIndex(int index) => cardIndex = index;

    /// <summary>
    /// Puts the card back for a new round: back picture, content hidden, full scale. The reward
    /// image is made active again because a bomb's burst switches it off.
    /// </summary>
    public void ShowBack()
    {
        if (itemImg != null)
            itemImg.Picture = backSprite;
        if (rewardPart != null)
            rewardPart.Active = false;
        if (rewardImg != null)
            rewardImg.Node.Active = true;
        if (cardAnim != null)
            cardAnim.Scale = Vector2.One;
    }

    public void OnClick()
    {
        // The window decides whether a tap counts, so taps on a card do nothing while it refuses
        // picks.
        if (parent == null || !parent.CanPick())
            return;
        AnalysisMgr.SendUserBehaviorEvent("ClickExploreItem");
        // The result is settled at the tap, before any animation; the turn merely shows it. A
        // success with an item is a reward, and anything else is played as the bomb.
        var result = parent.Pick(cardIndex);
        if (result.isSuccess && result.reward?.item is { } item)
            PickReward(item);
        else
            PickBomb();
    }

    /// <summary>Turns over to show what the card would have held.</summary>
    public void ChangeCardImg(ExploreReward reward)
    {
        Turn(OTHER_FACE_TIME, OTHER_OPEN_TIME, () => ShowFace(reward));
        AudioMgr.instance.PlayEffect(AudioEffectEnum.NORMAL_CLICK);
    }

    public void ShowCard(ExploreReward reward) => ChangeCardImg(reward);

    public void CardLight()
    {
        if (cardLightAnim == null)
            return;
        // Activated before the burst, so that the effect plays on a visible node.
        cardLightAnim.Active = true;
        RewardLook.Burst(cardLightAnim);
    }

    void PickReward(ItemConfig item)
    {
        AudioMgr.instance.PlayEffect(AudioEffectEnum.REWARD_ITEM_SHOW);
        Node.After(PICK_LIGHT_TIME, CardLight);
        // The report to the window waits for the moment the face changes, half a second after the
        // tap.
        Turn(
            PICK_FACE_TIME,
            PICK_OPEN_TIME,
            () =>
            {
                SendPickAnalytics(item);
                ShowFace(new ExploreReward { type = ExploreRewardTypeEnum.HIGH, item = item });
                // Comes after ShowFace, which has by then given rewardImg the picture and size of
                // this reward, and the window receives that image.
                parent?.AddReward(item, rewardImg, cardIndex);
                parent?.NextScene();
            }
        );
    }

    void PickBomb()
    {
        AudioMgr.instance.PlayEffect(AudioEffectEnum.EXPLORE_BOMB);
        Turn(
            PICK_FACE_TIME,
            PICK_OPEN_TIME,
            () =>
            {
                AnalysisMgr.SendUserBehaviorEvent("ClickExploreBomb");
                ShowFace(new ExploreReward { type = ExploreRewardTypeEnum.BOMB });
            }
        );
        // At 0.6 seconds the card has shown the bomb picture for 0.1 seconds and is still opening;
        // the picture then gives way to the burst.
        Node.After(
            BOMB_BURST_TIME,
            () =>
            {
                if (rewardImg != null)
                    rewardImg.Node.Active = false;
                if (bomb != null)
                {
                    bomb.Active = true;
                    RewardLook.Burst(bomb);
                }
                cardAnim?.ShakePosition(new(14, 10), 0.4f);
            }
        );
        // A full second after the burst, so that it can be seen before the window moves on to the
        // failure.
        Node.After(BOMB_FAIL_TIME, () => parent?.ExploreFail());
    }

    static void SendPickAnalytics(ItemConfig item)
    {
        switch (item.type)
        {
            case ItemTypeEnum.DIAMOND:
                AnalysisMgr.SendUserBehaviorEvent("ClickExploreDiamond");
                break;
            case ItemTypeEnum.COIN:
                AnalysisMgr.SendUserBehaviorEvent("ClickExploreCoin");
                break;
            // Items other than money are reported as dishes, with their id.
            default:
                AnalysisMgr.SendUserBehaviorEvent("ClickExploreFeatureDish", new() { ["dishId"] = item.id });
                break;
        }
    }

    /// <summary>Squeezes the face edge-on, changes it there, and opens it again.</summary>
    void Turn(float faceTime, float openTime, Action atFace)
    {
        // Without a separate face the whole card turns. Running tweens are stopped and the scale
        // reset, so a turn begins from a flat, full-size card even if another was under way.
        var face = cardAnim ?? Node;
        face.KillTweens();
        face.Scale = Vector2.One;
        // The width goes to 0 while the height grows to 1.08, and atFace runs when nothing of the
        // card can be seen. A picked card takes 0.5 + 0.25 = 0.75 seconds in all, the others 0.4 +
        // 0.2 = 0.6.
        face.ScaleTo(new Vector2(0, 1.08f), faceTime, Ease.InQuad)
            .OnComplete(() =>
            {
                atFace();
                face.ScaleTo(Vector2.One, openTime, Ease.OutBack);
            });
    }

    void ShowFace(ExploreReward reward)
    {
        if (itemImg != null)
            itemImg.Picture = rewardSprite;
        if (rewardPart != null)
            rewardPart.Active = true;
        if (rewardImg != null)
            rewardImg.Node.Active = true;
        // A reward without an item is drawn as a bomb too, so the cases below can rely on an item.
        if (reward.type == ExploreRewardTypeEnum.BOMB || reward.item is not { } item)
        {
            Fill(boomSprite, BIG_SIZE, "explore_bomb", null);
            return;
        }
        switch (item.type)
        {
            case ItemTypeEnum.COIN:
                Fill(coinSprite, MONEY_SIZE, "common_coin", "x" + item.number.GetShowString(3));
                break;
            case ItemTypeEnum.DIAMOND:
                Fill(diamondSprite, MONEY_SIZE, "common_diamond", "x" + item.number.GetShowString(0));
                break;
            default:
                Fill(
                    TextureMgr.instance.GetItemSprite(item),
                    BIG_SIZE,
                    ItemSvr.INSTANCE.GetItemNameKey(item),
                    "x" + item.number.GetShowString(0)
                );
                break;
        }
    }

    /// <summary>
    /// Writes the picture, name and amount of one face, skipping parts that are null. The size is
    /// set each time because money and the larger pictures share one image node.
    /// </summary>
    void Fill(Picture? picture, Vector2 size, string nameKey, string? amount)
    {
        if (rewardImg != null)
        {
            rewardImg.Picture = picture;
            (rewardImgRt ?? rewardImg.Node).Size = size;
        }
        rewardName?.SetKeyWithNonLocalizationParam(nameKey);
        if (rewardNumber == null)
            return;
        // A null amount, as for the bomb, hides the number; the text is emptied too, so no old
        // amount stays behind.
        rewardNumber.Node.Active = amount != null;
        rewardNumber.Text = amount ?? "";
    }

    ExploreWindow? FindWindow()
    {
        // Climbs from the card's parent to the root and stops at the nearest window; null means
        // there is none, and OnClick then ignores taps.
        for (var node = Node.Parent; node != null; node = node.Parent)
            if (node.Get<ExploreWindow>() is { } window)
                return window;
        return null;
    }
}
