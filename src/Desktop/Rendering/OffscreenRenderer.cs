using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Yardbird.Desktop;

/// <summary>Draws the game's frames where there is no display. Use it on the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    public const int Width = Screen.Width / 2;
    public const int Height = Screen.Height / 2;

    private readonly GameWindow _window;

    public OffscreenRenderer()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        _window = new();
        Renderer = new();
    }

    /// <summary>Sent to the graphics device for the last frame, shadows apart.</summary>
    public int Triangles => Renderer.Scene.Meshes.Triangles;

    internal FrameRenderer Renderer { get; }

    /// <summary>What the renderer keeps on the graphics device between frames: the scene's meshes and pictures, and the screens' bytes.</summary>
    public (int Meshes, int Pictures, long ScreenBytes) Held =>
        (Renderer.Scene.Held.Meshes, Renderer.Scene.Held.Pictures, Renderer.ScreenBytesHeld);

    public static void Save(SKBitmap pixels, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        using var stream = File.Create(file);
        pixels.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws the world and the screens as they are now, and keeps nothing: for timing.</summary>
    public void Draw(int width = Width, int height = Height) => Renderer.Finish(new(width, height));

    public SKBitmap Capture(int width = Width, int height = Height) => Renderer.Capture(new(width, height));

    public void Save(string file, int width = Width, int height = Height)
    {
        using var pixels = Capture(width, height);
        Save(pixels, file);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
