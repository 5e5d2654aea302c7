namespace Yardbird.UI;

public partial class UIBetterGrid
{
    /// <summary>How far above its start a line of a vertical list may lie.</summary>
    private const float VerticalSlack = 50;

    /// <summary>How far into the list the view has moved.</summary>
    private float Scrolled => -Along(Rectangle.AnchoredPosition);

    /// <summary>Stops content that has reached an end of the list at that end.</summary>
    public void Restrict()
    {
        var furthest = Math.Max(maxCount * itemSize - ViewLength, 0);
        if (Scrolled > 0 && Scrolled < furthest)
            return;
        Rectangle.AnchoredPosition += (Scrolled - Math.Clamp(Scrolled, 0, furthest)) * Onward;
        mScroll?.StopMovement();
    }

    public void UpdateScrollBar()
    {
        var total = itemCount * itemSize / itemHaveNum;
        var beyond = total - ViewLength;
        var scrolled = Horizontal ? Math.Abs(Scrolled) : Scrolled;
        mMyscr?.UpdateScrollbar(ViewLength / total, beyond > 0 ? scrolled / beyond : 0);
    }

    protected virtual void OnMove(Vector2 value)
    {
        WrapContent();
        UpdateScrollBar();
    }

    protected virtual void UpdateItem(SceneObject line, int slot)
    {
        var oldName = line.Name;
        line.Name = NameOf(DataLine(line));
        line.SetActive(true);
        line.Get<UIBetterItem>()?.OnChange(DataLine(line) * itemHaveNum, oldName, Change);
    }

    /// <summary>Brings every line as near to the middle of the view as the ends of the data allow.</summary>
    private void WrapContent()
    {
        // First, so that a fling past an end fills the lines that will be seen there.
        Restrict();
        if (mMyscr?.Conrners() is not [var lowest, _, var highest, _])
            return;

        var span = itemSize * lineNum;
        var middle = Along((lowest + highest) / 2) - itemSize / 2f;
        var first = Horizontal ? 0 : -VerticalSlack;
        for (var slot = 0; slot < mChildren.Count; slot++)
        {
            var from = Offset(mChildren[slot]);
            var to = from;
            while (to < middle - span / 2f && to + span < maxCount * itemSize)
                to += span;
            while ((to > middle + span / 2f || to >= maxCount * itemSize) && to - span >= first)
                to -= span;
            if (to == from)
                continue;
            mChildren[slot].LocalPosition += new Vector3((to - from) * Onward, 0);
            UpdateItem(mChildren[slot], slot);
        }
    }
}
