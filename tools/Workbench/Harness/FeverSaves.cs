namespace Tarnoly.Workbench;

public static partial class Saves
{
    /// <summary>The busy first restaurant with the star meter one star short of its first fever.</summary>
    public static PreparedSave OneStarToFever =>
        field ??= new(
            BusyFirstRestaurant,
            _ =>
            {
                HotSellSvr.INSTANCE.IncreaseProgress(HotSellSvr.INSTANCE.data.needStar - 1);
                HotSellSvr.INSTANCE.Save();
            }
        );
}
