namespace Yardbird.Desktop;

/// <summary>How much is spent on looks, from most to least.</summary>
internal enum Polish
{
    /// <summary>Smoothed edges and soft shadows.</summary>
    Full,

    /// <summary>Smoothed edges.</summary>
    Smooth,
    Plain,

    /// <summary>The world drawn at three quarters of the window's size and stretched over it; the screens stay sharp.</summary>
    ThreeQuarterScene,

    /// <summary>The world drawn at half the window's size.</summary>
    HalfScene,
}

/// <summary>
/// Gives up polish a step at a time where drawing keeps taking too much of the frame. Smoothed edges and soft shadows go
/// for good; a world drawn smaller comes back a step at a time once the step above would fit again.
/// </summary>
internal sealed class Pace
{
    private const double ShareOfFrame = 0.85;

    /// <summary>By how many the slow frames must outnumber the others. A hitch on loading is a single one.</summary>
    private const int Patience = 60;

    /// <summary>A step back up is a guess, so the frames with room to spare must outnumber the others by more.</summary>
    private const int PatienceToReturn = 3 * Patience;

    /// <summary>For each step, what the step above cost as a multiple of it, measured as the pace came down.</summary>
    private readonly double[] _dearerAbove = new double[Enum.GetValues<Polish>().Length];

    private Polish _polish;
    private int _behind;
    private int _ahead;

    /// <summary>The drawing's mean over the first <see cref="Patience"/> frames at this step.</summary>
    private double _mean;
    private int _frames;

    /// <summary>The drawing's mean since it last kept up: what the step cost when the pace leaves it.</summary>
    private double _streakMean;
    private int _streak;

    /// <summary>The step above's cost when the pace left it, until this step has been measured to compare.</summary>
    private double _costAbove;

    /// <summary>Setting it starts the counting afresh.</summary>
    public Polish Polish
    {
        get => _polish;
        set => Step(value, costAbove: 0);
    }

    /// <summary>The world's size as a share of the window's.</summary>
    public float SceneScale =>
        _polish switch
        {
            Polish.ThreeQuarterScene => 0.75f,
            Polish.HalfScene => 0.5f,
            _ => 1,
        };

    public void Record(TimeSpan drawing)
    {
        var budget = ShareOfFrame / Time.TargetFrameRate;
        var seconds = drawing.TotalSeconds;
        if (++_frames <= Patience)
            _mean += (seconds - _mean) / _frames;
        if (_frames == Patience && _costAbove > 0)
            _dearerAbove[(int)_polish] = Math.Max(1, _costAbove / _mean);

        _behind = Math.Max(0, _behind + (seconds > budget ? 1 : -1));
        _streak = _behind == 0 ? 0 : _streak + 1;
        _streakMean = _streak == 0 ? 0 : _streakMean + (seconds - _streakMean) / _streak;
        if (_behind >= Patience && _polish != Polish.HalfScene)
        {
            Step(_polish + 1, _streakMean);
            return;
        }

        // Only a world drawn smaller is given back, and only when the step above, at what it cost beside this one,
        // would fit in the frame.
        var dearer = _dearerAbove[(int)_polish];
        if (_polish <= Polish.Plain || dearer == 0)
            return;
        _ahead = Math.Max(0, _ahead + (seconds * dearer <= budget ? 1 : -1));
        if (_ahead >= PatienceToReturn)
            Step(_polish - 1, costAbove: 0);
    }

    private void Step(Polish to, double costAbove) =>
        (_polish, _costAbove, _behind, _ahead, _mean, _frames, _streakMean, _streak) = (
            to,
            costAbove,
            0,
            0,
            0,
            0,
            0,
            0
        );
}
