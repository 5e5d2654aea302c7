namespace Yardbird.Engine.Tweening;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over scaled time, running from the moment it is made. It reads its start value once its delay is
/// over, carries on while its target is inactive, and ends silently when the target is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>> _begin;
    private readonly float _duration;
    private Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private LoopKind _loopKind;
    private int _loops = 1;
    private float _delay;
    private float _elapsed;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    /// <param name="begin">Reads the start value and gives the function that sets a share of the way.</param>
    public Tween(SceneObject? target, float seconds, Func<Action<float>> begin)
    {
        (Target, _duration, _begin) = (target, seconds, begin);
        Restart();
    }

    public bool IsPlaying { get; private set; }

    internal SceneObject? Target { get; }
    internal bool IsListed { get; set; }

    public static Tween Of(SceneObject? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween Of(SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Of(SceneObject? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Of(SceneObject? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (_loops, _loopKind) = (count == 0 ? 1 : count, kind);
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        _onStart = callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        _onUpdate = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Runs again from its first start value, even after it has ended.</summary>
    public void Restart()
    {
        (_elapsed, IsPlaying) = (0, true);
        Tweens.Enter(this);
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        if (Target is { IsAlive: false })
            Kill();
        _elapsed += seconds;
        if (!IsPlaying || _elapsed < _delay)
            return;
        if (_apply is null)
        {
            _onStart?.Invoke();
            _apply = _begin();
        }

        var runs = _duration > 0 ? (_elapsed - _delay) / _duration : Math.Max(_loops, 1);
        var isOver = _loops != Forever && runs >= _loops;
        var run = isOver ? _loops - 1 : (int)runs;
        var share = isOver ? 1 : runs - run;
        _apply(_ease.At(_loopKind == LoopKind.Yoyo && run % 2 == 1 ? 1 - share : share));
        _onUpdate?.Invoke();
        if (isOver && IsPlaying)
        {
            Kill();
            _onComplete?.Invoke();
        }
    }

    private static Tween Between<T>(
        SceneObject? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> mix
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                var from = get();
                return share => set(mix(from, to, share));
            }
        );
}
