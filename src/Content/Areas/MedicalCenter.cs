/*
 * Builds the models and moving parts of the medical area for three grades, with every grade other
 * than Makeshift and Proper falling to the richest look. Workplace returns the still furniture for
 * a group of three beds, while SeatMachinery returns the one animated piece that belongs to a
 * single bed. Nothing links the two but coordinates: both measure from the middle of a bed and
 * from Bedhead, so moving a post, screen or bed in one means moving its animated piece in the
 * other. Cross and Pill serve the emblem, Scanner and Heart the animated pieces.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>Check-ups: camp beds outside a tent, then a ward, then a clinic where scanners glide over the patients.</summary>
internal sealed partial class MedicalCenter() : Area(PrisonAreaType.MedicalCenter)
{
    /// <summary>Where the equipment stands, behind the pillows.</summary>
    private const float Bedhead = 2.65f;

    private static readonly Color Scrubs = Color.Hex(0x22b89a);
    private static readonly Color Olive = Color.Hex(0x5f9480);

    /// <summary>
    /// The case is 1.6 deep, so its front lies at z = 0.8 and the centred cross sits half sunk in
    /// it. The handle starts at y = 2.5, just under the lid at 2.6, which leaves no gap at its
    /// ends.
    /// </summary>
    public override Model Emblem =>
        Box(3.6f, 2.6f, 1.6f, White, bevel: 0.25f)
        + Cross(1.9f, Scrubs).At(0, 1.25f, 0.8f)
        + Tube([new(-0.7f, 2.5f, 0), new(-0.6f, 3.2f, 0), new(0.6f, 3.2f, 0), new(0.7f, 2.5f, 0)], 0.16f, Steel, 4)
        + Pill(Red).Turn(30).At(1, 0.35f, 1.6f);

    public override Model Workplace(Grade grade, int desk)
    {
        // Each version brings the lying surface to Desk.BedHeight, whatever carries it: the camp
        // bed's 0.15 slab starts 0.15 below that height. The clinic mattress stops 0.02 short of
        // it, so the glowing patch lies clear of the white top instead of sharing its plane.
        var bed = grade switch
        {
            Grade.Makeshift => Box(1.6f, 0.85f, 0.15f, Wood).Row(2, z: 2.8f)
                + Box(1.7f, 0.15f, 3.9f, Olive).Up(Desk.BedHeight - 0.15f)
                + Box(1.1f, 0.2f, 0.7f, Linen, bevel: 0.1f).At(0, Desk.BedHeight, -1.4f),
            Grade.Proper => Furniture.Bed(Tin, Palette.Window),
            _ => Box(1, 0.6f, 2.8f, Steel)
                + Box(1.5f, 0.38f, 4, White, bevel: 0.12f).Up(Desk.BedHeight - 0.4f)
                + Patch(1.15f, 3.5f, Gem).Glow(0.5f).Up(Desk.BedHeight)
                + Box(1, 0.2f, 0.7f, White, bevel: 0.1f).At(0, Desk.BedHeight, -1.4f),
        };
        var equipment = grade switch
        {
            Grade.Makeshift => Box(0.14f, 3.7f, 0.14f, Wood) + Box(0.12f, 0.12f, 0.9f, Wood).At(0, 3.5f, -0.4f),
            Grade.Proper => Box(0.16f, 2.3f, 0.16f, Tin)
                + Box(1.5f, 1.2f, 0.3f, Linen).Up(2.2f)
                + Panel(1.25f, 0.95f, Ink).South(0, -0.17f, 2.32f),
            _ => Box(1.6f, 2.1f, 0.5f, White, bevel: 0.12f)
                + Furniture.Display(1.5f, 1.1f, Gem, desk).South(0, 0, 2.1f),
        };
        // Beds are modelled with the pillow at negative z, and South turns them so that it ends up
        // on the Bedhead side. Bed and equipment are joined before Row, so the three copies keep
        // the same spacing between the two.
        return (bed.South(0, 0.25f) + equipment.At(0, Bedhead)).Row(3, Desk.SeatPitch);
    }

    /// <summary>
    /// Seat only stretches the loop, so neighbours drift out of step: watches take 1.2, 1.3 and 1.4
    /// for seats 0 to 2. The watch model hangs below its own origin, which makes it swing from the
    /// top of its string; that point lies at z = Bedhead - 0.75, just inside the tip of the arm
    /// built in Workplace. The heart sits in front of the monitor, and its scale keys give a strong
    /// beat, a weaker one and a rest.
    /// </summary>
    public override SceneObject SeatMachinery(Grade grade, int seat) =>
        grade switch
        {
            // A watch on a string is all the anaesthetic there is.
            Grade.Makeshift => Shared(
                    (Type, grade),
                    () =>
                        Cylinder(0.04f, 0.7f, Ink, 3).Up(-0.7f)
                        + (Wheel(0.36f, 0.12f, Gold) + Panel(Outline.Circle(0.25f, 8), White).South(0, -0.08f)).Up(
                            -0.95f
                        )
                )
                .Part("watch")
                .Moved(0, 3.5f, Bedhead - 0.75f)
                .Playing(Clip.Loop("swing", 1.2f + seat * 0.1f).Swing("", z: 40)),
            Grade.Proper => new SceneObject(
                "Pulse",
                Shared((Type, grade), () => Heart.Scale(0.42f).Glow())
                    .Part("heart")
                    .Moved(0, 2.8f, Bedhead - 0.25f)
                    .Playing(Clip.Loop("beat", 0.8f).Grow("", 1, 1.5f, 1, 1.3f, 1, 1)),
                Placing.Spray(
                    Sprays.Smoke with
                    {
                        Picture = Specks.Plus,
                        Count = 2,
                        Life = 1.6f,
                        Size = 0.5f,
                        Growth = 1.5f,
                        Angle = 0,
                        Area = new(1, 0, 2),
                        Colors = [Money],
                    },
                    new(0, 2.2f, 0)
                )
            ),
            _ => Shared((Type, grade), () => Scanner)
                .Part("scanner")
                .Moved(0, 0.6f, -1.3f)
                .Playing(Clip.Loop("scan", 2.6f + seat * 0.2f).Slide("", Axis.Z, 0, 1.9f, 0)),
        };

    private static Model Scanner
    {
        get
        {
            // Only the right half of the arch is drawn, and MirrorX adds the left. The inner edge
            // at x = 0.82 leaves an opening 1.64 wide, which clears the 1.5 wide clinic bed by
            // 0.07 on each side as the scanner slides along it. Widen the bed and this has to grow
            // too.
            Outline arch =
            [
                (0.98f, 0),
                (0.98f, 1.4f),
                (0.55f, 2),
                (0, 2),
                (0, 1.78f),
                (0.48f, 1.78f),
                (0.82f, 1.32f),
                (0.82f, 0),
            ];
            // The glowing strip is grown by 0.02 so that it stands proud of the white arch; at the
            // same size it would be lost in the surface.
            return (Extrude(arch, 0.45f, White) + Extrude(arch.Grown(0.02f), 0.16f, Gem).Glow()).MirrorX();
        }
    }

    private static Model Heart =>
        Extrude(
            [
                (0, -0.9f),
                (0.85f, 0),
                (0.95f, 0.5f),
                (0.55f, 0.85f),
                (0, 0.45f),
                (-0.55f, 0.85f),
                (-0.95f, 0.5f),
                (-0.85f, 0),
            ],
            0.35f,
            Red
        );

    /// <summary>Upright and centred on the origin.</summary>
    private static Model Cross(float size, Color color) =>
        (Box(size, size / 3, 0.2f, color).Centered() + Box(size / 3, size, 0.24f, color).Centered()).Glow(0.4f);

    /// <summary>A capsule along x, centred on the origin.</summary>
    private static Model Pill(Color color) =>
        Lathe([(0, -0.8f), (0.35f, -0.55f), (0.35f, 0), (0.35f, 0.55f), (0, 0.8f)], color, 7)
            .Paint(at => at.Y > 0 ? color : White)
            .Tilt(z: 90);
}
