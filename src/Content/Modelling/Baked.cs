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

    internal static Baked From(IEnumerable<(Face Face, int Bone)> faces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<Range> subMeshes = [];
        List<Material> materials = [];
        foreach (var sameShader in faces.GroupBy(pair => pair.Face.Shader))
        {
            // Seen from above, high faces hide low ones: drawn first they save pixels, and drawn last they blend right.
            var order = sameShader.Key.IsSeeThrough ? 1 : -1;
            var start = indices.Count;
            foreach (var (face, bone) in sameShader.OrderBy(pair => order * pair.Face.Top))
                Add(face, bone, vertices, indices);
            subMeshes.Add(start..indices.Count);
            materials.Add(new(sameShader.Key));
        }
        return new(new([.. vertices], [.. indices], subMeshes), materials);
    }

    private static void Add(Face face, int bone, List<Vertex> vertices, List<int> indices)
    {
        var (first, normal) = (vertices.Count, face.Normal);
        if (float.IsNaN(normal.X))
            return;
        foreach (var (position, color, ownShade, sway) in face.Corners)
        {
            // Shade is cool: blue loses the least.
            var shade = float.Lerp(ownShade, 1, face.Glow);
            var tint = new Vector4(shade, shade, float.Lerp(shade, 1, 0.25f), 1);
            vertices.Add(new(position, normal, color.ToVector() * tint, face.Glow, sway, bone));
        }
        for (var i = 2; i < face.Corners.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
    }
}
