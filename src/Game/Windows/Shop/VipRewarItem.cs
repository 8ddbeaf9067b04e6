/*
 * Shows one reward and plays its entrance. PostInit fills in the name, number and icon by item
 * type and shrinks the node to nothing; ShowAni then plays the drop, the shine and the ring, and
 * passes the caller's action on to TryDoExtraAni once the ring time is over, about 0.31 + 0.45 =
 * 0.76 seconds after the start.
 */
using Ruzo.Scene.Window.RewardBox;

namespace Ruzo.Scene.Window;

/// <summary>One thing just bought: it drops in from large, a shine flashes behind it and a ring spreads out.</summary>
public sealed class VipRewarItem : BaseRewardItem
{
    public const float DROP_TIME = 0.33f;
    /// <summary>
    /// Slightly shorter than DROP_TIME, so the shine starts 0.02 seconds before the item has
    /// landed.
    /// </summary>
    public const float SHINE_DELAY = 0.31f;
    public const float RING_TIME = 0.45f;

    public Node? rectNode;
    public Node? canvasGroup;
    public Image? shineBgImage;
    public Image? shineRangeImage;
    public Picture? coinSprite;
    public Picture? diamondSprite;
    public Picture? vipSprite;

    public override void PostInit()
    {
        if (config == null)
            return;
        // Keeps the item out of sight until ShowAni sets its scale to 2 and lets it shrink to 1.
        Node.Scale = Vector2.Zero;
        if (numText != null)
            numText.Text = "x" + config.number.GetShowString(0);
        nameText?.SetKeyWithParam(ItemSvr.INSTANCE.GetItemNameKey(config), null);
        switch (config.type)
        {
            case ItemTypeEnum.COIN:
                // Replaces the number set above, because coins are shown with the argument 3
                // instead of 0.
                if (numText != null)
                    numText.Text = "x" + config.number.GetShowString(3);
                Resize(100, 69);
                SetIcon(coinSprite);
                break;
            case ItemTypeEnum.DIAMOND:
                Resize(100, 69);
                SetIcon(diamondSprite);
                break;
            case ItemTypeEnum.FEATURE_DISH:
                if (iconImage != null)
                    ImageUtil.ImageSizeFit(iconImage, TextureMgr.instance.GetItemSprite(config));
                // True only when there is a dish and its unlock flag is false; with no dish at all
                // the normal background is used and the tag is hidden.
                var locked = dishShownFrom is { unlock: false };
                if (bgImage != null)
                    bgImage.Picture = TextureMgr.instance.GetSpecialSprite(
                        locked ? SpecialTextureEnum.NEW_FEATURE_DISH_BG : SpecialTextureEnum.NORMAL_FEATURE_DISH_BG
                    );
                if (tagImage != null)
                    tagImage.Node.Active = locked;
                break;
            case ItemTypeEnum.VIP:
                nameText?.SetKeyAsText("VIP");
                // Turns milliseconds into hours: 86,400,000 gives "24hVIP".
                if (numText != null)
                    numText.Text = string.Create(
                        System.Globalization.CultureInfo.InvariantCulture,
                        $"{config.validityTimeMs / 3_600_000}hVIP"
                    );
                SetIcon(vipSprite);
                Resize(119, 99);
                break;
            default:
                if (iconImage != null)
                    ImageUtil.ImageSizeFit(iconImage, TextureMgr.instance.GetItemSprite(config));
                break;
        }
    }

    public void ShowAni(Action? action)
    {
        // The entrance plays only from PREPARE. In any other state the action runs at once, so a
        // caller that waits for it can go on.
        if (showState != RewardShowStateEnum.PREPARE)
        {
            action?.Invoke();
            return;
        }
        showState = RewardShowStateEnum.SHOWING;
        Node.Active = true;
        Node.Scale = new(2);
        Node.ScaleTo(1, DROP_TIME, Ease.InQuad);
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = 0;
            canvasGroup.FadeTo(1, DROP_TIME, Ease.InQuad);
        }
        if (shineBgImage != null)
        {
            // From the delay on, the shine rises to half opacity in 0.12 seconds and fades in
            // 0.13, so it is over at about 0.56 seconds.
            shineBgImage.Node.Alpha = 0;
            Node.After(
                SHINE_DELAY,
                () =>
                    shineBgImage
                        .Node.FadeTo(0.5f, 0.12f, Ease.OutCubic)
                        .OnComplete(() => shineBgImage.Node.FadeTo(0, 0.13f, Ease.InOutCubic))
            );
        }
        var ring = shineRangeImage?.Node;
        // The ring's last tween leads on to the action. Without a ring, a plain timer of the same
        // total length does so, and the sequence keeps its timing.
        if (ring != null)
        {
            (ring.Active, ring.Scale, ring.Alpha) = (false, Vector2.One, 1);
            Node.After(
                SHINE_DELAY,
                () =>
                {
                    ring.Active = true;
                    ring.FadeTo(0, RING_TIME, Ease.OutCirc);
                    ring.ScaleTo(1.5f, RING_TIME, Ease.OutCirc).OnComplete(() => TryDoExtraAni(action));
                }
            );
        }
        else
            Node.After(SHINE_DELAY + RING_TIME, () => TryDoExtraAni(action));
    }

    /// <summary>
    /// Sizes are given before a scale of 1.4: 100 by 69 becomes 140 by 96.6.
    /// </summary>
    void Resize(float width, float height)
    {
        if (iconImage != null)
            iconImage.Node.Size = new(width * 1.4f, height * 1.4f);
    }

    /// <summary>
    /// A missing picture leaves the icon as it was instead of blanking it.
    /// </summary>
    void SetIcon(Picture? picture)
    {
        if (iconImage != null && picture != null)
            iconImage.Picture = picture;
    }
}
