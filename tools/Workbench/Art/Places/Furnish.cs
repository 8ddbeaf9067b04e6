namespace Tarnoly.Workbench.Places;

/// <summary>The materials of a place's tables, stools, grills and counter: a body colour and its shade each.</summary>
sealed record Furnish(
    string Top,
    string TopShade,
    string Leg,
    string Seat,
    string SeatShade,
    string Grill,
    string GrillShade,
    string Counter,
    string CounterShade,
    TableShape Shape = TableShape.Square,
    string? Cloth = null
);

enum TableShape
{
    Square,
    Round,
    Log,

    /// <summary>A top, or a seat, held up over a glowing pad by a beam: for a place of low gravity.</summary>
    Hover,
}
