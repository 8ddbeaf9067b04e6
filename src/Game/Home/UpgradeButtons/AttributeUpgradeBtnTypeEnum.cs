/*
 * Selects the data holder and the icon of an upgrade card.
 */
namespace Ruzo.Scene.Home.BottomUpgradeButton;

public enum AttributeUpgradeBtnTypeEnum
{
    WAITER = 0,
    CHEF = 1,
    GUEST = 2,
}
