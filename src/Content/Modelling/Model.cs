namespace Yardbird.Content.Modelling;

/// <summary>
/// Coloured faces, to be combined with <c>+</c> and made into objects. A model never changes: each operation gives a
/// new one. Every solid stands on the origin, centred in x and z, with its front towards +z.
/// </summary>
public sealed partial class Model
{
    private static readonly Dictionary<object, Model> SharedByKey = [];

    private readonly Face[] _faces;

    private Model(IEnumerable<Face> faces) => _faces = [.. faces];

    public static Model Empty { get; } = new([]);

    public Bounds Bounds => Bounds.Of(_faces.SelectMany(face => face.Corners).Select(corner => corner.Position));
    public int TriangleCount => _faces.Sum(face => face.Corners.Length - 2);

    internal IReadOnlyList<Face> Faces => _faces;

    public static Model operator +(Model left, Model right) => Group(left, right);

    public static Model Group(params IEnumerable<Model> models) => new(models.SelectMany(model => model._faces));

    /// <summary>Builds a model once for its key (a name, or a tuple), so that all its objects share their meshes.</summary>
    public static Model Shared(object key, Func<Model> build) =>
        SharedByKey.TryGetValue(key, out var known) ? known : SharedByKey[key] = build();

    /// <summary>
    /// Lets go of every shared model, with its meshes. A new prison shares nothing with the last, which is never seen
    /// again: its landscape is its own, and its areas are built again at their grades.
    /// </summary>
    internal static void ForgetShared() => SharedByKey.Clear();

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(float x, float z) => At(x, 0, z);

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Model Up(float y) => At(0, y, 0);

    /// <summary>With the middle of its bounds at the origin, ready to be turned about it.</summary>
    public Model Centered() => At(-Bounds.Center);

    /// <summary>Degrees about the vertical: 90 turns the front from +z to +x.</summary>
    public Model Turn(float yaw) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)));

    /// <summary>Degrees about the origin: x leans the top towards +z, and z leans it towards -x.</summary>
    public Model Tilt(float x = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotation.FromAngles(x, 0, z)));

    public Model Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor flips the model.</summary>
    public Model Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Narrows (or widens) it from the bottom up, to a share of its width and depth at the top.</summary>
    public Model Taper(float x, float z)
    {
        var height = HeightShare();
        return Warp(point => point * Vector3.Lerp(Vector3.One, new(x, 1, z), height(point)));
    }

    /// <summary>Moves every corner as the function says.</summary>
    public Model Warp(Func<Vector3, Vector3> move) =>
        Select(corner => corner with { Position = move(corner.Position) });

    /// <summary>Shakes each corner by up to that much, for rocks and foliage. The underside stays level.</summary>
    public Model Jitter(float amount, int seed = 0)
    {
        var floor = Bounds.Min.Y + 0.001f;
        return new Model(_faces.SelectMany(face => face.Triangles())).Warp(point =>
        {
            var luck = LuckAt(point, seed);
            var shake = new Vector3(luck.Next(-1, 1), luck.Next(-1, 1), luck.Next(-1, 1)) * amount;
            return point + (point.Y <= floor ? shake with { Y = 0 } : shake);
        });
    }

    /// <summary>The same numbers for the same spot, so that corners which meet stay together.</summary>
    private static Luck LuckAt(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 97);
        return new((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 40503);
    }

    /// <summary>0 at the bottom of the model and 1 at its top.</summary>
    private Func<Vector3, float> HeightShare()
    {
        var (min, max) = Bounds;
        return point => max.Y > min.Y ? (point.Y - min.Y) / (max.Y - min.Y) : 1;
    }

    private Model Transformed(Matrix4x4 matrix)
    {
        var moved = Warp(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? new(moved._faces.Select(face => face.Reversed())) : moved;
    }

    private Model Select(Converter<Corner, Corner> change) => new(_faces.Select(face => face.Select(change)));
}
