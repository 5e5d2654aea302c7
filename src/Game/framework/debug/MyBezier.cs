/*
 * Rebuilds the curve each frame from two end points and one handle, which the sliders move and
 * which goes to Bezier twice. OnFrame reads the inputs, fills PathVecs, gives it to the line and,
 * on a press, starts the cube along it.
 */
using Yardbird.Engine.Graphics;
using Yardbird.Engine.Tweening;
using Yardbird.Engine.UI;

namespace Yardbird.Framework;

/// <summary>Draws a curve that two sliders bend, and sends an object along it at the press of a button.</summary>
public sealed class MyBezier : Component
{
    private const int PointCount = 50;
    private const float SliderReach = 5;

    private float hSliderValue0;
    private float hSliderValue1;

    public Vector3 StartPos { get; set; } = new(-2, 0, 0);
    public Vector3 EndPos { get; set; } = new(2, 0, 0);
    public SceneObject? StartTans { get; set; }
    public SceneObject? EndTrans { get; set; }
    public float bPointDis { get; set; } = 3;
    public float cPointDis { get; set; } = 3;
    public LineRenderer? Yellowline { get; set; }
    public SceneObject? Cube { get; set; }
    public Vector3[] PathVecs { get; } = new Vector3[PointCount];

    protected override void OnFrame()
    {
        // Without a scene object the point keeps its last value.
        StartPos = StartTans?.Position ?? StartPos;
        EndPos = EndTrans?.Position ?? EndPos;
        hSliderValue0 = DebugWidgets.Slider(new Rect(500, 25, 200, 30), hSliderValue0, -SliderReach, SliderReach);
        hSliderValue1 = DebugWidgets.Slider(new Rect(500, 70, 200, 30), hSliderValue1, -SliderReach, SliderReach);

        // The upper slider moves the handle along y, the lower one along x.
        var handle = new Vector3(hSliderValue1, hSliderValue0, 0);
        var curve = new Bezier(StartPos, handle, handle, EndPos, bPointDis, cPointDis);
        // Times run from 1/50 = 0.02 to 1, so the curve is not sampled at 0.
        for (var i = 0; i < PointCount; i++)
            PathVecs[i] = curve.GetPointAtTime((i + 1f) / PointCount);
        Yellowline?.Points = PathVecs;

        if (DebugWidgets.Button(new Rect(500, 150, 100, 30), "开始移动") && Cube is not null)
        {
            Cube.Position = StartPos;
            // The cube gets its own copy, because PathVecs is overwritten next frame while the
            // move still runs.
            Cube.MoveAlong([.. PathVecs], seconds: 3).WithEase(Ease.Linear);
        }
    }
}
