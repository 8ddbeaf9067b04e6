namespace Brimvale.UI.Component;

/// <summary>
/// The root component of every dialog and page. Its one life: created from its template, animated in, used, animated
/// out, removed and destroyed, with an event at each point so that openers can chain what comes next.
/// </summary>
public abstract class WindowBase : Tarnoly.Engine.Component
{
    public const float DEFAULT_ANI_TIME = 0.3f;

    public readonly WindowEvent onWindowRemove = new();
    public readonly WindowAniEvent onWindowShowFinish = new();
    public readonly WindowAniEvent onWindowHideStart = new();

    /// <summary>What the scale and fade animations act on; the window's own node unless the template sets it.</summary>
    public Node? body;

    /// <summary>The node that carries the window's draw order, given by the window manager.</summary>
    public Node? windowCanvas;

    /// <summary>Closing has begun; a second close would run the closing animation and the removal twice.</summary>
    public bool isClosing { get; private set; }

    /// <summary>Removed already: a second removal would advance the openers' queues twice.</summary>
    public bool isRemoved { get; private set; }

    /// <summary>
    /// A moment that fills the screen by itself, such as a reward: while it is open, the windows opened before it step
    /// out of sight, so that none of their words or buttons shows through under its own, and come back when it goes.
    /// </summary>
    public virtual bool showsAlone => false;

    public virtual void AddEvent() { }

    public virtual void RemoveEvent() { }

    /// <summary>Subclasses that extend it call the base first.</summary>
    protected override void OnCreate()
    {
        body ??= Node;
        TransIn(() => WindowEventHolder.WINDOW_OPEN.Invoke(this));
        AddEvent();
    }

    /// <summary>Answers the first order free for the next window.</summary>
    public virtual int SetSortingOrder(int order)
    {
        if (windowCanvas != null)
            windowCanvas.SortOrder = order;
        return order + GetUsedSortOrder();
    }

    /// <summary>A window that stacks more layers above its own says how many orders it takes.</summary>
    public virtual int GetUsedSortOrder() => 1;

    public virtual void Close()
    {
        if (isClosing || isRemoved || IsGone)
            return;
        isClosing = true;
        TransOut(Remove);
    }

    /// <summary>At once, in any state, skipping the closing animation. Later calls do nothing.</summary>
    public virtual void Remove()
    {
        if (isRemoved)
            return;
        isRemoved = true;
        onWindowRemove.Invoke(this);
        WindowEventHolder.WINDOW_CLOSE.Invoke(this);
        RemoveEvent();
        Node.Destroy();
    }

    public virtual WindowAniTypeEnum GetWindowAppearAniType() => WindowAniTypeEnum.SCALE;

    public virtual WindowAniTypeEnum GetWindowDisappearAniType() => WindowAniTypeEnum.SCALE;

    /// <summary>A custom window runs <paramref name="complete"/> when its own animation ends.</summary>
    public virtual void DoCustomTransIn(Action complete) { }

    /// <inheritdoc cref="DoCustomTransIn"/>
    public virtual void DoCustomTransOut(Action complete) { }

    public void TransIn(Action? complete)
    {
        void Finish()
        {
            complete?.Invoke();
            onWindowShowFinish.Invoke();
        }

        switch (GetWindowAppearAniType())
        {
            case WindowAniTypeEnum.NONE:
                Finish();
                break;
            case WindowAniTypeEnum.SCALE:
                DoScaleIn(Finish, DEFAULT_ANI_TIME);
                break;
            case WindowAniTypeEnum.FADE:
                DoFadeIn(Finish, DEFAULT_ANI_TIME);
                break;
            case WindowAniTypeEnum.CUSTOM:
                DoCustomTransIn(Finish);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(GetWindowAppearAniType), GetWindowAppearAniType(), null);
        }
    }

    public void TransOut(Action? complete)
    {
        onWindowHideStart.Invoke();
        switch (GetWindowDisappearAniType())
        {
            case WindowAniTypeEnum.NONE:
                complete?.Invoke();
                break;
            case WindowAniTypeEnum.SCALE:
                DoScaleOut(complete, DEFAULT_ANI_TIME);
                break;
            case WindowAniTypeEnum.FADE:
                DoFadeOut(complete, DEFAULT_ANI_TIME);
                break;
            case WindowAniTypeEnum.CUSTOM:
                DoCustomTransOut(complete ?? (() => { }));
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(GetWindowDisappearAniType),
                    GetWindowDisappearAniType(),
                    null
                );
        }
    }

    public void DoScaleIn(Action? complete, float aniTime)
    {
        var target = Body.Scale;
        Body.Scale = Vector2.Zero;
        Body.ScaleTo(target, aniTime, Ease.OutBack).OnComplete(complete);
    }

    public void DoScaleOut(Action? complete, float aniTime) =>
        Body.ScaleTo(Vector2.Zero, aniTime, Ease.InBack).OnComplete(complete);

    public void DoFadeIn(Action? complete, float aniTime)
    {
        var target = Body.Alpha;
        Body.Alpha = 0;
        Body.FadeTo(target, aniTime, Ease.Linear).OnComplete(complete);
    }

    public void DoFadeOut(Action? complete, float aniTime) => Body.FadeTo(0, aniTime, Ease.Linear).OnComplete(complete);

    Node Body => body ??= Node;
}
