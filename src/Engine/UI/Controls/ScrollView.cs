namespace Yardbird.Engine.UI;

/// <summary>What happens when content is pulled past its end.</summary>
public enum ScrollMovement
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>Moves its content by drag, wheel and inertia. Code may also put the content anywhere.</summary>
public sealed class ScrollView : Element, IDragHandler, IScrollHandler
{
    private const float WheelStep = 140;
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float RestingSpeed = 5;
    private const float SpringRate = 14;

    private bool _isDragged;
    private Vector2 _grip;
    private (Vector2 Position, Vector2 Size)? _reported;

    /// <summary>Raised with the normalised position after the content has moved or changed its size.</summary>
    public event Action<Vector2>? Changed;

    public Rectangle? Content { get; set; }

    /// <summary>The window the content is seen through: the view's own rectangle unless another is given.</summary>
    public Rectangle Viewport
    {
        get => field ?? Rectangle;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;
    public Scrollbar? HorizontalScrollbar { get; set; }
    public Scrollbar? VerticalScrollbar { get; set; }
    public Vector2 Velocity { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (content, view) = (ContentBounds(), Viewport.Bounds);
            return (view.Min - content.Min) / Vector2.Max(content.Size - view.Size, Vector2.One);
        }
        set
        {
            Layout.SettleAll();
            var (content, view) = (ContentBounds(), Viewport.Bounds);
            Position += (view.Min - value * (content.Size - view.Size) - content.Min) * Axes;
            StopMovement();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set => Content?.AnchoredPosition = value;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragged = true;
        _grip = Position - Viewport.ScreenToLocal(pointer.PressPosition) * Axes;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragged)
            return;
        Position = _grip + Viewport.ScreenToLocal(pointer.Position) * Axes;
        var back = WayBack();
        var stretch =
            Movement == ScrollMovement.Elastic
                ? back / (Vector2.Abs(back) / Viewport.Size * 2 + new Vector2(2))
                : Vector2.Zero;
        Position += back - stretch;
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnScroll(PointerEvent pointer)
    {
        StopMovement();
        Position += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * pointer.Scroll * WheelStep;
        var back = WayBack();
        Position += back;
    }

    protected override void OnDisabled() => (_isDragged, Velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        if (Content is null || Time.UnscaledDelta <= 0)
            return;
        if (_isDragged)
            Velocity = Vector2.Lerp(
                Velocity,
                (Position - (_reported?.Position ?? Position)) / Time.UnscaledDelta,
                0.4f
            );
        else
            Glide(Time.UnscaledDelta);
        Report(Content);
    }

    private void Glide(float seconds)
    {
        // Rows added in this frame must count, or a position just set from code would be pulled back.
        if (WayBack() != Vector2.Zero)
            Layout.SettleAll();

        Position += Velocity * seconds;
        var back = WayBack();
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        var settles = Movement == ScrollMovement.Clamped || back.Length() < 0.5f;
        Position += settles ? back : back * spring;
        Velocity *=
            back == Vector2.Zero ? MathF.Pow(SpeedLeftAfterASecond, seconds)
            : settles ? 0
            : 0.5f;
        if (Velocity.Length() < RestingSpeed)
            StopMovement();
    }

    private void Report(Rectangle content)
    {
        if (_reported == (Position, content.Size))
            return;
        _reported = (Position, content.Size);
        var (share, place) = (Viewport.Size / ContentBounds().Size, NormalizedPosition);
        HorizontalScrollbar?.Size = share.X;
        HorizontalScrollbar?.Value = place.X;
        VerticalScrollbar?.Size = share.Y;
        VerticalScrollbar?.Value = place.Y;
        Changed?.Invoke(place);
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 WayBack()
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        var (content, view) = (ContentBounds(), Viewport.Bounds);
        var back =
            (Vector2.Min(view.Min - content.Min, Vector2.Zero) + Vector2.Max(view.Max - content.Max, Vector2.Zero))
            * Axes;
        return back.Length() < 0.01f ? Vector2.Zero : back;
    }

    /// <summary>The content in the viewport's space, grown about its pivot to be no smaller than the viewport.</summary>
    private Rect ContentBounds()
    {
        if (Content is null)
            return Viewport.Bounds;
        var pivot = Vector2.Zero;
        for (var node = Content.Owner; node is not null && node != Viewport.Owner; node = node.Parent)
            pivot += node.LocalPosition.AsVector2();
        var size = Vector2.Max(Content.Size, Viewport.Size);
        return new(pivot - size * Content.Pivot, size);
    }
}
