/*
 * Fills the unbuilt rows of a cell block so that they don't stand empty. Fill picks a use for each
 * such row and moves its model to the centre of the row's bounds. The models are therefore built
 * round the origin and have to fit within a row. They hold no state and are made anew on each
 * call.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>The rows of a cell block that are not built yet: the next one is a building site and the rest an exercise yard.</summary>
internal static class SpareRows
{
    /// <summary>
    /// Returns an empty group once all rows are built; Math.Max is there because Enumerable.Range
    /// throws on a negative count.
    /// </summary>
    public static Model Fill(CellBlock block, int builtRows)
    {
        Func<Model>[] uses = [BuildingSite, Gym, Laundry];
        // The first unbuilt row is the building site and later ones take use row - 1, so a row
        // keeps its use until its turn comes. With one row built, rows 1, 2 and 3 are site, gym
        // and laundry; with two, row 2 becomes the site and row 3 is still the laundry. The index
        // reaches no further than row 3, so a longer block needs more uses.
        return Group(
            Enumerable
                .Range(builtRows, Math.Max(0, CellBlock.RowCount - builtRows))
                .Select(row => uses[row == builtRows ? 0 : row - 1]().At(block.RowBounds(row).Centre))
        );
    }

    private static Model BuildingSite()
    {
        var bricks = Box(1.1f, 0.5f, 0.6f, Brick);
        // Rows are centred, so five bricks over six sit half a brick aside, as in a real bond. The
        // steps of 1.16 and 0.52 leave thin joints round bricks of 1.1 by 0.5.
        var wall = bricks.Row(6, 1.16f) + bricks.Row(5, 1.16f).Up(0.52f) + bricks.Row(2, 1.16f).At(-1.2f, 1.04f, 0);
        var mixer =
            Box(1.4f, 0.9f, 1.2f, Steel).Taper(0.5f, 0.5f)
            + Lathe([(0.5f, 0), (0.95f, 0.5f), (0.95f, 1.1f), (0.55f, 1.9f)], Gold)
                .Topped(Steel)
                .Tilt(z: -50)
                .At(-0.6f, 1.1f, 0);
        // The bearers are 0.2 high and a plank 0.25, so the first layer ends at 0.45 and the
        // second starts just above, at 0.47.
        var timber =
            Box(4, 0.25f, 0.5f, Plank).Row(3, z: 0.56f).Up(0.2f)
            + Box(4, 0.25f, 0.5f, Plank).Row(2, z: 0.56f).Turn(6).Up(0.47f)
            + Box(0.3f, 0.2f, 1.9f, Wood).Row(2, 2.6f);
        // The white outlines lie 0.02 above the dirt, one for each cell of the row and a cell's
        // width apart.
        return Patch(26.6f, 5.2f, Dirt).Up(0.04f)
            + Ribbon(Outline.Rectangle(3.9f, 4.4f).Closed(), 0.14f, White)
                .Row(CellBlock.CellsInRow, Cell.Width)
                .Up(0.06f)
            + wall.Mottle(0.08f).At(-9, 1.8f)
            + mixer.At(-3, 0.2f)
            + (Dome(1.4f, Sand, 7) + Dome(0.9f, Sand, 6).At(1.1f, -0.6f))
                .Scale(1, 0.75f, 1)
                .Jitter(0.15f)
                .At(0.8f, 0.6f)
            + timber.Turn(-8).At(6, 0.6f)
            + Props.Barrier(3.5f).At(-8.5f, -1.6f)
            + Props.Crate.Turn(15).At(11, 1)
            + Props.Barrel.At(11.8f, -1)
            + Props.TrafficCone.AtEach([(-12.3f, -1.8f), (3, -1.8f), (8.6f, -1.9f)]);
    }

    private static Model Gym()
    {
        // Used twice: across the press, and on the ground at a height of 0.55, the radius of its
        // plates.
        var barbell =
            Rod(new(-1.5f, 0, 0), new(1.5f, 0, 0), 0.08f, Tin)
            + Rod(new(0.9f, 0, 0), new(1.25f, 0, 0), 0.55f, Ink, 8).MirrorX();
        var press =
            Box(1, 0.8f, 3, Steel).Topped(Red)
            + Box(0.16f, 2, 0.16f, Steel).At(0.7f, 1).MirrorX()
            + barbell.At(0, 2, 1);
        var pingPong =
            Furniture.Table(5, 3, Pine)
            + Ribbon(Outline.Rectangle(4.6f, 2.6f).Closed(), 0.1f, White).Up(1.52f)
            + Box(0.08f, 0.45f, 3.2f, White).Up(1.5f);
        // Two bars at different heights share the middle one of three posts.
        var bars =
            Cylinder(0.14f, 3.6f, Trim, 5).Row(3, 2.2f)
            + Rod(new(-2.2f, 3.4f, 0), new(0, 3.4f, 0), 0.08f, Tin)
            + Rod(new(0, 2.6f, 0), new(2.2f, 2.6f, 0), 0.08f, Tin);
        return Patch(Outline.Rectangle(17, 4.8f, 1.2f), Sand).At(-4, 0.04f, 0)
            + press.At(-10, 0)
            + barbell.Turn(25).At(-6, 0.55f, -0.6f)
            + bars.At(-1.6f, 0.8f)
            + Rim(Outline.Circle(0.85f, 8), 0.4f, 0.5f, Steel).AtEach([(2.6f, -1), (3.2f, 0.8f)])
            + pingPong.At(9, 0);
    }

    private static Model Laundry()
    {
        // Drawn downwards from y = 0, so that placing it at the height of the line hangs it by its
        // top edge.
        Outline shirt =
        [
            (-0.9f, 0),
            (-0.9f, -0.5f),
            (-0.5f, -0.5f),
            (-0.5f, -1.4f),
            (0.5f, -1.4f),
            (0.5f, -0.5f),
            (0.9f, -0.5f),
            (0.9f, 0),
        ];
        // Five pieces 2.1 apart, from -4.2 to 4.2. The fourth is a sheet; a box stands on its
        // base, so it is lowered by its full height of 1.9 to hang from the line like the shirts.
        var washing = Repeat(
            5,
            i =>
                (i == 3 ? Box(1.7f, 1.9f, 0.06f, White).Up(-1.9f) : Extrude(shirt, 0.06f, Prisoner)).At(
                    i * 2.1f - 4.2f,
                    3.2f,
                    0
                )
        );
        var line =
            Cylinder(0.13f, 3.4f, Wood, 4).Row(2, 11.5f)
            + Rod(new(-5.7f, 3.2f, 0), new(5.7f, 3.2f, 0), 0.04f, White, 3)
            + washing;
        var picnic = Furniture.Table(3.6f, 1.7f, Plank) + Box(3.6f, 0.75f, 0.6f, Wood).At(0, 1.5f).MirrorZ();
        var bed = Box(5, 0.4f, 3, Wood).Topped(Soil) + Dome(0.42f, Leaf, 5).Grid(4, 2, 1.1f, 1.3f).Up(0.4f);
        return line.At(-6.5f, 0)
            + Cone(0.6f, 0.7f, Plank, 7, 0.8f).Topped(White).At(-3, -1.7f)
            + picnic.At(3.5f, 0)
            + bed.At(10, 0);
    }
}
