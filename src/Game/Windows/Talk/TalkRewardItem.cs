/*
 * Shows one talk reward as a picture with a count, and animates the picture away once the reward
 * is due. Init has to run first: it stores the item that PlayAnim later switches on. A coin moves
 * straight to the top user bar, while stars and praise go through JumpTo, which dips the picture
 * and then jumps it to the target. A flight that completes ends by hiding the picture.
 */
namespace Ruzo.Scene.Window;

/// <summary>One reward of a talk: its picture and count, and its flight to where it counts on the top bar.</summary>
public sealed class TalkRewardItem : Tarnoly.Engine.Component
{
    const float COIN_FLY_SECONDS = 0.7f;

    public ItemConfig? item { get; private set; }
    public Image rewardImg = null!;
    public Label rewardNumber = null!;
    public Picture? coinSprite;
    public Picture? starSprite;
    public Picture? loveSprite;
    Tween? moveSequence;

    public void Init(ItemConfig itemConfig)
    {
        Node.Active = true;
        item = itemConfig;
        rewardNumber.Text = "x" + itemConfig.number.GetShowString(0);
        (rewardImg.Picture, rewardImg.Node.Size) = itemConfig.type switch
        {
            ItemTypeEnum.SCENE_PRAISE => (loveSprite, new Vector2(93, 85)),
            ItemTypeEnum.SCENE_STAR => (starSprite, new Vector2(90, 90)),
            ItemTypeEnum.COIN => (coinSprite, new Vector2(90, 90)),
            _ => throw new ArgumentOutOfRangeException(nameof(itemConfig), itemConfig.type, null),
        };
    }

    /// <summary>Only a show: the service has already counted the reward.</summary>
    public void PlayAnim()
    {
        if (item == null)
            return;
        var picture = rewardImg.Node;
        switch (item.type)
        {
            case ItemTypeEnum.COIN:
                // With no bar to aim at, the coin fades out where it stands, in the same 0.7
                // seconds.
                if (TopUserBar.instance is { } bar)
                    picture
                        .MoveToWorld(bar.GetItemPoint(ItemTypeEnum.COIN), COIN_FLY_SECONDS)
                        .OnComplete(() => picture.Active = false);
                else
                    picture.FadeTo(0, COIN_FLY_SECONDS).OnComplete(() => picture.Active = false);
                break;
            case ItemTypeEnum.SCENE_STAR:
                AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_STAR, 1);
                // A missing manager gives a null target, which JumpTo answers by hiding the
                // picture at once; the sound plays either way.
                JumpTo(HotSellMgr.instance?.GetStarBarPos());
                break;
            case ItemTypeEnum.SCENE_PRAISE:
                AudioMgr.instance.PlayEffect(AudioEffectEnum.GET_PRAISE, 1);
                JumpTo(PraiseMgr.instance?.GetHeartBarPos());
                break;
        }
    }

    void JumpTo(Vector2? target)
    {
        var picture = rewardImg.Node;
        if (target is not { } aim)
        {
            picture.Active = false;
            return;
        }
        // A flight still running is stopped first, so that two tweens don't pull on the same
        // picture.
        moveSequence?.Kill();
        var down = picture.WorldPosition - new Vector2(0, 0.2f);
        moveSequence = picture
            .MoveToWorld(down, 0.1f)
            .OnComplete(() =>
            {
                moveSequence?.Kill();
                // Measured after the dip, at 0.1 seconds per world unit: a target 5 units away
                // takes 0.5 seconds.
                var seconds = Vector2.Distance(picture.WorldPosition, aim) * 0.1f;
                moveSequence = picture.JumpToWorld(aim, 1, 1, seconds).OnComplete(() => picture.Active = false);
            });
    }
}
