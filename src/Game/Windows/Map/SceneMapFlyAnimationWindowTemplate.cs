/*
 * Builds the node tree for the map's unfolding and flight and hands its parts to the
 * SceneMapFlyAnimationWindow component. The window drives the result: it reveals canvasGroup,
 * plays the clip made here and later moves mapNode, so Build must fill those fields before the
 * window starts.
 */
namespace Ruzo.Scene.Window;

/// <summary>A dim, and in it the folded map that unfolds with a wobble, leaving a trail of sparks as it flies.</summary>
public static class SceneMapFlyAnimationWindowTemplate
{
    /// <summary>
    /// Built on first use, then the same style object is returned.
    /// </summary>
    static ParticleStyle ORB =>
        field ??= new("texture/ui/sparkle")
        {
            Rate = 40,
            Duration = 1,
            Life = (0.4f, 0.8f),
            Speed = (20, 80),
            Scale = (0.25f, 0.5f),
            EndScale = 0.1f,
            FadeOut = 0.4f,
            Colors = [Color.Rgb(0xffd23c), Color.Rgb(0xfff4dc)],
        };

    public static Node Build()
    {
        var window = new SceneMapFlyAnimationWindow();
        // The clip carries the name the window plays, and its tracks name the child nodes Paper
        // and Glow, so renames must match. The event at 0.75 falls after the paper settles at 0.6
        // and before the clip ends at 0.9.
        var clip = new AnimationClip(SceneMapFlyAnimationWindow.MAP_STATE, 0.9f)
            .Scale("Paper", (0, 0.2f), (0.3f, 1.15f, Ease.OutBack), (0.45f, 0.95f), (0.6f, 1))
            .Turn("Paper", (0, -25), (0.3f, 6), (0.45f, -3), (0.6f, 0))
            .Fade("Glow", (0, 0), (0.3f, 1), (0.9f, 0.6f))
            .Event(0.75f, MapAnim.ORB_EVENT);
        var animator = new NodeAnimator(clip);
        var orb = Particles.Of(ORB).Named("orbTrack");
        var anim = new MapAnim { parent = window, orbTrack = orb.Get<Particles>() };
        var map = Ui.Group(
                "mapNode",
                Ui.Image("texture/ui/glow", 360, 360).Named("Glow"),
                Ui.Image("texture/window/scene_map/fly_map", 190, 154).Named("Paper"),
                orb
            )
            .Sized(190, 154)
            .Having(animator)
            .Having(anim);
        // Starts transparent so the folded map stays unseen until OnStart raises the alpha; the
        // dim lies outside this group and shows meanwhile.
        var group = Ui.Group("canvasGroup", map).Stretch().Faded(0);
        var mask = RewardLook.Mask("mask").Faded(RewardLook.MASK_ALPHA);
        window.mask = mask;
        window.mapNode = map;
        window.canvasGroup = group;
        window.mapAnim = animator;
        var root = new Node(nameof(SceneMapFlyAnimationWindow)).Stretch().Having(window).With(mask, group);
        window.window = root;
        return root;
    }
}
