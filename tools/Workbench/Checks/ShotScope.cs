namespace Tarnoly.Workbench;

/// <summary>A window, a toast or the HUD, and the bounds its parts must keep to.</summary>
public sealed record ShotScope(string Name, Node Node, Area Bounds);
