/*
 * Builds one OpenGL program from two embedded resources that share a name, ending in .vert and
 * .frag. The constructor puts the same header before both, compiles and attaches each, then links,
 * and throws with the driver's log if a step fails. Afterwards callers make the program current
 * with Use and fill its uniforms through the Set overloads. Those write to whichever program is
 * current, so Use must come first.
 */
using System.Reflection;
using Silk.NET.OpenGL;

namespace Yardbird.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some switches defined.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL _gl;
    private readonly uint _id;
    private readonly Assembly _sources;
    /// <summary>
    /// Locations are fixed once the program is linked, so each name is asked of the driver once.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];

    public GlProgram(GL gl, string name, params string[] defines)
        : this(gl, typeof(GlProgram).Assembly, name, defines) { }

    /// <summary>A pair embedded in another assembly than the game's.</summary>
    public GlProgram(GL gl, Assembly sources, string name, params string[] defines)
    {
        (_gl, _id, _sources) = (gl, gl.CreateProgram(), sources);
        // The version must precede everything else in a shader, so the defines follow it: "BONES
        // 1" becomes "#define BONES 1".
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(_id);
        if (gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(_id)}");
    }

    public void Use() => _gl.UseProgram(_id);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // Not transposed: the rows of a Matrix4x4 arrive as GLSL columns, so shaders multiply with
        // the matrix on the left of the vector.
        fixed (Matrix4x4* first = matrices)
            _gl.UniformMatrix4(Find(name), (uint)matrices.Length, false, (float*)first);
    }

    /// <summary>
    /// A name that the linked program does not use gives -1, which is kept too; OpenGL ignores
    /// writes there.
    /// </summary>
    private int Find(string name) =>
        _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = _gl.GetUniformLocation(_id, name);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(
            _sources.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_id, shader);
        // Only marks the shader: it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
