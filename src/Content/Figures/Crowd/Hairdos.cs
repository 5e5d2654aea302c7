/*
 * Builds hair from a colour alone, so that a style can be handed to Person as its Hairdo and
 * coloured there. Most of the variety comes from Shell, a cap lofted through three rings that
 * Around makes; Hats uses it too, for hoods and helmets. Changing Shell or its default temple
 * therefore reshapes headgear as well as hair.
 */
using static Yardbird.Content.Modelling.Model;

namespace Yardbird.Content.Figures;

/// <summary>Hair for the crowd, on a head whose chin is at the origin.</summary>
internal static class Hairdos
{
    public static Model Crop(Color hair) => Shell(hair, nape: 0.3f);

    /// <summary>
    /// The nape at -0.05 ends just below the chin, which is at 0, and the flare widens the sides
    /// from 0.635 to about 0.71, so the hair stands off the head.
    /// </summary>
    public static Model Bob(Color hair) => Shell(hair, nape: -0.05f, temple: 0.15f, flare: 1.12f);

    public static Model Quiff(Color hair) =>
        Crop(hair) + Box(0.7f, 0.32f, 0.6f, hair).Taper(0.7f, 0.8f).Tilt(x: -14).At(0.06f, 1.06f, 0.36f);

    public static Model Bun(Color hair) => Crop(hair) + Ball(0.32f, hair, sides: 4).At(0, 1.08f, -0.3f);

    public static Model Pigtails(Color hair) =>
        Crop(hair) + Cone(0.28f, 0.75f, hair, sides: 4).Tilt(z: 25).At(0.88f, 0.25f, -0.15f).MirrorX();

    /// <summary>
    /// Flattened before it is tipped back, so the squash follows the ball's own axis and the front
    /// rises off the face.
    /// </summary>
    public static Model Curls(Color hair) =>
        Ball(0.76f, hair, sides: 6).Scale(1.12f, 0.7f, 1).Tilt(x: -22).At(0, 0.58f, 0.02f);

    public static Model Mohawk(Color hair) =>
        Extrude([(-0.45f, 0.95f), (-0.55f, 1.45f), (0.1f, 1.58f), (0.72f, 1.3f), (0.58f, 0.55f)], 0.3f, hair).Turn(90);

    public static Model Balding(Color hair) => Box(1.28f, 0.42f, 0.72f, hair).At(0, 0.4f, -0.22f);

    /// <summary>What shows below a hat.</summary>
    public static Model Nape(Color hair) => Box(1.22f, 0.62f, 0.7f, hair).Bottomless().At(0, 0.3f, -0.2f);

    /// <summary>A skullcap whose edge drops from the brow, past the temples, to the nape: hair, hoods, helmets.</summary>
    public static Model Shell(Color color, float nape, float temple = 0.62f, float flare = 1)
    {
        // The ring's eight points fall into three groups by depth: two at 0.57 form the brow, two
        // at 0.358 the temples, and four behind the middle the nape. Only the height and flare
        // change; the order stays, so the edge still matches the rings lofted above it.
        var edge = Around(1.27f, 1.14f, 0)
            .Select(point =>
                point.Z > 0.5f
                    ? point with
                    {
                        Y = 0.86f,
                    }
                    : new Vector3(point.X * flare, point.Z > 0 ? temple : nape, point.Z > 0 ? point.Z : point.Z * flare)
            );
        return Loft(color, [.. edge], Around(1.27f, 1.14f, 1), Around(0.86f, 0.76f, 1.25f)).Bottomless();
    }

    /// <summary>A ring with the corners cut, as the head's are.</summary>
    public static Vector3[] Around(float width, float depth, float y, float z = 0)
    {
        // The cut comes from the width on both axes, which makes the corners 45 degrees: a width
        // of 1.27 gives 0.212. The depth must be more than a third of the width, or the points
        // along the sides would cross.
        var (x, d, cut) = (width / 2, depth / 2, width / 6);
        Outline ring =
        [
            (cut - x, -d),
            (x - cut, -d),
            (x, cut - d),
            (x, d - cut),
            (x - cut, d),
            (cut - x, d),
            (-x, d - cut),
            (-x, cut - d),
        ];
        return ring.At(0, z).Level(y);
    }
}
