/*
 * Builds the warden's office, the studio and the monitor room, each by a method that returns a
 * scene object. What never moves is summed into one model and becomes scenery; smoke, sparkles,
 * gears, the gem and the dish are children of their own, so that they can be animated. The office
 * is modelled round the origin and then moved, while the other two are laid out straight on their
 * plans. A moving part shares its anchor with the fixed part it belongs to, so the two must be
 * changed together.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>The row inside the south wall: the warden's office, the studio and the monitor room.</summary>
internal static class StaffBuildings
{
    public static SceneObject Office(Color roofs)
    {
        const float eaves = 5;
        var ground = Offices.Warden;
        // The house is smaller than its plot, which leaves ground for the porch on the south side.
        var (width, depth) = (ground.Width - 1, ground.Depth - 2);
        var window =
            Furniture.Pane(1.8f, 2, White)
            + Box(0.45f, 2, 0.12f, Trim).At(1.15f, 0).MirrorX()
            + Box(1.9f, 0.35f, 0.45f, Wood).Topped(Pink).At(0, -0.45f, 0.2f);
        var porch =
            Box(5, 0.3f, 2.2f, Concrete, bevel: 0.08f)
            + Cylinder(0.28f, 4.2f, White, 6).At(1.9f, 0.6f).MirrorX()
            + Box(2, 3.4f, 0.2f, White).At(0, -0.95f)
            + Box(1.6f, 3.1f, 0.3f, Trim).At(0, -0.95f)
            + Extrude([(-2.5f, 4.2f), (2.5f, 4.2f), (2.5f, 4.6f), (0, 6.2f), (-2.5f, 4.6f)], 4, White)
                .Topped(roofs)
                .At(0, -0.9f)
            + Props.Badge(0.62f, Trim).At(0, 5.05f, 1.15f);
        // The clocks stand 1.1 from the middle, half the tower's width, which puts one on each
        // face.
        var clockTower =
            Box(2.2f, 2.9f, 2.2f, White).Stack(Model.Roof(3, 1.6f, 3, Trim, hip: 1.5f))
            + Furniture.WallClock.Up(1.9f).Ring(4, 1.1f);
        // Four hipped roofs set into each other to look like courses of tiles. Each is 0.72 lower
        // than the last but raised by 0.82, so the tops climb by just 0.1: 3.2, 3.3, 3.4, 3.5. The
        // last is 6 narrower and 6.6 less deep than the first, so the house has to be larger than
        // that.
        var roof = Repeat(
            4,
            step =>
                Model
                    .Roof(
                        width + 1.4f - step * 2,
                        3.2f - step * 0.72f,
                        depth + 1.4f - step * 2.2f,
                        roofs,
                        hip: 4.2f - step
                    )
                    .Up(step * 0.82f)
        );
        var house =
            new Masonry(Brick, Color.Hex(0xfbeccb), White).Run(Footprint.Around(default, width, depth), eaves)
            + roof.Up(eaves)
            + clockTower.Up(eaves + 1.9f)
            + Box(1, 2.6f, 1, Brick).Stack(Box(1.3f, 0.3f, 1.3f, Concrete)).At(-4.2f, eaves + 0.8f, 1.2f)
            + window.Row(2, 8.6f).South(0, -depth / 2, 1.9f)
            + window.Row(2, 3.7f).East(width / 2, 0, 1.9f)
            + porch.South(0, -depth / 2 - 0.9f);
        var at = ground.Centre + new Vector3(0, 0, 1);
        // The smoke repeats the chimney's x and z from the house above. The chimney starts at
        // eaves + 0.8 and is 2.9 high with its cap, so the smoke begins 0.1 over its top.
        return new SceneObject(
            "Office",
            house.At(at).Scenery(),
            Placing.Spray(Sprays.Smoke, at + new Vector3(-4.2f, eaves + 3.8f, 1.2f))
        );
    }

    /// <summary>An inventor's workshop, with a gem turning over its strangest machine.</summary>
    public static SceneObject Studio()
    {
        var floor = Offices.Studio.Grown(-1);
        var door = new Doorway(new Spot(floor.Centre.X, Offices.Studio.South + 0.5f, Spot.FacingSouth), 3);
        // Shared by the machine, the gem over it and the sparkles, which keeps them in one column.
        var machineAt = floor.Centre + new Vector3(1, 0, -0.3f);
        Model Flask(Color color) => Lathe([(0.38f, 0), (0.12f, 0.6f), (0.12f, 0.95f)], color, 6).Glow(0.7f);
        var bench =
            Furniture.Table(5, 1.6f, Plank)
            + (
                Flask(Money).At(-1.7f, 0)
                + Flask(Pink).Scale(1.3f).At(-0.7f, 0.1f)
                + Flask(Gold).At(0.3f, -0.2f)
                + Box(1.1f, 0.5f, 0.8f, Red).At(1.6f, 0)
            ).Up(1.5f);
        // Sheet, paper and drawing are stacked towards the front: the board's face is at 0.06, the
        // blue panel at 0.08 and the white marks at 0.1.
        var blueprint =
            Box(4, 2.2f, 0.12f, White)
            + Panel(3.7f, 1.9f, Police).At(0, 0.15f, 0.08f)
            + (
                Panel(Outline.Star(0.7f, 0.5f, 8).At(0.9f, 1.1f), White)
                + Repeat(3, i => Panel(1.4f, 0.12f, White).At(-0.8f, 0.6f + i * 0.45f, 0))
            ).At(0, 0.1f);
        var machine =
            Lathe([(2, 0), (2, 0.4f), (1.4f, 0.8f), (1.2f, 1.4f), (1.5f, 1.7f)], Tin).Topped(Purple)
            + Cylinder(1, 0.1f, Gem).Glow().Up(1.7f)
            + (Cylinder(0.14f, 2.6f, Steel, 4) + Ball(0.35f, Gold, 6).Up(2.5f)).Ring(3, 1.75f)
            + Cone(0.9f, 2.4f, Gem, 8, 1.4f).Beam(0, 0.5f).Up(1.8f);
        var model =
            new Masonry(Purple, Color.Hex(0xf1eaff), Purple).Cutaway(Offices.Studio, 4.6f, door)
            + Offices.Studio.Tiled(1.4f, Color.Hex(0xece6fa), Color.Hex(0xcfc3ee))
            + bench.East(floor.West + 1, floor.Centre.Z)
            + blueprint.East(floor.West, floor.Centre.Z, 2)
            + machine.At(machineAt)
            + Box(2.2f, 2.6f, 1.4f, Steel, bevel: 0.15f).South(floor.East - 1.6f, floor.North - 0.8f)
            + Furniture.Display(1.8f, 1.2f, Pink, 1).South(floor.East - 1.6f, floor.North - 1.5f, 1.1f)
            + Furniture.Stool(Pink).At(floor.West + 2.6f, floor.Centre.Z - 1);

        // The two gears made below are about 1.95 apart, less than the 2.15 of their radii
        // together, so their teeth reach into each other. Their spins have opposite signs, as for
        // meshing wheels.
        SceneObject Gear(float radius, Color color, float x, float y, float seconds) =>
            (
                Extrude(Outline.Star(radius, radius * 0.72f, 9), 0.25f, color)
                + Extrude(Outline.Circle(0.25f, 6), 0.4f, Steel)
            )
                .Part("Gear")
                .Moved(x, y, floor.North - 0.15f)
                .Spinning(Axis.Z, seconds);
        var gem = Lathe([(0, 0), (1.1f, 1.2f), (0.65f, 1.75f)], Gem, 6)
            .Mottle(0.15f)
            .Glow(0.45f)
            .Part("Gem")
            .Spinning(Axis.Y, 5);
        // The gem spins inside a Hover node that floats, so each node carries one motion. The with
        // expression recolours a copy and leaves Sprays.Twinkles as it is.
        return new SceneObject(
            "Studio",
            model.Scenery(),
            new SceneObject("Hover", gem) { LocalPosition = machineAt with { Y = 2.5f } }.Floating(0.25f),
            Placing.Spray(Sprays.Twinkles with { Colors = [Gem, White] }, machineAt with { Y = 3.5f }),
            Gear(1.25f, Gold, floor.West + 2.4f, 2.7f, 7),
            Gear(0.9f, Tin, floor.West + 4.25f, 2.1f, -5)
        );
    }

    public static SceneObject Monitors()
    {
        var floor = MonitorRoom.Floor;
        var walls = new Masonry(Steel, Color.Hex(0x66749a), Police);
        Color[] glows = [Gem, Money, Gem, Gold, Gem];
        // Two rows of screens: i / 2 is a whole division and gives the column, i % 2 the row. With
        // 4 across, the columns are at -3, -1, 1 and 3 and the rows at 1.9 and 3.15. The 2f
        // matters, since whole division would put an even number of columns off centre.
        Model Screens(int across) =>
            Repeat(
                2 * across,
                i =>
                    Furniture
                        .Display(1.9f, 1.2f, glows[i % glows.Length], i)
                        .At((i / 2 - (across - 1) / 2f) * 2, 1.9f + i % 2 * 1.25f, 0)
            );
        // Each bay is 2 wide and 2 from the next, so they join into one desk, in step with the
        // columns of screens.
        Model Console(int bays) =>
            (
                Box(2, 1.3f, 1.5f, Tin, bevel: 0.1f)
                + Patch(1.2f, 0.5f, Steel).At(-0.2f, 1.32f, 0.25f)
                + Cylinder(0.16f, 0.12f, Red, 5).Glow().At(0.7f, 1.3f, 0.25f)
            ).Row(bays, 2);
        // In the north-west corner, above walls 4.8 high. The mast and the dish both start from
        // here.
        var mastAt = new Vector3(MonitorRoom.Bounds.West + 0.5f, 5.2f, MonitorRoom.Bounds.North - 0.5f);
        // The badge is flattened while upright, then tilted to lie on the floor, then turned. The
        // order matters: scaling z after the tilt would squash its height instead of its
        // thickness.
        var model =
            walls.Cutaway(MonitorRoom.Bounds, 4.8f, MonitorRoom.Door)
            + MonitorRoom.Bounds.Tiled(1.5f, Color.Hex(0xb3c0dc), Color.Hex(0xa3b2d3))
            + Screens(4).South(floor.Centre.X, floor.North)
            + Screens(3).East(floor.West, floor.Centre.Z - 1)
            + Console(4).South(floor.Centre.X + 0.4f, floor.North - 1.2f)
            + Console(3).East(floor.West + 1, floor.Centre.Z - 1.2f)
            + Props
                .Badge(1.3f, Police)
                .Scale(1, 1, 0.05f)
                .Tilt(-90)
                .Turn(135)
                .At(floor.Centre.X + 1, Masonry.RugHeight, floor.Centre.Z - 1.2f)
            + Cone(0.4f, 1.4f, Steel, 4, 0.15f).At(mastAt);
        // The tilt is part of the model, so when the dish spins about the upright axis it keeps
        // its slant and sweeps round.
        var dish = (
            Lathe([(0.2f, 0), (1.1f, 0.3f), (1.5f, 0.75f), (0, 0.35f)], White, 8)
            + Cylinder(0.07f, 1.4f, Steel, 3).Stack(Ball(0.18f, Red, 4))
        ).Tilt(50);
        // The mast is 1.4 high, so this height sets the dish on its top.
        return new SceneObject(
            "MonitorRoom",
            model.Scenery(),
            dish.Part("Dish").Moved(mastAt.X, mastAt.Y + 1.4f, mastAt.Z).Spinning(Axis.Y, 9)
        );
    }
}
