/*
 * Turns floors and obstacles into a grid of open and closed half-unit tiles: the constructor lays
 * the floors, cuts out the obstacles, shrinks the rest by one tile and keeps the largest piece.
 * After that the grid stays as it is and the queries read it. Nearest brings a point onto open
 * ground, IsClear tests a straight line between two such points, and FindBends lists the corners
 * that PathFinder links. World x and z become the X and Y of a Vector2 here.
 */
using System.Runtime.CompilerServices;

namespace Yardbird.Engine.Navigation;

/// <summary>
/// Where a walker's centre may be: the floors, less the obstacles, less one tile of elbow room along every edge.
/// Only the largest connected piece is kept, so any two walkable points have a path between them.
/// </summary>
public sealed class WalkableGround
{
    public const float TileSize = 0.5f;

    /// <summary>How far inside its tile a point is put, so that rounding never leaves it on the wrong side of an edge.</summary>
    private const float Inset = 0.02f;

    private readonly Vector2 _origin;
    private readonly int _columns;
    private readonly int _rows;
    /// <summary>
    /// Row by row from the south-west, at row * _columns + column. The outermost tiles are closed
    /// on every side, so IsClear and LargestPiece can step to a neighbour without a bounds check.
    /// </summary>
    private readonly bool[] _open;

    public WalkableGround(IReadOnlyCollection<Footprint> floors, IEnumerable<Footprint> obstacles)
    {
        // Growing by a tile leaves an unlaid rim round the floors, on which Shrunk and
        // LargestPiece rely. An empty collection of floors throws here.
        var bounds = floors.Aggregate((a, b) => a.Joined(b)).Grown(TileSize);
        _origin = new Vector2(MathF.Floor(bounds.West), MathF.Floor(bounds.South));
        _columns = (int)MathF.Ceiling((bounds.East - _origin.X) / TileSize);
        _rows = (int)MathF.Ceiling((bounds.North - _origin.Y) / TileSize);

        var laid = new bool[_columns * _rows];
        foreach (var floor in floors)
            Fill(laid, floor, true);
        // Obstacles come after the floors, so that they win wherever the two overlap.
        foreach (var obstacle in obstacles)
            Fill(laid, obstacle, false);
        _open = LargestPiece(Shrunk(laid));
    }

    public bool IsWalkable(Vector3 point)
    {
        var (column, row) = TileOf(new Vector2(point.X, point.Z));
        return IsOpen(column, row);
    }

    /// <summary>The walkable point nearest to any point at all, at ground height.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var wanted = Vector2.Clamp(new Vector2(point.X, point.Z), _origin, Corner(_columns, _rows));
        var (column, row) = TileOf(wanted);
        if (IsOpen(column, row))
            return new Vector3(wanted.X, 0, wanted.Y);

        var (best, bestDistance) = (wanted, float.MaxValue);
        // A tile in a ring is at least ring - 1 tiles away, so the search ends once no further
        // ring can win: with a best of 0.7, ring 2 (0.5) is searched and ring 3 (1.0) is not. It
        // does end, because the constructor throws when no tile is open.
        for (var ring = 1; (ring - 1) * TileSize < bestDistance; ring++)
        for (var up = -ring; up <= ring; up++)
        for (var across = -ring; across <= ring; across += Math.Abs(up) == ring ? 1 : 2 * ring)
        {
            if (!IsOpen(column + across, row + up))
                continue;
            var low = Corner(column + across, row + up);
            var inside = Vector2.Clamp(wanted, low + new Vector2(Inset), low + new Vector2(TileSize - Inset));
            var distance = Vector2.Distance(inside, wanted);
            if (distance < bestDistance)
                (best, bestDistance) = (inside, distance);
        }
        return new Vector3(best.X, 0, best.Y);
    }

    /// <summary>Whether the straight line between two walkable points stays on walkable ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal bool IsClear(Vector2 from, Vector2 to)
    {
        var (start, end) = ((from - _origin) / TileSize, (to - _origin) / TileSize);
        var (column, row) = ((int)start.X, (int)start.Y);
        var (columnsLeft, rowsLeft) = (Math.Abs((int)end.X - column), Math.Abs((int)end.Y - row));
        var (east, north) = (end.X > start.X, end.Y > start.Y);

        // The share of the line that crosses one tile, and the share at which it meets the next tile edge.
        var perTile = Vector2.One / Vector2.Abs(end - start);
        // Going from 2.25 to 6.25, a tile takes a share of 0.25 and the first edge comes at
        // 0.1875. A line without extent along an axis gives infinity or NaN, which the counts keep
        // out of the comparison below.
        var nextColumn = (east ? column + 1 - start.X : start.X - column) * perTile.X;
        var nextRow = (north ? row + 1 - start.Y : start.Y - row) * perTile.Y;
        var (columnStep, rowStep) = (east ? 1 : -1, north ? _columns : -_columns);

        var (open, tile) = (_open, row * _columns + column);
        // Counting the crossings, rather than comparing shares with 1, ends the walk in the
        // target's own tile despite rounding.
        while (columnsLeft + rowsLeft > 0)
        {
            if (rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow))
            {
                tile += columnStep;
                nextColumn += perTile.X;
                columnsLeft--;
            }
            else
            {
                tile += rowStep;
                nextRow += perTile.Y;
                rowsLeft--;
            }
            if (!open[tile])
                return false;
        }
        return true;
    }

    /// <summary>The corners that stick out into the ground: the only places where a shortest path turns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal List<Bend> FindBends()
    {
        List<Bend> bends = [];
        for (var row = 1; row < _rows; row++)
        for (var column = 1; column < _columns; column++)
        {
            var tile = row * _columns + column;
            var (northEast, northWest) = (_open[tile] ? 1 : 0, _open[tile - 1] ? 1 : 0);
            var (southEast, southWest) = (_open[tile - _columns] ? 1 : 0, _open[tile - _columns - 1] ? 1 : 0);
            if (northEast + northWest + southEast + southWest != 3)
                continue;
            // Points away from the one closed tile: if that is the south-west one, this is (1, 1),
            // the bend stands just inside the north-east tile and its slant is 1.
            var outward = new Vector2(northEast + southEast == 2 ? 1 : -1, northEast + northWest == 2 ? 1 : -1);
            bends.Add(new Bend(Corner(column, row) + outward * Inset, outward.X * outward.Y));
        }
        return bends;
    }

    private Vector2 Corner(int column, int row) => _origin + new Vector2(column, row) * TileSize;

    private (int Column, int Row) TileOf(Vector2 point) =>
        ((int)MathF.Floor((point.X - _origin.X) / TileSize), (int)MathF.Floor((point.Y - _origin.Y) / TileSize));

    /// <summary>
    /// A negative index becomes a huge uint, so one comparison covers both ends.
    /// </summary>
    private bool IsOpen(int column, int row) =>
        (uint)column < _columns && (uint)row < _rows && _open[row * _columns + column];

    private void Fill(bool[] tiles, Footprint area, bool open)
    {
        // The inset keeps an area that ends on a tile edge out of the next tile: with the origin
        // at 0, an area from 0 to 1 fills columns 0 and 1.
        var (west, south) = TileOf(new Vector2(area.West + Inset, area.South + Inset));
        var (east, north) = TileOf(new Vector2(area.East - Inset, area.North - Inset));
        (west, east) = (Math.Max(west, 0), Math.Min(east, _columns - 1));
        for (var row = Math.Max(south, 0); west <= east && row <= Math.Min(north, _rows - 1); row++)
            tiles.AsSpan(row * _columns + west, east - west + 1).Fill(open);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool[] Shrunk(bool[] tiles)
    {
        // A separate array, because closing tiles in place would make their neighbours close in
        // turn.
        var shrunk = new bool[tiles.Length];
        for (var tile = _columns + 1; tile < tiles.Length - _columns - 1; tile++)
            shrunk[tile] = ThreeAcross(tile) && ThreeAcross(tile - _columns) && ThreeAcross(tile + _columns);
        return shrunk;

        bool ThreeAcross(int tile) => tiles[tile - 1] && tiles[tile] && tiles[tile + 1];
    }

    /// <summary>Floods piece after piece, clearing <paramref name="tiles"/> as it goes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool[] LargestPiece(bool[] tiles)
    {
        List<int> largest = [];
        ReadOnlySpan<int> steps = [1, -1, _columns, -_columns];
        while (Array.IndexOf(tiles, true) is >= 0 and var seed)
        {
            List<int> piece = [seed];
            tiles[seed] = false;
            // The list doubles as the queue and grows while the loop runs. Clearing a tile as it
            // is added keeps it from being added twice.
            for (var i = 0; i < piece.Count; i++)
                foreach (var step in steps)
                {
                    if (!tiles[piece[i] + step])
                        continue;
                    tiles[piece[i] + step] = false;
                    piece.Add(piece[i] + step);
                }
            if (piece.Count > largest.Count)
                largest = piece;
        }
        if (largest.Count == 0)
            throw new ArgumentException("The floors leave no room to walk.");
        // The floods have cleared the whole array by now, so only the largest piece is open
        // afterwards.
        foreach (var tile in largest)
            tiles[tile] = true;
        return tiles;
    }
}
