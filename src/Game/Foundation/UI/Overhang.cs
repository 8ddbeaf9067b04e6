namespace Brimvale.UI.Component;

/// <summary>
/// Marks a part that is meant to reach over the edge of what it sits on, as a badge on a cell's corner or a ribbon
/// across a dialog's rim, so that nobody takes it for one that slipped out.
/// </summary>
public sealed class Overhang : Tarnoly.Engine.Component;
