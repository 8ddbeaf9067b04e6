/*
 * Fills a row with the amount, picture and name of one gathered item. Init writes the amount, then
 * chooses by item type what Fill puts into the image and the name text.
 */
namespace Ruzo.Scene.Window;

/// <summary>A row of the revive panel: one thing the trip has gathered, which a give-up would lose.</summary>
public sealed class ReviveRewardItem : Tarnoly.Engine.Component
{
    public static readonly Vector2 MONEY_SIZE = new(100, 69);

    /// <summary>Clear of a name of two lines above it and of the amount below it.</summary>
    public static readonly Vector2 DISH_SIZE = new(88, 88);

    public Image? itemImg;
    public LocalizationText? itemName;
    public Label? itemNum;
    public Node? rectTransform;
    public Picture? coinSprite;
    public Picture? diamondSprite;

    /// <summary>
    /// Unassigned image or text fields are skipped, so a partly wired row does not fail.
    /// </summary>
    public void Init(ItemConfig config)
    {
        if (itemNum != null)
            itemNum.Text = "x" + config.number.GetShowString(3);
        switch (config.type)
        {
            // Money takes its picture from this row's own fields and a fixed name key, while a
            // dish asks the texture manager and ItemSvr by its config.
            case ItemTypeEnum.COIN:
                Fill(coinSprite, MONEY_SIZE, "common_coin");
                break;
            case ItemTypeEnum.DIAMOND:
                Fill(diamondSprite, MONEY_SIZE, "common_diamond");
                break;
            case ItemTypeEnum.FEATURE_DISH:
                Fill(
                    TextureMgr.instance.GetFeatureDishSprite(config.id),
                    DISH_SIZE,
                    ItemSvr.INSTANCE.GetItemNameKey(config)
                );
                break;
            // These types get their amount but keep whatever picture and name the row already had.
            case ItemTypeEnum.NORMAL_DISH:
            case ItemTypeEnum.EMPTY_PLATE:
            case ItemTypeEnum.GUEST:
            case ItemTypeEnum.FUNCTION:
            case ItemTypeEnum.BAG:
                break;
            default:
                // A type added to the enum must be given a case above, or the row throws here.
                throw new ArgumentOutOfRangeException(nameof(config), config.type, null);
        }
    }

    void Fill(Picture? picture, Vector2 size, string nameKey)
    {
        if (itemImg != null)
        {
            // Size changes along with the picture because coins are wide, 100 by 69, and dishes
            // square, 88 by 88.
            itemImg.Picture = picture;
            itemImg.Node.Size = size;
        }
        itemName?.SetKeyWithNonLocalizationParam(nameKey);
    }
}
