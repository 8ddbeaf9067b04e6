/*
 * Shoots the shop as it opens and at its bottom, the subscription window and the first-purchase
 * bag. Take does the common work: it starts a playthrough, adds diamonds, runs an opener, waits
 * and, if a second action is given, runs that and waits again before capturing.
 */
namespace Tarnoly.Workbench;

/// <summary>The shop and the windows around a purchase, over the first restaurant.</summary>
public sealed class ShopWindowShots : IWindowShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(nameof(ShoppingMall), (language, file) => Take(language, file, 3, () => Show<ShoppingMall>())),
            new($"{nameof(ShoppingMall)}-coins", TakeScrolledDown),
            new(nameof(SubscriptionWindow), (language, file) => Take(language, file, 1, Subscription)),
            new(nameof(ShoppingGetItemWindow), (language, file) => Take(language, file, 3.5, Bag)),
        ];

    static T Show<T>()
        where T : WindowBase => WindowMgr.instance!.Show<T>(1)!;

    /// <summary>The end of the page: the diamond packs and the coins they buy.</summary>
    static void TakeScrolledDown(string language, string file)
    {
        // Filled by the first lambda and read by the second, which Take runs later, so it is set
        // by then.
        ShoppingMall? shop = null;
        Take(language, file, 1, () => shop = Show<ShoppingMall>(), () => Page(shop!).Progress = 1);
    }

    static ScrollView Page(ShoppingMall shop) => shop.Node.Find("ScrollView")!.Require<ScrollView>();

    static void Subscription() => Show<SubscriptionWindow>().Init(ShowVIPSubscriptionWindowType.PAGE_BTN);

    /// <summary>The first-purchase bag: diamonds and hours of VIP.</summary>
    static void Bag() =>
        Show<ShoppingGetItemWindow>()
            .Init(ProductConfigAccessor.INSTANCE.GetFirstRechargeBagProduct(ProductTargetUserEnum.NORMAL)[0]);

    /// <summary>
    /// The wait is applied twice when then is given: with 1 second, the scrolled shop is captured 2
    /// seconds after opening.
    /// </summary>
    static void Take(string language, string file, double seconds, Action open, Action? then = null)
    {
        using var game = Playthrough.Start(Saves.BusyFirstRestaurant, new PlayOptions { Language = language });
        // Added before open, so the window is shown with the raised balance.
        UserSvr.INSTANCE.IncreaseDiamond(200);
        open();
        game.Wait(seconds);
        if (then != null)
        {
            then();
            game.Wait(seconds);
        }
        game.Capture(file);
    }
}
