using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Yardbird.Desktop;

/// <summary>
/// The scenery's depth as the sun sees it, over a square a good deal larger than the view. It is drawn again only when
/// the scenery or the sun changes, or the view leaves the square.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int Size = 2048;

    private const float Depth = 600;

    /// <summary>Casters that change place this often are taken for movers and left out.</summary>
    private const int MovesAllowed = 3;

    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly Uploads<Mesh, MeshBuffers> _meshes;
    private readonly uint _framebuffer;
    private readonly ConditionalWeakTable<MeshRenderer, Whereabouts> _whereabouts = [];
    private readonly List<MeshRenderer> _still = [];
    private (int Scenery, Vector3 ToSun) _drawn;
    private Vector3 _center;
    private float _reach;
    private HandOvers _handOvers;

    public ShadowMap(GL gl, Uploads<Mesh, MeshBuffers> meshes)
    {
        (_gl, _meshes, _program) = (gl, meshes, new(gl, "Depth"));
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, Texture = gl.GenTexture());
        gl.TexImage2D(
            target,
            0,
            InternalFormat.DepthComponent32f,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        Nearest = gl.GenSampler();
        gl.SamplerParameter(Nearest, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(Nearest, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(Nearest, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(Nearest, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(Nearest, SamplerParameterI.CompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            target,
            Texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public uint Texture { get; }
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Reads the map at the nearest texel, where the texture itself blends the four nearest.</summary>
    public uint Nearest { get; }

    /// <summary>The width of one texel in the world.</summary>
    public float Texel => 2 * _reach / Size;

    /// <summary>How many times it has been drawn.</summary>
    public int Draws { get; private set; }

    public void Update(Camera camera, Vector3 toSun, List<MeshRenderer> casters)
    {
        // The patch of ground in view.
        var (eye, ahead) = (camera.Owner.Position, camera.Owner.Forward);
        var steepness = Math.Max(0.3f, -ahead.Y);
        var center = eye + ahead * (eye.Y / steepness);
        var radius = camera.Size * float.Hypot(camera.Aspect, 1 / steepness) + 4;

        var wanted = (SumUp(casters), toSun);
        var covers = Vector3.Distance(center, _center) + radius <= _reach && radius > _reach / 3;
        if (covers && wanted == _drawn)
            return;
        if (!covers)
            (_center, _reach) = (center, Math.Clamp(_reach, 1.4f * radius, 2.2f * radius));
        _drawn = wanted;
        Draw(toSun);
    }

    /// <summary>A number that changes when a caster comes, goes or moves, in whatever order they are listed.</summary>
    private int SumUp(List<MeshRenderer> casters)
    {
        _still.Clear();
        var sum = 0;
        foreach (var caster in casters)
        {
            var known = _whereabouts.GetOrCreateValue(caster);
            if (known.ToWorld != caster.Owner.LocalToWorld)
                (known.ToWorld, known.Moves) = (caster.Owner.LocalToWorld, known.Moves + 1);
            if (known.Moves > MovesAllowed)
                continue;
            _still.Add(caster);
            sum += HashCode.Combine(caster.Id, caster.Mesh, known.Moves);
        }
        return sum;
    }

    private void Draw(Vector3 toSun)
    {
        // Moving by whole texels keeps the edges of shadows where they were.
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation.Facing(-toSun)));
        var origin = Vector3.Round(Vector3.Transform(_center, toSunSpace) / Texel) * Texel;
        WorldToClip =
            toSunSpace
            * Matrix4x4.CreateTranslation(-origin)
            * Matrix4x4.CreateScale(1 / _reach, 1 / _reach, 2 / Depth);

        Draws++;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        RenderTarget.ResetState(_gl);
        _gl.Disable(EnableCap.CullFace);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _program.Use();
        _handOvers.Begin((long)Size * Size);
        foreach (var caster in _still)
        {
            var toClip = caster.Owner.LocalToWorld * WorldToClip;
            if (
                caster.Mesh is not { } mesh
                || !mesh.Bounds.Transformed(toClip).Overlaps(new(-Vector3.One, Vector3.One))
            )
                continue;
            _program.Set("uToClip", toClip);
            _handOvers.Count(_gl, _meshes[mesh].Draw(Range.All));
        }
    }

    private sealed class Whereabouts
    {
        public Matrix4x4 ToWorld { get; set; }
        public int Moves { get; set; }
    }
}
