/*
 * Turns the blades through a chain of tweens: an accelerating turn, then a looped steady one until
 * the fan is switched off, and a slowing one at the end. The current tween is kept so that a
 * switch can kill it before starting the next.
 */
namespace Ruzo.Simulation;

/// <summary>The ceiling fan over the grills: it spins up while the kitchen is sped up and winds down after.</summary>
public sealed class Fan : Component
{
    const float SPIN_UP_SECONDS = 1;
    const float TURN_SECONDS = 0.3f;
    const float WIND_DOWN_SECONDS = 1.9f;

    public Node blades = null!;
    public Particles particles = null!;
    Tween? rotation;

    public bool isPlaying { get; private set; }

    public void SwitchFan(bool isTurnOn)
    {
        // Repeating the present state does nothing, so the spin-up does not start over.
        if (isTurnOn == isPlaying)
            return;
        isPlaying = isTurnOn;
        rotation?.Kill();
        if (isTurnOn)
        {
            rotation = blades.RotateTo(blades.Rotation - 360, SPIN_UP_SECONDS, Ease.InQuad).OnComplete(Spin);
            particles.Play();
            return;
        }
        rotation = blades.RotateTo(blades.Rotation - 720, WIND_DOWN_SECONDS, Ease.OutQuad);
        particles.Stop();
    }

    void Spin()
    {
        // Drops whole turns so the angle does not grow with each start: -450 becomes -90, which
        // looks the same.
        blades.Rotation %= 360;
        rotation = blades.RotateTo(blades.Rotation - 360, TURN_SECONDS, Ease.Linear).Looped();
    }
}
