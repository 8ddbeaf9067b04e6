namespace Brimvale.UI.Component;

/// <summary>Turns its node without end, by a set angle per turn, from the moment it is enabled.</summary>
public sealed class AutoRotate : Tarnoly.Engine.Component
{
    public bool isLoop = true;
    public bool autoStart = true;

    /// <summary>Degrees per turn; only the turn about z shows in a flat scene.</summary>
    public Vector3 rotateSpeed = new(0, 0, -60);
    public float speedRate = 1;
    public Ease rotateEase = Ease.Linear;
    public float aniTime = 1;
    public Tween? rotateTweener;
    public Node? transf;

    public void TweenerState(bool state)
    {
        rotateTweener?.Kill();
        rotateTweener = null;
        if (!state || rotateSpeed == Vector3.Zero)
            return;
        // The full amount, even past a whole turn: never the shortest way round.
        rotateTweener = Node.RotateTo(Node.Rotation + rotateSpeed.Z, aniTime, rotateEase);
        rotateTweener.TimeScale = speedRate;
        rotateTweener.OnComplete(() =>
        {
            if (isLoop)
                TweenerState(true);
        });
    }

    public void SetSpeed(float speed)
    {
        speedRate = speed;
        if (rotateTweener != null)
            rotateTweener.TimeScale = speed;
    }

    protected override void OnCreate()
    {
        transf = Node;
        if (aniTime <= 0)
            aniTime = Stage.StepSeconds;
    }

    protected override void OnEnable()
    {
        if (autoStart)
            TweenerState(true);
    }

    protected override void OnDisable() => TweenerState(false);
}
