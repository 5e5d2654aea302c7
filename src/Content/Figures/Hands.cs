namespace Yardbird.Content.Figures;

/// <summary>Shows the shell's figure with its arms out while a tool or a person hangs on the anchor.</summary>
public sealed class Hands(SceneObject anchor) : Component
{
    /// <summary>Added to an animator state, this gives the same state with full hands.</summary>
    public const int Full = 10;

    private EntityAnimator? _driver;
    private Animator? _figure;
    private int? _fullIn;

    protected override void OnWake() => _driver = Owner.Get<EntityAnimator>();

    protected override void OnLateFrame()
    {
        var isHolding = anchor.Children.Count > 0;
        if (_driver is null || (!isHolding && _fullIn is null))
            return;

        // Whoever puts a tool down at a desk works on with bare hands, until there is something else to do.
        var state = _driver.NowAniState;
        var isFull = isHolding || (state == _fullIn && state != EntityAniBaseState.Move);
        _fullIn = isFull ? state : null;

        if (_figure is not { IsAlive: true })
            _figure = Owner.Find("Model")?.GetInChildren<Animator>();
        var shown = isFull ? state + Full : state;
        if (_figure?.Controller?.States.ContainsKey(shown) is true && _figure.State != shown)
            _figure.State = shown;
    }
}
