/*
 * Builds the set pieces that stand round the castle: graveyard, crypt, keep, windmill with its
 * sails, bats and the courtyard cauldron. Methods returning Model give fixed shapes modelled round
 * their own origin, which Surroundings then moves into place and adds to the land. Sails, Bats and
 * Cauldron return scene objects instead, because they spin, fly or give off particles. Several
 * positions here must agree with numbers in Surroundings, above all those of the keep and the
 * mill.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class CastleGloom
{
    /// <summary>Across the road from the gate, inside an iron railing: headstones, a crypt and a crooked tree.</summary>
    private static Model Graveyard()
    {
        // Coordinates here are the graveyard's own; Surroundings shifts the whole by (-20, -23.5).
        // The edge at z = -11 then lies at -34.5, one unit short of the -35.5 where the moat's
        // strip begins.
        var plot = new Footprint(-16, -11, 26, 2);
        var railing = Props.Bars(3.8f, 1.6f, Iron);
        Outline stones =
        [
            (-12, -7),
            (-8, -7.5f),
            (-4, -7),
            (0, -7.2f),
            (8, -7),
            (12, -7.4f),
            (-12, -2.5f),
            (-6, -2),
            (6, -2.6f),
            (10, -2.2f),
            (14, -2.6f),
            (18, -7),
        ];
        // Grass at 0.02 and path at 0.04 keep the flat layers from flickering against the heath at
        // 0. Headstones cycle through three shapes and turn by i * 7 % 11 - 5, which stays within
        // -5 to 5 without a random source: -5, 2, -2, 5 for the first four. Eleven panels of 3.8
        // make 41.8, close to the plot's width of 42.
        return plot.Painted(Withered, 0.02f)
            + Ribbon([(-3, 2), (2, -4), (2, -10)], 2, Color.Hex(0xb3aebd)).Up(0.04f)
            + Group(stones.Points.Select((at, i) => Tombstone(i % 3).Turn(i * 7 % 11 - 5).At(at.X, at.Y)))
            + railing.Row(11, 3.8f).At(5, 2)
            + railing.Row(2, 3.8f).At(-14, -11)
            + railing.Row(6, 3.8f).At(15.5f, -11)
            + Crypt().At(20, -2)
            + Flora.DeadTree(DeadWood).Scale(1.3f).At(-13, -10)
            + Crow.Turn(150).At(-12.6f, 7.4f, -10.2f)
            + PumpkinPatch(0).AtEach([(3, -5), (-9, -4.5f), (15, -5)])
            + Lantern().AtEach([(-2, 1), (11, 1)]);
    }

    /// <summary>
    /// The roof starts at the wall top, 3.4, and rises 2.2, so the finial stands on the ridge at
    /// 5.6. The lit window at z = 2.9 lies on the gable, half the roof's depth of 5.8.
    /// </summary>
    private static Model Crypt() =>
        Box(6, 3.4f, 5, Stone).Mottle(0.04f)
        + Model.Roof(6.8f, 2.2f, 5.8f, Slate).Up(3.4f)
        + Extrude([(-1, 0), (1, 0), (1, 2), (0, 2.7f), (-1, 2)], 0.3f, Iron).At(-3.1f, 0, 0).Turn(-90)
        + Box(0.25f, 1.6f, 0.25f, DarkStone).At(-3.2f, 0, 1.8f).MirrorZ()
        + Extrude(Outline.Circle(0.4f, 6), 0.1f, Glow).Glow(0.8f).At(0, 4.4f, 2.9f)
        + Cone(0.2f, 1.4f, Stone, 4).Stack(Box(0.8f, 0.18f, 0.18f, Stone).Up(-0.45f)).At(0, 5.6f, 0);

    /// <summary>The old keep on its crag, with a window alight at the top.</summary>
    private static Model Keep()
    {
        var crag = Land.Crag(9, 5, DarkStone, Withered, 3) + Land.Boulders(2.5f, DarkStone, 5).At(7, -6);
        // Lit windows are centred at 5.05, just proud of the wall face at 5, or the stone would
        // hide them. The corner tower stacks from 19.2 (top of the stone) by a 5 high cone to
        // 24.2, where the flagpole starts; change one height and those above must follow.
        var keep =
            Box(10, 14, 10, Stone).Mottle(0.04f).Paint(at => at.Y < 2 ? DarkStone : Stone)
            + Box(1.2f, 1.2f, 1.2f, Stone).Row(5, 2.2f).At(0, 14, 4.4f).Ring(4)
            + Box(0.9f, 1.8f, 0.2f, Glow).Glow(0.9f).Row(2, 3.2f).At(0, 10, 5.05f)
            + Box(0.9f, 1.8f, 0.2f, Glow).Glow(0.9f).At(1.5f, 6, 5.05f)
            + Lathe([(2.2f, 0), (2.1f, 18), (2.6f, 18.5f), (2.6f, 19.2f)], Stone, 8).At(4.6f, 0, 4.6f)
            + Cone(2.5f, 5, Slate, 8).At(4.6f, 19.2f, 4.6f)
            + Cylinder(0.08f, 2, Iron, 3).At(4.6f, 24.2f, 4.6f)
            + Flag(2.4f, 1.2f, Color.Hex(0x9a3a5a)).At(4.6f, 25.2f, 4.6f)
            + Box(1.1f, 1.6f, 0.2f, Glow).Glow(0.9f).At(4.6f, 15, 6.8f);
        // The turn comes before the lift and leaves the crag alone. The 5 is the crag's height, so
        // the keep stands on its top.
        return crag + keep.Turn(15).Up(5);
    }

    /// <summary>
    /// The axle box is 0.6 high from 12.7, so its centre is at 13, and its front face is at z = 3.
    /// Surroundings hangs the sails at height 13 and 3.1 forward to meet it; alter these together.
    /// </summary>
    private static Model Windmill() =>
        Cone(3.4f, 12, Color.Hex(0x8a7a6e), 8, 2.2f).Mottle(0.05f)
        + Cone(2.6f, 2.6f, Slate, 8).Up(12)
        + Box(1.2f, 2, 0.3f, DeadWood).At(0, 0, 3.1f)
        + Box(0.8f, 0.9f, 0.3f, Glow).Glow(0.8f).At(1.6f, 6, 2.6f).Turn(20)
        + Box(0.6f, 0.6f, 1.6f, DeadWood).At(0, 12.7f, 2.2f)
        + Flora.DeadTree(DeadWood).At(-5, 2);

    /// <summary>Four ragged sails on the windmill, turning slowly.</summary>
    private static SceneObject Sails()
    {
        // The canvas lies 0.15 forward, just clear of the spar's front face at 0.125.
        var sail =
            Box(0.35f, 7.5f, 0.25f, DeadWood).Up(0.5f)
            + Panel([(0.2f, 1.4f), (1.9f, 1.6f), (1.6f, 4.2f), (2, 7.8f), (0.2f, 7.8f)], Color.Hex(0xd9cfb8))
                .At(0, 0, 0.15f);
        // A part of its own, so that it can spin while the mill stays in the fixed scenery. It is
        // built round the hub, and the caller moves that hub to the axle.
        return sail.Ring(4).Tilt(90).Part("Sails").Spinning(Axis.Z, 14);
    }

    /// <summary>Bats that flap round the towers, and crows over the fields.</summary>
    private static IEnumerable<SceneObject> Bats(float north)
    {
        var bat = Color.Hex(0x2a2438);
        // The last two haunts repeat the keep's and the mill's positions from Surroundings, so
        // they must be moved along with those buildings.
        Outline haunts =
        [
            (-46, -3),
            (-46, 60),
            (66, north),
            (10, north),
            (-20, -34),
            (60, -40),
            (24, north + 22),
            (-40, north + 19),
        ];
        // Height and radius step together with i % 3: 13 and 6, 15 and 8, 17 and 10. The last
        // value flips sign from one bat to the next. Bat 4, for instance, gets height 15, radius 8
        // and 5.
        return haunts.Points.Select(
            (at, i) =>
                Fauna
                    .Flier(bat, Color.Hex(0x4a3a5a), Pink)
                    .Scaled(0.7f)
                    .Circling(new(at.X, 13 + i % 3 * 2, at.Y), 6 + i % 3 * 2, i % 2 == 0 ? 5 : -6)
        );
    }

    /// <summary>A witch's cauldron on the boil, on a ring of stones, with a raven keeping watch.</summary>
    private static SceneObject Cauldron()
    {
        var brew = Color.Hex(0x8cf06a);
        // The feet reach down to -0.8, and the later lift by 0.8 sets them on the ground. That
        // also puts the brew's surface at 3.4, just below the smoke at 3.6 and the sparkles at
        // 3.7.
        var pot =
            Lathe([(1.3f, 0), (2, 0.8f), (2.2f, 1.8f), (1.8f, 2.7f), (2, 2.9f)], Iron, 10)
            + Patch(Outline.Circle(1.8f, 10), brew).Glow(0.7f).Up(2.6f)
            + Cone(0.25f, 1, Iron, 4).At(1.2f, -0.8f, 0).Ring(3);
        var model =
            Patch(Outline.Circle(6, 12), Color.Hex(0x8a86a0)).Up(0.02f)
            + Patch(Outline.Star(5.2f, 4.4f, 12), Color.Hex(0x6a6688)).Up(0.04f)
            + Rim(Outline.Circle(3.5f, 12), 0.5f, 0.45f, Stone).Topped(Castle.Coping)
            + Land.Boulder(0.45f, Stone).Ring(7, 2.9f)
            + Flora.Log(2.2f, 0.28f, DeadWood).Ring(3).Up(0.1f)
            + pot.Up(0.8f)
            + Rod(new(-1.2f, 0.5f, -2.6f), new(1, 5.5f, -0.5f), 0.1f, DeadWood)
            + PumpkinPatch(0).Scale(0.7f).At(2.1f, -1.9f)
            + PumpkinPatch(1).Scale(0.7f).At(-2, 1.9f)
            + Crow.Turn(220).At(2.1f, 3.5f, 0.3f);
        // Telescope in CloudtopKeep gives its centrepiece this same name. The "with" expressions
        // alter copies, so the shared spray presets keep their own colours and counts.
        return new SceneObject(
            "Fountain",
            model.Scenery(),
            Placing.Spray(Sprays.Flames with { Area = new(1.6f, 0, 1.6f) }, new(0, 0.3f, 0)),
            Placing.Spray(
                Sprays.Smoke with
                {
                    Colors = [brew.WithAlpha(0.55f), White.WithAlpha(0.6f)],
                    Count = 7,
                },
                new(0, 3.6f, 0)
            ),
            Placing.Spray(Sprays.Twinkles with { Area = new(3, 0.5f, 3), Colors = [brew], Count = 6 }, new(0, 3.7f, 0))
        );
    }
}
