/*
 * Shows one dish with its picture, name and running count; DishList calls Init for a new dish and
 * AddNumber when the same dish is found again.
 */
namespace Ruzo.Scene.Window;

/// <summary>A row of the trip's dish list.</summary>
public sealed class DishItem : Tarnoly.Engine.Component
{
    public Image? dishImg;
    public LocalizationText? dishName;
    public Label? dishNumberText;
    public BigNumber dishNumber;
    public int dishId;

    public void Init(ItemConfig config)
    {
        dishId = config.id;
        if (dishImg != null)
            ImageUtil.ImageSizeFit(dishImg, TextureMgr.instance.GetItemSprite(config));
        dishName?.SetKeyWithNonLocalizationParam(ItemSvr.INSTANCE.GetItemNameKey(config));
        // Cleared first so that AddNumber sets both the count and its text: a config number of 2
        // gives "x2", and a later 3 gives "x5".
        dishNumber = BigNumber.ZERO;
        AddNumber(config.number);
    }

    public void AddNumber(BigNumber number)
    {
        dishNumber += number;
        if (dishNumberText != null)
            dishNumberText.Text = "x" + dishNumber.GetShowString(0);
    }

    public int GetDishId() => dishId;
}
