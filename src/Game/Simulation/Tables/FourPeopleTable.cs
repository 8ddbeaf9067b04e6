/*
 * Draws a four-seat table for the Table that takes it from its facade. Init stores the scene,
 * picks the pictures by it and then places the node, and SetPos ends in RefreshLayer because draw
 * orders follow world positions.
 */
namespace Ruzo.Simulation;

/// <summary>A four-seat table drawn as two tops pushed together, with a stool at each seat.</summary>
public sealed class FourPeopleTable : Component
{
    const int LOWER_OFFSET = -50,
        UPPER_OFFSET = -51;

    public Sprite tableLowerSprite = null!;
    public Sprite tableUpperSprite = null!;
    public List<Sprite> seatSprite = [];

    public int sceneId { get; private set; }

    /// <summary>The draw order of the lower top.</summary>
    public int tableOrder { get; private set; }

    public void Init(int storeSceneId, Vector2 position)
    {
        sceneId = storeSceneId;
        RefreshSprite();
        SetPos(position);
    }

    public void SetPos(Vector2 position)
    {
        Node.WorldPosition = position;
        RefreshLayer();
    }

    public void RefreshSprite()
    {
        tableLowerSprite.Picture = tableUpperSprite.Picture = TextureMgr.instance.GetSingleTable(sceneId);
        seatSprite.ForEach(seat => seat.Picture = TextureMgr.instance.GetSingleSeat(sceneId));
    }

    public void RefreshLayer()
    {
        // A base order of 200 gives the lower top 150 and the upper 149; Seat adds 1 to
        // tableOrder, so a dish gets 151.
        var order = StoreScene.GetSortingOrder(tableLowerSprite.Node.WorldPosition);
        tableOrder = order + LOWER_OFFSET;
        tableLowerSprite.Node.SortOrder = tableOrder;
        tableUpperSprite.Node.SortOrder = order + UPPER_OFFSET;
        // Each stool sorts by its own world position, not the table's.
        seatSprite.ForEach(seat =>
            seat.Node.SortOrder = StoreScene.GetSortingOrder(seat.Node.WorldPosition) + LOWER_OFFSET
        );
    }

    /// <summary>
    /// Looks for the facade among the node's parents; without one, nothing happens.
    /// </summary>
    public void Remove() => Node.GetInParents<StoreSceneFacade>()?.GiveBack(Node);
}
