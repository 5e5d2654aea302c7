namespace Yardbird.Engine.Navigation;

/// <summary>A corner to walk round. The slant is 1 when it points north-east or south-west, otherwise -1.</summary>
readonly record struct Bend(Vector2 Position, float Slant)
{
    /// <summary>A point this near to being in line with one of the corner's sides counts as in line.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>Whether a line from the point brushes past the corner. One that aims into it is never part of a shortest path.</summary>
    public bool IsBrushedFrom(Vector2 point)
    {
        var line = point - Position;
        return line.X * line.Y * Slant <= 0 || Math.Abs(line.X) < Tolerance || Math.Abs(line.Y) < Tolerance;
    }
}
