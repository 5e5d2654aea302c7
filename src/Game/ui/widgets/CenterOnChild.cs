namespace Yardbird.UI;

/// <summary>Makes a horizontal scroll view a pager: after a drag it glides to the nearest screen-sized page.</summary>
public sealed class CenterOnChild : Component, IDragHandler
{
    private const float NearEnough = 0.01f;

    public float CenterSpeed = 9;

    /// <summary>How far a drag's direction tips the choice of page; at most half a page.</summary>
    public float m_OffSetX;

    private readonly List<float> _childrenPos = [];
    private SceneObject? m_Container;
    private GridLayout? grid;
    private float m_TargetPos;
    private bool m_Centering;
    private Vector2 m_StartVector;

    /// <summary>The size of a page: the screen's, taken when the pager is made.</summary>
    public Vector2 ScreenWH { get; private set; }

    /// <summary>A page was chosen: its index and its object.</summary>
    public event Action<int, SceneObject>? OnCenter;

    private float ContentX
    {
        get => m_Container?.LocalPosition.X ?? 0;
        set => m_Container?.LocalPosition = m_Container.LocalPosition with { X = value };
    }

    /// <summary>The page size on a display of so many pixels.</summary>
    public static Vector2 CalculateScreenWH(int width, int height) =>
        new(
            width / height >= 1 ? MathF.Floor((float)Screen.Height / height * width) : Screen.Width,
            height / width >= 2 ? MathF.Floor((float)Screen.Width / width * height) : Screen.Height
        );

    public void OnBeginDrag(PointerEvent pointer) => (m_Centering, m_StartVector) = (false, pointer.PressPosition);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_childrenPos.Count == 0)
            return;
        var page = FindClosestPos(ContentX + m_OffSetX * Math.Sign(pointer.Position.X - m_StartVector.X));
        GlideTo(page, page == 0 ? 0 : _childrenPos[page]);
    }

    public void CenterOn(int index)
    {
        if (IsPage(index))
            GlideTo(index, _childrenPos[index]);
    }

    /// <summary>Jumps to a page without announcing it.</summary>
    public void CenterPanelOver(int index)
    {
        if (IsPage(index))
            (ContentX, m_Centering) = (_childrenPos[index], false);
    }

    protected override void OnAttached() => ScreenWH = CalculateScreenWH(Screen.Width, Screen.Height);

    protected override void OnFirstFrame()
    {
        if (
            Owner.Get<ScrollView>() is not { Content.Owner: var content } view
            || content.Get<GridLayout>() is not { } layout
        )
        {
            Util.LogError("CenterOnChild: No GridLayoutGroup on the ScrollRect's content");
            return;
        }
        (m_Container, grid) = (content, layout);
        layout.CellSize = ScreenWH;
        view.Movement = ScrollMovement.Unrestricted;

        _childrenPos.Add((view.Rectangle.Width - layout.CellSize.X) / 2);
        RestPos(0);
        m_OffSetX = Math.Min(m_OffSetX, layout.CellSize.X / 2);
        CenterPanelOver(0);
    }

    protected override void OnFrame()
    {
        if (!m_Centering)
            return;
        ContentX = float.Lerp(ContentX, m_TargetPos, Math.Min(CenterSpeed * Time.Delta, 1));
        m_Centering = Math.Abs(ContentX - m_TargetPos) >= NearEnough;
    }

    /// <summary>Lines up the pages after <paramref name="page"/>, one page and one gap further left each.</summary>
    private void RestPos(int page)
    {
        if (grid is null || m_Container is null)
            return;
        for (var next = page + 1; next < m_Container.Children.Count; next++)
            _childrenPos.Add(_childrenPos[next - 1] - (grid.CellSize.X + grid.Spacing.X));
    }

    private bool IsPage(int index) => index >= 0 && index < _childrenPos.Count && index < m_Container?.Children.Count;

    private int FindClosestPos(float x) => _childrenPos.Index().MinBy(page => Math.Abs(page.Item - x)).Index;

    private void GlideTo(int page, float x)
    {
        // The view's own inertia would carry the content on past the page.
        Owner.Get<ScrollView>()?.StopMovement();
        (m_TargetPos, m_Centering) = (x, true);
        if (m_Container?.Children.ElementAtOrDefault(page) is { } shown)
            OnCenter?.Invoke(page, shown);
    }
}
