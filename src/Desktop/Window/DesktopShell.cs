using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnoly.Desktop;

/// <summary>Message boxes, links, the clipboard, and the ways of being told to quit.</summary>
sealed unsafe class DesktopShell : IShell, IDisposable
{
    readonly PosixSignalRegistration[] signals;
    volatile bool quitting;

    public DesktopShell() =>
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];

    public bool IsQuitting => quitting;

    public int ExitCode { get; private set; }

    /// <summary>Also on the error stream, as there may be no display to show a box on.</summary>
    public void ShowMessage(string text)
    {
        System.Console.Error.WriteLine(text);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, text, null);
    }

    public void OpenUrl(string url) => SDL_OpenURL(url);

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Quit(int exitCode = 0)
    {
        if (exitCode != 0)
            ExitCode = exitCode;
        quitting = true;
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Asked a second time, as when a message box is in the way, the process just ends.
                context.Cancel = !quitting;
                Quit();
            }
        );
}
