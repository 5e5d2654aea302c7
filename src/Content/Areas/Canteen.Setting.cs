/*
 * Builds the canteen's surroundings for each grade: a field kitchen on grass, a tiled mess hall,
 * then a glowing diner. Setting picks the builder. Each makes its large props round origins of
 * their own, sums them in plot coordinates into one still model for the scenery, and adds as
 * separate children what turns, wanders or steams. South and East set a prop facing that way and
 * take x, z and then a height. Children repeat the position of the prop they belong to, so the two
 * must be changed together.
 */
using Yardbird.Content.Landscapes;
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Canteen
{
    private static readonly Color Mint = Color.Hex(0x9fe0cf);

    /// <summary>
    /// The last arm takes any grade but the first two, so Lavish gets the diner.
    /// </summary>
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => FieldKitchen(),
            Grade.Proper => MessHall(),
            _ => Diner(),
        };

    private SceneObject FieldKitchen()
    {
        // The rim flares to 2.15 at 3.5, while the stew is 1.85 in radius and lies 0.02 higher, so
        // a ring of steel shows round it.
        var cauldron =
            Stone.Scale(1.3f).Ring(9, 2.3f)
            + Box(0.45f, 0.45f, 2, Wood).Ring(5, 1)
            + Lathe([(1.2f, 0.8f), (2.2f, 1.7f), (2.2f, 2.7f), (1.85f, 3.2f), (2.15f, 3.5f)], Steel, 10)
            + Disc(1.85f, Food.Stew, 10).Up(3.52f)
            + Junk.Boot.Tilt(z: 20).At(-0.8f, 3.2f, -0.6f)
            + Cone(0.25f, 0.8f, Prisoner, 4, 0.1f).Tilt(25).At(0.7f, 3.3f, 0.8f);
        // Built off centre, from x 0.9 to 1.7, with the pot's axis at the origin: spinning the
        // part carries the paddle round the pot instead of turning it on the spot.
        var paddle = Tube([new(0.9f, 3.2f, 0), new(1.7f, 6, 0)], 0.26f, Plank, 4, 0.12f);
        // The front is +z. Back posts of 5 and front posts of 4 suit an awning that slopes down to
        // the front, and the goods stand at 1.5, the counter's top.
        var stall =
            Box(0.3f, 5, 0.3f, Wood).Row(2, 7.6f).At(0, -2)
            + Box(0.3f, 4, 0.3f, Wood).Row(2, 7.6f).At(0, 0.8f)
            + Awning(8.4f, 3.2f, Red, Linen).At(0, 5.1f, -2.1f)
            + Box(7.4f, 1.5f, 1.8f, Plank).At(0, 1.5f)
            + (
                Food.Loaf.Scale(1.3f).Turn(70).Row(3, 0.9f).At(2.2f, 0)
                + Food.Pot(0.6f, Tin, Red)
                + Food.Plates(4).At(-1.6f, 0)
                + Food.Sauces.At(-2.9f, 0)
            ).At(0, 1.5f, 1.7f);
        Model Produce(Model crop) => Box(2.1f, 0.8f, 1.7f, Plank).Topped(Soil) + crop.Grid(3, 2, 0.62f, 0.7f).Up(0.75f);
        // The lower tier holds crops 1 to 3. On the shelf behind, whole-number division gives crop
        // 4 for i 0 and crop 5 for i 2, with loaves between them.
        var greengrocery =
            Box(6.8f, 1, 1.8f, Wood).At(0, 1.8f)
            + Grid(3, 1, 2.25f, 0, (i, _) => Produce(Crops.Of(i + 1).Scale(0.85f)))
            + Grid(
                    3,
                    1,
                    2.25f,
                    0,
                    (i, _) => Produce(i == 1 ? Food.Loaf.Turn(90).Scale(0.8f) : Crops.Of(4 + i / 2).Scale(0.8f))
                )
                .At(0, 1, 1.8f);
        // Five strips of 1.08 make 5.4, so the dark doorway at 2.72 lies 0.02 outside the end at
        // 2.7.
        var tent =
            Grid(5, 1, 1.08f, 0, (i, _) => Model.Roof(1.08f, 3.6f, 3.6f, i % 2 == 0 ? Teal : White)).Glow(0.25f)
            + Panel([(-0.9f, 0), (0.9f, 0), (0, 2.4f)], Ink).East(2.72f, 0);
        // The bunting poles come to z 1, 9.5 and 18, exactly where the strings start and end. The
        // long railing covers the west, the north and the upper east side, and Bordered the rest
        // up to the entrance.
        var still =
            Rough(Grass, 2)
            + UnderDesks(Patch(Outline.Blob(7.2f, 6.4f, 2, 7).At(0, 0.5f), Sand)).Up(Inlay)
            + Patch(Outline.Blob(7, 5.4f, 3, 7), Dirt).At(15, Inlay, 20.8f)
            + Litter(Floor, 24, Daisy, Daisy.Paint(Gold))
            + Stepping([(9.5f, 1), (10, 8), (13, 9.6f), (27, 9.6f)], Linen)
            + cauldron.At(15, 21)
            + stall.South(23.5f, 21.2f)
            + greengrocery.At(8.4f, 20.3f)
            + Sack(Rope).AtEach([(18.6f, 22.4f), (28.4f, 19.2f), (28.4f, 20.7f)])
            + tent.Turn(90).At(2.4f, 20.6f)
            + Basin(Outline.Circle(1.5f, 8), 0.2f, 1.2f, Wood, Shallows).At(2, 15.5f)
            + Dome(0.45f, White, 5).Up(1).AtEach([(1.6f, 15.2f), (2.3f, 16), (2.5f, 15)])
            + Food.Plates(13).At(1.3f, 12.8f)
            + Food.Plates(6).Turn(150).At(2.8f, 12.4f)
            + Firewood.At(2, 9.6f)
            + (
                Box(2.2f, 1.7f, 2.2f, Red)
                + Model.Roof(2.8f, 1.1f, 2.9f, Gold).Up(1.7f)
                + Panel(0.8f, 1.1f, Ink).South(0, -1.12f)
            ).At(1.8f, 6.4f)
            + Props.Bunting(new(0.4f, 4.8f, 1), new(0.4f, 4.8f, 9.5f))
            + Props.Bunting(new(0.4f, 4.8f, 9.5f), new(0.4f, 4.8f, 18))
            + Cylinder(0.14f, 5, Wood, 4).Row(3, z: 8.5f).At(0.4f, 9.5f)
            + Railing([(0.4f, 0.5f), (0.4f, 23.6f), (29.5f, 23.6f), (29.5f, 18)], Wood, Plank)
            + Tuft.AtEach([
                (0.8f, 1.6f),
                (3.4f, 8),
                (18.3f, 18.8f),
                (28.5f, 1.6f),
                (28.6f, 22.8f),
                (12, 23),
                (4.5f, 17.5f),
            ])
            + Bordered(run => Railing(run, Wood, Plank))
            + Gateposts(Sack(Rope))
            + (
                Furniture.Table(5, 1.8f, Plank, 1.2f)
                + Tray(Grade.Makeshift).Stack(Tray(Grade.Makeshift)).Row(3, 1.5f).Up(1.2f)
            ).Put(Rack);
        // The paddle shares the cauldron's spot at (15, 21), and the flames burn on its south
        // side. The rust-coloured hen sits at 2.7 over the coop, whose ridge is at 2.8.
        return new(
            "FieldKitchen",
            still.Scenery(),
            paddle.Part("paddle").Moved(15, 0, 21).Spinning(Axis.Y, 4),
            Placing.Spray(
                Sprays.Flames with
                {
                    Area = new(2.4f, 0, 0.4f),
                    Speed = (1, 1.8f),
                    Size = (1.1f, 1.5f),
                },
                new(15.8f, 0.6f, 19.3f)
            ),
            Placing.Spray(Sprays.Smoke with { Count = 5 }, new(15.2f, 4.4f, 21.8f)),
            Fauna.Pottering(Hen(White), 1.5f, 0, 3.6f),
            Hen(Rust).Turn(150).Part("hen").Moved(1.8f, 2.7f, 6.4f).Swinging(Axis.Y, 40, 3)
        );
    }

    /// <summary>
    /// The index decides the row: 0 to 2 lie at x -0.8, 0 and 0.8, then 3 and 4 at -0.4 and 0.4,
    /// and 5 on top at 0. Rows rise by 0.65, less than a log's thickness of 0.8, so they nest in
    /// the hollows. The last 0.2 at each end is painted pale.
    /// </summary>
    private static Model Firewood =>
        Repeat(
            6,
            i =>
                Wheel(0.4f, 2.4f, Wood, 6)
                    .Paint(at => Math.Abs(at.Z) > 1 ? Sand : Wood)
                    .At(
                        i < 3 ? i * 0.8f - 0.8f
                            : i < 5 ? i * 0.8f - 2.8f
                            : 0,
                        i < 3 ? 0.35f
                            : i < 5 ? 1
                            : 1.65f,
                        0
                    )
        );

    private static Model Hen(Color feathers) =>
        Lathe([(0.15f, 0), (0.5f, 0.45f), (0.25f, 0.85f)], feathers, 5).Scale(0.9f, 1, 1.25f)
        + Box(0.35f, 0.55f, 0.35f, feathers).At(0, 0.7f, 0.4f)
        + Box(0.12f, 0.22f, 0.35f, Red).At(0, 1.25f, 0.4f)
        + Cone(0.13f, 0.3f, Gold, 4).Tilt(90).At(0, 1, 0.55f)
        + Cone(0.25f, 0.7f, feathers, 4).Tilt(-40).At(0, 0.55f, -0.35f);

    private SceneObject MessHall()
    {
        // The range reads entries 1 to 3, the counter all five and the menu the first three, so a
        // shorter list would fail on its index.
        Color[] dishes = [Red, Gold, Leaf, Rust, Linen];
        var range =
            Box(6, 1.8f, 1.8f, Tin).Topped(Steel)
            + Panel(1.4f, 0.9f, Prisoner).Glow().Row(3, 1.9f).At(0, 0.4f, 0.92f)
            + Grid(3, 1, 1.9f, 0, (i, _) => Food.Pot(0.55f + i % 2 * 0.2f, i == 1 ? Red : Tin, dishes[i + 1])).Up(1.8f)
            + Box(6, 1, 1.3f, Tin).Taper(0.4f, 0.6f).Stack(Box(1.4f, 1.4f, 0.8f, Tin)).At(0, 4.2f, -0.3f);
        // A body of 1.4 and a top of 0.2 put the dishes, plates and cake at 1.6.
        var counter =
            Box(15, 1.4f, 1.7f, Trim).Stack(Box(15.3f, 0.2f, 2, White))
            + Grid(5, 1, 2.1f, 0, (i, _) => Box(1.7f, 0.15f, 1.3f, Tin) + Box(1.4f, 0.38f, 1, dishes[i], bevel: 0.22f))
                .At(0, 1.6f, 0)
            + Food.Plates(4).At(6.4f, 1.6f, 0)
            + Food.Cake.Scale(1.3f).At(-6.4f, 1.6f, 0);
        // Drawn round the plate's centre, with fork and knife starting 1.6 below it, so that a
        // single height on the wall places the whole set.
        var cutlery =
            Wheel(1.6f, 0.25f, White, 12)
            + Panel(Outline.Circle(1.05f, 12), Trim).At(0, 0.15f)
            + (
                Box(0.3f, 2.2f, 0.2f, Gold)
                + Box(0.9f, 0.3f, 0.22f, Gold).Up(2)
                + Box(0.2f, 0.9f, 0.2f, Gold).Row(3, 0.35f).Up(2.3f)
            ).At(2.4f, -1.6f, 0)
            + Extrude(
                    [(-0.15f, 0), (0.15f, 0), (0.15f, 3.3f), (-0.45f, 2.6f), (-0.45f, 1.5f), (-0.15f, 1.4f)],
                    0.2f,
                    Gold
                )
                .At(-2.2f, -1.6f, 0);
        var menu =
            Box(3.6f, 2.2f, 0.15f, Wood)
            + Panel(3.2f, 1.8f, Ink).At(0, 0.2f, 0.1f)
            + Repeat(
                3,
                i =>
                    (Panel(1.8f, 0.18f, White) + Panel(0.4f, 0.3f, dishes[i]).At(1.25f, 0)).At(
                        -0.2f,
                        0.45f + i * 0.5f,
                        0.12f
                    )
            );
        var still =
            Ground.Tiled(2, Mint.Lighter(0.35f), Mint, Flooring)
            + UnderDesks(Patch(6.6f, 5.6f, Linen).At(0, Inlay, 0.5f))
            + Props.Chevrons(Teal).At(Entrance.X, 4)
            + BackWalls(new(Teal, Palette.Wall, Trim), 5)
            + range.South(9, 22.1f)
            + counter.South(19.5f, 19.2f)
            + cutlery.South(20, 22.85f, 5.2f)
            + menu.South(26, 23, 2.1f)
            + Furniture.Pane(2.6f, 2, White).South(14.8f, 23, 2.2f)
            + Junk.Fridge.Scale(1.35f).Row(2, 2).South(3.4f, 22.1f)
            + (Box(3, 1.6f, 1.6f, Plank) + Food.Roast.Scale(1.4f).Up(1.6f)).South(9, 19.2f)
            + Sack(Rope).AtEach([(2, 19), (3.2f, 18.8f), (28.4f, 22.2f)])
            + Furniture.VendingMachine(Red).East(1.7f, 15.8f)
            + Furniture.VendingMachine(Trim).East(1.7f, 13.6f)
            + Furniture.Pane(2.6f, 2, White).Row(2, 5).East(1, 7, 2.2f)
            + Furniture.WallClock.East(1, 11.2f, 3.5f)
            + Props.Bin.Scale(1.2f).Row(2, z: 1.6f).At(2, 10.2f)
            + Furniture.PottedPlant.Scale(1.3f).AtEach([(2.2f, 2.4f), (2.2f, 6.9f)])
            + Bordered(run => Kerb(run, Palette.Wall, Trim))
            + Gateposts(Furniture.PottedPlant.Scale(0.8f))
            + TrayStand(Grade.Proper, Tin);
        // The counter is centred at 19.5 and its dishes are 2.1 apart, so steam at 17.4 and 21.6
        // rises from the second and fourth. The first spray belongs to the range at x 9.
        return new(
            "MessHall",
            still.Scenery(),
            Placing.Spray(Steam, new(9, 2.9f, 21.8f)),
            Placing.Spray(Steam, new(17.4f, 2.2f, 19.2f)),
            Placing.Spray(Steam, new(21.6f, 2.2f, 19.2f))
        );
    }

    private SceneObject Diner()
    {
        // Stacked, the bands end at 1.5, 1.75, 3.95, 4.25 and 5.15. The red bars start at 1.75 and
        // are 2.2 high, just covering the lit band. The round base on the roof ends at 5.9, where
        // the burger is placed.
        var car =
            Prism(Outline.Rectangle(19, 3.4f, 1.2f), 1.5f, Red)
                .Stack(
                    Prism(Outline.Rectangle(19.1f, 3.5f, 1.2f), 0.25f, White),
                    Prism(Outline.Rectangle(18.8f, 3.2f, 1.2f), 2.2f, Lamp).Glow(0.8f),
                    Prism(Outline.Rectangle(19.4f, 3.8f, 1.3f), 0.3f, Pink).Glow(),
                    Prism(Outline.Rectangle(19.2f, 3.6f, 1.3f), 0.9f, Teal, bevel: 0.5f)
                )
            + Box(0.35f, 2.2f, 0.2f, Red).Row(8, 2.3f).At(0, 1.75f, 1.65f)
            + Dome(0.22f, Lamp, 4).Glow().Tilt(45).Row(14, 1.25f).At(0, 4.85f, 1.6f)
            + Cylinder(1.3f, 0.8f, White).At(0, 5.1f, 0);
        Model[] treats = [Food.Cake, Food.Burger, Food.Shake, Food.Pizza, Food.Roast];
        // Seven places share five treats, so the remainder brings back cake and burger at the end.
        var counter =
            Box(17, 1.2f, 1.4f, Teal).Stack(Box(17.3f, 0.2f, 1.7f, White))
            + Panel(17, 0.2f, Pink).Glow().At(0, 0.6f, 0.72f)
            + Grid(7, 1, 2.35f, 0, (i, _) => treats[i % 5].Scale(1.15f)).Up(1.4f);
        var oven =
            Box(3.2f, 1.4f, 3.4f, White).Stack(Dome(1.6f, Brick).Mottle(0.08f))
            + Box(1.6f, 1, 0.8f, Brick).At(0, 1.4f, 1.2f)
            + Panel(1.1f, 0.7f, Gold).Glow().At(0, 1.45f, 1.62f)
            + Cylinder(0.35f, 2, Steel, 6).Up(2.8f);
        Outline arch = [(-1.1f, 0), (1.1f, 0), (1.1f, 2.1f), (0.75f, 2.9f), (0, 3.2f), (-0.75f, 2.9f), (-1.1f, 2.1f)];
        // The same arch shrunk by 0.18 and 0.42 gives nested glowing bands. The cabinet's front is
        // at 0.65, and the panels at 0.67, 0.69 and 0.71 each lie just before the last.
        var jukebox =
            Extrude(arch, 1.3f, Purple)
            + (Panel(arch.Grown(-0.18f), Gold).At(0, 0.67f) + Panel(arch.Grown(-0.42f), Pink).At(0, 0.69f)).Glow()
            + Panel(0.9f, 1, Ink).At(0, 0.5f, 0.71f);
        // Tilts of 12, 4, -4 and -12 degrees fan the fries outwards. The remainder varies their
        // length in steps of 0.25: for j 0 they are 1.2, 1.95, 1.7 and 1.45 long.
        var fries =
            Box(2, 2.2f, 1.4f, Red).Taper(1.3f, 1.3f)
            + Grid(
                    4,
                    2,
                    0.55f,
                    0.6f,
                    (i, j) => Box(0.4f, 1.2f + (i * 3 + j) % 4 * 0.25f, 0.4f, Gold).Tilt(z: 12 - i * 8)
                )
                .Up(2.1f)
            + Panel(Outline.Star(0.65f, 0.3f), White).Tilt(5.5f).At(0, 1.1f, 0.83f);
        // Only the west side and the north up to x 8 are walled; the car, 19 wide round x 17,
        // takes over from 7.5. The second wall starts at x 1, where the first one's thickness
        // ends, so they do not overlap. The round mat's layers are 0.02 apart to stay in order.
        var still =
            Ground.Tiled(1.5f, White, Color.Hex(0x6676a3), Flooring)
            + UnderDesks(Patch(Outline.Rectangle(6.8f, 5.8f, 1).At(0, 0.5f), Pink.Lighter(0.4f))).Up(Inlay)
            + (
                Disc(2.3f, Red, 12) + Disc(1.9f, White, 12).Up(0.02f) + Patch(Outline.Star(1.6f, 0.7f), Gold).Up(0.04f)
            ).At(Entrance.X, Inlay, 4.5f)
            + new Masonry(Red, White, Teal).Run(new(0, 0, 1, 24), 3.6f)
            + new Masonry(Red, White, Teal).Run(new(1, 23, 8, 24), 3.6f)
            + car.South(17, 22.1f)
            + counter.South(17, 19.1f)
            + Food.Shake.Scale(4.6f).Turn(180).At(4.3f, 20.6f)
            + fries.South(28.3f, 20.3f)
            + oven.East(2.4f, 15.8f)
            + jukebox.East(1.8f, 11.4f)
            + Furniture.Sofa(4.4f, Red).East(1.9f, 6.8f)
            + Panel(Outline.Star(0.7f, 0.3f), Pink).Glow().Row(3, 1.8f).East(0.93f, 6.8f, 2.4f)
            + (
                Cone(0.2f, 2.4f, Food.Bun, 6, 0.95f).Stack(Dome(1.05f, Mint, 7))
                + Ball(0.8f, Pink, 7).Up(3)
                + Cylinder(0.8f, 0.25f, White)
            ).At(2.4f, 2.2f)
            + Bordered(run => Kerb(run, White, Red))
            + Gateposts(Cylinder(0.5f, 1.2f, Teal, 6).Stack(Ball(0.45f, Lamp, 6).Glow()))
            + TrayStand(Grade.Lavish, Red);
        var sign = Food.Burger.Scale(4.6f) + Patch(0.22f, 0.4f, Linen).Tilt(22).Ring(7, 1.05f).Up(3.4f);
        // The burger is a part of its own so that it can turn on the car's roof. Smoke leaves at
        // 5, just over the oven's chimney at 4.8, and the tunes at 3.2, the height of the jukebox.
        return new(
            "Diner",
            still.Scenery(),
            sign.Part("burger").Moved(17, 5.9f, 22.1f).Spinning(Axis.Y, 9),
            Placing.Spray(Sprays.Smoke, new(2.4f, 5, 15.8f)),
            Placing.Spray(
                Sprays.Smoke with
                {
                    Picture = Specks.Tune,
                    Count = 3,
                    Growth = 1.2f,
                    Angle = 0,
                    Colors = [Pink, Gold, Gem],
                },
                new(2, 3.2f, 11.4f)
            )
        );
    }

    /// <summary>
    /// The top, 5.6 wide, fits the rack's 6. A body of 1.1 and a top of 0.15 give 1.25, the height
    /// of the trays, and Put turns the whole to face those who come to the rack.
    /// </summary>
    private Model TrayStand(Grade grade, Color color) =>
        (
            Box(5.4f, 1.1f, 1.6f, color).Stack(Box(5.6f, 0.15f, 1.8f, White))
            + (Tray(grade) + Mouthful(grade).At(0.15f, 0.15f, 0)).Row(3, 1.7f).Up(1.25f)
        ).Put(Rack);
}
