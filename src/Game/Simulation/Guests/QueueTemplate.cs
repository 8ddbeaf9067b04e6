/*
 * Builds the queue's node tree from a QueuePlan and fills the manager's public fields on the way.
 * GuestLineUpMgr.Init reads the stand points and the click mask, so Build has to finish before
 * Init runs.
 */
namespace Ruzo.Simulation;

/// <summary>The queue at the door: its stand points, its board with the count, its ropes and its tap area.</summary>
public static class QueueTemplate
{
    const int COUNT_SIZE = 34;
    const float COUNT_BADGE_SCALE = 1.3f;

    public static Node Build(QueuePlan plan, out GuestLineUpMgr manager)
    {
        var queue = new GuestLineUpMgr();
        manager = queue;
        var node = new Node("GuestLineUp").Having(queue);
        // The order of the plan matters: the manager puts the front guest at index 0 and lets new
        // characters appear at the last point.
        foreach (var point in plan.StandPoints)
            queue.lineUpStandPoint.Add(node.AddChild(new Node("StandPoint").At(point)));
        var count = Ui.Label("0", COUNT_SIZE).Outlined(Color.Rgb(0x4a2416), 3);
        queue.numText = count.Require<Label>();
        return node.With(
            new Node("Board")
                .At(plan.Board)
                .Sorted((int)SortingLayerEnum.STORE_SCENE, StoreScene.GetSortingOrder(plan.Board))
                .With(
                    new Node("Count")
                        .At(plan.Count - plan.Board)
                        .With(Sprite.Of("texture/ui/badge").Scaled(COUNT_BADGE_SCALE), count)
                )
                .Keep(out queue.boardTs),
            new Node("UpperBelt").At(plan.UpperBelt).Keep(out queue.upBeltTs),
            new Node("LowerBelt").At(plan.LowerBelt).Keep(out queue.bottomBeltTs),
            new Node("QueueTap")
                .At(plan.TapArea.Centre)
                .Having(queue.queueClickMask = new ClickArea { Size = plan.TapArea.Size })
        );
    }
}
