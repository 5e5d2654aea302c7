namespace Yardbird.Content.Modelling;

public sealed partial class Model
{
    private const float RegionSize = 24;

    /// <summary>Scenery no higher than this is ground, whose shadow would not show.</summary>
    private const float GroundHeight = 0.25f;

    private (Baked Baked, bool Casts)[]? _regions;
    private (Vector3 Pivot, Baked Baked)? _part;

    /// <summary>
    /// An object that stands still and casts shadows. It is cut into regions, so that only what is in view is drawn,
    /// and loses its undersides, which the camera never sees.
    /// </summary>
    public SceneObject Scenery(string name = "Scenery")
    {
        _regions ??=
        [
            .. from face in _faces
            where face.Normal.Y > -0.7f
            let casts = face.Shader == Shader.Lit && face.Top > GroundHeight
            group face by (Region: RegionOf(face), Casts: casts, face.Shader) into region
            select (Baked.From(region.Select(face => (face, 0))), region.Key.Casts),
        ];
        return new SceneObject(name).With(
            _regions.Select(region =>
                new SceneObject("Region").With(region.Baked.Fill(new MeshRenderer { CastsShadow = region.Casts }))
            )
        );
    }

    /// <summary>An object that moves, turning about a pivot given in the model's own coordinates. It casts no shadow.</summary>
    public SceneObject Part(string name, float x = 0, float y = 0, float z = 0)
    {
        var pivot = new Vector3(x, y, z);
        if (_part is not { } part || part.Pivot != pivot)
            _part = part = (pivot, Baked.From(At(-pivot)._faces.Select(face => (face, 0))));
        return new SceneObject(name) { LocalPosition = pivot }.With(part.Baked.Fill(new MeshRenderer()));
    }

    /// <summary>Faces larger than a region share one of their own, so that they do not swell the others' bounds.</summary>
    private static Vector2? RegionOf(Face face)
    {
        var center = face.Center;
        return face.Corners.Any(corner => Vector3.Distance(corner.Position, center) > RegionSize)
            ? null
            : Vector2.Round(new Vector2(center.X, center.Z) / RegionSize);
    }
}
