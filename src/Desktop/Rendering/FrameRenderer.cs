using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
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
    private readonly ScreenCache _screens = new();
    private Easel? _easel;
    private Sweeps _screenPartSweeps;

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

    /// <summary>The size that the last frame's world was drawn at, in pixels; empty when there was none.</summary>
    public SKSizeI SceneSize { get; private set; }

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

    /// <summary>
    /// Lets something other than a frame draw on the frame's target of this size, and waits until it is done: for the
    /// tools, which time the frames against drawings of their own. The triangles are counted from nothing, as a frame's.
    /// </summary>
    public void FinishWith(SKSizeI size, Action<GL, RenderTarget> draw)
    {
        Prepare(size);
        Scene.Meshes.Triangles = 0;
        draw(_gl, _easel.Frame);
        Scene.EndFrame();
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
        _screens.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _skiaCalls.Dispose();
    }

    /// <summary>
    /// The screens' painter keeps what it drew (pictures, glyphs, layers) with no limit short of hundreds of megabytes;
    /// what no screen has drawn for as long as the scene keeps its uploads is let go. So are the shapes of the glyphs:
    /// each size that a number passes through as it pops, and each thickened title, keeps outlines of its own, far
    /// beyond what the glyph cache counts against its budget. What is on screen is shaped again on the next frame.
    /// </summary>
    private void ForgetUnusedScreenParts()
    {
        if (!_screenPartSweeps.AreDue())
            return;
        _skia.PurgeUnusedResources((long)(Uploads.SecondsKept * 1000));
        SKGraphics.PurgeFontCache();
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

    [MemberNotNull(nameof(_easel))]
    private void Prepare(SKSizeI size)
    {
        if (_easel?.Frame.Size == size)
            return;
        _easel?.Dispose();
        _easel = new(_gl, _skia, size);
    }

    private Easel Draw(SKSizeI size)
    {
        Prepare(size);

        var (camera, canvas, polish) = (Camera.Main, _easel.Surface.Canvas, Pace.Polish);
        (Scene.Meshes.Triangles, Scene.Meshes.SoftShadows) = (0, polish == Polish.Full);
        Scene.FromAfar = polish > Polish.Plain;
        SceneSize = camera is null ? default : size;
        if (camera is null)
            _easel.Frame.Begin(NoScene);
        else if (polish == Polish.Plain)
            Scene.Draw(camera, _easel.Frame);
        else if (polish > Polish.Plain)
        {
            // The screens are painted over it afterwards at the frame's own size, so only the world is blurred.
            var smaller = _easel.Smaller(Pace.SceneScale);
            Scene.Draw(camera, smaller);
            smaller.StretchOver(_easel.Frame);
            SceneSize = smaller.Size;
        }
        else
        {
            var multisampled = _easel.Multisampled;
            Scene.Draw(camera, multisampled);
            multisampled.CopyTo(_easel.Frame.Id);
        }
        // The pace never gives smoothed edges back, so the samples' memory goes with them.
        if (polish >= Polish.Plain)
            _easel.DropMultisampled();
        if (polish <= Polish.Plain)
            _easel.DropSmaller();

        _skia.ResetContext();
        if (camera is not null)
            ApplyEffects(camera, canvas);
        _guests.BeginFrame();
        UIPainter.Paint(canvas, size.Width, size.Height, _paintGuest, _screens);
        _skia.Flush();
        Scene.EndFrame();
        ForgetUnusedScreenParts();
        return _easel;
    }

    /// <summary>
    /// What a frame of one size is drawn on. The surface is held because its canvas does not keep it alive. The
    /// multisampled target, four times the frame's memory, and the smaller one for the world are made when first drawn on.
    /// </summary>
    private sealed class Easel : IDisposable
    {
        private readonly GL _gl;
        private readonly GRBackendRenderTarget _handle;
        private RenderTarget? _multisampled;
        private RenderTarget? _smaller;

        public Easel(GL gl, GRContext skia, SKSizeI size)
        {
            (_gl, Frame) = (gl, new(gl, size));
            _handle = new(size.Width, size.Height, 0, 8, new GRGlFramebufferInfo(Frame.Id, (uint)GLEnum.Rgba8));
            Surface = SKSurface.Create(skia, _handle, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        public RenderTarget Frame { get; }
        public RenderTarget Multisampled => _multisampled ??= new(_gl, Frame.Size, multisampled: true);
        public SKSurface Surface { get; }

        /// <summary>A target of this share of the frame's size, made again when the share changes.</summary>
        public RenderTarget Smaller(float scale)
        {
            var size = new SKSizeI(
                Math.Max(1, (int)MathF.Round(Frame.Size.Width * scale)),
                Math.Max(1, (int)MathF.Round(Frame.Size.Height * scale))
            );
            if (_smaller?.Size != size)
            {
                DropSmaller();
                _smaller = new(_gl, size);
            }
            return _smaller;
        }

        public void DropMultisampled()
        {
            _multisampled?.Dispose();
            _multisampled = null;
        }

        public void DropSmaller()
        {
            _smaller?.Dispose();
            _smaller = null;
        }

        public void Dispose()
        {
            Surface.Dispose();
            _handle.Dispose();
            Frame.Dispose();
            DropMultisampled();
            DropSmaller();
        }
    }
}
