/*
 * Assembles the node tree of the go dialog and wires its parts into the GoExploreWindow component.
 * The callback given to Kit.Dialog makes the content and fills the window's button and finger.
 * After the dialog exists, Build adds the close button and a hidden loading layer over the same
 * root.
 */
using Ruzo.Scene.Home.Tutorial;

namespace Ruzo.Scene.Window;

public static class GoExploreWindowTemplate
{
    public static Node Build()
    {
        var root = Kit.Dialog<GoExploreWindow>(
            "explore_go_title",
            window =>
            {
                var go = Kit.Button("explore_go", Kit.GREEN, window.GoExploreBtnClick, 320).Named("goExploreBtn");
                // The finger shares a group with the button, so its floating node is placed
                // relative to it.
                var finger = Finger(out window.finger);
                window.goBtn = go;
                return Ui.Column(
                    24,
                    Ui.Group(
                            "Picture",
                            RewardLook.Rays(420).Faded(0.45f),
                            Ui.Image(ExploreWindowTemplate.ART + "go_picture", 420, 300)
                        )
                        .Sized(520, 300),
                    Kit.Paragraph("explore_go_desc", 540),
                    Ui.Group("Go", go, finger).Sized(340, 110)
                );
            }
        );
        var window = root.Require<GoExploreWindow>();
        // Looked up by name on the finished root, because the dialog kit makes this button, not
        // the content callback.
        window.closeBtn = root.Find("CloseButton");
        var compass = Ui.Image(Kit.IconPicture("explore"), 220, 220).Named("Compass");
        var loading = new ExploreLoading { compass = compass };
        var label = Kit.Title("explore_loading", 40, 480, 60).At(0, -170);
        loading.label = label;
        window.loading = loading;
        // Attached last and hidden. The ExploreLoading component sits on this layer and already
        // holds the compass and label.
        root.With(Ui.Group("loading", RewardLook.Rays(520).Faded(0.6f), compass, label).Having(loading).Hidden());
        return root;
    }

    /// <summary>The tutorials' tapping hand, its fingertip on the node's point, with the ripple each tap leaves.</summary>
    static Node Finger(out TutorialFinger finger) =>
        TutorialTemplate.FingerParts(Ui.Group("finger").Floating(), out finger);
}
