namespace Yardbird.UI;

/// <summary>One line of a recycling grid. Each of its items is named by the index of the data it shows.</summary>
public sealed class UIBetterItem : Element
{
    /// <summary>The pitch of the items.</summary>
    public int limitSize = 100;

    private readonly List<SceneObject> m_Items = [];

    private UIBetterGrid? mBetterGrid => Owner.Parent?.Get<UIBetterGrid>();

    /// <summary>The items, in a list that the next call reuses.</summary>
    public List<SceneObject> GetObj()
    {
        m_Items.Clear();
        m_Items.AddRange(Owner.Children);
        return m_Items;
    }

    /// <summary>Lines the items up across the scroll axis.</summary>
    public void SortItem(int firstIndex)
    {
        var step = limitSize * (mBetterGrid?.Horizontal == true ? -Vector2.UnitY : Vector2.UnitX);
        Arrange(firstIndex, place => place * step);
    }

    /// <param name="positions">By the item's place in the line, from 1.</param>
    public void CustomSort(IReadOnlyDictionary<int, Vector2> positions, int firstIndex) =>
        Arrange(
            firstIndex,
            place =>
                positions.TryGetValue(place + 1, out var position)
                    ? position
                    : throw new KeyNotFoundException("找不到KEY!")
        );

    /// <summary>The line stands for other data now, which the grid's owner is asked to write into it.</summary>
    public void OnChange(int firstIndex, string? oldName, UIBetterGrid.ChangeObject? change)
    {
        ResetName(firstIndex);
        mBetterGrid?.Call?.Invoke(GetObj());
        change?.Invoke(oldName, Owner);
    }

    public void ResetName(int firstIndex)
    {
        for (var place = 0; place < Owner.Children.Count; place++)
        {
            Owner.Children[place].Name = UIBetterGrid.NameOf(firstIndex + place);
            Owner.Children[place].SetActive(firstIndex + place < mBetterGrid?.itemCount);
        }
    }

    private void Arrange(int firstIndex, Func<int, Vector2> positionOf)
    {
        foreach (var (place, item) in Owner.Children.Index())
        {
            item.Name = UIBetterGrid.NameOf(firstIndex + place);
            item.GetOrAdd<Rectangle>().AnchoredPosition = positionOf(place);
        }
    }
}
