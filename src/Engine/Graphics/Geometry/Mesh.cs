namespace Yardbird.Engine.Graphics;

/// <summary>Triangles, clockwise seen from outside. A mesh never changes, so any number of renderers share one.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, IReadOnlyList<Range>? subMeshes = null)
{
    public static Mesh Empty { get; } = new([], [], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Runs of <see cref="Indices"/>, each drawn with a material of its own.</summary>
    public IReadOnlyList<Range> SubMeshes { get; } = subMeshes ?? [Range.All];
    public Bounds Bounds { get; } = Bounds.Of(vertices.Select(vertex => vertex.Position));
    public int TriangleCount => indices.Length / 3;

    /// <summary>
    /// The same thing in fewer faces, drawn instead while the world is drawn small: each of its sub-meshes in the
    /// material of the same sub-mesh here.
    /// </summary>
    public Mesh? Distant { get; init; }

    /// <summary>Joins sub-meshes as they stand into one mesh, in which each stays a sub-mesh.</summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, int SubMesh)> parts)
    {
        if (parts is not [var (first, _), ..])
            return Empty;

        // A crowd asks for the same whole body hundreds of times; they can all share it.
        if (parts.SequenceEqual(first.SubMeshes.Select((_, index) => (first, index))))
            return first;

        // Made at their size: a list grown by doubling leaves a big mesh's every step behind on the large object heap.
        Dictionary<Mesh, int> offsets = [];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (mesh, subMesh) in parts)
        {
            if (offsets.TryAdd(mesh, vertexCount))
                vertexCount += mesh.Vertices.Length;
            indexCount += mesh.SubMeshes[subMesh].GetOffsetAndLength(mesh.Indices.Length).Length;
        }
        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        var subMeshes = new List<Range>(parts.Count);
        var filled = 0;
        foreach (var (mesh, offset) in offsets)
            mesh.Vertices.CopyTo(vertices.AsSpan(offset));
        foreach (var (mesh, subMesh) in parts)
        {
            var (start, offset) = (filled, offsets[mesh]);
            foreach (var index in mesh.Indices[mesh.SubMeshes[subMesh]])
                indices[filled++] = index + offset;
            subMeshes.Add(start..filled);
        }
        return new(vertices, indices, subMeshes);
    }
}
