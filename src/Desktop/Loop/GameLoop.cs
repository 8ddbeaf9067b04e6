using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tarnoly.Desktop;

/// <summary>Takes input, steps, draws and sleeps, until the game is told to quit.</summary>
sealed unsafe class GameLoop(Stage stage, GameWindow window, DesktopShell shell, Presence presence, SoundDevice? sound)
{
    /// <summary>While minimised, how long a signal to quit may go unnoticed.</summary>
    const int PausedWaitMilliseconds = 500;

    static readonly TimeSpan SlowStep = TimeSpan.FromMilliseconds(50);

    readonly FramePacer pacer = new(TimeProvider.System);
    bool preparingAhead;

    public void Run()
    {
        using var renderer = new Renderer(window.Graphics);
        presence.PausedChanged += SetPaused;
        while (!shell.IsQuitting)
        {
            for (SDL_Event next; SDL_PollEvent(&next); )
                Handle(next);
            presence.Update(window.IsMinimised);
            if (presence.IsPaused)
                SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
            else
                PlayFrame(renderer);
        }
    }

    void PlayFrame(Renderer renderer)
    {
        var steps = pacer.TakeSteps();
        // A new scene is drawn at once, or catching up would skip the loading screen.
        var scene = stage.Scene;
        for (var i = 0; i < steps && !shell.IsQuitting && stage.Scene == scene; i++)
        {
            var began = Stopwatch.GetTimestamp();
            stage.Step();
            // A step that works for long (a start's loading) ends the frame, so that its progress is seen.
            if (Stopwatch.GetElapsedTime(began) > SlowStep)
                break;
        }
        sound?.LogProblems();
        if (steps > 0)
        {
            var canvas = window.Canvas;
            renderer.Draw(stage, canvas, canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
            window.Present();
            PrepareAheadOnceHome(renderer);
        }
        // Rounded up: a sleep of no whole millisecond returns at once, and the loop would spin.
        Thread.Sleep((int)Math.Ceiling(pacer.UntilNextStep.TotalMilliseconds));
    }

    /// <summary>Not sooner, as the start would share the processor with it.</summary>
    void PrepareAheadOnceHome(Renderer renderer)
    {
        if (preparingAhead || stage.SceneName != SceneEnum.HOME)
            return;
        preparingAhead = true;
        Picture.ParseAhead(Game.PictureFolders);
        renderer.RasteriseAhead(Game.WindowPictureFolders);
        CodeAhead.Compile(Game.CodeAhead);
    }

    void SetPaused(bool paused)
    {
        if (paused)
            stage.Input.ReportCancel();
        stage.Suspended = paused;
        sound?.SetPaused(paused);
        pacer.Restart();
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                shell.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                stage.Input.ReportPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                stage.Input.ReportRelease();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                stage.Input.ReportWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                stage.Input.ReportBack();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.Input.ReportCancel();
                break;
        }
    }

    void MovePointer(float x, float y)
    {
        var (size, density) = (window.PixelSize, window.PixelDensity);
        stage.Input.ReportMove(Viewport.Fit(size.Width, size.Height).ToScreen(x * density, y * density));
    }
}
