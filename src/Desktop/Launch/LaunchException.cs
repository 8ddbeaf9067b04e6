namespace Tarnoly.Desktop;

/// <summary>Why the game cannot start, in one sentence for the player.</summary>
sealed class LaunchException(string message) : Exception(message);
