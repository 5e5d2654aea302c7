/*
 * Builds trees, undergrowth and dead wood from cones, sheets, tubes and domes. Many plants shape
 * one piece and repeat it round the y axis, then colour and sway the result. Where a call follows
 * only one term of a sum, it affects that term alone: in Fir the needles sway while the trunk
 * stands still. Fir's three cones start at 1.1, 2.5 and 3.9, and the last is 2.6 tall, which gives
 * the height of 6.5.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>Trees and plants that grow in more than one prison.</summary>
public static class Flora
{
    /// <summary>6.5 high and about 50 triangles.</summary>
    public static Model Fir(Color needles, Color tips) =>
        Cylinder(0.32f, 1.4f, Wood, 4)
        + Repeat(3, i => Cone(2.1f - i * 0.5f, 2.6f, needles, 7).Gradient(tips).Turn(i * 25).Up(1.1f + i * 1.4f))
            .Sway(0.12f);

    /// <summary>It leans towards +x.</summary>
    public static Model Palm(float height)
    {
        // Shared by the end of the trunk and the place of the crown, so the two stay joined at any
        // height.
        var top = new Vector3(height * 0.2f, height, 0);
        // The midline of one frond, which rises from the crown and then droops below it.
        Vector3[] rib = [new(0, 0, 0), new(0, 0.75f, 1.4f), new(0, -0.5f, 3.2f)];
        // Only the +x side of the frond; MirrorX supplies the other, and Ring makes seven of the
        // whole.
        var half =
            Sheet(Leaf, rib[0], new(0.75f, 0.35f, 1.5f), rib[1]) + Sheet(Leaf, rib[1], new(0.75f, 0.35f, 1.5f), rib[2]);
        var crown = half.MirrorX().Ring(7).Gradient(Color.Hex(0x7fdc5c)).Mottle(0.06f).Sway(0.2f);
        return Tube(
                [default, new(height * 0.03f, height * 0.35f, 0), new(height * 0.1f, height * 0.7f, 0), top],
                0.4f,
                Plank,
                5,
                0.22f
            ) + (crown + Ball(0.3f, Soil, 4).Ring(2, 0.4f).Up(-0.6f)).At(top);
    }

    /// <summary>
    /// Each branch is scaled before it is raised, so its height on the trunk is not scaled too. The
    /// four shrink from 1.1 to 0.68, start from 1.8 up to 3.9, and turn 140 degrees from one to the
    /// next, which keeps them from lining up.
    /// </summary>
    public static Model DeadTree(Color bark) =>
        Tube([default, new(0.25f, 1.8f, 0.1f), new(-0.25f, 3.6f, 0), new(0.4f, 5.8f, 0.2f)], 0.55f, bark, 5, 0.06f)
        + Repeat(
            4,
            i =>
                Tube([default, new(0, 0.4f, 1.2f), new(0.2f, 1.5f, 1.5f), new(0.1f, 1.9f, 2.2f)], 0.24f, bark, 3, 0.04f)
                    .Scale(1.1f - i * 0.14f)
                    .Turn(i * 140)
                    .Up(1.8f + i * 0.7f)
        );

    /// <summary>Blades of grass, 15 triangles.</summary>
    public static Model Tuft(Color color, float height = 1.1f) =>
        Repeat(5, i => Cone(0.17f, height * (1 - i % 2 * 0.3f), color, 3).Tilt(20).At(0, 0.15f).Turn(i * 72))
            .Gradient(color.Lighter(0.3f))
            .Sway(0.12f);

    public static Model Fern(Color color) =>
        Sheet(color, new(0, 0.05f, 0), new(0.28f, 0.6f, 0.55f), new(0, 0.75f, 1.2f), new(-0.28f, 0.6f, 0.55f))
            .Ring(6)
            .Gradient(color.Lighter(0.25f))
            .Sway(0.08f);

    public static Model Bush(Color shade, Color light) =>
        (Dome(0.85f, shade, 6) + Dome(0.55f, shade, 5).At(0.7f, -0.3f)).Scale(1, 1.2f, 1).Gradient(light);

    /// <summary>
    /// The cap starts at 0.55, just under the stalk's top at 0.6, so no gap shows. Only the cap
    /// glows.
    /// </summary>
    public static Model Toadstool(Color cap, float glow = 0) =>
        Cone(0.2f, 0.6f, Linen, 4, 0.14f) + Dome(0.6f, cap, 6).Scale(1, 0.7f, 1).Glow(glow).Up(0.55f);

    /// <summary>
    /// Built once and handed to every caller, unlike the methods here. The paint limit of 0.85 lies
    /// just below the top edge at 0.9, so the pale colour is kept to the cut.
    /// </summary>
    public static Model Stump { get; } =
        Lathe([(0.95f, 0), (0.65f, 0.3f), (0.62f, 0.9f)], Wood, 6).Paint(at => at.Y > 0.85f ? Plank : Wood);

    /// <summary>It lies along x, with pale cut ends.</summary>
    public static Model Log(float length, float radius, Color bark) =>
        Rod(new(-length / 2, radius, 0), new(length / 2, radius, 0), radius, bark, 6)
            .Paint(at => Math.Abs(at.X) > length * 0.49f ? Color.Hex(0xecc88f) : bark);
}
