/*
 * Builds the waterfront south of the road, and the boats that both the harbour and the open sea
 * use. Harbour joins quay, jetty, lighthouse and cottage into one still model, then adds the
 * turning beams and moored boats as separate objects. Land pieces are placed from y = 0, while
 * boats are moored at SeaLevel, three units lower. Launch is also called by OpenSea for a boat
 * under way.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class GullRock
{
    /// <summary>The quay and the lighthouse across the road from the gate.</summary>
    private static SceneObject Harbour()
    {
        // Height of the lamp room's floor. The tower and the beams both take it from here, so the
        // beams stay within the 2.2 tall lamp.
        const float lantern = 13.6f;
        var light = new Vector3(26, 0, -30.5f);
        var quay = new Footprint(-14, -24.5f, 17, -19);
        var bollard = Lathe([(0.35f, 0), (0.25f, 0.6f), (0.45f, 0.85f)], Steel, 6);
        var tyre = Rim(Outline.Circle(0.6f, 7), 0.28f, 0.3f, Steel).Tilt(-90);
        // The quay's block runs from -3.53, below the sea, up to 0.02, where the paving is laid.
        // Bollards and tyres share count, spacing and centre, so a tyre hangs below each bollard,
        // from x = -12 to 15. The jetty ends at quay.South and so follows the quay if it is
        // resized.
        var model =
            quay.Block(3.55f, Concrete).Up(-3.53f)
            + Laying.Flagstones.Pave(quay.Grown(-0.35f), Palette.Path, Concrete).Up(0.02f)
            + bollard.Row(6, 5.4f).At(quay.Centre.X, quay.South + 0.6f)
            + tyre.Row(6, 5.4f).At(quay.Centre.X, -1.3f, quay.South)
            + Craft.Jetty(new(3, -37, 6.4f, quay.South), 3.4f, Plank)
            + Props.Crate.Turn(10).At(9, -21.5f)
            + Props.Crate.Scale(0.8f).Turn(40).At(10.7f, -21)
            + Props.Barrel.AtEach([(13.5f, -21.2f), (-3, -21), (-4.4f, -21.5f)])
            + Gull.Turn(120).At(9, 1.37f, -21.5f)
            + Gull.Turn(220).At(6.4f, 0.9f, -36.6f)
            + Ribbon([(22, -19), (21.5f, -23), (24, -27)], 2, Palette.Path).Up(0.025f)
            + Lighthouse(lantern).At(light)
            + Cottage().South(31.5f, -25.5f);
        // MirrorZ gives a second beam pointing the opposite way, and the pair turns as one.
        var beams = Lights.Shaft(22, 2.6f, Lamp, 0.5f).MirrorZ().Part("Beams");
        return new(
            "Harbour",
            model.Scenery(),
            beams.Moved(light.X, lantern + 1, light.Z).Spinning(Axis.Y, 12),
            Craft.Moored(Launch(Trim), 10.2f, SeaLevel, -32, 180),
            Craft.Moored(Trawler(), -4.5f, SeaLevel, -28.4f, 90),
            Craft.Moored(Craft.Rowboat(Gold), 0, SeaLevel, -35, 160)
        );
    }

    /// <summary>
    /// Five tapering bands of equal height make the tower. Each band's top radius is the next one's
    /// base radius: 3 to 2.76, 2.76 to 2.52, and so on to 1.8, where the flare below the gallery
    /// begins. The upper window is 5.4 higher, about two bands, so it steps in by 0.48, two bands'
    /// taper. Turning by 144, four tenths of a circle, keeps the windows square to the ten-sided
    /// wall.
    /// </summary>
    private static Model Lighthouse(float lantern) =>
        Cylinder(3.7f, 0.9f, Concrete, 10, bevel: 0.25f)
        + Repeat(
            5,
            i =>
                Cone(3 - i * 0.24f, lantern / 5, i % 2 == 0 ? Palette.Roof : White, 10, 2.76f - i * 0.24f)
                    .Up(i * lantern / 5)
        )
        + Cone(1.8f, 0.7f, White, 10, 2.8f).Up(lantern - 0.7f)
        + Rim(Outline.Circle(2.8f, 10), 0.16f, 0.16f, Steel).Up(lantern + 0.8f)
        + Cylinder(0.08f, 0.8f, Steel, 3).Ring(10, 2.6f).Up(lantern)
        + Cylinder(1.4f, 2.2f, Lamp).Glow().Up(lantern)
        + Box(0.2f, 2.2f, 0.2f, Steel).Ring(4, 1.35f).Up(lantern)
        + Dome(1.75f, Palette.Roof).Stack(Cone(0.2f, 1, Gold, 4)).Up(lantern + 2.2f)
        + Box(1.3f, 2, 0.8f, Steel).South(0, -2.6f, 0.6f)
        + Repeat(2, i => Box(0.7f, 1.1f, 0.5f, Trim).At(0, 3.6f + i * 5.4f, 2.4f - i * 0.48f)).Turn(144);

    /// <summary>
    /// At with two numbers takes x and z, with three x, y and z; the door uses the short form and
    /// stands on the ground.
    /// </summary>
    private static Model Cottage() =>
        Box(5, 3, 3.8f, White)
        + Model.Roof(5.8f, 1.9f, 4.6f, Trim).Up(3)
        + Box(0.8f, 2, 0.8f, Brick).At(1.4f, 3.4f, -0.6f)
        + Box(1.1f, 2.2f, 0.2f, Palette.Roof).At(-1.2f, 1.9f)
        + Furniture.Pane(1.2f, 1.1f, Trim).At(1, 1.2f, 1.9f)
        + Furniture.Pane(1.2f, 1.1f, Trim).Turn(-90).At(-2.5f, 1.2f, 0);

    /// <summary>
    /// The three tiers add up to 1.9 high, a figure the boats rely on. The glass is set in and the
    /// roof overhangs.
    /// </summary>
    private static Model Wheelhouse(float width, float depth, Color roof) =>
        Box(width, 0.9f, depth, White)
            .Stack(
                Box(width - 0.15f, 0.7f, depth - 0.15f, Palette.Window).Glow(0.4f),
                Box(width + 0.3f, 0.3f, depth + 0.3f, roof, bevel: 0.12f)
            );

    /// <summary>
    /// The deck is at 1.2 and the wheelhouse adds 1.9, so the lights sit on its roof at 3.1. Glow
    /// follows the brackets and so covers both.
    /// </summary>
    private static Model Launch(Color color) =>
        Craft.Hull(9, 3.6f, 1.2f, color, Concrete)
        + Wheelhouse(2.3f, 3, White).Up(1.2f)
        + (Box(0.6f, 0.35f, 0.4f, Red).At(-0.35f, 0) + Box(0.6f, 0.35f, 0.4f, Gem).At(0.35f, 0)).Glow().Up(3.1f)
        + Patch(Outline.Star(0.8f, 0.35f), Gold).At(0, 1.25f, 2.6f)
        + Craft.LifeRing(0.6f).Tilt(-90).At(0, 1.25f, -3);

    /// <summary>
    /// Deck fittings start at the hull's height of 1.4. The funnel is sunk 0.1 into the wheelhouse
    /// roof, and the ball hangs under the far end of the boom.
    /// </summary>
    private static Model Trawler() =>
        Craft.Hull(10, 4, 1.4f, Palette.Roof, Plank)
        + Wheelhouse(2.4f, 2.6f, Teal).At(0, 1.4f, 1)
        + Cylinder(0.4f, 1.3f, Gold, 6).Topped(Steel).At(0, 3.2f, 0.6f)
        + Cylinder(0.13f, 5.4f, Wood, 4).At(0, 1.4f, -1.2f)
        + Rod(new(0, 3, -1.2f), new(0, 5.6f, -4.6f), 0.1f, Wood)
        + Ball(0.75f, Teal, 5).Taper(0.4f, 0.4f).At(0, 3.9f, -4.4f)
        + Props.Crate.Scale(0.7f).Topped(Tin).Row(2, 1.3f).At(0, 1.4f, -3);
}
