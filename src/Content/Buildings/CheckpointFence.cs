/*
 * Builds one scene object in two halves: fixed scenery, gathered into a single model, and a pair
 * of booms that move. The fence pieces, rails and yards take their places straight from the
 * Checkpoint footprints, whereas the door's posts, sign and booms are modelled round the origin
 * and then put at the door's spot. Doors.Door joins the booms to their clip, which finds them by
 * the part names "Left" and "Right".
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>The fence on either side of the security gates, the door to the work areas, and the queueing rails.</summary>
internal static class CheckpointFence
{
    private const float Height = 3;

    public static SceneObject Build(Grounds grounds)
    {
        var (door, hall) = (Checkpoint.WorkDoor, Checkpoint.Hall);
        // Each post's base is 0.7 wide and centred 0.35 outside the opening, so its inner face is
        // flush with the edge of the doorway.
        var posts = (Box(0.3f, 5.6f, 0.3f, White) + Box(0.7f, 1.9f, 0.7f, Prisoner, bevel: 0.15f))
            .At(door.Width / 2 + 0.35f, 0)
            .MirrorX();
        var tool = Box(0.22f, 1.7f, 0.1f, White).Up(-0.9f) + Box(0.9f, 0.45f, 0.1f, White).Up(0.45f);
        var sign =
            Box(door.Width + 1.2f, 0.4f, 0.34f, White).Up(5.2f)
            + (Extrude(Outline.Circle(1.35f, 10), 0.6f, Prisoner) + tool.Tilt(z: 38).MirrorX().Glow().At(0, 0.32f)).Up(
                5.8f
            );
        // The fence leaves the hall's whole span open, and stops 0.7 short of the threshold on
        // each side to make room for the post bases.
        var model =
            Fence(grounds.Inside.West, hall.West)
            + Fence(hall.East, door.Threshold.West - 0.7f)
            + Fence(door.Threshold.East + 0.7f, grounds.Inside.East)
            + (posts + sign).Put(door.Spot)
            + Props.Chevrons(Prisoner).At(door.Spot.Position)
            + hall.Tiled(2.5f, Color.Hex(0xcfdaea), Color.Hex(0xc3d0e4), 0.06f)
            + Group(Checkpoint.Rails.Select(Rail))
            + WaitingYard(Checkpoint.EastWaitingYard)
            + WaitingYard(Checkpoint.WestWaitingYard);

        // Modelled as the right half, from x = 0 to door.Width / 2, since the left boom is its
        // mirror image.
        var boom = Props.Striped(door.Width / 2, 0.35f, Red, White).At(door.Width / 4, 1.5f, 0);
        // The angles have opposite signs because the booms are hinged at opposite posts; with
        // equal signs one would swing down.
        var lifting = Clip.Once("open", 1).Turn("Left", Axis.Z, 0, 80).Turn("Right", Axis.Z, 0, -80);
        var booms = Doors.Door(
            PrisonDoorType.WorkAreaRoom,
            lifting,
            0,
            boom.Scale(-1, 1, 1).Part("Left", -door.Width / 2, 1.6f),
            boom.Part("Right", door.Width / 2, 1.6f)
        );
        return new SceneObject("Checkpoint", model.Scenery(), booms.Put(door.Spot));
    }

    /// <summary>
    /// West must be less than east, as the difference is the width of the wall. The bars start on
    /// the 0.6 foot and end at Height.
    /// </summary>
    private static Model Fence(float west, float east) =>
        (
            Box(east - west, 0.6f, 0.7f, Concrete, bevel: 0.12f)
            + Props.Bars(east - west, Height - 0.6f, Color.Hex(0x66738f)).Up(0.6f)
        ).At((west + east) / 2, Checkpoint.Z)
        + Box(0.5f, Height + 0.3f, 0.5f, White, bevel: 0.15f)
            .Topped(Trim)
            .Along([(west + 0.2f, Checkpoint.Z), (east - 0.2f, Checkpoint.Z)], 4);

    /// <summary>
    /// For a depth of 4 the posts stand 1.8 apart, and the bar is 3.6 long, reaching from the first
    /// to the last.
    /// </summary>
    private static Model Rail(Footprint ground) =>
        (
            Cone(0.22f, 1.4f, Tin, 4, 0.1f).Row(3, z: ground.Depth / 2 - 0.2f)
            + Box(0.08f, 0.25f, ground.Depth - 0.4f, Trim).Up(1.05f)
        ).At(ground.Centre);

    /// <summary>A marked-out square with a giant draughts board, to pass the time.</summary>
    private static Model WaitingYard(Footprint yard) =>
        Patch(yard.Grown(-0.5f).Outline.Rounded(1.5f), Color.Hex(0xb9dcc0)).Up(0.055f)
        + Ribbon(yard.Grown(-0.5f).Outline.Rounded(1.5f).Closed(), 0.25f, White).Up(0.07f)
        + Footprint.Around(yard.Centre, 6, 6).Tiled(1, White, Color.Hex(0x9fb0cf), 0.07f)
        + Grid(
                3,
                2,
                2,
                3,
                (i, side) =>
                    Cylinder(0.4f, 0.14f, side == 0 ? Red : Steel, 7).At(0.5f - (i + side) % 2, 0.07f, i == 1 ? 1 : 0)
            )
            .At(yard.Centre);
}
