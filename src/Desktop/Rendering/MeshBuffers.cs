/*
 * Uploads a mesh's vertices and indices once, then draws ranges of those indices. The vertex array
 * made in the constructor remembers the layout and the index buffer, so Draw binds nothing else.
 * Dispose deletes all three device objects.
 */
using Silk.NET.OpenGL;

namespace Yardbird.Desktop;

/// <summary>A mesh on the graphics device.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = mesh.Indices.Length;
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // This binding is recorded in the bound vertex array, so the array has to be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Thirteen floats make a stride of 52 bytes, with the attributes at 0, 12, 24 and 40.
        DescribeVertex(gl, 3, 3, 4, 3);
    }

    /// <summary>Says that the bound buffer holds attributes of so many floats each, side by side.</summary>
    public static void DescribeVertex(GL gl, params int[] sizes)
    {
        var (stride, offset) = ((uint)sizes.Sum() * sizeof(float), 0);
        // An attribute's number is its place in the sizes; the step adds the present size before
        // moving on.
        for (var i = 0u; i < sizes.Length; offset += sizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, sizes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
        }
    }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(Range indices)
    {
        // Resolves ranges counted from the end against the whole index count.
        var (first, count) = indices.GetOffsetAndLength(_indexCount);
        _gl.BindVertexArray(_array);
        // The start is given in bytes: index 6 lies at byte 24.
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
        return count / 3;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
