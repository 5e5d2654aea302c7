using System.Runtime.CompilerServices;

namespace Yardbird.Engine.Navigation;

/// <summary>Finds shortest paths over walkable ground: A* between the bends that can see each other.</summary>
public sealed class PathFinder
{
    private const int Start = -1;

    private readonly Bend[] _bends;
    private readonly (int Bend, float Length)[][] _links;

    // One search's working state, kept so that searching allocates nothing.
    private readonly PriorityQueue<(int Bend, int From, float Walked), float> _frontier = new();
    private readonly float[] _walked;
    private readonly int[] _cameFrom;

    public PathFinder(WalkableGround ground)
    {
        Ground = ground;
        _bends = [.. ground.FindBends()];
        _links = LinkBends();
        _walked = new float[_bends.Length];
        _cameFrom = new int[_bends.Length];
    }

    public WalkableGround Ground { get; }

    /// <summary>
    /// Fills <paramref name="path"/> with the turning points from start to target, both included and both moved to the
    /// nearest walkable point. There is always a path.
    /// </summary>
    public void Find(Vector3 start, Vector3 target, List<Vector3> path)
    {
        (start, target) = (Ground.Nearest(start), Ground.Nearest(target));
        var (from, to) = (new Vector2(start.X, start.Z), new Vector2(target.X, target.Z));
        path.Clear();
        path.Add(target);
        if (!Ground.IsClear(from, to))
            for (var bend = Search(from, to); bend != Start; bend = _cameFrom[bend])
                path.Add(new Vector3(_bends[bend].Position.X, 0, _bends[bend].Position.Y));
        path.Add(start);
        path.Reverse();
    }

    /// <summary>Returns the last bend of the shortest path.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Search(Vector2 from, Vector2 to)
    {
        _frontier.Clear();
        Array.Fill(_walked, float.MaxValue);
        for (var bend = 0; bend < _bends.Length; bend++)
            if (_bends[bend].IsBrushedFrom(from))
                Offer(bend, Start, Vector2.Distance(from, _bends[bend].Position));

        while (_frontier.TryDequeue(out var step, out _))
        {
            var here = _bends[step.Bend];
            if (step.Walked > _walked[step.Bend])
                continue;
            // Sight from the start is tested this late because most bends never come up at all.
            if (step.From == Start && !Ground.IsClear(from, here.Position))
                continue;
            (_walked[step.Bend], _cameFrom[step.Bend]) = (step.Walked, step.From);
            if (here.IsBrushedFrom(to) && Ground.IsClear(here.Position, to))
                return step.Bend;

            foreach (var (next, length) in _links[step.Bend])
            {
                if (step.Walked + length >= _walked[next])
                    continue;
                _walked[next] = step.Walked + length;
                Offer(next, step.Bend, _walked[next]);
            }
        }
        // The ground is one piece, so only rounding can lead here. A straight walk is better than one that never ends.
        return Start;

        void Offer(int bend, int previous, float walked) =>
            _frontier.Enqueue((bend, previous, walked), walked + Vector2.Distance(_bends[bend].Position, to));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int, float)[][] LinkBends()
    {
        var links = Array.ConvertAll(_bends, _ => new List<(int, float)>());
        for (var a = 0; a < _bends.Length; a++)
        for (var b = 0; b < a; b++)
        {
            var (here, there) = (_bends[a].Position, _bends[b].Position);
            if (!_bends[a].IsBrushedFrom(there) || !_bends[b].IsBrushedFrom(here) || !Ground.IsClear(here, there))
                continue;
            var length = Vector2.Distance(here, there);
            links[a].Add((b, length));
            links[b].Add((a, length));
        }
        return Array.ConvertAll(links, list => list.ToArray());
    }
}
