namespace Ruzo.Config;

/// <summary>Diamond spending events; the game reports none yet.</summary>
public static class CostDiamondAnalysisEvent { }
