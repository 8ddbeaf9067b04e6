/*
 * Sorts a drag into horizontal or vertical and passes it on to listeners on the same node. The
 * base class turns pointer events into begin, drag and end calls, and it finds this component
 * among its own listeners because it implements those interfaces. Each drag starts undecided;
 * Decide adds up travel until one axis passes its threshold, and from then on the direction stays
 * fixed until the next begin.
 */
namespace Brimvale.UI.Component;

/// <summary>Decides once per drag whether it goes across or up and down, then tells only that kind of listener.</summary>
public class DragDirectionHelper : DragHelper, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>
    /// Thresholds for the summed travel, not for the distance from the start. A sum must exceed its
    /// threshold; equalling it is not enough.
    /// </summary>
    public float detectX = 25;
    public float detectY = 15;
    public IHorizontalBeginDrag[] horizontalBeginDrags = [];
    public IHorizontalDrag[] horizontalDrags = [];
    public IHorizontalEndDrag[] horizontalEndDrags = [];
    public IVerticalBeginDrag[] verticalBeginDrags = [];
    public IVerticalDrag[] verticalDrags = [];
    public IVerticalEndDrag[] verticalEndDrags = [];
    public bool hasEnsureDirection;
    /// <summary>
    /// Has a meaning only while hasEnsureDirection is true; a new drag does not reset it.
    /// </summary>
    public bool isDragHorizontal;
    /// <summary>
    /// Holds the position where the drag began; it is not moved along with later events.
    /// </summary>
    public Vector2 lastScreenPos;
    public float moveX;
    public float moveY;

    public virtual void OnBeginDrag(DragPos dragPos)
    {
        hasEnsureDirection = false;
        lastScreenPos = dragPos.screenPos;
        moveX = moveY = 0;
    }

    public virtual void OnDrag(DragPos dragPos)
    {
        if (!hasEnsureDirection)
        {
            // The event that settles the direction raises only the begin call; drag calls follow
            // from the next event on.
            Decide(dragPos);
            return;
        }
        Log.Info("DragDirectionHelper. HAS ensure direction");
        if (isDragHorizontal)
        {
            Log.Info("DragDirectionHelper. HorizontalDrag");
            foreach (var listener in horizontalDrags)
                listener.OnHorizontalDrag(dragPos);
            return;
        }
        Log.Info("DragDirectionHelper. VerticalDrag");
        foreach (var listener in verticalDrags)
            listener.OnVerticalDrag(dragPos);
    }

    public virtual void OnEndDrag(DragPos dragPos)
    {
        // A drag that ends undecided has told no listener of a begin, so none gets an end either.
        if (!hasEnsureDirection)
        {
            Log.Info("DragDirectionHelper. invalid OnEndDrag, has NOT ensure direction");
            return;
        }
        if (isDragHorizontal)
        {
            Log.Info("DragDirectionHelper. HorizontalEndDrag");
            foreach (var listener in horizontalEndDrags)
                listener.OnHorizontalEndDrag(dragPos);
            return;
        }
        Log.Info("DragDirectionHelper. VerticalEndDrag");
        foreach (var listener in verticalEndDrags)
            listener.OnVerticalEndDrag(dragPos);
    }

    protected override void OnCreate()
    {
        // The base call fills the lists through which this component receives its own begin, drag
        // and end calls; without it no direction would ever be decided.
        base.OnCreate();
        // Listeners are gathered once, so a component added to the node later is not told of
        // drags.
        horizontalBeginDrags = [.. Node.Components.OfType<IHorizontalBeginDrag>()];
        horizontalDrags = [.. Node.Components.OfType<IHorizontalDrag>()];
        horizontalEndDrags = [.. Node.Components.OfType<IHorizontalEndDrag>()];
        verticalBeginDrags = [.. Node.Components.OfType<IVerticalBeginDrag>()];
        verticalDrags = [.. Node.Components.OfType<IVerticalDrag>()];
        verticalEndDrags = [.. Node.Components.OfType<IVerticalEndDrag>()];
    }

    /// <summary>The travel sums the distance from the drag's start at every event; across wins a tie.</summary>
    void Decide(DragPos dragPos)
    {
        Log.Info("DragDirectionHelper. has NOT ensure direction");
        // With the pointer 5, 10 and then 15 to the side of the start, moveX becomes 5, 15 and 30,
        // so the third event passes the default 25.
        moveX += Math.Abs(dragPos.screenPos.X - lastScreenPos.X);
        moveY += Math.Abs(dragPos.screenPos.Y - lastScreenPos.Y);
        if (moveX > detectX)
        {
            (hasEnsureDirection, isDragHorizontal) = (true, true);
            Log.Info("DragDirectionHelper. HorizontalBeginDrag");
            foreach (var listener in horizontalBeginDrags)
                listener.OnHorizontalBeginDrag(dragPos);
        }
        else if (moveY > detectY)
        {
            (hasEnsureDirection, isDragHorizontal) = (true, false);
            Log.Info("DragDirectionHelper. VerticalBeginDrag");
            foreach (var listener in verticalBeginDrags)
                listener.OnVerticalBeginDrag(dragPos);
        }
        else
            Log.Info("DragDirectionHelper. can NOT ensure now");
    }
}
