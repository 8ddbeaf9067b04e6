namespace Ruzo.Simulation;

/// <summary>The idle points of the kitchen lane, in the order they are handed out from the end.</summary>
public static class WaiterIdleTemplate
{
    public static Node Build(IReadOnlyList<Vector2> points, out WaiterLineUpMgr manager)
    {
        var lineUp = new WaiterLineUpMgr();
        manager = lineUp;
        return new Node("WaiterLineUp")
            .Having(lineUp)
            .With(
                new Node("Points")
                    .With(points.Select(point => new Node("IdlePoint").At(point)))
                    .Keep(out lineUp.pointHolder)
            );
    }
}
