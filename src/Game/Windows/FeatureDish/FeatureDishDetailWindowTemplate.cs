/*
 * Lays out the detail dialog and connects its nodes to FeatureDishDetailWindow. The content
 * callback builds a column of named nodes, lets Stars fill the window's three star lists on the
 * way, then finds the other parts by name. The dialog's own title is connected afterwards through
 * Tune. Texts, dish picture and progress stay blank until the window's Init fills them.
 */
namespace Ruzo.Scene.Window;

public static class FeatureDishDetailWindowTemplate
{
    /// <summary>
    /// Shared with the upgrade window, so both show the same number of star slots.
    /// </summary>
    const int STARS = FeatureDishUpgradeWindowTemplate.STAR_SLOTS;
    const float WIDTH = 600;

    public static Node Build() =>
        Kit.Dialog<FeatureDishDetailWindow>(
                "",
                window =>
                {
                    // The lit star is handed to the window, which swaps it in over the empty stars
                    // built here.
                    window.starSprite = Picture.Expect(Kit.IconPicture("star"));
                    // The names given in this column are the keys of the Find calls below, so
                    // rename both together. Find results are used without a null check, and a
                    // mismatch would fail while the dialog is being built.
                    var content = Ui.Column(
                        18,
                        Ui.Group("Dish", RewardLook.Rays(340), Ui.Image(240, 240).Named("dishImg")).Sized(520, 260),
                        Stars(window.starImgList, 52, "Stars"),
                        Kit.Title("", 34, WIDTH - 80, 48).Named("priceBaseText").Tinted(Kit.GOLD_TEXT),
                        Kit.Label("", 28, WIDTH - 100, 110).Named("descriptionText").Having(new LocalizationText()),
                        Ui.Column(
                                14,
                                Ui.Row(
                                    16,
                                    Stars(window.curStarImgList, 34, "curStars"),
                                    Ui.Image(Kit.IconPicture("arrow_right"), 48, 48),
                                    Stars(window.nextStarImgList, 34, "nextStars")
                                ),
                                Ui.Group(
                                        "Progress",
                                        Kit.Bar(WIDTH - 140, 44, Kit.GOLD, 0),
                                        Kit.Amount("", 28, 200).Named("upgradeProgressText")
                                    )
                                    .Sized(WIDTH - 140, 44),
                                Kit.Label("", 28, WIDTH - 100, 40)
                                    .Named("upgradePriceText")
                                    .Having(new LocalizationText())
                            )
                            .Named("upgradeViewNode"),
                        Ui.Row(
                                12,
                                Ui.Image(Kit.IconPicture("crown"), 64, 64),
                                Kit.Title("feature_dish_full_star", 36, 360, 56).Tinted(Kit.GOLD_TEXT)
                            )
                            .Named("fullStarImg")
                            .Hidden()
                    );
                    // Lookups wait until the column is complete, because Find needs the nodes in
                    // place under it.
                    window.dishImg = content.Find("dishImg")!.Get<Image>();
                    window.priceBaseText = content.Find("priceBaseText")!.Get<LocalizationText>();
                    window.descriptionText = content.Find("descriptionText")!.Get<LocalizationText>();
                    // Kept as a whole node, like fullStarImg, because Init switches between the
                    // two by turning them on or off.
                    window.upgradeViewNode = content.Find("upgradeViewNode");
                    // "Fill" is not named in this column: it comes from inside Kit.Bar, and Init
                    // sets its FillAmount.
                    window.upgradeProgressBarImg = content.Find("Fill")!.Get<Image>();
                    window.upgradeProgressText = content.Find("upgradeProgressText")!.Get<Label>();
                    window.upgradePriceText = content.Find("upgradePriceText")!.Get<LocalizationText>();
                    window.fullStarImg = content.Find("fullStarImg");
                    return content;
                },
                WIDTH
            )
            .Tune<FeatureDishDetailWindow>(window =>
                window.dishNameText = window.Node.Find("Ribbon")!.Find("Title")!.Get<LocalizationText>()
            );

    /// <summary>
    /// Makes a row of empty stars and adds their images to the given list from left to right. The
    /// order matters, since the window lights stars from index 0.
    /// </summary>
    static Node Stars(List<Image> list, float size, string name)
    {
        // ToList fixes the nodes. The sequence is read twice below, and a lazy one would create a
        // second set, leaving the list pointing at stars that are not in the row.
        var stars = Enumerable
            .Range(0, STARS)
            .Select(_ => Ui.Image(Kit.IconPicture("star_empty"), size, size))
            .ToList();
        list.AddRange(stars.Select(star => star.Get<Image>()!));
        return Ui.Row(4, stars).Named(name);
    }
}
