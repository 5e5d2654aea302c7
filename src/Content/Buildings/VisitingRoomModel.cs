/*
 * Builds the visiting room as one scene object, laid out from the positions that VisitingRoom
 * holds. Build adds walls, floors, booths, seats and wall furnishings into a single fixed model,
 * then attaches the two doors separately so that they can swing. Booth makes one window section,
 * which Build repeats at each window position.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>The visiting room: a counter with four glazed windows, homely on one side and plain on the other.</summary>
internal static class VisitingRoomModel
{
    public static SceneObject Build()
    {
        var coral = Color.Hex(0xf0806a);
        var walls = new Masonry(coral, Color.Hex(0xfff1d8), coral);
        // The counter's centre line is where the floor changes: warm tiles to the south of it,
        // cold blue-grey ones to the north.
        var (floor, middle) = (VisitingRoom.Floor, VisitingRoom.Counter.Centre.Z);
        var (visitors, prisoners) = (VisitingRoom.VisitorDoor, VisitingRoom.PrisonerDoor);
        // Both lines lie 0.05 outside the floor's edge, so the things hung on them sit back
        // against the wall.
        var (north, west) = (floor.North + 0.05f, floor.West - 0.05f);

        // Half-height doors: full ones would hide the first window.
        var posts = Box(0.45f, 2.3f, 0.7f, White, bevel: 0.15f).At(visitors.Width / 2 + 0.2f, 0).MirrorX();
        // The door posts are spaced by the visitor door's width and used again at the prisoner
        // door, so the two widths have to agree. Booth() runs once here and its result is placed
        // at each window.
        var model =
            walls.Cutaway(VisitingRoom.Bounds, 4.2f, visitors, prisoners)
            + posts.Put(visitors.Spot)
            + posts.Put(prisoners.Spot)
            + (VisitingRoom.Bounds with { North = middle }).Tiled(1.9f, Color.Hex(0xe9bf8c), Color.Hex(0xdfb07a))
            + (VisitingRoom.Bounds with { South = middle }).Tiled(1.9f, Color.Hex(0xdde3ee), Color.Hex(0xcbd4e6))
            + Group(VisitingRoom.Windows.Select(Booth().At))
            + Group(VisitingRoom.VisitorSeats.Select(side => Furniture.Stool(Teal).At(side.Seat)))
            + Group(VisitingRoom.PrisonerSeats.Select(side => Furniture.Stool(Tin).At(side.Seat)))
            + (
                Patch(Outline.Rectangle(8, 2.4f, 0.7f), Linen)
                + Patch(1.1f, 1.1f, coral).Turn(45).Row(4, 1.8f).Up(0.02f)
            ).At(-8, Masonry.RugHeight, 7.2f)
            + Furniture.Sofa(2.5f, coral).East(VisitingRoom.Sofa.Centre.X, VisitingRoom.Sofa.Centre.Z)
            + Furniture.Painting(Wood, Palette.Window).East(west, 7.5f, 2.1f)
            + Furniture.WallClock.East(west, middle, 3)
            + Furniture.NoticeBoard.East(west, 15.8f, 1.8f)
            + Furniture.BarredPane.Row(4, VisitingRoom.WindowPitch).South(floor.Centre.X, north, 2.1f);
        // The visitor leaf is squashed to 58% of its height to match the low posts.
        return new SceneObject(
            "VisitingRoom",
            model.Scenery(),
            Doors.Swinging(
                PrisonDoorType.VisitationRoom1,
                visitors,
                Doors.GlazedLeaf(visitors, Teal).Scale(1, 0.58f, 1)
            ),
            Doors.Swinging(
                PrisonDoorType.VisitationRoom2,
                prisoners,
                Doors.BarredLeaf(prisoners, 2.2f, Steel, Prisoner)
            )
        );
    }

    private static Model Booth()
    {
        const float width = VisitingRoom.WindowPitch;
        var telephone = Box(0.55f, 0.25f, 0.4f, Red, bevel: 0.08f).Stack(Box(0.75f, 0.14f, 0.2f, Red));
        // The sizes interlock: base 1.15 plus top 0.18 gives the 1.33 at which the telephones
        // stand, and glass 1.9 high from 1.3 ends at 3.2 under the crossbar. The width equals the
        // window pitch, so neighbouring booths meet without a gap.
        return Box(width, 1.15f, 1.2f, Wood).Stack(Box(width, 0.18f, 1.7f, Linen))
            + Box(0.2f, 3.2f, 0.2f, White).At(width / 2 - 0.1f, 0).MirrorX()
            + Box(width, 0.16f, 0.2f, White).Up(3.2f)
            + Panel(width - 0.4f, 1.9f, Palette.Window).Glass(0.3f).South(0, 0, 1.3f)
            + telephone.At(1.2f, 1.33f, 0.5f).MirrorZ();
    }
}
