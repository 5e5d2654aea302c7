using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Landscapes;

/// <summary>The ring between the perimeter wall and the horizon.</summary>
public static class Outskirts
{
    /// <summary>How much ground a thing hides to its north and to its west, for each unit of its height.</summary>
    private const float Hiding = 0.6f;

    extension(Grounds grounds)
    {
        /// <summary>The part of the horizon that the camera reaches when fully zoomed out, with a margin.</summary>
        public Outline Seen
        {
            get
            {
                var camera = grounds.CameraBounds;
                var (west, south, east, north) = camera.Moved(Views.SeenFrom(default));
                const float far = 58;
                const float near = 22;
                return
                [
                    (west - far, south + near),
                    (west + near, south - far),
                    (east + near, south - far),
                    (east + far, south - near),
                    (east + far, north - near),
                    (east - near, north + far),
                    (west - near, north + far),
                    (west - far, north + near),
                ];
            }
        }

        /// <summary>A level sheet from the wall to the horizon: the sea, or a floor far below the prison.</summary>
        public Model Beyond(Color color, float height)
        {
            var (all, hole) = (grounds.Horizon.Grown(20), grounds.Inside.Grown(-10));
            Footprint[] sides =
            [
                all with
                {
                    North = hole.South,
                },
                all with
                {
                    South = hole.North,
                },
                hole with
                {
                    West = all.West,
                    East = hole.West,
                },
                hole with
                {
                    West = hole.East,
                    East = all.East,
                },
            ];
            return Group(sides.Select(side => side.Painted(color, height)));
        }

        /// <summary>Strews models outside the wall, clear of the road, and nowhere that they would hide the cars or the yard.</summary>
        public Model Strew(Model[] models, int count, int seed, float apart, Func<float, float, bool>? where = null)
        {
            var size = Group(models).Bounds.Size;
            var (room, hidden) = (Math.Max(size.X, size.Z) * 0.4f, size.Y * Hiding);
            Footprint[] built =
            [
                grounds.Outside.Grown(room),
                Forecourt.Road.Grown(room),
                Forecourt.Pavement.Grown(room),
            ];
            Footprint[] watched = [grounds.Outside, Forecourt.Road with { South = Forecourt.Road.Centre.Z - 3 }];
            bool IsFree(float x, float z) =>
                !built.Any(ground => ground.Contains(new(x, 0, z)))
                && !watched.Any(ground => ground.Overlaps(new(x - hidden, z, x, z + hidden)))
                && where?.Invoke(x, z) != false;
            return Scatter(grounds.Seen, count, seed, models, apart, IsFree);
        }
    }

    /// <summary>Allows the ground that is at least that far from each of the (x, z).</summary>
    public static Func<float, float, bool> AwayFrom(Outline spots, float distance) =>
        (x, z) => spots.Points.All(spot => Vector2.Distance(spot, new(x, z)) >= distance);
}
