namespace Yardbird.Content.Modelling;

public sealed partial class Model
{
    /// <summary>Every solid is this much darker at its foot than at its top.</summary>
    private const float FootShade = 0.84f;

    /// <param name="bevel">Cuts the edges of the top.</param>
    public static Model Box(float width, float height, float depth, Color color, float bevel = 0) =>
        Prism(Outline.Rectangle(width, depth), height, color, bevel);

    /// <summary>A box with all twelve edges cut: heads, cushions, car bodies.</summary>
    public static Model SoftBox(float width, float height, float depth, Color color, float bevel)
    {
        var (x, z, b) = (width / 2 - bevel, depth / 2 - bevel, bevel);
        Vector3[] Ring(float y, float o) =>
            Outline
                .Create([
                    (-x, -z - o),
                    (x, -z - o),
                    (x + o, -z),
                    (x + o, z),
                    (x, z + o),
                    (-x, z + o),
                    (-x - o, z),
                    (-x - o, -z),
                ])
                .Level(y);
        return Loft(color, Ring(0, 0), Ring(b, b), Ring(height - b, b), Ring(height, 0));
    }

    /// <summary>A ground plan (x, z) raised to a height.</summary>
    public static Model Prism(Outline plan, float height, Color color, float bevel = 0) =>
        bevel > 0
            ? Loft(color, plan.Level(0), plan.Level(Math.Max(0, height - bevel)), plan.Grown(-bevel).Level(height))
            : Loft(color, plan.Level(0), plan.Level(height));

    /// <summary>A front view (x, y) given a thickness along z: gables, blades, signs, fish.</summary>
    public static Model Extrude(Outline front, float thickness, Color color) =>
        Loft(
            color,
            [.. front.Points.Select(point => new Vector3(point, -thickness / 2))],
            [.. front.Points.Select(point => new Vector3(point, thickness / 2))]
        );

    /// <summary>A profile of (radius, height) points spun about the vertical.</summary>
    public static Model Lathe(Outline profile, Color color, int sides = 8) =>
        Loft(color, [.. profile.Points.Select(point => Outline.Circle(point.X, sides).Level(point.Y))]);

    public static Model Cylinder(float radius, float height, Color color, int sides = 8, float bevel = 0) =>
        Prism(Outline.Circle(radius, sides), height, color, bevel);

    public static Model Cone(float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
        Lathe([(radius, 0), (topRadius, height)], color, sides);

    public static Model Ball(float radius, Color color, int sides = 8) =>
        Lathe(Arc(radius, -90, 90, Math.Max(2, (sides + 2) / 2)).At(0, radius), color, sides);

    public static Model Dome(float radius, Color color, int sides = 8) =>
        Lathe(Arc(radius, 0, 90, Math.Max(2, (sides + 2) / 4)), color, sides);

    /// <summary>A hollow wall around a plan: a tub, a planter, a pool's edge, a tyre.</summary>
    public static Model Rim(Outline plan, float thickness, float height, Color color)
    {
        var inner = plan.Grown(-thickness);
        return Solid(
            Skin(color, [inner.Level(0), plan.Level(0), plan.Level(height), inner.Level(height), inner.Level(0)])
        );
    }

    /// <summary>A roof with its ridge along x.</summary>
    /// <param name="hip">How far each end slopes in: 0 gives gables, half the width a pyramid.</param>
    public static Model Roof(float width, float height, float depth, Color color, float hip = 0)
    {
        var (eaves, ridge, lip) = (
            Outline.Rectangle(width, depth),
            Outline.Rectangle(width - 2 * hip, 0),
            Math.Min(0.3f, height / 6)
        );
        return Loft(color, eaves.Level(0), eaves.Level(lip), ridge.Level(height));
    }

    /// <summary>A slope that rises towards +z.</summary>
    public static Model Ramp(float width, float height, float depth, Color color) =>
        Extrude([(-depth / 2, 0), (depth / 2, 0), (depth / 2, height)], width, color).Turn(-90);

    /// <summary>A bar from one point to another: struts, rails, handles, ropes.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
        Tube([from, to], radius, color, sides);

    /// <summary>A bar bent through points: pipes, arches, trunks, tails.</summary>
    public static Model Tube(Vector3[] points, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        var last = points.Length - 1;
        var across = Vector3.Transform(Vector3.UnitX, Rotation.Facing(points[1] - points[0]));
        var rings = new Vector3[points.Length][];
        for (var i = 0; i <= last; i++)
        {
            var ahead = Vector3.Normalize(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
            var up = Vector3.Normalize(Vector3.Cross(ahead, across));
            across = Vector3.Cross(up, ahead);
            var section = Outline.Circle(float.Lerp(radius, endRadius ?? radius, (float)i / last), sides);
            rings[i] = [.. section.Points.Select(point => points[i] + across * point.X + up * point.Y)];
        }
        return Loft(color, rings);
    }

    /// <summary>A skin over rings of equally many points, closed at both ends: hulls, torsos, cliffs.</summary>
    public static Model Loft(Color color, params Vector3[][] rings) =>
        Solid([
            .. Skin(color, rings),
            .. Face.Filling(color, rings[0]),
            .. Face.Filling(color, Enumerable.Reverse(rings[^1])),
        ]);

    /// <summary>A flat shape seen from both sides: leaves, sails, nets.</summary>
    public static Model Sheet(Color color, params Vector3[] points) =>
        new(Face.Filling(color, points).SelectMany(face => new[] { face, face.Reversed() }));

    /// <summary>An upright rectangle seen only from +z, for two triangles: eyes, windows, labels.</summary>
    public static Model Panel(float width, float height, Color color) =>
        Panel(Outline.Rectangle(width, height).At(0, height / 2), color);

    /// <summary>A front view (x, y) seen only from +z.</summary>
    public static Model Panel(Outline front, Color color) =>
        new(
            Face.Filling(color, front.Points.Select(point => new Vector3(point, 0)))
                .Select(face => face.Towards(Vector3.UnitZ))
        );

    /// <summary>Cloth that flies towards +x from a pole at the origin.</summary>
    public static Model Flag(float width, float height, Color color)
    {
        const int strips = 4;
        Vector3 Point(int strip, float y) => new(width * strip / strips, y, strip % 2 * width / 14);
        return Repeat(strips, i => Sheet(color, Point(i, 0), Point(i + 1, 0), Point(i + 1, height), Point(i, height)))
            .Select(corner => corner with { Sway = corner.Position.X / 5 });
    }

    private static Outline Arc(float radius, float from, float to, int steps) =>
        new(
            Enumerable
                .Range(0, steps + 1)
                .Select(step => float.Lerp(from, to, (float)step / steps) / 180)
                .Select(angle => new Vector2(float.CosPi(angle), float.SinPi(angle)) * radius)
        );

    private static IEnumerable<Face> Skin(Color color, Vector3[][] rings) =>
        from pair in rings.Zip(rings.Skip(1))
        from i in Enumerable.Range(0, pair.First.Length)
        let next = (i + 1) % pair.First.Length
        select Face.Of(color, pair.First[i], pair.Second[i], pair.Second[next], pair.First[next]);

    /// <summary>Turns a closed shell right side out, whichever way its rings ran, and shades it towards its foot.</summary>
    private static Model Solid(IEnumerable<Face> shell)
    {
        var faces = shell.Where(face => face.Corners.Length > 2 && face.Area != Vector3.Zero).ToList();
        var volume = faces.Sum(face => Vector3.Dot(face.Area, face.Corners[0].Position - faces[0].Corners[0].Position));
        return new Model(volume < 0 ? faces.Select(face => face.Reversed()) : faces).Shaded(FootShade);
    }
}
