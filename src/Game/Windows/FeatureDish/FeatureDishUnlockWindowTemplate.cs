/*
 * Builds the full-screen unlock window by hand, without the dialog kit. A dimmed mask and a
 * centred column become children of a stretched root that carries the window component, and the
 * window's fields are then filled by finding the column's named nodes.
 */
namespace Ruzo.Scene.Window;

public static class FeatureDishUnlockWindowTemplate
{
    public static Node Build()
    {
        var window = new FeatureDishUnlockWindow();
        // The action is empty because the window adds its own listener to the Button it looks up
        // on this node.
        var mask = RewardLook.Mask("maskBtn").Faded(RewardLook.MASK_ALPHA).OnClick(() => { });
        var body = Ui.Column(
                22,
                Kit.Ribbon("feature_dish_unlock_title", Kit.GOLD, 500),
                Ui.Group(
                        "Dish",
                        RewardLook.Rays(560),
                        Ui.Image(Kit.IconPicture("feature_dish"), 330, 330).Named("Plate").Faded(0),
                        Ui.Image(300, 300).Named("dishImg"),
                        Kit.Localised(Kit.Badge(""), "reward_new").Named("NewTag").Docked(Side.TopRight, -120, -150),
                        RewardLook.Sparkles("Sparkles")
                    )
                    .Sized(560, 460),
                Kit.Title("", 48, 560, 64).Named("dishNameText").Tinted(Kit.GOLD_TEXT),
                Ui.Group(
                        "Story",
                        Ui.Image("texture/ui/card", 580, 170).Named("Card"),
                        Kit.Label("", 30, 520, 130).Named("descriptionText").Having(new LocalizationText())
                    )
                    .Sized(580, 170),
                RewardLook.TapHint()
            )
            .Named("Body");
        // The mask comes before the body among the children, so the body is drawn over it.
        var root = new Node(nameof(FeatureDishUnlockWindow)).Stretch().Having(window).With(mask, body);
        // The base window's body is the column alone, without the mask.
        window.body = body;
        window.maskBtn = mask;
        // These names must match those given in the column above, as the results are used without
        // a null check.
        window.dishImg = body.Find("dishImg")!.Get<Image>();
        window.dishNameText = body.Find("dishNameText")!.Get<LocalizationText>();
        window.descriptionText = body.Find("descriptionText")!.Get<LocalizationText>();
        window.sparkles = body.Find("Sparkles");
        return root;
    }
}
