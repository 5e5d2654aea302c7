namespace Yardbird.Content.Modelling;

public sealed partial class Model
{
    /// <summary>A level shape seen only from above. Lift layers 0.02 apart so that they do not flicker.</summary>
    public static Model Patch(Outline plan, Color color) =>
        new(Face.Filling(color, plan.Level(0)).Select(face => face.Towards(Vector3.UnitY)));

    public static Model Patch(float width, float depth, Color color) => Patch(Outline.Rectangle(width, depth), color);

    /// <summary>A chequered floor of tiles about <paramref name="tile"/> across, no two quite alike.</summary>
    public static Model Tiles(float width, float depth, float tile, Color color, Color other)
    {
        var (columns, rows) = (Steps(width, tile), Steps(depth, tile));
        var (x, z) = (width / columns, depth / rows);
        return Grid(columns, rows, x, z, (column, row) => Patch(x, z, (column + row) % 2 == 0 ? color : other))
            .Mottle(0.015f);
    }

    /// <summary>Faceted land: a height for each corner and a colour for the middle of each facet.</summary>
    public static Model Terrain(
        float width,
        float depth,
        float cell,
        Func<float, float, float> height,
        Func<Vector3, Color> color
    )
    {
        var (columns, rows) = (Steps(width, cell), Steps(depth, cell));
        Vector3 Point(int column, int row)
        {
            var luck = LuckAt(new(column, 0, row), 0);
            var x = (column + (column % columns == 0 ? 0 : luck.Next(-0.25f, 0.25f))) * width / columns - width / 2;
            var z = (row + (row % rows == 0 ? 0 : luck.Next(-0.25f, 0.25f))) * depth / rows - depth / 2;
            return new(x, height(x, z), z);
        }
        return new(
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            let square = Face.Of(
                default,
                Point(column, row),
                Point(column, row + 1),
                Point(column + 1, row + 1),
                Point(column + 1, row)
            )
            from facet in square.Triangles()
            let paint = color(facet.Center)
            select facet.Select(corner => corner with { Color = paint })
        );
    }

    /// <summary>A level band along a route: paths, roads, streams, painted lines.</summary>
    public static Model Ribbon(Outline route, float width, Color color)
    {
        var (left, right) = (route.Beside(-width / 2).Level(0), route.Beside(width / 2).Level(0));
        return new(
            Enumerable
                .Range(1, left.Length - 1)
                .Select(i => Face.Of(color, left[i - 1], left[i], right[i], right[i - 1]))
        );
    }

    /// <summary>A wall, kerb or rail along a route, mitred at the bends.</summary>
    public static Model Wall(Outline route, float thickness, float height, Color color, float bevel = 0)
    {
        var (x, top) = (thickness / 2, height - bevel);
        Outline section = [(-x, 0), (-x, top), (bevel - x, height), (x - bevel, height), (x, top), (x, 0)];
        var lines = section.Points.Distinct().Select(point => route.Beside(point.X).Level(point.Y)).ToArray();
        var rings = route.Points.Select((_, i) => lines.Select(line => line[i]).ToArray()).ToArray();
        return route.Points[0] == route.Points[^1] ? Solid(Skin(color, rings)) : Loft(color, rings);
    }

    /// <summary>Facets between anticlockwise rings, from the lowest up, open at both ends: cliffs, banks, crater walls.</summary>
    public static Model Band(Color color, params Vector3[][] rings) =>
        new(Skin(color, rings).SelectMany(face => face.Triangles()));

    /// <summary>Shallow water with lapping foam, outwards from a shore, or inwards (a pond) for a negative width.</summary>
    public static Model Surf(Outline shore, float width, Color shallow, Color deep)
    {
        var land = shore.Level(0);
        var band = Skin(deep, [land, shore.Grown(width).Level(0)]).Select(face => face.Towards(Vector3.UnitY));
        return new Model(band)
            .Select(corner => land.Contains(corner.Position) ? corner with { Color = shallow, Sway = 1 } : corner)
            .Water();
    }

    private static int Steps(float length, float step) => Math.Max(1, (int)MathF.Round(length / step));
}
