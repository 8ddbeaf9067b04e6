namespace Tarnoly.Engine;

/// <summary>The shell of a game without a window: it only remembers what was asked.</summary>
public sealed class RecordingShell : IShell
{
    public List<string> Messages { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public string? Clipboard { get; private set; }

    /// <summary>Null until the game asks to quit.</summary>
    public int? ExitCode { get; private set; }

    public void ShowMessage(string text) => Messages.Add(text);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;
}
