/*
 * Models the life around the ice prison: a village, a dog sled, the aurora, drifting floes, birds
 * and the centrepiece. Surroundings calls all of these builders but IceSculpture, which Make hands
 * over as the landscape's centrepiece. Most positions are world coordinates that have to agree
 * with the terrain: the village stands on its reserved footprint, the floes lie where the sea
 * floor has dropped, and the sled follows the drawn trail. Movement is put on inner parts and
 * placement on the objects around them. Repeated animals come from Shared models.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class Floebound
{
    /// <summary>
    /// Colours the husky, the sled dogs and the seal alike.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0x8a8f9e);

    /// <summary>Igloos on the shore, with a fire, a rack of drying fish and kayaks drawn up.</summary>
    private static SceneObject Village()
    {
        // Snow courses are 0.6 high and alternate by whole-number division, so heights from 0.6 to
        // 1.2 are tinted. The tunnel points south before any turn and ends at -radius - 1.2; the
        // door slab is centred 0.02 beyond that so that it shows. The glowing tip starts at 0.9 of
        // the radius, a little inside the dome.
        Model Igloo(float radius) =>
            Dome(radius, White, 10).Paint(at => (int)(at.Y / 0.6f) % 2 == 0 ? White : Color.Hex(0xe3eef9))
            + Prism(Outline.Rectangle(1.6f, 2, 0.5f), 1.4f, White, 0.3f).At(0, 0, -radius - 0.2f)
            + Box(0.9f, 1.1f, 0.1f, Color.Hex(0x3c4a6a)).At(0, 0, -radius - 1.22f)
            + Cone(0.2f, 0.6f, Ice, 4).Glow(0.4f).Up(radius * 0.9f);
        // The ball is stretched to a hull about 5 long and flattened to a half height of 0.24.
        // Raising it by 0.25 rests it on the ground.
        Model Kayak(Color color) =>
            Ball(0.6f, color, 6).Scale(1, 0.4f, 4.2f).Up(0.25f)
            + Rim(Outline.Circle(0.35f, 6), 0.1f, 0.15f, Ink).Up(0.45f);
        var fish = Box(0.16f, 0.5f, 0.06f, Color.Hex(0xe8a070)).Row(6, 0.4f);
        // Positions are in world coordinates within the footprint that Surroundings reserves for
        // the village. The last ring is the exception: it lies at sea level at z -38.5, out beyond
        // the shore.
        var model =
            Igloo(2.6f).Turn(-20).At(-36, -28)
            + Igloo(2).Turn(10).At(-28, -31)
            + Igloo(1.6f).Turn(30).At(-41, -31.5f)
            + Igloo(2.2f).Turn(-5).At(-17, -29)
            + Rim(Outline.Circle(0.9f, 7), 0.25f, 0.3f, Color.Hex(0x6e7588)).At(-23, -26)
            + Flora.Log(2, 0.22f, Wood).Turn(40).At(-23, -24.5f)
            + Flora.Log(2, 0.22f, Wood).Turn(-30).At(-25, -26.5f)
            + (
                Cylinder(0.09f, 2.4f, Wood, 3).Row(2, 3)
                + Rod(new(-1.5f, 2.2f, 0), new(1.5f, 2.2f, 0), 0.06f, Wood)
                + fish.At(-1, 1.5f, 0)
            ).At(-11.5f, -26)
            + Kayak(Red).Turn(80).At(-12, -31.5f)
            + Kayak(Gold).Turn(95).At(-13, -33)
            + Props.Crate.Turn(20).At(-31, -25)
            + Props.Barrel.At(-29.6f, -25.2f)
            + Snowman().Turn(150).At(-8.5f, -24.5f)
            + Rim(Outline.Circle(1, 8), 0.2f, 0.06f, DeepIce).At(-20, SeaLevel, -38.5f);
        // The fire and its smoke repeat the position of the stone ring in the model, (-23, -26).
        // Move all three together.
        return new SceneObject(
            "Village",
            model.Scenery(),
            Lights.Fire(-23, 0.3f, -26, 0.5f),
            new SceneObject("Smoke").Moved(-23, 1.5f, -26).Emitting(Sprays.Smoke with { Count = 5 }),
            Husky().Turned(200).Moved(-33, 0, -25),
            Husky().Turned(60).Moved(-19.5f, 0, -25.5f)
        );
    }

    /// <summary>
    /// Each ball sinks into the one below: the lowest tops out at 2.0 and the next begins at 1.7.
    /// Eyes and arms are placed on one side first and mirrored afterwards, so the offset has to
    /// come before MirrorX.
    /// </summary>
    private static Model Snowman() =>
        Ball(1.1f, White, 7).Up(0.9f)
        + Ball(0.8f, White, 7).Up(2.5f)
        + Ball(0.55f, White, 6).Up(3.6f)
        + Cone(0.12f, 0.6f, Prisoner, 4).Tilt(90).At(0, 3.65f, 0.5f)
        + Ball(0.08f, Ink, 3).At(0.2f, 3.85f, 0.45f).MirrorX()
        + Rim(Outline.Circle(0.5f, 7), 0.18f, 0.2f, Red).Up(3.05f)
        + Cylinder(0.4f, 0.5f, Ink, 6).Up(4.05f)
        + Cylinder(0.55f, 0.06f, Ink, 6).Up(4.05f)
        + Rod(new(0.7f, 2.6f, 0), new(1.6f, 3.3f, 0), 0.06f, Wood).MirrorX();

    private static SceneObject Husky()
    {
        var dog = Shared(
            "husky",
            () =>
                Box(0.7f, 0.6f, 1.4f, Fur, 0.2f).Paint(at => at.Y < 0.65f ? White : Fur).Up(0.5f)
                + Box(0.55f, 0.55f, 0.55f, Fur, 0.15f).At(0, 1.1f, 0.75f)
                + Box(0.35f, 0.25f, 0.3f, White).At(0, 1.05f, 1.1f)
                + Cone(0.14f, 0.3f, Fur, 3).At(0.16f, 1.6f, 0.7f).MirrorX()
                + Box(0.15f, 0.5f, 0.15f, Fur).Corners(0.45f, 1.1f)
                + Cone(0.14f, 0.8f, White, 4).Tilt(-40).At(0, 1, -0.7f)
        );
        // Just the body swings; the blob is on the outer object and keeps still.
        return new SceneObject("Husky", dog.Part("Body").Swinging(Axis.Y, 12, 2.4f)).WithBlob(1, 1.6f);
    }

    /// <summary>A dog sled that runs round the prison on its trail.</summary>
    private static SceneObject Sled(Grounds grounds)
    {
        var outside = grounds.Outside;
        // One model serves all four dogs of the team.
        var dog = Shared(
            "sled-dog",
            () =>
                Box(0.6f, 0.55f, 1.3f, Fur, 0.2f).Paint(at => at.Y < 0.6f ? White : Fur).Up(0.5f)
                + Box(0.5f, 0.5f, 0.5f, Fur, 0.15f).At(0, 0.95f, 0.8f)
                + Box(0.13f, 0.5f, 0.13f, Fur).Corners(0.4f, 1)
        );
        var sled =
            Box(1.3f, 0.12f, 2.6f, Wood).Up(0.35f)
            + Rod(new(-0.6f, 0.05f, -1.3f), new(-0.6f, 0.05f, 1.6f), 0.06f, Steel).MirrorX()
            + Box(1.2f, 0.6f, 1.3f, Red, 0.15f).At(0, 0.47f, 0.2f)
            + Box(0.08f, 1.3f, 0.08f, Wood).At(0.55f, 0.4f, -1.2f).MirrorX()
            + Rod(new(-0.55f, 1.7f, -1.2f), new(0.55f, 1.7f, -1.2f), 0.06f, Wood);
        // The sled's front is at positive Z, so the dogs stand at 3.2 and 5 in pairs. Each has a
        // slightly different last swing value, from 0.38 to 0.45, so that they don't run in step.
        var team = new SceneObject(
            "Team",
            sled.Part("Sled"),
            dog.Part("Dog1").Moved(-0.5f, 0, 3.2f).Swinging(Axis.X, 8, 0.4f),
            dog.Part("Dog2").Moved(0.5f, 0, 3.2f).Swinging(Axis.X, 8, 0.45f),
            dog.Part("Dog3").Moved(-0.5f, 0, 5).Swinging(Axis.X, 8, 0.42f),
            dog.Part("Dog4").Moved(0.5f, 0, 5).Swinging(Axis.X, 8, 0.38f)
        );
        // Waypoints are offsets from this start and must match the trail ribbon in Surroundings.
        // For example, (-0.5, 74) from (West - 3.5, -4) gives (West - 4, 70), the ribbon's second
        // point, and (Width + 7, North + 7.5) gives its last, (East + 3.5, North + 3.5).
        return team.Moved(outside.West - 3.5f, 0.02f, -4)
            .Touring(
                4,
                new(0, 0, 0),
                new(-0.5f, 0, 74),
                new(0.5f, 0, outside.North + 7),
                new(outside.Width + 7, 0, outside.North + 7.5f),
                new(outside.Width * 0.5f, 0, outside.North + 7),
                new(0, 0, outside.North * 0.5f)
            );
    }

    /// <summary>Curtains of light that hang over the north and the west.</summary>
    private static SceneObject Aurora(Grounds grounds)
    {
        var (outside, seen) = (grounds.Outside, grounds.Seen);
        // Builds one curtain around the origin, along X, for the caller to turn and place. The
        // seed drives both the random offsets and the phase of the wave, so each curtain folds
        // differently.
        Model Curtain(float length, Color color, int seed)
        {
            var luck = new Luck(seed);
            // Thirteen points spread evenly over the length: at 150 they run from -75 to 75 in
            // steps of 12.5. Z stays within 7 of the line, 3 from chance and 4 from the wave.
            // ToArray matters because the points are read twice below; a lazy sequence would draw
            // new random values on the second reading and tear the curtain.
            var points = Enumerable
                .Range(0, 13)
                .Select(i => new Vector3(
                    length * (i / 12f - 0.5f),
                    0,
                    luck.Next(-3, 3) + 4 * MathF.Sin(i * 0.9f + seed)
                ))
                .ToArray();
            // Pairing each point with its successor gives 12 upright sheets, 16 high, that share
            // their edges.
            return Group(
                    points
                        .Zip(points.Skip(1))
                        .Select(pair =>
                            Sheet(
                                color,
                                pair.First,
                                pair.Second,
                                pair.Second + new Vector3(0, 16, 0),
                                pair.First + new Vector3(0, 16, 0)
                            )
                        )
                )
                .Beam(0.04f, 0.75f)
                .Sway(1.2f);
        }
        // Two curtains hang beyond the north side; the other two are turned by 90 to run along the
        // west. Within each pair the farther one hangs 4 higher, so it shows above the nearer.
        var model =
            Curtain(150, Color.Hex(0x20e890), 1).At(outside.Centre.X - 10, 10, outside.North + 22)
            + Curtain(120, Color.Hex(0x9a6cff), 2).At(outside.Centre.X + 20, 14, outside.North + 30)
            + Curtain(140, Color.Hex(0x20e890), 3).Turn(90).At(outside.West - 24, 10, outside.Centre.Z + 20)
            + Curtain(90, Color.Hex(0x30d0f0), 4).Turn(90).At(outside.West - 32, 14, outside.Centre.Z - 30);
        return new SceneObject("Aurora", model.Part("Lights").Swinging(Axis.Y, 2, 20));
    }

    /// <summary>Floes that bob on the sea beyond the road, some with a seal or penguins on them.</summary>
    private static IEnumerable<SceneObject> Floes()
    {
        // Feet are at about height 0, so a penguin can be set straight onto a surface by its
        // height.
        var penguin = Shared(
            "penguin",
            () =>
                Ball(0.45f, Ink, 6).Scale(1, 1.6f, 1).Up(0.7f)
                + Ball(0.34f, White, 5).Scale(1, 1.5f, 0.8f).At(0, 0.65f, 0.2f)
                + Ball(0.3f, Ink, 5).Up(1.55f)
                + Cone(0.1f, 0.3f, Gold, 3).Tilt(90).At(0, 1.55f, 0.3f)
                + Box(0.3f, 0.08f, 0.3f, Gold).At(0.15f, 0, 0.1f).MirrorX()
        );
        var seal = Shared(
            "seal",
            () =>
                Ball(0.7f, Fur, 6).Scale(1, 0.7f, 2).Up(0.35f)
                + Ball(0.45f, Fur.Lighter(0.1f), 5).At(0, 0.9f, 1.3f)
                + Ball(0.07f, Ink, 3).At(0.18f, 1, 1.7f).MirrorX()
                + Box(1.2f, 0.1f, 0.4f, Fur).At(0, 0.05f, -1.3f)
        );
        (float X, float Z, float Size, int Riders)[] floes =
        [
            (30, -32, 6, 3),
            (50, -29, 4, 0),
            (-2, -31, 5, 1),
            (70, -38, 7, 2),
            (12, -42, 4.5f, 0),
            (-56, -30, 6, 3),
            (40, -46, 8, 1),
            (88, -30, 5, 0),
            (-30, -46, 7, 2),
        ];
        // The index varies shape, bobbing and heading from floe to floe, so reordering the list
        // changes their looks. Every centre lies at z -29 or further south, where Shape has
        // reached its full depth of -3.
        return floes.Select(
            (floe, i) =>
            {
                var plan = Outline.Blob(floe.Size * 1.5f, floe.Size, i + 2, 7);
                // Local height 0 is the water surface. The slab is 0.55 thick and lowered by 0.35,
                // so its top is at 0.2, the height at which the riders are placed. The surf's
                // offsets add up to 0, right at the waterline. Riders is a code, not a count: 3
                // means three penguins, 2 a penguin with a seal, 1 a seal, and anything else an
                // empty floe.
                var model =
                    Prism(plan, 0.55f, White, 0.15f).Paint(at => at.Y < 0.3f ? Ice : White).Up(-0.35f)
                    + Surf(plan, 1.4f, Shallows, ColdSea).Up(0.05f - 0.35f + 0.3f)
                    + (
                        floe.Riders switch
                        {
                            3 => penguin.At(-0.8f, 0.2f, 0)
                                + penguin.Turn(40).At(0.4f, 0.2f, 0.6f)
                                + penguin.Turn(-60).At(0.6f, 0.2f, -0.7f),
                            1 => seal.Turn(i * 50).Up(0.2f),
                            2 => penguin.Turn(200).At(1, 0.2f, 0) + seal.Turn(100).At(-1, 0.2f, 0),
                            _ => Empty,
                        }
                    );
                // The second float value cycles through 4, 5 and 6, so neighbours in the list
                // don't bob together. SeaLevel is applied to the outer object, and the bobbing
                // happens around it.
                return new SceneObject("Floe", model.Part("Floe").Floating(0.1f, 4 + i % 3, 2))
                    .Turned(i * 37)
                    .Moved(floe.X, SeaLevel, floe.Z);
            }
        );
    }

    private static IEnumerable<SceneObject> Seabirds(Grounds grounds)
    {
        // An Outline serves here as a plain list of points on the ground, so its Y is world Z.
        Outline haunts = [(30, -34), (-24, -38), (84, 30), (-66, 60), (10, grounds.Outside.North + 18)];
        // The remainder is taken before doubling, so heights run 12, 14, 16, 12, 14 while the next
        // argument runs 12, 10, 8, 12, 10. The sign of the last one alternates, so successive
        // birds circle opposite ways.
        return haunts.Points.Select(
            (at, i) =>
                Fauna
                    .Flier(White, Ink, Gold)
                    .Circling(new(at.X, 12 + i % 3 * 2, at.Y), 12 - i % 3 * 2, i % 2 == 0 ? 5 : -5)
        );
    }

    /// <summary>A bear of ice on a snowy plinth, among glowing crystals, in a ring that skaters use.</summary>
    private static SceneObject IceSculpture()
    {
        var ice = Color.Hex(0xcfeefc);
        var bear =
            Ball(1.8f, ice, 8).Scale(1, 0.85f, 1.5f).Up(2.4f)
            + Ball(1.05f, ice, 7).At(0, 3.3f, 2.6f)
            + Ball(0.45f, ice, 5).At(0, 3.05f, 3.5f)
            + Ball(0.35f, ice, 4).At(0.7f, 4.2f, 2.4f).MirrorX()
            + Cylinder(0.55f, 1.8f, ice, 6).Corners(1.8f, 2.6f)
            + Ball(0.12f, Ink, 3).At(0.38f, 3.55f, 3.5f).MirrorX()
            + Ball(0.16f, Ink, 3).At(0, 3.15f, 3.95f);
        // The flat discs and the ribbon are 0.02 apart in height to keep them from flickering. The
        // bear is raised by 1.1, exactly the plinth's height. The crystals stand at the plinth's
        // edge, about 2.7 from the centre, and are scaled to some 2.5 high so that they rise above
        // it.
        var model =
            Patch(Outline.Circle(5.8f, 16), Color.Hex(0x9fc3e0)).Up(0.06f)
            + Patch(Outline.Circle(5.3f, 16), Color.Hex(0xd8f1fb)).Up(0.08f)
            + Ribbon(Outline.Circle(5.5f, 16).Closed(), 0.4f, White).Up(0.1f)
            + Prism(Outline.Circle(2.8f, 8), 1.1f, White, 0.3f)
            + bear.Glow(0.25f).Up(1.1f).Turn(-45)
            + Crystal(Color.Hex(0xa8e8ff)).Scale(1.8f).AtEach([(2.4f, 1.3f), (-2.3f, -1.4f), (1, -2.7f)]).Up(0.1f);
        return new SceneObject(
            "IceSculpture",
            model.Scenery(),
            Placing.Spray(
                Sprays.Twinkles with
                {
                    Colors = [White, Color.Hex(0xa8e8ff)],
                    Area = new(6, 5, 6),
                },
                new(0, 3, 0)
            )
        );
    }
}
