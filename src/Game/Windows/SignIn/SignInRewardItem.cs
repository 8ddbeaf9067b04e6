/*
 * Fills a reward card with its amount and, by the item's type, the coin or diamond picture and the
 * matching name. Other types change the amount alone.
 */
namespace Ruzo.Scene.Window;

/// <summary>One thing out of the sign-in bag: its picture, name and amount.</summary>
public sealed class SignInRewardItem : Tarnoly.Engine.Component
{
    public const string DIAMOND_NAME_KEY = "sign_in_item_diamond";
    public const string COIN_NAME_KEY = "sign_in_item_cash";

    public Image? itemImg;
    public Label? number;
    public LocalizationText? itemName;
    public Node? coinImg;
    public Node? diamondImg;

    public void Init(ItemConfig config)
    {
        if (number != null)
            number.Text = "X" + config.number.GetShowString(0);
        switch (config.type)
        {
            case ItemTypeEnum.DIAMOND:
                Show(diamondImg, DIAMOND_NAME_KEY);
                break;
            case ItemTypeEnum.COIN:
                Show(coinImg, COIN_NAME_KEY);
                break;
        }
    }

    /// <summary>
    /// Compares the chosen node with both pictures, so turning one on turns the other off: for
    /// COIN, coinImg becomes active and diamondImg inactive.
    /// </summary>
    void Show(Node? picture, string nameKey)
    {
        if (coinImg != null)
            coinImg.Active = picture == coinImg;
        if (diamondImg != null)
            diamondImg.Active = picture == diamondImg;
        itemName?.SetKeyWithParam(nameKey, null);
    }
}
