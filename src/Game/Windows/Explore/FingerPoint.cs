namespace Ruzo.Scene.Window;

/// <summary>A finger that taps on the spot it points at, over and over.</summary>
public sealed class FingerPoint : Tarnoly.Engine.Component
{
    public const float TAP_TIME = 0.45f;

    public void Play(string clip)
    {
        var home = Node.Position;
        Node.KillTweens();
        Node.MoveTo(home + new Vector2(16, -16), TAP_TIME, Ease.InOutSine).Looped(yoyo: true);
    }
}
