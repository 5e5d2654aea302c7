using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;
using Shader = Yardbird.Engine.Graphics.Shader;

namespace Yardbird.Desktop;

/// <summary>Draws whole frames on the current OpenGL context: the main camera's scene, then the screens over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color NoScene = Color.Hex(0x1d2747);

    private readonly GL _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    private readonly GRGlInterface _skiaCalls;
    private readonly GRContext _skia;
    private readonly ScreenGuests _guests;
    private readonly GuestPainter _paintGuest;
    private Easel? _easel;

    public FrameRenderer()
    {
        // Under X11 every name has an address, even those of a library that is not there.
        _skiaCalls = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        _skia =
            GRContext.CreateGl(_skiaCalls)
            ?? throw new CannotStartException("Yardbird cannot draw with this graphics driver.");
        Scene = new(_gl);
        _guests = new(_gl, _skia, Scene.Meshes);
        _paintGuest = _guests.Paint;
    }

    public Pace Pace { get; } = new();

    /// <summary>What the screens' painter keeps on the graphics device for the frames to come.</summary>
    public long ScreenBytesHeld
    {
        get
        {
            _skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }
    public ScenePainter Scene { get; }

    /// <summary>Draws a frame and shows it, with black bars where the window has another shape.</summary>
    public void Show(GameWindow window)
    {
        var started = Stopwatch.GetTimestamp();
        var picture = window.Viewport;
        var frame = Draw(new(picture.Width, picture.Height)).Frame;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        RenderTarget.ResetState(_gl);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        frame.CopyTo(0, picture.X, picture.Y);

        // A software rasteriser does its work here. Presenting is not timed: it may wait for the display.
        _gl.Finish();
        Pace.Record(Stopwatch.GetElapsedTime(started));
        window.Present();
    }

    /// <summary>Draws a frame and waits until it is done.</summary>
    public void Finish(SKSizeI size)
    {
        Draw(size);
        _gl.Finish();
    }

    /// <summary>Draws a frame and reads it back.</summary>
    public SKBitmap Capture(SKSizeI size)
    {
        var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Draw(size).Surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels;
    }

    public void Dispose()
    {
        _easel?.Dispose();
        _guests.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _skiaCalls.Dispose();
    }

    private static void ApplyEffects(Camera camera, SKCanvas canvas)
    {
        for (var i = 0; i < camera.Owner.Components.Count; i++)
        {
            if (camera.Owner.Components[i] is not ({ Enabled: true } and IImageEffect { Material: { } material }))
                continue;
            if (material.Shader == Shader.Grey)
                canvas.DrawColor(SKColors.Gray, SKBlendMode.Saturation);
            canvas.DrawColor(new SKColorF(material.Color.R, material.Color.G, material.Color.B), SKBlendMode.Modulate);
        }
    }

    private Easel Draw(SKSizeI size)
    {
        if (_easel?.Frame.Size != size)
        {
            _easel?.Dispose();
            _easel = new(_gl, _skia, size);
        }

        var (camera, canvas) = (Camera.Main, _easel.Surface.Canvas);
        (Scene.Meshes.Triangles, Scene.Meshes.SoftShadows) = (0, Pace.Polish == Polish.Full);
        if (camera is null)
            _easel.Frame.Begin(NoScene);
        else if (Pace.Polish == Polish.Plain)
            Scene.Draw(camera, _easel.Frame);
        else
        {
            Scene.Draw(camera, _easel.Multisampled);
            _easel.Multisampled.CopyTo(_easel.Frame.Id);
        }

        _skia.ResetContext();
        if (camera is not null)
            ApplyEffects(camera, canvas);
        _guests.BeginFrame();
        UIPainter.Paint(canvas, size.Width, size.Height, _paintGuest);
        _skia.Flush();
        Scene.EndFrame();
        return _easel;
    }

    /// <summary>What a frame of one size is drawn on. The surface is held because its canvas does not keep it alive.</summary>
    private sealed class Easel : IDisposable
    {
        private readonly GRBackendRenderTarget _handle;

        public Easel(GL gl, GRContext skia, SKSizeI size)
        {
            (Frame, Multisampled) = (new(gl, size), new(gl, size, multisampled: true));
            _handle = new(size.Width, size.Height, 0, 8, new GRGlFramebufferInfo(Frame.Id, (uint)GLEnum.Rgba8));
            Surface = SKSurface.Create(skia, _handle, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        public RenderTarget Frame { get; }
        public RenderTarget Multisampled { get; }
        public SKSurface Surface { get; }

        public void Dispose()
        {
            Surface.Dispose();
            _handle.Dispose();
            Frame.Dispose();
            Multisampled.Dispose();
        }
    }
}
