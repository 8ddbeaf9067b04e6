/*
 * Moves its node around the edges of a parent with a looping sequence of four linear moves. Init
 * picks the parent and measures it, then AroundAniState starts the lap from those stored sizes.
 * AniState shows or hides the node and runs Init again on showing.
 */
namespace Brimvale.UI.Component;

/// <summary>A light that runs clockwise around a frame, for ever, at one speed along every side.</summary>
public sealed class AroundByImage : Tarnoly.Engine.Component
{
    /// <summary>Seconds per pixel of side.</summary>
    public const float SECONDS_PER_UNIT = 0.005f;

    public Node? thisTran;
    public Node? parentRectTran;
    public float width;
    public float height;
    public Tween? aroundTweener;

    /// <summary>Runs around <paramref name="parent"/>, or around the marker's own parent.</summary>
    public void Init(Node? parent)
    {
        parentRectTran = parent ?? Node.Parent;
        if (parentRectTran == null)
            return;
        // The size is read only here, so a parent that is resized later needs another Init.
        thisTran = Node;
        if (Node.Parent != parentRectTran)
            Node.SetParent(parentRectTran);
        Node.Position = Vector2.Zero;
        (width, height) = (parentRectTran.Width, parentRectTran.Height);
        AroundAniState(true);
    }

    public void AroundAniState(bool state)
    {
        // The old sequence must go first, or two would move the same node.
        aroundTweener?.Kill();
        aroundTweener = null;
        if (!state)
            return;
        var (w, h) = (width / 2, height / 2);
        Node.Position = new(-w, h);
        // Time grows with each side's length, which keeps the speed even: a 200 by 100 frame takes
        // 1 s across and 0.5 s down, 3 s a lap. The last move ends at the starting corner, so the
        // loop shows no jump.
        aroundTweener = Node.Sequence()
            .Append(Node.MoveTo(new(w, h), width * SECONDS_PER_UNIT, Ease.Linear))
            .Append(Node.MoveTo(new(w, -h), height * SECONDS_PER_UNIT, Ease.Linear))
            .Append(Node.MoveTo(new(-w, -h), width * SECONDS_PER_UNIT, Ease.Linear))
            .Append(Node.MoveTo(new(-w, h), height * SECONDS_PER_UNIT, Ease.Linear))
            .Looped();
    }

    public void AniState(bool state)
    {
        Node.Active = state;
        if (state)
            Init(null);
    }

    public void Remove() => Node.Destroy();
}
