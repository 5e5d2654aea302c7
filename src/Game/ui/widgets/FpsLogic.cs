/*
 * Counts frames until at least half a second of real time has passed, then turns the count into a
 * rate and starts again; the last result is drawn every frame.
 */
namespace Yardbird.UI;

/// <summary>Shows the frame rate in a corner, measured twice a second.</summary>
public sealed class FpsLogic : Component
{
    private const double MeasureSeconds = 0.5;

    private static readonly Rect Corner = new(Screen.Width - 200, 0, 150, 150);

    private double _mAfterTime;
    private int _mFps;
    private string _mFpsStr = "0";

    protected override void OnFirstFrame() => _mAfterTime = Time.Real;

    protected override void OnFrame()
    {
        _mFps++;
        var elapsed = Time.Real - _mAfterTime;
        if (elapsed >= MeasureSeconds)
        {
            // 31 frames in 0.51 seconds are cut to 60 before formatting.
            _mFpsStr = $"FPS:{(int)(_mFps / elapsed):f2}";
            (_mFps, _mAfterTime) = (0, Time.Real);
        }
        DebugWidgets.Label(Corner, _mFpsStr, fontSize: 40, Color.Red);
    }
}
