namespace Yardbird.Engine.Animation;

/// <summary>A clip and how many times it has played.</summary>
internal readonly record struct Playhead(AnimationClip? Clip, double Time)
{
    /// <summary>The point of the clip that shows, from 0 to 1.</summary>
    public float Phase => (float)(Clip is { Loops: true } ? Time - Math.Floor(Time) : Math.Clamp(Time, 0, 1));

    public Playhead After(float seconds)
    {
        if (Clip is null)
            return this;
        var time = Clip.Length > 0 ? Time + seconds / Clip.Length : 1;
        return new(Clip, Clip.Loops ? time : Math.Clamp(time, 0, 1));
    }
}
