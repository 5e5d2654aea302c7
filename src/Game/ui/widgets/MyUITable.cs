namespace Yardbird.UI;

/// <summary>Stacks rows whose panels fold and unfold. It stays invisible until each row has taken its first pose.</summary>
public sealed class MyUITable : Element
{
    private readonly OrderedDictionary<int, MyUITableItem> _mItemDic = [];
    private bool mIstween;
    private int mChildCount;
    private int mNowTweenOverCount;

    /// <param name="fill">Writes a row's data into it before it is measured.</param>
    public void CreateTableItem(IEnumerable<KeyValuePair<int, SceneObject>>? rows, Action<int, SceneObject>? fill)
    {
        if (rows is null)
            return;
        _mItemDic.Clear();
        var scrollView = Owner.GetInParents<ScrollView>();
        var size = Vector2.Zero;
        foreach (var (key, node) in rows)
        {
            if (node.Get<MyUITableItem>() is not { } row)
                continue;
            fill?.Invoke(key, node);
            row.SetScrollRect(scrollView);
            row.TweenComplete = ItemTweenComplete;
            row.SetRectPos(new(0, -size.Y));
            size = new(Math.Max(size.X, row.sizeDelta.X), size.Y + row.sizeDelta.Y);
            _mItemDic[key] = row;
        }
        SetRectSize(size);

        // A row without a panel has no first pose to wait for.
        (mChildCount, mNowTweenOverCount) = (_mItemDic.Count, _mItemDic.Values.Count(row => row.MatTansform is null));
        ShowWhenPosed();
    }

    /// <summary>Opens a closed row or closes an open one, unless another is still moving.</summary>
    public void SetUnfoldState(int key)
    {
        if (mIstween || _mItemDic.GetValueOrDefault(key) is not { MatTansform: not null } row)
            return;
        mIstween = true;
        row.TweenComplete = () => mIstween = false;
        row.SetAction();

        var shift = row.MoveDistance.Y;
        foreach (var below in _mItemDic.Values.Skip(_mItemDic.IndexOf(key) + 1))
            below.MovePos(below.GetLocalPos() + shift * Vector3.UnitY);
        SetRectSize(Rectangle.SizeDelta - shift * Vector2.UnitY);
    }

    public void SetRectSize(Vector2 size) => Rectangle.SizeDelta = size;

    public void Hide() => Owner.GetOrAdd<CanvasGroup>().Alpha = 0;

    public void Show() => Owner.Get<CanvasGroup>()?.DestroyNow();

    protected override void OnWake() => Hide();

    private void ItemTweenComplete()
    {
        mNowTweenOverCount++;
        ShowWhenPosed();
    }

    private void ShowWhenPosed()
    {
        if (mNowTweenOverCount >= mChildCount)
            Show();
    }
}
