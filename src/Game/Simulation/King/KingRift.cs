namespace Ruzo.Simulation;

/// <summary>The crack the king's landing leaves in the floor: it bursts open, lingers and fades.</summary>
public sealed class KingRift : Component
{
    const float OPEN_TIME = 0.12f;
    const float LINGER_TIME = 1.4f;
    const float FADE_TIME = 0.5f;
    const float START_SCALE = 0.3f;

    public Sprite picture = null!;

    Routine? playing;

    public void Play()
    {
        playing?.Stop();
        Node.Active = true;
        playing = Node.Run(Open());
    }

    async Routine Open()
    {
        picture.Node.Alpha = 1;
        picture.Node.Scale = new(START_SCALE);
        await picture.Node.ScaleTo(1, OPEN_TIME, Ease.OutBack);
        await Wait.Seconds(LINGER_TIME);
        await picture.Node.FadeTo(0, FADE_TIME, Ease.InQuad);
        Node.Active = false;
    }
}
