/*
 * Builds boats, a jetty and a life ring out of primitive shapes. Hull lofts the outline from Plan
 * into a shell, and Rowboat and Sailboat add their fittings to it. Moored and UnderWay take a
 * finished boat model and wrap it in a scene object, with the bobbing on the boat itself and the
 * placing or wake on the object around it. LifeRing is painted while it still lies flat, because
 * its red bands are picked by comparing x with z, and only then is it tilted upright.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>Boats, with the waterline at y = 0 and the bow towards +z, and what they tie up at.</summary>
public static class Craft
{
    public static Model Hull(float length, float beam, float freeboard, Color color, Color deck)
    {
        var plan = Plan(length, beam);
        // The lower outline is drawn in by an eighth of the beam and set 0.4 below the waterline,
        // so the sides flare up to the deck. A beam of 2.1 gives about 0.26 on each side.
        return Loft(color, plan.Grown(-beam / 8).Level(-0.4f), plan.Level(freeboard)).Topped(deck)
            + Rim(plan.Grown(0.06f), 0.28f, 0.3f, White).Up(freeboard - 0.05f);
    }

    public static Model Rowboat(Color color) =>
        Hull(4.6f, 2.1f, 0.55f, color, Wood)
        + Box(1.7f, 0.15f, 0.5f, Plank).Row(2, z: 1.5f).At(0, 0.65f, -0.4f)
        + Rod(new(0.3f, 0.9f, 0.4f), new(2, 0.3f, -1), 0.09f, Plank).MirrorX();

    /// <summary>
    /// Glow applies to the bracketed sails only, not to the hull, cabin or mast.
    /// </summary>
    public static Model Sailboat(Color color, Color sail) =>
        Hull(7, 2.7f, 0.8f, color, Plank)
        + Box(1.4f, 0.6f, 1.8f, White, bevel: 0.2f).At(0, 0.8f, -0.9f)
        + Cylinder(0.11f, 8.2f, Wood, 4).At(0, 0.6f)
        + (
            Sheet(White, new(0, 1.9f, 0.5f), new(0, 8, 0.5f), new(1.3f, 1.9f, -3.2f))
            + Sheet(sail, new(0, 1.3f, 3.4f), new(0, 7.4f, 0.7f), new(1, 1.6f, 0.7f))
        ).Glow(0.45f);

    /// <summary>A boat that rides at its mooring.</summary>
    public static SceneObject Moored(Model boat, float x, float y, float z, float yaw) =>
        new SceneObject("Mooring", boat.Part("Boat").Floating(0.12f)).Turned(yaw).Moved(x, y, z);

    /// <summary>A boat with a wake, to be sent on its way.</summary>
    public static SceneObject UnderWay(Model boat)
    {
        var wake = new Particles(Specks.Dot, 12)
        {
            Loops = true,
            Life = 2.2f,
            Direction = -Vector3.UnitZ,
            Area = new(1.6f, 0, 0),
            Speed = 3,
            Size = (0.8f, 1.3f),
            Growth = 2,
            Level = true,
            Colors = [White.WithAlpha(0.55f)],
            Fade = (0, 0.9f),
        };
        // Bounds.Min.Z is the stern, as the bow points to +z, so the wake starts there for a boat
        // of any length.
        return new("Vessel", boat.Part("Boat").Floating(0.12f), Placing.Spray(wake, new(0, 0.1f, boat.Bounds.Min.Z)));
    }

    /// <summary>Boards at y = 0 on piles that reach down that far.</summary>
    public static Model Jetty(Footprint ground, float drop, Color boards)
    {
        var alongX = ground.Width > ground.Depth;
        var (length, width) = alongX ? (ground.Width, ground.Depth) : (ground.Depth, ground.Width);
        // Both casts round down. A length of 10.5 gives 10 boards at a pitch of 1.05, each 0.95
        // long with a 0.1 gap, and 3 pairs of piles 4.85 apart.
        var (count, piles) = ((int)length, (int)(length / 4) + 1);
        var jetty =
            Box(width, 0.25f, length / count - 0.1f, boards).Row(count, z: length / count).Mottle(0.06f).Up(-0.17f)
            + Cylinder(0.3f, drop + 0.9f, Wood, 5)
                .At(width / 2, -drop, 0)
                .MirrorX()
                .Row(piles, z: (length - 0.8f) / (piles - 1));
        // The jetty is built along z, so one whose ground is wider than deep has to be turned
        // before it moves to its place.
        return jetty.Turn(alongX ? 90 : 0).At(ground.Centre);
    }

    /// <summary>Upright, centred on the origin and facing +z.</summary>
    public static Model LifeRing(float radius) =>
        Rim(Outline.Circle(radius, 8), radius * 0.45f, 0.25f, White)
            .Paint(at => Math.Abs(Math.Abs(at.X) - Math.Abs(at.Z)) < radius * 0.2f ? Red : White)
            .Tilt(90);

    /// <summary>
    /// Seven (x, z) corners, from a flat stern four fifths of the beam wide, through the full beam
    /// just aft of the middle, to a point at the bow. Hull relies on their order round the edge.
    /// </summary>
    private static Outline Plan(float length, float beam) =>
        [
            (-beam * 0.4f, -length / 2),
            (beam * 0.4f, -length / 2),
            (beam / 2, -length * 0.15f),
            (beam * 0.42f, length * 0.22f),
            (0, length / 2),
            (-beam * 0.42f, length * 0.22f),
            (-beam / 2, -length * 0.15f),
        ];
}
