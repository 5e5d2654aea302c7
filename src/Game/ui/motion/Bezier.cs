namespace Yardbird.UI;

/// <summary>A cubic curve whose handles are offsets from its ends. With both weights 3 it is a true Bézier curve.</summary>
public sealed class Bezier(Vector3 v0, Vector3 v1, Vector3 v2, Vector3 v3, float bDis, float cDis)
{
    public Vector3 p0 = v0;
    public Vector3 p1 = v1;
    public Vector3 p2 = v2;
    public Vector3 p3 = v3;
    public float bPointDis = bDis;
    public float cPointDis = cDis;

    public Vector3 GetPointAtTime(float t)
    {
        var c = cPointDis * p1;
        var b = bPointDis * (p3 + p2 - (p0 + p1)) - c;
        var a = p3 - p0 - c - b;
        return ((a * t + b) * t + c) * t + p0;
    }
}
