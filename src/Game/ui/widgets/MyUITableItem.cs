namespace Yardbird.UI;

/// <summary>A row of a <see cref="MyUITable"/>, with a panel that folds away beneath it.</summary>
public sealed class MyUITableItem : Element
{
    /// <summary>The panel, a child of the row.</summary>
    public SceneObject? MatTansform;
    public bool isUnfold = true;
    public Action? TweenComplete;

    private ScrollView? mScrollRect;
    private Vector2 _mChildSize;

    /// <summary>How far the rows below must move after the last toggle.</summary>
    public Vector2 MoveDistance => new(0, isUnfold ? -_mChildSize.Y : _mChildSize.Y);

    /// <summary>The room the row takes, with its panel if that is open.</summary>
    public Vector2 sizeDelta =>
        isUnfold && MatTansform is not null ? _mChildSize + Rectangle.Height * Vector2.UnitY : Rectangle.Size;

    public void SetScrollRect(ScrollView? scrollView)
    {
        mScrollRect = scrollView;
        Init();
    }

    public void SetRectPos(Vector2 position) => Rectangle.AnchoredPosition = position;

    public Vector3 GetLocalPos() => Owner.LocalPosition;

    public void MovePos(Vector3 localPosition) =>
        TweenFactory.DOMove(Owner, localPosition, Const.dur, Ease.Linear, isLocal: true);

    public void SetAction() => Pose(open: !isUnfold);

    public void Unfold() => Pose(open: true);

    public void Packup() => Pose(open: false);

    private void Init()
    {
        _mChildSize = GetChildSize(MatTansform);
        Pose(isUnfold);
    }

    private void Pose(bool open)
    {
        if (MatTansform is not { } panel)
            return;
        isUnfold = open;
        if (open)
        {
            IsBottom();
            panel.SetActive(true);
        }
        var (from, to, scale) = open
            ? (Const.to_color, Const.form_color, Const.form_scale)
            : (Const.form_color, Const.to_color, Const.to_scale);
        TweenFactory.DOColor(panel, from, to, Const.dur, Ease.Linear);
        TweenFactory.DoScale(
            panel,
            panel.LocalScale,
            scale,
            Const.dur,
            Ease.Linear,
            OnComplete: () =>
            {
                panel.SetActive(open);
                TweenComplete?.Invoke();
            }
        );
    }

    /// <summary>Scrolls just far enough to show the open panel, but never pushes the row out at the top.</summary>
    private void IsBottom()
    {
        if (mScrollRect is not { Content: { } content })
            return;
        var above = Math.Abs(Rectangle.AnchoredPosition.Y) - Math.Abs(content.AnchoredPosition.Y);
        var lacking = Rectangle.Height + _mChildSize.Y - (mScrollRect.Viewport.Height - above);
        if (lacking > 0)
            content.AnchoredPosition += Math.Min(above, lacking) * Vector2.UnitY;
    }

    /// <summary>From the panel's corner to the far edges of its leftmost and its lowest children.</summary>
    private static Vector2 GetChildSize(SceneObject? panel)
    {
        var children = panel?.Children.Select(child => child.Rectangle).OfType<Rectangle>().ToList() ?? [];
        var corner = GetMinPos(children);
        return new(Extent(0), Extent(1));

        float Extent(int axis) =>
            children
                .Where(child => child.AnchoredPosition[axis] == corner[axis])
                .Select(child => child.Size[axis] + Math.Abs(corner[axis]))
                .DefaultIfEmpty()
                .Max();
    }

    private static Vector2 GetMinPos(List<Rectangle> children) =>
        children.Select(child => child.AnchoredPosition).Aggregate(Vector2.Zero, Vector2.Min);

    /// <summary>The panel's open look ("form"), its closed look ("to"), and the seconds between them.</summary>
    public static class Const
    {
        public const float dur = 0.3f;

        public static readonly Vector3 form_scale = Vector3.One;
        public static readonly Vector3 to_scale = new(1, 0.01f, 1);
        public static readonly Color form_color = Color.White;
        public static readonly Color to_color = Color.White.WithAlpha(0);
    }
}
