using System.Runtime.CompilerServices;
using Yardbird.Content.Plan;

namespace Yardbird.Content.Modelling;

public sealed partial class Model
{
    private const float RegionSize = 24;

    /// <summary>Scenery no higher than this is ground, whose shadow would not show.</summary>
    private const float GroundHeight = 0.25f;

    private static readonly ConditionalWeakTable<Mesh, Standing> CameraOnly = [];

    /// <summary>By the turn that the scenery is placed at.</summary>
    private Dictionary<float, (Baked Baked, bool Casts)[]>? _regions;
    private Standing? _seenStanding;
    private Model? _fromAfar;
    private (Vector3 Pivot, Baked Baked)? _part;

    /// <summary>
    /// An object that stands still and casts shadows. It is cut into regions, so that only what is in view is drawn,
    /// and loses its undersides, which the camera never sees. Nor does the camera ever turn, so none of the faces that
    /// look away from it is drawn, though they still cast their shadows. Scenery that is placed turned about the
    /// vertical says by how much (as <see cref="Turn"/> would turn it).
    /// </summary>
    public SceneObject Scenery(string name = "Scenery", float turn = 0)
    {
        _regions ??= [];
        if (!_regions.TryGetValue(turn, out var regions))
            _regions[turn] = regions = Regions(new(turn, MirroredNorthSouth: false));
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
        var standing = new Standing(0, mirroredNorthSouth);
        return new(_faces.Where(standing.Sees)) { _seenStanding = standing };
    }

    /// <summary>
    /// With a plainer model of the same thing in the same shaders, which its part draws instead while the world is drawn
    /// small: at a pixel for a hand's breadth, a bevel or a rounded corner is not seen, and every face still costs its
    /// drawing. Seen only from where the camera sees this one.
    /// </summary>
    public Model FromAfar(Model plainer) =>
        new(_faces)
        {
            _seenStanding = _seenStanding,
            _fromAfar = _seenStanding is { } standing ? new(plainer._faces.Where(standing.Sees)) : plainer,
        };

    /// <summary>How the object of a mesh that draws only what the game's camera sees must stand; null for any other mesh.</summary>
    internal static Standing? StandingOf(Mesh mesh) => CameraOnly.TryGetValue(mesh, out var standing) ? standing : null;

    private (Baked Baked, bool Casts)[] Regions(Standing standing)
    {
        bool Drawn(Face face) => face.Shader == Shader.Water || standing.Sees(face);
        var regions =
            from face in _faces
            where face.Normal.Y > -0.7f
            let casts = face.Shader == Shader.Lit && face.Top > GroundHeight
            group face by (Region: RegionOf(face), Casts: casts, face.Shader) into region
            select (Faces: region.ToList(), region.Key.Casts);
        return
        [
            .. from region in regions
            let seen = region.Faces.Where(Drawn).ToList()
            where seen.Count > 0 || region.Casts
            let baked = Baked.From(
                seen.Select(face => (face, 0)),
                region.Casts ? region.Faces.Where(face => !Drawn(face)) : []
            )
            select (Remembered(baked, standing), region.Casts),
        ];
    }

    private static Baked Remembered(Baked baked, Standing standing)
    {
        CameraOnly.AddOrUpdate(baked.Mesh, standing);
        return baked;
    }

    /// <summary>
    /// How an object stands in the world: turned about the vertical by so many degrees, or perhaps mirrored north to
    /// south; moved and grown as it may be, but never otherwise turned.
    /// </summary>
    internal sealed record Standing(float Yaw, bool MirroredNorthSouth)
    {
        /// <summary>
        /// Whether the game's camera sees the face's front, standing so. A face that the wind sways may tip a little,
        /// so it must look further away before it is left out.
        /// </summary>
        public bool Sees(Face face)
        {
            var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw));
            var least = face.Corners.Any(corner => corner.Sway != 0) ? -0.1f : -0.02f;
            bool Faces(Vector3 normal) => Vector3.Dot(Vector3.TransformNormal(normal, turn), Views.ToCamera) > least;
            return Faces(face.Normal) || (MirroredNorthSouth && Faces(face.Normal * new Vector3(1, 1, -1)));
        }
    }

    /// <summary>An object that moves, turning about a pivot given in the model's own coordinates. It casts no shadow.</summary>
    public SceneObject Part(string name, float x = 0, float y = 0, float z = 0)
    {
        var pivot = new Vector3(x, y, z);
        if (_part is not { } part || part.Pivot != pivot)
        {
            var faces = At(-pivot)._faces.Select(face => (face, 0));
            _part = part = (
                pivot,
                _fromAfar is { } plainer
                    ? Baked.From(faces, plainer.At(-pivot)._faces.Select(face => (face, 0)))
                    : Baked.From(faces)
            );
            if (_seenStanding is { } standing)
                Remembered(part.Baked, standing);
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
