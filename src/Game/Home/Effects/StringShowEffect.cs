namespace Ruzo.Scene.Home;

/// <summary>
/// A floating text on a dark plate: it fades in while it drifts, holds, fades out, and goes back to its pool a little
/// later. The plate keeps light letters readable over light ground while the outline is still faint.
/// </summary>
public sealed class StringShowEffect : Component
{
    const float FADE_IN_SHARE = 0.5f;
    const float HOLD_SHARE = 0.2f;
    const float FADE_OUT_SHARE = 0.3f;
    const float PLATE_PADDING = 28;

    /// <summary>Pixels kept between the plate and the screen's edge.</summary>
    const float EDGE_MARGIN = 8;

    public Label text = null!;
    public Node plate = null!;
    public float aniTime;
    public Vector3 changePos;
    public float removeDelay;

    Tween? fading;
    Tween? moving;
    Delay? removing;

    /// <summary>Where it starts from, which a renewed text starts from again.</summary>
    Vector2 origin;

    /// <summary>From its start until it has faded out.</summary>
    public bool isShowing { get; private set; }

    /// <summary>Counts its starts, so that whoever started it can tell whether it still shows their text.</summary>
    public int plays { get; private set; }

    public void Init(string str, Vector2 pos, Vector3 change, float time, float delay)
    {
        (origin, aniTime, changePos, removeDelay) = (pos, time, change, delay);
        plays++;
        Node.Alpha = 0;
        Play(str);
    }

    /// <summary>
    /// New words for the same place while it still shows, as the price rise of a dish bought again at once: it starts
    /// over from its place, as readable as it already was, rather than a second text rising over it.
    /// </summary>
    public void Renew(string str)
    {
        if (isShowing)
            Play(str);
    }

    void Play(string str)
    {
        text.Text = str;
        var width = Math.Min(text.Node.Size.X, text.PreferredSize.X) + PLATE_PADDING;
        plate.Size = new Vector2(width, plate.Size.Y);
        Node.WorldPosition = origin;
        KeepOnScreen();
        fading?.Kill();
        removing?.Cancel();
        isShowing = true;
        text.Color = text.Color.WithAlpha(1);
        var time = aniTime;
        fading = Node.Sequence()
            .Append(Node.FadeTo(1, time * FADE_IN_SHARE * (1 - Node.Alpha), Ease.Linear))
            .AppendInterval(time * HOLD_SHARE)
            .Append(Node.FadeTo(0, time * FADE_OUT_SHARE, Ease.Linear))
            .OnComplete(() =>
            {
                isShowing = false;
                removing = Node.After(removeDelay, Remove);
            });
        moving?.Kill();
        moving = Node.MoveTo(Node.Position + new Vector2(changePos.X, changePos.Y), time, Ease.Linear);
    }

    /// <summary>Over a button at the screen's edge, such as the first dish, the plate moves in so that it shows whole.</summary>
    void KeepOnScreen()
    {
        if (Camera.Seeing(Node.EffectiveLayer) is not { } camera)
            return;
        var (bounds, view) = (plate.WorldBounds, camera.View);
        var margin = EDGE_MARGIN * Stage.UnitsPerPixel;
        var shift = Math.Max(view.Min.X + margin - bounds.Min.X, 0) + Math.Min(view.Max.X - margin - bounds.Max.X, 0);
        Node.WorldPosition += new Vector2(shift, 0);
    }

    /// <summary>Sets the letters' colour; the effect fades as a whole.</summary>
    public void SetColor(Color color) => text.Color = color.WithAlpha(1);

    public void SetRemoveDelay(float delay) => removeDelay = delay;

    public void Remove()
    {
        isShowing = false;
        fading?.Kill();
        moving?.Kill();
        removing?.Cancel();
        EffectPool.Free(this);
    }
}
