using System.Collections;

namespace Yardbird.UI;

/// <summary>The pooled rows that a screen has put under one of its nodes.</summary>
public sealed class WidgetList(SceneObject parent) : IReadOnlyList<WidgetBehaviour>
{
    private readonly List<WidgetBehaviour> m_Rows = [];

    public int Count => m_Rows.Count;

    public WidgetBehaviour this[int index] => m_Rows[index];

    /// <summary>Appends a row for the caller to refresh. Without a name it keeps the one it has.</summary>
    public WidgetBehaviour? Add(string widgetPath, string widgetName = "")
    {
        var row = UITools.CreateUIWidget(parent, widgetPath, widgetName);
        if (row is not null)
            m_Rows.Add(row);
        return row;
    }

    public void RemoveAt(int index)
    {
        UITools.DestroyUIWidget(m_Rows[index].Owner);
        m_Rows.RemoveAt(index);
    }

    /// <summary>Hands every row back to the pool.</summary>
    public void Clear()
    {
        while (Count > 0)
            RemoveAt(0);
    }

    public IEnumerator<WidgetBehaviour> GetEnumerator() => m_Rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
