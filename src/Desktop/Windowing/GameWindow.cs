/*
 * Starts SDL's video, opens a window that begins at 9:16 with an OpenGL core context, and shuts
 * them down again. The constructor depends on its order: hints come before SDL_Init, context
 * attributes before the window, and the swap interval after the context exists. Size is in window
 * units while Viewport is in pixels, and ToScreen bridges the two by the pixel density. Present
 * ends a frame. Dispose quits SDL as a whole, so nothing may use SDL after it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Yardbird.Desktop;

/// <summary>The portrait window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Yardbird";

    /// <summary>Of the display's usable height, leaving room for the title bar.</summary>
    private const float HeightShare = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    public GameWindow()
    {
        SDL_SetAppMetadata(Title, null, "yardbird");
        // Keeps SDL from catching SIGINT and SIGTERM itself, since QuitSignals registers for them.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Otherwise a finger would also arrive as mouse events, and WindowEvents would post one
        // press both as a touch and as a mouse button.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay)
            throw new CannotStartException("Yardbird needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var (width, height) = FirstSize();
        _window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        // A failed window leaves the context null too, so one test covers both. The window is
        // released here because a caller gets no object to dispose when the constructor throws.
        if (_context is null)
        {
            SDL_DestroyWindow(_window);
            throw new CannotStartException("Yardbird needs OpenGL 3.3, which this graphics driver does not offer.");
        }

        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);
        // The frame loop keeps its own pace, which is not the display's.
        SDL_GL_SetSwapInterval(0);
    }

    /// <summary>In the units that pointer events use.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(_window, &width, &height);
            return new(width, height);
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Viewport.FitInto(width, height);
        }
    }

    // With no display, SDL quietly picks a driver that shows nothing. Asking for that driver by name is allowed.
    private static bool FellBackToNoDisplay =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    /// <summary>Does nothing where there is no display.</summary>
    public static void ShowMessage(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);

    /// <summary>
    /// Viewport works in pixels: at a density of 2, a pointer at (100, 50) is looked up as pixel
    /// (200, 100).
    /// </summary>
    public Vector2 ToScreen(Vector2 point) => Viewport.ToScreen(point * SDL_GetWindowPixelDensity(_window));

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        // The surface borrows the bitmap's memory, so the bitmap must outlive it.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Present()
    {
        SDL_GL_SwapWindow(_window);
        // Equal values mean a mismatch: the saver is on while the screen should stay awake, or off
        // while it need not. SDL is told only then, not every frame.
        if (SDL_ScreenSaverEnabled() == Host.KeepsScreenAwake)
            _ = Host.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int Width, int Height) FirstSize()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? usable.h * HeightShare
            : Screen.Height / 2;
        // Counting in sixteenths keeps 9:16 exact in whole units: a height of 900, if within the
        // clamp, gives 56 and so 504 by 896.
        var sixteenths = Math.Clamp((int)height, Screen.Height / 4, Screen.Height) / 16;
        return (sixteenths * 9, sixteenths * 16);
    }
}
