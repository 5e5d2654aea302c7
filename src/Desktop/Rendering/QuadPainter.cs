/*
 * Turns each quad into two loose triangles, fills one vertex buffer with them on each call of
 * Draw, and starts a new draw call where the picture changes. The list's order is kept, so quads
 * share a call only as neighbours. Textures uploads a picture when it is first asked for. Draw
 * leaves blending on and depth writes and culling off, so whatever draws next must set its own
 * state.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Yardbird.Desktop;

/// <summary>Draws the scene's flat pictures, in one call for each run that shares a texture.</summary>
internal sealed unsafe class QuadPainter
{
    /// <summary>
    /// Must equal the corners AddCorners adds, since Draw turns quad indices into buffer offsets
    /// with it.
    /// </summary>
    private const int CornersPerQuad = 6;

    /// <summary>Each pixel of a level half the size is the mean of the four beneath it, as the device would make it.</summary>
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];

    public QuadPainter(GL gl)
    {
        (_gl, _program, _array, _buffer) = (gl, new(gl, "Quad"), gl.GenVertexArray(), gl.GenBuffer());
        Textures = new(Upload, gl.DeleteTexture);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        MeshBuffers.DescribeVertex(gl, 3, 2, 4);
    }

    public Uploads<Picture, uint> Textures { get; }

    public void Draw(List<Quad> quads, in Matrix4x4 worldToClip)
    {
        if (quads.Count == 0)
            return;
        _corners.Clear();
        foreach (var quad in quads)
            AddCorners(quad);

        _program.Use();
        _program.Set("uToClip", worldToClip);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Without depth writes a quad cannot hide the ones drawn after it. RenderTarget.Begin
        // turns them on again before it clears.
        _gl.DepthMask(false);
        // The pictures are read as they were uploaded, whatever the meshes read their shadows with.
        _gl.BindSampler(0, 0);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_corners),
            BufferUsageARB.StreamDraw
        );
        // Runs one past the last quad so that the final run is drawn too. Pictures A, A, B give 12
        // corners from 0, then 6 from 12.
        for (int first = 0, end = 1; end <= quads.Count; end++)
        {
            if (end < quads.Count && quads[end].Picture == quads[first].Picture)
                continue;
            _gl.BindTexture(TextureTarget.Texture2D, Textures[quads[first].Picture]);
            _gl.DrawArrays(PrimitiveType.Triangles, first * CornersPerQuad, (uint)(end - first) * CornersPerQuad);
            first = end;
        }
    }

    private void AddCorners(Quad quad)
    {
        // With alpha multiplied in, a quad that covers nothing only adds its light.
        var (r, g, b, a) = quad.Color;
        // Colour (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5), or (0.5, 0.25, 0, 0) if it
        // glows.
        var color = new Vector4(r * a, g * a, b * a, quad.Glows ? 0 : a);
        // Right and Up reach from the centre to the edges. The top left, (-1, 1), gets texel (0,
        // 0), as the picture's top row is uploaded first.
        Corner At(int x, int y) =>
            new(quad.Center + quad.Right * x + quad.Up * y, new Vector2(1 + x, 1 - y) / 2, color);
        _corners.AddRange(At(-1, -1), At(-1, 1), At(1, 1), At(-1, -1), At(1, 1), At(1, -1));
    }

    private uint Upload(Picture picture)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var image = picture.Image;
        var level = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(level.Info, level.GetPixels());

        var id = _gl.GenTexture();
        _gl.BindTexture(target, id);
        // The smaller levels are halved here: the software rasteriser takes tens of milliseconds to make them itself.
        for (var lod = 0; ; lod++)
        {
            _gl.TexImage2D(
                target,
                lod,
                InternalFormat.Rgba8,
                (uint)level.Width,
                (uint)level.Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)level.GetPixels()
            );
            // The mipmap filter set below needs every level down to 1 by 1. A 5 by 2 picture gives
            // 5 by 2, 2 by 1 and 1 by 1.
            if (level.Width == 1 && level.Height == 1)
                break;
            var half = new SKBitmap(
                Math.Max(1, level.Width / 2),
                Math.Max(1, level.Height / 2),
                level.ColorType,
                level.AlphaType
            );
            level.ScalePixels(half, Halving);
            level.Dispose();
            level = half;
        }
        level.Dispose();
        _gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        _gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return id;
    }

    /// <summary>
    /// The list's memory is copied to the device as it lies, so the fields must match the 3, 2 and
    /// 4 floats given to DescribeVertex.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector2 Texel, Vector4 Color);
}
