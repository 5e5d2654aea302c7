using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

/// <summary>What people build where there is no air: domes, panels, dishes, rovers and rockets.</summary>
public static class Outpost
{
    /// <summary>A glass dome on a ring, lit from within, with an airlock towards +z.</summary>
    public static Model Dome(float radius, Color ring, Color inside) =>
        Cylinder(radius + 0.2f, 0.8f, ring, 12, 0.15f)
        + Patch(Outline.Circle(radius, 12), inside).Up(0.82f)
        + Model.Dome(radius, Window, 12).Glass(0.35f).Up(0.8f)
        + Rim(Outline.Circle(radius * 0.7f, 12), 0.12f, 0.12f, ring).Up(0.8f + radius * 0.7f)
        + Prism(Outline.Rectangle(1.8f, 2.2f, 0.6f), 2, ring, 0.2f).At(0, 0, radius + 0.6f)
        + Box(1, 1.4f, 0.1f, Steel).At(0, 0.1f, radius + 1.72f)
        + Box(0.5f, 0.2f, 0.1f, Lamp).Glow().At(0, 1.65f, radius + 1.72f);

    /// <summary>A tree that grows in its own glass ball: up to 4 across and 6 high.</summary>
    public static Model Greenhouse(Color leaf, Color ring) =>
        Shared(
            ("greenhouse", leaf, ring),
            () =>
                Cylinder(1.7f, 0.5f, ring, 10, 0.1f)
                + Cylinder(0.2f, 2, Wood, 4).Up(0.5f)
                + Ball(1.2f, leaf, 6).Jitter(0.15f, 2).Gradient(leaf.Lighter(0.25f)).Up(2.6f)
                + Ball(1.75f, Window, 10).Scale(1, 1.35f, 1).Glass(0.3f).Up(2.6f)
        );

    public static Model SolarPanel(Color frame) =>
        Cylinder(0.12f, 1.5f, frame, 4)
        + (Box(3, 0.1f, 1.8f, frame) + Tiles(2.8f, 1.6f, 0.7f, Color.Hex(0x2f4fa0), Color.Hex(0x3a62c0)).Up(0.06f))
            .Glow(0.1f)
            .Tilt(-30)
            .Up(1.6f);

    /// <summary>A dish on a mast, to be turned: the dish is at (0, height, 0).</summary>
    public static Model Dish(float radius) =>
        (
            Model.Dome(radius, White, 10).Scale(1, 0.35f, 1).Tilt(180)
            + Cylinder(0.06f, radius, Steel, 3).Up(-radius * 0.35f)
        ).Tilt(-55);

    public static Model Mast(float height, Color color) =>
        Cone(0.6f, 0.4f, color, 6) + Cylinder(0.14f, height, color, 4) + Box(0.5f, 0.5f, 0.5f, color).Up(height - 0.3f);

    /// <summary>A six-wheeled rover facing +z.</summary>
    public static Model Rover(Color body, Color trim) =>
        Shared(
            ("rover", body, trim),
            () =>
                Box(2.4f, 0.9f, 3.6f, body, 0.2f).Up(0.9f)
                + Box(1.9f, 0.7f, 1.4f, Window).Glow(0.3f).At(0, 1.8f, 0.6f)
                + Box(2.1f, 0.15f, 1.7f, trim).At(0, 2.5f, 0.6f)
                + Cylinder(0.45f, 0.35f, Steel, 8).Tilt(0, 90).At(1.35f, 0.45f, 0).Row(3, z: 1.3f).MirrorX()
                + Mast(1.2f, Steel).Scale(0.6f).At(-0.7f, 1.8f, -1.2f)
                + Box(0.3f, 0.2f, 0.1f, Lamp).Glow().At(0.6f, 1.2f, 1.82f).MirrorX()
        );

    /// <summary>A rocket with three fins, on its tail at the origin.</summary>
    public static Model Rocket(float height, Color body, Color stripe) =>
        Lathe(
                [
                    (0.2f, 0),
                    (height * 0.1f, height * 0.05f),
                    (height * 0.11f, height * 0.6f),
                    (height * 0.08f, height * 0.82f),
                    (0.01f, height),
                ],
                body,
                10
            )
            .Paint(at => at.Y > height * 0.55f && at.Y < height * 0.62f || at.Y > height * 0.85f ? stripe : body)
        + Prism([(0, 0), (height * 0.14f, -height * 0.02f), (height * 0.04f, height * 0.25f)], 0.25f, stripe)
            .Tilt(90)
            .At(height * 0.09f, 0, 0.12f)
            .Ring(3)
        + Cylinder(0.35f, 0.3f, Window, 8).Glow(0.5f).Tilt(90).At(0, height * 0.7f, height * 0.095f);

    /// <summary>A low bowl with a raised rim, lying on level ground.</summary>
    public static Model Crater(float radius, Color floor, Color rim, int seed = 0) =>
        Patch(Outline.Blob(radius * 2.5f, radius * 2.5f, seed, 10), rim.Lighter(0.08f)).Up(0.012f)
        + Rim(Outline.Blob(radius * 2.1f, radius * 2.1f, seed, 10), radius * 0.25f, radius * 0.16f, rim)
            .Mottle(0.05f, seed)
        + Patch(Outline.Blob(radius * 1.7f, radius * 1.7f, seed, 10), floor).Up(0.03f);

    /// <summary>A blinking light: a glowing bead that pulses.</summary>
    public static SceneObject Beacon(float x, float y, float z, Color color) =>
        new SceneObject("Beacon", Ball(0.25f, color, 5).Glow().Part("Bead"))
            .Moved(x, y, z)
            .Emitting(
                Sprays.Halo with
                {
                    Size = 3,
                    Colors = [color.WithAlpha(0.5f)],
                    Life = 1.2f,
                    Fade = (0.5f, 0.5f),
                }
            );
}
