namespace Brimvale.Diagnostics;

/// <summary>Kept for extension methods on the log; it has none yet.</summary>
public static class LogExtend { }
