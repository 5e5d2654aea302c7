namespace Yardbird.Engine.Graphics;

/// <summary>Draws a whole figure at once: each vertex follows one of the bones rigidly.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 24;

    private (Mesh? Mesh, IReadOnlyList<SceneObject>? Bones, Bounds Bounds) _measured;

    public IReadOnlyList<SceneObject> Bones { get; set; } = [];

    /// <summary>Measured once for each mesh and set of bones, in the pose they have then.</summary>
    public override Bounds LocalBounds
    {
        get
        {
            if (_measured.Mesh != Mesh || _measured.Bones != Bones)
            {
                if (Mesh is null || !Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
                    return default;
                _measured = (Mesh, Bones, Measure(Mesh, toLocal));
            }
            return _measured.Bounds;
        }
    }

    /// <summary>A bone that is missing leaves its vertices with the renderer's own object.</summary>
    public Matrix4x4 BoneToWorld(int bone) => (bone < Bones.Count ? Bones[bone] : Owner).LocalToWorld;

    private Bounds Measure(Mesh mesh, Matrix4x4 toLocal)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[MaxBones];
        for (var bone = 0; bone < MaxBones; bone++)
            bones[bone] = BoneToWorld(bone) * toLocal;

        Bounds bounds = default;
        foreach (var vertex in mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, bones[(int)vertex.Bone]);
            bounds = bounds.With(new(point, point));
        }
        return bounds;
    }
}
