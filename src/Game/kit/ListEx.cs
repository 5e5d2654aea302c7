/*
 * Searches and prunes lists in place with a predicate that is given a context argument. The two
 * searches give an index or -1, and the single removals hand that index to RemoveFound. The bulk
 * removals first gather the survivors at the front and then have CutTo drop the tail, so the list
 * is shortened once instead of shifting for each match.
 */
namespace NuvKit.Base;

/// <summary>List searches whose predicate is handed a context, so that one fixed predicate serves changing data.</summary>
public static class ListEx
{
    public static int FindIndex<T, TContext>(this IList<T> list, TContext ctx, Func<T, TContext, bool> match)
    {
        // Count is read once, so the predicate must not shorten the list.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (match(list[i], ctx))
                return i;
        }
        return -1;
    }

    public static int FindLastIndex<T, TContext>(this IList<T> list, TContext ctx, Func<T, TContext, bool> match)
    {
        // An empty list starts at -1 and skips the loop; a search without a match ends there too.
        var i = list.Count - 1;
        while (i >= 0 && !match(list[i], ctx))
            i--;
        return i;
    }

    public static bool RemoveFirstOf<T, TContext>(this IList<T> list, TContext ctx, Func<T, TContext, bool> match) =>
        RemoveFound(list, list.FindIndex(ctx, match));

    public static bool RemoveLastOf<T, TContext>(this IList<T> list, TContext ctx, Func<T, TContext, bool> match) =>
        RemoveFound(list, list.FindLastIndex(ctx, match));

    /// <summary>Keeps the order of the rest; gives the number removed.</summary>
    public static int RemoveAll<T, TContext>(this List<T> list, TContext ctx, Func<T, TContext, bool> match)
    {
        var kept = list.FindIndex(ctx, match);
        if (kept < 0)
            return 0;
        // Nothing before the first match has to move. Removing the evens from [1, 2, 3, 4]: kept
        // starts at 1, 3 moves there, kept becomes 2 and CutTo drops two.
        for (var i = kept + 1; i < list.Count; i++)
        {
            if (!match(list[i], ctx))
                list[kept++] = list[i];
        }
        return CutTo(list, kept);
    }

    /// <summary>Fills each hole with the last element; gives the number removed.</summary>
    public static int RemoveAllUnordered<T, TContext>(this List<T> list, TContext ctx, Func<T, TContext, bool> match)
    {
        var end = list.Count;
        for (var i = 0; i < end; )
        {
            // The element moved in is untested, so i stays. Removing the evens from [2, 3, 4]: 4
            // fills index 0, matches as well and gives way to 3, which leaves end at 1.
            if (match(list[i], ctx))
                list[i] = list[--end];
            else
                i++;
        }
        return CutTo(list, end);
    }

    public static int RemoveAllNull<T>(this List<T> list) => list.RemoveAll(0, static (item, _) => item is null);

    public static int RemoveAllNullUnordered<T>(this List<T> list) =>
        list.RemoveAllUnordered(0, static (item, _) => item is null);

    public static void Resize<T>(this List<T> list, int sz, T c)
    {
        if (sz < list.Count)
            CutTo(list, sz);
        // Growing to sz at once spares repeated reallocation, and the maximum keeps a capacity
        // that is already larger.
        list.Capacity = Math.Max(list.Capacity, sz);
        while (list.Count < sz)
            list.Add(c);
    }

    public static void Resize<T>(this List<T?> list, int sz) => list.Resize(sz, default);

    private static bool RemoveFound<T>(IList<T> list, int index)
    {
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }

    private static int CutTo<T>(List<T> list, int length)
    {
        var surplus = list.Count - length;
        list.RemoveRange(length, surplus);
        return surplus;
    }
}
