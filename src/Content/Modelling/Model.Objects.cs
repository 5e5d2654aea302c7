using System.Runtime.CompilerServices;
using Yardbird.Content.Plan;

namespace Yardbird.Content.Modelling;

public sealed partial class Model
{
    private const float RegionSize = 24;

    /// <summary>Scenery no higher than this is ground, whose shadow would not show.</summary>
    private const float GroundHeight = 0.25f;

    private static readonly ConditionalWeakTable<Mesh, object> CameraOnly = [];
    private static readonly object AsModelled = new();
    private static readonly object MirroredToo = new();

    private (Baked Baked, bool Casts)[]? _regions;
    private (Baked Baked, bool Casts)[]? _turnedRegions;
    private object? _mirrorsSeen;
    private (Vector3 Pivot, Baked Baked)? _part;

    /// <summary>
    /// An object that stands still and casts shadows. It is cut into regions, so that only what is in view is drawn,
    /// and loses its undersides, which the camera never sees. The camera never turns either, so scenery that stands as
    /// it was modelled draws none of the faces that look away from it; they still cast their shadows. Scenery that the
    /// game places turned or mirrored says so, and keeps them.
    /// </summary>
    public SceneObject Scenery(string name = "Scenery", bool placedTurned = false)
    {
        var regions = placedTurned
            ? _turnedRegions ??= Regions(_ => true)
            : _regions ??= Regions(face => face.Shader == Shader.Water || IsSeen(face));
        return new SceneObject(name).With(
            regions.Select(region =>
                new SceneObject("Region").With(region.Baked.Fill(new MeshRenderer { CastsShadow = region.Casts }))
            )
        );
    }

    /// <summary>
    /// Without the faces that the game's camera never sees of it, where it stands as modelled or, if it may be placed
    /// so, mirrored north to south. For a part that is only shown and hidden: one that turns shows other sides.
    /// </summary>
    public Model SeenFromTheCamera(bool mirroredNorthSouth = false)
    {
        var mirror = Vector3.One with { Z = -1 };
        // A mirror turns the faces inside out, which its drawing turns back.
        Face Mirrored(Face face) => face.Select(corner => corner with { Position = corner.Position * mirror }).Reversed();
        bool IsSeenPlaced(Face face) => IsSeen(face) || (mirroredNorthSouth && IsSeen(Mirrored(face)));
        return new(_faces.Where(IsSeenPlaced)) { _mirrorsSeen = mirroredNorthSouth ? MirroredToo : AsModelled };
    }

    /// <summary>
    /// For a mesh drawn only from the game's camera, whether it may stand mirrored north to south; null for any other.
    /// Its object must stand as it was modelled, or so mirrored, moved and grown but never turned.
    /// </summary>
    internal static bool? MirrorsOfCameraOnly(Mesh mesh) =>
        CameraOnly.TryGetValue(mesh, out var mirrors) ? mirrors == MirroredToo : null;

    private (Baked Baked, bool Casts)[] Regions(Func<Face, bool> drawn)
    {
        var regions = (
            from face in _faces
            where face.Normal.Y > -0.7f
            let casts = face.Shader == Shader.Lit && face.Top > GroundHeight
            group face by (Region: RegionOf(face), Casts: casts, face.Shader) into region
            select (Faces: region.ToList(), region.Key.Casts)
        ).ToList();
        return
        [
            .. from region in regions
            let seen = region.Faces.Where(drawn).ToList()
            where seen.Count > 0 || region.Casts
            let baked = Baked.From(
                seen.Select(face => (face, 0)),
                region.Casts ? region.Faces.Where(face => !drawn(face)) : []
            )
            select (Remembered(baked, seen.Count < region.Faces.Count), region.Casts),
        ];
    }

    private static Baked Remembered(Baked baked, bool cameraOnly)
    {
        if (cameraOnly)
            CameraOnly.AddOrUpdate(baked.Mesh, AsModelled);
        return baked;
    }

    /// <summary>
    /// Whether the game's camera sees the face's front. A face that the wind sways may tip a little, so it must look
    /// further away before it is left out.
    /// </summary>
    private static bool IsSeen(Face face) =>
        Vector3.Dot(face.Normal, Views.ToCamera) > (face.Corners.Any(corner => corner.Sway != 0) ? -0.1f : -0.02f);

    /// <summary>An object that moves, turning about a pivot given in the model's own coordinates. It casts no shadow.</summary>
    public SceneObject Part(string name, float x = 0, float y = 0, float z = 0)
    {
        var pivot = new Vector3(x, y, z);
        if (_part is not { } part || part.Pivot != pivot)
        {
            _part = part = (pivot, Baked.From(At(-pivot)._faces.Select(face => (face, 0))));
            if (_mirrorsSeen is { } mirrors)
                CameraOnly.AddOrUpdate(part.Baked.Mesh, mirrors);
        }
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
