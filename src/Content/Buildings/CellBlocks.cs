/*
 * Registers the templates of two cell blocks at five levels, and of the furnished room that goes
 * into a cell. Build takes a Finish for the level, adds up shell, cells, corridors and hall into
 * one still model, and attaches the gate and cell doors as separate objects, since those move.
 * Cell parts are shaped once in a cell's own frame, with the front at +z, and the cell's scale and
 * position then put them in place, flipped where the rows face the other way.
 */
using static Yardbird.Content.Modelling.Model;
using static Yardbird.Content.Modelling.Palette;

namespace Yardbird.Content.Buildings;

/// <summary>The two cell blocks at each of their five levels: a row more each time, then a cellar, and ever better kept.</summary>
internal static class CellBlocks
{
    private const int Levels = 5;
    /// <summary>
    /// Shared by the fixed bars and the door so that their tops line up; the posts stand 0.2
    /// higher.
    /// </summary>
    private const float BarHeight = 2.5f;

    /// <summary>
    /// Height is that of the outer walls, and windows and turrets are measured from it. A null
    /// Runner means no carpet.
    /// </summary>
    private sealed record Finish(
        Masonry Walls,
        float Height,
        Color Floor,
        Color OtherFloor,
        Color CellFloor,
        Color Bars,
        Color? Runner
    );

    public static void Register()
    {
        foreach (var block in CellBlock.Both)
        foreach (var level in Enumerable.Range(1, Levels))
            Templates.Register($"Prefabs/Model/SkookumHouse/Cell_{block.Letter}_Lv{level}", () => Build(block, level));
        Templates.Register(ResPathDefine.EntityPath.skookumRoom, Room);
    }

    private static Color AccentOf(CellBlock block) => block == CellBlock.A ? Trim : Color.Hex(0x23a596);

    /// <summary>
    /// Levels above 4 all get the last finish. The accent is the block's own colour, which from
    /// level 2 on shows in the walls, so the two blocks differ there.
    /// </summary>
    private static Finish FinishOf(int level, Color accent)
    {
        var (iron, pale) = (Color.Hex(0x56628a), Color.Lerp(accent, White, 0.6f));
        return level switch
        {
            1 => new(
                new(Brick, Color.Hex(0xe0a283), Linen),
                2.8f,
                Color.Hex(0xd6dae6),
                Color.Hex(0xcbd1e0),
                Color.Hex(0xb3bdd4),
                iron,
                null
            ),
            2 => new(
                new(Brick, Palette.Wall, accent),
                3.4f,
                Color.Hex(0xdde3f0),
                Color.Hex(0xcbd5ea),
                Color.Hex(0xb4c4e0),
                iron,
                null
            ),
            3 => new(
                new(accent, Palette.Wall, accent),
                4,
                Color.Hex(0xeef1f6),
                Color.Hex(0xd5e0f0),
                Color.Hex(0xbfdcee),
                iron,
                pale
            ),
            // Wooden floors and a carpet: a step up from the tiles, before the gold.
            4 => new(
                new(accent, White, accent),
                4.4f,
                Color.Hex(0xfaf3e2),
                Color.Hex(0xecdfc4),
                Color.Hex(0xd9ad74),
                accent,
                Color.Hex(0xe0735c)
            ),
            _ => new(
                new(Gold, White, accent),
                4.8f,
                White,
                Color.Hex(0xdcd6ee),
                Color.Hex(0xd8d0f0),
                Color.Hex(0xf0bc3c),
                Color.Hex(0xd9485f)
            ),
        };
    }

    private static SceneObject Build(CellBlock block, int level)
    {
        var finish = FinishOf(level, AccentOf(block));
        var (gate, firstCellDoor) =
            block == CellBlock.A
                ? (PrisonDoorType.SkookumHouseAGate, PrisonDoorType.SkookumHouseA1)
                : (PrisonDoorType.SkookumHouseBGate, PrisonDoorType.SkookumHouseB1);
        // Relies on block.Cells being listed row by row: level 3 takes the first three rows. Take
        // stops quietly if there are fewer cells than asked for.
        var cells = block.Cells.Take(level * CellBlock.CellsInRow).ToList();
        // Many cells open onto the same corridor, and Distinct keeps its floor from being laid
        // once for each of them.
        var model =
            Shell(block, finish, level)
            + Group(cells.Select(cell => CellWalls(cell, finish)))
            + Group(cells.Select(block.CorridorOf).Distinct().Select(corridor => Passage(corridor, finish)))
            + Passage(block.Hall, finish)
            + HallEnd(level).South(block.Lift.Centre.X, block.Lift.Centre.Z)
            + SpareRows.Fill(block, level);

        var door = CellDoor(finish);
        // Stops 0.15 short of the full width, so the edge of the open door still shows. "Leaf" has
        // to match the name of the part below.
        var sliding = Clip.Once("open", 0.35f).Slide("Leaf", Axis.X, 0, -Cell.DoorWidth + 0.15f);
        return new SceneObject($"Cell_{block.Letter}_Lv{level}", model.Scenery())
            .With(Doors.Sliding(gate, block.Gate, Doors.BarredLeaf(block.Gate, 3.4f, finish.Bars, AccentOf(block))))
            .With(
                cells.Select(
                    (cell, i) =>
                    {
                        // Counts up from the block's first door, so the enum must list its cell
                        // doors without gaps and in the order of block.Cells.
                        var made = Doors.Door(firstCellDoor + i, sliding, 1.2f, door.Part("Leaf"));
                        (made.LocalPosition, made.LocalScale) = (cell.DoorPoint, cell.Scale);
                        // The same door model serves all cells; the scale flips it for those that
                        // face the other way.
                        return made;
                    }
                )
            );
    }

    private static Model Shell(CellBlock block, Finish finish, int level)
    {
        var (floor, walls) = (block.Floor, finish.Walls);
        // Hung from the top of the wall, so they rise with it: to 3.4 - 1.9 = 1.5 at level 2 and
        // 2.9 at level 5.
        var windows = level < 2 ? Empty : Furniture.BarredPane.Up(finish.Height - 1.9f);
        // Built around the gate's own middle, then moved there together with the lintel by a
        // single Put.
        var gatePier = walls.Pier(4.4f).At(block.Gate.Width / 2 + 0.65f, 0).MirrorX();
        var lintel = Box(block.Gate.Width + 0.4f, 0.7f, 0.7f, walls.Coping).Up(3.6f);
        return walls.Cutaway(block.Bounds, finish.Height, block.Gate)
            + (gatePier + lintel).Put(block.Gate.Spot)
            + Sign(block).East(block.Gate.Spot.Position.X + 0.3f, block.Gate.Spot.Position.Z, 5)
            + (level < Levels ? Empty : Splendour(block, finish))
            + block.Gate.Threshold.Painted(finish.Floor, 0.06f)
            + windows.Row(CellBlock.CellsInRow, Cell.Width).South(block.RowBounds(0).Centre.X, floor.North + 0.1f)
            + windows.Row(2, 14).East(floor.West - 0.1f, floor.Centre.Z);
    }

    /// <summary>Gilded turrets on the back corners, with pennants strung between them.</summary>
    private static Model Splendour(CellBlock block, Finish finish)
    {
        // Centres the turrets 0.5 inside the bounds; being 2 wide, they stand out 0.5 beyond them.
        // The south-east corner gets none. At level 5 their tops are at 4.8 + 1.6 = 6.4, and the
        // bunting is tied there.
        var (west, south, east, north) = block.Bounds.Grown(-0.5f);
        var top = finish.Height + 1.6f;
        var turret = Box(2, top, 2, White).Stack(Model.Roof(2.7f, 2, 2.7f, Gold, hip: 1.35f).Glow(0.3f));
        return turret.AtEach([(west, south), (west, north), (east, north)])
            + Props.Bunting(new(west, top, north), new(east, top, north));
    }

    /// <summary>The block's letter on a disc. Seen from the front, +x runs to the left.</summary>
    private static Model Sign(CellBlock block)
    {
        // As +x shows on the left, the upright of the B is at x 0.4 and its bows bulge towards
        // negative x. The A needs a second stroke for its bar.
        Outline[] strokes =
            block == CellBlock.A
                ?
                [
                    [(0.55f, -0.65f), (0.08f, 0.62f), (-0.08f, 0.62f), (-0.55f, -0.65f)],
                    [(0.35f, -0.2f), (-0.35f, -0.2f)],
                ]
                :
                [
                    [
                        (0.4f, 0.03f),
                        (-0.15f, 0.03f),
                        (-0.36f, 0.3f),
                        (-0.15f, 0.6f),
                        (0.4f, 0.6f),
                        (0.4f, -0.6f),
                        (-0.2f, -0.6f),
                        (-0.45f, -0.3f),
                        (-0.15f, 0.03f),
                    ],
                ];
        // The ribbons lie flat, with the letter's height along z. Tilt(90) stands them up but
        // sends +z downwards, so z is flipped first; without that the letter would be upside down.
        var letter = Group(strokes.Select(stroke => Ribbon(stroke, 0.26f, White))).Scale(1, 1, -1).Tilt(90).Glow();
        // The disc's face is at 0.15, the coloured one at 0.17 and the letter at 0.2, so each
        // layer shows in front of the last.
        return Extrude(Outline.Circle(1.35f), 0.3f, White)
            + Panel(Outline.Circle(1.15f), AccentOf(block)).Glow(0.5f).At(0, 0.17f)
            + letter.At(0, 0.2f);
    }

    private static Model Passage(Footprint ground, Finish finish)
    {
        var floor = ground.Tiled(1.7f, finish.Floor, finish.OtherFloor);
        // The margin depends on which way the passage runs: 1.15 if it is wider than deep,
        // otherwise 1.6, which a square one gets too.
        return finish.Runner is { } runner
            ? floor + ground.Grown(ground.Width > ground.Depth ? -1.15f : -1.6f).Painted(runner, Masonry.RugHeight)
            : floor;
    }

    private static Model CellWalls(Cell cell, Finish finish)
    {
        const float half = Cell.Width / 2;
        const float front = Cell.Depth / 2 - 0.2f;
        var backHeight = cell.Mirrored ? 2.2f : 1.2f;
        // Its outer face is on the cell's edge, so the partitions of two neighbours stand back to
        // back, 0.44 thick together. Along z it runs from 0.1 inside the back edge up to the posts
        // at front.
        var partition = Box(0.22f, 1.6f, Cell.Depth - 0.3f, finish.Walls.Body)
            .Topped(finish.Walls.Coping)
            .At(half - 0.11f, -0.05f);
        var post = Box(0.16f, BarHeight + 0.2f, 0.3f, finish.Bars).At(half - 0.08f, front);
        // The fixed bars cover only the -x half of the front, from -half + 0.2 to 0, and leave the
        // other half to the door.
        var walls =
            Patch(Cell.Width, Cell.Depth, finish.CellFloor).Up(Masonry.FloorHeight)
            + Box(Cell.Width, backHeight, 0.3f, finish.Walls.Body)
                .Topped(finish.Walls.Coping)
                .At(0, 0.15f - Cell.Depth / 2)
            + (partition + post).MirrorX()
            + Props.Bars(half - 0.2f, BarHeight, finish.Bars).At(-half / 2 + 0.1f, front - 0.1f);
        // The flip comes before the move, so it turns the cell about its own middle and not about
        // the block's origin.
        return walls.Scale(1, 1, cell.Scale.Z).At(cell.Position);
    }

    /// <summary>
    /// Build sets the door down at the cell's door point, so that point's z is taken off here. The
    /// bars end up at Depth / 2 - 0.1, 0.2 in front of the fixed ones, and can slide past them.
    /// </summary>
    private static Model CellDoor(Finish finish) =>
        (Props.Bars(Cell.DoorWidth, BarHeight, finish.Bars) + Box(0.5f, 0.55f, 0.24f, Gold).At(0.7f, 1, 0)).At(
            0,
            Cell.Depth / 2 - 0.1f - Cell.LocalDoorPoint.Z
        );

    /// <summary>What stands at the end of the hall until the lift takes its place.</summary>
    private static Model HallEnd(int level) =>
        level switch
        {
            1 => Props.Crate.At(-1.2f, -0.4f) + Props.Crate.Turn(20).At(-1, 1.3f, -0.4f) + Props.Barrel.At(1, 0),
            2 => Furniture.Lockers(4, Tin).At(0, -0.9f),
            3 => Furniture.Lockers(2, Tin).At(1.2f, -0.9f) + Furniture.VendingMachine(Red).At(-1.2f, -0.7f),
            4 => Furniture.Sofa(3, Prisoner).At(0.7f, -0.4f)
                + Furniture.PottedPlant.At(-1.7f, -0.4f)
                + Furniture.Painting(Wood, Palette.Window).At(0.7f, 2.3f, -1.5f),
            _ => Box(4.6f, 5, 2.8f, White).Stack(Box(4.9f, 0.5f, 3.1f, Gold, bevel: 0.25f), Dome(1.1f, Palette.Window))
                + Box(3.2f, 3.8f, 0.2f, Gold).At(0, 1.4f)
                + Panel(1.3f, 3.5f, Tin).At(0.68f, 1.52f).MirrorX()
                + Panel([(-0.5f, 4.75f), (0.5f, 4.75f), (0, 4.05f)], Money).Glow().At(0, 1.44f),
        };

    private static SceneObject Room()
    {
        // The bed stands on the floor under the point where the sleeper lies, so only the height
        // is dropped.
        var bed = Cell.LocalSleepPoint with { Y = 0 };
        var toilet = (
            Cone(0.3f, 0.75f, White, 6, 0.5f).Topped(Shallows) + Box(0.95f, 1.3f, 0.35f, White).At(0, -0.55f)
        ).At(1.15f, -1.7f);
        // A hundred and more are in view at once, so a world drawn small draws them without the soft edges.
        Model Lived(bool plain) =>
            toilet
            + Furniture.Bed(Steel, Color.Hex(0x58b7e8), plain).At(bed)
            + Patch(Outline.Rectangle(1.2f, 1.9f, plain ? 0 : 0.3f), Linen).At(1.05f, Masonry.RugHeight, 0.6f);
        // Built once under its key and shared by all rooms, with the plain version, which has no
        // rounded corners on the mat, for the distance.
        var lived = Shared(
            "cell in use",
            () => Lived(plain: false).SeenFromTheCamera(mirroredNorthSouth: true).FromAfar(Lived(plain: true))
        );
        var bare = Shared(
            "empty cell",
            () =>
                (
                    toilet
                    + (
                        Furniture.BedFrame(Color.Hex(0x7f8aa3))
                        + Rod(new(-0.8f, 1.1f, -1.3f), new(0.8f, 1.1f, -1.3f), 0.5f, Linen, 6)
                    ).At(bed)
                ).SeenFromTheCamera(mirroredNorthSouth: true)
        );
        // Both states are in the template at the same place: "open" is the furnished cell, "lock"
        // the bare one with its mattress rolled up.
        return new SceneObject(
            "SkookumRoom",
            new SceneObject(
                "point",
                Mark.Point("waitpoint", Cell.LocalWaitPoint),
                Mark.Point("sleeppoint", Cell.LocalSleepPoint)
            ),
            new SceneObject("model", lived.Part("open"), bare.Part("lock"))
        );
    }
}
