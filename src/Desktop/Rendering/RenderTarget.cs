/*
 * Owns a framebuffer of fixed size with its attachments: a renderbuffer for depth and stencil, and
 * for colour either a multisampled renderbuffer or a texture. Begin binds and clears it, drawing
 * follows, and CopyTo or StretchOver then blits the colours elsewhere. To read a multisampled
 * picture, copy it into a plain target of the same size and use that one's Texture. Both blits
 * leave the destination bound for drawing, so call Begin again before drawing more here.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Yardbird.Desktop;

/// <summary>Colour, depth and stencil to draw into. Only one without multisampling has a texture that can be read.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const uint MultisampleCount = 4;

    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    public RenderTarget(GL gl, SKSizeI size, bool multisampled = false)
    {
        (_gl, Size, Id) = (gl, size, gl.GenFramebuffer());
        // Widened to long before multiplying. 1920 by 1080 multisampled gives 8,294,400.
        Samples = (long)size.Width * size.Height * (multisampled ? MultisampleCount : 1);
        // Attachments go to whichever framebuffer is bound, so this comes before them.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, multisampled);
        if (multisampled)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, multisampled);
            return;
        }
        gl.BindTexture(TextureTarget.Texture2D, Texture = gl.GenTexture());
        // The null pointer reserves storage without filling it; the clear in Begin gives it
        // defined contents.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.Width,
            (uint)size.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture,
            0
        );
    }

    public uint Id { get; }

    /// <summary>What the rasteriser fills: each pixel's, four of them where edges are smoothed.</summary>
    public long Samples { get; }
    /// <summary>
    /// Zero for a multisampled target.
    /// </summary>
    public uint Texture { get; }
    public SKSizeI Size { get; }

    /// <summary>Draws here from now on, on a clean slate, whatever state the 2D painter left behind.</summary>
    public void Begin(Color backdrop)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        // Must precede the clear, which a scissor or a colour or depth mask left set would
        // restrict.
        ResetState(_gl);
        _gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, backdrop.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies the colours into another framebuffer, from its bottom left.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Id);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Rectangles of equal size let a multisampled source be resolved, which a scaling blit
        // cannot do.
        _gl.BlitFramebuffer(
            0,
            0,
            Size.Width,
            Size.Height,
            x,
            y,
            x + Size.Width,
            y + Size.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Stretches the colours over the whole of another target, each pixel blended from the four nearest.</summary>
    public void StretchOver(RenderTarget target)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Id);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Id);
        // OpenGL allows linear filtering for colours only, so depth and stencil stay behind.
        _gl.BlitFramebuffer(
            0,
            0,
            Size.Width,
            Size.Height,
            0,
            0,
            target.Size.Width,
            target.Size.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
    }

    /// <summary>
    /// Static, so that ShadowMap can use it with a framebuffer of its own. Face culling is left
    /// alone, so painters set that themselves.
    /// </summary>
    public static void ResetState(GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        // A row length left set would make QuadPainter's uploads read their bitmaps at the wrong
        // stride.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>
    /// OpenGL ignores the deletion of texture 0, so a multisampled target needs no case of its own.
    /// </summary>
    public void Dispose()
    {
        _gl.DeleteFramebuffer(Id);
        _gl.DeleteTexture(Texture);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Attaches a new renderbuffer to the bound framebuffer, so Size must be set first. Zero
    /// samples means ordinary storage.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, bool multisampled)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            multisampled ? MultisampleCount : 0u,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        _gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            _buffers[^1]
        );
    }
}
