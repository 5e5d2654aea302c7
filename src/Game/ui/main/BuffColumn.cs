namespace Yardbird.UI;

/// <summary>A column of buff icons. Each slides in at the bottom, knows its place from 1, and asks to be removed.</summary>
internal sealed class BuffColumn(SceneObject root, string widgetPath, float entryX, float restX, float pitch)
{
    private const float EntrySeconds = 0.2f;

    private readonly WidgetList m_Icons = new(root);

    /// <param name="arguments">Builds the icon's refresh from its place and its removal callback.</param>
    public void Add(Func<int, Action<int>, object?[]> arguments)
    {
        if (m_Icons.Add(widgetPath) is not { } icon)
            return;
        var y = (m_Icons.Count - 1) * pitch;
        icon.RefreshData(arguments(m_Icons.Count, Remove));
        icon.Owner.LocalPosition = new(entryX, y, 0);
        TweenFactory.DORectMove(icon.Owner, new(restX, y), EntrySeconds, Ease.OutQuad);
    }

    private void Remove(int place)
    {
        if (place < 1 || place > m_Icons.Count)
            return;

        // An icon still sliding in would be carried back to its old row.
        foreach (var icon in m_Icons)
            icon.Owner.KillTweens();
        m_Icons.RemoveAt(place - 1);
        for (var i = 0; i < m_Icons.Count; i++)
        {
            m_Icons[i].Owner.LocalPosition = new(restX, i * pitch, 0);
            m_Icons[i].RefreshData(i + 1);
        }
    }
}
