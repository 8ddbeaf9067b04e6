/*
 * Builds the subscription dialog. Kit.Dialog makes the frame and the window, and the callback
 * given to it makes the content and stores the price, clause and notice in the window's fields,
 * ready for SubscriptionWindow.Init to fill. Benefit and Link make the repeated lines.
 */
namespace Ruzo.Scene.Window;

public static class SubscriptionWindowTemplate
{
    public static Node Build()
    {
        // Carries the window out of the callback for the close button below, so the callback must
        // have run by the time Kit.Dialog returns.
        SubscriptionWindow? built = null;
        var root = Kit.Dialog<SubscriptionWindow>(
            "subscription_title",
            window =>
            {
                built = window;
                // Blank until Init sets the price; the clause below gets the same price as its
                // parameter.
                var price = Kit.Localised(Kit.Label("", 40, 520, 56), "subscription_price").Named("subscriptionPrice");
                var clause = Kit.Paragraph("subscription_clause_desc", 540, 22).Named("clauseDesc");
                var notice = Kit.Localised(
                        Kit.Label(Kit.Text("shop_simulated_store"), 26, 520, 40),
                        "shop_simulated_store"
                    )
                    .Tinted(Color.Rgb(0x3d7a3a))
                    .Named("storeNotice");
                // The benefits are read as one list, so their lines share one size.
                var benefits = new SizeGroup();
                var content = Ui.Column(
                    18,
                    Ui.Group("Crown", RewardLook.Rays(300), Ui.Image(Kit.IconPicture("crown"), 170, 170))
                        .Sized(300, 220),
                    Benefit("subscription_benefit_earn", benefits),
                    Benefit("subscription_benefit_speed", benefits),
                    Benefit("subscription_benefit_ads", benefits),
                    price,
                    notice,
                    Kit.Button("subscription_buy", Kit.GREEN, window.BuyBtnClick, 380, 104).Named("BuyButton"),
                    clause,
                    Ui.Row(
                            40,
                            Link("subscription_terms", window.Clause1BtnClick).Named("Clause1"),
                            Link("subscription_privacy", window.Clause2BtnClick).Named("Clause2")
                        )
                        .Named("Clauses")
                );
                // Both links open the same address from the settings, so with an empty address the
                // whole row is hidden.
                content.Find("Clauses")!.Active = Settings.Current.subscriptionTermsUrl.Length > 0;
                window.subscriptionPrice = price.Get<LocalizationText>();
                window.clauseDesc = clause.Get<LocalizationText>();
                window.storeNotice = notice;
                return content;
            }
        );
        // Added after the dialog is complete, and floating, so it sits at the corner of the body
        // and is not one more row of the content column.
        var close = Kit.CloseButton(built!.CloseBtnClick).Floating().Docked(Side.TopRight, 18, 22);
        built.body!.With(close);
        return root;
    }

    /// <summary>
    /// Each line joins the group passed in, so one group has to be shared by all the lines that
    /// should match in size.
    /// </summary>
    static Node Benefit(string key, SizeGroup benefits) =>
        Ui.Row(
            12,
            Ui.Image(Kit.IconPicture("check"), 40, 40),
            Kit.Localised(Kit.Label(Kit.Text(key), 30, 460, 44), key).SharingSize(benefits)
        );

    static Node Link(string key, Action onClick) =>
        Kit.Localised(Kit.Label(Kit.Text(key), 24, 220, 36), key).Tinted(Kit.WOOD).OnClick(onClick);
}
