/*
 * Dresses whatever is still unbought. Around covers a whole plot with earth, a fence, supplies, a
 * billboard and the area's emblem on a round stand, and Desk marks out one place with goods
 * waiting inside. Around builds its model anew on each call from the area it is given, while Desk
 * shares one delivery between desks with the same ground.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

/// <summary>What has not been bought yet: an area fenced off around its emblem, and a desk still in its wrapping.</summary>
internal static class BuildingSite
{
    private static readonly Color Tarpaulin = Color.Hex(0x5d9be0);
    private static readonly Color Blueprint = Color.Hex(0x3568c4);

    /// <summary>
    /// The emblem is about 4 wide, so at 1.9 times it fits the stand, 8.8 across. Turning by 150
    /// points its front, built towards +z, mostly south, the side of the entrance.
    /// </summary>
    public static SceneObject Around(Area area) =>
        new(
            "Site",
            (
                Earth(area.Plot.Number)
                + Fence(area)
                + Supplies()
                + Billboard().South(8, 21.5f)
                + (Cylinder(4.4f, 0.5f, White, 10, bevel: 0.15f) + area.Emblem.Scale(1.9f).Up(0.5f))
                    .Turn(150)
                    .At(15.5f, 11)
                + Props.TrafficCone.Ring(5, 5.6f).At(15.5f, 11)
            ).Scenery()
        );

    /// <summary>The desk of that number (from 1), still to come, standing as that desk will.</summary>
    public static SceneObject Desk(Area area, int desk)
    {
        // Desk 1 supplies the ground whatever number is asked for, so the desks of an area share
        // one model under one key. Only the turn comes from the desk itself, and as numbers count
        // from 1, a 0 fails on the index.
        var ground = area.Plot.Desks[0].LocalFootprint.Grown(-0.2f);
        var model = Shared((nameof(BuildingSite), ground), () => Delivery(ground));
        return new("Site", model.Scenery(turn: area.Plot.Desks[desk - 1].Spot.Yaw));
    }

    /// <summary>
    /// The dashes are 0.55 long and set every 1.1, so about half the line is bare. They lie at
    /// 0.12, above Flooring, Inlay and Marking.
    /// </summary>
    private static Model Delivery(Footprint ground) =>
        Patch(0.2f, 0.55f, White).At(0, 0.4f).Along(ground.Outline.Closed(), 1.1f).Up(Area.Marking + 0.04f)
        + (
            Wrapped(2.4f, 1.1f, 1.8f).At(-1.1f, 0)
            + Props.Crate.Scale(0.8f).Turn(15).At(1.1f, 0.3f)
            + Props.TrafficCone.Scale(0.9f).At(2.1f, -0.6f)
        ).At(ground.Centre);

    /// <summary>
    /// The load starts at 0.3, the height of its pallet. The straps stand 0.04 proud of the
    /// tarpaulin, so they are not lost in it.
    /// </summary>
    private static Model Wrapped(float width, float height, float depth) =>
        Box(width + 0.3f, 0.3f, depth + 0.3f, Plank)
        + (
            Box(width, height, depth, Tarpaulin, bevel: 0.25f)
            + Box(0.16f, height + 0.04f, depth + 0.08f, Linen, bevel: 0.07f).Row(2, width / 2)
        ).Up(0.3f);

    private static Model Earth(int seed) =>
        Area.Ground.Painted(Dirt, Area.Flooring)
        + Scatter(
                Area.Ground.Grown(-3.5f).Outline,
                8,
                seed,
                [Patch(Outline.Blob(5, 3.5f, 1, 6), Grass), Patch(Outline.Blob(4, 5, 2, 6), Dirt.Darker(0.08f))],
                apart: 6.2f
            )
            .Up(Area.Inlay)
        + Scatter(Area.Ground.Grown(-2).Outline, 26, seed, [Oddments.Tuft, Oddments.Tuft, Oddments.Stone], apart: 2.5f);

    private static Model Fence(Area area)
    {
        // Runs up the west side, along the north and down the east to Floor.North, where the
        // second border run ends. The border and the barrier at the entrance close the rest.
        Outline back = [(0.5f, 0.5f), (0.5f, 23.5f), (29.5f, 23.5f), (29.5f, area.Floor.North)];
        return Model.Wall(back, 0.2f, 2.8f, Tarpaulin)
            + Model.Wall(back, 0.3f, 0.35f, White).Up(2.6f)
            + Box(0.45f, 3.2f, 0.45f, Linen).Along(back, 4)
            + area.Bordered(run =>
                Box(0.35f, 1.7f, 0.35f, Steel).Along(run, 3.6f)
                + Model.Wall(run, 0.14f, 0.4f, Gold).Up(1.1f)
                + Model.Wall(run, 0.14f, 0.3f, White).Up(0.45f)
            )
            + (
                Props.Barrier(5.2f).Swap(Gold, Red).Swap(Steel, White)
                + Props.Padlock.Scale(2.2f).Glow(0.3f).At(0, 0.1f, -0.1f)
            ).At(area.Entrance);
    }

    /// <summary>
    /// Coordinates are the plot's own. Each heap is centred more than 9 from the emblem at (15.5,
    /// 11), well outside the ring of cones. The loose boards narrow from 1.8 to 0.9 as they rise,
    /// each turned 5 degrees further.
    /// </summary>
    private static Model Supplies() =>
        Wrapped(4, 2.2f, 3).Turn(8).At(24.5f, 20)
        + Wrapped(2.6f, 1.5f, 2.2f).Turn(80).At(4, 5)
        + Cone(2.6f, 2.2f, Sand, 7, 0.4f).Jitter(0.2f).At(4.5f, 15.5f)
        + Repeat(4, i => Box(5, 0.3f, 1.8f - i * 0.3f, i % 2 == 0 ? Plank : Wood).Turn(i * 5).Up(i * 0.3f))
            .At(17, 20.5f)
        + Box(1.1f, 0.55f, 0.6f, Brick)
            .Grid(2, 3, 1.2f, 0.7f)
            .Stack(Box(1.1f, 0.55f, 0.6f, Brick).Row(2, z: 0.7f))
            .At(25.5f, 13)
        + Oddments.Wheelbarrow(Red, Sand).Turn(60).At(9, 4.5f)
        + Props.Barrel.AtEach([(3, 9.5f), (4.4f, 10.2f)])
        + Props.Crate.Turn(20).AtEach([(26, 6), (24.2f, 6.8f)]);

    /// <summary>The plan of what is to come: five desks and a way in.</summary>
    private static Model Billboard() =>
        Box(0.35f, 4, 0.35f, Wood).Row(2, 5)
        + (
            Box(7, 4.2f, 0.4f, White)
            + Panel(6.5f, 3.7f, Blueprint).At(0, 0.25f, 0.22f)
            + Repeat(5, i => Panel(1.4f, 0.9f, Palette.Window).At(1.9f - i % 3 * 1.9f, 2.4f - i / 3 * 1.5f, 0.25f))
            + Panel(Outline.Star(0.75f, 0.35f), Gold).At(-1.9f, 1.35f, 0.25f)
        ).Up(3);
}
