using Silk.NET.OpenGL;
using Shader = Yardbird.Engine.Graphics.Shader;

namespace Yardbird.Desktop;

/// <summary>Draws lit meshes, changing the device's state only where one differs from the last.</summary>
internal sealed class MeshPainter(GL gl, Uploads<Mesh, MeshBuffers> meshes, ShadowMap shadows)
{
    /// <summary>Ten minutes hold whole cycles of the wind and the waves nearly enough, and keep floats precise.</summary>
    private const double TimeWrap = 600;

    /// <summary>Puts every point nearer the sun than any caster.</summary>
    private static readonly Matrix4x4 Unshadowed = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Dictionary<(Shader, bool Skinned, bool Soft), GlProgram> _programs = [];
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedRenderer.MaxBones];
    private (Matrix4x4 ToClip, Daylight Light, bool Shadowed, bool FromAfar) _view = (
        default,
        Daylight.Noon,
        false,
        false
    );
    private Func<bool, GlProgram>? _standIn;
    private GlProgram? _current;
    private bool? _mirrored;
    private HandOvers _handOvers;

    public bool SoftShadows { get; set; } = true;

    /// <summary>Drawn since it was last set to 0.</summary>
    public int Triangles { get; set; }

    /// <summary>
    /// Call before a run of draws into the target, and again when anything else has drawn in between. From afar, each
    /// mesh that has a plainer one for a world drawn small is drawn with it, and the shadows are read at the nearest of
    /// their texels: many of them fall in one pixel, and blending four for each would only cost the time.
    /// A stand-in gives the program, for a figure or not, that every material is drawn with in place of its own until
    /// the next begin or end: the game never gives one, and a run that fails half way leaves none behind it.
    /// </summary>
    public void Begin(
        RenderTarget target,
        in Matrix4x4 worldToClip,
        Daylight light,
        bool shadowed,
        bool fromAfar = false,
        Func<bool, GlProgram>? standIn = null
    )
    {
        (_view, _current, _mirrored, _standIn) = ((worldToClip, light, shadowed, fromAfar), null, null, standIn);
        _handOvers.Begin(target.Samples);
        gl.Enable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
        gl.BindSampler(0, fromAfar ? shadows.Nearest : 0);
    }

    /// <summary>Gives the texture unit back as the pictures and the screens read theirs: without a sampler of its own.</summary>
    public void End()
    {
        _standIn = null;
        gl.BindSampler(0, 0);
    }

    /// <summary>Draws either the solid or the see-through sub-meshes of each renderer.</summary>
    public void Draw<T>(List<T> renderers, bool seeThrough = false)
        where T : MeshRenderer
    {
        gl.DepthMask(!seeThrough);
        if (seeThrough)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);

        for (var i = 0; i < renderers.Count; i++)
        {
            // What is seen through goes from the bottom up.
            var renderer = renderers[seeThrough ? renderers.Count - 1 - i : i];
            var mesh = renderer.Mesh is { Distant: { } distant } && _view.FromAfar ? distant : renderer.Mesh;
            for (var subMesh = 0; mesh is not null && subMesh < mesh.SubMeshes.Count; subMesh++)
            {
                var material = renderer.MaterialOf(subMesh);
                if (material.Shader.IsSeeThrough != seeThrough)
                    continue;
                Prepare(renderer, material);
                var drawn = meshes[mesh].Draw(mesh.SubMeshes[subMesh]);
                Triangles += drawn;
                _handOvers.Count(gl, drawn);
            }
        }
    }

    private void Prepare(MeshRenderer renderer, Material material)
    {
        var program = Use(material.Shader, renderer is SkinnedRenderer);
        var toWorld = renderer.Owner.LocalToWorld;
        program.Set("uTint", material.Color.ToVector());
        if (renderer is SkinnedRenderer figure)
        {
            var count = Math.Clamp(figure.Bones.Count, 1, _bones.Length);
            for (var bone = 0; bone < count; bone++)
                _bones[bone] = figure.BoneToWorld(bone);
            program.Set("uToWorld", _bones.AsSpan(0, count));
        }
        else
            program.Set("uToWorld", toWorld);

        var mirrored = toWorld.GetDeterminant() < 0;
        if (mirrored != _mirrored)
            gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _mirrored = mirrored;
    }

    private GlProgram Use(Shader shader, bool skinned)
    {
        // Soft edges would not show on anything as small as a figure.
        var key = (shader, skinned, Soft: SoftShadows && !skinned && shader == Shader.Lit);
        var program = _standIn?.Invoke(skinned);
        if (program is null && !_programs.TryGetValue(key, out program))
            _programs[key] = program = Compile(shader, skinned, key.Soft);
        if (program == _current)
            return program;

        program.Use();
        program.Set("uToClip", _view.ToClip);
        program.Set("uToShadow", _view.Shadowed ? shadows.WorldToClip : Unshadowed);
        program.Set("uShadowTexel", shadows.Texel);
        program.Set("uToSun", Vector3.Normalize(_view.Light.ToSun));
        program.Set("uSun", _view.Light.Sun.ToVector().AsVector3());
        program.Set("uShade", _view.Light.Shade.ToVector().AsVector3());
        program.Set("uTime", (float)(Time.Scaled % TimeWrap));
        var behind = shader == Shader.Beam ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFunc(BlendingFactor.One, behind);
        return _current = program;
    }

    private GlProgram Compile(Shader shader, bool skinned, bool soft) =>
        new(
            gl,
            "Mesh",
            $"BONES {(skinned ? SkinnedRenderer.MaxBones : 1)}",
            $"SHADOW_SIZE {ShadowMap.Size}.0",
            soft ? "SOFT" : "HARD",
            shader == Shader.Water ? "WATER"
                : shader.IsSeeThrough ? "SEE_THROUGH"
                : "SOLID"
        );
}
