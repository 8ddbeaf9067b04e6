namespace Ruzo.Simulation;

/// <summary>The queue along the street: it runs from the entry towards <paramref name="Side"/>, up to its board.</summary>
public sealed record QueuePlan(Vector2 Entry, int Side)
{
    private const int ShownGuests = 4;
    private const float FirstPlace = 0.62f;
    private const float Gap = 0.58f;
    private const float BoardDistance = 3.08f;
    private const float CountLift = 1.2f;

    /// <summary>Front first.</summary>
    public IReadOnlyList<Vector2> StandPoints { get; } =
    [.. Enumerable.Range(0, ShownGuests).Select(i => Entry + new Vector2(Side * (FirstPlace + i * Gap), 0))];

    /// <summary>The foot of the board.</summary>
    public Vector2 Board => Entry + new Vector2(Side * BoardDistance, 0.25f);

    /// <summary>
    /// The middle of the count, over the middle of the queue above the guests' heads: out from under the left menu
    /// where the queue runs left, and above where the dish buttons' price rises fade.
    /// </summary>
    public Vector2 Count => Middle + new Vector2(0, CountLift);

    /// <summary>The two rope barriers, behind the queue and in front of it, by the middle of their feet.</summary>
    public Vector2 UpperBelt => Middle + new Vector2(0, 0.3f);

    public Vector2 LowerBelt => Middle + new Vector2(0, -0.14f);

    /// <summary>Covers the queue, its board and the count over it.</summary>
    public FloorArea TapArea => FloorArea.Above(Entry + new Vector2(Side * 1.9f, -0.15f), 3.3f, CountLift + 0.5f);

    private Vector2 Middle => (StandPoints[0] + StandPoints[^1]) / 2;
}
