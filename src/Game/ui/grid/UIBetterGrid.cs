using System.Collections;

namespace Yardbird.UI;

/// <summary>
/// Shows a list of any length with a few lines of items. A line that leaves the view on one side moves to the other
/// and is refilled. It sits on a scroll view's content, whose pivot is where the list begins.
/// </summary>
public partial class UIBetterGrid : Element
{
    /// <summary>Asks for items to be filled. Each one's name is the index of its data.</summary>
    public delegate void BatterCall(List<SceneObject> items);

    public delegate void ChangeObject(string? oldName, SceneObject line);

    /// <summary>The pitch of the lines along the scroll axis.</summary>
    public int itemSize = 100;

    /// <summary>How many lines exist.</summary>
    public int lineNum = 1;

    /// <summary>Items in a line.</summary>
    public int itemHaveNum = 1;

    /// <summary>The pitch of the items within a line.</summary>
    public int itemHaveSize = 100;
    public BatterCall? Call;
    public ChangeObject? Change;

    private readonly List<SceneObject> mChildren = [];
    private readonly List<SceneObject> mItemList = [];
    private Template? betterItem;
    private ScrollView? mScroll;
    private MyScroll? mMyscr;

    /// <summary>Items of data.</summary>
    public int itemCount { get; private set; }

    /// <summary>Lines of data.</summary>
    public int maxCount => (itemCount + itemHaveNum - 1) / itemHaveNum;

    public bool Horizontal { get; private set; }

    /// <summary>The item template that the lines are filled with.</summary>
    public Template? ItemGo { get; private set; }

    /// <summary>The way the list runs: to the right, or down.</summary>
    private Vector2 Onward => Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float ViewLength => Math.Abs(Along(mMyscr?.size ?? Vector2.Zero));

    public void SetBetterItem(Template line) => betterItem = line;

    public List<SceneObject> GetListItem() => mItemList;

    public List<SceneObject>? GetRootList() => mChildren.Count > 0 ? [.. mChildren] : null;

    /// <summary>Builds the lines and, a frame later, their items. Outside a scroll view it builds nothing.</summary>
    public IEnumerator Init(Template item)
    {
        StartInit();
        yield return null;
        ItemGo = item;
        mItemList.Clear();
        foreach (var (slot, line) in mChildren.Index())
        {
            while (line.Children.Count < itemHaveNum)
                item.Instantiate(line).ResetPlacement();
            var (own, model) = (line.GetOrAdd<Rectangle>(), line.Children[0].GetOrAdd<Rectangle>());
            (own.Pivot, own.AnchorMin, own.AnchorMax) = (model.Pivot, model.AnchorMin, model.AnchorMax);

            var items = line.GetOrAdd<UIBetterItem>();
            items.limitSize = itemHaveSize;
            items.SortItem(slot * itemHaveNum);
            mItemList.AddRange(items.GetObj());
        }
        ResetChildPositions();
    }

    public void SetMaxCount(int count)
    {
        itemCount = count;
        foreach (var line in mChildren)
        {
            line.SetActive(true);
            line.Get<UIBetterItem>()?.ResetName(DataLine(line) * itemHaveNum);
        }
        mScroll?.Owner.Get<CanvasGroup>()?.Alpha = 1;
        SetMyScroll();
        SetScrollMoveType();
    }

    /// <summary>Goes back to the start of the list and refills every line.</summary>
    public void ResetPosition()
    {
        ResetChildPositions();
        foreach (var (slot, line) in mChildren.Index())
        {
            line.SetActive(slot < maxCount);
            line.Get<UIBetterItem>()?.OnChange(slot * itemHaveNum, null, null);
        }
        ScrollToStart();
    }

    public void SortBasedOnScrollMovement() => Reorder(Owner.Children.OrderBy(Offset));

    public void SortAlphabetically() => Reorder(Owner.Children.OrderBy(line => line.Name, StringComparer.Ordinal));

    internal static string NameOf(int number) => $"{number:0000}";

    private void StartInit()
    {
        mScroll = Owner.GetInParents<ScrollView>();
        if (mScroll is not ({ Horizontal: true } or { Vertical: true }))
            return;
        mMyscr = mScroll.Owner.GetOrAdd<MyScroll>();
        Horizontal = mScroll.Horizontal;
        mScroll.Owner.GetOrAdd<CanvasGroup>().Alpha = 0;

        while (Owner.Children.Count < lineNum && betterItem is not null)
            betterItem.Instantiate(Owner).ResetPlacement();
        mChildren.Clear();
        mChildren.AddRange(Owner.Children.Take(lineNum));
        Rectangle.Size = Horizontal ? new(lineNum * itemSize, itemHaveSize) : new(itemHaveSize, lineNum * itemSize);
        ScrollToStart();
        ResetChildPositions();
    }

    private void ScrollToStart() => mScroll?.NormalizedPosition = Horizontal ? Vector2.Zero : Vector2.One;

    private void Reorder(IEnumerable<SceneObject> lines)
    {
        if (mScroll is null)
            return;
        mChildren.Clear();
        mChildren.AddRange(lines);
        ResetChildPositions();
    }

    private void ResetChildPositions()
    {
        foreach (var (slot, line) in mChildren.Index())
        {
            line.Name = NameOf(slot);
            line.LocalPosition = new(slot * itemSize * Onward, 0);
        }
    }

    private void SetMyScroll()
    {
        var length = maxCount * itemSize;
        if (length > ViewLength)
        {
            mMyscr?.onMove = OnMove;
            UpdateScrollBar();
        }
        else if (Horizontal)
            Rectangle.Width = length;
        else
            Rectangle.Height = length;
    }

    /// <summary>The view cannot know the ends of a list that recycles, so the grid holds it within them itself.</summary>
    private void SetScrollMoveType() =>
        mScroll?.Movement = maxCount * itemSize > ViewLength ? ScrollMovement.Unrestricted : ScrollMovement.Elastic;

    private float Along(Vector2 point) => Vector2.Dot(point, Onward);

    /// <summary>How far into the list a line lies.</summary>
    private float Offset(SceneObject line) => Along(line.LocalPosition.AsVector2());

    private int DataLine(SceneObject line) => (int)(Math.Abs(Offset(line)) / itemSize);
}
