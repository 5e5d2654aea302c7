namespace Yardbird.Engine.Graphics;

/// <summary>A half-line. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
