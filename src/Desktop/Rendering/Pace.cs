namespace Yardbird.Desktop;

/// <summary>How much is spent on looks, from most to least.</summary>
internal enum Polish
{
    /// <summary>Smoothed edges and soft shadows.</summary>
    Full,

    /// <summary>Smoothed edges.</summary>
    Smooth,
    Plain,
}

/// <summary>Gives up polish, a step at a time and for good, where drawing keeps taking too much of the frame.</summary>
internal sealed class Pace
{
    private const double ShareOfFrame = 0.85;

    /// <summary>By how many the slow frames must outnumber the others. A hitch on loading is a single one.</summary>
    private const int Patience = 60;

    private int _behind;

    public Polish Polish { get; set; }

    public void Record(TimeSpan drawing)
    {
        _behind = Math.Max(0, _behind + (drawing.TotalSeconds * Time.TargetFrameRate > ShareOfFrame ? 1 : -1));
        if (_behind >= Patience && Polish != Polish.Plain)
            (Polish, _behind) = (Polish + 1, 0);
    }
}
