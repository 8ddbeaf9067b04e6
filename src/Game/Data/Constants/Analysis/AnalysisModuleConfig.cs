namespace Ruzo.Config;

/// <summary>The analytics module's own settings; it has none.</summary>
public static class AnalysisModuleConfig { }
