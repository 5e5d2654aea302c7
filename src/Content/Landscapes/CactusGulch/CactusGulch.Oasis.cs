/*
 * Builds the set pieces of the desert landscape: an oasis, a pueblo, a caravan, tumbleweeds and
 * the well. Surroundings calls the first four and adds them to the landscape, while Make passes
 * Well on uncalled as the centrepiece. Each method sums its still geometry into one model, and
 * whatever turns, travels, smokes or sprays becomes a separate child object. Those children repeat
 * the coordinates of the geometry they belong to, so the two must be moved together. In Caravan
 * and Weeds the positions depend on the Relief that Surroundings creates.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Landscapes;

internal static partial class CactusGulch
{
    private static readonly Color Camel = Color.Hex(0xc99a5e);
    private static readonly Color Water = Color.Hex(0x3fc1d8);

    /// <summary>A spring among palms across the road from the gate, with a market stall and a wind pump.</summary>
    private static SceneObject Oasis()
    {
        // One outline serves the grass, the sandy rim, the water and the surf, so they keep the
        // same shape. The ripples in the returned object repeat its centre, (30, -33), by hand.
        var pool = Outline.Blob(15, 8, 3, 10).At(30, -33);
        // Flat layers differ slightly in height so that they don't flicker through one another:
        // grass 0.02, path 0.03, sand 0.035, water 0.05, surf 0.06. A new layer needs a height of
        // its own.
        var model =
            Patch(pool.Grown(2.2f), Color.Hex(0xb7c46a)).Up(0.02f)
            + Patch(pool.Grown(0.7f), Color.Hex(0xd7b27a)).Up(0.035f)
            + Patch(pool, Water).Water().Up(0.05f)
            + Surf(pool, -1.6f, Shallows, Water).Up(0.06f)
            + Flora.Palm(6.2f).Turn(200).At(22.5f, -30)
            + Flora.Palm(5.4f).Turn(150).At(24, -37.5f)
            + Flora.Palm(6.8f).Turn(330).At(37.5f, -29)
            + Flora.Palm(5.8f).Turn(20).At(38.5f, -37)
            + Flora.Palm(5).Turn(100).At(31, -39.5f)
            + Flora.Tuft(Leaf, 1.3f).AtEach([(25.5f, -33.5f), (26, -31), (34.5f, -35.5f), (35, -31), (29, -36.5f)])
            + Land.Boulders(1, Mesa, 3).At(27.5f, -29)
            + Stall().South(20, -27.5f)
            + Props.Barrel.AtEach([(16.8f, -27.6f), (17.5f, -29)])
            + Props.Crate.Turn(15).At(23.4f, -26.6f)
            + Resting().Turn(160).At(41.5f, -27)
            + PumpTower().At(44, -34.5f)
            + Ribbon([(20, -19.3f), (21, -24), (20, -27)], 2.4f, Color.Hex(0xe2c38f)).Up(0.03f);
        // The vane turns, so it can't be part of the still model. It stands at z = -33.7, which is
        // 0.8 in front of the tower's axis at -34.5 and clear of the steel head; move it whenever
        // PumpTower moves.
        return new SceneObject(
            "Oasis",
            model.Scenery(),
            Vane().Part("Vane").Moved(44, 8.2f, -33.7f).Spinning(Axis.Z, 4),
            Fauna.Pottering(Fauna.Bird(Color.Hex(0xf08ab0), Color.Hex(0xe0608f), Ink), 33, 0.05f, -31.5f, 0.5f),
            Placing.Spray(Sprays.Ripples with { Size = 2, Growth = 3 }, new(30, 0.08f, -33))
        );
    }

    /// <summary>
    /// Five awning strips, each 1 wide, have their centres at x = -2 to 2 and so span the counter's
    /// width of 5. Even indexes are red, which makes both outer strips red. Prisoner and Money are
    /// used here as colours for the goods.
    /// </summary>
    private static Model Stall() =>
        Box(5, 1.3f, 1.8f, Wood).Topped(Plank)
        + Box(0.18f, 3.4f, 0.18f, Wood).Corners(4.8f, 2.2f)
        + Repeat(5, i => Roof(1, 0.3f, 2.8f, i % 2 == 0 ? Red : White).At(-2 + i, 3.4f, 0))
        + Ball(0.32f, Prisoner, 4).Row(4, 0.7f).At(-1.2f, 1.55f, 0.3f)
        + Ball(0.3f, Money, 4).Row(3, 0.7f).At(1.2f, 1.55f, -0.3f)
        + Cone(0.5f, 0.9f, Color.Hex(0xd4673f), 6, 0.35f).At(-1.5f, 1.3f, -0.4f);

    /// <summary>A camel lying down, its head up and towards +z.</summary>
    private static Model Resting() =>
        Shared(
            "camel-resting",
            () =>
                Ball(1.2f, Camel, 6).Scale(1, 0.65f, 1.4f).Up(0.45f)
                + Ball(0.6f, Camel.Lighter(0.06f), 5).At(0, 1.5f, -0.2f)
                + Tube([new(0, 0.9f, 1.2f), new(0, 2.1f, 1.7f), new(0, 2.3f, 2.2f)], 0.3f, Camel, 5, 0.25f)
                + Ball(0.35f, Camel, 5).Scale(1, 0.8f, 1.4f).At(0, 2.3f, 2.3f)
                + Ball(0.08f, Ink, 3).At(0.2f, 2.45f, 2.5f).MirrorX()
                + Box(1.4f, 0.15f, 1.2f, Red).At(0, 1.25f, -0.6f).Tilt(8)
        );

    /// <summary>A camel standing, facing +z.</summary>
    private static Model Standing(Color blanket) =>
        Shared(
            ("camel", blanket),
            () =>
                Ball(1.1f, Camel, 6).Scale(0.9f, 0.7f, 1.5f).Up(2.6f)
                + Ball(0.6f, Camel.Lighter(0.06f), 5).At(0, 3.4f, -0.2f)
                + Cylinder(0.17f, 2.2f, Camel, 4).Corners(0.9f, 2.2f)
                + Tube([new(0, 2.8f, 1.3f), new(0, 3.9f, 1.8f), new(0, 4.1f, 2.3f)], 0.28f, Camel, 5, 0.22f)
                + Ball(0.35f, Camel, 5).Scale(1, 0.8f, 1.4f).At(0, 4.1f, 2.4f)
                + Box(1.6f, 0.7f, 1.3f, blanket).At(0, 2.6f, -0.8f)
                + Props.Crate.Scale(0.45f).At(0.95f, 2.1f, -0.8f).MirrorX()
        );

    /// <summary>
    /// Holds only what stands still: the tower, its braces, the tank and the head at the top. Oasis
    /// adds the rotor from Vane.
    /// </summary>
    private static Model PumpTower() =>
        Cone(1.6f, 8.2f, Steel, 4, 0.3f).Bottomless().Paint(Tin).Glass(1)
        + Rod(new(-1.4f, 0, -1.4f), new(0.2f, 8, 0.2f), 0.08f, Tin)
        + Rod(new(1.4f, 0, 1.4f), new(-0.2f, 8, -0.2f), 0.08f, Tin)
        + Cylinder(1.6f, 1.5f, Wood, 8).At(-2.6f, 0, 1)
        + Patch(Outline.Circle(1.4f, 8), Water).Water().At(-2.6f, 1.4f, 1)
        + Box(0.3f, 1.2f, 0.6f, Steel).At(0, 8, 0.3f);

    /// <summary>
    /// Twelve blades at steps of 30 degrees fill the circle, and every third one is red, at 0, 90,
    /// 180 and 270. Each blade is raised by 0.35 before it is tilted, so it swings about the hub
    /// and reaches 0.35 + 1.6 = 1.95 from the centre. The wheel faces along z, which is why callers
    /// spin it about Axis.Z.
    /// </summary>
    private static Model Vane() =>
        Repeat(12, i => Box(0.42f, 1.6f, 0.06f, i % 3 == 0 ? Red : White).Up(0.35f).Tilt(0, i * 30))
        + Cylinder(0.25f, 0.3f, Steel, 6).Tilt(90);

    /// <summary>Adobe houses stacked up a slope, with ladders, a bread oven and smoke.</summary>
    private static SceneObject Pueblo()
    {
        // The dark foot is painted before the house is moved, so a house on an upper storey gets
        // one too. Beam ends are counted by rounding down: a width of 9 gives 6, and 3.5 gives 2.
        // Door and window are placed from depth / 2, on the +z face.
        Model House(float width, float height, float depth) =>
            Box(width, height, depth, Adobe, 0.25f).Paint(at => at.Y < 0.7f ? Mud.Foot : Adobe)
            + Box(width + 0.2f, 0.35f, depth + 0.2f, AdobeLight, 0.12f).Up(height)
            + Rod(new(0, 0, 0), new(0, 0, 0.6f), 0.13f, Wood)
                .Row((int)(width / 1.3f), 1.3f)
                .At(0, height - 0.55f, depth / 2)
            + Box(0.9f, 1.5f, 0.2f, Color.Hex(0x6b3b22)).At(width * 0.2f, 0, depth / 2 + 0.02f)
            + Box(0.7f, 0.7f, 0.15f, Trim).At(-width * 0.25f, height * 0.55f, depth / 2 + 0.02f);
        // Rungs sit at 0.5, 1.5 and so on, one for each whole unit of height. The rails lean back
        // 0.3 over the full height, and each rung's z follows that slant: with height 3.4, the
        // rung at 2.5 lies at about -0.22.
        Model Ladder(float height) =>
            Rod(new(-0.35f, 0, 0), new(-0.35f, height, -0.3f), 0.07f, Plank).MirrorX()
            + Repeat((int)height, i => Box(0.8f, 0.08f, 0.08f, Plank).At(0, 0.5f + i, -0.3f * (0.5f + i) / height));
        // Upper houses rest on the heights of those below: 3.2, then 3.2 + 3 = 6.2, and 3.4 for
        // the second stack. Change a lower height and the house, ladder and chimney above must
        // follow. Barrel is the cactus of this class, whereas Props.Barrel is another model.
        var model =
            House(9, 3.2f, 6).At(-27, -30)
            + House(6, 3, 5).At(-28, 3.2f, -31)
            + House(3.5f, 2.6f, 3.5f).At(-29, 6.2f, -31.5f)
            + House(7, 3.4f, 6).At(-15, -34)
            + House(4.5f, 2.8f, 4).At(-16, 3.4f, -35)
            + Ladder(3.4f).At(-22.5f, 0, -27.3f)
            + Ladder(3).At(-13, 3.4f, -32)
            + Ladder(3.2f).At(-11.5f, 0, -31)
            + Dome(1.4f, Mud.Foot, 6).Scale(1, 0.8f, 1).At(-21, -25.5f)
            + Box(0.6f, 0.5f, 0.15f, Ink).At(-21, 0.1f, -24.2f)
            + Cylinder(0.08f, 2, Wood, 3).Row(2, 4).At(-36, -26)
            + Rod(new(-38, 2, -26), new(-34, 2, -26), 0.04f, White)
            + Panel(0.8f, 1.1f, Pink).AtEach([(-37.3f, -26.05f), (-35.4f, -26.05f)]).Up(0.8f)
            + Panel(0.8f, 1.1f, Teal).At(-36.4f, 0.9f, -26.05f)
            + Saguaro(2).At(-8, -27)
            + Barrel.AtEach([(-9.5f, -29), (-33, -36), (-19, -25)])
            + Props.Barrel.At(-18.5f, -30.4f)
            + Standing(Teal).Turn(80).At(-34, -33);
        // Smoke and firelight are tied to the geometry by numbers alone. The chimney's y of 9 is
        // near the top roof at 6.2 + 2.6 = 8.8, and the oven's smoke and fire are at the dark
        // mouth, near z = -24.2.
        return new SceneObject(
            "Pueblo",
            model.Scenery(),
            new SceneObject("Chimney").Moved(-29, 9, -31.5f).Emitting(Sprays.Smoke with { Count = 5 }),
            new SceneObject("Oven")
                .Moved(-21, 1.2f, -24.2f)
                .Emitting(Sprays.Smoke with { Count = 4, Size = (0.5f, 0.8f) }),
            Lights.Fire(-21, 0.2f, -24.4f, 0.35f)
        );
    }

    /// <summary>A string of camels that plods round the dunes in the east and the north.</summary>
    private static SceneObject Caravan(Relief relief)
    {
        var east = relief.Grounds.Outside.East;
        var north = relief.Grounds.Outside.North;
        // The camels face +z, so the offsets of -5.5 and -11 put the second and third behind the
        // lead.
        var camels = new SceneObject(
            "Camels",
            Standing(Red).Part("Lead"),
            Standing(Gold).Part("Second").Moved(0, 0, -5.5f),
            Standing(Purple).Part("Third").Moved(0, 0, -11)
        );
        // Waypoints are offsets from the starting place, not positions in the world. Their x
        // values give east + 4, 4.5, 3.5 and 4, which keeps the string on the sandy track that
        // Surroundings draws; change both together. The farthest point is z = 6 + north - 16 =
        // north - 10.
        return camels
            .Moved(east + 4, 0, 6)
            .Touring(
                1.6f,
                new(0, 0, 0),
                new(0.5f, 0, north * 0.45f),
                new(-0.5f, 0, north - 16),
                new(0, 0, north * 0.5f)
            );
    }

    /// <summary>Tumbleweed that rolls across the sand beyond the wall.</summary>
    private static IEnumerable<SceneObject> Weeds(Relief relief)
    {
        var weed = Shared(
            "tumbleweed",
            () =>
                Ball(0.9f, Color.Hex(0xb58a52), 5).Jitter(0.25f, 3).Mottle(0.1f)
                + Ball(0.6f, Color.Hex(0xcfa56c), 4).Jitter(0.2f, 4)
        );
        // At is where a run starts and Way is the offset to its other end, so the second run goes
        // from z = 100 to z = 40.
        var outside = relief.Grounds.Outside;
        (Vector3 At, Vector3 Way)[] runs =
        [
            (new(outside.West - 3.5f, 0.8f, 10), new(0, 0, 70)),
            (new(outside.East + 2.5f, 0.8f, 100), new(0, 0, -60)),
            (new(-64, 0.8f, -22.5f), new(44, 0, 0)),
            (new(outside.West + 10, 0.8f, outside.North + 3.5f), new(50, 0, 0)),
        ];
        // Spinning acts on the inner weed and Touring on the outer object, so the roll doesn't
        // turn the direction of travel. The first argument of Touring alternates between 3 and 4,
        // so neighbouring runs differ.
        return runs.Select(
            (run, i) =>
                new SceneObject("Tumbleweed", new SceneObject("Roll", weed.Part("Weed").Spinning(Axis.X, 1.4f)))
                    .Moved(run.At.X, run.At.Y, run.At.Z)
                    .Touring(3 + i % 2, default, run.Way)
        );
    }

    /// <summary>A tiled well under a wind pump, with jets of water and a rim to sit on.</summary>
    private static SceneObject Well()
    {
        // Heights build on one another: the plinth is 1.6 high, the pole rises from there to 8.1,
        // and the steel head starts at 7.8 so that it overlaps the pole. The gold star lies 0.02
        // above the water to stay visible.
        var model =
            Fountain.Rosette(Color.Hex(0x2f8fa8), Color.Hex(0xf2cf9c), points: 8)
            + Fountain.Basin(Color.Hex(0x2f8fa8), AdobeLight, Fountain.Water)
            + Patch(Outline.Star(2.4f, 1.4f, 8), Gold).Up(Fountain.WaterLevel + 0.02f)
            + Prism(Outline.Circle(1.1f, 8), 1.6f, Adobe, 0.2f)
            + Cylinder(0.14f, 6.5f, Steel, 4).Up(1.6f)
            + Rod(new(-0.9f, 1.6f, -0.9f), new(0, 7, 0), 0.08f, Steel)
            + Rod(new(0.9f, 1.6f, 0.9f), new(0, 7, 0), 0.08f, Steel)
            + Box(0.3f, 0.9f, 0.7f, Steel).At(0, 7.8f, 0.2f)
            + Saguaro(1).Scale(0.35f).At(2.5f, Fountain.WaterLevel, -2.2f);
        var jet = Sprays.Fountain with { Count = 12, Speed = (4, 5), Life = 0.8f, Spread = 12 };
        // The turn applies to the whole object, so model, vane and jets stay aligned. The jets
        // stand on the diagonal, about 2.26 from the centre, and the turn of 45 degrees brings
        // them onto an axis.
        return new SceneObject(
            "Well",
            model.Scenery(),
            Vane().Scale(0.8f).Part("Vane", 0, 0, 0).Moved(0, 8.3f, 0.8f).Spinning(Axis.Z, 3),
            Placing.Spray(jet, new(-1.6f, Fountain.WaterLevel, -1.6f)),
            Placing.Spray(jet, new(1.6f, Fountain.WaterLevel, 1.6f))
        ).Turned(-45);
    }
}
