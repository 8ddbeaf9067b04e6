namespace Ruzo.Scene.Window.RewardBox;

/// <summary>
/// The named moves of a reward box: it rattles while locked, bursts open, takes a bow for each reward it throws, and
/// settles. An unknown name plays nothing and lasts no time.
/// </summary>
public sealed class BoxAnimator : Tarnoly.Engine.Component
{
    public const string LOCK = "lock";
    public const string OPEN = "open";
    public const string IN = "in";
    public const string OPEN_ONE = "open1";
    public const string OPENED = "opend";

    public Node? lid;
    public Node? glow;

    /// <summary>The move played last, which the box holds at its end.</summary>
    public string? current { get; private set; }

    public static float GetLength(string name) =>
        name switch
        {
            LOCK => 0.6f,
            OPEN => 0.45f,
            IN => 0.5f,
            OPEN_ONE => 0.35f,
            OPENED => 0.6f,
            _ => 0,
        };

    public float Play(string name)
    {
        End();
        current = name;
        var length = GetLength(name);
        switch (name)
        {
            case LOCK:
                Node.ShakeRotation(8, length, 8);
                break;
            case IN:
                Node.Scale = Vector2.Zero;
                Node.ScaleTo(1, length, Ease.OutBack);
                break;
            case OPEN:
                Node.Sequence()
                    .Append(Node.ScaleTo(new Vector2(1.2f, 0.8f), length * 0.4f, Ease.OutQuad))
                    .Append(Node.ScaleTo(1, length * 0.6f, Ease.OutBack));
                if (lid != null)
                    lid.Sequence()
                        .AppendInterval(length * 0.4f)
                        .Append(lid.MoveTo(lid.Position + new Vector2(60, 120), length * 0.6f, Ease.OutQuad))
                        .Join(lid.RotateTo(-35, length * 0.6f));
                if (glow != null)
                {
                    glow.Active = true;
                    glow.Alpha = 0;
                    glow.FadeTo(1, length, Ease.OutQuad);
                }
                break;
            case OPEN_ONE:
                Node.PunchScale(new(0.12f, -0.12f), length, 4);
                break;
            case OPENED:
                Node.PunchScale(new(0.06f, 0.06f), length, 2);
                break;
        }
        return length;
    }

    /// <summary>Jumps to the end of a move, as when the player skips the show.</summary>
    public void End()
    {
        Node.KillTweens(complete: true);
        lid?.KillTweens(complete: true);
        glow?.KillTweens(complete: true);
    }
}
