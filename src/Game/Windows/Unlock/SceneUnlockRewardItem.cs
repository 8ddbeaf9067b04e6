/*
 * Fills one cell of the unlock's reward list and plays its landing. Init stores the config, starts
 * Enter and then sets the size, picture and name by type, so the entrance already runs when the
 * picture is chosen. Enter shrinks and fades the cell in, with a flash and a spreading ring timed
 * to the moment it lands.
 */
namespace Ruzo.Scene.Window;

/// <summary>A guest or dish of the new restaurant landing in the list with a flash of light.</summary>
public sealed class SceneUnlockRewardItem : Component
{
    public const float DISH_SIZE = 100;
    public const float GUEST_HEIGHT = 133;

    public Node canvasGroup = null!;
    public Node shineBgImage = null!;
    public Node shineRangeImage = null!;
    public Image itemImg = null!;
    public Node rectNode = null!;
    public LocalizationText itemName = null!;

    public SceneUnlockRewardItemConfig? config { get; private set; }

    public void Init(SceneUnlockRewardItemConfig itemConfig)
    {
        config = itemConfig;
        Enter();
        if (itemConfig.type == SceneUnlockRewardTypeEnum.DISH)
        {
            rectNode.Size = new(DISH_SIZE, DISH_SIZE);
            itemImg.Picture = TextureMgr.instance.GetSmallDishHasPlateNoLevelSprite(itemConfig.id);
        }
        else
        {
            rectNode.Size = new(DISH_SIZE, GUEST_HEIGHT);
            itemImg.Picture = TextureMgr.instance.GetGuestPic(itemConfig.id);
        }
        itemName.SetKeyWithParam(itemConfig.name, null);
    }

    void Enter()
    {
        // Starts at twice the size and reaches 1 after 0.33 seconds, together with the fade-in.
        Node.Scale = new(2);
        Node.ScaleTo(1, 0.33f, Ease.InQuad);
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 0.33f, Ease.InQuad);
        shineBgImage.Alpha = 0;
        // The flash starts at 0.31 seconds, just before the landing at 0.33, peaks at 0.43 and is
        // gone at 0.56.
        _ = shineBgImage
            .Sequence()
            .AppendInterval(0.31f)
            .Append(shineBgImage.FadeTo(0.5f, 0.12f, Ease.OutCubic))
            .Append(shineBgImage.FadeTo(0, 0.13f, Ease.InOutCubic));
        shineRangeImage.Active = false;
        shineRangeImage.Scale = Vector2.One;
        shineRangeImage.Alpha = 1;
        // The ring stays inactive until 0.31 seconds, then grows and fades for 0.45, so the whole
        // entrance ends at 0.76.
        Node.After(
            0.31f,
            () =>
            {
                shineRangeImage.Active = true;
                shineRangeImage.ScaleTo(1.5f, 0.45f, Ease.OutCirc);
                shineRangeImage.FadeTo(0, 0.45f, Ease.OutCirc);
            }
        );
    }
}
