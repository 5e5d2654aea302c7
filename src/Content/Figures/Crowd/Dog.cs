/*
 * Models and animates a dog on a five-bone rig in which the head, the tail and both pairs of legs
 * hang from the trunk. Bake shapes the pieces in their standing positions and ties each to a bone
 * by name, and Motions moves the same bones for idling and for running. A bone's name must
 * therefore agree in the rig, the skin and the clips.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Figures;

/// <summary>The dog that patrols the wall, in a coat and a cap of its own.</summary>
internal static class Dog
{
    private static readonly Color Fur = Color.Hex(0xd9984f);
    private static readonly Color Muzzle = Color.Hex(0x4a3530);

    public static readonly Rig Rig = new(
        new("trunk", "", 0, 1),
        new("head", "trunk", 0, 1.45f, 0.7f),
        new("tail", "trunk", 0, 1.35f, -0.85f),
        new("fore", "trunk", 0, 0.85f, 0.55f),
        new("hind", "trunk", 0, 0.85f, -0.6f)
    );

    public static Baked Bake()
    {
        // One leg is mirrored into a pair, and the pair serves twice below: 0.55 forward for
        // "fore" and 0.6 back for "hind". Those are the distances of the two joints in the rig, so
        // each pair swings from straight above itself.
        var legs = Box(0.32f, 0.9f, 0.36f, Fur).Gradient(Fur.Darker(0.1f)).At(0.28f, 0).MirrorX();
        var head =
            SoftBox(1, 0.92f, 0.92f, Fur, 0.18f)
            + Box(0.5f, 0.38f, 0.5f, Linen).At(0, 0.08f, 0.65f)
            + Box(0.26f, 0.18f, 0.18f, Ink).At(0, 0.34f, 0.86f)
            + Panel(0.14f, 0.2f, Ink).At(0.2f, 0.52f, 0.475f).MirrorX()
            + Sheet(Pink, new(-0.12f, 0.1f, 0.8f), new(0.12f, 0.1f, 0.8f), new(0, -0.25f, 1))
            + Cone(0.26f, 0.6f, Muzzle, sides: 4).Tilt(z: -16).At(0.36f, 0.78f, -0.12f).MirrorX()
            + Cone(0.24f, 0.24f, Police, sides: 6, topRadius: 0.34f).Bottomless().At(0, 0.9f, 0.1f);
        var trunk =
            SoftBox(0.92f, 0.9f, 1.85f, Fur, 0.2f)
            + Box(1, 0.72f, 0.95f, Police, 0.2f).Bottomless().At(0, 0.24f, 0.05f)
            + Panel(Outline.Star(0.26f, 0.12f), Gold).Tilt(x: -90).At(0, 0.98f, -0.1f);
        return Rig.Skin(
            ("trunk", trunk.Up(0.65f).Glow(0.2f)),
            ("head", head.At(0, 1.3f, 0.95f).Glow(0.2f)),
            ("tail", Tube([new(0, 1.3f, -0.8f), new(0, 1.6f, -1.25f), new(0, 2.15f, -1.3f)], 0.2f, Muzzle, 4, 0.06f)),
            ("fore", legs.At(0, 0.55f)),
            ("hind", legs.At(0, -0.6f))
        );
    }

    /// <summary>
    /// The trunk is the parent of the other bones, so its hop and tilt carry them along and their
    /// own swings come on top. In "bound" the fore and hind legs swing by 50 in opposite directions
    /// with the same lag, so they gather and spread together.
    /// </summary>
    public static AnimatorController Motions() =>
        Figures.Motions.ByState(
            (
                EntityAniBaseState.Idle,
                Clip.Loop("pant", 2.4f)
                    .Breathe("trunk", 0.025f, times: 6)
                    .Swing("tail", z: 35, times: 7)
                    .Hold("head", x: -12)
                    .Turn("head", Axis.Z, 0, 0, 18, 18, 0)
            ),
            (
                EntityAniBaseState.Move,
                Clip.Loop("bound", 0.42f)
                    .Hop("trunk", 0.35f)
                    .Swing("trunk", x: -9)
                    .Swing("fore", x: -50, lag: 0.15f)
                    .Swing("hind", x: 50, lag: 0.15f)
                    .Swing("head", x: 10, lag: 0.1f)
                    .Swing("tail", z: 25, times: 2)
            )
        );
}
