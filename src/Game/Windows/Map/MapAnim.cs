namespace Ruzo.Scene.Window;

/// <summary>On the unfolding map: at the moment the "map" animation marks, a trail of light sets off and the map
/// flies.</summary>
public sealed class MapAnim : Component
{
    public const string ORB_EVENT = "orb";

    public SceneMapFlyAnimationWindow? parent;
    public Particles? orbTrack;

    protected override void OnCreate() =>
        Node.Get<NodeAnimator>()
            ?.Player.FrameEvent.AddListener(name =>
            {
                if (name == ORB_EVENT)
                    PlayOrbTrack();
            });

    public void PlayOrbTrack()
    {
        orbTrack?.Play();
        parent?.ScaleAndMove();
    }
}
