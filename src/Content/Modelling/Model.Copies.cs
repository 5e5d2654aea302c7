namespace Yardbird.Content.Modelling;

public sealed partial class Model
{
    public static Model Repeat(int count, Func<int, Model> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A model for each (column, row), centred on the origin.</summary>
    public static Model Grid(int columns, int rows, float stepX, float stepZ, Func<int, int, Model> make) =>
        Repeat(
            columns * rows,
            i =>
                make(i % columns, i / columns)
                    .At(Spaced(i % columns, columns) * stepX, Spaced(i / columns, rows) * stepZ)
        );

    /// <summary>Picks from the models and strews them over a plan, each turned and sized a little differently.</summary>
    /// <param name="apart">The least distance between two. A plan too small for the count gets fewer.</param>
    /// <param name="where">Says which (x, z) are allowed.</param>
    public static Model Scatter(
        Outline plan,
        int count,
        int seed,
        Model[] models,
        float apart = 0,
        Func<float, float, bool>? where = null
    )
    {
        var luck = new Luck(seed);
        var (min, max) = Bounds.Of(plan.Level(0));
        List<Vector3> spots = [];
        for (var tries = 0; tries < 30 * count && spots.Count < count; tries++)
        {
            var spot = new Vector3(luck.Next(min.X, max.X), 0, luck.Next(min.Z, max.Z));
            if (
                plan.Contains(spot.X, spot.Z)
                && where?.Invoke(spot.X, spot.Z) != false
                && spots.TrueForAll(other => Vector3.Distance(other, spot) >= apart)
            )
                spots.Add(spot);
        }
        return Group(spots.Select(spot => luck.Pick(models).Placed(spot, luck.Next(0, 360), luck.Next(0.8f, 1.2f))));
    }

    /// <summary>Adds each of the others on top of all that came before.</summary>
    public Model Stack(params IEnumerable<Model> others) =>
        others.Aggregate(this, (pile, next) => pile + next.Up(pile.Bounds.Max.Y));

    /// <summary>With its mirror image from left to right.</summary>
    public Model MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>With its mirror image from front to back.</summary>
    public Model MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Four copies at the corners of a rectangle: legs, posts, wheels.</summary>
    public Model Corners(float width, float depth) => At(width / 2, depth / 2).MirrorX().MirrorZ();

    /// <summary>Copies a step apart, centred on the origin.</summary>
    public Model Row(int count, float x = 0, float z = 0) =>
        Repeat(count, i => At(new Vector3(x, 0, z) * Spaced(i, count)));

    public Model Grid(int columns, int rows, float stepX, float stepZ) =>
        Grid(columns, rows, stepX, stepZ, (_, _) => this);

    /// <summary>Copies around a circle, each facing outwards.</summary>
    public Model Ring(int count, float radius = 0) => Repeat(count, i => At(0, radius).Turn(360f * i / count));

    /// <summary>A copy at each (x, z).</summary>
    public Model AtEach(Outline spots) => Group(spots.Level(0).Select(At));

    /// <summary>Copies at every bend of a route and evenly between, each with its +z along the way.</summary>
    public Model Along(Outline route, float spacing)
    {
        var points = route.Level(0);
        List<Model> copies = [];
        for (var leg = 1; leg < points.Length; leg++)
        {
            var way = points[leg] - points[leg - 1];
            var steps = Steps(way.Length(), spacing);
            var endsHere = leg == points.Length - 1 && points[0] != points[^1];
            var yaw = Rotation.Facing(way).ToAngles().Y;
            copies.Add(Repeat(endsHere ? steps + 1 : steps, i => Placed(points[leg - 1] + way * i / steps, yaw, 1)));
        }
        return Group(copies);
    }

    private static float Spaced(int index, int count) => index - (count - 1) / 2f;

    private Model Placed(Vector3 spot, float yaw, float scale) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
                * Matrix4x4.CreateTranslation(spot)
        );
}
