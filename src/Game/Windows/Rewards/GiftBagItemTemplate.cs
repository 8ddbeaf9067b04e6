/*
 * Builds the card for one gift bag reward as two nested nodes: an outer one that carries the
 * GiftBagItem and keeps the place in the layout, and an inner look that holds the picture, texts,
 * tag and progress bar. The item's fields are filled by node name, so renaming a node here means
 * changing its lookup too.
 */
namespace Ruzo.Scene.Window;

public static class GiftBagItemTemplate
{
    public const float SIZE = 170;

    public static Node Build()
    {
        var item = new GiftBagItem();
        var look = Ui.Group(
                "Look",
                Ui.Image("texture/ui/card_gold", SIZE, SIZE + 30).Named("bgImage"),
                // Between the name along the top and the amount along the foot.
                Ui.Image(96, 96).Named("iconImage"),
                Kit.RedDot().Named("tagImage").Docked(Side.TopRight, -6, -6).Hidden(),
                Kit.Title("", 26, SIZE - 20, 36).Named("nameText").Docked(Side.Top, 0, -14),
                Kit.Amount("", 32, SIZE - 20).Named("numText").Docked(Side.Bottom, 0, 14),
                EffectTemplates.ItemProgressBar(SIZE - 24, 28).Docked(Side.Bottom, 0, -20).Hidden()
            )
            .Sized(SIZE, SIZE + 30);
        // ShowAni moves this inner node from the box to zero while it scales the outer one, so the
        // jump never disturbs the layout's placing.
        item.jumpNode = look;
        item.bgImage = look.Find("bgImage")!.Get<Image>();
        item.iconImage = look.Find("iconImage")!.Get<Image>();
        item.tagImage = look.Find("tagImage")!.Get<Image>();
        item.nameText = look.Find("nameText")!.Get<LocalizationText>();
        item.numText = look.Find("numText")!.Get<Label>();
        // Relies on the bar's template naming its node after the component type.
        item.progressBar = look.Find(nameof(ItemProgressBar))!.Get<ItemProgressBar>();
        return new Node(nameof(GiftBagItem)).Sized(SIZE, SIZE + 30).Having(item).With(look);
    }
}
