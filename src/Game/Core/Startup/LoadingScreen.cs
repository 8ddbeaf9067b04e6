/*
 * Builds the node tree of the loading screen and wires it to one InitCtrl. Sign and Bar store the
 * title label, the fill image and the percentage label in the controller's fields while the tree
 * is made. The controller is then put on the root, where its OnStart sets the title and follows
 * the load progress.
 */
namespace Ruzo.Core;

/// <summary>The loading screen's picture: dusk over the street, the sign with the name, and the chef at the grill.</summary>
public static class LoadingScreen
{
    const string GAME_NAME = "Tarnoly";
    const float BAR_WIDTH = 520;
    const float BAR_HEIGHT = 44;

    static readonly Color Outline = Color.Rgb(0x4a2416);
    static readonly Color Gold = Color.Rgb(0xffd23c);
    static readonly Color Cream = Color.Rgb(0xffe7b8);

    public static Node Build()
    {
        // Made before the tree, since Sign and Bar write into it. Its adviceObj stays null, which
        // InitCtrl checks for.
        var ctrl = new InitCtrl();
        return Ui.Screen(
                "LoadingUI",
                Ui.Image("texture/loading/backdrop").Docked(Side.Center),
                Sign(ctrl),
                Ui.Image("texture/loading/chef").Docked(Side.Bottom, 0, 390).Having(new Breathing()),
                Ui.Image("texture/loading/grill").Docked(Side.Bottom, 0, 250),
                Bar(ctrl)
            )
            .Having(ctrl);
    }

    static Node Sign(InitCtrl ctrl) =>
        Ui.Image("texture/loading/sign")
            .Docked(Side.Top, 0, -170)
            .With(
                Ui.Label(GAME_NAME, 112, 500, 150).Outlined(Outline, 10).Tinted(Gold).At(0, 8),
                Ui.Label("", 34, 440, 50)
                    .Outlined(Outline, 6)
                    .Tinted(Cream)
                    .At(0, -88)
                    .Tune<Label>(label => ctrl.titleImg = label)
            );

    static Node Bar(InitCtrl ctrl) =>
        Ui.Image("texture/ui/bar_track", BAR_WIDTH, BAR_HEIGHT)
            .Docked(Side.Bottom, 0, 120)
            .With(
                Ui.Image("texture/ui/bar_gold", BAR_WIDTH - 8, BAR_HEIGHT - 8)
                    .Tune<Image>(image =>
                    {
                        (image.Fill, image.FillAmount) = (FillKind.LeftToRight, 0);
                        // The controller later changes FillAmount alone, so the fill kind and the
                        // empty start have to be set here.
                        ctrl.progressBar = image;
                    }),
                Ui.Label("0%", 26, 200, BAR_HEIGHT).Outlined(Outline, 5).Tune<Label>(label => ctrl.progressText = label)
            );

    /// <summary>Nobody in this game stands quite still.</summary>
    sealed class Breathing : Component
    {
        /// <summary>
        /// With yoyo the scale eases back the way it came, so the loop has no jump at its end.
        /// </summary>
        protected override void OnStart() =>
            Node.ScaleTo(new Vector2(1.02f, 0.98f), 0.6f, Ease.InOutSine).Looped(yoyo: true);
    }
}
