namespace Yardbird.Engine.Animation;

/// <summary>
/// Plays clips on the nodes under its object. A frame only moves its clock and announces events; the nodes are placed
/// by <see cref="Pose"/>, which is called for whatever is about to be drawn.
/// </summary>
public sealed class Animator : Component
{
    private Skeleton? _skeleton;
    private Playhead _now;
    private Playhead _before;
    private float _blendLeft;
    private int _state;
    private bool _triggered;
    private bool _poseIsStale;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>1 is as authored, 0 holds the pose, -1 plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Poses every frame, seen or not: for clips that carry things far, or that move parts of a screen.</summary>
    public bool AlwaysPoses { get; set; }

    /// <summary>The clip being played.</summary>
    public AnimationClip? Clip => _now.Clip;

    /// <summary>Plays of the clip so far. One that does not loop stops at 1, or at 0 going backwards.</summary>
    public float NormalizedTime => (float)_now.Time;

    /// <summary>The integer "state": setting it blends to the controller's clip for that value.</summary>
    public int State
    {
        get => _state;
        set
        {
            _state = value;
            if (!_triggered && Controller?.ClipFor(value) is { } clip && clip != Clip)
                BlendTo(clip);
        }
    }

    /// <summary>Plays the clip of that name once, then returns to the state's clip.</summary>
    public void SetTrigger(string name)
    {
        if (Controller?.Find(name) is not { } clip)
            return;
        BlendTo(clip);
        _triggered = true;
    }

    /// <summary>Cuts to a point of the clip of that name.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Controller?.Find(name) is { } clip)
            (_now, _blendLeft, _triggered, _poseIsStale) = (new(clip, normalizedTime), 0, false, true);
    }

    /// <summary>Returns to state 0 and to the way the nodes were built, and looks the nodes up afresh.</summary>
    public void Rebind()
    {
        _skeleton?.Rest();
        _skeleton = null;
        (_now, _blendLeft, _state, _triggered, _poseIsStale) = (new(Controller?.ClipFor(0), 0), 0, 0, false, false);
    }

    /// <summary>Brings the nodes up to date with the clock.</summary>
    public void Pose()
    {
        if (!_poseIsStale || Controller is null)
            return;
        _poseIsStale = false;
        _skeleton ??= new(Owner, Controller);
        _skeleton.Pose(_now, _before, _blendLeft > 0 ? _blendLeft / Controller.Blend : 0);
    }

    protected override void OnEnabled() => _poseIsStale = true;

    protected override void OnDisabled()
    {
        // Switching the animator off pauses it; hiding its object rewinds it, so that a pooled effect plays again.
        if (!Owner.IsActiveInWorld)
            (_now, _blendLeft) = (_now with { Time = 0 }, 0);
    }

    protected internal override void OnFrame()
    {
        var from = _now;
        var seconds = Time.Delta * Speed;
        _now = from.After(seconds);
        _poseIsStale |= _now.Time != from.Time;
        if (_blendLeft > 0)
            (_before, _blendLeft, _poseIsStale) = (_before.After(seconds), _blendLeft - Time.Delta, true);

        var reached = _now.Time;
        if (_triggered && reached >= 1)
        {
            _triggered = false;
            State = _state;
        }
        if (AlwaysPoses)
            Pose();
        if (from.Clip is { Events.Length: > 0 } clip && reached > from.Time)
            Announce(clip, from.Time, reached);
    }

    private void BlendTo(AnimationClip clip) =>
        (_before, _now, _blendLeft, _poseIsStale) = (_now, new(clip, 0), Controller?.Blend ?? 0, true);

    private void Announce(AnimationClip clip, double from, double to)
    {
        foreach (var (at, text) in clip.Events)
        {
            var due = clip.Loops ? at + Math.Ceiling(from - at) : at;
            if (from <= due && (due < to || (!clip.Loops && to >= 1)))
                Owner.Get<IAnimationListener>()?.OnAnimatorEvent(text);
        }
    }
}
