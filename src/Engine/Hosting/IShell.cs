namespace Tarnoly.Engine;

/// <summary>What the game may ask of the desktop around it.</summary>
public interface IShell
{
    /// <summary>Tells the player something that must not be missed, even when the game cannot draw.</summary>
    void ShowMessage(string text);

    void OpenUrl(string url);

    void CopyToClipboard(string text);

    /// <summary>Quits in order once the current step is over.</summary>
    void Quit(int exitCode = 0);
}
