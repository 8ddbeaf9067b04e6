using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Tarnoly.Desktop;

/// <summary>The SDL window, with a Skia canvas on its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarnoly";

    const int StencilBits = 8;
    const int IconSize = 128;
    const int SmallestHeight = 400;

    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfDisplay = 0.92f;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    SKSurface? surface;

    /// <summary>
    /// Drawn on a worker from the window's first moment: the first picture parsed pays for compiling the parser, some
    /// third of a second that the start would otherwise wait for, and the window takes the icon once it is there.
    /// </summary>
    Task<SKBitmap?>? icon = Task.Run(DrawIcon);

    /// <param name="design">The size of the view; the window gets its shape, as large as fits the display.</param>
    /// <param name="exactSize">Makes the window just that size instead.</param>
    public GameWindow(SKSizeI design, bool exactSize = false)
    {
        StartVideo();
        var size = exactSize ? design : FitDisplay(design);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        Graphics =
            (context == null ? null : StartSkia())
            ?? throw new LaunchException($"Tarnoly needs OpenGL, and this display offers none ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(handle, SmallestHeight * design.Width / design.Height, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
    }

    public GRContext Graphics { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels for each unit of the mouse's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>What the next frame is drawn on, at the window's present size.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var size = PixelSize;
            if (surface?.Canvas.DeviceClipBounds.Size == size)
                return surface.Canvas;
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(Graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            return surface.Canvas;
        }
    }

    /// <summary>Returns when everything drawn so far has really been painted.</summary>
    public void Finish() => Graphics.Flush(submit: true, synchronous: true);

    public void Present()
    {
        Graphics.Flush();
        SDL_GL_SwapWindow(handle);
        if (icon is { IsCompleted: true })
            SetIcon();
    }

    public void Dispose()
    {
        if (icon is { IsCompletedSuccessfully: true })
            icon.Result?.Dispose();
        surface?.Dispose();
        Graphics.AbandonContext(releaseResources: true);
        Graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, "", "tarnoly");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Through X11's input extension one press of the button arrives as two clicks, and buys twice; the plain
        // pointer events are all a mouse game needs.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("Tarnoly needs a display to open its window on, and found none.");
    }

    static SKSizeI FitDisplay(SKSizeI design)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return new(design.Width / 2, design.Height / 2);
        var scale = ShareOfDisplay * Math.Min((float)room.w / design.Width, (float)room.h / design.Height);
        return new((int)MathF.Round(design.Width * scale), (int)MathF.Round(design.Height * scale));
    }

    static GRContext? StartSkia()
    {
        // Under X11 the loader hands out an address for any name, and Skia would call into an EGL that is not there.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        return functions == null ? null : GRContext.CreateGl(functions);
    }

    static SKBitmap? DrawIcon()
    {
        using var svg = new SKSvg();
        if (ContentFolder.Find("texture/app/icon", ".svg") is not { } file || svg.Load(file) is not { } picture)
            return null;
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Once, from the loop's thread, as SDL asks of everything that touches the window.</summary>
    void SetIcon()
    {
        var drawn = icon!;
        icon = null;
        if (drawn.IsFaulted)
        {
            Log.Error("The window's icon could not be drawn: {0}", drawn.Exception!.InnerException!.Message);
            return;
        }
        using var bitmap = drawn.Result;
        if (bitmap == null)
            return;
        var pixels = SDL_CreateSurfaceFrom(
            IconSize,
            IconSize,
            SDL_PIXELFORMAT_RGBA32,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
    }
}
