namespace Yardbird.UI;

/// <summary>What the feature screens do with their lists.</summary>
public static class Rows
{
    /// <summary>Refreshes one row for each entry, adding those that are missing. Rows are named "0", "1" and so on.</summary>
    /// <param name="arguments">A row's arguments; the entry alone unless given.</param>
    public static void Fill<T>(
        this WidgetList rows,
        string rowPath,
        IEnumerable<T> entries,
        Func<T, object?[]>? arguments = null
    )
    {
        foreach (var (index, entry) in entries.Index())
        {
            var row = index < rows.Count ? rows[index] : rows.Add(rowPath, $"{index}");
            row?.RefreshData(arguments is null ? [entry] : arguments(entry));
        }
    }

    /// <summary>Puts a list's content at a local height and stops it gliding.</summary>
    public static void ScrollTo(this SceneObject content, float y)
    {
        content.GetInParents<ScrollView>()?.StopMovement();
        content.LocalPosition = new(0, y, 0);
    }
}
