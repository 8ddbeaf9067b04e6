namespace Tarnoly.Workbench;

public static partial class Saves
{
    /// <summary>The busy first restaurant with the star meter one star short of its first fever.</summary>
    public static PreparedSave OneStarToFever =>
        field ??= new(
            BusyFirstRestaurant,
            _ =>
            {
                // Whatever the first start has collected already.
                var data = HotSellSvr.INSTANCE.data;
                HotSellSvr.INSTANCE.IncreaseProgress(data.needStar - 1 - data.curStar);
                HotSellSvr.INSTANCE.Save();
            }
        );
}

public static partial class Saves
{
    /// <summary>
    /// The second restaurant open and on screen with every table, one heart short of a praise box, and the star meter
    /// full so that guests drop hearts rather than stars.
    /// </summary>
    public static PreparedSave OneHeartToBox =>
        field ??= new(
            Rich,
            _ =>
            {
                const int scene = 2;
                OpenRestaurants(scene);
                OpenEveryTable(scene);
                for (var i = 0; i < 10; i++)
                    GuestSvr.INSTANCE.UpgradeGuest(scene, GuestAttributeIdEnum.WELCOME_SPEED);
                GuestSvr.INSTANCE.Save();
                HotSellSvr.INSTANCE.IncreaseProgress(HotSellSvr.INSTANCE.data.needStar);
                HotSellSvr.INSTANCE.Save();
                PraiseSvr.INSTANCE.IncreaseProgress(PraiseSvr.INSTANCE.data.needPraise - 1);
                PraiseSvr.INSTANCE.Save();
            }
        );
}

public static partial class Saves
{
    /// <summary>The busy first restaurant for a player past the first level, whom guests may ask for a word.</summary>
    public static PreparedSave TalkativeGuests =>
        field ??= new(
            BusyFirstRestaurant,
            _ =>
            {
                UserSvr.INSTANCE.IncreaseExp(new BigNumber(1e6));
                UserSvr.INSTANCE.UpgradeLevel();
                UserSvr.INSTANCE.Save();
            }
        );

    /// <summary>The second restaurant of the heart's box, for a player of the level where speed-ups are offered.</summary>
    public static PreparedSave OffersDue =>
        field ??= new(
            OneHeartToBox,
            _ =>
            {
                while (UserSvr.INSTANCE.GetLevel() < WaiterHeadTipsMgr.AD_MIN_LEVEL)
                {
                    UserSvr.INSTANCE.IncreaseExp(new BigNumber(1e6));
                    UserSvr.INSTANCE.UpgradeLevel();
                }
                UserSvr.INSTANCE.Save();
            }
        );
}
