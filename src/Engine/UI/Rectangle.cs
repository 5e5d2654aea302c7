namespace Yardbird.Engine.UI;

/// <summary>
/// Gives an object a size and ties it to its parent's rectangle. The object's own position is the pivot, so
/// <see cref="AnchoredPosition"/> and the local position are two views of one value.
/// </summary>
public sealed class Rectangle : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta = new(100);

    // The point in the parent's space that the anchored position is measured from.
    private Vector2 _origin;

    /// <summary>The lower left anchor, as fractions of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger than the span between its anchors the rectangle is.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2() - _origin;
        set
        {
            var position = new Vector3(value + _origin, Owner.LocalPosition.Z);
            if (position != Owner.LocalPosition)
                Owner.LocalPosition = position;
        }
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentBounds => Owner.Parent?.Rectangle?.Bounds ?? default;
    private Vector2 AnchorSpan => ParentBounds.Size * (_anchorMax - _anchorMin);

    /// <summary>Makes the rectangle cover its parent, less the given margins.</summary>
    public void Fill(Edges margins = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new(margins.Left, margins.Bottom), new(-margins.Right, -margins.Top));
    }

    /// <summary>Bottom left, top left, top right and bottom right, in the world.</summary>
    public Vector3[] WorldCorners()
    {
        var (min, max) = (Bounds.Min, Bounds.Max);
        Vector3[] corners = [new(min, 0), new(min.X, max.Y, 0), new(max, 0), new(max.X, min.Y, 0)];
        return Array.ConvertAll(corners, Owner.ToWorld);
    }

    /// <summary>The point of the rectangle's own space under a screen point; not a number when it has no area.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Canvas.Flatten(Owner), out var worldToLocal);
        return Vector2.Transform(Canvas.ScreenToWorld(screenPoint).AsVector2(), worldToLocal);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => Bounds.Contains(ScreenToLocal(screenPoint));

    protected override void OnAttached()
    {
        Owner.Rectangle = this;
        Refit(holdStill: true);
        RefitChildren();
    }

    protected internal override void OnParentChanged(SceneObject? former, bool keptWorldPlacement) =>
        Refit(keptWorldPlacement);

    /// <summary>Follows a change of the parent's rectangle, or of the parent.</summary>
    /// <param name="holdStill">Keeps the local position, where otherwise the anchored position is kept.</param>
    private void Refit(bool holdStill = false)
    {
        var anchored = AnchoredPosition;
        var parent = ParentBounds;
        _origin = parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        if (!holdStill)
            AnchoredPosition = anchored;

        var size = AnchorSpan + _sizeDelta;
        var bounds = new Rect(-size * _pivot, size);
        if (bounds == Bounds)
            return;
        Bounds = bounds;
        RefitChildren();
    }

    private void RefitChildren()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Rectangle?.Refit();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }
}
