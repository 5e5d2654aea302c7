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

    /// <summary>Joins sub-meshes as they stand into one mesh, in which each stays a sub-mesh.</summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, int SubMesh)> parts)
    {
        if (parts is not [var (first, _), ..])
            return Empty;

        // A crowd asks for the same whole body hundreds of times; they can all share it.
        if (parts.SequenceEqual(first.SubMeshes.Select((_, index) => (first, index))))
            return first;

        List<Vertex> vertices = [];
        List<int> indices = [];
        List<Range> subMeshes = [];
        Dictionary<Mesh, int> offsets = [];
        foreach (var (mesh, subMesh) in parts)
        {
            if (offsets.TryAdd(mesh, vertices.Count))
                vertices.AddRange(mesh.Vertices);
            var start = indices.Count;
            foreach (var index in mesh.Indices[mesh.SubMeshes[subMesh]])
                indices.Add(index + offsets[mesh]);
            subMeshes.Add(start..indices.Count);
        }
        return new([.. vertices], [.. indices], subMeshes);
    }
}
