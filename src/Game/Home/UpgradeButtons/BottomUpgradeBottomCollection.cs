/*
 * Gives each of the three cards its upgrade kind and tells the tutorial where they stand on
 * screen. Init has to run before the cards are used, because it is what gives them their data
 * holders.
 */
namespace Ruzo.Scene.Home.BottomUpgradeButton;

/// <summary>The waiter, chef and guest cards in a row at the bottom of the home screen.</summary>
public sealed class BottomUpgradeBottomCollection : Component
{
    public BottomUpgradeBtn waiter = null!;
    public BottomUpgradeBtn chef = null!;
    public BottomUpgradeBtn guest = null!;

    public static BottomUpgradeBottomCollection? instance { get; private set; }

    public void Init()
    {
        waiter.Init(AttributeUpgradeBtnTypeEnum.WAITER);
        chef.Init(AttributeUpgradeBtnTypeEnum.CHEF);
        guest.Init(AttributeUpgradeBtnTypeEnum.GUEST);
    }

    public Vector2 GetButtonPosForTutorialWaiterUpgrade() => waiter.Node.WorldPosition;

    public Vector2 GetButtonPosForTutorialChefUpgrade() => chef.Node.WorldPosition;

    public Vector2 GetButtonPosForTutorialGuestUpgrade() => guest.Node.WorldPosition;

    /// <summary>
    /// There is no table card, so this logs an error and returns Vector2.Zero.
    /// </summary>
    public Vector2 GetButtonPosForTutorialTableUpgrade()
    {
        Log.Error("没有桌椅升级按钮！");
        return Vector2.Zero;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Leaves the reference alone if another collection has taken it over.
        if (instance == this)
            instance = null;
    }
}
