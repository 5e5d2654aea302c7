namespace Yardbird.Content.Plan;

/// <summary>A walled block: a hall behind the gate, and two corridors off it with a row of six cells on either side.</summary>
public sealed class CellBlock
{
    public const int CellsInRow = 6;
    public const int RowCount = 4;
    private const float HallWidth = 5;
    private const float CorridorWidth = 3.5f;
    private const float CellarDepth = 9;

    private CellBlock(string letter, Footprint bounds, float gateFacing, int[] buildingOrder)
    {
        (Letter, Bounds) = (letter, bounds);
        var gateIsEast = gateFacing == Spot.FacingEast;
        Gate = new Doorway(
            new Spot(gateIsEast ? bounds.East - 0.5f : bounds.West + 0.5f, bounds.Centre.Z, gateFacing),
            5
        );
        Hall = gateIsEast ? Floor with { West = Floor.East - HallWidth } : Floor with { East = Floor.West + HallWidth };
        Cells = [.. buildingOrder.SelectMany(row => Row(row, gateIsEast ? Floor.West : Hall.East))];
    }

    public static CellBlock A { get; } = new("A", new Footprint(22, 20, 56, 51), Spot.FacingWest, [1, 0, 2, 3]);
    public static CellBlock B { get; } = new("B", new Footprint(-36, 20, -2, 51), Spot.FacingEast, [3, 2, 1, 0]);
    public static IReadOnlyList<CellBlock> Both { get; } = [A, B];

    public string Letter { get; }
    public Footprint Bounds { get; }
    public Footprint Floor => Bounds.Grown(-1);
    public Footprint Hall { get; }
    public Doorway Gate { get; }

    /// <summary>All 24 in the order in which they are built, so that no upgrade moves a cell.</summary>
    public IReadOnlyList<Cell> Cells { get; }

    /// <summary>The lift to the cellar, at the north end of the hall.</summary>
    public Footprint Lift => Hall with { South = Hall.North - 3 };

    /// <summary>The one place of all underground cells. Its waiting point lies right under the floor in front of the lift.</summary>
    public Cell Cellar => new(new Vector3(Lift.Centre.X, -CellarDepth, Lift.South - 1) - Cell.LocalWaitPoint, false);

    public IEnumerable<Footprint> Obstacles => Cells.SelectMany(cell => cell.Obstacles).Append(Lift);

    /// <summary>The ground of the row that is built first (0), second (1) and so on.</summary>
    public Footprint RowBounds(int built) =>
        Cells[built * CellsInRow].Bounds.Joined(Cells[(built + 1) * CellsInRow - 1].Bounds);

    public Footprint CorridorOf(Cell cell)
    {
        var south = cell.Mirrored ? cell.Bounds.South - CorridorWidth : cell.Bounds.North;
        return RowBounds(0) with { South = south, North = south + CorridorWidth };
    }

    /// <summary>Rows count from the south; the odd ones open southwards.</summary>
    private IEnumerable<Cell> Row(int row, float west)
    {
        var z = Floor.South + (row + 0.5f) * Cell.Depth + (row + 1) / 2 * CorridorWidth;
        return Enumerable
            .Range(0, CellsInRow)
            .Select(i => new Cell(new Vector3(west + (i + 0.5f) * Cell.Width, 0, z), row % 2 == 1));
    }
}
