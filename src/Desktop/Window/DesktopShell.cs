using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnoly.Desktop;

/// <summary>Message boxes, links, the clipboard, and the ways of being told to quit.</summary>
sealed unsafe class DesktopShell : IShell, IDisposable
{
    readonly PosixSignalRegistration[] signals;

    // Between a signal and a message box: whichever comes first decides what the other does.
    readonly Lock gate = new();
    volatile bool quitting;
    bool signalled;
    bool showingBox;

    public DesktopShell() =>
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];

    public bool IsQuitting => quitting;

    public int ExitCode { get; private set; }

    /// <summary>
    /// Also on the error stream, as there may be no display to show a box on. After a signal to quit there is no box:
    /// nobody may be there to answer it.
    /// </summary>
    public void ShowMessage(string text)
    {
        System.Console.Error.WriteLine(text);
        lock (gate)
        {
            if (signalled)
                return;
            showingBox = true;
        }
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, text, null);
        lock (gate)
            showingBox = false;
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
                // A box holds the thread that would quit in order, and waits on a player who may not be there. So
                // during a box, or when asked a second time, the signal ends the process as it ends any other; the
                // boxes come where the game stops with nothing to save, or in play, where it writes as it goes.
                lock (gate)
                {
                    context.Cancel = !quitting && !showingBox;
                    signalled = true;
                }
                Quit();
            }
        );
}
