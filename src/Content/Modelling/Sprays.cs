/*
 * Holds ready-made particle settings, each pairing a white picture from Specks with the Colors
 * that tint it. Staging.Emitting hangs them on an object, one emitter per spray. The instances are
 * shared, so a place that needs other values takes a copy using "with", and an edit here reaches
 * those copies too. Chips and Poof leave Loops unset because they are single bursts; the others
 * run on.
 */
namespace Yardbird.Content.Modelling;

/// <summary>Particles that many places need, in world units. Vary them with <c>with</c>.</summary>
public static class Sprays
{
    /// <summary>
    /// The sideways Pull bends the column as by a steady wind: over 3.2 seconds, 0.35 adds about
    /// 1.8 units on both x and z. Random angles and spin hide that every puff is the same picture.
    /// </summary>
    public static readonly Particles Smoke = new(Specks.Puff, 8)
    {
        Loops = true,
        Life = 3.2f,
        Speed = (1.3f, 1.7f),
        Spread = 12,
        Pull = new(0.35f, 0, 0.35f),
        Size = (0.8f, 1.1f),
        Growth = 3,
        Angle = (0, 360),
        Spin = (-25, 25),
        Colors = [Palette.White.WithAlpha(0.85f)],
        Fade = (0.08f, 0.7f),
    };

    /// <summary>
    /// Specks.Drop has its point at the top, so it reads as a tongue of fire; setting a random
    /// Angle would lose that.
    /// </summary>
    public static readonly Particles Flames = new(Specks.Drop, 9)
    {
        Loops = true,
        Life = (0.5f, 0.7f),
        Area = new(0.7f, 0, 0.7f),
        Speed = (2.2f, 3.4f),
        Size = (1.6f, 2.2f),
        Growth = 0.2f,
        Colors = [Palette.Red, Palette.Prisoner, Palette.Gold],
        Fade = (0.15f, 0.2f),
    };

    /// <summary>
    /// Life, Speed and Pull belong together: straight up at 6 to 7 against 13, a drop is back
    /// within half a unit of its start after 1 second. Change one alone and drops vanish in mid-air
    /// or sink below the source.
    /// </summary>
    public static readonly Particles Fountain = new(Specks.Dot, 24)
    {
        Loops = true,
        Life = 1,
        Speed = (6, 7),
        Spread = 18,
        Pull = new(0, -13, 0),
        Size = (0.25f, 0.42f),
        Colors = [Palette.White, Palette.Shallows],
        Fade = (0, 0.2f),
    };

    /// <summary>
    /// No Speed is set, since the rings spread by Growth and not by travelling; Level lays them
    /// flat, as on water.
    /// </summary>
    public static readonly Particles Ripples = new(Specks.Ring, 2)
    {
        Loops = true,
        Life = 2.4f,
        Size = 1,
        Growth = 4,
        Level = true,
        Colors = [Palette.White.WithAlpha(0.7f)],
        Fade = (0.1f, 0.8f),
    };

    /// <summary>Motes that come and go in a volume: fireflies, glitter, embers.</summary>
    public static readonly Particles Twinkles = new(Specks.Sparkle, 8)
    {
        Loops = true,
        Life = (1, 1.8f),
        Area = new(4, 3, 4),
        Speed = 0.4f,
        Spread = 180,
        Size = (0.5f, 0.9f),
        Colors = [Palette.Lamp],
        Fade = (0.5f, 0.5f),
        Glows = true,
    };

    /// <summary>A steady soft light around a lamp.</summary>
    public static readonly Particles Halo = new(Specks.Glow, 1)
    {
        Loops = true,
        Size = 5,
        Colors = [Palette.Lamp.WithAlpha(0.45f)],
        Fade = (0, 0),
        Glows = true,
    };

    /// <summary>One burst of bits that fly up and fall: chips, sparks, splashes.</summary>
    public static readonly Particles Chips = new(Specks.Square, 10)
    {
        Life = (0.5f, 0.8f),
        Speed = (4, 7),
        Spread = 50,
        Pull = new(0, -16, 0),
        Size = (0.3f, 0.55f),
        Angle = (0, 360),
        Spin = (-400, 400),
        Colors = [Palette.Plank],
        Fade = (0, 0.25f),
    };

    /// <summary>One cloud that billows out.</summary>
    public static readonly Particles Poof = new(Specks.Puff, 10)
    {
        Life = (0.5f, 0.8f),
        Speed = (5, 8),
        Drag = 4,
        Spread = 95,
        Size = (1, 1.5f),
        Growth = 1.7f,
        Angle = (0, 360),
        Colors = [Palette.White],
        Fade = (0, 0.6f),
    };
}
