/*
 * Builds the library's surroundings for a grade. Setting picks a builder, which adds furniture,
 * floor and walls into one motionless model and returns it with the things that turn, roll or
 * glow. Those are placed by their own floor coordinates, which repeat the position of whatever
 * carries them: the owl's shelf, the globe's stand, the lamp or the lectern. Move a carrier in
 * still and the matching coordinates have to follow. The numbers passed to the Books calls vary
 * the volumes, so neighbouring shelves are given different ones.
 */
using static Yardbird.Content.Areas.Oddments;
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Areas;

internal sealed partial class Library
{
    public override SceneObject Setting(Grade grade) =>
        grade switch
        {
            Grade.Makeshift => BookVan(),
            Grade.Proper => ReadingRoom(),
            _ => GreatHall(),
        };

    private SceneObject BookVan()
    {
        // The dark panel is at 1.62, just outside the body's side at 1.6, and the two rows of
        // spines are another 0.02 in front of it. The cab overlaps the body by 0.1, so no gap
        // shows between them.
        var van =
            Box(7.4f, 3.8f, 3.2f, Teal, bevel: 0.3f).Topped(Linen).Up(0.7f)
            + Box(2.6f, 1.5f, 3, Teal, bevel: 0.2f).At(-4.9f, 0.7f, 0)
            + Box(1.9f, 1.3f, 2.8f, Palette.Window).Taper(0.8f, 0.95f).Topped(Linen).At(-4.5f, 2.2f, 0)
            + Wheel(0.8f, 3.4f, Steel).Row(2, 6.6f).At(-1.3f, 0.75f, 0)
            + (
                Panel(6.2f, 2.3f, Ink) + Books.Spines(6, 1).At(0, 0.1f, 0.02f) + Books.Spines(6, 2).At(0, 1.25f, 0.02f)
            ).At(0, 1.6f, 1.62f)
            + Awning(6.8f, 0.9f, Gold, Linen).At(0, 4.6f, 1.4f)
            + Books.Open(Red).Scale(2.6f).Tilt(45).At(0, 5.4f, -0.3f);
        // Each level is 1 of brick plus a 0.18 plank, hence the step of 1.18. Three levels end at
        // 3.54, the height at which the owl is perched.
        var plankShelf = Repeat(
            3,
            i =>
                (
                    Box(0.6f, 1, 0.9f, Brick).Row(2, 4.2f)
                    + Box(5.4f, 0.18f, 1.2f, Plank).Up(1)
                    + Box(3.5f, 0.7f, 0.6f, Ink)
                    + Books.Spines(3.5f, i + 5).At(0, 0.32f)
                ).Up(i * 1.18f)
        );
        Model Crateful(int seed) => Props.Crate.Scale(1.15f, 0.8f, 1.15f) + Books.Pile(2, seed).Up(1);
        // The border is lifted by 0.02 so that it doesn't lie in the plane of the rug.
        Model Rug(Color color) =>
            Patch(6.8f, 5.8f, color) + Ribbon(Outline.Rectangle(6, 5).Closed(), 0.25f, Linen).Up(0.02f);
        // Each desk takes a rug colour by its index, so the list of five must be at least as long
        // as Plot.Desks. The angle i * 5 % 7 - 3 gives -3, 2, 0, -2 and 3 degrees, a slight
        // disorder that is the same on every build. Desk spots are measured with the plot's origin
        // included, and the shift by -Plot.Origin brings the rugs back to the coordinates used by
        // the rest of the scene.
        var still =
            Boards(Ground, Color.Hex(0xb8a48e), 1.5f)
            + Patch(18.5f, 5.4f, Asphalt.Lighter(0.25f)).At(20.75f, Inlay, 21.3f)
            + Railing([(0.4f, 0.5f), (0.4f, 23.6f), (10.5f, 23.6f)], Wood, Rope)
            + Group(
                    Plot.Desks.Select(
                        (desk, i) =>
                            Rug(new[] { Trim, Purple, Pink, Teal, Red }[i].Lighter(0.15f))
                                .At(0, 0.5f)
                                .Turn(i * 5 % 7 - 3)
                                .Put(desk.Spot)
                    )
                )
                .At(-Plot.Origin)
                .Up(Inlay)
            + Litter(Floor, 12, Patch(0.55f, 0.75f, White))
            + van.South(17, 21)
            + plankShelf.South(8, 22.5f)
            + plankShelf.East(1.2f, 13.5f)
            + Books.Pile(13, 1).Scale(1.4f).Sway(0.25f).At(2.4f, 21.6f)
            + Books.Pile(7, 2).Scale(1.3f).At(4.2f, 20)
            + Books.Pile(5, 5).Scale(1.3f).At(1.8f, 18.6f)
            + Crateful(0).At(7.5f, 19.4f)
            + Crateful(3).Turn(20).At(10.5f, 19.6f)
            + Props.Crate.Scale(1.2f).Stack(Crateful(5).Turn(25)).At(26, 21.8f)
            + Crateful(6).At(28, 19.6f)
            + Wheelbarrow(Red, Linen).Turn(70).At(25, 19.2f)
            + Furniture.Sofa(3.4f, Purple.Lighter(0.2f)).East(1.6f, 7)
            + StandardLamp.At(1.4f, 9.6f)
            + Books.Pile(4, 3).At(2, 3)
            + Bordered(run => Railing(run, Wood, Rope))
            + Gateposts(Books.Pile(4, 0))
            + Trolley(Plank);
        // The halo is centred at 3.5, within the standard lamp's shade, which reaches from 3 to
        // 3.9.
        return new(
            "BookVan",
            still.Scenery(),
            Perched(new(8, 3.54f, 22.5f)),
            Placing.Spray(Sprays.Halo with { Size = 3 }, new(1.4f, 3.5f, 9.6f))
        );
    }

    private SceneObject ReadingRoom()
    {
        // The base of 1.5 and the top of 0.2 make 1.7, the height to which the books and the bell
        // are raised.
        var counter =
            Box(6, 1.5f, 1.6f, Trim).Stack(Box(6.3f, 0.2f, 1.9f, Plank))
            + (Books.Pile(3, 2).At(2, 0) + Books.Open(Red) + Dome(0.3f, Gold, 6).At(-2, 0.2f)).Up(1.7f);
        // Four cases 6.8 apart about x 15.4 are centred on 5.2, 12, 18.8 and 25.6. Three windows
        // with the same spacing and centre fall on 8.6, 15.4 and 22.2, in the gaps between them.
        // Changing one count or spacing alone would put windows behind shelves.
        var still =
            Ground.Tiled(2, Color.Hex(0x8fb6dd), Color.Hex(0x86add6), Flooring)
            + UnderDesks(Patch(Outline.Rectangle(6.8f, 5.8f, 0.6f).At(0, 0.5f), Linen)).Up(Inlay)
            + (Disc(2.3f, Teal, 12) + Ribbon(Outline.Circle(1.8f).Closed(), 0.2f, Linen).Up(0.02f)).At(
                Entrance.X,
                Inlay,
                4.5f
            )
            + BackWalls(new(Wood, Palette.Wall, Teal), 5.2f)
            + Grid(4, 1, 6.8f, 0, (i, _) => Books.Case(4.2f, 3, Plank, i)).South(15.4f, 22.5f)
            + Furniture.Pane(2, 2.2f, White).Row(3, 6.8f).South(15.4f, 23, 2)
            + Grid(3, 1, 4.6f, 0, (i, _) => Books.Case(4.2f, 3, Plank, i + 4)).East(1.5f, 13.6f)
            + counter.South(15.4f, 19.3f)
            + Furniture.Sofa(4, Red).South(24.5f, 19.6f)
            + StandardLamp.At(27.6f, 19.6f)
            + Cone(0.7f, 1.4f, Wood, 6, 0.15f).At(7.5f, 19.6f)
            + Furniture.PottedPlant.Scale(1.4f).AtEach([(2.2f, 21.8f), (2.2f, 2.4f)])
            + Furniture.NoticeBoard.East(1, 4.6f, 2.2f)
            + Books.Pile(4, 1).At(20.6f, 19.4f)
            + Furniture.Sofa(2, Gold).Turn(130).At(3.9f, 19.8f)
            + Bordered(run => Kerb(run, Palette.Wall, Teal))
            + Gateposts(Box(1, 1.2f, 1, Palette.Wall).Stack(Books.Open(Red).Turn(180)))
            + Trolley(Teal);
        // The globe shares its x and z with the wooden cone in still, which is its stand, and the
        // owl's x of 12 is the middle of the second bookcase.
        return new(
            "ReadingRoom",
            still.Scenery(),
            Books.Globe(1.1f).Part("globe").Moved(7.5f, 2.4f, 19.6f).Spinning(Axis.Y, 9),
            Perched(new(12, 4.3f, 22.4f))
        );
    }

    private SceneObject GreatHall()
    {
        var column = Box(1.2f, 0.5f, 1.2f, White).Stack(Cylinder(0.42f, 6.4f, Linen, 6), Box(1.2f, 0.4f, 1.2f, Gold));
        // One rung at 0.7 and six stacked above it, each with a gap of 0.75, make seven. The lean
        // is applied last so that rails and rungs tilt as one.
        var ladder = (
            Box(0.16f, 6.4f, 0.16f, Gold).Row(2, 1)
            + Box(1, 0.14f, 0.14f, Gold).Up(0.7f).Stack(Enumerable.Repeat(Box(1, 0.14f, 0.14f, Gold).Up(0.75f), 6))
        ).Tilt(-14);
        // Opening and painting each stand slightly in front of the surface behind them: 0.92
        // against 0.9 for the hearth, 0.65 against 0.6 for the chimney.
        var hearth =
            Box(5, 3.4f, 1.8f, Linen).Stack(Box(5.6f, 0.35f, 2.2f, Gold), Box(4, 3.6f, 1.2f, Linen))
            + Panel([(-1.5f, 0), (1.5f, 0), (1.5f, 1.9f), (0.8f, 2.6f), (-0.8f, 2.6f), (-1.5f, 1.9f)], Ink).At(0, 0.92f)
            + Furniture.Painting(Gold, Palette.Window).Scale(1.6f).At(0, 4.4f, 0.65f);
        var lectern = Cone(1.2f, 1.8f, Mahogany, 6, 0.5f) + Books.Open(Purple).Scale(3).Tilt(25).Up(1.9f);
        // The arms reach 1.3, 1.65 and 2 at heights 0.4, 0 and -0.4, so the spheres pass each
        // other at different levels. A ball's origin is at its bottom, so each is set 0.3, its
        // radius, below the arm's end to be centred on it; the middle one uses Centered instead.
        // Covers needs at least seven entries, as the indices are 0, 3 and 6.
        var orbits =
            Repeat(
                3,
                i =>
                    (
                        Rod(Vector3.Zero, new(1.3f + i * 0.35f, 0.4f - i * 0.4f, 0), 0.05f, Gold)
                        + Ball(0.3f, Books.Covers[i * 3], 5).At(1.3f + i * 0.35f, 0.1f - i * 0.4f, 0)
                    ).Turn(i * 130)
            ) + Ball(0.7f, Gold, 7).Glow().Centered();
        // Both carpet ribbons follow the same points. The red one is 1.5 wide and the gold one
        // 1.9, leaving a gold edge of 0.2 on either side as long as Marking is higher than Inlay.
        // The case seeds run on from 0 to 7 over the three groups, so no two cases get the same
        // one.
        var still =
            Ground.Tiled(2, Linen, Color.Hex(0xcfc6e0), Flooring)
            + Ribbon([(Entrance.X, 0), (Entrance.X, 9.5f), (29, 9.5f)], 1.5f, Red.Darker(0.1f)).Up(Marking)
            + Ribbon([(Entrance.X, 0), (Entrance.X, 9.5f), (29, 9.5f)], 1.9f, Gold).Up(Inlay)
            + UnderDesks(Patch(Outline.Rectangle(6, 5.8f, 0.8f).At(0, 0.5f), Trim)).Up(Inlay)
            + BackWalls(new(Mahogany, Color.Hex(0x4c5c9c), Gold), 6.6f)
            + Grid(2, 1, 5.6f, 0, (i, _) => Books.Case(4.6f, 5, Mahogany, i)).South(7.2f, 22.5f)
            + Grid(2, 1, 5.6f, 0, (i, _) => Books.Case(4.6f, 5, Mahogany, i + 2)).South(23.8f, 22.5f)
            + column.AtEach([(1.7f, 22.3f), (7.2f, 22.2f), (23.8f, 22.2f), (29.4f, 22.3f), (1.7f, 1)])
            + hearth.South(15.5f, 22.1f)
            + Grid(4, 1, 4.9f, 0, (i, _) => Books.Case(4.7f, 5, Mahogany, i + 4)).East(1.5f, 11.6f)
            + Furniture.Sofa(2.2f, Red).Turn(-150).At(19.4f, 19.6f)
            + Furniture.Sofa(2.2f, Red).Turn(150).At(11.6f, 19.6f)
            + lectern.Turn(150).At(25.6f, 19.9f)
            + Cone(0.9f, 2.4f, Gold, 6, 0.12f).At(6, 19.6f)
            + Bordered(run => Kerb(run, Linen, Mahogany) + Dome(0.3f, Gold, 5).Along(run, 4).Up(1))
            + Gateposts(Box(1.1f, 1.1f, 1.1f, White).Stack(Books.Owl.Swap(Wood, Gold).Turn(170).Scale(0.8f)))
            + Trolley(Mahogany);
        // The orrery's middle is at 3 and its ball has a radius of 0.7, so it dips 0.1 into the
        // top of the 2.4 stand and looks attached. The ladder travels along z, the direction in
        // which the east bookcases are lined up.
        return new(
            "GreatHall",
            still.Scenery(),
            orbits.Part("orrery").Moved(6, 3, 19.6f).Spinning(Axis.Y, 7),
            ladder.Turn(90).Part("ladder").Moved(3.75f, 0, 13.5f).Playing(Clip.Loop("roll", 12).Bob("", z: 3.5f)),
            Placing.Spray(
                Sprays.Flames with
                {
                    Area = new(1.4f, 0, 0.1f),
                    Speed = (1, 1.8f),
                    Size = (1.1f, 1.5f),
                },
                new(15.8f, 0.6f, 20.6f)
            ),
            Placing.Spray(Sprays.Twinkles with { Area = new(3, 2, 2) }, new(25.6f, 3.6f, 19.9f)),
            Perched(new(10, 6.8f, 22.4f))
        );
    }

    private static Model StandardLamp =>
        Cone(0.45f, 0.3f, Wood, 5, 0.08f)
        + Cylinder(0.08f, 3, Wood, 4)
        + Cone(0.8f, 0.9f, Lamp, 7, 0.45f).Glow(0.8f).Up(3);

    /// <summary>
    /// The point given is where the owl's feet rest, so the caller must pass the height of the
    /// shelf top along with its place.
    /// </summary>
    private static SceneObject Perched(Vector3 at) =>
        Books.Owl.Turn(140).Part("owl").Put(new Spot(at)).Swinging(Axis.Y, 35, 5);

    /// <summary>
    /// Uses the same Rack placement as the garden's ToolStand. The three books on top take the
    /// first three cover colours.
    /// </summary>
    private Model Trolley(Color color) =>
        (Books.Case(5, 1, color, 7) + Grid(3, 1, 1.6f, 0, (i, _) => Books.Closed(Books.Covers[i])).Up(1.8f)).Put(Rack);
}
