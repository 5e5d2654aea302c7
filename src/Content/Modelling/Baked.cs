namespace Yardbird.Content.Modelling;

/// <summary>Faces made into a mesh, with a sub-mesh and a material for each shader they use.</summary>
public sealed record Baked(Mesh Mesh, IReadOnlyList<Material> Materials)
{
    public T Fill<T>(T renderer)
        where T : MeshRenderer
    {
        (renderer.Mesh, renderer.Materials) = (Mesh, Materials);
        return renderer;
    }

    /// <summary>
    /// The faces in a sub-mesh for each shader. Those that only cast shadows follow every sub-mesh, corners and all:
    /// the shadows are drawn from the whole mesh, the picture from its sub-meshes.
    /// </summary>
    internal static Baked From(IEnumerable<(Face Face, int Bone)> faces, IEnumerable<Face>? castOnly = null) =>
        From(ByShader(faces), castOnly?.ToList() ?? [], distant: null);

    /// <summary>
    /// The faces baked as above, with fewer faces of the same thing to be drawn instead from afar: in the same
    /// sub-meshes, each of a shader that they lack left empty.
    /// </summary>
    internal static Baked From(IEnumerable<(Face Face, int Bone)> faces, IEnumerable<(Face Face, int Bone)> fromAfar)
    {
        var groups = ByShader(faces);
        var far = fromAfar.ToLookup(pair => pair.Face.Shader);
        if (far.FirstOrDefault(group => groups.All(near => near.Shader != group.Key)) is { } extra)
            throw new ArgumentException($"A model seen from afar has faces of {extra.Key}, which it lacks up close.");
        var distant = From([.. groups.Select(near => (near.Shader, far[near.Shader].ToList()))], [], distant: null);
        return From(groups, [], distant.Mesh);
    }

    private static List<(Shader Shader, List<(Face Face, int Bone)> Faces)> ByShader(
        IEnumerable<(Face Face, int Bone)> faces
    ) => [.. faces.GroupBy(pair => pair.Face.Shader).Select(group => (group.Key, group.ToList()))];

    private static Baked From(
        List<(Shader Shader, List<(Face Face, int Bone)> Faces)> groups,
        List<Face> casting,
        Mesh? distant
    )
    {
        // Counted first, so that a big model's arrays are made once at their size and not grown by doubling: every
        // step of a list's growth beyond some thousands of corners is garbage on the large object heap.
        var (cornerCount, indexCount) = (0, 0);
        foreach (var face in groups.SelectMany(group => group.Faces).Select(pair => pair.Face).Concat(casting))
        {
            if (float.IsNaN(face.Normal.X))
                continue;
            cornerCount += face.Corners.Length;
            indexCount += 3 * Math.Max(0, face.Corners.Length - 2);
        }
        var vertices = new Vertex[cornerCount];
        var indices = new int[indexCount];
        var (vertexCount, filled) = (0, 0);
        List<Range> subMeshes = [];
        List<Material> materials = [];
        foreach (var (shader, sameShader) in groups)
        {
            // Seen from above, high faces hide low ones: drawn first they save pixels, and drawn last they blend right.
            var order = shader.IsSeeThrough ? 1 : -1;
            var start = filled;
            foreach (var (face, bone) in sameShader.OrderBy(pair => order * pair.Face.Top))
                Add(face, bone, vertices, ref vertexCount, indices, ref filled);
            subMeshes.Add(start..filled);
            materials.Add(new(shader));
        }
        foreach (var face in casting)
            Add(face, 0, vertices, ref vertexCount, indices, ref filled);
        return new(new(vertices, indices, subMeshes) { Distant = distant }, materials);
    }

    private static void Add(Face face, int bone, Vertex[] vertices, ref int vertexCount, int[] indices, ref int filled)
    {
        var (first, normal) = (vertexCount, face.Normal);
        if (float.IsNaN(normal.X))
            return;
        foreach (var (position, color, ownShade, sway) in face.Corners)
        {
            // Shade is cool: blue loses the least.
            var shade = float.Lerp(ownShade, 1, face.Glow);
            var tint = new Vector4(shade, shade, float.Lerp(shade, 1, 0.25f), 1);
            vertices[vertexCount++] = new(position, normal, color.ToVector() * tint, face.Glow, sway, bone);
        }
        for (var i = 2; i < face.Corners.Length; i++)
        {
            indices[filled++] = first;
            indices[filled++] = first + i - 1;
            indices[filled++] = first + i;
        }
    }
}
